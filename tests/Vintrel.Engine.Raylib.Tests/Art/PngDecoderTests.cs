/*
 * Tests PngDecoder on the project's own encoder output, on hand-built files and on broken input,
 * for which it must return null. Filtered builds the hand-made files, using Paeth for one of the
 * row filters and Chunk for the framing, so that filters and the three-channel form are covered
 * whatever PngEncoder itself writes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Vintrel.Engine.Art;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Engine.Raylib.Tests.Art;

public class PngDecoderTests
{
    /// <summary>
    /// The fixed seed gives the same pixels on each run, so a failure can be repeated.
    /// </summary>
    private static PixelImage Noise(int width, int height)
    {
        var image = new PixelImage(width, height);
        var random = new System.Random(7);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                image[x, y] = new PixelColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
        return image;
    }

    [Fact]
    public void What_the_encoder_writes_decodes_to_the_same_pixels()
    {
        var image = GameArt.NewSpriteLibrary().Get("class_mage").Image;
        var decoded = PngDecoder.TryDecode(PngEncoder.Encode(image))!;
        Assert.Equal((image.Width, image.Height), (decoded.Width, decoded.Height));
        Assert.True(image.Pixels.SequenceEqual(decoded.Pixels));
    }

    [Fact]
    public void Every_row_filter_and_the_three_channel_form_decode_exactly()
    {
        // Fifteen rows use each of the five filters three times.
        var image = Noise(23, 15);
        var rgba = PngDecoder.TryDecode(Filtered(image, channels: 4))!;
        Assert.True(image.Pixels.SequenceEqual(rgba.Pixels));

        var rgb = PngDecoder.TryDecode(Filtered(image, channels: 3))!;
        // The three-channel file carries no alpha, so the decoder has to fill in 255 whatever the
        // source pixel had.
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                Assert.Equal(image[x, y] with { A = 255 }, rgb[x, y]);
    }

    [Theory]
    [InlineData("not a picture")]
    [InlineData("")]
    public void Bytes_that_are_no_png_give_nothing(string text) =>
        Assert.Null(PngDecoder.TryDecode(System.Text.Encoding.UTF8.GetBytes(text)));

    [Fact]
    public void A_cut_short_picture_gives_nothing()
    {
        var png = PngEncoder.Encode(Noise(16, 16));
        // Half the bytes still hold a valid signature and header, so this fails later than the
        // inputs above, and must not yield a partly filled image.
        Assert.Null(PngDecoder.TryDecode(png.AsSpan(0, png.Length / 2)));
    }

    /// <summary>A PNG whose row y uses filter y mod 5, as other encoders write them.</summary>
    private static byte[] Filtered(PixelImage image, int channels)
    {
        var stride = image.Width * channels;
        var raw = new byte[image.Height * stride];
        for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var c = image[x, y];
                var at = y * stride + x * channels;
                raw[at] = c.R;
                raw[at + 1] = c.G;
                raw[at + 2] = c.B;
                if (channels == 4) raw[at + 3] = c.A;
            }
        using var body = new MemoryStream();
        // The inner using closes the compressor before body is read; until then the end of the
        // compressed data may not have been written.
        using (var zlib = new ZLibStream(body, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < image.Height; y++)
            {
                var filter = (byte)(y % 5);
                zlib.WriteByte(filter);
                for (var i = 0; i < stride; i++)
                {
                    int value = raw[y * stride + i];
                    // Neighbours come from the unfiltered bytes and lie one whole pixel back, so
                    // red is predicted from red. Those outside the image count as 0.
                    int left = i >= channels ? raw[y * stride + i - channels] : 0;
                    int up = y > 0 ? raw[(y - 1) * stride + i] : 0;
                    int corner = i >= channels && y > 0 ? raw[(y - 1) * stride + i - channels] : 0;
                    int predicted = filter switch { 0 => 0, 1 => left, 2 => up, 3 => (left + up) / 2, _ => Paeth(left, up, corner) };
                    // The difference wraps modulo 256: value 5 with prediction 10 is stored as
                    // 251, and the decoder gets 251 + 10 = 261, which wraps back to 5.
                    zlib.WriteByte((byte)(value - predicted));
                }
            }
        }
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        // Eight bits per channel, then colour type 6 for RGBA or 2 for RGB. The last three bytes
        // stay 0: standard compression and filtering, no interlacing.
        header[8] = 8;
        header[9] = (byte)(channels == 4 ? 6 : 2);
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", body.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream output, string type, byte[] data)
    {
        var word = new byte[4];
        // The length covers the data only, not the type or the closing word.
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(System.Text.Encoding.ASCII.GetBytes(type));
        output.Write(data);
        output.Write(word); // the decoder does not check the CRC
    }

    /// <summary>
    /// Picks the neighbour closest to left + up - corner. For 10, 20 and 15 the estimate is 15, so
    /// corner wins. Ties go to left, then up; the PNG standard fixes that order, and a different
    /// one would decode to other pixels.
    /// </summary>
    private static int Paeth(int left, int up, int corner)
    {
        var estimate = left + up - corner;
        int toLeft = Math.Abs(estimate - left), toUp = Math.Abs(estimate - up), toCorner = Math.Abs(estimate - corner);
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
