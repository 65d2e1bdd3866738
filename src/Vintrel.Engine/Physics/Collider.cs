using System.Numerics;

namespace Vintrel.Engine.Physics;

/// <summary>A shape for overlap queries and trigger volumes; there are no dynamics.</summary>
public abstract class Collider : Component
{
    [Cloned] private Vector3 center;
    private WorldShape shapeCache;
    private long shapeStamp = -1;

    /// <summary>A trigger reports enter, stay and exit against bodies instead of being solid.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Offset of the shape in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    public int Layer => SceneObject.Layer;

    public Bounds WorldBounds => Shape.Bounds;

    /// <summary>The world shape, cached until the collider or its transform chain changes.</summary>
    internal WorldShape Shape
    {
        get
        {
            if (shapeStamp >= 0 && !Transform.ChangedSince(shapeStamp)) return shapeCache;
            var stamp = Transform.CurrentVersion;
            shapeCache = ComputeShape(Transform);
            shapeStamp = stamp;
            return shapeCache;
        }
    }

    private protected abstract WorldShape ComputeShape(Transform transform);

    private protected void ShapeChanged() => shapeStamp = -1;

    private protected override void OnLiveChanged(bool live)
    {
        if (live) Engine.Physics.Add(this);
        else Engine.Physics.Remove(this);
    }
}
