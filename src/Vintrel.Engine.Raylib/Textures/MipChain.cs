using Vintrel.Engine.Art;

namespace Vintrel.Engine.Raylib.Textures;

/// <summary>
/// An image and its smaller levels down to one pixel, each level the 2×2 average of the one before, laid end to
/// end as a texture upload takes them. Made on the processor: software GL took 80 ms to make a 256-pixel floor's.
/// </summary>
public static class MipChain
{
    /// <summary>The levels' RGBA bytes, largest first, and how many levels there are.</summary>
    public static (byte[] Bytes, int Levels) Of(PixelImage image)
    {
        var (width, height) = (image.Width, image.Height);
        var levels = 1;
        var total = width * height;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h;
        }
        var bytes = new byte[total * 4];
        image.Bytes.CopyTo(bytes);
        var from = 0;
        for (var level = 1; level < levels; level++)
        {
            var (w, h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var to = from + width * height * 4;
            Halve(bytes, from, width, height, to, w, h);
            (from, width, height) = (to, w, h);
        }
        return (bytes, levels);
    }

    /// <summary>Each pixel of the smaller level averages the 2×2 pixels at twice its place, clamped at the edges.</summary>
    private static void Halve(byte[] bytes, int from, int width, int height, int to, int w, int h)
    {
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            int x0 = x * 2, y0 = y * 2;
            int x1 = Math.Min(x0 + 1, width - 1), y1 = Math.Min(y0 + 1, height - 1);
            for (var c = 0; c < 4; c++)
            {
                var sum = bytes[from + (y0 * width + x0) * 4 + c] + bytes[from + (y0 * width + x1) * 4 + c]
                        + bytes[from + (y1 * width + x0) * 4 + c] + bytes[from + (y1 * width + x1) * 4 + c];
                bytes[to + (y * w + x) * 4 + c] = (byte)((sum + 2) / 4);
            }
        }
    }
}
