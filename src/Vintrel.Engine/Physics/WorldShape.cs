/*
 * Describes a collision volume as one value that is either a sphere or a rotated box, built
 * through the two factories so that fields the kind doesn't use hold neutral values. Bounds turns
 * either kind into an axis-aligned box.
 */
using System.Numerics;

namespace Vintrel.Engine.Physics;

/// <summary>A sphere or an oriented box in world space.</summary>
internal readonly struct WorldShape
{
    private WorldShape(bool isBox, Vector3 center, Quaternion rotation, Vector3 halfExtents, float radius)
    {
        IsBox = isBox;
        Center = center;
        Rotation = rotation;
        HalfExtents = halfExtents;
        Radius = radius;
    }

    public bool IsBox { get; }
    public Vector3 Center { get; }
    public Quaternion Rotation { get; }
    public Vector3 HalfExtents { get; }
    public float Radius { get; }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) => new(true, center, rotation, halfExtents, 0f);

    public static WorldShape Sphere(Vector3 center, float radius) => new(false, center, Quaternion.Identity, Vector3.Zero, radius);

    public Bounds Bounds
    {
        get
        {
            if (!IsBox) return new Bounds(Center, new Vector3(Radius));
            var m = Matrix4x4.CreateFromQuaternion(Rotation);
            // Rows of m are the box's local axes in world space, so each world extent sums the
            // absolute reach of all three. Half extents (2, 1, 1) turned 90 degrees about Z give
            // (1, 2, 1).
            var e = new Vector3(
                MathF.Abs(m.M11) * HalfExtents.X + MathF.Abs(m.M21) * HalfExtents.Y + MathF.Abs(m.M31) * HalfExtents.Z,
                MathF.Abs(m.M12) * HalfExtents.X + MathF.Abs(m.M22) * HalfExtents.Y + MathF.Abs(m.M32) * HalfExtents.Z,
                MathF.Abs(m.M13) * HalfExtents.X + MathF.Abs(m.M23) * HalfExtents.Y + MathF.Abs(m.M33) * HalfExtents.Z);
            return new Bounds(Center, e);
        }
    }
}
