using System.Globalization;
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Random;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The pictures of the map screens, painted from seeded noise: the world map's sea and each
/// continent's land map (its environment's ground, scattered scenery and the road through its map
/// points).
/// </summary>
internal static class LandMapArt
{
    public const int WIDTH = 1280;
    public const int HEIGHT = 360;
    public const int SCENERY = 160;
    public const float ROAD_CLEARANCE = 26f;
    public const string WORLD_NAME = "worldmap";
    public const string LAND_PREFIX = "landmap_";

    /// <summary>The texture name of a continent's land map in the world-map bundle.</summary>
    public static string LandName(int continent) => LAND_PREFIX + continent;

    /// <summary>The names of the map screens' pictures: the world map, then each campaign continent's land map.</summary>
    public static IEnumerable<string> PictureNames(int continents) => [WORLD_NAME, .. Enumerable.Range(0, continents).Select(LandName)];

    /// <summary>The picture of one of <see cref="PictureNames"/>; none for any other name.</summary>
    public static PixelImage? Paint(string name) =>
        name == WORLD_NAME ? World()
        : name.StartsWith(LAND_PREFIX, StringComparison.Ordinal) && int.TryParse(name.AsSpan(LAND_PREFIX.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var continent) ? Land(continent)
        : null;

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

    /// <summary>A continent's land map: its ground, scenery of its environment away from the road, and the road from point to point.</summary>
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
                image[x, y] = Rim(PixelColor.Lerp(ground.Shade(0.6f), ground.Shade(1.2f), n), u, v);
            }
        var road = LandMapPath.Points(continent).Select(p => p * new Vector2(width, height)).ToArray();
        var random = new RandomSource(seed);
        for (var i = 0; i < SCENERY; i++)
        {
            var at = new Vector2(random.Range(20f, width - 20f), random.Range(20f, height - 20f));
            if (DistanceToRoad(at, road) > ROAD_CLEARANCE) PictureStamp.BlendOnto(image, Scenery(environment, random.Range(0.7f, 1.3f)), (int)at.X - STAMP / 2, (int)at.Y - STAMP / 2);
        }
        Road(image, road);
        return image;
    }

    private const int STAMP = 40;

    /// <summary>One piece of scenery on a small transparent picture: a pine, a ruined tower, a snowy peak, a glowing crater or a cloud.</summary>
    private static PixelImage Scenery(FloorEnvironment environment, float scale)
    {
        var image = new PixelImage(STAMP, STAMP);
        var at = new Vector2(STAMP / 2f, STAMP / 2f);
        float x = at.X, y = at.Y, s = 10f * scale;
        image.Paint(Shapes.Circle(x + s * 0.3f, y + s * 0.9f, s * 0.8f), PixelColor.Black.WithAlpha(50));
        switch (environment)
        {
            case FloorEnvironment.Forest:
                image.Paint(Shapes.Box(x, y + s * 0.8f, s * 0.15f, s * 0.35f), new PixelColor(90, 60, 35));
                image.Paint(Shapes.Polygon(new Vector2(x, y - s), new Vector2(x + s * 0.7f, y + s * 0.6f), new Vector2(x - s * 0.7f, y + s * 0.6f)),
                    (_, py) => PixelColor.Lerp(new PixelColor(60, 130, 55), new PixelColor(25, 75, 30), (py - y + s) / (1.6f * s)));
                break;
            case FloorEnvironment.CastleRuin:
                image.Paint(Shapes.Box(x, y, s * 0.45f, s * 0.8f), new PixelColor(150, 140, 125));
                image.Paint(Shapes.Box(x - s * 0.3f, y - s * 0.9f, s * 0.15f, s * 0.15f).Union(Shapes.Box(x + s * 0.3f, y - s * 0.9f, s * 0.15f, s * 0.15f)),
                    new PixelColor(150, 140, 125));
                image.Paint(Shapes.Box(x, y + s * 0.3f, s * 0.15f, s * 0.3f, s * 0.1f), new PixelColor(60, 50, 45));
                break;
            case FloorEnvironment.FrozenWild:
                image.Paint(Shapes.Polygon(new Vector2(x, y - s), new Vector2(x + s, y + s * 0.7f), new Vector2(x - s, y + s * 0.7f)), new PixelColor(140, 170, 200));
                image.Paint(Shapes.Polygon(new Vector2(x, y - s), new Vector2(x + s * 0.4f, y - s * 0.3f), new Vector2(x - s * 0.4f, y - s * 0.3f)), new PixelColor(250, 252, 255));
                break;
            case FloorEnvironment.BurningLand:
                image.Paint(Shapes.Circle(x, y, s * 0.7f), new PixelColor(60, 35, 30));
                image.Paint(Shapes.Circle(x, y, s * 0.4f), (px, py) => PixelColor.Lerp(new PixelColor(255, 220, 80), new PixelColor(230, 80, 20),
                    Vector2.Distance(new Vector2(px, py), at) / (s * 0.4f)));
                break;
            default:
                image.Paint(Shapes.Circle(x - s * 0.4f, y, s * 0.5f).Union(Shapes.Circle(x + s * 0.3f, y - s * 0.2f, s * 0.6f)).Union(Shapes.Box(x, y + s * 0.25f, s * 0.8f, s * 0.25f, s * 0.2f)),
                    new PixelColor(255, 255, 255, 235));
                break;
        }
        return image;
    }

    private static float DistanceToRoad(Vector2 at, Vector2[] road)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < road.Length; i++) best = MathF.Min(best, Shapes.Segment(road[i].X, road[i].Y, road[i + 1].X, road[i + 1].Y, 0f)(at.X, at.Y));
        return best;
    }

    /// <summary>Darkens towards the edges, as an old map's border.</summary>
    private static PixelColor Rim(PixelColor color, float u, float v)
    {
        var edge = MathF.Min(MathF.Min(u, 1f - u) * 3.5f, MathF.Min(v, 1f - v));
        return edge < 0.08f ? PixelColor.Lerp(new PixelColor(120, 90, 55), color, edge / 0.08f) : color;
    }

    /// <summary>A sandy road with a dark edge joining the points in order.</summary>
    private static void Road(PixelImage image, Vector2[] road)
    {
        for (var i = 0; i + 1 < road.Length; i++)
        {
            Vector2 a = road[i], b = road[i + 1];
            image.Paint(Shapes.Segment(a.X, a.Y, b.X, b.Y, 5f), new PixelColor(70, 50, 30, 200));
            image.Paint(Shapes.Segment(a.X, a.Y, b.X, b.Y, 3f), new PixelColor(225, 200, 140));
        }
    }
}
