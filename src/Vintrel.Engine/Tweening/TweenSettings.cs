/*
 * Passes each setting to the tween's matching Core method, which does the storing, and hands back
 * the same instance so calls can be chained. The type parameter is inferred from the receiver, so
 * a ValueTween<float> is still one after any setting. A null tween fails at the Core call.
 */
namespace Vintrel.Engine.Tweening;

/// <summary>Fluent settings for any tween; each returns the tween itself, keeping its type.</summary>
public static class TweenSettings
{
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.SetTargetCore(target);
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.SetDelayCore(seconds);
        return tween;
    }

    /// <summary>
    /// Leaving out the type passes Restart, so a later call with only a count does not ask to keep
    /// an earlier type.
    /// </summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.SetLoopsCore(loops, type);
        return tween;
    }

    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.SetEaseCore(ease);
        return tween;
    }

    public static T SetEase<T>(this T tween, Curve curve) where T : Tween
    {
        tween.SetEaseCore(curve);
        return tween;
    }

    public static T SetClock<T>(this T tween, TweenClock clock) where T : Tween
    {
        tween.SetClockCore(clock);
        return tween;
    }

    /// <summary>
    /// Passing false explicitly selects TweenClock.Game; it does not leave the current clock alone.
    /// </summary>
    public static T SetRealTime<T>(this T tween, bool realTime = true) where T : Tween =>
        tween.SetClock(realTime ? TweenClock.Real : TweenClock.Game);

    public static T SetSpeed<T>(this T tween, float speed) where T : Tween
    {
        tween.SetSpeedCore(speed);
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.OnCompleteCore(action);
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? action) where T : Tween
    {
        tween.OnUpdateCore(action);
        return tween;
    }

    public static T OnKill<T>(this T tween, Action? action) where T : Tween
    {
        tween.OnKillCore(action);
        return tween;
    }
}
