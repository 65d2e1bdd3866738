using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>One row of the per-scene table: where the bundle is cached, what it holds and which scene loads it.</summary>
public sealed class PathAssetBundleLoad
{
    public string path = "";
    public AssetBundleType assetType;
    public AssetTypeLoad typeLoad;
    public SceneID sceneIDLoader;
    public bool isLoadOneTime;
}
