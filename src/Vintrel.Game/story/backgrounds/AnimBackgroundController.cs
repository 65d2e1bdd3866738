using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>
/// Varies an animated background's playback speed in steps along a curve over a loop of
/// <see cref="m_TimeLoop"/> seconds: between two keys the speed is the later key's. The key in use is
/// kept when the loop restarts.
/// </summary>
internal sealed class AnimBackgroundController : Component, IUpdateMe
{
    public Animator? background;
    public Animator? frontground;
    public Curve speedByTime = new(new Keyframe(0f, 1f));
    public bool isPlayAnim = true;
    public float m_TimeLoop = 60f;
    public float m_CountTime;
    public Keyframe[] m_KeyFrame = [];
    public int m_IndexKey;

    protected override void OnCreate() => m_KeyFrame = speedByTime.Keys.ToArray();

    protected override void OnEnable() => this.RegisterFunc(RegisterFunc.Frame);

    protected override void OnDisable() => this.UnRegisterFunc(RegisterFunc.Frame);

    public void UpdateMe() => SetUpAnimation();

    public void SetUpAnimation()
    {
        if (!isPlayAnim) return;
        if (m_CountTime > m_TimeLoop)
        {
            m_CountTime = 0f;
        }
        else if (m_KeyFrame.Length > 0)
        {
            float t = m_CountTime / m_TimeLoop;
            Keyframe key = m_KeyFrame[m_IndexKey];
            if (t - key.Time <= float.Epsilon)
            {
                if (background != null) background.Speed = key.Value;
            }
            else
            {
                m_IndexKey = (m_IndexKey + 1) % m_KeyFrame.Length;
            }
        }
        m_CountTime += Engine.Time.DeltaTime;
    }
}
