namespace Vintrel.Game.Framework.UI;

/// <summary>
/// Where the connectivity probe asks: a configured address only when it is an absolute https one,
/// otherwise the service layer's own probe.
/// </summary>
internal static class ProbeAddress
{
    /// <summary>Device setting holding a real https probe address; empty for the service layer's.</summary>
    public const string KEY_PROBE_ADDRESS = "ConnectivityProbeAddress";

    /// <summary>The address to ask, or none when neither is usable.</summary>
    public static string? Choose(string? configured, string? serviceAddress, Action<string> warn)
    {
        if (!string.IsNullOrWhiteSpace(configured))
        {
            if (Uri.TryCreate(configured.Trim(), UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps) return uri.AbsoluteUri;
            warn($"The probe address \"{configured}\" is not an absolute https address; the service layer's probe is used.");
        }
        if (!string.IsNullOrWhiteSpace(serviceAddress)) return serviceAddress;
        warn("No connectivity probe address is configured; the device counts as offline.");
        return null;
    }
}
