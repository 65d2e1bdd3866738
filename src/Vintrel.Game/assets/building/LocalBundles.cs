namespace Vintrel.Game.Assets;

/// <summary>
/// Builds the repository's bundles on first start when the manifest to sync with is a local file that
/// is not there yet, so a fresh checkout runs without a separate build step.
/// </summary>
public static class LocalBundles
{
    /// <summary>True when the bundles were built; false when the address is not a local manifest file or it exists.</summary>
    public static bool EnsureBuilt(string manifestAddress, Action<string> report)
    {
        if (!Uri.TryCreate(manifestAddress, UriKind.Absolute, out var address) || !address.IsFile) return false;
        var manifestPath = address.LocalPath;
        if (Path.GetFileName(manifestPath) != BundleBuild.MANIFEST_FILE_NAME || File.Exists(manifestPath)) return false;
        var folder = Path.GetDirectoryName(manifestPath)!;
        report($"Building the asset bundles into {folder} (first start)…");
        var manifest = BundleBuild.Run(folder);
        report($"Built {manifest.ListAssetBundle.Count} asset bundles.");
        return true;
    }
}
