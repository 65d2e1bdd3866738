/*
 * Builds the item cell's sprites from six recipes on a 64-pixel canvas, each pairing a list of
 * words with a paint method. A paint method gets the word's position in its list and uses it to
 * index a colour or corner table or to choose a switch case, so word order, tables and cases must
 * stay in step. It then lays shapes over one another on the image it was handed, later calls on
 * top. The style tables are the shared state, and Recipes gathers the finished recipes for whoever
 * registers them.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The item cell's pictures. Frame styles (weapon, rune, item, hero) each have a background tile
/// ("cellbg_rune"), a light frame the cell tints by rarity ("cellborder_rune") and rare and legendary
/// glows reaching past the tile ("cellglow_legendary_1": the number is the frame style). Marks sit on
/// the tile ("cellmark_star", "_picker", "_using", "_samerune", "_lock", "_question"), monsters have a
/// backdrop per rarity above common ("cellmonster_rare") and the reveal has its burst and light ("cellfx_burst").
/// </summary>
internal static class CellArt
{
    /// <summary>
    /// The position is the style number handed to PaintBackground and PaintBorder, so "rune" is 1.
    /// A new style needs an entry in StyleColors and StyleCorners as well, or those lookups throw.
    /// Must stay above Backgrounds and Borders, which read it while the class initialises.
    /// </summary>
    public static readonly string[] FrameStyles = ["weapon", "rune", "item", "hero"];

    /// <summary>
    /// One base colour per style, in the order of FrameStyles; PaintBackground derives its dark
    /// edge, bright centre and weave from it.
    /// </summary>
    private static readonly PixelColor[] StyleColors =
    [
        new(70, 88, 120), new(92, 64, 130), new(110, 84, 58), new(50, 104, 96),
    ];

    /// <summary>Corner radius of each frame style: weapons square-cut, runes round.</summary>
    private static readonly float[] StyleCorners = [4f, 14f, 9f, 9f];

    public static SpriteRecipe Backgrounds { get; } = new("cellbg", SpriteRecipe.Numbered(FrameStyles), 64, default, PaintBackground);

    public static SpriteRecipe Borders { get; } = new("cellborder", SpriteRecipe.Numbered(FrameStyles), 64, default, PaintBorder);

    /// <summary>
    /// The word is the rarity and indexes RarityFrames.Colors directly, with common at 0; the frame
    /// style arrives as the variety number instead.
    /// </summary>
    public static SpriteRecipe Glows { get; } = new("cellglow", SpriteRecipe.Numbered("common", "uncommon", "rare", "legendary"), 64, default, PaintGlow);

    /// <summary>
    /// PaintMark switches on the position in this list and draws "question" in its default branch,
    /// so a word added at the end shows a question mark until it has its own case.
    /// </summary>
    public static SpriteRecipe Marks { get; } = new("cellmark",
        SpriteRecipe.Numbered("star", "picker", "using", "samerune", "lock", "question"), 64, default, PaintMark);

    /// <summary>
    /// Common has no backdrop, so position 0 means uncommon here, unlike in Glows.
    /// </summary>
    public static SpriteRecipe MonsterBackdrops { get; } = new("cellmonster", SpriteRecipe.Numbered("uncommon", "rare", "legendary"), 64, default, PaintMonster);

    public static SpriteRecipe Effects { get; } = new("cellfx", SpriteRecipe.Numbered("burst", "light"), 64, default, PaintEffect);

    /// <summary>
    /// Must stay below the six recipes: static initialisers run from top to bottom, and a recipe
    /// declared later would enter this list as null.
    /// </summary>
    public static IReadOnlyList<SpriteRecipe> Recipes { get; } = [Backgrounds, Borders, Glows, Marks, MonsterBackdrops, Effects];

    /// <summary>
    /// The weave lines run 64 pixels to the right on their way down, so they start as far left as
    /// -64; starting at 0 would leave the lower left half bare. Intersecting them with the tile
    /// keeps them out of the rounded corners.
    /// </summary>
    private static void PaintBackground(PixelImage image, int style, int variety)
    {
        var color = StyleColors[style];
        var tile = Shapes.Box(32, 32, 31, 31, StyleCorners[style]);
        image.Paint(tile, (x, y) =>
        {
            // Falls from 1 at (32, 26), a little above the middle, to 0 at 46 pixels. The bottom
            // corners lie about 48 pixels away and come out slightly negative, which the clamp
            // turns into the darkest shade.
            var glow = 1f - Vector2.Distance(new Vector2(x, y), new Vector2(32, 26)) / 46f;
            return PixelColor.Lerp(color.Shade(0.55f), color.Shade(1.25f), Math.Clamp(glow, 0f, 1f));
        });
        // A faint diagonal weave so the empty tile reads as a surface, not a flat colour.
        for (var line = -64; line < 64; line += 12)
            image.Paint(Shapes.Segment(line, 0, line + 64, 64, 0.6f).Intersect(tile), color.Shade(1.4f).WithAlpha(40));
    }

    /// <summary>
    /// Stays in white and light greys because the cell tints the frame by rarity; a strong colour
    /// here would mix with that tint.
    /// </summary>
    private static void PaintBorder(PixelImage image, int style, int variety)
    {
        var corner = StyleCorners[style];
        // The hole is 4 pixels smaller on each side and its corner radius shrinks by the same 4,
        // which keeps the ring even round the bend: runes get 14 outside and 10 inside. Weapons
        // would reach 0, so the inner radius is held at 1.
        var ring = Shapes.Box(32, 32, 31, 31, corner).Subtract(Shapes.Box(32, 32, 27, 27, MathF.Max(1f, corner - 4f)));
        image.Paint(ring, (_, y) => PixelColor.Lerp(new PixelColor(255, 255, 255), new PixelColor(200, 200, 200), y / 64f));
        // Style 2, the item frame, has no case and keeps the plain ring.
        switch (style)
        {
            case 0:
                foreach (var (cx, cy) in new[] { (5f, 5f), (59f, 5f), (5f, 59f), (59f, 59f) })
                    image.Paint(Shapes.Star(cx, cy, 5f, 2f, 4, 0.125f), PixelColor.White);
                break;
            case 1:
                foreach (var (cx, cy) in new[] { (32f, 3f), (32f, 61f), (3f, 32f), (61f, 32f) })
                    image.Paint(Shapes.Star(cx, cy, 4.5f, 2f, 4), PixelColor.White);
                break;
            case 3:
                image.Paint(Shapes.Box(32, 32, 24, 24, 6).Outline(0.7f), new PixelColor(235, 235, 235, 200));
                break;
        }
    }

    /// <summary>A soft halo around a tile of the frame style given as the variety number.</summary>
    private static void PaintGlow(PixelImage image, int rarity, int style)
    {
        var tint = RarityFrames.Colors[rarity];
        // The variety number is clamped, so one past the last style takes the hero corner instead
        // of throwing. The halo's corner is 6 wider than the tile's: 10 for weapons, 20 for runes.
        var corner = StyleCorners[Math.Clamp(style, 0, StyleCorners.Length - 1)] + 6f;
        var inner = Shapes.Box(32, 32, 22, 22, corner);
        image.Paint(Shapes.Box(32, 32, 32, 32, corner), (x, y) =>
        {
            // Strongest on the edge of the inner box and gone 10 pixels to either side, which is
            // just where the canvas ends. Squaring softens the fade: 5 pixels off the edge gives
            // 0.5, then 0.25, so an alpha of 57 out of 230.
            var falloff = Math.Clamp(1f - MathF.Abs(inner(x, y)) / 10f, 0f, 1f);
            return tint.Shade(1.3f).WithAlpha((byte)(falloff * falloff * 230f));
        });
    }

    private static void PaintMark(PixelImage image, int mark, int variety)
    {
        switch (mark)
        {
            case 0:
                var star = Shapes.Star(32, 34, 28, 12, 5);
                image.Paint(star, (_, y) => PixelColor.Lerp(new PixelColor(255, 240, 120), new PixelColor(235, 150, 20), y / 64f));
                image.Paint(star.Outline(1.5f), new PixelColor(120, 70, 10));
                break;
            case 1:
                image.Paint(Shapes.Box(32, 32, 30, 30, 8).Outline(2.2f), new PixelColor(255, 250, 200));
                foreach (var (cx, cy) in new[] { (4f, 4f), (60f, 60f) })
                    image.Paint(Shapes.Circle(cx, cy, 4f), new PixelColor(255, 255, 255));
                break;
            case 2:
                IconBase.Badge(image, new PixelColor(60, 170, 80));
                image.Paint(Shapes.Segment(19, 33, 28, 43, 3.5f).Union(Shapes.Segment(28, 43, 46, 22, 3.5f)), PixelColor.White);
                break;
            case 3:
                // Rim and fill share one box; the fill's low alpha lets the picture beneath show
                // through.
                image.Paint(Shapes.Box(32, 32, 30, 30, 10).Outline(3f), new PixelColor(120, 230, 255, 220));
                image.Paint(Shapes.Box(32, 32, 30, 30, 10), new PixelColor(120, 230, 255, 50));
                break;
            case 4:
                // The subtracted box removes the ring from y 28 down, leaving an arch above the
                // lock body.
                var shackle = Shapes.Circle(32, 24, 12).Outline(3.2f).Subtract(Shapes.Box(32, 38, 20, 10));
                image.Paint(shackle, new PixelColor(190, 190, 200));
                var body = Shapes.Box(32, 42, 17, 13, 3);
                // The body spans y 29 to 55, so this runs the gradient over its full 26 pixels
                // rather than over the canvas.
                image.Paint(body, (_, y) => PixelColor.Lerp(new PixelColor(245, 200, 70), new PixelColor(180, 120, 30), (y - 29) / 26f));
                image.Paint(body.Outline(1f), new PixelColor(100, 60, 10));
                image.Paint(Shapes.Circle(32, 40, 3.5f).Union(Shapes.Box(32, 46, 1.5f, 5)), new PixelColor(80, 50, 10));
                break;
            default:
                IconBase.Badge(image, new PixelColor(90, 100, 130));
                // Cutting away the ring's lower left quarter leaves the hook of a question mark;
                // the stem then starts at y 34, where the ring ends.
                var hook = Shapes.Circle(32, 24, 10).Outline(3.2f).Subtract(Shapes.Box(22, 30, 10, 6));
                image.Paint(hook.Union(Shapes.Segment(32, 34, 32, 39, 3.2f)).Union(Shapes.Circle(32, 48, 3.6f)), PixelColor.White);
                break;
        }
    }

    private static void PaintMonster(PixelImage image, int rarityAboveCommon, int variety)
    {
        // Adding one skips common in the rarity colours: position 0, uncommon, reads Colors[1].
        var tint = RarityFrames.Colors[rarityAboveCommon + 1];
        image.Paint(Shapes.Box(32, 32, 31, 31, 9), (x, y) =>
        {
            // The light sits below the middle, at (32, 40), and reaches its darkest 40 pixels out,
            // so the upper corners are darkest.
            var t = Math.Clamp(Vector2.Distance(new Vector2(x, y), new Vector2(32, 40)) / 40f, 0f, 1f);
            return PixelColor.Lerp(tint.Shade(0.95f), tint.Shade(0.3f), t).WithAlpha(210);
        });
    }

    private static void PaintEffect(PixelImage image, int effect, int variety)
    {
        if (effect == 0)
        {
            image.Paint(Shapes.Circle(32, 32, 31), (x, y) =>
            {
                var t = Math.Clamp(Vector2.Distance(new Vector2(x, y), new Vector2(32, 32)) / 31f, 0f, 1f);
                // Alpha falls with the square of the distance: 255 at the centre, 63 halfway out,
                // 0 at the rim. Clamping t stops pixels beyond the rim from growing opaque again.
                return new PixelColor(255, 250, 220).WithAlpha((byte)((1f - t) * (1f - t) * 255f));
            });
            for (var ray = 0; ray < 8; ray++)
            {
                var angle = ray * MathF.Tau / 8f;
                image.Paint(Shapes.Segment(32, 32, 32 + MathF.Cos(angle) * 30, 32 + MathF.Sin(angle) * 30, 1.2f), new PixelColor(255, 255, 255, 150));
            }
            // The burst ends here; without the return the light's wedges would be painted over it.
            return;
        }
        for (var ray = 0; ray < 12; ray++)
        {
            var angle = ray * MathF.Tau / 12f;
            var tip = new Vector2(32 + MathF.Cos(angle) * 31, 32 + MathF.Sin(angle) * 31);
            // A 3-pixel step at right angles to the ray, so each wedge is 6 pixels wide at the
            // centre and narrows to its tip.
            var side = new Vector2(MathF.Cos(angle + MathF.PI / 2f), MathF.Sin(angle + MathF.PI / 2f)) * 3f;
            image.Paint(Shapes.Polygon(new Vector2(32, 32) + side, tip, new Vector2(32, 32) - side), (x, y) =>
            {
                var t = Math.Clamp(Vector2.Distance(new Vector2(x, y), new Vector2(32, 32)) / 31f, 0f, 1f);
                // Zero at both the centre and the tip, with a peak alpha of 75 halfway, so the
                // twelve wedges don't pile up into a bright spot where they meet.
                return new PixelColor(255, 225, 130).WithAlpha((byte)(t * (1f - t) * 300f));
            });
        }
    }
}
