/*
 * Checks the byte layout and the averaging of MipChain.Of, which returns all levels in one array
 * together with their count.
 */
using Vintrel.Engine.Art;
using Vintrel.Engine.Raylib.Textures;

namespace Vintrel.Engine.Raylib.Tests.Art;

public class MipChainTests
{
    [Theory]
    [InlineData(256, 256, 9)]
    [InlineData(256, 128, 9)]
    [InlineData(4, 1, 3)]
    [InlineData(1, 1, 1)]
    public void A_chain_runs_down_to_one_pixel_with_each_level_laid_after_the_last(int width, int height, int levels)
    {
        var (bytes, count) = MipChain.Of(new PixelImage(width, height));

        Assert.Equal(levels, count);
        var size = 0;
        // Sides halve but stop at 1. For 4 x 1 the levels are 4 x 1, 2 x 1 and 1 x 1, giving 16 +
        // 8 + 4 = 28 bytes.
        for (int level = 0, w = width, h = height; level < levels; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            size += w * h * 4;
        Assert.Equal(size, bytes.Length);
    }

    [Fact]
    public void Each_level_averages_the_two_by_two_pixels_under_it_and_the_first_is_the_image()
    {
        var image = new PixelImage(4, 2);
        image[0, 0] = new PixelColor(0, 0, 0, 255);
        image[1, 0] = new PixelColor(255, 0, 0, 255);
        image[0, 1] = new PixelColor(0, 255, 0, 255);
        image[1, 1] = new PixelColor(0, 0, 255, 0);
        for (var x = 2; x < 4; x++)
        for (var y = 0; y < 2; y++)
            image[x, y] = new PixelColor(200, 100, 40, 255);

        var (bytes, _) = MipChain.Of(image);

        Assert.Equal(image.Bytes.ToArray(), bytes[..32]);
        // Left block: 255 / 4 = 63.75 gives 64 per colour, and 765 / 4 = 191.25 gives alpha 191.
        // The transparent pixel's blue counts in full, as colours are not weighted by alpha.
        Assert.Equal(new byte[] { 64, 64, 64, 191, 200, 100, 40, 255 }, bytes[32..40]);
        // Averages the rounded level above: (64 + 200) / 2 = 132, and for alpha (191 + 255) / 2 =
        // 223.
        Assert.Equal(new byte[] { 132, 82, 52, 223 }, bytes[40..44]);
    }
}
