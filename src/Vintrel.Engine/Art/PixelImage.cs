using System.Runtime.InteropServices;

namespace Vintrel.Engine.Art;

/// <summary>A width × height grid of RGBA pixels, row by row from the top.</summary>
public sealed class PixelImage
{
    private readonly PixelColor[] pixels;

    public PixelImage(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Image size {width}×{height} must be positive.");
        Width = width;
        Height = height;
        pixels = new PixelColor[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    public Span<PixelColor> Pixels => pixels;

    /// <summary>The pixels as bytes R, G, B, A — the layout textures and PNG encoders take.</summary>
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(pixels.AsSpan());

    public PixelColor this[int x, int y]
    {
        get => pixels[y * Width + x];
        set => pixels[y * Width + x] = value;
    }

    public void Fill(PixelColor color) => pixels.AsSpan().Fill(color);

    /// <summary>Blends <paramref name="color"/> over the pixel with the given coverage; ignores points outside.</summary>
    public void Blend(int x, int y, PixelColor color, float coverage = 1f)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            return;
        ref var pixel = ref pixels[y * Width + x];
        pixel = PixelColor.Over(pixel, color, coverage);
    }

    /// <summary>Copies <paramref name="source"/> into this image with its top-left corner at (x, y), clipped.</summary>
    public void Paste(PixelImage source, int x, int y)
    {
        for (var sy = 0; sy < source.Height; sy++)
        {
            var ty = y + sy;
            if ((uint)ty >= (uint)Height)
                continue;
            for (var sx = 0; sx < source.Width; sx++)
            {
                var tx = x + sx;
                if ((uint)tx < (uint)Width)
                    pixels[ty * Width + tx] = source[sx, sy];
            }
        }
    }

    public PixelImage Clone()
    {
        var copy = new PixelImage(Width, Height);
        pixels.CopyTo(copy.pixels, 0);
        return copy;
    }

    /// <summary>True when every pixel has the same colour (a blank picture).</summary>
    public bool IsSingleColor()
    {
        var first = pixels[0];
        foreach (var p in pixels)
            if (p != first)
                return false;
        return true;
    }
}
