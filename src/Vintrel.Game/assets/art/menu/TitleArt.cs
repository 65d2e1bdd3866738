/*
 * Paints the title screen's landscapes over sky gradients. SkyScenes lays down a scene's gradient
 * and then calls the painter listed with it, passing the image width as s. The painters add
 * distant things first and end with nearer ones, and noise with fixed seeds places the stars and
 * sizes the trees.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>The title screen's backdrops: titlebg_0 (peaks at dawn), titlebg_1 (a moonlit sea), titlebg_2 (a forest at sunrise).</summary>
internal static class TitleArt
{
    public const string PREFIX = "titlebg";

    private static readonly SkyScenes Scenes = new(PREFIX,
        new(new PixelColor(70, 60, 130), new PixelColor(250, 170, 120), Peaks),
        new(new PixelColor(8, 14, 40), new PixelColor(40, 70, 120), Sea),
        new(new PixelColor(120, 170, 220), new PixelColor(250, 225, 160), Forest));

    /// <summary>
    /// Must stay below Scenes: static fields are set in textual order, and Scenes would still be
    /// null if this ran first.
    /// </summary>
    public static readonly IReadOnlyList<SpriteRecipe> Recipes = [Scenes.Recipe];

    /// <summary>The backdrops' sprite names, in number order.</summary>
    public static IReadOnlyList<string> Names => Scenes.Names;

    private static void Peaks(PixelImage image, float s)
    {
        image.Paint(Shapes.Circle(s * 0.5f, s * 0.55f, s * 0.12f), new PixelColor(255, 225, 170, 220));
        var rock = new PixelColor(70, 60, 95);
        for (var i = 0; i < 4; i++)
        {
            // Centres fall at 0.1, 0.38, 0.66 and 0.94 of s with peaks alternating between 0.32
            // and 0.42. Neighbours overlap, and a later mountain covers an earlier one.
            float x = s * (0.1f + i * 0.28f), peak = s * (0.32f + (i % 2) * 0.1f), foot = s * 0.8f;
            var mountain = Shapes.Polygon(new Vector2(x - s * 0.3f, foot), new Vector2(x, peak), new Vector2(x + s * 0.3f, foot));
            image.Paint(mountain, rock.Shade(0.8f + i * 0.12f));
            // The box spans the top 0.1 s of the mountain and is wider than it there, so the
            // intersection leaves a cap with the mountain's own slopes.
            image.Paint(mountain.Intersect(Shapes.Box(x, peak + s * 0.05f, s * 0.2f, s * 0.05f)), new PixelColor(240, 240, 250));
        }
        image.Paint(Shapes.Box(s / 2, s * 0.92f, s, s * 0.14f), new PixelColor(40, 45, 70));
    }

    private static void Sea(PixelImage image, float s)
    {
        for (var i = 0; i < 60; i++)
        {
            float x = TileNoise.Value(i, 1, 64, 3) * s, y = TileNoise.Value(i, 7, 64, 5) * s * 0.55f;
            image.Paint(Shapes.Circle(x, y, 1.2f + (i % 3) * 0.5f), new PixelColor(255, 255, 230, 200));
        }
        image.Paint(Shapes.Circle(s * 0.7f, s * 0.25f, s * 0.08f).Subtract(Shapes.Circle(s * 0.73f, s * 0.23f, s * 0.07f)), new PixelColor(250, 245, 210));
        var water = Shapes.Box(s / 2, s * 0.82f, s, s * 0.22f);
        // The noise runs four times faster down the picture than across, which flattens its
        // patches into wave-like bands.
        image.Paint(water, (x, y) => PixelColor.Lerp(new PixelColor(20, 40, 80), new PixelColor(60, 100, 150), TileNoise.Fractal(x / s, y / s * 4, 8, 3, 9)));
        // The moon's reflection narrows and fades downward, from alpha 150 to 60. Width and alpha
        // both reach zero at i = 10, and a longer loop would turn them negative.
        for (var i = 0; i < 7; i++)
            image.Paint(Shapes.Box(s * 0.7f, s * (0.64f + i * 0.035f), s * (0.06f - i * 0.006f), 1.5f, 1.5f), new PixelColor(250, 245, 210, (byte)(150 - i * 15)));
    }

    private static void Forest(PixelImage image, float s)
    {
        image.Paint(Shapes.Circle(s * 0.3f, s * 0.4f, s * 0.1f), new PixelColor(255, 250, 210, 230));
        for (var i = 0; i < 9; i++)
        {
            float x = s * (i + 0.5f) / 9f, h = s * (0.28f + TileNoise.Value(i, 2, 16, 4) * 0.18f), foot = s * 0.86f;
            var leaf = new PixelColor(30, (byte)(90 + i % 3 * 25), 50);
            image.Paint(Shapes.Box(x, foot - s * 0.03f, s * 0.012f, s * 0.05f), new PixelColor(80, 55, 35));
            image.Paint(Shapes.Polygon(new Vector2(x - s * 0.07f, foot - s * 0.05f), new Vector2(x, foot - h), new Vector2(x + s * 0.07f, foot - s * 0.05f)), leaf);
        }
        // The ground starts at 0.84 s, so it covers the trunks' lower ends, which reach 0.88 s.
        image.Paint(Shapes.Box(s / 2, s * 0.94f, s, s * 0.1f), new PixelColor(60, 110, 50));
    }
}
