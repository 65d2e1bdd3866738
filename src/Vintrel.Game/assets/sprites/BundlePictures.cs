using Vintrel.Engine.Art;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>Hands a bundle picture's pixels to the engine's picture store, so the window draws the bundle's own image.</summary>
internal static class BundlePictures
{
    /// <summary>The pixels the picture shows (a sprite's rectangle of its PNG); null when the PNG cannot be decoded. Thread-safe.</summary>
    public static PixelImage? Decode(BundleTexture picture) =>
        PngDecoder.TryDecode(picture.Png) is { } pixels ? picture is BundleSprite sprite ? Cut(pixels, sprite.Rect) : pixels : null;

    /// <summary>Names the picture after its bundle and puts its decoded pixels in the store; undecodable pixels (null) get the placeholder.</summary>
    public static void Publish(PictureStore store, string bundle, BundleTexture picture, PixelImage? pixels)
    {
        if (pixels == null)
        {
            CommonDebug.LogWarning($"The picture \"{picture.Name}\" of the bundle {bundle} cannot be decoded; a placeholder is shown.");
            picture.DrawName = "missing/" + picture.Name;
            return;
        }
        picture.DrawName = BundleTexture.DrawNameOf(bundle, picture.Name);
        store.Put(picture.DrawName, pixels);
    }

    /// <summary>The part of a picture a sprite's rectangle covers (top-left origin), kept inside the picture.</summary>
    private static PixelImage Cut(PixelImage whole, Vintrel.Engine.Rect rect)
    {
        int x = Math.Clamp((int)rect.X, 0, whole.Width - 1), y = Math.Clamp((int)rect.Y, 0, whole.Height - 1);
        int width = Math.Clamp((int)rect.Width, 1, whole.Width - x), height = Math.Clamp((int)rect.Height, 1, whole.Height - y);
        if (x == 0 && y == 0 && width == whole.Width && height == whole.Height) return whole;
        var part = new PixelImage(width, height);
        for (var row = 0; row < height; row++)
            whole.Pixels.Slice((y + row) * whole.Width + x, width).CopyTo(part.Pixels.Slice(row * width, width));
        return part;
    }
}
