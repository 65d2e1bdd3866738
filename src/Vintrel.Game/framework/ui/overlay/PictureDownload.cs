using Vintrel.Engine.Web;

namespace Vintrel.Game.Framework.UI;

/// <summary>The checks of a downloaded picture: https from one of the configured hosts only, a size limit and a time-out.</summary>
internal static class PictureDownload
{
    public const int MAX_BYTES = 4 * 1024 * 1024;
    public static readonly TimeSpan TIME_OUT = TimeSpan.FromSeconds(15);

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

    /// <summary>The picture of a finished download, or none when it failed, is too big or is no picture.</summary>
    public static WebPicture? Accept(PictureOperation operation, out string? refusal)
    {
        refusal = operation.Error;
        if (operation.Response is { } response && response.Body.Length > MAX_BYTES)
        {
            refusal = $"the picture is larger than {MAX_BYTES} bytes";
            return null;
        }
        return operation.Picture;
    }
}
