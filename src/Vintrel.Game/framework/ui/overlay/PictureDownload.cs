using Vintrel.Engine.Web;

namespace Vintrel.Game.Framework.UI;

/// <summary>Picture downloads: https from one of the configured hosts only, a size limit and a time-out.</summary>
internal static class PictureDownload
{
    public const int MAX_BYTES = 4 * 1024 * 1024;
    public static readonly TimeSpan TIME_OUT = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Downloads the picture at <paramref name="url"/>; <paramref name="done"/> gets it, or none and why (a refused
    /// address at once, a failed, oversize or non-picture answer on the main loop). A blank address does nothing.
    /// </summary>
    public static void Load(WebRequests web, string? url, IReadOnlyCollection<string> hosts, Action<WebPicture?, string?> done)
    {
        ArgumentNullException.ThrowIfNull(web);
        ArgumentNullException.ThrowIfNull(done);
        var address = Address(url, hosts, out var refusal);
        if (address is null)
        {
            if (refusal is not null) done(null, refusal);
            return;
        }
        // The limit goes to the transport, which stops reading an answer as soon as it passes it.
        web.GetPicture(address.AbsoluteUri, operation => done(operation.Picture, operation.Error), TIME_OUT, MAX_BYTES);
    }

    /// <summary>The address to request; none with a refusal for a bad address or another host, none without one for a blank.</summary>
    public static Uri? Address(string? url, IReadOnlyCollection<string> hosts, out string? refusal)
    {
        refusal = null;
        var trimmed = url?.Trim() ?? "";
        if (trimmed.Length == 0) return null;
        if (!Uri.TryCreate(trimmed, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            refusal = $"\"{trimmed}\" is not an https address";
            return null;
        }
        if (hosts.Contains(uri.IdnHost, StringComparer.OrdinalIgnoreCase)) return uri;
        refusal = $"\"{uri.IdnHost}\" is not a host pictures are loaded from";
        return null;
    }
}
