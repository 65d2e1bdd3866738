using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Startup;

namespace Vintrel.Game.Assets;

/// <summary>
/// Keeps the downloadable bundles: syncs the cache with the manifest at start (and on the server
/// client's retry), loads the bundles each scene needs and opens the scene loader's asset gate, and
/// serves whole-bundle loads. Its object must live for the whole run.
/// </summary>
public sealed partial class AssetBundleManager : Singleton<AssetBundleManager>, ILoadScene
{
    public const string nameFileConfig = BundleCache.CONFIG_FILE_NAME;

    public const string STATUS_OFFLINE = "Internet connection not found !";
    public const string STATUS_START_SYNC = "Start to sync data";
    public const string STATUS_DOWNLOADING = "Downloading : ";
    public const string STATUS_LOADING_DATA = "Loading data";
    public const string STATUS_FAIL = "Fail to connect server !";

    /// <summary>The cache folder of the last sync started; each manager works in its own engine's folder.</summary>
    public static string pathStorage = "";

    /// <summary>The manifest's full address (scene data).</summary>
    public string assetRootUrl = "AssetBundle";

    public AssetBundleList? listClientAssetBundle;
    public AssetBundleList? listServerAssetBundle = new();
    public AssetBundleInGame?[] assetBundleInGame = new AssetBundleInGame?[AssetBundleCatalogue.Count];
    public PathAssetBundleLoad?[] m_ListPathAssetBundleLoad = new PathAssetBundleLoad?[AssetBundleCatalogue.Count];

    public bool isConnectInternet;
    public bool isBreakLoadAssetBundle;
    public bool loadDone;
    public AssetBundleType m_tempType;
    public bool m_IsLoadScene;

    /// <summary>Environment of the map chosen for the next battle (the map data's <c>idEnvir</c>); 0 when none is chosen.</summary>
    public Func<int> chosenEnvironment = static () => 0;

    private Action<bool>? actionDoneLoadAsset;
    private LatestSceneLoad? sceneLoad;
    private Routine? sync;

    private BundleSettings Settings => new(Engine.Settings);

    private BundleCache Cache => BundleCache.In(Engine.Storage);

    protected override void OnCreateInstance() => this.RegisterListenerLoadScene(true);

    protected override void OnFirstFrame() => InitAB();

    /// <summary>Deletes every loaded flag and starts a sync; also the server client's "try again".</summary>
    public void InitAB()
    {
        Settings.ResetAllDataLoadedAB();
        InitAssetBundle(OnSyncDone);
    }

    /// <summary>Starts a sync; one still running is stopped first, so only the new one reports.</summary>
    public void InitAssetBundle(Action<bool> callback)
    {
        listClientAssetBundle = Settings.ReadClientManifest();
        pathStorage = Cache.Folder;
        actionDoneLoadAsset = callback;
        sync?.Stop();
        sync = StartRoutine(StartSyncAssetBundle());
    }

    /// <summary>Loads the coming scene's bundles, then opens the asset gate; a notice during a load is loaded next.</summary>
    public void OnSceneLoading(SceneID sceneID)
    {
        m_IsLoadScene = true;
        sceneLoad ??= new LatestSceneLoad(this, SetupABForScene, () => SceneLoader.s_Instance.SetLoadAssetDone());
        sceneLoad.Request(sceneID);
    }

    public void OnSceneLoaded(SceneID sceneID) => m_IsLoadScene = false;

    public PathAssetBundleLoad? GetPathBundleByType(AssetBundleType type) =>
        m_ListPathAssetBundleLoad.FirstOrDefault(row => row != null && row.assetType == type);

    /// <summary>Index of the first slot holding a bundle of that name; 0 when none.</summary>
    public int SearchIDAssetByName(string? bundleName)
    {
        var index = Array.FindIndex(assetBundleInGame, slot => slot != null && slot.name == bundleName);
        return index < 0 ? 0 : index;
    }

    /// <summary>Position of the first asset of that name in a slot; 0 when none.</summary>
    public int SearchIDSpriteByName(int slotIndex, string? assetName)
    {
        var slot = slotIndex >= 0 && slotIndex < assetBundleInGame.Length ? assetBundleInGame[slotIndex] : null;
        var index = slot?.objectList.FindIndex(o => o.Name == assetName) ?? -1;
        return index < 0 ? 0 : index;
    }

    public bool CheckABLoaded(AssetBundleType type) => Settings.CheckABLoaded(type);

    public void SaveABLoaded(AssetBundleType type) => Settings.SaveABLoaded(type);

    public bool CheckFileExists(string fileName) => Cache.Exists(fileName);

    public static string GetPathAssetBundleFile(string fileName) => new BundleCache(pathStorage).PathOf(fileName);

    private void OnSyncDone(bool succeeded)
    {
        if (succeeded && isConnectInternet) StartupMilestone.Reached(StartupMilestone.BUNDLES_READY);
        if (!succeeded)
        {
            this.PostEvent(EventID.AssetBundleStatus, STATUS_FAIL);
            StartupMilestone.Reached(StartupMilestone.BUNDLES_FAILED);
            ShowWarning("Please connect to server and try again!", () => this.PostEventLoadScene(SceneID.Loading));
        }

        this.PostEvent(EventID.AssetBundleSynced, false);
    }

    /// <summary>The "Warning!" pop-up; its "Try Again" closes it, then runs <paramref name="then"/>.</summary>
    private static void ShowWarning(string content, Action? then) =>
        SceneObject.FindFirst<IUserNotices>()?.ShowNotice("Warning!", content, "Try Again", then);

    private void EndSync(bool succeeded) => actionDoneLoadAsset?.Invoke(succeeded);
}
