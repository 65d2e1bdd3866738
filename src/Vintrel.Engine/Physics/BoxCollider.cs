/*
 * Gives a collider its box shape, recomputed from the transform after Size is set.
 */
using System.Numerics;

namespace Vintrel.Engine.Physics;

public sealed class BoxCollider : Collider
{
    [Cloned] private Vector3 size = Vector3.One;

    /// <summary>Full size in local units, before the object's scale.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// Abs keeps half extents non-negative: size 2 at scale -3 gives 3.
    /// </summary>
    private protected override WorldShape ComputeShape(Transform t) =>
        WorldShape.Box(t.TransformPoint(Center), t.Rotation, Vector3.Abs(size * 0.5f * t.LossyScale));
}
