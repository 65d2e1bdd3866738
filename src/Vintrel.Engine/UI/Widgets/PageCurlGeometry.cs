using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// The shapes of a page being turned over its left edge (the spine). At progress t the fold line
/// has moved from the outer edge towards the spine; the page part beyond the fold is mirrored over
/// it and shows its back. Coordinates are the page's: x from 0 (spine) to width, y downwards.
/// </summary>
public static class PageCurlGeometry
{
    /// <summary>The polygons of the page at <paramref name="progress"/> (0 flat, 1 turned).</summary>
    public static (List<Vector2> Flat, List<Vector2> Turned, Vector2 FoldTop, Vector2 FoldBottom) Fold(
        float width, float height, float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        float foldX = width * (1 - progress);
        // The fold leans while the page is in the air so the turn reads as a curl.
        float lean = width * 0.18f * MathF.Sin(progress * MathF.PI);
        var top = new Vector2(foldX + lean, 0);
        var bottom = new Vector2(foldX - lean, height);
        List<Vector2> page = [new(0, 0), new(width, 0), new(width, height), new(0, height)];

        var flat = Clip(page, top, bottom);
        var beyond = Clip(page, bottom, top);
        var turned = beyond.Select(p => Mirror(p, top, bottom)).ToList();
        return (flat, turned, top, bottom);
    }

    /// <summary>
    /// The part of a convex polygon on the side of the line a→b where the cross product of (b − a)
    /// and (p − a) is not negative (one edge of Sutherland–Hodgman clipping).
    /// </summary>
    public static List<Vector2> Clip(IReadOnlyList<Vector2> polygon, Vector2 a, Vector2 b)
    {
        var result = new List<Vector2>();
        for (int i = 0; i < polygon.Count; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Count];
            float sp = Side(p, a, b), sq = Side(q, a, b);
            if (sp >= 0) result.Add(p);
            if ((sp >= 0) != (sq >= 0)) result.Add(p + (q - p) * (sp / (sp - sq)));
        }
        return result;
    }

    static float Side(Vector2 p, Vector2 a, Vector2 b) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    static Vector2 Mirror(Vector2 p, Vector2 a, Vector2 b)
    {
        var d = Vector2.Normalize(b - a);
        var ap = p - a;
        var along = d * Vector2.Dot(ap, d);
        return a + along * 2 - ap;
    }
}
