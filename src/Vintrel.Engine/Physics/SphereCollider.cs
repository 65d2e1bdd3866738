using System.Numerics;

namespace Vintrel.Engine.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>Radius in local units; the largest axis of the object's scale applies.</summary>
    public float Radius { get; set; } = 0.5f;

    internal override WorldShape Shape
    {
        get
        {
            var t = Transform;
            var s = Vector3.Abs(t.LossyScale);
            return WorldShape.Sphere(t.TransformPoint(Center), Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
        }
    }

    public override Bounds WorldBounds => Shape.Bounds;
}
