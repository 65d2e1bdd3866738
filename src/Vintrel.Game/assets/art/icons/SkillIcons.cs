/*
 * Builds a skill badge from two numbers: the class sets the badge colour and base hue, and the
 * variety drives the burst through remainders of different divisors, so neighbouring skills differ
 * in several features at once.
 */
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// Skill icons by class (skill_knight, skill_cleric_4, …): a square badge in the class colour with a
/// burst whose rays, ring and core change with the skill's number inside its class.
/// </summary>
internal static class SkillIcons
{
    public static SpriteRecipe Recipe { get; } = new("skill", SpriteRecipe.Numbered("knight", "cleric", "archer", "assassin", "mage"),
        64, default, Paint);

    private static void Paint(PixelImage image, int heroClass, int variety)
    {
        PixelColor color = ClassIcons.Colors[heroClass];
        PixelColor glow = IconBase.Vary(0.12f + heroClass * 0.2f, 0.35f, 1f, variety);
        image.Paint(Shapes.Box(32, 33, 29, 29, 9), PixelColor.Black.WithAlpha(100));
        image.Paint(Shapes.Box(32, 32, 28, 28, 9), (_, y) => PixelColor.Lerp(color.Shade(1.3f), color.Shade(0.55f), y / 64f));
        image.Paint(Shapes.Box(32, 32, 28, 28, 9).Outline(1.4f), color.Shade(0.35f));
        // Gives 3 to 7 rays. For variety 7: 5 rays, outer radius 20, inner 9, a ring because 7 is
        // odd, and a core of radius 5. A negative variety would break these ranges.
        int rays = 3 + variety % 5;
        float turn = variety * 0.41f;
        DistanceField burst = Shapes.Star(32, 32, 22f - variety % 3 * 2f, 6f + variety % 4, rays, turn);
        image.Paint(burst, glow.WithAlpha(235));
        if (variety % 2 == 1)
        {
            image.Paint(Shapes.Circle(32, 32, 14f).Outline(1.6f), PixelColor.White.WithAlpha(200));
        }
        image.Paint(Shapes.Circle(32, 32, 4f + variety % 3), PixelColor.White);
        float sweep = 0.6f + variety % 6 * 0.35f;
        // Both ends lie 20 pixels from the centre in opposite directions, so the streak always
        // passes through the middle.
        image.Paint(Shapes.Segment(32 + 20 * MathF.Cos(sweep), 32 + 20 * MathF.Sin(sweep), 32 - 20 * MathF.Cos(sweep), 32 - 20 * MathF.Sin(sweep), 1.1f),
            PixelColor.White.WithAlpha(120));
    }
}
