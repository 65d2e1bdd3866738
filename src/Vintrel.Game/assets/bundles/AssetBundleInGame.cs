namespace Vintrel.Game.Assets;

/// <summary>One bundle held in memory: its name, kind and the extracted assets of the wanted kind, in extraction order.</summary>
public sealed class AssetBundleInGame
{
    public string name = "";
    public AssetBundleType type;
    public AssetTypeLoad typeload;
    public bool isLoadDone;
    public List<BundleAsset> objectList = new();

    /// <summary>The first asset of that name, or none.</summary>
    public BundleAsset? GetObjectByName(string? assetName) => objectList.FirstOrDefault(o => o.Name == assetName);

    /// <summary>Whether an asset fits the kind a bundle is loaded for.</summary>
    public static bool Matches(BundleAsset asset, AssetTypeLoad kind) => kind switch
    {
        AssetTypeLoad.MySound => asset is BundleSound,
        AssetTypeLoad.MySprites => asset is BundleSprite,
        _ => asset is BundleTexture and not BundleSprite,
    };
}
