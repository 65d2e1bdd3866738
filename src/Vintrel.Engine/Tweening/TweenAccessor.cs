namespace Vintrel.Engine.Tweening;

/// <summary>
/// How a tween reads and writes its value: either a getter and setter pair, or static functions
/// over a target object (no closure per tween).
/// </summary>
internal struct TweenAccessor<T>
{
    private Func<T>? _get;
    private Action<T>? _set;
    private object? _state;
    private Func<object, T>? _stateGet;
    private Action<object, T>? _stateSet;

    public static TweenAccessor<T> Of(Func<T>? get, Action<T> set) => new() { _get = get, _set = set };

    public static TweenAccessor<T> Of(object state, Func<object, T> get, Action<object, T> set) =>
        new() { _state = state, _stateGet = get, _stateSet = set };

    public readonly T Get()
    {
        if (_get != null) return _get();
        if (_stateGet != null) return _stateGet(_state!);
        throw new InvalidOperationException("This tween has no getter.");
    }

    public readonly void Set(T value)
    {
        if (_set != null) _set(value);
        else _stateSet?.Invoke(_state!, value);
    }
}
