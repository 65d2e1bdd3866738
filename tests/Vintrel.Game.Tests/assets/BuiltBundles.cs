using Vintrel.Game.Assets;

namespace Vintrel.Game.Tests.Assets;

/// <summary>The repository's eleven bundles, built once per test run by the bundle builder and served from a test address.</summary>
public static class BuiltBundles
{
    public const string ROOT = "https://bundles.vintrel.test/";
    public const string MANIFEST_ADDRESS = ROOT + BundleBuild.MANIFEST_FILE_NAME;

    private static readonly Lazy<(string Folder, AssetBundleList Manifest)> Built = new(() =>
    {
        var folder = Path.Combine(Path.GetTempPath(), "vintrel-bundles-" + Guid.NewGuid().ToString("N"));
        return (folder, BundleBuild.Run(folder, ROOT));
    });

    private static readonly Lazy<string> BuiltLocally = new(() =>
    {
        var folder = Path.Combine(Path.GetTempPath(), "vintrel-local-bundles-" + Guid.NewGuid().ToString("N"));
        BundleBuild.Run(folder);
        return new Uri(Path.Combine(folder, BundleBuild.MANIFEST_FILE_NAME)).AbsoluteUri;
    });

    /// <summary>The file address of a second copy whose manifest points at its own files, as a fresh checkout's build has.</summary>
    public static string LocalManifestAddress => BuiltLocally.Value;

    public static string Folder => Built.Value.Folder;

    public static AssetBundleList Manifest => Built.Value.Manifest;

    public static string ManifestText => File.ReadAllText(Path.Combine(Folder, BundleBuild.MANIFEST_FILE_NAME));

    public static byte[] Bytes(AssetBundleType type) => File.ReadAllBytes(Path.Combine(Folder, type.ToString()));
}
