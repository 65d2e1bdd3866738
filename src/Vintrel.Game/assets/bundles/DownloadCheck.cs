using System.Security.Cryptography;
using Vintrel.Engine.Web;

namespace Vintrel.Game.Assets;

/// <summary>Decides whether a downloaded bundle may replace the cached copy.</summary>
internal static class DownloadCheck
{
    /// <summary>The largest manifest read.</summary>
    public const long MAX_MANIFEST_BYTES = 1024 * 1024;

    /// <summary>The largest bundle downloaded, whatever the manifest says.</summary>
    public const long MAX_BUNDLE_DOWNLOAD_BYTES = 256L * 1024 * 1024;

    /// <summary>How many bytes a download of the entry may read: the manifest's size when given, within the cap.</summary>
    public static long MaxBytes(AssetBundleFile entry) =>
        entry.sizeAndroid > 0 ? Math.Min(entry.sizeAndroid, MAX_BUNDLE_DOWNLOAD_BYTES) : MAX_BUNDLE_DOWNLOAD_BYTES;

    /// <summary>Why the entry is not downloaded at all (a size above the cap), or null.</summary>
    public static string? SizeProblem(AssetBundleFile entry) =>
        entry.sizeAndroid > MAX_BUNDLE_DOWNLOAD_BYTES
            ? FormattableString.Invariant($"the manifest gives {entry.sizeAndroid} bytes, above the cap of {MAX_BUNDLE_DOWNLOAD_BYTES}")
            : null;

    /// <summary>None when the answer is a success with the manifest's size and digest; else why not.</summary>
    public static string? Problem(WebResponse response, AssetBundleFile entry)
    {
        if (!response.Succeeded) return $"the download failed ({response})";
        return Problem(response.Body, entry);
    }

    public static string? Problem(byte[] body, AssetBundleFile entry)
    {
        if (body.Length == 0) return "the download is empty";
        if (entry.sizeAndroid > 0 && body.LongLength != entry.sizeAndroid)
            return FormattableString.Invariant($"the download has {body.LongLength} bytes, the manifest says {entry.sizeAndroid}");
        if (!string.IsNullOrEmpty(entry.sha256) && !string.Equals(Sha256Hex(body), entry.sha256, StringComparison.OrdinalIgnoreCase))
            return "the download's SHA-256 differs from the manifest";
        return null;
    }

    public static string Sha256Hex(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
