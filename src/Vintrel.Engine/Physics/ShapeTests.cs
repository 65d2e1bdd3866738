/*
 * Decides whether two world shapes touch, and how far along a ray a shape lies. Overlap picks a
 * test by the kinds of the pair; BoxBox builds both boxes' axes once and asks Separated about each
 * candidate axis. No state is kept between calls, and shapes that just touch count as overlapping.
 */
using System.Numerics;

namespace Vintrel.Engine.Physics;

/// <summary>Overlap and ray tests between spheres and oriented boxes.</summary>
internal static class ShapeTests
{
    public static bool Overlap(in WorldShape a, in WorldShape b)
    {
        if (!a.IsBox && !b.IsBox) return SphereSphere(a, b);
        if (a.IsBox && b.IsBox) return BoxBox(a, b);
        return a.IsBox ? SphereBox(b, a) : SphereBox(a, b);
    }

    private static bool SphereSphere(in WorldShape a, in WorldShape b)
    {
        var r = a.Radius + b.Radius;
        return Vector3.DistanceSquared(a.Center, b.Center) <= r * r;
    }

    private static bool SphereBox(in WorldShape sphere, in WorldShape box)
    {
        // In the box's own frame it is axis-aligned around the origin, so clamping gives its
        // nearest point; a sphere centre inside clamps to itself, at distance zero.
        var local = Vector3.Transform(sphere.Center - box.Center, Quaternion.Inverse(box.Rotation));
        var closest = Vector3.Clamp(local, -box.HalfExtents, box.HalfExtents);
        return Vector3.DistanceSquared(local, closest) <= sphere.Radius * sphere.Radius;
    }

    /// <summary>Separating-axis test of two oriented boxes.</summary>
    private static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> axesA = stackalloc Vector3[3];
        Span<Vector3> axesB = stackalloc Vector3[3];
        Axes(a.Rotation, axesA);
        Axes(b.Rotation, axesB);
        var d = b.Center - a.Center;
        for (var i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], d, a, axesA, b, axesB)) return false;
            if (Separated(axesB[i], d, a, axesA, b, axesB)) return false;
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Near-parallel edges give a cross product too short to normalize reliably, and
                // the face axes tested above already cover that case.
                if (axis.LengthSquared() < 1e-10f) continue;
                if (Separated(Vector3.Normalize(axis), d, a, axesA, b, axesB)) return false;
            }
        }
        return true;
    }

    private static void Axes(Quaternion rotation, Span<Vector3> axes)
    {
        axes[0] = Vector3.Transform(Vector3.UnitX, rotation);
        axes[1] = Vector3.Transform(Vector3.UnitY, rotation);
        axes[2] = Vector3.Transform(Vector3.UnitZ, rotation);
    }

    private static bool Separated(Vector3 axis, Vector3 d, in WorldShape a, ReadOnlySpan<Vector3> axesA, in WorldShape b, ReadOnlySpan<Vector3> axesB)
    {
        var ra = Project(a.HalfExtents, axesA, axis);
        var rb = Project(b.HalfExtents, axesB, axis);
        // The axis must have unit length, or the slack would not be a distance. With half-lengths
        // 1 and 1, a centre gap of 2 still overlaps.
        return MathF.Abs(Vector3.Dot(d, axis)) > ra + rb + 1e-5f;
    }

    private static float Project(Vector3 half, ReadOnlySpan<Vector3> axes, Vector3 axis) =>
        half.X * MathF.Abs(Vector3.Dot(axes[0], axis)) +
        half.Y * MathF.Abs(Vector3.Dot(axes[1], axis)) +
        half.Z * MathF.Abs(Vector3.Dot(axes[2], axis));

    /// <summary>Distance along a unit direction to the first surface, or -1 when missed.</summary>
    public static float Ray(in WorldShape shape, Vector3 origin, Vector3 direction)
    {
        if (!shape.IsBox)
        {
            var m = origin - shape.Center;
            var b = Vector3.Dot(m, direction);
            var c = Vector3.Dot(m, m) - shape.Radius * shape.Radius;
            if (c > 0f && b > 0f) return -1f;
            var disc = b * b - c;
            if (disc < 0f) return -1f;
            // The nearer root, raised to 0 when the origin is inside. Radius 1 centred 5 ahead: b
            // = -5, c = 24, disc = 1, result 4.
            return MathF.Max(0f, -b - MathF.Sqrt(disc));
        }
        var inverse = Quaternion.Inverse(shape.Rotation);
        var o = Vector3.Transform(origin - shape.Center, inverse);
        var dir = Vector3.Transform(direction, inverse);
        // tMin holds the latest entry and tMax the earliest exit over the axes so far; starting at
        // 0 ignores surfaces behind the origin and returns 0 from inside.
        float tMin = 0f, tMax = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var oa = o[axis];
            var da = dir[axis];
            var h = shape.HalfExtents[axis];
            // A ray parallel to these two faces cannot be divided by da, and misses unless it
            // starts between them.
            if (MathF.Abs(da) < 1e-8f)
            {
                if (oa < -h || oa > h) return -1f;
                continue;
            }
            var t1 = (-h - oa) / da;
            var t2 = (h - oa) / da;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return -1f;
        }
        return tMin;
    }
}
