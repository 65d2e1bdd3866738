using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// Hit-area queries of skills and monster attacks: every collider of any layer inside the shape, in the
/// physics world's order, the caster's own and its allies' included.
/// </summary>
public static partial class CreateSkill
{
    private const int MaxHits = 256;
    [ThreadStatic]
    private static Collider[]? buffer;

    private static Collider[] hitBuffer => buffer ??= new Collider[MaxHits];

    public static Collider[] OverlapCircle(Vector3 center, float radius) =>
        Copy(GameEngine.Current.Physics.OverlapSphere(center, radius, hitBuffer));

    /// <summary>An axis-aligned box reaching <paramref name="_sizeBox"/> on either side of the centre along each axis.</summary>
    public static Collider[] AttackOverlapBox(Vector3 _posCenter, Vector3 _sizeBox) => OverlapBox(_posCenter, _sizeBox, 0f);

    /// <summary>An axis-aligned box of full size <paramref name="size"/> whose near face lies on the collider's face on the given side.</summary>
    public static Collider[] OverlapRectangle(Collider _collider, Vector3 size, bool _isRight)
    {
        var bounds = _collider.WorldBounds;
        var x = _isRight ? bounds.Max.X + size.X / 2f : bounds.Min.X - size.X / 2f;
        return OverlapBox(new Vector3(x, bounds.Center.Y, bounds.Center.Z), size / 2f, 0f);
    }

    /// <summary>Colliders in a box of the given half extents turned by <paramref name="yawDegrees"/> about the vertical axis.</summary>
    public static Collider[] OverlapBox(Vector3 center, Vector3 halfExtents, float yawDegrees) =>
        Copy(GameEngine.Current.Physics.OverlapBox(center, halfExtents, yawDegrees, hitBuffer));

    /// <summary>
    /// Whether a point lies in the trapezoid on the ground (y = 5) that widens away from a caster behind its
    /// narrow end: the angles its corners subtend from the point add up to 360 degrees. A corner itself is outside.
    /// </summary>
    public static bool InArea(Vector3 center, Vector3 boxSize, Vector3 checkObjectPos, bool isRight)
    {
        var h = boxSize.X / 2f;
        var narrowX = isRight ? center.X - h : center.X + h;
        var wideX = isRight ? center.X + h : center.X - h;
        Span<Vector3> corners =
        [
            new(narrowX, 5f, center.Z + boxSize.Z / 4f),
            new(narrowX, 5f, center.Z - boxSize.Z / 4f),
            new(wideX, 5f, center.Z - boxSize.Z / 2f),
            new(wideX, 5f, center.Z + boxSize.Z / 2f),
        ];
        var sum = 0.0;
        for (var i = 0; i < corners.Length; i++)
        {
            var a = checkObjectPos - corners[i];
            var b = checkObjectPos - corners[(i + 1) % corners.Length];
            var cos = Vector3.Dot(a, b) / (a.Length() * b.Length());
            sum += Math.Acos(Math.Clamp(cos, -1.0, 1.0));
        }

        return Math.Round(sum * 57.29578) == 360.0;
    }

    /// <summary>The fighter a hit collider belongs to, when a skill may land on it: alive and out of its pool.</summary>
    public static bool TryGetHittable(Collider collider, out BaseCharacter fighter)
    {
        fighter = collider.GetComponentInParent<BaseCharacter>()!;
        return fighter != null && fighter.SceneObject.ActiveInHierarchy && fighter.Enabled && !fighter.isDie;
    }

    /// <summary>Fills <paramref name="into"/> with the colliders in a sphere, without making an array.</summary>
    internal static void QuerySphere(Vector3 center, float radius, List<Collider> into) =>
        Fill(GameEngine.Current.Physics.OverlapSphere(center, radius, hitBuffer), into);

    /// <summary>Fills <paramref name="into"/> with the colliders in a box turned about the vertical axis, without making an array.</summary>
    internal static void QueryBox(Vector3 center, Vector3 halfExtents, float yawDegrees, List<Collider> into) =>
        Fill(GameEngine.Current.Physics.OverlapBox(center, halfExtents, yawDegrees, hitBuffer), into);

    private static void Fill(int count, List<Collider> into)
    {
        into.Clear();
        var hits = hitBuffer;
        for (var i = 0; i < count; i++) into.Add(hits[i]);
        Array.Clear(hits, 0, count);
    }

    private static Collider[] Copy(int count)
    {
        if (count == 0) return [];
        var hits = hitBuffer;
        var result = new Collider[count];
        Array.Copy(hits, result, count);
        Array.Clear(hits, 0, count);
        return result;
    }
}
