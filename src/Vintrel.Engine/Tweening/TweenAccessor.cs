namespace Vintrel.Engine.Tweening;

/// <summary>
/// How a tween reads and writes its value: either a getter and setter pair, or static functions
/// over a target object (no closure per tween).
/// </summary>
internal struct TweenAccessor<T>
{
    private Func<T>? get;
    private Action<T>? set;
    private object? state;
    private Func<object, T>? stateGet;
    private Action<object, T>? stateSet;

    public static TweenAccessor<T> Of(Func<T>? get, Action<T> set) => new() { get = get, set = set };

    public static TweenAccessor<T> Of(object state, Func<object, T> get, Action<object, T> set) =>
        new() { state = state, stateGet = get, stateSet = set };

    public readonly T Get()
    {
        if (get != null) return get();
        if (stateGet != null) return stateGet(state!);
        throw new InvalidOperationException("This tween has no getter.");
    }

    public readonly void Set(T value)
    {
        if (set != null) set(value);
        else stateSet?.Invoke(state!, value);
    }
}
