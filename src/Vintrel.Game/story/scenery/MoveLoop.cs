using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;

namespace Vintrel.Game.Story;

/// <summary>
/// Moves its object back and forth between two local positions, <see cref="duration"/> seconds of real
/// time a way (so it keeps moving while the game is paused), for as long as it is enabled.
/// </summary>
internal class MoveLoop : Component
{
    public Vector3 start;
    public Vector3 end;
    public float duration = 1f;

    private Action? back;
    private Action? again;
    private bool started;

    /// <summary>The first run waits for the first frame, so the positions set after the component was added count.</summary>
    protected override void OnFirstFrame()
    {
        started = true;
        Move();
    }

    protected override void OnEnable()
    {
        if (started) Move();
    }

    protected override void OnDisable() => Engine.Tweens.Kill(Transform);

    public virtual void Move()
    {
        back ??= () => Engine.Tweens.MoveLocal(Transform, start, duration).SetRealTime().OnComplete(again!);
        again ??= Move;
        Engine.Tweens.MoveLocal(Transform, end, duration).SetRealTime().OnComplete(back);
    }

    public virtual void SetActive(bool isActive) => SceneObject.SetActive(isActive);
}
