using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>The round badge most icons sit on: a shaded disc with a darker rim.</summary>
internal static class IconBase
{
    public static void Badge(PixelImage image, PixelColor color)
    {
        float s = image.Width, c = s / 2f;
        image.Paint(Shapes.Circle(c, c, s * 0.46f), PixelColor.Black.WithAlpha(90));
        image.Paint(Shapes.Circle(c, c - 1f, s * 0.44f), (x, y) => PixelColor.Lerp(color.Shade(1.35f), color.Shade(0.7f), y / s));
        image.Paint(Shapes.Circle(c, c - 1f, s * 0.44f).Outline(1.2f), color.Shade(0.45f));
    }

    /// <summary>A colour for variety number n: the base hue turned a little per step.</summary>
    public static PixelColor Vary(float hue, float saturation, float value, int variety) =>
        PixelColor.FromHsv(hue + variety * 0.137f, saturation, value);
}
