using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>What each bundle holds, which scene loads it and whether it is loaded whole once per sync.</summary>
internal static class AssetBundleCatalogue
{
    public readonly record struct Row(AssetTypeLoad TypeLoad, SceneID Scene, bool IsLoadOneTime);

    private static readonly Row[] Rows =
    [
        new(AssetTypeLoad.MySprites, SceneID.GamePlay, false),
        new(AssetTypeLoad.MySprites, SceneID.GamePlay, false),
        new(AssetTypeLoad.MySprites, SceneID.GamePlay, false),
        new(AssetTypeLoad.MySprites, SceneID.GamePlay, false),
        new(AssetTypeLoad.MyTexture, SceneID.Loading, true),
        new(AssetTypeLoad.MyTexture, SceneID.MainMenu, false),
        new(AssetTypeLoad.MySound, SceneID.Loading, false),
        new(AssetTypeLoad.MySprites, SceneID.Loading, true),
        new(AssetTypeLoad.MySound, SceneID.Loading, false),
        new(AssetTypeLoad.MySprites, SceneID.MainMenu, false),
        new(AssetTypeLoad.MySprites, SceneID.Loading, true),
    ];

    public static int Count => (int)AssetBundleType.Limit;

    public static IEnumerable<AssetBundleType> All => Enumerable.Range(0, Count).Select(i => (AssetBundleType)i);

    public static Row Of(AssetBundleType type) => Rows[(int)type];

    /// <summary>The status name of a bundle (bg_frozen → BGFrozenWild).</summary>
    public static string DisplayName(AssetBundleType type) => ((DisplayAssetBundleType)(int)type).ToString();

    /// <summary>
    /// The bundle named exactly by <paramref name="fileName"/>; none for any other text, including
    /// numbers, other letter cases, "Limit" and names with path characters.
    /// </summary>
    public static AssetBundleType? Parse(string? fileName)
    {
        foreach (var type in All)
        {
            if (string.Equals(type.ToString(), fileName, StringComparison.Ordinal)) return type;
        }

        return null;
    }
}
