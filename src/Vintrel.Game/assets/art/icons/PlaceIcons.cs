using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>The first three places of a leaderboard: a cup of gold, silver or bronze with its place number on it.</summary>
internal static class PlaceIcons
{
    private static readonly RecipeVariant[] Variants = [new("first", 0), new("second", 1), new("third", 2)];

    private static readonly PixelColor[] Metals = [new(245, 195, 50), new(200, 206, 214), new(205, 127, 60)];

    /// <summary>The lit bars of each digit 1 to 3 on a seven-bar face: top, top right, bottom right, bottom, bottom left, top left, middle.</summary>
    private static readonly bool[][] Digits =
    [
        [false, true, true, false, false, false, false],
        [true, true, false, true, true, false, true],
        [true, true, true, true, false, false, true],
    ];

    public static SpriteRecipe Recipe { get; } = new("place", Variants, 96, default, Paint);

    /// <summary>The place sprite names, first place first.</summary>
    public static string[] Names() => Variants.Select(v => Recipe.Kind + "_" + v.Word).ToArray();

    private static void Paint(PixelImage image, int index, int variety)
    {
        var metal = Metals[index];
        var dark = metal.Shade(0.5f);
        image.Paint(Shapes.Circle(22, 34, 12).Outline(3.5f).Union(Shapes.Circle(74, 34, 12).Outline(3.5f)), dark);
        var cup = Shapes.Polygon(new Vector2(20, 14), new Vector2(76, 14), new Vector2(66, 56), new Vector2(30, 56));
        image.Paint(cup, (_, y) => PixelColor.Lerp(metal.Shade(1.3f), metal.Shade(0.8f), y / 60f));
        image.Paint(cup.Outline(1.5f), dark);
        image.Paint(Shapes.Box(48, 66, 6, 8).Union(Shapes.Box(48, 80, 20, 6, 2)), metal.Shade(0.75f));
        image.Paint(Digit(Digits[index], 48, 34), dark);
    }

    /// <summary>A digit of lit bars, 16 wide and 24 high around its centre.</summary>
    private static DistanceField Digit(bool[] lit, float cx, float cy)
    {
        const float w = 8f, h = 12f, t = 2.6f;
        (float ax, float ay, float bx, float by)[] bars =
        [
            (-w, -h, w, -h), (w, -h, w, 0), (w, 0, w, h), (-w, h, w, h), (-w, 0, -w, h), (-w, -h, -w, 0), (-w, 0, w, 0),
        ];
        DistanceField shape = (_, _) => float.MaxValue;
        for (int i = 0; i < bars.Length; i++)
        {
            if (!lit[i]) continue;
            var (ax, ay, bx, by) = bars[i];
            shape = shape.Union(Shapes.Segment(cx + ax, cy + ay, cx + bx, cy + by, t));
        }
        return shape;
    }
}
