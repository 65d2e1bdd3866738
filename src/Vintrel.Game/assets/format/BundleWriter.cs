/*
 * Gathers a bundle's index entries and file bytes, then zips them into the form BundleArchive
 * reads. The public add methods build an entry and pass it to one private method, which keeps the
 * entry list and the file list in step. ToBytes writes the index first, then the files in the
 * order they were added.
 */
using System.IO.Compression;
using System.Text;
using Vintrel.Engine.Json;

namespace Vintrel.Game.Assets;

/// <summary>Builds a bundle archive in memory: add pictures and sounds, then take the bytes.</summary>
internal sealed class BundleWriter(string bundleName, int version = 1)
{
    private readonly BundleIndex index = new() { bundle = bundleName, version = version };
    private readonly List<(string File, byte[] Bytes)> files = new();

    /// <summary>
    /// The rectangle starts at the picture's top-left corner; a width and height of 0 make the
    /// reader use the whole picture.
    /// </summary>
    public BundleWriter AddSprite(string name, byte[] png, int width, int height, float pivotX = 0.5f, float pivotY = 0.5f) =>
        Add(new BundleIndexEntry { name = name, kind = BundleIndex.KIND_SPRITE, file = $"{name}.png", width = width, height = height, pivotX = pivotX, pivotY = pivotY }, png);

    public BundleWriter AddTexture(string name, byte[] png) =>
        Add(new BundleIndexEntry { name = name, kind = BundleIndex.KIND_TEXTURE, file = $"{name}.png" }, png);

    public BundleWriter AddSound(string name, byte[] wav) =>
        Add(new BundleIndexEntry { name = name, kind = BundleIndex.KIND_SOUND, file = $"{name}.wav" }, wav);

    /// <summary>The archive; entries carry a fixed date so the same content always gives the same bytes.</summary>
    public byte[] ToBytes()
    {
        using var output = new MemoryStream();
        // Disposing the zip writes its central directory, so this block must end before the bytes
        // are taken.
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, BundleIndex.FILE_NAME, Encoding.UTF8.GetBytes(PlainJson.Serialize(index, indented: true)));
            foreach (var (file, bytes) in files) Write(zip, file, bytes);
        }

        return output.ToArray();
    }

    private BundleWriter Add(BundleIndexEntry entry, byte[] bytes)
    {
        // Uniqueness is by file, not asset name: a sprite and a texture named "a" collide on
        // "a.png", while a sound "a" becomes "a.wav".
        if (index.assets.Any(a => a.file == entry.file)) throw new ArgumentException($"The bundle already holds \"{entry.file}\".", nameof(entry));
        index.assets.Add(entry);
        files.Add((entry.file, bytes));
        return this;
    }

    private static readonly DateTimeOffset FixedDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static void Write(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.Optimal);
        // Must be set before the entry is opened, after which a zip being created refuses the
        // change.
        entry.LastWriteTime = FixedDate;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
