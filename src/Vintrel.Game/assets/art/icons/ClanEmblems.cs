/*
 * Paints numbered clan emblems and frames on equal 128-pixel canvases, so a frame can be laid over
 * an emblem without scaling. The two counts drive both the recipes' variants and the name lists,
 * which keeps the names in line with what can be painted. Emblems are computed from their number,
 * while frames look up a metal in a table.
 */
using System.Globalization;
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The clans' pictures: emblems (a shield of its own colour with one of four signs) and the square
/// frames drawn around them, a metal each.
/// </summary>
internal static class ClanEmblems
{
    /// <summary>
    /// Can grow without new art, since colour and sign both come from the number.
    /// </summary>
    public const int EMBLEM_COUNT = 12;
    /// <summary>
    /// Must not exceed the number of FrameMetals, which PaintFrame indexes directly.
    /// </summary>
    public const int FRAME_COUNT = 4;

    private static readonly PixelColor[] FrameMetals = [new(200, 170, 90), new(190, 195, 210), new(205, 127, 60), new(150, 120, 230)];

    public static SpriteRecipe Emblems { get; } = new("clanemblem", Numbers(EMBLEM_COUNT), 128, default, PaintEmblem);

    public static SpriteRecipe Frames { get; } = new("clanframe", Numbers(FRAME_COUNT), 128, default, PaintFrame);

    public static string[] EmblemNames() => Names(Emblems, EMBLEM_COUNT);

    public static string[] FrameNames() => Names(Frames, FRAME_COUNT);

    private static RecipeVariant[] Numbers(int count) =>
        SpriteRecipe.Numbered(Enumerable.Range(0, count).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray());

    /// <summary>
    /// Joins kind and number the way sprites are named, as in "clanemblem_0"; the numbers start at
    /// 0, as in Numbers.
    /// </summary>
    private static string[] Names(SpriteRecipe recipe, int count) =>
        Enumerable.Range(0, count).Select(i => recipe.Kind + "_" + i.ToString(CultureInfo.InvariantCulture)).ToArray();

    private static void PaintEmblem(PixelImage image, int index, int variety)
    {
        // The hue moves 0.137 per emblem, so 0, 4 and 8 share the star but differ in colour.
        var field = IconBase.Vary(0.02f, 0.65f, 0.8f, index);
        var shield = Shapes.Polygon(new Vector2(22, 18), new Vector2(106, 18), new Vector2(100, 74), new Vector2(64, 112), new Vector2(28, 74));
        image.Paint(shield, (_, y) => PixelColor.Lerp(field.Shade(1.3f), field.Shade(0.7f), y / 128f));
        image.Paint(shield.Outline(2.5f), field.Shade(0.4f));
        image.Paint(Sign(index % 4), new PixelColor(250, 245, 230));
    }

    /// <summary>
    /// Callers pass a number from 0 to 3; the last arm draws the diamond for 3.
    /// </summary>
    private static DistanceField Sign(int kind) => kind switch
    {
        0 => Shapes.Star(64, 58, 24, 10, 5),
        1 => Shapes.Box(64, 58, 6, 26).Union(Shapes.Box(64, 50, 24, 6)),
        2 => Shapes.Circle(64, 58, 22).Outline(5f).Union(Shapes.Circle(64, 58, 7)),
        _ => Shapes.Polygon(new Vector2(64, 30), new Vector2(88, 58), new Vector2(64, 86), new Vector2(40, 58)),
    };

    private static void PaintFrame(PixelImage image, int index, int variety)
    {
        var metal = FrameMetals[index];
        // Leaves a band 10 pixels wide with an unpainted opening from 16 to 112, which the
        // shield's outline points (x 22 to 106, y 18 to 112) fit within.
        var ring = Shapes.Box(64, 64, 58, 58, 14).Subtract(Shapes.Box(64, 64, 48, 48, 10));
        image.Paint(ring, (_, y) => PixelColor.Lerp(metal.Shade(1.3f), metal.Shade(0.7f), y / 128f));
        image.Paint(ring.Outline(1.2f), metal.Shade(0.45f));
    }
}
