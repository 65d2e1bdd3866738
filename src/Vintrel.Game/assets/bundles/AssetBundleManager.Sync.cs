/*
 * Runs one bundle sync as a chain of engine routines: connection check, manifest fetch, downloads
 * one after another, merge into the client manifest, then the table of rows that scene loads read.
 * The steps share results through the manager's fields, chiefly isConnectInternet,
 * listClientAssetBundle and isBreakLoadAssetBundle, so their order matters. Routines cannot return
 * values, so inner steps answer through a callback or a list passed in. The client manifest stays
 * that of the previous sync until the merge, because the download choice and the fallback to
 * cached files compare against it.
 */
using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Startup;

namespace Vintrel.Game.Assets;

public sealed partial class AssetBundleManager
{
    public const float OFFLINE_WAIT_SECONDS = 2f;

    /// <summary>Probe, fetch the manifest, download what changed one at a time, build the per-scene table; always ends with the callback.</summary>
    private IEnumerator StartSyncAssetBundle()
    {
        yield return Wait.EndOfFrame;
        // Both flags outlive a sync, and a scene load that misses a file also sets the first one,
        // so a retry must clear them before the steps below decide on them.
        isBreakLoadAssetBundle = false;
        isConnectInternet = false;
        yield return WaitingInternetConnection();
        var downloadsFailed = false;
        if (!isConnectInternet)
        {
            this.PostEvent(EventID.AssetBundleStatus, STATUS_OFFLINE);
            yield return Wait.Seconds(OFFLINE_WAIT_SECONDS);
            if (listClientAssetBundle != null) StartupMilestone.Reached(StartupMilestone.BUNDLES_CACHED);
        }
        else
        {
            yield return DownloadFileJson(assetRootUrl);
            // Reads the stored copy, not the response: after a failed fetch this gives the last
            // manifest that was stored, and the sync goes on with that one.
            var fetched = ManifestJson.TryRead(Cache.ReadConfig());
            if (fetched == null)
            {
                CommonDebug.LogWarning("No usable bundle manifest; the cached bundles are used as they are.");
            }
            else
            {
                listServerAssetBundle = fetched;
                this.PostEvent(EventID.AssetBundleStatus, STATUS_START_SYNC);
                var failed = new List<AssetBundleFile>();
                yield return DownloadAll(fetched, failed);
                downloadsFailed = !SyncClientAssetBundleList(fetched, failed);
                if (!downloadsFailed) SceneObject.FindFirst<IStartupProgress>()?.StepDone(StartupStepNames.DOWNLOAD_ASSET_BUNDLE);
            }
        }

        // The list is null here only when the settings gave no client manifest and this sync
        // merged none; the table is then not built and the sync reports failure.
        if (listClientAssetBundle == null) isBreakLoadAssetBundle = true;
        if (isBreakLoadAssetBundle)
        {
            EndSync(false);
            yield break;
        }

        // Runs even when downloads failed, so bundles that are held can still be loaded although
        // the callback gets false.
        yield return LoadAssetBundleToList();
        EndSync(!isBreakLoadAssetBundle && !downloadsFailed);
    }

    /// <summary>The shell's connection check; without one the manifest fetch itself tells.</summary>
    private IEnumerator WaitingInternetConnection()
    {
        var progress = SceneObject.FindFirst<IStartupProgress>();
        if (progress == null)
        {
            isConnectInternet = true;
            yield break;
        }

        var answered = false;
        progress.CheckConnection(online =>
        {
            isConnectInternet = online;
            answered = true;
        });
        yield return Wait.Until(() => answered);
    }

    /// <summary>Fetches the manifest; only text that reads as a manifest replaces the stored copy.</summary>
    private IEnumerator DownloadFileJson(string address)
    {
        var fetch = BundleFetch.Start(Engine.Web, address, DownloadCheck.MAX_MANIFEST_BYTES);
        while (!fetch.IsDone) yield return Wait.EndOfFrame;
        var text = fetch.Response.Succeeded ? fetch.Response.Text : null;
        if (text != null && ManifestJson.TryRead(text) != null)
        {
            Cache.StoreConfig(text);
            yield return Wait.EndOfFrame;
            yield break;
        }

        CommonDebug.LogWarning($"The bundle manifest at \"{address}\" could not be used: {(text == null ? fetch.Response.ToString() : "it is not a manifest")}.");
        ShowWarning("INTERRUPTED DOWNLOAD!\nPlease check your connection and try again!", null);
    }

    private IEnumerator DownloadAll(AssetBundleList manifest, List<AssetBundleFile> failed)
    {
        var syncedRoot = Settings.SyncedRootUrl;
        foreach (var entry in manifest.ListAssetBundle)
        {
            if (!DownloadRules.CheckFileNeedToDownload(entry, listClientAssetBundle, syncedRoot, assetRootUrl, CheckFileExists)) continue;
            // An unknown name is not added to failed, so it does not make the sync fail; the merge
            // skips it too.
            if (AssetBundleCatalogue.Parse(entry.fileName) is not { } type)
            {
                CommonDebug.LogWarning($"The manifest names \"{entry.fileName}\", which is no bundle; it is skipped.");
                continue;
            }

            m_tempType = type;
            this.PostEvent(EventID.AssetBundleStatus, STATUS_DOWNLOADING + AssetBundleCatalogue.DisplayName(type));
            var ok = false;
            yield return DownloadAssetBundle(entry, type, result => ok = result);
            if (!ok) failed.Add(entry);
        }
    }

    /// <summary>Downloads one bundle; it replaces the cached copy only after its status, size and digest check out.</summary>
    private IEnumerator DownloadAssetBundle(AssetBundleFile entry, AssetBundleType type, Action<bool> done)
    {
        var tooLarge = DownloadCheck.SizeProblem(entry);
        // An entry refused for its size is never requested: fetch stays null, the loop below ends
        // at once and tooLarge becomes the problem. Past the check on problem, fetch is therefore
        // not null.
        var fetch = tooLarge == null ? BundleFetch.StartNamedBy(Engine.Web, assetRootUrl, entry.urlAndroid, DownloadCheck.MaxBytes(entry)) : null;
        while (fetch is { IsDone: false }) yield return Wait.EndOfFrame;
        var problem = tooLarge ?? DownloadCheck.Problem(fetch!.Response, entry);
        if (problem != null)
        {
            CommonDebug.LogWarning($"The bundle {type} was not cached: {problem}.");
            done(false);
            yield break;
        }

        Cache.Store(type, fetch!.Response.Body);
        yield return Wait.EndOfFrame;
        done(true);
    }

    /// <summary>
    /// The client manifest becomes the server manifest, except that an entry which did not download
    /// keeps what the device held before (when the address is unchanged and its cached file still
    /// checks out against that entry) or is left out, so the next sync fetches it again. True when
    /// every bundle of the manifest is held.
    /// </summary>
    private bool SyncClientAssetBundleList(AssetBundleList manifest, List<AssetBundleFile> failed)
    {
        // Must be worked out before SaveClientManifest below is given the new root; a copy that
        // came from another root is not accepted as a fallback.
        var sameRoot = DownloadRules.CheckRootAB(Settings.SyncedRootUrl, assetRootUrl);
        var held = new AssetBundleList { version = manifest.version };
        var complete = true;
        foreach (var entry in manifest.ListAssetBundle)
        {
            if (AssetBundleCatalogue.Parse(entry.fileName) == null) continue;
            // Contains compares references, which works because failed holds the very objects of
            // this manifest. Example: the entry for version 5 fails while the device holds version
            // 4; with the same root and a matching file the version 4 entry is kept and complete
            // stays true, otherwise the entry is dropped and complete turns false.
            var kept = !failed.Contains(entry) ? entry : sameRoot ? ValidCachedEntry(entry.fileName) : null;
            if (kept != null) held.ListAssetBundle.Add(kept);
            if (kept == null) complete = false;
            else if (kept != entry) CommonDebug.Log("The bundle {0} could not be downloaded; its cached copy (version {1}) is used.", entry.fileName, kept.version);
        }

        listClientAssetBundle = held;
        Settings.SaveClientManifest(held, assetRootUrl);
        return complete;
    }

    /// <summary>The device's entry of a bundle when its cached file is there and matches it; else none.</summary>
    private AssetBundleFile? ValidCachedEntry(string fileName)
    {
        var entry = listClientAssetBundle?.ListAssetBundle.FirstOrDefault(e => e.fileName == fileName);
        if (entry == null || !CheckFileExists(fileName)) return null;
        try
        {
            return DownloadCheck.Problem(File.ReadAllBytes(Cache.PathOf(fileName)), entry) == null ? entry : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that vanished after the existence check, or cannot be read, counts as not
            // held, so the sync goes on instead of breaking off.
            return null;
        }
    }

    private IEnumerator LoadAssetBundleToList()
    {
        this.PostEvent(EventID.AssetBundleStatus, STATUS_LOADING_DATA);
        SetupListPathLoad();
        yield return Wait.EndOfFrame;
        loadDone = true;
    }

    /// <summary>
    /// Each row sits at the index equal to its enum value, in step with the catalogue's rows. Until
    /// this has run the slots are null, and SetupABForScene passes over null slots, so a scene load
    /// before the first sync opens nothing.
    /// </summary>
    private void SetupListPathLoad()
    {
        foreach (var type in AssetBundleCatalogue.All)
        {
            var row = AssetBundleCatalogue.Of(type);
            m_ListPathAssetBundleLoad[(int)type] = new PathAssetBundleLoad
            {
                path = Cache.PathOf(type.ToString()),
                assetType = type,
                typeLoad = row.TypeLoad,
                sceneIDLoader = row.Scene,
                isLoadOneTime = row.IsLoadOneTime,
            };
        }
    }
}
