using System.Collections;
using System.Globalization;
using System.Runtime.ExceptionServices;
using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

public sealed partial class AssetBundleManager
{
    private readonly List<BundleRead> reads = new();

    /// <summary>True while a cached bundle this manager opened is still being read on a worker thread.</summary>
    public bool IsReadingOnWorker => reads.Exists(r => !r.IsDone);

    /// <summary>Loads the bundles the coming scene needs and drops the others.</summary>
    private IEnumerator SetupABForScene(SceneID scene)
    {
        var env = chosenEnvironment();
        foreach (var row in m_ListPathAssetBundleLoad)
        {
            if (row == null) continue;
            if (row.sceneIDLoader == scene) yield return LoadRequestAssetBundle(row, env);
            else UnloadAssetBundleUnused(row);
        }
    }

    /// <summary>The background bundle of an environment (1 to 4); <see cref="AssetBundleType.Limit"/> for any other.</summary>
    public static AssetBundleType GetAssetBundleType(int env) => env switch
    {
        1 => AssetBundleType.bg_catsle_ruin,
        2 => AssetBundleType.bg_frozen,
        3 => AssetBundleType.bg_burning,
        4 => AssetBundleType.bg_sky,
        _ => AssetBundleType.Limit,
    };

    private IEnumerator LoadRequestAssetBundle(PathAssetBundleLoad row, int env)
    {
        if (row.isLoadOneTime || CheckABLoaded(row.assetType)) yield break;
        if (row.assetType != GetAssetBundleType(env) && row.assetType is not (AssetBundleType.bg_worldmap or AssetBundleType.spritemainmenu)) yield break;
        var slot = new AssetBundleInGame();
        assetBundleInGame[(int)row.assetType] = slot;
        if (!CheckFileExists(row.assetType.ToString()))
        {
            isBreakLoadAssetBundle = true;
            yield break;
        }

        yield return Wait.EndOfFrame;
        LoadedBundle? bundle = null;
        yield return OpenBundle(row, opened => bundle = opened);
        if (bundle == null || slot.isLoadDone) yield break;
        yield return Wait.EndOfFrame;
        slot.name = bundle.Name;
        slot.type = row.assetType;
        slot.typeload = row.typeLoad;
        slot.objectList.AddRange(bundle.Assets.Where(a => AssetBundleInGame.Matches(a, row.typeLoad)));
        SaveABLoaded(row.assetType);
        slot.isLoadDone = true;
    }

    private void UnloadAssetBundleUnused(PathAssetBundleLoad row)
    {
        if (!CheckABLoaded(row.assetType)) return;
        Settings.DeleteABLoaded(row.assetType);
        assetBundleInGame[(int)row.assetType] = new AssetBundleInGame();
    }

    /// <summary>
    /// Loads a whole bundle and hands its assets of the row's kind to the callback; none when the bundle
    /// is already held. The callback is not called when the bundle has no row or cannot be read.
    /// </summary>
    public IEnumerator LoadAssetBundleInGameForever(AssetBundleType type, Action<List<BundleAsset>?> callback)
    {
        var row = GetPathBundleByType(type);
        if (row == null) yield break;
        if (!CheckFileExists(type.ToString()))
        {
            isBreakLoadAssetBundle = true;
            yield break;
        }

        if (CheckABLoaded(type))
        {
            callback(null);
            yield break;
        }

        yield return Wait.EndOfFrame;
        LoadedBundle? bundle = null;
        yield return OpenBundle(row, opened => bundle = opened);
        if (bundle == null) yield break;
        yield return Wait.EndOfFrame;
        SaveABLoaded(type);
        callback(bundle.Assets.Where(a => AssetBundleInGame.Matches(a, row.typeLoad)).ToList());
    }

    /// <summary>The bundle's textures in load order.</summary>
    public IEnumerator LoadAssetBundleInGameOneTimeRandomList(AssetBundleType type, Action<BundleTexture[]> callback) =>
        LoadAssetBundleInGameForever(type, list =>
        {
            if (list != null) callback(list.OfType<BundleTexture>().ToArray());
        });

    /// <summary>The bundle's sprites, each at the index its name starts with ("2_banner" at 2); other names are skipped.</summary>
    public IEnumerator LoadAssetBundleInGameOneTimeSortList(AssetBundleType type, Action<BundleSprite?[]> callback) =>
        LoadAssetBundleInGameForever(type, list =>
        {
            if (list != null) callback(SortByIndexName(list));
        });

    public static BundleSprite?[] SortByIndexName(IReadOnlyList<BundleAsset> list)
    {
        var sorted = new BundleSprite?[list.Count];
        foreach (var sprite in list.OfType<BundleSprite>())
        {
            var first = sprite.Name.Split('_')[0];
            if (!int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var index)) continue;
            if (index < sorted.Length) sorted[index] = sprite;
            else CommonDebug.LogWarning($"The sprite \"{sprite.Name}\" names index {index}, outside its {sorted.Length} places; it is skipped.");
        }

        return sorted;
    }

    /// <summary>
    /// Reads a cached bundle and decodes its pictures on a worker thread (that takes several frames' time), then hands its
    /// pictures' pixels to the engine under their draw names and the bundle to <paramref name="opened"/>; null when
    /// it cannot be read.
    /// </summary>
    private IEnumerator OpenBundle(PathAssetBundleLoad row, Action<LoadedBundle?> opened)
    {
        var read = BundleRead.Start(row.path);
        reads.RemoveAll(r => r.IsDone);
        reads.Add(read);
        if (!read.IsDone) yield return Wait.Until(() => read.IsDone);
        if (read.Error is InvalidDataException error)
            CommonDebug.LogWarning($"The cached bundle {row.assetType} cannot be opened: {error.Message}");
        else if (read.Error != null)
            ExceptionDispatchInfo.Throw(read.Error);
        if (read.Bundle is { } bundle)
            foreach (var (picture, pixels) in read.Pictures) BundlePictures.Publish(Engine.Pictures, bundle.Name, picture, pixels);
        opened(read.Bundle);
    }
}
