/*
 * Paints the clan emblems and the hollow frames that go around them, all on the same 128-pixel
 * square. Each recipe passes the position of a name in its list to its painter, which picks colour
 * and shape from that index. IconNames and FrameNames build the names again from the same counts,
 * so the prefixes there must stay equal to those in Recipes.
 */
using System.Globalization;
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The clans' pictures: emblems "clanicon_0" … "clanicon_7" (a shield in its colours with its own
/// sign: star, sword, crown, moon, flame, tower, leaf, wave) and frames "clanframe_0" … "clanframe_3"
/// (a square border of bronze, silver, crystal and royal violet) drawn around an emblem.
/// </summary>
internal static class ClanArt
{
    /// <summary>
    /// Also the divisor for the emblem hues, so raising it recolours the existing emblems, and
    /// index 8 would reuse the last sign until Sign gets an arm for it.
    /// </summary>
    public const int ICON_COUNT = 8;
    public const int FRAME_COUNT = 4;
    public const int SIZE = 128;

    public static IReadOnlyList<SpriteRecipe> Recipes { get; } =
    [
        new SpriteRecipe("clanicon", SpriteRecipe.Numbered(Numbers(ICON_COUNT)), SIZE, default, PaintIcon),
        new SpriteRecipe("clanframe", SpriteRecipe.Numbered(Numbers(FRAME_COUNT)), SIZE, default, PaintFrame),
    ];

    public static string[] IconNames() => Numbers(ICON_COUNT).Select(n => "clanicon_" + n).ToArray();

    public static string[] FrameNames() => Numbers(FRAME_COUNT).Select(n => "clanframe_" + n).ToArray();

    private static string[] Numbers(int count) => Enumerable.Range(0, count).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>
    /// The box ends at y 70 and the triangle starts at 50; this overlap joins them without a seam.
    /// </summary>
    private static DistanceField Shield() =>
        Shapes.Box(64, 44, 40, 26, 8).Union(Shapes.Polygon(new Vector2(24, 50), new Vector2(104, 50), new Vector2(64, 116)));

    private static void PaintIcon(PixelImage image, int index, int variety)
    {
        var field = PixelColor.FromHsv(index / (float)ICON_COUNT, 0.6f, 0.75f);
        var sign = new PixelColor(250, 235, 190);
        var shield = Shield();
        // x + y runs from 0 at the top left to 254 at the bottom right, so dividing by 256 gives a
        // diagonal blend from light to dark.
        image.Paint(shield, (x, y) => PixelColor.Lerp(field.Shade(1.3f), field.Shade(0.65f), (x + y) / 256f));
        image.Paint(shield.Outline(3f), new PixelColor(70, 55, 35));
        image.Paint(Sign(index), sign);
    }

    /// <summary>
    /// Shapes combine from left to right, so the tower's door is cut last, out of the finished
    /// union. The moon is a disc minus a shifted disc, and the leaf is the overlap of two discs.
    /// </summary>
    private static DistanceField Sign(int index) => index switch
    {
        0 => Shapes.Star(64, 60, 26, 11, 5),
        1 => Shapes.Box(64, 58, 4, 30).Union(Shapes.Box(64, 76, 16, 4, 2)).Union(Shapes.Circle(64, 88, 5)),
        2 => Shapes.Polygon(new Vector2(36, 74), new Vector2(36, 44), new Vector2(50, 58), new Vector2(64, 38), new Vector2(78, 58), new Vector2(92, 44), new Vector2(92, 74)),
        3 => Shapes.Circle(64, 60, 24).Subtract(Shapes.Circle(76, 52, 21)),
        4 => Shapes.Circle(64, 70, 16).Union(Shapes.Polygon(new Vector2(48, 68), new Vector2(64, 28), new Vector2(80, 68))),
        5 => Shapes.Box(64, 66, 16, 22).Union(Shapes.Box(50, 42, 5, 6)).Union(Shapes.Box(64, 42, 5, 6)).Union(Shapes.Box(78, 42, 5, 6)).Subtract(Shapes.Box(64, 80, 6, 9, 5)),
        6 => Shapes.Circle(56, 62, 20).Intersect(Shapes.Circle(72, 62, 20)).Union(Shapes.Segment(64, 62, 64, 92, 2.5f)),
        _ => Shapes.Segment(36, 54, 92, 54, 5).Union(Shapes.Segment(36, 70, 92, 70, 5)),
    };

    private static void PaintFrame(PixelImage image, int index, int variety)
    {
        var metal = index switch
        {
            0 => new PixelColor(185, 120, 60),
            1 => new PixelColor(200, 205, 215),
            2 => new PixelColor(110, 210, 235),
            _ => new PixelColor(170, 90, 220),
        };
        // Leaves a band 10 pixels wide, from 6 to 16 on each side, and an unpainted middle where
        // the emblem shows.
        var border = Shapes.Box(64, 64, 58, 58, 14).Subtract(Shapes.Box(64, 64, 48, 48, 10));
        image.Paint(border, (x, y) => PixelColor.Lerp(metal.Shade(1.4f), metal.Shade(0.55f), (x + y) / 256f));
        image.Paint(Shapes.Box(64, 64, 58, 58, 14).Outline(1.2f), metal.Shade(0.3f));
        // Draws index + 1 stars, 18 apart and centred on x 64: index 2 puts them at 46, 64 and 82.
        for (int i = 0; i <= index; i++)
            image.Paint(Shapes.Star(64 - index * 9 + i * 18, 9, 7, 3, 4), metal.Shade(1.25f));
    }
}
