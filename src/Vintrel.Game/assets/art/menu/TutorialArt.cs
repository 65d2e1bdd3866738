using System.Numerics;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>The tutorial's pictures: the pointing hand (tutorialhand_point, fingertip at the top left), the highlight's glowing frame (tutorialframe_glow, nine-slice) the tap's rings (tutorialtap_ring), the chain guide (tutorialguide_chain), the drag trail's glow (tutorialtrail_glow) and the mage's leaping shadow in the battle (tutorialshadow_mage).</summary>
internal static class TutorialArt
{
    public const int FRAME_BORDER = 24;

    public static readonly SpriteRecipe Hand = new("tutorialhand", SpriteRecipe.Numbered("point"), 96, default, PaintHand);

    public static readonly SpriteRecipe Frame = new("tutorialframe", SpriteRecipe.Numbered("glow"), 96, SpriteBorder.Uniform(FRAME_BORDER), PaintFrame);

    public static readonly SpriteRecipe Guide = new("tutorialguide", SpriteRecipe.Numbered("chain"), 128, default, PaintGuide);

    public static readonly SpriteRecipe Tap = new("tutorialtap", SpriteRecipe.Numbered("ring"), 96, default, PaintTap);

    public static readonly SpriteRecipe Trail = new("tutorialtrail", SpriteRecipe.Numbered("glow"), 64, default, PaintTrail);

    public static readonly SpriteRecipe MageShadow = new("tutorialshadow", SpriteRecipe.Numbered("mage"), 128, default, PaintMageShadow);

    private static readonly PixelColor Skin = new(250, 224, 190);
    private static readonly PixelColor Line = new(90, 60, 40);
    private static readonly PixelColor Cuff = new(70, 130, 220);

    /// <summary>A white-gloved hand pointing up and to the left, a cuff at the wrist.</summary>
    private static void PaintHand(PixelImage image, int index, int variety)
    {
        DistanceField finger = Shapes.Segment(20, 16, 40, 46, 7);
        DistanceField palm = Shapes.Box(52, 58, 17, 15, 9);
        DistanceField knuckles = Shapes.Circle(62, 44, 8).Union(Shapes.Circle(70, 50, 7)).Union(Shapes.Circle(72, 60, 6));
        DistanceField thumb = Shapes.Segment(36, 62, 44, 54, 6);
        DistanceField hand = finger.Union(palm).Union(knuckles).Union(thumb);
        DistanceField cuff = Shapes.Polygon(new Vector2(54, 70), new Vector2(74, 66), new Vector2(86, 86), new Vector2(64, 92));
        DistanceField shape = hand.Union(cuff);
        image.Paint((x, y) => shape(x - 3, y - 3), PixelColor.Black.WithAlpha(80));
        image.Paint(hand, (x, y) => PixelColor.Lerp(Skin.Shade(1.1f), Skin.Shade(0.85f), y / 96f));
        image.Paint(hand.Outline(1.4f), Line);
        image.Paint(cuff, Cuff);
        image.Paint(cuff.Outline(1.2f), Cuff.Shade(0.5f));
    }

    /// <summary>A hooded figure in a wide robe, all shadow, holding a staff, with a faint violet rim and two pale eyes.</summary>
    private static void PaintMageShadow(PixelImage image, int index, int variety)
    {
        float s = image.Width;
        DistanceField hood = Shapes.Polygon(new Vector2(s * 0.5f, s * 0.06f), new Vector2(s * 0.66f, s * 0.3f), new Vector2(s * 0.34f, s * 0.3f))
            .Union(Shapes.Circle(s * 0.5f, s * 0.28f, s * 0.13f));
        DistanceField robe = Shapes.Polygon(new Vector2(s * 0.38f, s * 0.34f), new Vector2(s * 0.62f, s * 0.34f), new Vector2(s * 0.78f, s * 0.96f), new Vector2(s * 0.22f, s * 0.96f));
        DistanceField staff = Shapes.Segment(s * 0.78f, s * 0.14f, s * 0.7f, s * 0.96f, s * 0.022f).Union(Shapes.Circle(s * 0.785f, s * 0.12f, s * 0.05f));
        DistanceField body = hood.Union(robe).Union(staff);
        var dark = new PixelColor(24, 14, 40, 235);
        image.Paint(body.Outline(s * 0.03f), new PixelColor(150, 90, 255, 70));
        image.Paint(body, (x, y) => PixelColor.Lerp(dark.Shade(1.6f), dark, y / s));
        image.Paint(body.Outline(1.2f), new PixelColor(170, 120, 255, 180));
        image.Paint(Shapes.Circle(s * 0.45f, s * 0.27f, s * 0.018f).Union(Shapes.Circle(s * 0.55f, s * 0.27f, s * 0.018f)), new PixelColor(200, 220, 255));
        image.Paint(Shapes.Circle(s * 0.785f, s * 0.12f, s * 0.028f), new PixelColor(190, 150, 255, 220));
    }

    /// <summary>A bright rounded rim with a soft glow outside and a clear middle.</summary>
    private static void PaintFrame(PixelImage image, int index, int variety)
    {
        float s = image.Width;
        DistanceField box = Shapes.Box(s / 2, s / 2, s / 2 - 10, s / 2 - 10, 14);
        image.Paint(box.Outline(8f), new PixelColor(255, 220, 90, 70));
        image.Paint(box.Outline(3.5f), new PixelColor(255, 230, 120, 200));
        image.Paint(box.Outline(1.5f), new PixelColor(255, 250, 220));
    }

    /// <summary>Two soft white rings spreading from a bright dot, where the finger presses.</summary>
    private static void PaintTap(PixelImage image, int index, int variety)
    {
        float c = image.Width / 2f;
        image.Paint(Shapes.Circle(c, c, 40).Outline(3f), new PixelColor(255, 255, 255, 90));
        image.Paint(Shapes.Circle(c, c, 27).Outline(3.5f), new PixelColor(255, 250, 210, 170));
        image.Paint(Shapes.Circle(c, c, 10), new PixelColor(255, 245, 200, 220));
    }

    /// <summary>Three glowing skill rings joined by a dashed golden stroke that ends in an arrow: draw the chain through them.</summary>
    private static void PaintGuide(PixelImage image, int index, int variety)
    {
        float w = image.Width, h = image.Height;
        Vector2[] rings = [new(w * 0.16f, h * 0.62f), new(w * 0.5f, h * 0.38f), new(w * 0.84f, h * 0.62f)];
        var gold = new PixelColor(255, 215, 90, 230);
        for (int i = 0; i < rings.Length - 1; i++)
        {
            for (int dash = 0; dash < 4; dash++)
            {
                Vector2 a = Vector2.Lerp(rings[i], rings[i + 1], 0.2f + dash * 0.17f);
                Vector2 b = Vector2.Lerp(rings[i], rings[i + 1], 0.28f + dash * 0.17f);
                image.Paint(Shapes.Segment(a.X, a.Y, b.X, b.Y, 3f), gold);
            }
        }
        Vector2 tip = rings[2] + new Vector2(-w * 0.07f, -h * 0.05f);
        image.Paint(Shapes.Polygon(tip, tip + new Vector2(-12f, -2f), tip + new Vector2(-3f, -12f)), gold);
        foreach (Vector2 ring in rings)
        {
            image.Paint(Shapes.Circle(ring.X, ring.Y, 15).Outline(5f), new PixelColor(255, 230, 120, 80));
            image.Paint(Shapes.Circle(ring.X, ring.Y, 15).Outline(2f), new PixelColor(255, 250, 220));
        }
    }

    /// <summary>A soft round glow, white at the middle fading to clear gold: laid point after point it makes the drag hand's streak.</summary>
    private static void PaintTrail(PixelImage image, int index, int variety)
    {
        float c = image.Width / 2f;
        image.Paint(Shapes.Circle(c, c, c - 2f), (x, y) =>
        {
            float d = Math.Clamp(MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / (c - 2f), 0f, 1f);
            float glow = (1f - d) * (1f - d);
            return PixelColor.Lerp(new PixelColor(255, 200, 90, 0), new PixelColor(255, 252, 235, 255), glow);
        });
    }
}
