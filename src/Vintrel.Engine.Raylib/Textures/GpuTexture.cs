using Raylib_cs;
using Vintrel.Engine.Art;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Textures;

/// <summary>Uploads generated pixel images to the graphics card.</summary>
public static class GpuTexture
{
    public static unsafe Texture2D Upload(PixelImage image, bool smooth = true, bool repeat = false)
    {
        Texture2D texture;
        fixed (byte* data = image.Bytes)
        {
            var native = new Image
            {
                Data = data,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = RL.LoadTextureFromImage(native);
        }
        RL.SetTextureFilter(texture, smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        RL.SetTextureWrap(texture, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Replaces the pixels of a texture of the same size.</summary>
    public static void Replace(Texture2D texture, PixelImage image) => RL.UpdateTexture(texture, image.Bytes);
}
