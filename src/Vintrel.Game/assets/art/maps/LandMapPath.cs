using System.Numerics;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// Where the fifteen map points of each continent lie on its land map, as fractions of the map
/// (x from the left, y from the top): a winding road from the left edge to the right one. The land
/// map's picture draws its road through them and the land map places its points on them.
/// </summary>
internal static class LandMapPath
{
    public const int POINTS = 15;

    public static IReadOnlyList<Vector2> Points(int continent)
    {
        var points = new Vector2[POINTS];
        var phase = continent * 1.3f;
        for (var i = 0; i < POINTS; i++)
        {
            var x = 0.06f + i * (0.88f / (POINTS - 1));
            var y = 0.5f + 0.26f * MathF.Sin(i * 0.9f + phase) + 0.06f * MathF.Sin(i * 2.3f + phase * 2f);
            points[i] = new Vector2(x, Math.Clamp(y, 0.15f, 0.85f));
        }
        return points;
    }
}
