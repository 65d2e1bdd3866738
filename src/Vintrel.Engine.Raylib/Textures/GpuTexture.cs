using System.Buffers;
using Raylib_cs;
using Vintrel.Engine.Art;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Textures;

/// <summary>Uploads generated pixel images to the graphics card.</summary>
public static class GpuTexture
{
    /// <summary>Uploads the image; <paramref name="mipmapped"/> uploads its <see cref="MipChain"/> with it.</summary>
    public static unsafe Texture2D Upload(PixelImage image, bool smooth = true, bool repeat = false, bool mipmapped = false)
    {
        var (bytes, levels) = mipmapped ? MipChain.Of(image) : (null, 1);
        Texture2D texture;
        fixed (byte* data = bytes ?? image.Bytes)
        {
            var native = new Image
            {
                Data = data,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = levels,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = RL.LoadTextureFromImage(native);
        }
        RL.SetTextureFilter(texture, smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        RL.SetTextureWrap(texture, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }

    /// <summary>A texture of the image's size whose pixels are left undefined until areas of it are replaced.</summary>
    public static unsafe Texture2D Blank(int width, int height)
    {
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        RL.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Replaces one rectangle of a texture with the same rectangle of an image of the texture's size.</summary>
    public static void ReplaceArea(Texture2D texture, PixelImage image, int x, int y, int width, int height)
    {
        var rows = ArrayPool<byte>.Shared.Rent(width * height * 4);
        var source = image.Bytes;
        for (var row = 0; row < height; row++)
            source.Slice(((y + row) * image.Width + x) * 4, width * 4).CopyTo(rows.AsSpan(row * width * 4));
        RL.UpdateTextureRec(texture, new Rectangle(x, y, width, height), rows);
        ArrayPool<byte>.Shared.Return(rows);
    }
}
