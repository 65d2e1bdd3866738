using System.IO.Compression;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Vintrel.Engine;
using Vintrel.Engine.Json;
using Vintrel.Engine.Web;

namespace Vintrel.Game.Assets;

/// <summary>A bundle read from its archive: the bundle's own name and its assets in index order.</summary>
internal sealed record LoadedBundle(string Name, IReadOnlyList<BundleAsset> Assets);

/// <summary>
/// Reads the game's bundle archives: a zip holding PNG pictures, WAV sounds and "index.json".
/// Any archive that does not follow the format raises <see cref="InvalidDataException"/>, and no
/// archive makes the reader hold more than <see cref="MAX_BUNDLE_BYTES"/>: the files taken out plus
/// their decoded forms (4 bytes a sound sample, 4 bytes a picture pixel) count against that budget.
/// </summary>
internal static class BundleArchive
{
    /// <summary>Files above this size inside an archive are refused.</summary>
    public const long MAX_ENTRY_BYTES = 64L * 1024 * 1024;

    /// <summary>What one bundle may take in memory, files and decoded forms together.</summary>
    public const long MAX_BUNDLE_BYTES = 128L * 1024 * 1024;

    /// <summary>The widest and tallest picture a bundle may hold.</summary>
    public const int MAX_PICTURE_SIDE = 8192;

    private const int BYTES_PER_PIXEL = 4;
    private const int DECODED_BYTES_PER_PCM_BYTE = 2;

    public static LoadedBundle Read(string path)
    {
        try
        {
            // A pipe or device reports no length and is not opened; a link is not followed.
            var file = new FileInfo(path);
            if (file.LinkTarget != null || (file.Exists && file.Length == 0))
                throw new InvalidDataException($"The bundle \"{path}\" is empty or not a plain file.");
            using var stream = file.OpenRead();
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
            var budget = new Budget();
            var index = PlainJson.Deserialize<BundleIndex>(Encoding.UTF8.GetString(ReadEntry(zip, BundleIndex.FILE_NAME, budget)));
            var assets = (index.assets ?? new List<BundleIndexEntry>()).Select(e => ReadAsset(zip, e, budget)).ToList();
            return new LoadedBundle(index.bundle ?? "", assets);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The bundle index cannot be read: {error.Message}", error);
        }
        catch (Exception error) when (error is IOException or NotSupportedException or ArgumentException)
        {
            throw new InvalidDataException($"The bundle archive cannot be read: {error.Message}", error);
        }
    }

    private static BundleAsset ReadAsset(ZipArchive zip, BundleIndexEntry entry, Budget budget)
    {
        if (entry is null || string.IsNullOrEmpty(entry.name)) throw new InvalidDataException("A bundle asset has no name.");
        var bytes = ReadEntry(zip, entry.file, budget);
        switch (entry.kind)
        {
            case BundleIndex.KIND_SOUND:
                budget.Take(bytes.LongLength * DECODED_BYTES_PER_PCM_BYTE, entry.file);
                return new BundleSound(WavReader.Read(entry.name, bytes));
            case BundleIndex.KIND_TEXTURE:
            case BundleIndex.KIND_SPRITE:
                var picture = WebPicture.TryReadPng(bytes) ?? throw new InvalidDataException($"\"{entry.file}\" is not a PNG picture.");
                if (picture.Width > MAX_PICTURE_SIDE || picture.Height > MAX_PICTURE_SIDE)
                    throw new InvalidDataException($"\"{entry.file}\" is {picture.Width} by {picture.Height} pixels, above {MAX_PICTURE_SIDE} a side.");
                budget.Take((long)picture.Width * picture.Height * BYTES_PER_PIXEL, entry.file);
                if (entry.kind == BundleIndex.KIND_TEXTURE) return new BundleTexture(entry.name, bytes, picture.Width, picture.Height);
                return new BundleSprite(entry.name, bytes, picture.Width, picture.Height, SpriteRect(entry, picture), SpritePivot(entry));
            default:
                throw new InvalidDataException($"The bundle asset \"{entry.name}\" has the unknown kind \"{entry.kind}\".");
        }
    }

    /// <summary>The sprite's rectangle, which must lie inside its picture; the whole picture when its size is zero.</summary>
    private static Rect SpriteRect(BundleIndexEntry entry, WebPicture picture)
    {
        if (entry.x < 0 || entry.y < 0 || entry.width < 0 || entry.height < 0)
            throw new InvalidDataException($"The sprite \"{entry.name}\" has a negative rectangle.");
        if (entry.width == 0 || entry.height == 0)
        {
            if (entry.x != 0 || entry.y != 0 || entry.width != entry.height)
                throw new InvalidDataException($"The sprite \"{entry.name}\" has a rectangle without a size.");
            return new Rect(0, 0, picture.Width, picture.Height);
        }
        if ((long)entry.x + entry.width > picture.Width || (long)entry.y + entry.height > picture.Height)
            throw new InvalidDataException($"The sprite \"{entry.name}\" reaches outside its {picture.Width} by {picture.Height} picture.");
        return new Rect(entry.x, entry.y, entry.width, entry.height);
    }

    private static Vector2 SpritePivot(BundleIndexEntry entry) =>
        float.IsFinite(entry.pivotX) && float.IsFinite(entry.pivotY)
            ? new Vector2(entry.pivotX, entry.pivotY)
            : throw new InvalidDataException($"The sprite \"{entry.name}\" has a pivot that is not a number.");

    /// <summary>A file of the archive, read no further than the size its header gives (which must be the true size).</summary>
    private static byte[] ReadEntry(ZipArchive zip, string? name, Budget budget)
    {
        var entry = zip.GetEntry(name ?? "") ?? throw new InvalidDataException($"The bundle has no file \"{name}\".");
        if (entry.Length > MAX_ENTRY_BYTES) throw new InvalidDataException($"The bundle file \"{name}\" is too large.");
        budget.Take(entry.Length, name);
        var bytes = new byte[entry.Length];
        using var input = entry.Open();
        input.ReadExactly(bytes);
        if (input.ReadByte() >= 0) throw new InvalidDataException($"The bundle file \"{name}\" is longer than its header says.");
        return bytes;
    }

    /// <summary>The memory one read may still take.</summary>
    private sealed class Budget
    {
        private long left = MAX_BUNDLE_BYTES;

        public void Take(long bytes, string? what)
        {
            if (bytes > left) throw new InvalidDataException($"The bundle needs more than {MAX_BUNDLE_BYTES} bytes in memory (at \"{what}\").");
            left -= bytes;
        }
    }
}
