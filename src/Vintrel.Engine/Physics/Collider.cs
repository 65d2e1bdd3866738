using System.Numerics;

namespace Vintrel.Engine.Physics;

/// <summary>A shape for overlap queries and trigger volumes; there are no dynamics.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports enter, stay and exit against bodies instead of being solid.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Offset of the shape in the object's local space.</summary>
    public Vector3 Center { get; set; }

    public int Layer => SceneObject.Layer;

    public abstract Bounds WorldBounds { get; }

    internal abstract WorldShape Shape { get; }

    private protected override void OnLiveChanged(bool live)
    {
        if (live) Engine.Physics.Add(this);
        else Engine.Physics.Remove(this);
    }
}
