/*
 * Draws a speaker's portrait as layers, so the call order in Paint is what decides the overlaps:
 * shoulders, neck, back hair, head, front hair, horns, then features. Recipe hands Paint a speaker
 * number and an expression number. The speaker number picks colours from Looks, hair shapes from
 * Hair and, for some speakers, the boss extras, while the expression number only reaches Face.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// Dialogue portraits, "portrait_&lt;speaker&gt;_&lt;expression&gt;": a head and shoulders per speaker (the five
/// hero classes, then the story characters), each with three faces: calm (0), angry (1) and sad (2).
/// </summary>
internal static class PortraitArt
{
    /// <summary>
    /// Side of the square canvas. Only the centre line and bottom edge follow it; heights such as
    /// 84 or 138 and the shoulder corners are fixed for 192, so changing it alone pulls the figure
    /// apart.
    /// </summary>
    public const int SIZE = 192;

    /// <summary>Clothes and hair (or headgear) by speaker number.</summary>
    private static readonly (PixelColor cloth, PixelColor hair)[] Looks =
    [
        (new(70, 110, 200), new(175, 180, 195)),
        (new(235, 225, 200), new(235, 205, 90)),
        (new(70, 150, 80), new(110, 75, 45)),
        (new(95, 55, 130), new(40, 35, 50)),
        (new(60, 70, 170), new(90, 60, 150)),
        (new(200, 120, 60), new(215, 160, 70)),
        (new(120, 30, 30), new(60, 20, 20)),
        (new(60, 100, 40), new(30, 50, 20)),
        (new(40, 80, 130), new(20, 40, 70)),
        (new(110, 60, 20), new(60, 30, 10)),
        (new(70, 20, 90), new(35, 10, 45)),
        (new(210, 110, 160), new(235, 150, 190)),
        (new(40, 60, 110), new(200, 170, 60)),
    ];

    private static readonly PixelColor Skin = new(240, 200, 165);
    private static readonly PixelColor BossSkin = new(150, 170, 140);
    private static readonly PixelColor Ink = new(45, 30, 30);

    /// <summary>
    /// A name's position here is the speaker number that indexes Looks, selects a case in Hair and
    /// sets the boss range, so inserting or reordering names means changing those three too.
    /// </summary>
    public static SpriteRecipe Recipe { get; } = new("portrait", SpriteRecipe.Numbered(
        "knight", "cleric", "archer", "assassin", "mage", "lynn", "bossa", "bossb", "bossc", "bossd", "bosse", "rosemary", "captain"),
        SIZE, default, Paint);

    private static void Paint(PixelImage image, int speaker, int face)
    {
        (PixelColor cloth, PixelColor hair) = Looks[speaker];
        // Numbers 6 to 10 are bossa to bosse; they get the other skin, horns and red eyes.
        bool boss = speaker is >= 6 and <= 10;
        float c = SIZE / 2f;
        // The gradient starts at y 120, just above the collar at 124, and ends at the bottom edge:
        // (192 - 120) / 72 = 1.
        image.Paint(Shapes.Polygon(new Vector2(22, SIZE), new Vector2(40, 138), new Vector2(c, 124), new Vector2(152, 138), new Vector2(170, SIZE)),
            (x, y) => PixelColor.Lerp(cloth.Shade(1.2f), cloth.Shade(0.7f), (y - 120f) / 72f));
        image.Paint(Shapes.Box(c, 126, 14, 12), (boss ? BossSkin : Skin).Shade(0.85f));
        // Goes under the head so that only its sides show. Only speakers 5 and 11 have back hair;
        // the rest get a constant distance of 1, which is outside everywhere and paints nothing.
        image.Paint(Hair(speaker, c, back: true), hair.Shade(0.8f));
        image.Paint(Shapes.Circle(c, 84, 42), boss ? BossSkin : Skin);
        image.Paint(Hair(speaker, c, back: false), hair);
        // Comes after the front hair because the horns' bases lie within the hair cap and would be
        // hidden by it.
        if (boss) image.Paint(Horns(c), new PixelColor(230, 220, 200));
        Face(image, c, face, boss);
    }

    /// <summary>Hair or headgear: behind the head (back) or over its top.</summary>
    private static DistanceField Hair(int speaker, float c, bool back) => (speaker, back) switch
    {
        (0, false) => Shapes.Box(c, 56, 44, 18, 10).Union(Shapes.Box(c, 76, 4, 14)),
        (1, false) => Shapes.Circle(c, 70, 44).Subtract(Shapes.Box(c, 96, 34, 30, 14)),
        (2, false) => Shapes.Polygon(new Vector2(c - 46, 82), new Vector2(c, 30), new Vector2(c + 46, 82), new Vector2(c + 30, 62), new Vector2(c - 30, 62)),
        (3, false) => Shapes.Box(c, 104, 40, 12, 6).Union(Shapes.Box(c, 54, 42, 14, 8)),
        (4, false) => Shapes.Polygon(new Vector2(c - 56, 62), new Vector2(c + 10, 6), new Vector2(c + 56, 62)),
        (5, true) or (11, true) => Shapes.Box(c, 104, 50, 44, 20),
        (12, false) => Shapes.Box(c, 50, 58, 6, 3).Union(Shapes.Box(c, 40, 36, 14, 6)),
        (_, false) => Shapes.Circle(c, 66, 42).Subtract(Shapes.Box(c, 100, 44, 36)),
        _ => static (_, _) => 1f,
    };

    /// <summary>
    /// The second triangle mirrors the first about c by flipping the sign of each x offset.
    /// </summary>
    private static DistanceField Horns(float c) =>
        Shapes.Polygon(new Vector2(c - 38, 56), new Vector2(c - 50, 20), new Vector2(c - 24, 48))
            .Union(Shapes.Polygon(new Vector2(c + 38, 56), new Vector2(c + 50, 20), new Vector2(c + 24, 48)));

    /// <summary>Eyes, brows and mouth: calm, angry (brows down to the middle, a tight mouth) or sad (brows up to the middle, a frown).</summary>
    private static void Face(PixelImage image, float c, int face, bool boss)
    {
        PixelColor eye = boss ? new PixelColor(200, 30, 30) : Ink;
        image.Paint(Shapes.Circle(c - 16, 86, 5).Union(Shapes.Circle(c + 16, 86, 5)), eye);
        // y grows downwards, so angry brows (inner 78, outer 70) drop towards the nose and sad
        // ones (70, 76) rise. Any other face number gives level brows at 72.
        float inner = face switch { 1 => 78f, 2 => 70f, _ => 72f };
        float outer = face switch { 1 => 70f, 2 => 76f, _ => 72f };
        image.Paint(Shapes.Segment(c - 26, outer, c - 8, inner, 2.2f).Union(Shapes.Segment(c + 26, outer, c + 8, inner, 2.2f)), Ink);
        // The curved mouths are rings cut by a box covering y 104 to 112. A ring centred below at
        // 116 leaves its top arc, a frown; one centred above at 98 leaves its bottom arc, a smile.
        DistanceField mouth = face switch
        {
            1 => Shapes.Segment(c - 10, 108, c + 10, 108, 2.2f),
            2 => Shapes.Circle(c, 116, 11).Outline(2f).Intersect(Shapes.Box(c, 108, 12, 4)),
            _ => Shapes.Circle(c, 98, 13).Outline(2f).Intersect(Shapes.Box(c, 108, 12, 4)),
        };
        image.Paint(mouth, Ink);
    }
}
