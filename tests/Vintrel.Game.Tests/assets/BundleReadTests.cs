/*
 * Packs small bundles in memory, writes them to a temporary file and checks what BundleRead makes
 * of them. Both tests go through ReadToEnd, which starts the read, waits until it is done and
 * deletes the file, so the assertions look at a finished read. One bundle holds good pictures of
 * different widths; the other holds a picture with sound PNG framing whose row cannot be
 * unfiltered.
 */
using System.IO.Compression;
using System.Text;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Sound;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Tests.Assets;

public class BundleReadTests
{
    /// <summary>
    /// Start hands back a read that may still be running, so IsDone is polled, and a read that
    /// hangs fails after 30 seconds. The file is deleted even when that wait fails.
    /// </summary>
    private static BundleRead ReadToEnd(byte[] archive)
    {
        var path = Path.Combine(Path.GetTempPath(), $"vintrel-bundle-read-{Guid.NewGuid():N}");
        File.WriteAllBytes(path, archive);
        try
        {
            var read = BundleRead.Start(path);
            Assert.True(SpinWait.SpinUntil(() => read.IsDone, TimeSpan.FromSeconds(30)));
            return read;
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>A PNG whose one row names filter 9, which no decoder knows (the chunks' checksums are not read).</summary>
    private static byte[] PngWithUnknownFilter()
    {
        using var compressed = new MemoryStream();
        // Disposing the zlib stream flushes its last bytes; without that the IDAT body taken below
        // would be incomplete.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) zlib.Write([9, 1, 2, 3, 4]);
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, 1);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), 1);
        // Bit depth 8 and colour type 6 (RGBA) make a one-pixel row of 1 filter byte and 4
        // samples, which matches the five bytes compressed above.
        header[8] = 8;
        header[9] = 6;
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        foreach (var (type, body) in new[] { ("IHDR", header), ("IDAT", compressed.ToArray()), ("IEND", Array.Empty<byte>()) })
        {
            var length = new byte[4];
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
            png.Write(length);
            png.Write(Encoding.ASCII.GetBytes(type));
            png.Write(body);
            png.Write(new byte[4]);
        }
        return png.ToArray();
    }

    [Fact]
    public void Pictures_decoded_side_by_side_keep_the_bundles_order_and_their_own_pixels()
    {
        var writer = new BundleWriter("promoart");
        // Picture i is i + 1 wide, so swapped pixels show up as a wrong width. Twelve names also
        // tell bundle order from name order, where art_10 would come before art_2.
        for (var i = 0; i < 12; i++) writer.AddTexture($"art_{i}", PngEncoder.Encode(new PixelImage(i + 1, 2)));
        writer.AddSound("FX_1", WavFile.Encode(new short[] { 0, 1000 }, 22050));

        var read = ReadToEnd(writer.ToBytes());

        Assert.Null(read.Error);
        Assert.Equal(Enumerable.Range(0, 12).Select(i => $"art_{i}"), read.Pictures.Select(p => p.Picture.Name));
        Assert.Equal(Enumerable.Range(1, 12), read.Pictures.Select(p => p.Pixels!.Width));
    }

    [Fact]
    public void A_picture_that_cannot_be_unfiltered_reports_the_bundle_as_unreadable_data()
    {
        var archive = new BundleWriter("promoart")
            .AddTexture("good", PngEncoder.Encode(new PixelImage(4, 4)))
            .AddTexture("bad", PngWithUnknownFilter())
            .ToBytes();

        var read = ReadToEnd(archive);

        // The manager warns about this kind and goes on; any other error is raised on the frame.
        Assert.IsType<InvalidDataException>(read.Error);
        Assert.Null(read.Bundle);
    }
}
