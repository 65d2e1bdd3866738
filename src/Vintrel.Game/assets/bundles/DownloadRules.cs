namespace Vintrel.Game.Assets;

/// <summary>Whether a manifest entry must be downloaded, given what the device holds.</summary>
internal static class DownloadRules
{
    /// <summary>
    /// True when there is no client manifest (or it has no list), the manifest address changed since
    /// the last full sync, the client has no entry of that name, its entry has a lower version, or the
    /// cache file is missing; tested in that order.
    /// </summary>
    public static bool CheckFileNeedToDownload(
        AssetBundleFile entry,
        AssetBundleList? client,
        string syncedRootUrl,
        string assetRootUrl,
        Func<string, bool> fileExists)
    {
        if (client?.ListAssetBundle is null) return true;
        if (!CheckRootAB(syncedRootUrl, assetRootUrl)) return true;
        var held = client.ListAssetBundle.FirstOrDefault(e => e.fileName == entry.fileName);
        if (held is null) return true;
        if (held.version < entry.version) return true;
        return !fileExists(entry.fileName);
    }

    /// <summary>True when the address of the last full sync is the current manifest address.</summary>
    public static bool CheckRootAB(string syncedRootUrl, string assetRootUrl) => syncedRootUrl == assetRootUrl;
}
