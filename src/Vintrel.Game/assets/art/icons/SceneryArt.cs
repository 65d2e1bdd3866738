/*
 * Paints one of four unrelated 128-pixel pictures, chosen by the kind number, which is the name's
 * position in Recipe. Only the flag uses the variety.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>Menu and map scenery: a soft cloud, a pennant flag on its pole (variety: its colour), a shine streak and a snowflake.</summary>
internal static class SceneryArt
{
    public static SpriteRecipe Recipe { get; } = new("scenery", SpriteRecipe.Numbered("cloud", "flag", "shine", "snow"), 128, default, Paint);

    private static void Paint(PixelImage image, int kind, int variety)
    {
        switch (kind)
        {
            case 0:
                var white = new PixelColor(250, 250, 255);
                DistanceField puff = Shapes.Circle(40, 76, 24).Union(Shapes.Circle(66, 62, 30)).Union(Shapes.Circle(92, 78, 22)).Union(Shapes.Box(64, 86, 44, 14, 12));
                // Shading runs from white at y 40 towards blue-grey, reaching (100 - 40) / 64 =
                // 0.94 at the cloud's base.
                image.Paint(puff, (x, y) => PixelColor.Lerp(white, new PixelColor(205, 215, 235), (y - 40f) / 64f).WithAlpha(215));
                break;
            case 1:
                image.Paint(Shapes.Box(30, 68, 3, 54, 1), new PixelColor(110, 80, 50));
                // The cloth starts at x 33, exactly the pole's right edge (30 + 3), so moving one
                // means moving the other.
                image.Paint(Shapes.Polygon(new Vector2(33, 18), new Vector2(108, 36), new Vector2(33, 58)), IconBase.Vary(0.0f, 0.7f, 0.85f, variety));
                break;
            case 2:
                image.Paint(Shapes.Polygon(new Vector2(20, 128), new Vector2(60, 0), new Vector2(84, 0), new Vector2(44, 128)), new PixelColor(255, 255, 255, 110));
                break;
            default:
                var ice = new PixelColor(235, 245, 255);
                // Three bars cross at (64, 64), about 60 degrees apart and nearly equal in length,
                // giving six even arms.
                image.Paint(Shapes.Segment(64, 16, 64, 112, 4).Union(Shapes.Segment(22, 40, 106, 88, 4)).Union(Shapes.Segment(22, 88, 106, 40, 4)), ice);
                break;
        }
    }
}
