using System.IO.Compression;
using System.Text;
using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Sound;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Tests.Assets;

public class BundleArchiveTests
{
    private static byte[] Png() => PngEncoder.Encode(new PixelImage(8, 4));

    [Fact]
    public void A_written_bundle_reads_back_in_order_with_its_kinds()
    {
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
        Assert.Equal(bytes, new BundleWriter("spritemainmenu").AddSprite("0_a", Png(), 8, 4, 0.5f, 0f).AddTexture("map", Png()).AddSound("FX_1", wav).ToBytes());
    }

    private static byte[] Zip(params (string Name, byte[] Bytes)[] files)
    {
        using var output = new MemoryStream();
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, content) in files)
            {
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(content);
            }
        }

        return output.ToArray();
    }

    private static byte[] Index(string kind, string file) =>
        Encoding.UTF8.GetBytes($"{{\"bundle\":\"x\",\"assets\":[{{\"name\":\"a\",\"kind\":\"{kind}\",\"file\":\"{file}\"}}]}}");

    public static TheoryData<string, byte[]> Broken => new()
    {
        { "not a zip", Encoding.UTF8.GetBytes("hello") },
        { "no index", Zip(("a.png", Png())) },
        { "index not JSON", Zip(("index.json", Encoding.UTF8.GetBytes("{"))) },
        { "unknown kind", Zip(("index.json", Index("model", "a.png")), ("a.png", Png())) },
        { "missing file", Zip(("index.json", Index("sprite", "b.png"))) },
        { "picture not PNG", Zip(("index.json", Index("sprite", "a.png")), ("a.png", new byte[] { 1, 2, 3 })) },
        { "sound not WAV", Zip(("index.json", Index("sound", "a.wav")), ("a.wav", new byte[] { 1, 2, 3 })) },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_archive_is_refused_with_a_clear_error(string why, byte[] bytes) =>
        Assert.True(Assert.Throws<InvalidDataException>(() => BundleArchive.Read(new MemoryStream(bytes))).Message.Length > 0, why);
}
