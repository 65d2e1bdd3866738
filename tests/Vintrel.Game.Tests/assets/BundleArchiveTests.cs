/*
 * Checks BundleArchive.Read against archives made in memory, both well formed and deliberately
 * broken. Zip and Index assemble the container and its index.json, while the PNG, WAV and zip
 * helpers forge sizes inside otherwise plausible headers. The Broken table feeds these to one
 * theory that expects InvalidDataException for each row. Separate tests cover the round trip
 * through BundleWriter, the memory budget and a sprite rectangle that exactly fits.
 */
using System.IO.Compression;
using System.Text;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Sound;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Tests.Assets;

[Collection(ProcessStatics.Name)]
public class BundleArchiveTests
{
    /// <summary>
    /// The sprite cases below depend on this 8 by 4 size for their bounds.
    /// </summary>
    private static byte[] Png() => PngEncoder.Encode(new PixelImage(8, 4));

    [Fact]
    public void A_written_bundle_reads_back_in_order_with_its_kinds()
    {
        // Samples are 16-bit and read back divided by 32768, so 16384 becomes 0.5 and -16384
        // becomes -0.5.
        var wav = WavFile.Encode(new short[] { 0, 16384, -16384, 0 }, 22050);
        var bytes = new BundleWriter("spritemainmenu").AddSprite("0_a", Png(), 8, 4, 0.5f, 0f).AddTexture("map", Png()).AddSound("FX_1", wav).ToBytes();

        var bundle = BundleArchive.Read(new MemoryStream(bytes));

        Assert.Equal("spritemainmenu", bundle.Name);
        Assert.Equal(new[] { "0_a", "map", "FX_1" }, bundle.Assets.Select(a => a.Name));
        var sprite = Assert.IsType<BundleSprite>(bundle.Assets[0]);
        Assert.Equal((8f, 4f, 0f), (sprite.Rect.Width, sprite.Rect.Height, sprite.Pivot.Y));
        Assert.IsType<BundleTexture>(bundle.Assets[1]);
        var sound = Assert.IsType<BundleSound>(bundle.Assets[2]);
        Assert.Equal(new[] { 0f, 0.5f, -0.5f, 0f }, sound.Clip.Samples);
        // Writing the same input twice must give identical bytes; a current time stored in the
        // archive would break this.
        Assert.Equal(bytes, new BundleWriter("spritemainmenu").AddSprite("0_a", Png(), 8, 4, 0.5f, 0f).AddTexture("map", Png()).AddSound("FX_1", wav).ToBytes());
    }

    private static byte[] Zip(params (string Name, byte[] Bytes)[] files)
    {
        using var output = new MemoryStream();
        // The zip writes its central directory when disposed, so this block must close before
        // ToArray; leaveOpen keeps the memory stream usable afterwards.
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, content) in files)
            {
                // In create mode a new entry cannot be started while the previous one is open, so
                // each stream closes within its own pass.
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(content);
            }
        }

        return output.ToArray();
    }

    /// <summary>
    /// The extra text is pasted in unescaped after the file value, so it must begin with a comma:
    /// ,"x":2 gives "file":"a.png","x":2. Copies repeats the same asset entry, letting many assets
    /// name one file.
    /// </summary>
    private static byte[] Index(string kind, string file, string extra = "", int copies = 1) =>
        Encoding.UTF8.GetBytes("{\"bundle\":\"x\",\"assets\":[" + string.Join(",", Enumerable.Repeat($"{{\"name\":\"a\",\"kind\":\"{kind}\",\"file\":\"{file}\"{extra}}}", copies)) + "]}");

    private static byte[] Sprite(string rect) => Zip(("index.json", Index("sprite", "a.png", rect)), ("a.png", Png()));

    /// <summary>A PNG signature and header chunk claiming a size; nothing after it.</summary>
    private static byte[] PngHeader(uint width, uint height)
    {
        // 33 bytes are the 8-byte signature, 4-byte length, 4-byte type, 13 bytes of header data
        // and 4-byte checksum. Width starts at 16 and height at 20, both big-endian; the remaining
        // fields stay zero.
        var bytes = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    /// <summary>A WAV file whose data chunk claims a size near the integer limit.</summary>
    private static byte[] WavClaiming(uint dataSize)
    {
        var wav = WavFile.Encode(new short[] { 1, 2 }, 22050);
        // The chunk size is the four little-endian bytes right after the "data" tag, hence the
        // offset of 4 below.
        int data = wav.AsSpan().IndexOf("data"u8);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(data + 4), dataSize);
        return wav;
    }

    /// <summary>A zip whose headers give its one file a smaller size than it has.</summary>
    private static byte[] ZipUnderstatingItsSize()
    {
        var bytes = Zip(("index.json", Index("sound", "a.wav")), ("a.wav", new byte[1000]));
        // A zip states the unpacked size twice: 22 bytes into the local header and 24 bytes into
        // the central directory record. Both are changed so that they agree with each other and
        // only the content contradicts them.
        foreach (var (signature, sizeOffset) in new[] { (0x04034b50u, 22), (0x02014b50u, 24) })
        {
            for (int at = 0; at + 4 <= bytes.Length; at++)
            {
                if (System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at)) != signature) continue;
                // Matching on 1000 picks out a.wav and leaves the index entry's size correct, so
                // the index can still be read.
                if (System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + sizeOffset)) == 1000)
                    System.Buffers.Binary.BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(at + sizeOffset), 10);
            }
        }
        return bytes;
    }

    /// <summary>
    /// Each row pairs a label with an archive that has one main fault. The sizes sit at the edges
    /// of integer arithmetic: 0x7FFFFFF8 is 7 below the int limit, 0xFFFFFFF0 is -16 when read as
    /// signed, and x 1 plus width 2147483647 overflows. The sprite reaching past the picture ends
    /// at 4 + 8 = 12 in a picture 8 wide. The last row counts one 64 by 64 picture 40,000 times,
    /// about 164 million pixels from a tiny file.
    /// </summary>
    public static TheoryData<string, byte[]> Broken => new()
    {
        { "not a zip", Encoding.UTF8.GetBytes("hello") },
        { "no index", Zip(("a.png", Png())) },
        { "index not JSON", Zip(("index.json", Encoding.UTF8.GetBytes("{"))) },
        { "unknown kind", Zip(("index.json", Index("model", "a.png")), ("a.png", Png())) },
        { "missing file", Zip(("index.json", Index("sprite", "b.png"))) },
        { "picture not PNG", Zip(("index.json", Index("sprite", "a.png")), ("a.png", new byte[] { 1, 2, 3 })) },
        { "sound not WAV", Zip(("index.json", Index("sound", "a.wav")), ("a.wav", new byte[] { 1, 2, 3 })) },
        { "sound chunk size past the integer limit", Zip(("index.json", Index("sound", "a.wav")), ("a.wav", WavClaiming(0x7FFFFFF8))) },
        { "sound chunk size negative", Zip(("index.json", Index("sound", "a.wav")), ("a.wav", WavClaiming(0xFFFFFFF0))) },
        { "file longer than its header says", ZipUnderstatingItsSize() },
        { "index naming a key twice", Zip(("index.json", Encoding.UTF8.GetBytes("{\"bundle\":\"x\",\"bundle\":\"y\"}"))) },
        { "picture wider than allowed", Zip(("index.json", Index("texture", "a.png")), ("a.png", PngHeader(100_000, 1))) },
        { "picture above the memory budget", Zip(("index.json", Index("texture", "a.png")), ("a.png", PngHeader(8000, 8000))) },
        { "sprite reaching past the picture", Sprite(",\"x\":4,\"y\":0,\"width\":8,\"height\":4") },
        { "sprite with a negative rectangle", Sprite(",\"x\":-1,\"y\":0,\"width\":2,\"height\":2") },
        { "sprite size near the integer limit", Sprite(",\"x\":1,\"y\":0,\"width\":2147483647,\"height\":1") },
        { "sprite placed without a size", Sprite(",\"x\":3,\"y\":1") },
        { "sprite pivot not a number", Sprite(",\"pivotX\":\"NaN\"") },
        { "one file read again past the budget", Zip(("index.json", Index("texture", "a.png", copies: 40_000)), ("a.png", PngHeader(64, 64))) },
    };

    [Fact]
    public void A_small_archive_that_unpacks_past_the_budget_is_refused_before_it_is_held()
    {
        // 48 MB of zeros packs into a few hundred kilobytes; as a sound its samples would take twice that again.
        var bytes = Zip(("index.json", Index("sound", "a.wav")), ("a.wav", new byte[48 * 1024 * 1024]));
        // Confirms the packed input is small, so a limit on archive length alone could not explain
        // the refusal.
        Assert.True(bytes.Length < 1024 * 1024);
        // Taken after the archive is built, so the 48 MB source array is not counted against the
        // reader.
        var before = GC.GetTotalAllocatedBytes(precise: true);

        var error = Assert.Throws<InvalidDataException>(() => BundleArchive.Read(new MemoryStream(bytes)));

        // Zeros are not a valid WAV either and would raise the same exception type, so the message
        // must show that the budget was the cause.
        Assert.Contains("bytes in memory", error.Message);
        Assert.True(GC.GetTotalAllocatedBytes(precise: true) - before < BundleArchive.MAX_BUNDLE_BYTES / 2, "it stopped before decoding");
    }

    [Fact]
    public void A_sprite_rectangle_inside_its_picture_is_kept()
    {
        // The rectangle touches both far edges, 2 + 6 = 8 and 1 + 3 = 4, so an off-by-one bound
        // would refuse it.
        var sprite = Assert.IsType<BundleSprite>(BundleArchive.Read(new MemoryStream(Sprite(",\"x\":2,\"y\":1,\"width\":6,\"height\":3"))).Assets.Single());
        Assert.Equal((2f, 1f, 6f, 3f), (sprite.Rect.X, sprite.Rect.Y, sprite.Rect.Width, sprite.Rect.Height));
    }

    /// <summary>
    /// Assert.Throws accepts exactly InvalidDataException, so an overflow, index or JSON exception
    /// escaping the reader fails the row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_archive_is_refused_with_a_clear_error(string why, byte[] bytes) =>
        Assert.True(Assert.Throws<InvalidDataException>(() => BundleArchive.Read(new MemoryStream(bytes))).Message.Length > 0, why);
}
