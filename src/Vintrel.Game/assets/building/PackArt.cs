/*
 * Composes the pictures of the special packs from a table of colours and pieces. PackArt.Paint
 * looks up a PackPicture and draws the sky, rays, optional snow, ribbon and cards in that order,
 * so later layers cover earlier ones. Cards picks a size and position from the number of pieces,
 * and Card draws a piece with its frame, icon, look and amount. Icons come from the caller's
 * sprite library by name.
 */
using Vintrel.Engine.Art;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Data;

namespace Vintrel.Game.Assets;

/// <summary>How a pack picture shows a weapon or an item: as it is, of a class left to chance, a winter weapon, or a slot the player picks.</summary>
internal enum PackPieceLook
{
    Plain,
    /// <summary>
    /// Card draws a cream question mark over the icon.
    /// </summary>
    AnyClass,
    /// <summary>
    /// Card tints the icon towards ice blue and adds a white star at its upper right.
    /// </summary>
    Winter,
    /// <summary>
    /// Drawn with the same question mark as AnyClass, but in green.
    /// </summary>
    Pick,
}

/// <summary>One thing a pack picture shows: the reward kind, its amount, its icon and, for items, the rarity of its frame.</summary>
internal readonly record struct PackPiece(RewardType Type, int Amount, string Icon, int Rarity = -1, PackPieceLook Look = PackPieceLook.Plain);

/// <summary>A pack picture's colours (sky top and bottom, ribbon), whether snow falls, and its pieces from left to right.</summary>
internal sealed record PackPicture(PixelColor Top, PixelColor Bottom, PixelColor Ribbon, bool Snow, PackPiece[] Pieces);

/// <summary>
/// The ready-made pictures of the special packs' contents ("&lt;n&gt;_limitpack" of the limit-promotion bundle):
/// a lit board under a ribbon with one card per piece, each with its icon, rarity frame and amount.
/// The pack table names a picture by its number; each picture shows the contents of the pack that names it.
/// </summary>
internal static class PackArt
{
    public const int WIDTH = 640;
    public const int HEIGHT = 360;
    public const string NAME_SUFFIX = "_limitpack";

    private const int CARD_GAP = 14;
    private static readonly PixelColor Cream = new(255, 244, 214);
    private static readonly PixelColor Ink = new(40, 26, 16);

    /// <summary>
    /// Currencies leave the rarity at -1, which gives them a golden frame and makes Card print the
    /// amount even when it is 1.
    /// </summary>
    private static PackPiece Gem(int amount) => new(RewardType.Gem, amount, "currency_gem");
    private static PackPiece Gold(int amount) => new(RewardType.Gold, amount, "currency_gold");
    private static PackPiece Power(int amount) => new(RewardType.Power, amount, "currency_power");
    private static PackPiece Materials(int amount, int rarity = 2) => new(RewardType.Material, amount, "item_material", rarity);
    /// <summary>
    /// The sword only stands for some weapon; the AnyClass look puts the question mark over it.
    /// </summary>
    private static PackPiece AnyWeapon(int rarity) => new(RewardType.Weapon, 1, "item_sword", rarity, PackPieceLook.AnyClass);
    private static PackPiece WinterWeapon(string icon) => new(RewardType.Weapon, 1, icon, 3, PackPieceLook.Winter);

    /// <summary>
    /// These winter colours must stay above Pictures, whose initialiser reads them: static fields
    /// are set in textual order, and they would still hold default values.
    /// </summary>
    private static readonly PixelColor WinterTop = new(24, 40, 92);
    private static readonly PixelColor WinterBottom = new(120, 170, 230);
    private static readonly PixelColor WinterRibbon = new(200, 40, 50);

    /// <summary>The pictures by number.</summary>
    public static readonly IReadOnlyList<PackPicture> Pictures =
    [
        new(new(40, 110, 70), new(150, 210, 120), new(230, 170, 40), false, [Gem(100), Gold(10000), new(RewardType.Weapon, 1, "item_sword", 0)]),
        new(new(20, 80, 40), new(110, 170, 90), new(120, 80, 40), false, [Gem(200), Materials(10), AnyWeapon(1)]),
        new(new(50, 40, 70), new(140, 130, 150), new(110, 60, 150), false, [Gem(200), Materials(10), AnyWeapon(1)]),
        new(new(30, 70, 120), new(170, 210, 240), new(60, 120, 200), false, [Gem(200), Materials(10), AnyWeapon(2)]),
        new(new(90, 20, 10), new(230, 120, 40), new(160, 30, 20), false, [Gem(300), Materials(10), AnyWeapon(2)]),
        new(new(90, 50, 10), new(250, 200, 90), new(200, 120, 20), false, [Gem(1000), AnyWeapon(3)]),
        new(new(20, 80, 90), new(110, 200, 200), new(30, 140, 150), false, [Gem(300), new(RewardType.Rune, 1, "item_rune", 2, PackPieceLook.Pick)]),
        new(new(50, 20, 80), new(170, 110, 220), new(120, 50, 170), false,
            [Power(90), Gem(200), new(RewardType.Rune, 1, "item_rune", 3, PackPieceLook.Pick), new(RewardType.Material, 5, "item_material", 3, PackPieceLook.Pick),
             new(RewardType.Prefix, 1, "item_prefix", 2, PackPieceLook.Pick)]),
        new(WinterTop, WinterBottom, WinterRibbon, true, [Gem(300), WinterWeapon("item_staff")]),
        new(WinterTop, WinterBottom, WinterRibbon, true, [Gem(600), WinterWeapon("item_staff"), WinterWeapon("item_bow")]),
        new(WinterTop, WinterBottom, new(40, 140, 80), true, [Gem(1200), Gold(50000), WinterWeapon("item_bow")]),
        new(WinterTop, WinterBottom, new(230, 180, 40), true, [Gem(2000), Gold(100000), AnyWeapon(3), WinterWeapon("item_staff"), WinterWeapon("item_bow")]),
        new(new(40, 50, 70), new(150, 170, 190), new(90, 100, 120), false,
            [new(RewardType.UpgradeStone, 30, "currency_upgradestone"), new(RewardType.ReforgeStone, 10, "currency_reforgestone"), Gold(20000)]),
        new(new(100, 60, 10), new(250, 210, 110), new(190, 110, 30), false, [Power(60)]),
    ];

    /// <summary>
    /// Numbers start at zero, so the names run from 0_limitpack to 13_limitpack. Inserting a
    /// picture in the middle of the table renames those after it.
    /// </summary>
    public static string SpriteName(int index) => index + NAME_SUFFIX;

    /// <summary>Picture <paramref name="index"/>, its icons taken from <paramref name="library"/>.</summary>
    public static PixelImage Paint(int index, SpriteLibrary library)
    {
        // The index must lie within Pictures; anything else throws.
        var picture = Pictures[index];
        var image = new PixelImage(WIDTH, HEIGHT);
        image.Paint(Shapes.Box(WIDTH / 2f, HEIGHT / 2f, WIDTH / 2f, HEIGHT / 2f), Painter.VerticalGradient(image, picture.Top, picture.Bottom));
        Rays(image, picture.Bottom.Shade(1.25f));
        if (picture.Snow) Snow(image);
        Ribbon(image, picture.Ribbon);
        Cards(image, picture.Pieces, library);
        return image;
    }

    private static void Rays(PixelImage image, PixelColor light)
    {
        float cx = WIDTH / 2f, cy = HEIGHT * 0.58f;
        for (int y = 0; y < HEIGHT; y++)
            for (int x = 0; x < WIDTH; x++)
            {
                float angle = MathF.Atan2(y - cy, x - cx);
                // Twelve rays, 30 degrees apart: the cosine is 1 along a ray's middle, falls to 0
                // at 7.5 degrees to either side, and the negative half is cut to 0. The factor
                // must be a whole number, or the pattern would break where the angle jumps from pi
                // to -pi.
                float ray = MathF.Max(0f, MathF.Cos(angle * 12f));
                // Fades to nothing 352 pixels from the centre. In a ray's middle at 176 pixels the
                // fade is 0.5, so the light is blended at 0.175.
                float fade = MathF.Max(0f, 1f - MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / (WIDTH * 0.55f));
                image.Blend(x, y, light, ray * fade * 0.35f);
            }
        // Alpha drops by one per pixel from 140 at the centre, leaving about 25 at the rim; the
        // clamp keeps the byte cast in range.
        image.Paint(Shapes.Circle(cx, cy, HEIGHT * 0.32f), (x, y) => light.WithAlpha((byte)Math.Clamp(140 - MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)), 0, 140)));
    }

    private static void Snow(PixelImage image)
    {
        for (int i = 0; i < 70; i++)
        {
            // A stable hash puts the flakes in the same places on every run, which
            // string.GetHashCode does not promise. Different shifts of the one hash give x, y and
            // a radius of 1.5, 2.5 or 3.5.
            uint h = StableHash.Of("snow" + i);
            float x = h % WIDTH, y = (h >> 10) % HEIGHT, r = 1.5f + (h >> 20) % 3;
            image.Paint(Shapes.Circle(x, y, r), PixelColor.White.WithAlpha(200));
        }
    }

    private static void Ribbon(PixelImage image, PixelColor colour)
    {
        // The points at x 44 and WIDTH - 44 pull the ends inward at mid-height, which cuts the
        // ribbon's notches. The band is 44 pixels high from y 18, and the gradient below uses
        // those same two numbers.
        var band = Shapes.Polygon(new(20, 18), new(WIDTH - 20, 18), new(WIDTH - 44, 40), new(WIDTH - 20, 62), new(20, 62), new(44, 40));
        image.Paint(band, (_, y) => PixelColor.Lerp(colour.Shade(1.3f), colour.Shade(0.8f), (y - 18) / 44f));
        image.Paint(band.Outline(1.5f), colour.Shade(0.4f));
        for (int i = 0; i < 5; i++) image.Paint(Shapes.Star(WIDTH / 2f + (i - 2) * 56, 40, 13, 5.5f, 5), Cream);
    }

    private static void Cards(PixelImage image, PackPiece[] pieces, SpriteLibrary library)
    {
        // Three large cards take 3 * 170 + 2 * 14 = 538 of the 640 pixels, but four would need
        // 722, so more pieces use small cards. Five small ones take 616; a sixth would not fit.
        int scale = pieces.Length <= 3 ? 2 : 1;
        int cardWidth = scale == 2 ? 170 : 112, cardHeight = scale == 2 ? 230 : 170;
        int total = pieces.Length * cardWidth + (pieces.Length - 1) * CARD_GAP;
        // Both card sizes are centred in the same strip from y 88 to 318, so small cards start at
        // 118.
        int left = (WIDTH - total) / 2, top = 88 + (230 - cardHeight) / 2;
        for (int i = 0; i < pieces.Length; i++) Card(image, pieces[i], library, left + i * (cardWidth + CARD_GAP), top, cardWidth, cardHeight, scale);
    }

    private static void Card(PixelImage image, PackPiece piece, SpriteLibrary library, int left, int top, int width, int height, int scale)
    {
        // A rarity of zero or more is an index into the frame colours and must exist there; a
        // negative one means no rarity and gives gold.
        var frame = piece.Rarity >= 0 ? RarityFrames.Colors[piece.Rarity] : new PixelColor(235, 190, 70);
        float cx = left + width / 2f, cy = top + height / 2f;
        var card = Shapes.Box(cx, cy, width / 2f, height / 2f, 14);
        image.Paint(card, (_, y) => PixelColor.Lerp(frame.Shade(0.55f), frame.Shade(0.25f), (y - top) / (float)height));
        image.Paint(card.Outline(3f), frame.Shade(1.3f));

        var icon = library.Get(piece.Icon).Image;
        if (piece.Look == PackPieceLook.Winter) icon = Tinted(icon, new PixelColor(170, 225, 255));
        int size = icon.Width * scale;
        // Centres the icon in the card above its lowest 44 pixels, which are kept for the amount.
        // The width serves for both directions, so icons are expected to be square.
        int iconLeft = (int)cx - size / 2, iconTop = top + (height - 44) / 2 - size / 2;
        PictureStamp.BlendOnto(image, icon, iconLeft, iconTop, scale);
        switch (piece.Look)
        {
            case PackPieceLook.AnyClass:
            case PackPieceLook.Pick:
                Mark(image, "?", iconLeft + size - 8 * scale, iconTop + 4 * scale, scale + 1, piece.Look == PackPieceLook.Pick ? new PixelColor(120, 255, 200) : Cream);
                break;
            case PackPieceLook.Winter:
                image.Paint(Shapes.Star(iconLeft + size - 6 * scale, iconTop + 8 * scale, 7 * scale, 2.5f * scale, 6), PixelColor.White);
                break;
        }
        // A single weapon or item shows no number, while a piece without rarity shows its amount
        // even at 1.
        if (piece.Amount > 1 || piece.Rarity < 0) Amount(image, piece.Amount, cx, top + height - 34, scale);
    }

    private static void Amount(PixelImage image, int amount, float cx, int top, int scale)
    {
        string text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        int glyphScale = scale + 1;
        int width = PixelFont.Measure(text, glyphScale);
        image.Paint(Shapes.Box(cx, top + 10, width / 2f + 10, 14, 7), Ink.WithAlpha(190));
        // The text is centred on the plate, whose middle is at top + 10, by taking off half of its
        // measured width and half of its scaled glyph height.
        PixelFont.Draw(image, text, (int)cx - width / 2, top + 10 - PixelFont.GlyphHeight * glyphScale / 2, glyphScale, Cream);
    }

    private static void Mark(PixelImage image, string text, int left, int top, int scale, PixelColor colour)
    {
        // The disc is centred on one glyph, so the text should be a single character.
        image.Paint(Shapes.Circle(left + PixelFont.GlyphWidth * scale / 2f, top + PixelFont.GlyphHeight * scale / 2f, PixelFont.GlyphHeight * scale * 0.8f), Ink.WithAlpha(210));
        PixelFont.Draw(image, text, left, top, scale, colour);
    }

    private static PixelImage Tinted(PixelImage source, PixelColor tint)
    {
        // Works on a clone so that the library's own image keeps its colours.
        var copy = source.Clone();
        for (int y = 0; y < copy.Height; y++)
            for (int x = 0; x < copy.Width; x++)
            {
                var c = copy[x, y];
                // Moves the colour halfway to the tint, so a red of 70 against 170 becomes 120.
                // The tint borrows the pixel's alpha, which keeps the icon's soft edges as they
                // were.
                if (c.A > 0) copy[x, y] = PixelColor.Lerp(c, tint with { A = c.A }, 0.5f);
            }
        return copy;
    }
}
