/*
 * Paints a tile whose hue and initials derive only from the name, so the same name gets the same
 * picture on every call.
 */
namespace Vintrel.Engine.Art.Recipes;

/// <summary>The stand-in for any name without a recipe: a rounded tile in a hue taken from the name, with its initials.</summary>
public static class Placeholder
{
    public const int Size = 64;

    public static GeneratedSprite Make(SpriteName name)
    {
        var hash = StableHash.Of(name.Original);
        // The low 16 bits give a hue from 0 up to but not including 1; 0x8000 gives 0.5.
        var hue = (hash & 0xFFFF) / 65536f;
        var color = PixelColor.FromHsv(hue, 0.55f, 0.8f);
        var image = new PixelImage(Size, Size);
        var tile = Shapes.Box(32, 32, 30, 30, 8);
        image.Paint(tile, (_, y) => PixelColor.Lerp(color.Shade(1.2f), color.Shade(0.75f), y / Size));
        image.Paint(tile.Outline(1.2f), color.Shade(0.4f));
        var initials = name.Initials();
        var scale = initials.Length == 1 ? 5 : 4;
        var x = (Size - PixelFont.Measure(initials, scale)) / 2;
        var y = (Size - PixelFont.GlyphHeight * scale) / 2;
        // The shadow goes first, one pixel down and right, so the white letters cover all but its
        // edge.
        PixelFont.Draw(image, initials, x + 1, y + 1, scale, PixelColor.Black.WithAlpha(120));
        PixelFont.Draw(image, initials, x, y, scale, PixelColor.White);
        return new GeneratedSprite(name.Original, image, default, true);
    }
}
