using System.Numerics;
using System.Runtime.ExceptionServices;
using Vintrel.Engine.Random;

namespace Vintrel.Engine.Tweening;

/// <summary>
/// Creates, advances and pools tweens. The frame loop calls <see cref="Update"/> once per frame with
/// the scaled and unscaled deltas; game-clock tweens take the first, real-clock tweens the second.
/// Tweens made during an update first advance on the next one. Ended tweens return to a pool, so a
/// steady frame allocates nothing. As a frame system it runs at the tween step on the engine clock.
/// </summary>
public sealed class TweenRunner : IFrameSystem
{
    private readonly List<Tween> active = new();
    private readonly Dictionary<Type, Stack<Tween>> pools = new();
    private bool updating;

    public TweenRunner(int seed = 0)
    {
        Random = new RandomSource(seed);
    }

    /// <summary>Draws the random offsets of shakes.</summary>
    public RandomSource Random { get; }

    /// <summary>The ease given to new tweens (sequences always start linear).</summary>
    public Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>
    /// Raised when a tween's setter or callback throws; that tween is killed and the others go on.
    /// Without a handler the first failure is rethrown after the update.
    /// </summary>
    public event Action<Exception>? TweenFailed;

    /// <summary>Live top-level tweens (sequences count once).</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var tween in active)
                if (IsLiveTopLevel(tween)) count++;
            return count;
        }
    }

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Value(TweenAccessor<float>.Of(getter, setter), TweenLerps.Float, end, duration);

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Value(TweenAccessor<Vector2>.Of(getter, setter), TweenLerps.Vector2, end, duration);

    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Value(TweenAccessor<Vector3>.Of(getter, setter), TweenLerps.Vector3, end, duration);

    public ValueTween<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Value(TweenAccessor<Quaternion>.Of(getter, setter), TweenLerps.Quaternion, end, duration);

    /// <summary>A tween of any type with its own interpolation.</summary>
    public ValueTween<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, TweenLerp<T> lerp)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        ArgumentNullException.ThrowIfNull(lerp);
        return Value(TweenAccessor<T>.Of(getter, setter), lerp, end, duration);
    }

    /// <summary>A tween over a target through static functions, so no closure is made per tween.</summary>
    public ValueTween<T> To<T>(object target, Func<object, T> getter, Action<object, T> setter, T end, float duration, TweenLerp<T> lerp)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        ArgumentNullException.ThrowIfNull(lerp);
        var tween = Value(TweenAccessor<T>.Of(target, getter, setter), lerp, end, duration);
        tween.SetTargetCore(target);
        return tween;
    }

    internal ValueTween<T> To<T>(object target, TargetAccess<T> access, T end, float duration, TweenLerp<T> lerp) =>
        To(target, access.Get, access.Set, end, duration, lerp);

    /// <summary>A float running from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onValue"/> each update.</summary>
    public ValueTween<float> Float(float from, float to, float duration, Action<float> onValue)
    {
        ArgumentNullException.ThrowIfNull(onValue);
        var tween = Value(TweenAccessor<float>.Of(null, onValue), TweenLerps.Float, to, duration);
        tween.SetFixedFrom(from);
        return tween;
    }

    public Sequence Sequence()
    {
        var sequence = Rent<Sequence>(0f, Ease.Linear);
        return sequence;
    }

    /// <summary>Shakes a vector value around its start (see <see cref="ShakeTween"/>).</summary>
    public ShakeTween Shake(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Shake(TweenAccessor<Vector3>.Of(getter, setter), duration, strength, vibrato, randomness);
    }

    public JumpTween Jump(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Jump(TweenAccessor<Vector3>.Of(getter, setter), end, power, jumps, duration);
    }

    internal ShakeTween Shake(TweenAccessor<Vector3> accessor, float duration, Vector3 strength, int vibrato, float randomness)
    {
        ShakeTween.Validate(vibrato, randomness);
        var tween = Rent<ShakeTween>(duration, Ease.Linear);
        tween.Setup(accessor, strength, vibrato, randomness, Random);
        return tween;
    }

    internal JumpTween Jump(TweenAccessor<Vector3> accessor, Vector3 end, float power, int jumps, float duration)
    {
        JumpTween.Validate(jumps);
        var tween = Rent<JumpTween>(duration, DefaultEase);
        tween.Setup(accessor, end, power, jumps);
        return tween;
    }

    internal ValueTween<T> Value<T>(TweenAccessor<T> accessor, TweenLerp<T> lerp, T end, float duration)
    {
        var tween = Rent<ValueTween<T>>(duration, DefaultEase);
        tween.Setup(accessor, lerp, end);
        return tween;
    }

    /// <summary>Advances every playing top-level tween, then returns ended ones to the pool.</summary>
    public void Update(float scaledDelta, float unscaledDelta)
    {
        if (updating) throw new InvalidOperationException("The tween runner is already updating.");
        updating = true;
        Exception? unhandled = null;
        try
        {
            int count = active.Count;
            for (int i = 0; i < count; i++)
            {
                var tween = active[i];
                if (!IsLiveTopLevel(tween)) continue;
                if (tween.Target is EngineObject { IsDestroyed: true })
                {
                    // The object it moved is gone: end quietly rather than write to a dead object.
                    tween.Kill();
                    continue;
                }
                try
                {
                    tween.Advance(tween.Clock == TweenClock.Real ? unscaledDelta : scaledDelta);
                }
                catch (Exception error)
                {
                    if (!tween.IsKilled) tween.Kill();
                    if (TweenFailed != null) TweenFailed(error);
                    else unhandled ??= error;
                }
            }
            Sweep();
        }
        finally
        {
            updating = false;
        }
        if (unhandled != null) ExceptionDispatchInfo.Throw(unhandled);
    }

    public void Run(GameEngine engine) => Update(engine.Time.DeltaTime, engine.Time.UnscaledDeltaTime);

    /// <summary>Kills the top-level tweens of a target, optionally jumping them to their end first. Returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        int count = 0;
        for (int i = 0; i < active.Count; i++)
        {
            var tween = active[i];
            if (!IsLiveTopLevel(tween) || !ReferenceEquals(tween.Target, target)) continue;
            tween.Kill(complete);
            count++;
        }
        return count;
    }

    public int Pause(object target) => ForTarget(target, static tween => tween.Pause());

    public int Resume(object target) => ForTarget(target, static tween => tween.Play());

    public bool IsTweening(object target)
    {
        foreach (var tween in active)
            if (IsLiveTopLevel(tween) && ReferenceEquals(tween.Target, target)) return true;
        return false;
    }

    public void KillAll(bool complete = false)
    {
        for (int i = 0; i < active.Count; i++)
            if (IsLiveTopLevel(active[i])) active[i].Kill(complete);
    }

    internal void Return(Tween tween)
    {
        var type = tween.GetType();
        tween.Recycle();
        if (!pools.TryGetValue(type, out var pool)) pools[type] = pool = new Stack<Tween>();
        pool.Push(tween);
    }

    private int ForTarget(object target, Action<Tween> action)
    {
        ArgumentNullException.ThrowIfNull(target);
        int count = 0;
        foreach (var tween in active)
        {
            if (!IsLiveTopLevel(tween) || !ReferenceEquals(tween.Target, target)) continue;
            action(tween);
            count++;
        }
        return count;
    }

    private static bool IsLiveTopLevel(Tween tween) => !tween.IsKilled && tween.Parent == null;

    private T Rent<T>(float duration, Ease ease) where T : Tween, new()
    {
        var tween = pools.TryGetValue(typeof(T), out var pool) && pool.Count > 0 ? (T)pool.Pop() : new T();
        tween.Prepare(this, duration, ease);
        active.Add(tween);
        return tween;
    }

    private void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < active.Count; i++)
        {
            var tween = active[i];
            if (tween.Parent != null) continue;
            if (tween.IsKilled) Return(tween);
            else active[kept++] = tween;
        }
        active.RemoveRange(kept, active.Count - kept);
    }
}
