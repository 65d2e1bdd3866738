using Vintrel.BundleBuilder;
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

    public static string Folder => Built.Value.Folder;

    public static AssetBundleList Manifest => Built.Value.Manifest;

    public static string ManifestText => File.ReadAllText(Path.Combine(Folder, BundleBuild.MANIFEST_FILE_NAME));

    public static byte[] Bytes(AssetBundleType type) => File.ReadAllBytes(Path.Combine(Folder, type.ToString()));
}
