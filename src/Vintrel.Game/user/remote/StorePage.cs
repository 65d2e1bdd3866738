namespace Vintrel.Game.User;

/// <summary>The store page is opened only as an https address on the configured store host.</summary>
internal static class StorePage
{
    public const string NOT_AVAILABLE = "The store page is not available.";

    /// <summary>Only an absolute https address whose host is the configured one.</summary>
    public static bool IsStorePage(string address, string host) =>
        host.Length > 0 && Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps
        && string.Equals(uri.Host, host, StringComparison.OrdinalIgnoreCase) && uri.UserInfo.Length == 0;
}
