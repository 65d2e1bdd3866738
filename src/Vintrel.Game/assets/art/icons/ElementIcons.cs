/*
 * Paints a weapon element icon as a pale symbol on a badge of the element's colour. Paint takes
 * the colour from the table and asks Symbol for the shape, both by the element's position in the
 * recipe's word list. Symbol only builds a distance field and paints nothing.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>Weapon element icons: metal, earth, ice, fire, shadow, light.</summary>
internal static class ElementIcons
{
    /// <summary>
    /// In the order of the recipe's words; a missing entry makes Paint throw before a symbol is
    /// drawn.
    /// </summary>
    public static readonly PixelColor[] Colors =
    [
        new(160, 165, 175), new(150, 110, 60), new(120, 200, 240), new(235, 90, 40), new(90, 60, 120), new(250, 230, 120),
    ];

    public static SpriteRecipe Recipe { get; } = new("element", SpriteRecipe.Numbered("metal", "earth", "ice", "fire", "shadow", "light"),
        64, default, Paint);

    private static void Paint(PixelImage image, int element, int variety)
    {
        IconBase.Badge(image, Colors[element]);
        var ink = new PixelColor(255, 255, 250);
        image.Paint(Symbol(element), ink);
    }

    private static DistanceField Symbol(int element)
    {
        switch (element)
        {
            case 0:
                // Eight blunt points with a hole through the middle read as a gear.
                return Shapes.Star(32, 31, 17, 13, 8).Subtract(Shapes.Circle(32, 31, 6));
            case 1:
                return Shapes.Polygon(new Vector2(14, 44), new Vector2(27, 20), new Vector2(33, 30), new Vector2(38, 23), new Vector2(50, 44));
            case 2:
                DistanceField flake = Shapes.Circle(32, 31, 3);
                // Three bars through the centre, 60 degrees apart, make the six arms; a full turn
                // would draw them twice. Union returns a new field, so the result has to be
                // assigned back on each pass.
                for (var i = 0; i < 3; i++)
                {
                    var a = i * MathF.PI / 3f;
                    var (dx, dy) = (MathF.Cos(a) * 16f, MathF.Sin(a) * 16f);
                    flake = flake.Union(Shapes.Segment(32 - dx, 31 - dy, 32 + dx, 31 + dy, 2.2f));
                }
                return flake;
            case 3:
                return Shapes.Circle(32, 38, 10).Union(Shapes.Polygon(new Vector2(22.5f, 35), new Vector2(32, 12), new Vector2(41.5f, 35)));
            case 4:
                // The second circle, shifted right and up, bites a crescent out of the first.
                return Shapes.Circle(32, 31, 15).Subtract(Shapes.Circle(39, 26, 13));
            default:
                DistanceField sun = Shapes.Circle(32, 31, 9);
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.PI / 4f;
                    // Rays run from 12 to 18 pixels out and the disc ends at 9, so they stand
                    // clear of it.
                    sun = sun.Union(Shapes.Segment(32 + MathF.Cos(a) * 12, 31 + MathF.Sin(a) * 12, 32 + MathF.Cos(a) * 18, 31 + MathF.Sin(a) * 18, 1.8f));
                }
                return sun;
        }
    }
}
