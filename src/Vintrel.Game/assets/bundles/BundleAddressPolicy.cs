using System.Net;

namespace Vintrel.Game.Assets;

/// <summary>
/// Which addresses the bundle sync fetches. The manifest: https anywhere, a local file, or plain
/// http to the device itself (loopback). What a manifest names for its bundles depends on where the
/// manifest came from: a manifest fetched over https names https addresses only; one from loopback
/// http may also name loopback http; only a local manifest (the local build's own) may name local
/// files, and only "file:" addresses inside its own folder. Everything else is refused.
/// </summary>
internal static class BundleAddressPolicy
{
    public static bool IsAllowed(string? address, out Uri? uri)
    {
        uri = null;
        if (!TryParse(address, out var parsed)) return false;
        var allowed = parsed.Scheme == Uri.UriSchemeHttps || parsed.IsFile || IsLoopbackHttp(parsed);
        uri = allowed ? parsed : null;
        return allowed;
    }

    /// <summary>Whether a manifest fetched from <paramref name="manifest"/> may send the sync to <paramref name="address"/>.</summary>
    public static bool IsAllowedEntry(string? address, Uri manifest, out Uri? uri)
    {
        ArgumentNullException.ThrowIfNull(manifest);
        uri = null;
        if (!TryParse(address, out var parsed)) return false;
        var allowed = parsed.Scheme == Uri.UriSchemeHttps
            || (manifest.IsFile && IsFileInside(address!, parsed, manifest))
            || (IsLoopbackHttp(manifest) && IsLoopbackHttp(parsed));
        uri = allowed ? parsed : null;
        return allowed;
    }

    private static bool TryParse(string? address, out Uri parsed)
    {
        parsed = null!;
        return !string.IsNullOrWhiteSpace(address) && Uri.TryCreate(address.Trim(), UriKind.Absolute, out parsed!);
    }

    /// <summary>A written "file:" address (not a bare path, not a network share) inside the manifest's folder.</summary>
    private static bool IsFileInside(string address, Uri file, Uri manifest)
    {
        if (!file.IsFile || file.IsUnc || manifest.IsUnc || !address.TrimStart().StartsWith("file:", StringComparison.OrdinalIgnoreCase)) return false;
        var folder = Path.GetDirectoryName(Path.GetFullPath(manifest.LocalPath));
        if (string.IsNullOrEmpty(folder)) return false;
        var inside = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        return Path.GetFullPath(file.LocalPath).StartsWith(inside, StringComparison.Ordinal);
    }

    private static bool IsLoopbackHttp(Uri uri) => uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri);

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));
}
