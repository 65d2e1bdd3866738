/*
 * Paints currency icons by looking up the word at the given position and switching on it, so
 * related words can share a shape and differ only in colour. Words without a case of their own get
 * a star on a coloured badge. Coin and Key hold the drawings that are built from several parts.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>Currency and price-unit icons; the numbers are the reward kind values that may name them.</summary>
internal static class CurrencyIcons
{
    /// <summary>
    /// The numbers have gaps, so they differ from the positions Paint receives: "clanpoint" is
    /// number 10 but position 5. The words must match the case labels letter for letter, or the
    /// icon falls to the default star. Must stay above Recipe, which reads it during static
    /// initialisation.
    /// </summary>
    private static readonly RecipeVariant[] Variants =
    [
        new("gold", 0), new("gem", 1), new("power", 2), new("normalchestkey", 3), new("reforgestone", 4),
        new("clanpoint", 10), new("upgradestone", 11), new("rushticket", 13), new("skillpoint", 14),
        new("preniumchestpoint", 15), new("leaguepoint", 16), new("preniumchestkey", 17), new("leagueticket", 19),
    ];

    public static SpriteRecipe Recipe { get; } = new("currency", Variants, 64, default, Paint);

    private static void Paint(PixelImage image, int index, int variety)
    {
        switch (Variants[index].Word)
        {
            case "gold":
                Coin(image, new PixelColor(245, 195, 50));
                break;
            case "gem":
                var gem = Shapes.Polygon(new Vector2(32, 56), new Vector2(10, 26), new Vector2(20, 12), new Vector2(44, 12), new Vector2(54, 26));
                image.Paint(gem, (x, _) => PixelColor.Lerp(new PixelColor(120, 230, 255), new PixelColor(40, 110, 220), x / 64f));
                // A pale, half-transparent facet over the gem's top; the outline comes after it so
                // the rim stays dark.
                image.Paint(Shapes.Polygon(new Vector2(20, 12), new Vector2(44, 12), new Vector2(32, 26)), new PixelColor(220, 250, 255, 170));
                image.Paint(gem.Outline(1f), new PixelColor(20, 60, 130));
                break;
            case "power":
                var bolt = Shapes.Polygon(new Vector2(36, 6), new Vector2(14, 36), new Vector2(30, 36), new Vector2(26, 58), new Vector2(50, 26),
                    new Vector2(34, 26));
                image.Paint(bolt, new PixelColor(255, 220, 60));
                image.Paint(bolt.Outline(1.2f), new PixelColor(170, 100, 10));
                break;
            case "normalchestkey":
            case "preniumchestkey":
                Key(image, Variants[index].Word == "normalchestkey" ? new PixelColor(200, 200, 210) : new PixelColor(245, 190, 60));
                break;
            case "reforgestone":
            case "upgradestone":
                // Both stones share this shape and differ only in tint.
                var stone = Shapes.Star(32, 33, 24, 20, 3, 0.08f);
                var tint = Variants[index].Word == "reforgestone" ? new PixelColor(200, 90, 200) : new PixelColor(90, 200, 120);
                image.Paint(stone, (_, y) => PixelColor.Lerp(tint.Shade(1.3f), tint.Shade(0.6f), y / 64f));
                image.Paint(stone.Outline(1f), tint.Shade(0.35f));
                break;
            case "rushticket":
            case "leagueticket":
                // The circles are centred on the ticket's left and right edges, x 6 and 58, so
                // half of each bites a round notch into the paper.
                var ticket = Shapes.Box(32, 32, 26, 16, 3).Subtract(Shapes.Circle(6, 32, 6)).Subtract(Shapes.Circle(58, 32, 6));
                var paper = Variants[index].Word == "rushticket" ? new PixelColor(240, 120, 70) : new PixelColor(110, 150, 240);
                image.Paint(ticket, paper);
                image.Paint(Shapes.Segment(22, 20, 22, 44, 1f), paper.Shade(0.6f));
                break;
            default:
                // The hue follows the position, not the number: "clanpoint" at 5 gets 0.6 + 0.45 =
                // 1.05. Inserting a word earlier in the list therefore recolours the star badges
                // after it.
                IconBase.Badge(image, IconBase.Vary(0.6f + index * 0.09f, 0.6f, 0.85f, 0));
                image.Paint(Shapes.Star(32, 31, 16, 7, 5), PixelColor.White);
                break;
        }
    }

    private static void Coin(PixelImage image, PixelColor color)
    {
        // The same disc 2 pixels lower and darker; what the bright face leaves uncovered shows as
        // the coin's thickness at the bottom.
        image.Paint(Shapes.Circle(32, 33, 26), color.Shade(0.6f));
        image.Paint(Shapes.Circle(32, 31, 26), (_, y) => PixelColor.Lerp(color.Shade(1.25f), color.Shade(0.85f), y / 64f));
        image.Paint(Shapes.Circle(32, 31, 19).Outline(1.5f), color.Shade(0.6f));
        image.Paint(Shapes.Box(32, 31, 4, 10, 1), color.Shade(0.65f));
    }

    private static void Key(PixelImage image, PixelColor color)
    {
        // The hole is cut before the shaft is joined, so it can't cut into the shaft. Both teeth
        // start on the shaft's line, where y is x + 4, and rise at right angles to it. Joining the
        // parts first gives the whole key one rim with no seams.
        var key = Shapes.Circle(20, 24, 11).Subtract(Shapes.Circle(20, 24, 5))
            .Union(Shapes.Segment(27, 31, 50, 54, 3.5f))
            .Union(Shapes.Segment(42, 46, 48, 40, 3f))
            .Union(Shapes.Segment(47, 51, 53, 45, 3f));
        image.Paint(key, color);
        image.Paint(key.Outline(1f), color.Shade(0.45f));
    }
}
