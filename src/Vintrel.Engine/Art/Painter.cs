namespace Vintrel.Engine.Art;

/// <summary>Paints distance-field shapes into an image with one pixel of anti-aliasing.</summary>
public static class Painter
{
    public static void Paint(this PixelImage image, DistanceField shape, PixelColor color) =>
        image.Paint(shape, (_, _) => color);

    /// <summary>Images of at least this many pixels are painted in bands of rows on several threads.</summary>
    public const int BandedPixels = 128 * 128;

    private static ParallelOptions bandOptions = new();

    /// <summary>The most threads that paint one picture's bands at once; all of them by default.</summary>
    public static int BandThreads
    {
        get => bandOptions.MaxDegreeOfParallelism;
        set => bandOptions = new ParallelOptions { MaxDegreeOfParallelism = value };
    }

    /// <summary>Paints a shape whose colour varies over the image (gradients, shading).</summary>
    public static void Paint(this PixelImage image, DistanceField shape, Func<float, float, PixelColor> colorAt)
    {
        if (image.Width * image.Height < BandedPixels)
        {
            PaintRows(image, shape, colorAt, 0, image.Height);
            return;
        }
        // Every pixel depends on its own place alone, so bands give the same picture as one pass.
        const int rowsPerBand = 32;
        var bands = (image.Height + rowsPerBand - 1) / rowsPerBand;
        Parallel.For(0, bands, bandOptions, band => PaintRows(image, shape, colorAt, band * rowsPerBand, Math.Min(image.Height, (band + 1) * rowsPerBand)));
    }

    private static void PaintRows(PixelImage image, DistanceField shape, Func<float, float, PixelColor> colorAt, int top, int bottom)
    {
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                var coverage = Math.Clamp(0.5f - shape(px, py), 0f, 1f);
                if (coverage > 0f)
                    image.Blend(x, y, colorAt(px, py), coverage);
            }
        }
    }

    /// <summary>A top-to-bottom blend from <paramref name="top"/> to <paramref name="bottom"/> across the image.</summary>
    public static Func<float, float, PixelColor> VerticalGradient(PixelImage image, PixelColor top, PixelColor bottom) =>
        (_, y) => PixelColor.Lerp(top, bottom, y / image.Height);
}
