using System.IO.Compression;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Vintrel.Engine;
using Vintrel.Engine.Json;
using Vintrel.Engine.Web;

namespace Vintrel.Game.Assets;

/// <summary>A bundle read from its archive: the bundle's own name and its assets in index order.</summary>
public sealed record LoadedBundle(string Name, IReadOnlyList<BundleAsset> Assets);

/// <summary>
/// Reads the game's bundle archives: a zip holding PNG pictures, WAV sounds and "index.json".
/// Any archive that does not follow the format raises <see cref="InvalidDataException"/>.
/// </summary>
public static class BundleArchive
{
    /// <summary>Files above this size inside an archive are refused.</summary>
    public const long MAX_ENTRY_BYTES = 64L * 1024 * 1024;

    public static LoadedBundle Read(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return Read(stream);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"The bundle \"{path}\" cannot be read: {error.Message}", error);
        }
    }

    public static LoadedBundle Read(Stream stream)
    {
        try
        {
            using var zip = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            var index = PlainJson.Deserialize<BundleIndex>(Encoding.UTF8.GetString(ReadEntry(zip, BundleIndex.FILE_NAME)));
            var assets = (index.assets ?? new List<BundleIndexEntry>()).Select(e => ReadAsset(zip, e)).ToList();
            return new LoadedBundle(index.bundle ?? "", assets);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The bundle index cannot be read: {error.Message}", error);
        }
    }

    private static BundleAsset ReadAsset(ZipArchive zip, BundleIndexEntry entry)
    {
        if (entry is null || string.IsNullOrEmpty(entry.name)) throw new InvalidDataException("A bundle asset has no name.");
        var bytes = ReadEntry(zip, entry.file);
        switch (entry.kind)
        {
            case BundleIndex.KIND_SOUND:
                return new BundleSound(WavReader.Read(entry.name, bytes));
            case BundleIndex.KIND_TEXTURE:
            case BundleIndex.KIND_SPRITE:
                var picture = WebPicture.TryReadPng(bytes) ?? throw new InvalidDataException($"\"{entry.file}\" is not a PNG picture.");
                if (entry.kind == BundleIndex.KIND_TEXTURE) return new BundleTexture(entry.name, bytes, picture.Width, picture.Height);
                var rect = entry.width > 0 && entry.height > 0
                    ? new Rect(entry.x, entry.y, entry.width, entry.height)
                    : new Rect(0, 0, picture.Width, picture.Height);
                return new BundleSprite(entry.name, bytes, picture.Width, picture.Height, rect, new Vector2(entry.pivotX, entry.pivotY));
            default:
                throw new InvalidDataException($"The bundle asset \"{entry.name}\" has the unknown kind \"{entry.kind}\".");
        }
    }

    private static byte[] ReadEntry(ZipArchive zip, string? name)
    {
        var entry = zip.GetEntry(name ?? "") ?? throw new InvalidDataException($"The bundle has no file \"{name}\".");
        if (entry.Length > MAX_ENTRY_BYTES) throw new InvalidDataException($"The bundle file \"{name}\" is too large.");
        using var input = entry.Open();
        using var output = new MemoryStream((int)entry.Length);
        input.CopyTo(output);
        return output.ToArray();
    }
}
