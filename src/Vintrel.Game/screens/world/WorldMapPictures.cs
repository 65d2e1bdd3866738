using Vintrel.Engine;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Screens;

/// <summary>The pictures of the world-map bundle once the main menu has loaded it (or painted ones where no bundle manager runs).</summary>
internal static class WorldMapPictures
{
    private static AssetBundleInGame? Bundle => AssetBundleManager.s_Instance?.assetBundleInGame[(int)AssetBundleType.bg_worldmap];

    public static bool IsLoaded => Bundle is { isLoadDone: true };

    /// <summary>Nothing more to wait for: the bundle is loaded, could not be read, or there is no bundle manager.</summary>
    public static bool IsSettled => IsLoaded || AssetBundleManager.s_Instance is not { } manager || manager.isBreakLoadAssetBundle;

    /// <summary>
    /// The draw name of the picture of that name: the bundle's; the painted one while the bundle is not
    /// loaded in a run that paints them; none otherwise.
    /// </summary>
    public static string? Find(string name) =>
        IsLoaded ? (Bundle!.GetObjectByName(name) as BundleTexture)?.DrawName : SceneObject.FindFirst<PaintedWorldMapPictures>()?.Find(name);
}
