namespace Vintrel.Game.Assets;

/// <summary>
/// Where the bundle manifest is fetched from: the device setting "AssetManifestAddress" when set (a
/// real https address), otherwise the manifest the repository's bundle builder wrote into build/bundles.
/// </summary>
public static class BundleSource
{
    public const string KEY_MANIFEST_ADDRESS = "AssetManifestAddress";
    public const string SOLUTION_FILE = "Vintrel.sln";

    public static string ManifestAddress(string? configured, string baseDirectory) =>
        string.IsNullOrWhiteSpace(configured) ? DefaultManifestAddress(baseDirectory) : configured.Trim();

    /// <summary>The file address of build/bundles/manifest.json in the nearest folder above that holds the solution; bundles/ beside the program otherwise.</summary>
    public static string DefaultManifestAddress(string baseDirectory)
    {
        var folder = new DirectoryInfo(baseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, SOLUTION_FILE))) folder = folder.Parent;
        var bundles = folder == null ? Path.Combine(baseDirectory, "bundles") : Path.Combine(folder.FullName, "build", "bundles");
        return new Uri(Path.Combine(Path.GetFullPath(bundles), BundleBuild.MANIFEST_FILE_NAME)).AbsoluteUri;
    }
}
