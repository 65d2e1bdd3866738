namespace Vintrel.Engine.Tweening;

/// <summary>
/// Static functions that read and write one value of a target object. Kept in static fields made with
/// their class (run with the engine), so a kind of tween first used inside a fight makes no delegate.
/// </summary>
internal sealed class TargetAccess<T>(Func<object, T> get, Action<object, T> set)
{
    public Func<object, T> Get { get; } = get;

    public Action<object, T> Set { get; } = set;

    public TweenAccessor<T> On(object target) => TweenAccessor<T>.Of(target, Get, Set);
}
