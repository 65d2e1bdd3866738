using System.Numerics;

namespace Vintrel.Engine.Physics;

public sealed class SphereCollider : Collider
{
    [Cloned] private float radius = 0.5f;

    /// <summary>Radius in local units; the largest axis of the object's scale applies.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }

    private protected override WorldShape ComputeShape(Transform t)
    {
        var s = Vector3.Abs(t.LossyScale);
        return WorldShape.Sphere(t.TransformPoint(Center), radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
