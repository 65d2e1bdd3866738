using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// Ground warning pictures (rect, circle, cone) lying flat; variety 0 is the enemy side (red), 1 the player's
/// (blue). The cone widens from the middle to the left, ahead of a caster facing left.
/// </summary>
internal static class WarningSigns
{
    public static SpriteRecipe Recipe { get; } = new("signal", SpriteRecipe.Numbered("rect", "circle", "cone"), 128, default, Paint);

    private static void Paint(PixelImage image, int shape, int side)
    {
        var color = side == 1 ? new PixelColor(70, 150, 255) : new PixelColor(240, 50, 40);
        DistanceField area = shape switch
        {
            0 => Shapes.Box(64, 64, 62, 62, 6),
            1 => Shapes.Circle(64, 64, 62),
            // from the middle (narrow) to the left edge, twice as wide there; mirrored for a caster facing right
            _ => Shapes.Polygon(new Vector2(64, 34), new Vector2(64, 94), new Vector2(2, 124), new Vector2(2, 4)),
        };
        image.Paint(area, color.WithAlpha(110));
        image.Paint(area.Outline(2.5f), color.WithAlpha(235));
    }
}
