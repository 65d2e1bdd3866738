/*
 * Gives tweens shared functions that blend a start and an end by an eased fraction.
 */
using System.Numerics;

namespace Vintrel.Engine.Tweening;

/// <summary>Cached interpolators for the tweenable value types.</summary>
public static class TweenLerps
{
    /// <summary>
    /// The fraction is not clamped: 1.1 between 0 and 10 gives 11, so overshooting eases can pass
    /// the end.
    /// </summary>
    public static readonly TweenLerp<float> Float = static (a, b, t) => a + (b - a) * t;
    public static readonly TweenLerp<Vector2> Vector2 = static (a, b, t) => a + (b - a) * t;
    public static readonly TweenLerp<Vector3> Vector3 = static (a, b, t) => a + (b - a) * t;
    public static readonly TweenLerp<Quaternion> Quaternion = static (a, b, t) => System.Numerics.Quaternion.Slerp(a, b, t);
}
