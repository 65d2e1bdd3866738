/*
 * Paints the closed chest as two layers that share one 128-pixel coordinate system. Recipe gives
 * Paint a part and a kind; Paint picks the colours and hands them to Body or Lid, which stack
 * shapes back to front over the gradient from Fill. ChestSprite and LidSprite build the sprite
 * names from the enum's number, so the numbers of ChestType must follow the row order of Colours.
 */
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;
using Vintrel.Game.Data;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The chest screen's pictures: "chest_body_&lt;kind&gt;" and "chest_lid_&lt;kind&gt;" for the chest kinds (0 a
/// wooden chest with iron bands, 1 a platinum one with gold bands, 2 the clan's blue one, 3 the gift box
/// with its ribbon). Body and lid share one square, so drawn on top of each other they make the closed chest.
/// </summary>
internal static class ChestArt
{
    public const int SIZE = 128;

    public static SpriteRecipe Recipe { get; } = new("chest", SpriteRecipe.Numbered("body", "lid"), SIZE, default, Paint);

    public static string ChestSprite(ChestType type) => "chest_body_" + (int)type;

    public static string LidSprite(ChestType type) => "chest_lid_" + (int)type;

    private static readonly (PixelColor wood, PixelColor band)[] Colours =
    [
        (new PixelColor(150, 98, 52), new PixelColor(120, 125, 135)),
        (new PixelColor(200, 205, 225), new PixelColor(240, 190, 60)),
        (new PixelColor(60, 105, 190), new PixelColor(210, 215, 225)),
        (new PixelColor(215, 50, 60), new PixelColor(250, 210, 70)),
    ];

    private static void Paint(PixelImage image, int part, int kind)
    {
        // A kind outside the table takes the nearest row, so 7 gets row 3, while the gift test
        // below uses the unclamped number.
        var (wood, band) = Colours[Math.Clamp(kind, 0, Colours.Length - 1)];
        bool gift = kind == (int)ChestType.Limit;
        if (part == 0) Body(image, wood, band, gift);
        else Lid(image, wood, band, gift);
    }

    private static void Body(PixelImage image, PixelColor wood, PixelColor band, bool gift)
    {
        var box = Shapes.Box(64, 86, 46, 28, 5);
        Fill(image, box, wood);
        if (gift)
        {
            image.Paint(Shapes.Box(64, 86, 8, 28), band);
        }
        else
        {
            // Two passes, at x 30 and 98; Lid uses the same two positions so that the bands line
            // up across both layers.
            for (int x = 30; x <= 98; x += 68) image.Paint(Shapes.Box(x, 86, 5, 28), band);
            image.Paint(Shapes.Box(64, 66, 10, 9, 2), band.Shade(1.1f));
            image.Paint(Shapes.Circle(64, 68, 3), band.Shade(0.4f));
        }
        image.Paint(box.Outline(1.5f), wood.Shade(0.35f));
    }

    private static void Lid(PixelImage image, PixelColor wood, PixelColor band, bool gift)
    {
        // The wooden lid reaches down to y 62 and the gift lid to 60, both past the body's top
        // edge at 58, so no gap shows between the layers.
        var lid = gift ? Shapes.Box(64, 50, 50, 10, 3) : Shapes.Box(64, 48, 48, 14, 10).Union(Shapes.Box(64, 56, 48, 6));
        Fill(image, lid, wood.Shade(1.1f));
        if (gift)
        {
            image.Paint(Shapes.Box(64, 50, 8, 10), band);
            image.Paint(Shapes.Circle(50, 32, 10).Outline(3f).Union(Shapes.Circle(78, 32, 10).Outline(3f)), band);
        }
        else
        {
            for (int x = 30; x <= 98; x += 68) image.Paint(Shapes.Box(x, 48, 5, 14), band);
            image.Paint(Shapes.Box(64, 60, 10, 4, 2), band.Shade(1.1f));
        }
        image.Paint(lid.Outline(1.5f), wood.Shade(0.35f));
    }

    /// <summary>
    /// Shades by the picture's y, not the shape's, so body and lid are both halfway from light to
    /// dark at y 64.
    /// </summary>
    private static void Fill(PixelImage image, DistanceField shape, PixelColor colour) =>
        image.Paint(shape, (_, y) => PixelColor.Lerp(colour.Shade(1.2f), colour.Shade(0.75f), y / (float)SIZE));
}
