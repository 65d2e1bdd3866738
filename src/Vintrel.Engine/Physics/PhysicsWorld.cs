using System.Numerics;

namespace Vintrel.Engine.Physics;

/// <summary>
/// Overlap and ray queries over the enabled colliders of active objects. Queries fill arrays the
/// caller owns and return how many entries they wrote; they allocate nothing.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = new();
    private int made;

    internal IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Counts a collider made and makes room for it, so a pooled copy first enabled late grows no list.</summary>
    internal void Made()
    {
        made++;
        colliders.EnsureCapacity(made + made / 3 + 2);
    }

    internal void Gone() => made--;

    internal void Add(Collider collider) => colliders.Add(collider);

    /// <summary>By reference from the end, where pooled objects switched on and off recently stand.</summary>
    internal void Remove(Collider collider)
    {
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(colliders[i], collider)) continue;
            colliders.RemoveAt(i);
            return;
        }
    }

    public int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = Layers.All, bool includeTriggers = true) =>
        Overlap(WorldShape.Sphere(center, radius), results, layerMask, includeTriggers);

    /// <summary>Colliders overlapping a box of the given half extents turned by <paramref name="yawDegrees"/> about the vertical axis.</summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, float yawDegrees, Collider[] results, int layerMask = Layers.All, bool includeTriggers = true) =>
        Overlap(WorldShape.Box(center, Rotations.FromEuler(0f, yawDegrees, 0f), Vector3.Abs(halfExtents)), results, layerMask, includeTriggers);

    private int Overlap(in WorldShape query, Collider[] results, int layerMask, bool includeTriggers)
    {
        var count = 0;
        for (var i = 0; i < colliders.Count && count < results.Length; i++)
        {
            var c = colliders[i];
            if (!Accepts(c, layerMask, includeTriggers)) continue;
            var shape = c.Shape;
            if (ShapeTests.Overlap(query, shape)) results[count++] = c;
        }
        return count;
    }

    /// <summary>The nearest collider along a ray within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All, bool includeTriggers = true)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f) return false;
        var dir = Vector3.Normalize(direction);
        var best = float.PositiveInfinity;
        foreach (var c in colliders)
        {
            if (!Accepts(c, layerMask, includeTriggers)) continue;
            var d = ShapeTests.Ray(c.Shape, origin, dir);
            if (d < 0f || d > maxDistance || d >= best) continue;
            best = d;
            hit = new RayHit(c, d, origin + dir * d);
        }
        return hit.Collider is not null;
    }

    /// <summary>Every collider along a ray, unordered, up to the array's length.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, RayHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All, bool includeTriggers = true)
    {
        if (direction.LengthSquared() < 1e-12f) return 0;
        var dir = Vector3.Normalize(direction);
        var count = 0;
        for (var i = 0; i < colliders.Count && count < results.Length; i++)
        {
            var c = colliders[i];
            if (!Accepts(c, layerMask, includeTriggers)) continue;
            var d = ShapeTests.Ray(c.Shape, origin, dir);
            if (d >= 0f && d <= maxDistance) results[count++] = new RayHit(c, d, origin + dir * d);
        }
        return count;
    }

    private static bool Accepts(Collider c, int layerMask, bool includeTriggers) =>
        (includeTriggers || !c.IsTrigger) && Layers.MaskContains(layerMask, c.Layer);
}
