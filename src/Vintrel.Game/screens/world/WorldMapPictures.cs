using Vintrel.Game.Assets;

namespace Vintrel.Game.Screens;

/// <summary>The pictures of the world-map bundle once the main menu has loaded it.</summary>
public static class WorldMapPictures
{
    private static AssetBundleInGame? Bundle => AssetBundleManager.s_Instance?.assetBundleInGame[(int)AssetBundleType.bg_worldmap];

    public static bool IsLoaded => Bundle is { isLoadDone: true };

    /// <summary>Nothing more to wait for: the bundle is loaded, could not be read, or there is no bundle manager.</summary>
    public static bool IsSettled => IsLoaded || AssetBundleManager.s_Instance is not { } manager || manager.isBreakLoadAssetBundle;

    /// <summary>The draw name of the picture of that name; none while the bundle is not loaded or holds no such picture.</summary>
    public static string? Find(string name) => (Bundle?.GetObjectByName(name) as BundleTexture)?.DrawName;
}
