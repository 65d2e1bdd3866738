using System.Numerics;

namespace Vintrel.Engine.Art;

/// <summary>Signed distance in pixels from a point to a shape's edge: negative inside, positive outside.</summary>
public delegate float DistanceField(float x, float y);

/// <summary>Distance fields of the basic shapes the generated art is painted from, and ways to combine them.</summary>
public static class Shapes
{
    public static DistanceField Circle(float cx, float cy, float radius) =>
        (x, y) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - radius;

    /// <summary>A box centred at (cx, cy) with half sizes hw, hh and rounded corners of the given radius.</summary>
    public static DistanceField Box(float cx, float cy, float hw, float hh, float cornerRadius = 0f) => (x, y) =>
    {
        var qx = MathF.Abs(x - cx) - hw + cornerRadius;
        var qy = MathF.Abs(y - cy) - hh + cornerRadius;
        var outside = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f));
        return outside + MathF.Min(MathF.Max(qx, qy), 0f) - cornerRadius;
    };

    /// <summary>An ellipse centred at (cx, cy) with radii rx, ry; the distance is the unit circle's scaled by the smaller radius, close enough near the edge for the painter's smoothing.</summary>
    public static DistanceField Ellipse(float cx, float cy, float rx, float ry) => (x, y) =>
    {
        float dx = (x - cx) / rx, dy = (y - cy) / ry;
        return (MathF.Sqrt(dx * dx + dy * dy) - 1f) * MathF.Min(rx, ry);
    };

    /// <summary>A stroke from a to b with round ends, <paramref name="halfWidth"/> either side.</summary>
    public static DistanceField Segment(float ax, float ay, float bx, float by, float halfWidth) => (x, y) =>
    {
        var pa = new Vector2(x - ax, y - ay);
        var ba = new Vector2(bx - ax, by - ay);
        var h = Math.Clamp(Vector2.Dot(pa, ba) / MathF.Max(Vector2.Dot(ba, ba), 1e-6f), 0f, 1f);
        return (pa - ba * h).Length() - halfWidth;
    };

    /// <summary>A closed polygon of any shape (even-odd inside test), points in order.</summary>
    public static DistanceField Polygon(params Vector2[] points)
    {
        if (points.Length < 3)
            throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        return (x, y) =>
        {
            var p = new Vector2(x, y);
            var best = float.MaxValue;
            var inside = false;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                var a = points[j];
                var b = points[i];
                var e = b - a;
                var w = p - a;
                var t = Math.Clamp(Vector2.Dot(w, e) / MathF.Max(Vector2.Dot(e, e), 1e-6f), 0f, 1f);
                best = MathF.Min(best, (w - e * t).LengthSquared());
                if ((a.Y > y) != (b.Y > y) && x < (b.X - a.X) * (y - a.Y) / (b.Y - a.Y) + a.X)
                    inside = !inside;
            }
            var d = MathF.Sqrt(best);
            return inside ? -d : d;
        };
    }

    /// <summary>A regular star or polygon: <paramref name="points"/> tips alternating with inner corners.</summary>
    public static DistanceField Star(float cx, float cy, float outer, float inner, int points, float turn = 0f)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = (turn + i / (float)corners.Length) * MathF.Tau - MathF.PI / 2f;
            var r = i % 2 == 0 ? outer : inner;
            corners[i] = new(cx + MathF.Cos(angle) * r, cy + MathF.Sin(angle) * r);
        }
        return Polygon(corners);
    }

    /// <summary>The outline of a shape, <paramref name="halfWidth"/> either side of its edge.</summary>
    public static DistanceField Outline(this DistanceField shape, float halfWidth) => (x, y) => MathF.Abs(shape(x, y)) - halfWidth;

    public static DistanceField Union(this DistanceField a, DistanceField b) => (x, y) => MathF.Min(a(x, y), b(x, y));

    public static DistanceField Subtract(this DistanceField a, DistanceField b) => (x, y) => MathF.Max(a(x, y), -b(x, y));

    public static DistanceField Intersect(this DistanceField a, DistanceField b) => (x, y) => MathF.Max(a(x, y), b(x, y));
}
