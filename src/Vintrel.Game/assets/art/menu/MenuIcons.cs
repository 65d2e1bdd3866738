/*
 * Paints each menu icon as a light symbol on a coloured badge in a 64-pixel square. MenuArt builds
 * its recipe from Words and calls Paint with an index into that same array; Paint turns the index
 * back into a word, and the word selects the badge colour and the symbol. Both switches have a
 * fallback, so a word that lacks an arm still produces a picture instead of an error.
 */
using System.Numerics;
using Vintrel.Engine.Art;

namespace Vintrel.Game.Assets.Art;

/// <summary>The symbols of the menu buttons, light ink on a round badge.</summary>
internal static class MenuIcons
{
    /// <summary>
    /// The single source for both the sprite names and the index Paint receives, so the order may
    /// change freely as long as the recipe is built from this array. A new word also needs an arm
    /// in Symbol, or it shows the cross, and one in BadgeColor unless blue is wanted.
    /// </summary>
    public static readonly string[] Words =
    [
        "campaign", "settings", "daily", "pack", "video", "mail", "pause", "resume", "home", "replay", "music", "sound",
        "quality", "rate", "news", "close", "blacksmith", "team", "add",
        "bag", "book",
        "mastery", "quest",
        "pin", "delete",
        "shop",
        "leaderboard",
    ];

    private static readonly PixelColor Ink = new(250, 248, 240);

    public static void Paint(PixelImage image, int index, int variety)
    {
        // The index must lie within Words; anything else throws here, before a pixel is drawn.
        var word = Words[index];
        IconBase.Badge(image, BadgeColor(word));
        // Goes on after the badge, which would otherwise cover it. Parts cut out of a symbol stay
        // unpainted, so the badge's colour shows through as its inner detail, such as the arrow in
        // "video" or the lines in "news".
        image.Paint(Symbol(word), Ink);
    }

    /// <summary>
    /// Related words share an arm, as "mail" and "news" do. Words without an arm, among them
    /// "settings", "pause" and "home", take the blue at the end, so changing that colour changes
    /// them together.
    /// </summary>
    private static PixelColor BadgeColor(string word) => word switch
    {
        "campaign" => new PixelColor(200, 80, 60),
        "daily" or "pack" => new PixelColor(220, 150, 40),
        "video" or "rate" => new PixelColor(150, 80, 200),
        "mail" or "news" => new PixelColor(60, 150, 170),
        "close" => new PixelColor(190, 60, 60),
        "blacksmith" => new PixelColor(170, 100, 50),
        "add" => new PixelColor(60, 160, 90),
        "bag" => new PixelColor(120, 90, 60),
        "book" => new PixelColor(80, 120, 90),
        "mastery" => new PixelColor(120, 80, 190),
        "quest" => new PixelColor(200, 140, 40),
        "pin" => new PixelColor(210, 120, 40),
        "delete" => new PixelColor(150, 60, 60),
        "shop" => new PixelColor(60, 150, 80),
        "leaderboard" => new PixelColor(200, 160, 40),
        _ => new PixelColor(70, 110, 190),
    };

    /// <summary>
    /// Builds the shape around the centre (32, 32), with y growing downwards. The chains run from
    /// left to right, so the place of a Subtract matters: in "daily" the ribbon slot, x 29.5 to
    /// 34.5, is cut before the bow's loops are added, because a later cut would slice into them.
    /// Where two cuts are united inside one Subtract, as in "mail", moving a bracket would turn the
    /// second cut into added ink. "close" has no arm of its own and gets its cross from the
    /// fallback, so that arm must remain a cross.
    /// </summary>
    private static DistanceField Symbol(string word) => word switch
    {
        "campaign" => Shapes.Segment(18, 18, 46, 46, 3).Union(Shapes.Segment(46, 18, 18, 46, 3))
            .Union(Shapes.Segment(14, 40, 24, 50, 2.5f)).Union(Shapes.Segment(50, 40, 40, 50, 2.5f)),
        "settings" => Gear(),
        "daily" => Shapes.Box(32, 38, 15, 11, 2).Union(Shapes.Box(32, 24, 18, 4, 1)).Subtract(Shapes.Box(32, 34, 2.5f, 16))
            .Union(Shapes.Circle(26, 17, 5).Outline(1.5f)).Union(Shapes.Circle(38, 17, 5).Outline(1.5f)),
        "pack" => Shapes.Star(32, 32, 18, 8, 5).Subtract(Shapes.Star(32, 32, 9, 4, 5)),
        "video" => Shapes.Box(32, 32, 18, 13, 3).Subtract(Shapes.Polygon(new Vector2(28, 24), new Vector2(28, 40), new Vector2(40, 32))),
        "mail" => Shapes.Box(32, 33, 17, 12, 2).Subtract(Shapes.Segment(16, 22, 32, 35, 1.2f).Union(Shapes.Segment(48, 22, 32, 35, 1.2f))),
        "pause" => Shapes.Box(25, 32, 4.5f, 14, 1).Union(Shapes.Box(39, 32, 4.5f, 14, 1)),
        "resume" => Shapes.Polygon(new Vector2(24, 16), new Vector2(24, 48), new Vector2(48, 32)),
        "home" => Shapes.Polygon(new Vector2(14, 32), new Vector2(32, 15), new Vector2(50, 32)).Union(Shapes.Box(32, 40, 12, 10))
            .Subtract(Shapes.Box(32, 44, 4, 6)),
        "replay" => Shapes.Circle(32, 33, 13).Outline(3).Subtract(Shapes.Box(40, 22, 7, 6))
            .Union(Shapes.Polygon(new Vector2(36, 13), new Vector2(46, 22), new Vector2(34, 27))),
        "music" => Shapes.Circle(24, 43, 6).Union(Shapes.Circle(42, 39, 6)).Union(Shapes.Box(29, 30, 1.8f, 14))
            .Union(Shapes.Box(47, 26, 1.8f, 14)).Union(Shapes.Segment(29, 17, 47, 13, 3)),
        "sound" => Shapes.Polygon(new Vector2(16, 26), new Vector2(24, 26), new Vector2(34, 16), new Vector2(34, 48), new Vector2(24, 38), new Vector2(16, 38))
            .Union(Shapes.Circle(34, 32, 10).Outline(1.5f).Intersect(Shapes.Box(44, 32, 6, 14)))
            .Union(Shapes.Circle(34, 32, 16).Outline(1.5f).Intersect(Shapes.Box(48, 32, 4, 18))),
        "quality" => Shapes.Polygon(new Vector2(32, 14), new Vector2(48, 30), new Vector2(32, 50), new Vector2(16, 30))
            .Subtract(Shapes.Polygon(new Vector2(32, 20), new Vector2(42, 30), new Vector2(32, 43), new Vector2(22, 30))),
        "rate" => Shapes.Star(32, 33, 18, 8, 5),
        "news" => Shapes.Box(32, 32, 13, 17, 2).Subtract(Shapes.Box(32, 24, 8, 1.2f).Union(Shapes.Box(32, 31, 8, 1.2f)).Union(Shapes.Box(32, 38, 8, 1.2f))),
        "team" => Shapes.Circle(22, 24, 6).Union(Shapes.Circle(42, 24, 6)).Union(Shapes.Circle(32, 20, 7))
            .Union(Shapes.Box(22, 41, 8, 9, 3)).Union(Shapes.Box(42, 41, 8, 9, 3)).Union(Shapes.Box(32, 39, 9, 11, 3)),
        "add" => Shapes.Box(32, 32, 4, 16, 1).Union(Shapes.Box(32, 32, 16, 4, 1)),
        "blacksmith" => Shapes.Segment(20, 48, 36, 26, 3).Union(Shapes.Box(38, 22, 12, 6, 1.5f)).Union(Shapes.Box(32, 50, 14, 3, 1)),
        // A tied sack, so it does not read as the padlock of a locked button.
        "bag" => Shapes.Circle(32, 40, 14).Union(Shapes.Polygon(new Vector2(27, 22), new Vector2(37, 22), new Vector2(40, 30), new Vector2(24, 30)))
            .Union(Shapes.Polygon(new Vector2(22, 13), new Vector2(42, 13), new Vector2(36, 21), new Vector2(28, 21)))
            .Subtract(Shapes.Box(32, 22.5f, 9, 1.3f)),
        "book" => Shapes.Box(23, 33, 9, 15, 1.5f).Union(Shapes.Box(41, 33, 9, 15, 1.5f))
            .Subtract(Shapes.Box(23, 28, 5, 1.2f).Union(Shapes.Box(23, 34, 5, 1.2f)).Union(Shapes.Box(41, 28, 5, 1.2f)).Union(Shapes.Box(41, 34, 5, 1.2f))),
        "mastery" => Shapes.Circle(32, 18, 6).Union(Shapes.Circle(20, 44, 6)).Union(Shapes.Circle(44, 44, 6))
            .Union(Shapes.Segment(32, 18, 20, 44, 2.5f)).Union(Shapes.Segment(32, 18, 44, 44, 2.5f)),
        "quest" => Shapes.Box(32, 33, 14, 17, 2).Outline(2.5f)
            .Union(Shapes.Segment(24, 34, 30, 41, 3)).Union(Shapes.Segment(30, 41, 41, 25, 3)),
        "pin" => Shapes.Circle(32, 22, 9).Union(Shapes.Polygon(new Vector2(22, 30), new Vector2(42, 30), new Vector2(32, 40)))
            .Union(Shapes.Segment(32, 38, 32, 52, 2f)),
        "delete" => Shapes.Box(32, 38, 11, 12, 1.5f).Subtract(Shapes.Box(27, 38, 1.2f, 8).Union(Shapes.Box(37, 38, 1.2f, 8)))
            .Union(Shapes.Box(32, 22, 15, 2.5f, 1)).Union(Shapes.Box(32, 18, 5, 2.5f, 1)),
        "shop" => Shapes.Polygon(new Vector2(14, 26), new Vector2(20, 16), new Vector2(44, 16), new Vector2(50, 26))
            .Union(Shapes.Box(32, 39, 14, 11, 1.5f)).Subtract(Shapes.Box(32, 42, 4, 8)),
        // A podium of three steps, the highest in the middle.
        "leaderboard" => Shapes.Box(32, 38, 7, 12).Union(Shapes.Box(19, 42, 6, 8)).Union(Shapes.Box(45, 45, 6, 5))
            .Union(Shapes.Star(32, 19, 6, 2.5f, 5)),
        _ => Shapes.Segment(21, 21, 43, 43, 3.5f).Union(Shapes.Segment(43, 21, 21, 43, 3.5f)),
    };

    /// <summary>
    /// Makes the "settings" symbol from a disc, eight spokes and a hole; the spokes stand out
    /// beyond the disc and form the teeth.
    /// </summary>
    private static DistanceField Gear()
    {
        DistanceField gear = Shapes.Circle(32, 32, 13);
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees spread the eight teeth over the full circle.
            float a = i * MathF.PI / 4f;
            // Spokes start at the centre and end 18 away, 5 beyond the disc's radius of 13, so no
            // gap can open between tooth and disc. For i = 1 the end is at about (44.7, 44.7).
            gear = gear.Union(Shapes.Segment(32, 32, 32 + MathF.Cos(a) * 18, 32 + MathF.Sin(a) * 18, 4));
        }
        // The hole has to come last, since the spokes run through the centre and would fill it
        // again.
        return gear.Subtract(Shapes.Circle(32, 32, 6));
    }
}
