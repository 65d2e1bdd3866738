using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The boss cinematic's two bands, as "cinemabg_far" (the top band: night blue fading down, a gold rim
/// along its lower edge) and "cinemabg_back" (the bottom band: ember red fading up, the rim along its upper edge).
/// </summary>
internal static class CinematicArt
{
    public const string PREFIX = "cinemabg";
    public const string FAR = PREFIX + "_far";
    public const string BACK = PREFIX + "_back";

    public static readonly SpriteRecipe Recipe = new(PREFIX, SpriteRecipe.Numbered("far", "back"), 256, default, Paint);

    private static readonly PixelColor Rim = new(250, 205, 110);

    private static void Paint(PixelImage image, int index, int variety)
    {
        float s = image.Width;
        bool top = index == 0;
        PixelColor deep = top ? new PixelColor(12, 16, 38, 240) : new PixelColor(40, 10, 14, 240);
        PixelColor pale = top ? new PixelColor(40, 60, 120, 200) : new PixelColor(130, 40, 30, 200);
        image.Paint(Shapes.Box(s / 2, s / 2, s, s), Painter.VerticalGradient(image, top ? deep : pale, top ? pale : deep));
        float rimY = top ? s * 0.95f : s * 0.05f;
        image.Paint(Shapes.Box(s / 2, rimY, s, s * 0.04f), Rim.WithAlpha(230));
        for (var i = 0; i < 12; i++)
        {
            float x = s * (i + 0.5f) / 12f, y = s * (0.2f + TileNoise.Value(i, index, 16, 3) * 0.6f);
            image.Paint(Shapes.Box(x, y, s * 0.05f, s * 0.008f), Rim.WithAlpha(90));
        }
    }
}
