/*
 * Starts one endless scale tween on the first frame and ties it to the enabled state, so disabling
 * pauses the pulse and enabling resumes it.
 */
using Vintrel.Engine;
using Vintrel.Engine.Tweening;

namespace Vintrel.Game.Framework.UI;

/// <summary>A notice that pulses its scale to 1.1 and back forever; the pulse pauses while disabled.</summary>
internal sealed class EffectNoticeInUI : Component
{
    public const float m_EndValueScale = 1.1f;
    public const int m_LoopsTime = -1;

    public float scaleDuration = 1f;

    private bool started;

    protected override void OnFirstFrame() => ShowEffectNotice();

    public void ShowEffectNotice()
    {
        // Later calls do nothing, so the transform never gets a second endless tween from here.
        if (started) return;
        started = true;
        Engine.Tweens.Scale(Transform, m_EndValueScale, scaleDuration).SetLoops(m_LoopsTime, LoopType.Mirrored);
    }

    protected override void OnEnable() => Engine.Tweens.Resume(Transform);

    protected override void OnDisable() => Engine.Tweens.Pause(Transform);
}
