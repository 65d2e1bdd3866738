/*
 * Builds zip archives from a seeded Random and feeds each one to BundleArchive.Read. Archive packs
 * an index from Index with a picture and a sound, and damages single entries or the finished zip
 * now and then, so that faults reach the zip, JSON, PNG and WAV layers. The test accepts a bundle
 * whose sprites have usable rectangles and pivots, or an InvalidDataException; anything else
 * fails. All choices come from the one Random passed down, so a seed rebuilds the same archive as
 * long as the order of draws stays the same.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Text;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Sound;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Tests.Properties;

/// <summary>
/// Generated and mutated bundle archives: each reads whole or raises <see cref="InvalidDataException"/>,
/// never holding much more than the reader's memory budget.
/// </summary>
public class BundleReaderProperties
{
    private static readonly byte[] Picture = PngEncoder.Encode(new PixelImage(8, 4));
    private static readonly byte[] Sound = WavFile.Encode(new short[] { 0, 1000, -1000, 0 }, 22050);
    private static readonly int[] Numbers = [0, 1, 2, 4, 8, -1, 3, int.MaxValue, int.MinValue, 100_000];
    private static readonly string[] Kinds = ["sprite", "texture", "sound", "model", ""];
    private static readonly string[] Files = ["a.png", "b.wav", "c.png", "missing", "index.json"];

    private static string Number(Random random) => Numbers[random.Next(Numbers.Length)].ToString(CultureInfo.InvariantCulture);

    private static byte[] PictureWithSize(Random random)
    {
        var bytes = (byte[])Picture.Clone();
        // A PNG holds its width at byte 16 and its height at byte 20, after the 8-byte signature
        // and the header chunk's length and type. The picture then claims up to 19,999 pixels a
        // side over the pixel data of an 8 by 4 image.
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), (uint)random.Next(1, 20_000));
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), (uint)random.Next(1, 20_000));
        return bytes;
    }

    private static string Index(Random random)
    {
        // The query is lazy: its draws happen when string.Join runs through it below, once. With
        // four assets and only the names n0 to n2, at least one name repeats.
        var assets = Enumerable.Range(0, random.Next(0, 5)).Select(_ =>
        {
            var members = new List<string> { $"\"name\":\"n{random.Next(3)}\"", $"\"kind\":\"{Kinds[random.Next(Kinds.Length)]}\"", $"\"file\":\"{Files[random.Next(Files.Length)]}\"" };
            foreach (string field in new[] { "x", "y", "width", "height" })
                if (random.Next(2) == 0) members.Add($"\"{field}\":{Number(random)}");
            if (random.Next(8) == 0) members.Add("\"pivotX\":\"NaN\"");
            return "{" + string.Join(",", members) + "}";
        });
        string text = "{\"bundle\":\"x\",\"assets\":[" + string.Join(",", assets) + "]}";
        return random.Next(5) == 0 ? Mutations.Text(text, random) : text;
    }

    private static byte[] Archive(Random random)
    {
        using var output = new MemoryStream();
        // The zip's central directory is written when the ZipArchive is disposed, so this block
        // must close before ToArray, and leaveOpen keeps the stream readable afterwards.
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        {
            void Add(string name, byte[] bytes)
            {
                using var stream = zip.CreateEntry(name, random.Next(2) == 0 ? CompressionLevel.NoCompression : CompressionLevel.Fastest).Open();
                stream.Write(bytes);
            }
            Add("index.json", Encoding.UTF8.GetBytes(Index(random)));
            Add("a.png", random.Next(4) == 0 ? PictureWithSize(random) : Picture);
            Add("b.wav", random.Next(3) == 0 ? Mutations.Bytes(Sound, random) : Sound);
            if (random.Next(2) == 0) Add("c.png", Mutations.Bytes(Picture, random));
        }
        var archive = output.ToArray();
        return random.Next(3) == 0 ? Mutations.Bytes(archive, random) : archive;
    }

    [Fact]
    public void A_bundle_reads_whole_or_is_refused_within_the_memory_budget() => PropertyRuns.Check(Archive, bytes =>
    {
        // This counter only grows and includes memory already collected, so the difference is an
        // upper bound on what the read held at once. It covers this thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            var bundle = BundleArchive.Read(new MemoryStream(bytes));
            foreach (var sprite in bundle.Assets.OfType<BundleSprite>())
            {
                Assert.True(sprite.Rect.X >= 0 && sprite.Rect.Y >= 0 && sprite.Rect.Width > 0 && sprite.Rect.Height > 0);
                Assert.True(sprite.Rect.X + sprite.Rect.Width <= sprite.Width && sprite.Rect.Y + sprite.Rect.Height <= sprite.Height);
                Assert.True(float.IsFinite(sprite.Pivot.X) && float.IsFinite(sprite.Pivot.Y));
            }
        }
        catch (InvalidDataException)
        {
        }
        long held = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(held < BundleArchive.MAX_BUNDLE_BYTES + BundleArchive.MAX_ENTRY_BYTES, $"the read took {held} bytes");
    });
}
