using System.Numerics;

namespace Vintrel.Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>Full size in local units, before the object's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    internal override WorldShape Shape
    {
        get
        {
            var t = Transform;
            return WorldShape.Box(t.TransformPoint(Center), t.Rotation, Vector3.Abs(Size * 0.5f * t.LossyScale));
        }
    }

    public override Bounds WorldBounds => Shape.Bounds;
}
