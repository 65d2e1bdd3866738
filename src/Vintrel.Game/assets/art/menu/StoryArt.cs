/*
 * Paints the intro story's backdrops as layered shapes over sky gradients. SkyScenes fills the
 * square with a scene's gradient, then hands the image and its width s to the painter at that
 * index. Painters work from back to front, so the order of paint calls decides what hides what.
 * Positions are fractions of s with y growing downward, while a few small details use fixed
 * pixels.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The intro story's pictures: storyintro_0 (the sanctuary's glow over Elderwood at dusk), storyintro_1
/// (Castle Drahn under a red moon, slime eyes in the woods below), storyintro_2 (five travellers on a ridge at dawn).
/// </summary>
internal static class StoryArt
{
    public const string PREFIX = "storyintro";

    /// <summary>
    /// A scene's place in this list is its sprite number, so reordering the entries changes which
    /// picture a name such as storyintro_1 shows.
    /// </summary>
    private static readonly SkyScenes Scenes = new(PREFIX,
        new(new PixelColor(30, 40, 90), new PixelColor(230, 140, 90), Sanctuary),
        new(new PixelColor(20, 6, 18), new PixelColor(150, 30, 30), Castle),
        new(new PixelColor(90, 130, 200), new PixelColor(255, 215, 150), Travellers));

    public static SpriteRecipe Recipe => Scenes.Recipe;

    /// <summary>The pictures' sprite names, in story order.</summary>
    public static IReadOnlyList<string> Names => Scenes.Names;

    /// <summary>A row of dark pines standing on the bottom of the picture.</summary>
    private static void Pines(PixelImage image, float s, int count, float foot, float tallest, PixelColor leaf, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            // Trees stand in the middle of equal columns, and noise varies their height: a value
            // of 0 gives 65% of tallest, 1 gives all of it. A tree is 0.12 s wide, so nine or more
            // overlap at the foot while eight leave gaps.
            float x = s * (i + 0.5f) / count, h = tallest * (0.65f + TileNoise.Value(i, seed, 32, 4) * 0.35f);
            image.Paint(Shapes.Polygon(new Vector2(x - s * 0.06f, foot), new Vector2(x, foot - h), new Vector2(x + s * 0.06f, foot)), leaf.Shade(0.8f + (i % 3) * 0.1f));
        }
        // The ground reaches one pixel above the foot line, which hides the join with the trees.
        image.Paint(Shapes.Box(s / 2, (foot + s) / 2, s, (s - foot) / 2 + 1), leaf.Shade(0.7f));
    }

    private static void Sanctuary(PixelImage image, float s)
    {
        var glow = Shapes.Circle(s * 0.5f, s * 0.62f, s * 0.2f);
        image.Paint(glow, (x, y) =>
        {
            // Distance from the centre as a share of the radius: halfway out, alpha is 100. The
            // clamp keeps edge pixels from giving a negative alpha, which would wrap in the byte
            // cast.
            float d = Math.Clamp(Vector2.Distance(new Vector2(x, y), new Vector2(s * 0.5f, s * 0.62f)) / (s * 0.2f), 0f, 1f);
            return new PixelColor(255, 250, 200, (byte)(200 * (1f - d)));
        });
        image.Paint(Shapes.Box(s * 0.5f, s * 0.6f, s * 0.05f, s * 0.1f, 3f), new PixelColor(220, 225, 240));
        image.Paint(Shapes.Polygon(new Vector2(s * 0.43f, s * 0.51f), new Vector2(s * 0.5f, s * 0.42f), new Vector2(s * 0.57f, s * 0.51f)), new PixelColor(200, 205, 225));
        // Painted last so that the trees cover the foot of the building, which ends at 0.7 s.
        Pines(image, s, 11, s * 0.86f, s * 0.34f, new PixelColor(25, 60, 45), 3);
    }

    private static void Castle(PixelImage image, float s)
    {
        image.Paint(Shapes.Circle(s * 0.72f, s * 0.22f, s * 0.09f), new PixelColor(240, 90, 70));
        var stone = new PixelColor(30, 20, 30);
        // The towers only touch the keep, at 0.33 s and 0.57 s, so the parts are joined into one
        // shape and painted in a single pass.
        var keep = Shapes.Box(s * 0.45f, s * 0.5f, s * 0.12f, s * 0.16f)
            .Union(Shapes.Box(s * 0.28f, s * 0.55f, s * 0.05f, s * 0.14f))
            .Union(Shapes.Box(s * 0.62f, s * 0.52f, s * 0.05f, s * 0.17f))
            .Union(Shapes.Polygon(new Vector2(s * 0.23f, s * 0.41f), new Vector2(s * 0.28f, s * 0.32f), new Vector2(s * 0.33f, s * 0.41f)))
            .Union(Shapes.Polygon(new Vector2(s * 0.57f, s * 0.35f), new Vector2(s * 0.62f, s * 0.25f), new Vector2(s * 0.67f, s * 0.35f)));
        image.Paint(keep, stone);
        for (var i = 0; i < 5; i++)
            image.Paint(Shapes.Box(s * (0.37f + i * 0.04f), s * 0.46f, s * 0.008f, s * 0.014f), new PixelColor(255, 180, 80));
        Pines(image, s, 9, s * 0.9f, s * 0.24f, new PixelColor(30, 25, 35), 11);
        for (var i = 0; i < 6; i++)
        {
            // The eyes lie at or below the pines' foot line of 0.9 s, on the ground band, so they
            // must be painted after Pines. Their spacing and radius are in pixels and do not grow
            // with s.
            float x = s * (0.1f + TileNoise.Value(i, 5, 32, 2) * 0.8f), y = s * (0.9f + TileNoise.Value(i, 9, 32, 2) * 0.06f);
            image.Paint(Shapes.Circle(x - 4, y, 2.2f).Union(Shapes.Circle(x + 4, y, 2.2f)), new PixelColor(140, 255, 120));
        }
    }

    private static void Travellers(PixelImage image, float s)
    {
        image.Paint(Shapes.Circle(s * 0.5f, s * 0.62f, s * 0.16f), new PixelColor(255, 245, 200, 230));
        var ridge = Shapes.Polygon(new Vector2(0, s * 0.78f), new Vector2(s * 0.35f, s * 0.66f), new Vector2(s * 0.7f, s * 0.7f), new Vector2(s, s * 0.62f), new Vector2(s, s), new Vector2(0, s));
        var shadow = new PixelColor(40, 40, 70);
        image.Paint(ridge, shadow);
        for (var i = 0; i < 5; i++)
        {
            // The feet follow a shallow arc, highest in the middle: 0.684, 0.675, 0.672, 0.675 and
            // 0.684 of s.
            float x = s * (0.3f + i * 0.08f), foot = s * (0.672f + (i - 2) * (i - 2) * 0.003f);
            var figure = Shapes.Circle(x, foot - s * 0.075f, s * 0.014f)
                .Union(Shapes.Box(x, foot - s * 0.035f, s * 0.017f, s * 0.03f, 3f));
            image.Paint(figure, shadow);
        }
        // 0.3 s here and 0.46 s below repeat the x of figures 0 and 2, so they must move with the
        // loop's spacing.
        image.Paint(Shapes.Segment(s * 0.3f + 8, s * 0.58f, s * 0.3f + 14, s * 0.66f, 1.6f), shadow); // the knight's sword
        image.Paint(Shapes.Segment(s * 0.46f - 8, s * 0.57f, s * 0.46f - 8, s * 0.66f, 1.4f), shadow); // the archer's bow
    }
}
