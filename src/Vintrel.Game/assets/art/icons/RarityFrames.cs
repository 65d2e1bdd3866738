/*
 * Paints a 64-pixel frame in the colour its rarity number picks from Colors, as a dim backing, a
 * shaded band and a dark outline, with corner studs for legendary only.
 */
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>Item frames by rarity (common, uncommon, rare, legendary): a rounded border, nine-sliceable, hollow middle.</summary>
internal static class RarityFrames
{
    public static readonly PixelColor[] Colors =
    [
        new(150, 150, 158), new(70, 180, 80), new(60, 130, 230), new(240, 180, 40),
    ];

    /// <summary>
    /// The 16-pixel border holds the rounded corners and the studs, which reach 13.5 pixels in, so
    /// nine-slicing does not stretch them.
    /// </summary>
    public static SpriteRecipe Recipe { get; } = new("rarity", SpriteRecipe.Numbered("common", "uncommon", "rare", "legendary"),
        64, SpriteBorder.Uniform(16), Paint);

    private static void Paint(PixelImage image, int rarity, int variety)
    {
        var color = Colors[rarity];
        var frame = Shapes.Box(32, 32, 30, 30, 10).Subtract(Shapes.Box(32, 32, 24, 24, 6));
        // The middle is see-through rather than empty: a dark tint at alpha 150.
        image.Paint(Shapes.Box(32, 32, 24, 24, 6), color.Shade(0.35f).WithAlpha(150));
        image.Paint(frame, (_, y) => PixelColor.Lerp(color.Shade(1.4f), color.Shade(0.75f), y / 64f));
        image.Paint(Shapes.Box(32, 32, 30, 30, 10).Outline(0.8f), color.Shade(0.4f));
        if (rarity == 3)
            foreach (var (cx, cy) in new[] { (8f, 8f), (56f, 8f), (8f, 56f), (56f, 56f) })
                image.Paint(Shapes.Star(cx, cy, 5.5f, 2.2f, 4), new PixelColor(255, 245, 200));
    }
}
