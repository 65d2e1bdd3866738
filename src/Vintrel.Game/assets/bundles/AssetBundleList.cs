namespace Vintrel.Game.Assets;

/// <summary>The bundle manifest: its version and one entry per bundle, in download order.</summary>
public sealed class AssetBundleList
{
    public int version;
    public List<AssetBundleFile> ListAssetBundle = new();
}

/// <summary>One manifest entry. <see cref="sha256"/> is the lower-case hex digest of the file.</summary>
public sealed class AssetBundleFile
{
    public string fileName = "";
    public int version;
    public string urlAndroid = "";
    public long sizeAndroid;
    public string urlIOS = "";
    public long sizeIOS;
    public string sha256 = "";
}
