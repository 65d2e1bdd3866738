using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The pictures of skill effects: a star burst, a crescent slash, a glowing orb, a ground aura ring and a
/// spark shard; the variety is the hero class (0 knight gold, 1 cleric green, 2 archer teal, 3 assassin
/// violet, 4 mage blue), as "skillfx_orb_4".
/// </summary>
internal static class SkillEffects
{
    public static readonly string[] Words = ["burst", "slash", "orb", "aura", "shard"];

    private static readonly PixelColor[] ClassColors =
    [
        new(255, 190, 70), new(120, 235, 140), new(80, 220, 230), new(190, 110, 255), new(90, 140, 255),
    ];

    public static SpriteRecipe Recipe { get; } = new("skillfx", SpriteRecipe.Numbered(Words), 128, default, Paint);

    /// <summary>The sprite of an effect kind ("burst", "orb", …) in a class's colour.</summary>
    public static string NameOf(string word, int classNumber) => FormattableString.Invariant($"skillfx_{word}_{classNumber}");

    private static void Paint(PixelImage image, int kind, int variety)
    {
        var color = ClassColors[Math.Clamp(variety, 0, ClassColors.Length - 1)];
        var white = new PixelColor(255, 255, 245);
        switch (kind)
        {
            case 0:
                Glow(image, color, 60f, 0.7f);
                image.Paint(Shapes.Star(64, 64, 60, 18, 8), color.WithAlpha(200));
                image.Paint(Shapes.Star(64, 64, 38, 12, 8, 0.4f), white.WithAlpha(230));
                break;
            case 1:
                var moon = Shapes.Circle(64, 64, 58).Subtract(Shapes.Circle(82, 52, 52));
                Glow(image, color, 62f, 0.35f);
                image.Paint(moon, color.WithAlpha(225));
                image.Paint(moon.Outline(1.5f), white.WithAlpha(240));
                break;
            case 2:
                Glow(image, color, 62f, 1f);
                image.Paint(Shapes.Circle(64, 64, 30), color.WithAlpha(235));
                image.Paint(Shapes.Circle(58, 58, 14), white.WithAlpha(245));
                break;
            case 3:
                Glow(image, color, 58f, 0.4f);
                image.Paint(Shapes.Circle(64, 64, 56).Outline(4f), color.WithAlpha(240));
                image.Paint(Shapes.Circle(64, 64, 44).Outline(1.5f), white.WithAlpha(160));
                for (var i = 0; i < 6; i++)
                {
                    var a = i * MathF.PI / 3f;
                    image.Paint(Shapes.Star(64 + 50 * MathF.Cos(a), 64 + 50 * MathF.Sin(a), 8, 3, 4), white.WithAlpha(230));
                }
                break;
            default:
                Glow(image, color, 40f, 0.6f);
                image.Paint(Shapes.Polygon(new Vector2(64, 14), new Vector2(80, 64), new Vector2(64, 114), new Vector2(48, 64)), color.WithAlpha(235));
                image.Paint(Shapes.Polygon(new Vector2(64, 36), new Vector2(71, 64), new Vector2(64, 92), new Vector2(57, 64)), white.WithAlpha(240));
                break;
        }
    }

    /// <summary>A soft round glow of the colour, fading to the edge.</summary>
    private static void Glow(PixelImage image, PixelColor color, float radius, float strength)
    {
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(64f, 64f)) / radius;
                if (d < 1f) image[x, y] = color.WithAlpha((byte)((1f - d) * (1f - d) * strength * 255f));
            }
    }
}
