using System.Numerics;

namespace Vintrel.Engine.Tweening;

/// <summary>Moves a position to an end point in a number of hops of the given height along the up axis.</summary>
public sealed class JumpTween : Tween
{
    private TweenAccessor<Vector3> _accessor;
    private Vector3 _from;
    private Vector3 _to;
    private float _power;
    private int _jumps;

    internal void Setup(TweenAccessor<Vector3> accessor, Vector3 to, float power, int jumps)
    {
        _accessor = accessor;
        _to = to;
        _power = power;
        _jumps = jumps;
    }

    internal static void Validate(int jumps)
    {
        if (jumps < 1) throw new ArgumentOutOfRangeException(nameof(jumps), "At least one jump.");
    }

    protected override void OnStart() => _from = _accessor.Get();

    protected override void Apply(float easedFraction)
    {
        var position = Vector3.Lerp(_from, _to, easedFraction);
        float hop = Math.Clamp(easedFraction, 0f, 1f) * _jumps;
        float within = hop >= _jumps ? 0f : hop - MathF.Floor(hop);
        position.Y += _power * 4f * within * (1f - within);
        _accessor.Set(position);
    }

    protected override void ResetState() => _accessor = default;
}
