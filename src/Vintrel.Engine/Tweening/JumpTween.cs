/*
 * Reads the start position when playback begins, then adds one parabolic arc per hop to the
 * straight line towards the end.
 */
using System.Numerics;

namespace Vintrel.Engine.Tweening;

/// <summary>Moves a position to an end point in a number of hops of the given height along the up axis.</summary>
public sealed class JumpTween : Tween
{
    private TweenAccessor<Vector3> accessor;
    private Vector3 from;
    private Vector3 to;
    private float power;
    private int jumps;

    internal void Setup(TweenAccessor<Vector3> accessor, Vector3 to, float power, int jumps)
    {
        this.accessor = accessor;
        this.to = to;
        this.power = power;
        this.jumps = jumps;
    }

    internal static void Validate(int jumps)
    {
        if (jumps < 1) throw new ArgumentOutOfRangeException(nameof(jumps), "At least one jump.");
    }

    protected override void OnStart() => from = accessor.Get();

    protected override void Apply(float easedFraction)
    {
        var position = Vector3.Lerp(from, to, easedFraction);
        // An overshooting ease may carry the lerp past the end, but the clamp keeps it from
        // starting another hop there.
        float hop = Math.Clamp(easedFraction, 0f, 1f) * jumps;
        // With 2 jumps, fraction 0.25 gives hop 0.5 and within 0.5, so Y gains the full power; at
        // whole hops it gains nothing.
        float within = hop >= jumps ? 0f : hop - MathF.Floor(hop);
        position.Y += power * 4f * within * (1f - within);
        accessor.Set(position);
    }

    protected override void ResetState() => accessor = default;
}
