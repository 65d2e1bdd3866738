/*
 * Paints one standing figure by layering flat shapes and gradients from back to front. Paint fixes
 * the order: ground shadow, staff, robe, head, scroll, with each helper drawing over what the
 * earlier ones left. That order makes the hands grip what they hold and lets the beard fall over
 * the robe. Robe and head are placed relative to the centre c, while staff and scroll use fixed
 * positions, so the figure cannot be shifted through c alone.
 */
using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The quest boards' quest giver (questgiver_guildmaster): a white-bearded guild master in a long teal robe
/// and a feathered hat, an open quest scroll with a red seal in one hand and a staff in the other,
/// standing on the bottom of the picture.
/// </summary>
internal static class QuestGiverArt
{
    /// <summary>
    /// The shapes are laid out in pixels for this size; a change moves c but leaves the other
    /// numbers as they are, so the parts would drift apart.
    /// </summary>
    public const int SIZE = 384;
    /// <summary>
    /// Has to equal the recipe's prefix, an underscore and its one name, so a rename must touch
    /// both.
    /// </summary>
    public const string SPRITE = "questgiver_guildmaster";

    /// <summary>
    /// Static fields are set in textual order, so the colours below are not yet filled when this is
    /// built; Paint must not run until the type is initialised.
    /// </summary>
    public static readonly SpriteRecipe Recipe = new("questgiver", SpriteRecipe.Numbered("guildmaster"), SIZE, default, Paint);

    private static readonly PixelColor Robe = new(40, 120, 130);
    private static readonly PixelColor Trim = new(225, 185, 80);
    private static readonly PixelColor Skin = new(240, 200, 165);
    private static readonly PixelColor Beard = new(235, 235, 240);
    private static readonly PixelColor Hat = new(120, 40, 50);
    private static readonly PixelColor Leather = new(110, 70, 40);
    private static readonly PixelColor Wood = new(125, 85, 50);
    private static readonly PixelColor Parchment = new(245, 230, 190);
    private static readonly PixelColor Ink = new(45, 30, 30);

    private static void Paint(PixelImage image, int index, int variety)
    {
        const float c = SIZE / 2f;
        image.Paint(Shapes.Ellipse(c, 368, 110, 12), PixelColor.Black.WithAlpha(90));
        Staff(image);
        RobeAndBelt(image, c);
        Head(image, c);
        Scroll(image);
    }

    /// <summary>The staff in the figure's left hand (the picture's right), a blue stone in its crook.</summary>
    private static void Staff(PixelImage image)
    {
        DistanceField pole = Shapes.Segment(286, 92, 280, 362, 6);
        // The pole leans from x 286 to 280 and is 6 wide to each side, so it spans 274 to 292, the
        // range this gradient covers.
        image.Paint(pole, (x, _) => PixelColor.Lerp(Wood.Shade(1.25f), Wood.Shade(0.7f), (x - 274f) / 18f));
        // Cutting away the lower right quarter opens the ring into a crook.
        image.Paint(Shapes.Circle(288, 84, 18).Outline(5f).Subtract(Shapes.Box(300, 96, 12, 12)), Wood.Shade(0.9f));
        image.Paint(Shapes.Circle(288, 84, 9), new PixelColor(90, 190, 255));
        image.Paint(Shapes.Circle(285, 80, 3), new PixelColor(230, 250, 255));
    }

    private static void RobeAndBelt(PixelImage image, float c)
    {
        DistanceField robe = Shapes.Polygon(new Vector2(c - 48, 150), new Vector2(c + 48, 150), new Vector2(c + 92, 362), new Vector2(c - 92, 362));
        // Light comes from the left and above: x counts for 0.6 and y for 0.4, which adds up to
        // exactly 1 at the right end of the hem, (284, 362).
        image.Paint(robe, (x, y) => PixelColor.Lerp(Robe.Shade(1.3f), Robe.Shade(0.65f), (x - (c - 92f)) / 184f * 0.6f + (y - 150f) / 212f * 0.4f));
        image.Paint(robe.Outline(1.5f), Robe.Shade(0.4f));
        image.Paint(Shapes.Polygon(new Vector2(c - 8, 176), new Vector2(c + 8, 176), new Vector2(c + 16, 360), new Vector2(c - 16, 360)), Trim);
        image.Paint(Shapes.Box(c, 358, 90, 4), Trim.Shade(0.85f));
        // Shoulders and the arm holding the staff.
        image.Paint(Shapes.Circle(c - 46, 166, 22).Union(Shapes.Circle(c + 46, 166, 22)), Robe.Shade(1.05f));
        image.Paint(Shapes.Segment(c + 52, 172, 276, 206, 15), Robe.Shade(0.9f));
        // The hand lies over the pole painted by Staff, which makes it look closed around it.
        image.Paint(Shapes.Circle(282, 208, 11), Skin);
        image.Paint(Shapes.Box(c, 232, 56, 8, 3), Leather);
        image.Paint(Shapes.Box(c, 232, 9, 10, 2).Outline(2f), Trim);
        image.Paint(Shapes.Box(c + 34, 256, 14, 16, 5), Leather.Shade(1.15f));
        // The darker flap covers the top 8 pixels of the pouch, from y 240 to 248.
        image.Paint(Shapes.Box(c + 34, 244, 14, 4, 2), Leather.Shade(0.8f));
    }

    private static void Head(PixelImage image, float c)
    {
        image.Paint(Shapes.Box(c, 144, 14, 12), Skin.Shade(0.85f));
        image.Paint(Shapes.Circle(c, 108, 38), Skin);
        DistanceField beard = Shapes.Polygon(new Vector2(c - 36, 112), new Vector2(c + 36, 112), new Vector2(c + 26, 160), new Vector2(c, 190), new Vector2(c - 26, 160));
        // Runs over the beard's full height, from y 112 to its tip at 190, where it hangs over the
        // robe.
        image.Paint(beard, (_, y) => PixelColor.Lerp(Beard, Beard.Shade(0.8f), (y - 112f) / 78f));
        image.Paint(Shapes.Box(c, 118, 20, 6, 6), Beard.Shade(0.92f));
        // The mouth must follow the beard, which covers the face from y 112 down.
        image.Paint(Shapes.Segment(c - 6, 130, c + 6, 130, 2f), Ink);
        image.Paint(Shapes.Circle(c - 14, 100, 4.5f).Union(Shapes.Circle(c + 14, 100, 4.5f)), Ink);
        image.Paint(Shapes.Segment(c - 24, 88, c - 6, 90, 3f).Union(Shapes.Segment(c + 24, 88, c + 6, 90, 3f)), Beard.Shade(0.85f));
        image.Paint(Shapes.Circle(c, 110, 6), Skin.Shade(0.9f));
        image.Paint(Shapes.Circle(c - 24, 114, 6).Union(Shapes.Circle(c + 24, 114, 6)), new PixelColor(240, 150, 140, 110));
        // The hat: a wide brim, a crown with a gold band and a feather.
        image.Paint(Shapes.Ellipse(c, 74, 66, 12), Hat.Shade(0.8f));
        // Drawn after the brim so that its lower edge at y 74 sits in the middle of the brim;
        // together they hide the top of the head.
        DistanceField crown = Shapes.Polygon(new Vector2(c - 36, 74), new Vector2(c - 26, 30), new Vector2(c + 28, 26), new Vector2(c + 36, 74));
        image.Paint(crown, (x, _) => PixelColor.Lerp(Hat.Shade(1.25f), Hat.Shade(0.8f), (x - (c - 36f)) / 72f));
        // The band's slanted ends follow the sides of the crown, so reshaping one means adjusting
        // the other.
        image.Paint(Shapes.Polygon(new Vector2(c - 35, 68), new Vector2(c - 33, 58), new Vector2(c + 33, 58), new Vector2(c + 35, 68)), Trim);
        DistanceField feather = Shapes.Polygon(new Vector2(c + 28, 64), new Vector2(c + 34, 40), new Vector2(c + 52, 18), new Vector2(c + 78, 4),
            new Vector2(c + 70, 26), new Vector2(c + 56, 46), new Vector2(c + 36, 62));
        image.Paint(feather, (x, _) => PixelColor.Lerp(new PixelColor(255, 250, 240), new PixelColor(215, 205, 190), (x - (c + 28f)) / 50f));
        image.Paint(feather.Outline(1f), new PixelColor(170, 160, 150));
        image.Paint(Shapes.Segment(c + 30, 64, c + 72, 10, 1.2f), new PixelColor(170, 160, 150));
    }

    /// <summary>The open quest scroll held up in front of the robe, its lines of writing and a red wax seal.</summary>
    private static void Scroll(PixelImage image)
    {
        // This arm is drawn here rather than with the robe, so it lies in front of robe and beard
        // but behind the sheet.
        image.Paint(Shapes.Segment(150, 172, 116, 220, 15), Robe.Shade(1.1f));
        image.Paint(Shapes.Box(104, 262, 40, 52, 3), (_, y) => PixelColor.Lerp(Parchment, Parchment.Shade(0.85f), (y - 210f) / 104f));
        image.Paint(Shapes.Box(104, 262, 40, 52, 3).Outline(1.2f), Parchment.Shade(0.55f));
        // The two rolls are 6 pixels wider than the sheet on each side and cover its top and
        // bottom edges.
        image.Paint(Shapes.Box(104, 210, 46, 7, 7).Union(Shapes.Box(104, 314, 46, 7, 7)), Parchment.Shade(0.78f));
        for (int line = 0; line < 5; line++)
        {
            float y = 228 + line * 13;
            // Lines sit at y 228 to 280; the last stops at x 108, short of the seal, whose left
            // edge is at 112.
            float end = line == 4 ? 108 : 130;
            image.Paint(Shapes.Segment(78, y, end, y, 1.6f), Ink.WithAlpha(170));
        }
        image.Paint(Shapes.Circle(122, 296, 10), new PixelColor(200, 40, 40));
        image.Paint(Shapes.Circle(122, 296, 5).Outline(1.2f), new PixelColor(150, 20, 20));
        // Painted last so that the hand overlaps the upper roll and seems to hold it.
        image.Paint(Shapes.Circle(126, 214, 11), Skin);
    }
}
