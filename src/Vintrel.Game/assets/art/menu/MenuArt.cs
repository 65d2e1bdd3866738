/*
 * Paints the general menu pictures from shapes, gradients and noise, without image files. Recipes
 * ties each group of names to a size, a nine-slice border and a painter; the painter receives the
 * position of the name in its group and chooses colours and details by it. Later shapes cover
 * earlier ones, so the order of the Paint calls is part of each picture. The menu icons are
 * delegated to MenuIcons, which supplies both the words and the painter.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The menus' pictures: nine-slice buttons (button_blue, _green, _orange, _red, _grey) and windows
/// (window_dark, _light), player portraits (avatar_0 … avatar_7) and their rings (avatarring_0 …
/// avatarring_3), the menu icons (menuicon_campaign, _settings, …) and the main menu's backdrop (menubg_main).
/// </summary>
public static class MenuArt
{
    public const int AVATAR_COUNT = 8;
    public const int AVATAR_RING_COUNT = 4;
    /// <summary>
    /// Must cover the rounded corners, or stretching would distort them: the button's top edge is
    /// at y 6 and its corner radius is 16, so the curve ends at exactly 22.
    /// </summary>
    public const int BUTTON_BORDER = 22;
    /// <summary>
    /// The innermost corner curve ends at 23 (inset 11 plus radius 12), so 28 keeps the window's
    /// three nested corners out of the stretched slices.
    /// </summary>
    public const int WINDOW_BORDER = 28;

    public static readonly IReadOnlyList<SpriteRecipe> Recipes =
    [
        new SpriteRecipe("button", SpriteRecipe.Numbered("blue", "green", "orange", "red", "grey"), 96, SpriteBorder.Uniform(BUTTON_BORDER), PaintButton),
        new SpriteRecipe("window", SpriteRecipe.Numbered("dark", "light"), 96, SpriteBorder.Uniform(WINDOW_BORDER), PaintWindow),
        new SpriteRecipe("avatar", SpriteRecipe.Numbered("0", "1", "2", "3", "4", "5", "6", "7"), 128, default, PaintAvatar),
        new SpriteRecipe("avatarring", SpriteRecipe.Numbered("0", "1", "2", "3"), 128, default, PaintRing),
        new SpriteRecipe("menuicon", SpriteRecipe.Numbered(MenuIcons.Words), 64, default, MenuIcons.Paint),
        new SpriteRecipe("menubg", SpriteRecipe.Numbered("main"), 512, default, PaintBackdrop),
    ];

    /// <summary>
    /// Same order and length as the button names in Recipes; PaintButton indexes it without a range
    /// check, so a sixth name without a sixth colour would throw.
    /// </summary>
    private static readonly PixelColor[] ButtonColors =
    [
        new(60, 120, 215), new(60, 170, 90), new(230, 140, 40), new(205, 60, 60), new(120, 125, 135),
    ];

    private static void PaintButton(PixelImage image, int index, int variety)
    {
        var color = ButtonColors[index];
        float s = image.Width;
        // The shadow is the button's own shape moved 3 pixels down, so it shows as a thin strip
        // below once the button covers the rest.
        image.Paint(Shapes.Box(s / 2, s / 2 + 3, s / 2 - 3, s / 2 - 6, 16), PixelColor.Black.WithAlpha(110));
        image.Paint(Shapes.Box(s / 2, s / 2, s / 2 - 3, s / 2 - 6, 16), (_, y) => PixelColor.Lerp(color.Shade(1.35f), color.Shade(0.75f), y / s));
        image.Paint(Shapes.Box(s / 2, s / 2 - 12, s / 2 - 12, 8, 8), new PixelColor(255, 255, 255, 45));
        image.Paint(Shapes.Box(s / 2, s / 2, s / 2 - 3, s / 2 - 6, 16).Outline(1.6f), color.Shade(0.4f));
    }

    private static void PaintWindow(PixelImage image, int index, int variety)
    {
        var fill = index == 0 ? new PixelColor(28, 34, 52, 240) : new PixelColor(232, 220, 190, 250);
        var rim = index == 0 ? new PixelColor(200, 165, 80) : new PixelColor(140, 100, 50);
        float s = image.Width;
        image.Paint(Shapes.Box(s / 2, s / 2, s / 2 - 2, s / 2 - 2, 20), (_, y) => PixelColor.Lerp(fill.Shade(1.15f), fill.Shade(0.85f), y / s));
        image.Paint(Shapes.Box(s / 2, s / 2, s / 2 - 5, s / 2 - 5, 17).Outline(2.2f), rim);
        image.Paint(Shapes.Box(s / 2, s / 2, s / 2 - 11, s / 2 - 11, 12).Outline(0.8f), rim.WithAlpha(120));
    }

    /// <summary>A head and shoulders over a coloured disc; the number picks the colours and the hair.</summary>
    private static void PaintAvatar(PixelImage image, int index, int variety)
    {
        // Each hue moves by its own step per index, so the colours do not repeat together. From
        // index 4 the sky hue passes 1 (0.58 + 0.44 = 1.02), so the result depends on how FromHsv
        // treats such values.
        var sky = PixelColor.FromHsv(0.58f + index * 0.11f, 0.45f, 0.75f);
        var skin = index % 3 == 0 ? new PixelColor(240, 200, 165) : index % 3 == 1 ? new PixelColor(205, 150, 110) : new PixelColor(150, 100, 70);
        // The remainder is taken before the multiplication: even numbers get dark hair at 0.35,
        // odd ones lighter hair at 0.65.
        var hair = PixelColor.FromHsv(0.07f + index * 0.17f, 0.6f, 0.35f + index % 2 * 0.3f);
        var cloth = PixelColor.FromHsv(0.95f - index * 0.13f, 0.6f, 0.7f);
        image.Paint(Shapes.Circle(64, 64, 60), (_, y) => PixelColor.Lerp(sky.Shade(1.3f), sky.Shade(0.7f), y / 128f));
        var disc = Shapes.Circle(64, 64, 58);
        // A large circle centred on the bottom edge makes the shoulders; the intersection keeps
        // them inside the disc.
        image.Paint(Shapes.Circle(64, 128, 46).Intersect(disc), (x, _) => PixelColor.Lerp(cloth.Shade(1.2f), cloth.Shade(0.7f), x / 128f));
        image.Paint(Shapes.Box(64, 86, 10, 10, 3), skin.Shade(0.85f));
        // Painted before the face, which covers its middle and leaves hair around the head; the
        // fringe follows after the face. Odd numbers add a box for longer hair at the sides.
        var hairShape = index % 2 == 0 ? Shapes.Circle(64, 50, 27) : Shapes.Circle(64, 52, 27).Union(Shapes.Box(64, 66, 28, 16, 8));
        image.Paint(hairShape, hair);
        image.Paint(Shapes.Circle(64, 58, 21), skin);
        image.Paint(Shapes.Box(64, 40, 22, 8, 6), hair);
        image.Paint(Shapes.Circle(56, 58, 2.6f), new PixelColor(30, 30, 40));
        image.Paint(Shapes.Circle(72, 58, 2.6f), new PixelColor(30, 30, 40));
        // The box removes the circle down to y 70, leaving the lower half as a smile.
        image.Paint(Shapes.Circle(64, 70, 6).Subtract(Shapes.Box(64, 66, 8, 4)), new PixelColor(150, 60, 60));
    }

    private static void PaintRing(PixelImage image, int index, int variety)
    {
        var metal = index switch
        {
            0 => new PixelColor(200, 170, 90),
            1 => new PixelColor(190, 195, 210),
            2 => new PixelColor(120, 200, 230),
            _ => new PixelColor(230, 110, 200),
        };
        image.Paint(Shapes.Circle(64, 64, 60).Outline(5f), (x, y) => PixelColor.Lerp(metal.Shade(1.35f), metal.Shade(0.6f), (x + y) / 256f));
        // Outlining the ring's own field draws a thin line along both its inner and outer edge.
        image.Paint(Shapes.Circle(64, 64, 60).Outline(5f).Outline(0.6f), metal.Shade(0.35f));
        for (var i = 0; i < 4; i++)
        {
            // Starts at 45 degrees because a star on an axis would reach 64 + 60 + 8 = 132 and be
            // cut off; on the diagonal it ends near 114.
            float angle = i * MathF.PI / 2f + MathF.PI / 4f;
            image.Paint(Shapes.Star(64 + MathF.Cos(angle) * 60, 64 + MathF.Sin(angle) * 60, 8, 3.5f, 4), metal.Shade(1.2f));
        }
    }

    /// <summary>A dusk sky over hills with a castle on the skyline.</summary>
    private static void PaintBackdrop(PixelImage image, int index, int variety)
    {
        float s = image.Width;
        var top = new PixelColor(38, 46, 96);
        var low = new PixelColor(220, 140, 110);
        for (var y = 0; y < image.Height; y++)
        for (var x = 0; x < image.Width; x++)
        {
            float t = y / s;
            float cloud = TileNoise.Fractal(x / s, y / s, 4, 3, 11) * 0.25f;
            // The sky reaches its low colour two thirds of the way down, at about y 341 of 512,
            // and the clouds fade out towards the bottom through 1 - t.
            image[x, y] = PixelColor.Lerp(PixelColor.Lerp(top, low, MathF.Min(1f, t * 1.5f)), new PixelColor(250, 220, 200), cloud * (1f - t));
        }
        image.Paint(Shapes.Circle(s * 0.72f, s * 0.34f, 34), new PixelColor(255, 236, 190, 230));
        // The castle comes before the hills so that the first ridge hides its feet: the towers end
        // near y 337, about where that hill's base line lies.
        Castle(image, s * 0.34f, s * 0.62f);
        Hill(image, s * 0.66f, 0.18f, 3, new PixelColor(60, 70, 110));
        Hill(image, s * 0.74f, 0.11f, 5, new PixelColor(40, 75, 70));
        Hill(image, s * 0.86f, 0.07f, 7, new PixelColor(28, 52, 44));
    }

    private static void Hill(PixelImage image, float baseLine, float height, int seed, PixelColor color)
    {
        float s = image.Width;
        // The field is negative, meaning inside, wherever y is below the ridge, so the hill fills
        // down to the bottom edge. With a ridge at 292, y 300 gives -8 and is painted.
        image.Paint((x, y) =>
        {
            // The noise lifts the ridge above baseLine by a share of the picture's size; the seed
            // also picks the noise row, so each hill gets its own outline.
            float ridge = baseLine - s * height * TileNoise.Fractal(x / s, seed * 0.1f, 2, 3, seed);
            return ridge - y;
        }, (_, y) => PixelColor.Lerp(color.Shade(1.2f), color.Shade(0.6f), y / s));
    }

    private static void Castle(PixelImage image, float cx, float ground)
    {
        var stone = new PixelColor(50, 50, 80);
        // Heights are measured upwards from ground, so the parts move together. They are united
        // before painting to give one flat silhouette, and the window positions below repeat these
        // offsets and must move with them.
        var keep = Shapes.Box(cx, ground - 40, 34, 40).Union(Shapes.Box(cx - 44, ground - 30, 12, 50)).Union(Shapes.Box(cx + 44, ground - 30, 12, 50))
            .Union(Shapes.Polygon(new Vector2(cx - 58, ground - 80), new Vector2(cx - 44, ground - 108), new Vector2(cx - 30, ground - 80)))
            .Union(Shapes.Polygon(new Vector2(cx + 30, ground - 80), new Vector2(cx + 44, ground - 108), new Vector2(cx + 58, ground - 80)))
            .Union(Shapes.Box(cx, ground - 92, 12, 14))
            .Union(Shapes.Polygon(new Vector2(cx - 16, ground - 106), new Vector2(cx, ground - 136), new Vector2(cx + 16, ground - 106)));
        image.Paint(keep, stone);
        var windows = new PixelColor(255, 210, 120);
        image.Paint(Shapes.Box(cx, ground - 12, 7, 12, 6), windows.Shade(0.7f));
        image.Paint(Shapes.Box(cx - 44, ground - 54, 3, 6, 2).Union(Shapes.Box(cx + 44, ground - 54, 3, 6, 2)).Union(Shapes.Box(cx, ground - 92, 3, 6, 2)), windows);
    }
}
