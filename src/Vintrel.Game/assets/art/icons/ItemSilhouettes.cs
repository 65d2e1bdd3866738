/*
 * Paints item pictures on a 64-pixel canvas, choosing the drawing by kind and the colours by
 * variety. Most parts go through Draw, which shades a shape and adds its rim, so parts drawn later
 * cover the joints of earlier ones. Blade serves both sword and dagger at different sizes.
 * Monsters are handed to MonsterIcons, which uses Draw in turn for its bodies, so a change to Draw
 * alters those icons too.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;
using Vintrel.Game.Data;

namespace Vintrel.Game.Assets.Art;

/// <summary>Item pictures by kind (weapons of each class, rune, material, prefix, chest, hero, monster); "item_sword_7" varies the colour, "item_monster_7" is monster type 7's icon (<see cref="MonsterIcons"/>).</summary>
internal static class ItemSilhouettes
{
    /// <summary>
    /// Paint's case numbers are positions in this list, with "monster" as the default branch; new
    /// words need a case and must not shift the existing ones.
    /// </summary>
    public static SpriteRecipe Recipe { get; } = new("item",
        SpriteRecipe.Numbered("sword", "mace", "bow", "dagger", "staff", "rune", "material", "prefix", "chest", "hero", "monster"),
        64, default, Paint);

    private static void Paint(PixelImage image, int kind, int variety)
    {
        // Metal and accent turn in hue with the variety, but metal's low saturation keeps it close
        // to grey. Wood stays the same for all varieties.
        var metal = IconBase.Vary(0.58f, 0.12f, 0.9f, variety);
        var accent = IconBase.Vary(0.08f, 0.75f, 0.85f, variety);
        var wood = new PixelColor(140, 95, 55);
        switch (kind)
        {
            case 0:
                Blade(image, 1f, metal, accent, wood);
                break;
            case 1:
                Draw(image, Shapes.Segment(14, 54, 38, 26, 3), wood);
                // Drawn after the handle so that the head hides its upper end.
                Draw(image, Shapes.Star(42, 22, 15, 10, 6), metal);
                break;
            case 2:
                Draw(image, Shapes.Circle(18, 32, 28).Outline(2.5f).Intersect(Shapes.Box(38, 32, 12, 26)), wood);
                Draw(image, Shapes.Segment(36, 7, 36, 57, 1f), PixelColor.White);
                Draw(image, Shapes.Segment(10, 32, 50, 32, 1.5f), metal);
                break;
            case 3:
                Blade(image, 0.7f, metal, accent, wood);
                break;
            case 4:
                Draw(image, Shapes.Segment(18, 56, 40, 18, 2.5f), wood);
                Draw(image, Shapes.Circle(43, 14, 8), accent.Shade(1.2f));
                break;
            case 5:
                // Joined before drawing, so the rim follows the combined outline instead of
                // crossing the middle.
                Draw(image, Shapes.Star(32, 32, 24, 24, 3, 0.5f).Union(Shapes.Star(32, 32, 24, 24, 3)), accent);
                Draw(image, Shapes.Circle(32, 32, 7), PixelColor.White.WithAlpha(220));
                break;
            case 6:
                Draw(image, Shapes.Star(32, 34, 22, 17, 5, 0.1f), accent.Shade(0.9f));
                break;
            case 7:
                Draw(image, Shapes.Box(32, 32, 18, 22, 4), new PixelColor(230, 215, 180));
                for (var line = 0; line < 4; line++)
                    image.Paint(Shapes.Segment(22, 20 + line * 8, 42, 20 + line * 8, 1.2f), accent.Shade(0.6f));
                break;
            case 8:
                Draw(image, Shapes.Box(32, 38, 24, 14, 3), wood);
                Draw(image, Shapes.Box(32, 20, 24, 8, 6), wood.Shade(1.2f));
                // The clasp comes last because it lies across the overlap of lid and body.
                Draw(image, Shapes.Box(32, 30, 5, 6, 1), accent);
                break;
            case 9:
                Draw(image, Shapes.Circle(32, 20, 11), accent);
                Draw(image, Shapes.Box(32, 48, 18, 12, 9), accent);
                break;
            default:
                // Here the variety is a monster type rather than a colour step. The cast doesn't
                // check that the number is a defined type.
                MonsterIcons.Paint(image, MonsterLooks.Of((MonsterType)variety));
                break;
        }
    }

    /// <summary>A diagonal blade with guard and grip; size 1 is a sword, smaller a dagger, both with the grip at the lower left.</summary>
    private static void Blade(PixelImage image, float size, PixelColor metal, PixelColor accent, PixelColor wood)
    {
        // Scales a point about (10, 54), near the grip, so smaller blades shrink toward the lower
        // left. At size 0.7 the tip point (50, 8) becomes (38, 21.8).
        Vector2 P(float x, float y) => new(10 + (x - 10) * size, 54 + (y - 54) * size);
        Draw(image, Shapes.Polygon(P(50, 8), P(56, 14), P(24, 46), P(18, 40)), metal);
        var (g1, g2, h1, h2) = (P(14, 36), P(28, 50), P(18, 46), P(9, 55));
        // Line widths are scaled too, or a dagger's guard and grip would look too heavy for its
        // blade.
        Draw(image, Shapes.Segment(g1.X, g1.Y, g2.X, g2.Y, 3 * size), accent);
        Draw(image, Shapes.Segment(h1.X, h1.Y, h2.X, h2.Y, 3 * size), wood);
    }

    /// <summary>A shape shaded from light at the top to dark at the bottom, with a dark rim.</summary>
    internal static void Draw(PixelImage image, DistanceField shape, PixelColor color)
    {
        // The gradient follows the canvas height, not the shape's own, so separate parts of a
        // picture are lit alike; it assumes a 64-pixel image.
        image.Paint(shape, (_, y) => PixelColor.Lerp(color.Shade(1.2f), color.Shade(0.8f), y / 64f));
        image.Paint(shape.Outline(0.9f), color.Shade(0.35f));
    }
}
