/*
 * Paints league medals on a 96-pixel canvas, back to front: ribbon, dark disc, bright face, ring
 * and stars. The band's position picks the metal and sets the star count, so Variants and Metals
 * must keep the same order. Names lists the sprites in that order too, which lets a caller index
 * it by band.
 */
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>The league medals, lowest band first: a disc of the band's metal on a ribbon, with one more star per band.</summary>
internal static class MedalIcons
{
    /// <summary>
    /// Must stay above Recipe, which reads it during static initialisation.
    /// </summary>
    private static readonly RecipeVariant[] Variants =
    [
        new("iron", 0), new("bronze", 1), new("silver", 2), new("gold", 3), new("platinum", 4), new("titanium", 5),
    ];

    private static readonly PixelColor[] Metals =
    [
        new(120, 124, 132), new(205, 127, 60), new(200, 206, 214), new(245, 195, 50), new(190, 235, 240), new(150, 120, 230),
    ];

    public static SpriteRecipe Recipe { get; } = new("medal", Variants, 96, default, Paint);

    /// <summary>The medal sprite names by band.</summary>
    public static string[] Names() => Variants.Select(v => Recipe.Kind + "_" + v.Word).ToArray();

    private static void Paint(PixelImage image, int index, int variety)
    {
        var metal = Metals[index];
        var ribbon = new PixelColor(60, 90, 190);
        image.Paint(Shapes.Polygon(new(30, 4), new(46, 4), new(52, 44), new(40, 50)), ribbon);
        // Mirrors the first strip about x 48 in a darker blue, so the two stay distinct where they
        // cross.
        image.Paint(Shapes.Polygon(new(66, 4), new(50, 4), new(44, 44), new(56, 50)), ribbon.Shade(0.75f));
        // Both discs have their top at y 28, but this one reaches 92 and the face only 88, so the
        // dark rim grows thicker toward the bottom.
        image.Paint(Shapes.Circle(48, 60, 32), metal.Shade(0.55f));
        image.Paint(Shapes.Circle(48, 58, 30), (_, y) => PixelColor.Lerp(metal.Shade(1.3f), metal.Shade(0.8f), y / 96f));
        image.Paint(Shapes.Circle(48, 58, 22).Outline(1.5f), metal.Shade(0.55f));
        for (int star = 0; star <= index; star++)
        {
            // Centres a row of index + 1 stars on x 48, 11 pixels apart: bronze, index 1, gets
            // 42.5 and 53.5. Dividing by 2f matters, as whole-number division would push rows with
            // an even star count to the right.
            float x = 48 + (star - index / 2f) * 11f;
            image.Paint(Shapes.Star(x, 58, 7, 3, 5), PixelColor.White);
        }
    }
}
