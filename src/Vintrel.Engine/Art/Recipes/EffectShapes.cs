/*
 * Supplies the fx recipe, whose shapes are plain white or black on a 64-pixel canvas. Paint
 * receives a variant's index, so its cases must keep the order of the words given to Numbered,
 * with the last word falling to the default arm. Radial serves the two soft shapes through a
 * function from distance to opacity.
 */
namespace Vintrel.Engine.Art.Recipes;

/// <summary>Plain shapes for drawing the world: a white square, discs, a soft glow, a ring, a ground shadow, a spark.</summary>
public static class EffectShapes
{
    public static SpriteRecipe Recipe { get; } = new("fx", SpriteRecipe.Numbered("white", "circle", "glow", "ring", "shadow", "spark"),
        64, default, Paint);

    private static void Paint(PixelImage image, int shape, int variety)
    {
        switch (shape)
        {
            case 0:
                image.Fill(PixelColor.White);
                break;
            case 1:
                image.Paint(Shapes.Circle(32, 32, 31), PixelColor.White);
                break;
            case 2:
                Radial(image, d => (1f - d) * (1f - d));
                break;
            case 3:
                image.Paint(Shapes.Circle(32, 32, 27).Outline(4f), PixelColor.White);
                break;
            case 4:
                // Opacity holds at 0.6 out to half the radius, then falls evenly to zero: at d =
                // 0.75 it is 0.3, stored as alpha 76.
                Radial(image, d => MathF.Min(1f, (1f - d) * 2f) * 0.6f, PixelColor.Black);
                break;
            default:
                image.Paint(Shapes.Star(32, 32, 31, 5, 4), PixelColor.White);
                break;
        }
    }

    private static void Radial(PixelImage image, Func<float, float> alphaAtDistance, PixelColor? color = null)
    {
        var tint = color ?? PixelColor.White;
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                // Measured from pixel centres, with 32 fixed as both centre and radius, so it
                // matches only a 64-pixel image.
                var d = MathF.Sqrt((x + 0.5f - 32f) * (x + 0.5f - 32f) + (y + 0.5f - 32f) * (y + 0.5f - 32f)) / 32f;
                if (d < 1f)
                    image[x, y] = tint.WithAlpha((byte)(Math.Clamp(alphaAtDistance(d), 0f, 1f) * 255f));
            }
    }
}
