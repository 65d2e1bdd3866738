using Vintrel.Engine.Art;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Game.Assets;

/// <summary>
/// The promotion art of the loading circle: a wide scene of one battle environment (its sky over its
/// floor) with a line of heroes standing on it, darkened towards the edges.
/// </summary>
public static class PromoArt
{
    public const int COUNT = 4;
    public const int WIDTH = 512;
    public const int HEIGHT = 288;

    private static readonly string[] Classes = ["class_knight", "class_cleric", "class_archer", "class_assassin", "class_mage"];

    /// <summary>Picture <paramref name="index"/>: the environments in turn (castle ruin, frozen wild, burning land, sky kingdom).</summary>
    public static PixelImage Paint(int index, SpriteLibrary library)
    {
        var environment = (FloorEnvironment)(1 + ((index % COUNT) + COUNT) % COUNT);
        var image = new PixelImage(WIDTH, HEIGHT);
        var horizon = HEIGHT * 3 / 5;
        image.Paste(FloorTextures.Sky(environment, WIDTH, horizon), 0, 0);
        var floor = FloorTextures.Floor(environment);
        for (var x = 0; x < WIDTH; x += floor.Width) image.Paste(floor, x, horizon);

        var heroes = 3 + index % 3;
        for (var i = 0; i < heroes; i++)
        {
            var hero = library.Get(Classes[(index + i) % Classes.Length]).Image;
            var x = (i + 1) * WIDTH / (heroes + 1) - hero.Width / 2;
            PictureStamp.BlendOnto(image, hero, x, horizon - hero.Height / 2 + (i % 2) * 18);
        }
        Vignette(image);
        return image;
    }

    private static void Vignette(PixelImage image)
    {
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                float dx = (x - image.Width / 2f) / (image.Width / 2f), dy = (y - image.Height / 2f) / (image.Height / 2f);
                var shade = Math.Clamp((dx * dx + dy * dy - 0.45f) * 0.5f, 0f, 0.55f);
                if (shade > 0f) image.Blend(x, y, PixelColor.Black, shade);
            }
    }
}
