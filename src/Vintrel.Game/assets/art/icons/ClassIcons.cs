/*
 * Paints a hero class icon as one pale symbol on a coloured badge, with the class number choosing
 * both. The word order in Recipe, the Colors table and the arms of the symbol switch follow the
 * same numbering and must change together.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>Hero class icons: knight shield, cleric cross, archer bow, assassin dagger, mage star.</summary>
public static class ClassIcons
{
    public static readonly PixelColor[] Colors =
    [
        new(70, 110, 200), new(235, 205, 90), new(80, 170, 80), new(130, 70, 160), new(200, 70, 90),
    ];

    public static SpriteRecipe Recipe { get; } = new("class", SpriteRecipe.Numbered("knight", "cleric", "archer", "assassin", "mage"),
        64, default, Paint);

    private static void Paint(PixelImage image, int heroClass, int variety)
    {
        // A class number outside Colors throws here, so the switch's last arm is reached only for
        // 4, the mage.
        IconBase.Badge(image, Colors[heroClass]);
        var ink = new PixelColor(250, 250, 245);
        // Symbols centre near y 31 rather than 32 because the badge's disc sits one pixel above
        // the middle. For the bow, the intersection keeps just the right half of the ring.
        DistanceField symbol = heroClass switch
        {
            0 => Shapes.Polygon(new Vector2(19, 18), new Vector2(45, 18), new Vector2(44, 34), new Vector2(32, 48), new Vector2(20, 34)),
            1 => Shapes.Box(32, 31, 4, 15, 1).Union(Shapes.Box(32, 26, 12, 4, 1)),
            2 => Shapes.Circle(26, 31, 16).Outline(2).Intersect(Shapes.Box(36, 31, 10, 17)).Union(Shapes.Segment(36, 15, 36, 47, 1)),
            3 => Shapes.Polygon(new Vector2(32, 12), new Vector2(37, 36), new Vector2(27, 36)).Union(Shapes.Box(32, 38, 9, 2))
                .Union(Shapes.Box(32, 45, 2.5f, 5)),
            _ => Shapes.Star(32, 31, 17, 7, 5),
        };
        image.Paint(symbol, ink);
    }
}
