using Vintrel.Engine;
using Vintrel.Engine.Web;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Assets;

/// <summary>
/// A headless start with the bundle manager and the sound loader on a persistent object of the
/// loading scene, the built bundles answered by the fake web, and the bus notices recorded.
/// </summary>
public sealed class BundleHost : IDisposable
{
    public BundleHost(bool serve = true, bool withoutGateStandIn = true, Action<UIOverlay>? shell = null)
    {
        Framework = new FrameworkHost(0.1f, scenes =>
        {
            if (shell != null) ShellScenes.AddTo(scenes, shell);
            scenes.AddContent(SceneID.Loading, _ =>
            {
                if (SceneObject.Find("Bundles") != null) return;
                var holder = new SceneObject("Bundles");
                holder.AddComponent<AssetBundleManager>().assetRootUrl = BuiltBundles.MANIFEST_ADDRESS;
                holder.AddComponent<LoadSoundFromAssetbundle>();
                if (shell != null) holder.AddComponent<UIConfig>();
                Vintrel.Engine.GameEngine.Current.Scenes.MakePersistent(holder);
            });
        });
        if (serve) ServeAll();
        if (withoutGateStandIn) EngineObject.DestroyNow(SceneObject.FindFirst<LoadGateStandIn>());
        EventDispatcher.s_Instance.RegisterListener(EventID.AssetBundleStatus, p => Statuses.Add((string)p!));
        EventDispatcher.s_Instance.RegisterListener(EventID.AssetBundleSynced, p => Synced.Add(p));
    }

    public FrameworkHost Framework { get; }

    public FakeWebTransport Web => Framework.Host.Web;

    public List<string> Statuses { get; } = new();

    public List<object?> Synced { get; } = new();

    public AssetBundleManager Manager => AssetBundleManager.s_Instance!;

    public string CacheFolder => Path.Combine(Framework.Host.Engine.Storage.Root, BundleCache.FOLDER_NAME);

    /// <summary>The bundle file names asked for since the start, in order.</summary>
    public List<string> Downloaded => Web.Sent.Skip(sentBefore).Select(r => r.Address).Where(a => a != BuiltBundles.MANIFEST_ADDRESS && a.StartsWith(BuiltBundles.ROOT, StringComparison.Ordinal)).Select(a => a[BuiltBundles.ROOT.Length..]).ToList();

    public void ServeAll()
    {
        Answer(BuiltBundles.MANIFEST_ADDRESS, _ => WebResponse.Ok(BuiltBundles.ManifestText));
        foreach (var type in AssetBundleCatalogue.All) Serve(type, BuiltBundles.Bytes);
    }

    public void Serve(AssetBundleType type, Func<AssetBundleType, byte[]> bytes) =>
        Answer(BuiltBundles.ROOT + type, _ => WebResponse.Ok(bytes(type)));

    public void Answer(string address, Func<WebRequest, WebResponse> respond) => Web.Answer(address, respond);

    /// <summary>Steps until the running sync has posted its end notice; returns whether it succeeded.</summary>
    public bool WaitForSync()
    {
        var count = Synced.Count;
        var failures = Statuses.Count(s => s == AssetBundleManager.STATUS_FAIL);
        StepWhileFilesLoad(Framework.Host, () => Synced.Count > count);
        return Statuses.Count(s => s == AssetBundleManager.STATUS_FAIL) == failures;
    }

    /// <summary>A later sync, as at the next start or the server client's retry.</summary>
    public bool Resync()
    {
        sentBefore = Web.Sent.Count;
        Statuses.Clear();
        Manager.InitAB();
        return WaitForSync();
    }

    /// <summary>
    /// Steps until the condition holds, giving the worker threads that read local files real time
    /// between frames; fails after 30 s of real time.
    /// </summary>
    public static void StepWhileFilesLoad(Vintrel.Engine.Hosting.HeadlessHost host, Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30)) throw new TimeoutException("The local files did not load within 30 s.");
            WorkerReads.Await();
            host.Step();
            Thread.Sleep(2);
        }
    }

    public bool IsCached(AssetBundleType type) => File.Exists(Path.Combine(CacheFolder, type.ToString()));

    public void Dispose() => Framework.Dispose();

    private int sentBefore;
}
