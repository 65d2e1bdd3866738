using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;

namespace Vintrel.Game.Story;

/// <summary>
/// A shine sweeping up across a metal picture: from local y −700 to +700 in 4 s, over and over, the first
/// sweep after a random wait of 1 to 3 s. Disabled, it stops and goes back to its start.
/// </summary>
internal sealed class EffectMetalShining : Component
{
    public Transform? effectShining;
    public float m_PositionStartY = -700f;
    public float m_TimeDuration = 4f;
    public float m_TimeDelay = 3f;

    private Vector3 posStart;
    private bool started;

    protected override void OnFirstFrame()
    {
        started = true;
        posStart = new Vector3(0f, m_PositionStartY, 0f);
        if (effectShining != null) effectShining.LocalPosition = posStart;
        Sweep();
    }

    protected override void OnEnable()
    {
        if (started) Sweep();
    }

    protected override void OnDisable()
    {
        if (effectShining == null) return;
        Engine.Tweens.Kill(effectShining);
        effectShining.LocalPosition = posStart;
    }

    private void Sweep()
    {
        if (effectShining == null) return;
        Engine.Tweens.Kill(effectShining);
        effectShining.LocalPosition = posStart;
        Engine.Tweens.MoveLocalY(effectShining, -m_PositionStartY, m_TimeDuration)
            .SetDelay(Engine.Random.Range(1f, m_TimeDelay)).SetLoops(-1, LoopType.Restart);
    }
}
