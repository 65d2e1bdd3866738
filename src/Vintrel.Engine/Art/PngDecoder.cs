/*
 * Turns PNG bytes into a PixelImage in two stages. TryDecode checks the signature, walks the
 * chunks, reads the size and format from IHDR and gathers the IDAT bodies; Unfilter then inflates
 * them and rebuilds the rows. Rows must be rebuilt from the top down, because a row's filter may
 * predict from the finished row above.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Vintrel.Engine.Art;

/// <summary>
/// Decodes 8-bit RGBA and RGB PNG pictures (not interlaced, any row filter) into images: the form the
/// game's bundles carry. Anything else gives null rather than a wrong picture.
/// </summary>
public static class PngDecoder
{
    /// <summary>
    /// Bounds the inflated buffer: at 8192 square with four channels it is (32768 + 1) * 8192 =
    /// 268,443,648 bytes, which still fits an int.
    /// </summary>
    private const int MaxSide = 8192;
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static PixelImage? TryDecode(ReadOnlySpan<byte> png)
    {
        if (png.Length < Signature.Length || !png[..Signature.Length].SequenceEqual(Signature)) return null;
        int width = 0, height = 0, channels = 0;
        using var data = new MemoryStream();
        // A chunk is its body plus 12 bytes: a 4-byte length and 4-byte type before it, a 4-byte
        // checksum after.
        for (var at = Signature.Length; at + 12 <= png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png[at..]);
            if (length < 0 || at + 12 + length > png.Length) return null;
            var type = png.Slice(at + 4, 4);
            var body = png.Slice(at + 8, length);
            if (type.SequenceEqual("IHDR"u8))
            {
                if (length < 13) return null;
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                channels = body[9] switch { 6 => 4, 2 => 3, _ => 0 };
                if (body[8] != 8 || channels == 0 || body[12] != 0 || width is <= 0 or > MaxSide || height is <= 0 or > MaxSide) return null;
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                // The IDAT bodies form one zlib stream that may be cut anywhere, so they are
                // joined before inflating.
                data.Write(body);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }
            at += 12 + length;
        }
        // Zero channels here means no IHDR was met.
        return channels == 0 ? null : Unfilter(data.ToArray(), width, height, channels);
    }

    private static PixelImage? Unfilter(byte[] compressed, int width, int height, int channels)
    {
        var stride = width * channels;
        // Each row is preceded by its filter byte: an RGB picture 2 pixels wide has a stride of 6
        // and takes 7 bytes a row.
        var raw = new byte[(stride + 1) * height];
        try
        {
            using var zlib = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
            zlib.ReadExactly(raw);
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException)
        {
            return null;
        }

        var image = new PixelImage(width, height);
        var output = MemoryMarshal.AsBytes(image.Pixels);
        // Starts as zeros, which serve as the row above the first one.
        var previous = new byte[stride];
        var row = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, row, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                // Neighbours are the same channel one pixel back, not the previous byte. Going
                // left to right, row[i - channels] is already rebuilt, as the filters need.
                int left = i >= channels ? row[i - channels] : 0, up = previous[i], corner = i >= channels ? previous[i - channels] : 0;
                row[i] = filter switch
                {
                    0 => row[i],
                    1 => (byte)(row[i] + left),
                    2 => (byte)(row[i] + up),
                    3 => (byte)(row[i] + (left + up) / 2),
                    4 => (byte)(row[i] + Paeth(left, up, corner)),
                    _ => throw new InvalidDataException(),
                };
            }
            for (var x = 0; x < width; x++)
            {
                var to = (y * width + x) * 4;
                output[to] = row[x * channels];
                output[to + 1] = row[x * channels + 1];
                output[to + 2] = row[x * channels + 2];
                output[to + 3] = channels == 4 ? row[x * channels + 3] : (byte)255;
            }
            (previous, row) = (row, previous);
        }
        return image;
    }

    private static int Paeth(int left, int up, int corner)
    {
        var estimate = left + up - corner;
        int toLeft = Math.Abs(estimate - left), toUp = Math.Abs(estimate - up), toCorner = Math.Abs(estimate - corner);
        // Ties go to left, then up, then corner; another order would decode wrongly. Left 10, up
        // 20, corner 10 estimate 20, so up wins.
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
