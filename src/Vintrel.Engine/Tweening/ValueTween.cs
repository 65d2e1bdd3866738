namespace Vintrel.Engine.Tweening;

/// <summary>Interpolates between two values; <paramref name="t"/> may leave 0..1 for overshooting eases.</summary>
public delegate T TweenLerp<T>(T from, T to, float t);

/// <summary>A tween of one value from its start (read at start, or given) to an end value.</summary>
public sealed class ValueTween<T> : Tween
{
    private TweenAccessor<T> accessor;
    private TweenLerp<T>? lerp;
    private bool fixedFrom;

    public T From { get; private set; } = default!;
    public T To { get; private set; } = default!;

    internal void Setup(TweenAccessor<T> accessor, TweenLerp<T> lerp, T to)
    {
        this.accessor = accessor;
        this.lerp = lerp;
        To = to;
    }

    internal void SetFixedFrom(T from)
    {
        From = from;
        fixedFrom = true;
    }

    protected override void OnStart()
    {
        if (!fixedFrom) From = accessor.Get();
    }

    protected override void Apply(float easedFraction) => accessor.Set(lerp!(From, To, easedFraction));

    protected override void ResetState()
    {
        accessor = default;
        lerp = null;
        fixedFrom = false;
        From = default!;
        To = default!;
    }
}
