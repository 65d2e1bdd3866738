using System.Numerics;
using Vintrel.Engine.Art;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The pictures of the map screens, painted from seeded noise: the world map's sea and each
/// continent's land map (its environment's ground, scattered scenery and the road through its map
/// points).
/// </summary>
public static class LandMapArt
{
    public const int WIDTH = 1280;
    public const int HEIGHT = 360;
    public const string WORLD_NAME = "worldmap";
    public const string LAND_PREFIX = "landmap_";

    /// <summary>The texture name of a continent's land map in the world-map bundle.</summary>
    public static string LandName(int continent) => LAND_PREFIX + continent;

    /// <summary>The world map: deep and shallow water with foam, under a parchment rim.</summary>
    public static PixelImage World(int width = WIDTH, int height = HEIGHT)
    {
        var image = new PixelImage(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                float u = x / (float)width, v = y / (float)height;
                var n = TileNoise.Fractal(u * 3f, v, 6, 4, 811);
                var sea = PixelColor.Lerp(new PixelColor(25, 70, 130), new PixelColor(60, 140, 190), n);
                var foam = TileNoise.Value(u * 96f, v * 32f, 96, 812);
                if (foam > 0.93f) sea = PixelColor.Lerp(sea, PixelColor.White, 0.5f);
                image[x, y] = Rim(sea, u, v);
            }
        return image;
    }

    /// <summary>A continent's land map: its ground, scenery dots by environment and the road from point to point.</summary>
    public static PixelImage Land(int continent, int width = WIDTH, int height = HEIGHT)
    {
        var image = new PixelImage(width, height);
        var environment = (FloorEnvironment)Math.Clamp(continent, 0, 4);
        var ground = MapIcons.EnvironmentColors[(int)environment];
        var seed = continent * 977 + 5;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                float u = x / (float)width, v = y / (float)height;
                var n = TileNoise.Fractal(u * 3f, v, 8, 4, seed);
                var color = PixelColor.Lerp(ground.Shade(0.6f), ground.Shade(1.2f), n);
                var detail = StableHash.Unit(x / 6, y / 6, seed + 1);
                if (detail > 0.985f) color = Scenery(environment, color);
                image[x, y] = Rim(color, u, v);
            }
        Road(image, LandMapPath.Points(continent));
        return image;
    }

    private static PixelColor Scenery(FloorEnvironment environment, PixelColor under) => environment switch
    {
        FloorEnvironment.Forest => new PixelColor(30, 80, 35),
        FloorEnvironment.CastleRuin => new PixelColor(90, 85, 80),
        FloorEnvironment.FrozenWild => new PixelColor(245, 250, 255),
        FloorEnvironment.BurningLand => new PixelColor(255, 200, 60),
        _ => under.Shade(1.3f),
    };

    /// <summary>Darkens towards the edges, as an old map's border.</summary>
    private static PixelColor Rim(PixelColor color, float u, float v)
    {
        var edge = MathF.Min(MathF.Min(u, 1f - u) * 3.5f, MathF.Min(v, 1f - v));
        return edge < 0.08f ? PixelColor.Lerp(new PixelColor(120, 90, 55), color, edge / 0.08f) : color;
    }

    /// <summary>A sandy dashed road with a dark edge joining the points in order.</summary>
    private static void Road(PixelImage image, IReadOnlyList<Vector2> points)
    {
        float w = image.Width, h = image.Height;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            Vector2 a = points[i] * new Vector2(w, h), b = points[i + 1] * new Vector2(w, h);
            image.Paint(Shapes.Segment(a.X, a.Y, b.X, b.Y, 5f), new PixelColor(70, 50, 30, 200));
            image.Paint(Shapes.Segment(a.X, a.Y, b.X, b.Y, 3f), new PixelColor(225, 200, 140));
        }
    }
}
