/*
 * Builds the asset bundles and writes them to a folder with a manifest that gives their addresses,
 * sizes and hashes. Run asks BundleContents for the bytes of a type, saves them under the type's
 * name and records the same bytes in the manifest.
 */
using Vintrel.Engine.Storage;

namespace Vintrel.Game.Assets;

/// <summary>Writes the eleven bundles and their manifest ("manifest.json") into a folder.</summary>
public static class BundleBuild
{
    public const string MANIFEST_FILE_NAME = "manifest.json";

    /// <param name="addressRoot">Address the bundles are served from; none for the folder's own file address.</param>
    public static AssetBundleList Run(string outFolder, string? addressRoot = null, int version = 1)
    {
        var folder = Path.GetFullPath(outFolder);
        Directory.CreateDirectory(folder);
        // The trailing separator makes the folder's address end in a slash, so that bundle names
        // can be appended directly.
        var root = addressRoot ?? new Uri(folder + Path.DirectorySeparatorChar).AbsoluteUri;
        if (!root.EndsWith('/')) root += "/";
        var manifest = new AssetBundleList { version = version };
        foreach (var type in AssetBundleCatalogue.All)
        {
            var bytes = BundleContents.Build(type, version);
            AtomicFile.WriteAllBytes(Path.Combine(folder, type.ToString()), bytes);
            manifest.ListAssetBundle.Add(new AssetBundleFile
            {
                fileName = type.ToString(),
                version = version,
                urlAndroid = root + type,
                sizeAndroid = bytes.LongLength,
                urlIOS = root + type,
                sizeIOS = bytes.LongLength,
                sha256 = DownloadCheck.Sha256Hex(bytes),
            });
        }

        // Written after the bundles: LocalBundles takes an existing manifest as a finished build,
        // so a first run that breaks off earlier is started again.
        AtomicFile.WriteAllText(Path.Combine(folder, MANIFEST_FILE_NAME), ManifestJson.Write(manifest));
        return manifest;
    }
}
