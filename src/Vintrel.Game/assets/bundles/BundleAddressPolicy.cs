using System.Net;

namespace Vintrel.Game.Assets;

/// <summary>
/// Which addresses the bundle sync fetches: https anywhere, local files, and plain http only to the
/// device itself (loopback). Everything else is refused, so a manifest cannot send the client to a
/// plain-text host.
/// </summary>
public static class BundleAddressPolicy
{
    public static bool IsAllowed(string? address, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address.Trim(), UriKind.Absolute, out var parsed)) return false;
        var allowed = parsed.Scheme == Uri.UriSchemeHttps
            || parsed.IsFile
            || (parsed.Scheme == Uri.UriSchemeHttp && IsLoopback(parsed));
        uri = allowed ? parsed : null;
        return allowed;
    }

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));
}
