/*
 * Holds four recipes, each pairing a list of names with a paint method that receives the name's
 * position as its first number. EnvironmentColors is shared: continents and environment badges
 * both index it by that position, so their name lists must keep its order. Later shapes cover
 * earlier ones in every painter, and shadows and backings therefore come first.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The map screens' icons: map points (locked, newest open, passed), continent islands, environment
/// badges and the padlock of a closed continent.
/// </summary>
internal static class MapIcons
{
    /// <summary>One colour per environment (forest, castle ruin, frozen wild, burning land, sky kingdom).</summary>
    public static readonly PixelColor[] EnvironmentColors =
    [
        new(70, 150, 70), new(140, 120, 100), new(120, 180, 230), new(220, 90, 40), new(240, 200, 110),
    ];

    public static SpriteRecipe MapPoint { get; } = new("mappoint", SpriteRecipe.Numbered("locked", "new", "passed"), 96, default, PaintMapPoint);

    /// <summary>
    /// The names count from 1 but the painter's number counts from 0, so continent "1" takes
    /// EnvironmentColors[0].
    /// </summary>
    public static SpriteRecipe Continent { get; } = new("continent", SpriteRecipe.Numbered("1", "2", "3", "4", "5"), 192, default, PaintContinent);

    public static SpriteRecipe Environment { get; } = new("environment",
        SpriteRecipe.Numbered("forest", "castleruin", "frozenwild", "burningland", "skykingdom"), 64, default, PaintEnvironment);

    public static SpriteRecipe Padlock { get; } = new("padlock", SpriteRecipe.Numbered("closed"), 64, default, (image, _, _) => PaintPadlock(image));

    /// <summary>
    /// Static initialisers run in textual order, so this list must stay below the four recipes or
    /// it would capture nulls.
    /// </summary>
    public static IReadOnlyList<SpriteRecipe> Recipes { get; } = [MapPoint, Continent, Environment, Padlock];

    /// <summary>A round stone marker: grey when locked, a gold ring with a flag when newest, a green tick when passed.</summary>
    private static void PaintMapPoint(PixelImage image, int state, int variety)
    {
        // The discs scale with the image width, but the flag and tick use fixed pixel offsets that
        // suit the recipe's 96.
        float s = image.Width, c = s / 2f;
        var color = state switch { 0 => new PixelColor(120, 120, 125), 1 => new PixelColor(240, 190, 60), _ => new PixelColor(80, 170, 90) };
        image.Paint(Shapes.Circle(c, c + 4f, s * 0.42f), PixelColor.Black.WithAlpha(100));
        image.Paint(Shapes.Circle(c, c, s * 0.4f), (x, y) => PixelColor.Lerp(color.Shade(1.3f), color.Shade(0.65f), y / s));
        image.Paint(Shapes.Circle(c, c, s * 0.4f).Outline(2.5f), color.Shade(0.4f));
        image.Paint(Shapes.Circle(c, c, s * 0.27f), PixelColor.Black.WithAlpha(50));
        // A locked point (0) gets no symbol, just the grey stone.
        if (state == 1)
        {
            image.Paint(Shapes.Box(c - 8f, c - 2f, 2.5f, 22f), new PixelColor(90, 60, 40));
            image.Paint(Shapes.Polygon(new Vector2(c - 6f, c - 24f), new Vector2(c + 20f, c - 15f), new Vector2(c - 6f, c - 6f)), new PixelColor(220, 50, 50));
        }
        else if (state == 2)
        {
            // The two strokes share the point (c - 4, c + 11), which forms the tick's corner.
            image.Paint(Shapes.Segment(c - 14f, c, c - 4f, c + 11f, 4f).Union(Shapes.Segment(c - 4f, c + 11f, c + 16f, c - 12f, 4f)), new PixelColor(250, 250, 240));
        }
    }

    /// <summary>An island of the continent's environment colour with shore, noise hills and a small peak.</summary>
    private static void PaintContinent(PixelImage image, int continent, int variety)
    {
        float s = image.Width, c = s / 2f;
        var land = EnvironmentColors[continent];
        // Variety shifts the seed, so the same continent can have other coastlines and hills.
        var seed = continent * 613 + 29 + variety;
        // An ellipse test, zero on the rim, shifted by noise and scaled back to roughly pixel
        // units, since outlines and edges are measured in pixels. Noise of 0.5 leaves the rim
        // alone; 0.7 adds 0.1 and pulls the coast in to 0.9 of the ellipse's radius.
        DistanceField island = (x, y) =>
        {
            float dx = (x - c) / (s * 0.42f), dy = (y - c) / (s * 0.32f);
            var wobble = (TileNoise.Fractal(x / s, y / s, 4, 3, seed) - 0.5f) * 0.5f;
            return (MathF.Sqrt(dx * dx + dy * dy) - 1f + wobble) * s * 0.3f;
        };
        // Painted before the land, which covers whatever part of the sand falls inside the coast
        // and leaves a beach around it.
        image.Paint(island.Outline(5f), new PixelColor(230, 215, 160));
        image.Paint(island, (x, y) =>
        {
            var n = TileNoise.Fractal(x / s, y / s, 8, 3, seed + 1);
            return PixelColor.Lerp(land.Shade(0.7f), land.Shade(1.25f), n);
        });
        image.Paint(Shapes.Polygon(new Vector2(c - 26f, c + 14f), new Vector2(c, c - 30f), new Vector2(c + 26f, c + 14f)), land.Shade(0.55f));
        // The snow cap shares the peak's summit and is slightly steeper, so it stays within the
        // mountain's sides.
        image.Paint(Shapes.Polygon(new Vector2(c - 9f, c - 14f), new Vector2(c, c - 30f), new Vector2(c + 9f, c - 14f)), new PixelColor(245, 245, 250));
    }

    /// <summary>A badge in the environment's colour with its sign: tree, tower, snowflake, flame, cloud.</summary>
    private static void PaintEnvironment(PixelImage image, int environment, int variety)
    {
        IconBase.Badge(image, EnvironmentColors[environment]);
        var ink = new PixelColor(250, 250, 245);
        // Cases follow the order of the recipe's names and of EnvironmentColors; 4 and above draw
        // the cloud.
        DistanceField sign = environment switch
        {
            0 => Shapes.Polygon(new Vector2(32, 12), new Vector2(46, 40), new Vector2(18, 40)).Union(Shapes.Box(32, 45, 3, 6)),
            1 => Shapes.Box(32, 36, 11, 13).Union(Shapes.Box(24, 21, 3, 4)).Union(Shapes.Box(32, 21, 3, 4)).Union(Shapes.Box(40, 21, 3, 4))
                .Subtract(Shapes.Box(32, 43, 4, 6, 3)),
            2 => Shapes.Segment(32, 14, 32, 50, 2.5f).Union(Shapes.Segment(17, 23, 47, 41, 2.5f)).Union(Shapes.Segment(17, 41, 47, 23, 2.5f)),
            3 => Shapes.Circle(32, 40, 10).Union(Shapes.Polygon(new Vector2(22, 38), new Vector2(32, 12), new Vector2(42, 38))),
            _ => Shapes.Circle(25, 36, 9).Union(Shapes.Circle(36, 31, 11)).Union(Shapes.Box(32, 41, 15, 5, 4)),
        };
        image.Paint(sign, ink);
    }

    private static void PaintPadlock(PixelImage image)
    {
        var metal = new PixelColor(200, 200, 210);
        // The box keeps the ring only down to y 30. The body starts at y 26 and is painted next,
        // hiding the cut ends so the shackle seems to enter it.
        image.Paint(Shapes.Circle(32, 24, 12).Outline(3.5f).Intersect(Shapes.Box(32, 18, 18, 12)), metal);
        image.Paint(Shapes.Box(32, 40, 17, 14, 3), (x, y) => PixelColor.Lerp(new PixelColor(240, 200, 80), new PixelColor(170, 120, 30), (y - 26f) / 28f));
        image.Paint(Shapes.Circle(32, 38, 3.5f).Union(Shapes.Box(32, 44, 1.5f, 5)), new PixelColor(70, 50, 20));
    }
}
