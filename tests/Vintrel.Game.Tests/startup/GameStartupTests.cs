using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Startup;
using Vintrel.Game.Tests.Assets;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Framework;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Startup;

/// <summary>The game's own start-up, headless, with the embedded services on the engine's web routes.</summary>
[Collection(ProcessStatics.Name)]
public sealed class GameStartupTests : IDisposable
{
    private readonly FrameworkHost.RecordingSink log = new();
    private HeadlessHost? host;
    private GameStartup? game;

    private HeadlessHost Host => host!;

    private SceneLoader Loader => SceneLoader.s_Instance;

    private bool InMainMenu => Loader.currentScene == SceneID.MainMenu && !Loader.isSceneLoading;

    /// <summary>Clicks the title screen once it takes clicks; true in the main menu.</summary>
    private bool ClickedIntoMainMenu()
    {
        if (UILoading.s_Instance?.panelScreen is { isLoadingDone: true } title) title.TouchScreen();
        return InMainMenu;
    }

    private List<string> Milestones => log.Lines.Select(l => StartupMilestone.Of(l.Text)).OfType<string>().ToList();

    private IEnumerable<string> Errors => log.Lines.Where(l => l.Level is LogLevel.Error or LogLevel.Exception or LogLevel.Assert).Select(l => l.Text);

    /// <summary>Starts the game on a fresh headless engine; <paramref name="before"/> prepares its data folder and settings.</summary>
    private GameStartup Start(bool throwHookErrors = true, Action<HeadlessHost>? before = null)
    {
        // The data tests keep their last engine alive: shut it down and forget its scene managers.
        DataFixture.ShutDownLast();
        CSVLoad.s_Instance = null;
        Vintrel.Game.Platform.AnalyticsController.s_Instance = null;
        VeviDOrarNetWork.RequestManager.s_Instance = null;
        host = new HeadlessHost(0.05f, throwHookErrors, log);
        host.Time.MaxUnscaledDelta = 1f;
        host.Settings.SetText(BundleSource.KEY_MANIFEST_ADDRESS, BuiltBundles.LocalManifestAddress);
        host.Settings.SetText(GameConfig.KEY_LOCAL_USERID, "-NstartupTestPlayer");
        before?.Invoke(host);
        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        // As the desktop game starts: the services open on a worker thread while the loading scene's shell is built.
        return game = GameStartup.Start(host.Engine, StartingServices.Begin(host.Engine, settings));
    }

    [Fact]
    public void The_start_up_runs_the_bar_loads_the_tables_and_enters_the_main_menu_without_errors()
    {
        Start();
        Host.Step();
        var tables = SceneObject.FindFirst<CSVLoad>()!;
        var loading = UIOverlay.s_Instance!.panelLoading!;
        var title = UILoading.s_Instance!.panelScreen!;
        Assert.Equal(SceneID.Loading, Loader.currentScene);
        Assert.Empty(tables.GetAllWeapons());

        BundleHost.StepWhileFilesLoad(Host, () => title.isLoadingDone);
        Assert.Equal(0, loading.startupSteps.PendingCount);
        Assert.Equal(WeaponIdLayout.WEAPON_COUNT, tables.GetAllWeapons().Length);
        Assert.Equal(SceneID.Loading, Loader.currentScene);

        Host.StepSeconds(3f);
        Assert.Equal(SceneID.Loading, Loader.currentScene); // the title waits for its click
        BundleHost.StepWhileFilesLoad(Host, ClickedIntoMainMenu);
        Assert.Empty(Errors);
        Assert.Empty(Host.Web.Sent); // the probe was answered by the embedded services, nothing went out

        Assert.Equal([StartupMilestone.ONLINE, StartupMilestone.BUNDLES_READY, StartupMilestone.TITLE_READY, StartupMilestone.BAR_DONE, StartupMilestone.MAIN_MENU], Milestones);

        // The analytics step of the table loader reached the attribution service.
        Assert.Contains(game!.Services.Analytics.Events, e => e.Label == Vintrel.Game.Platform.AnalyticsController.OrganicLabel);
        Assert.NotNull(VeviDOrarNetWork.RequestManager.s_Instance);

        // The tables outlive the loading scene.
        Host.StepSeconds(1f);
        Assert.Same(tables, CSVLoad.Instance);
        Assert.Equal(0, CSVLoad.Instance.GetWeapon(0).id);
        Assert.NotNull(CSVLoad.Instance.GetItemValues(RewardType.Weapon, 0));
        // So do the heroes' sheets, built from the player's record for the battles.
        Assert.True(Vintrel.Game.Battle.Skills.PropertiesManager.s_Instance is { HasRecord: true });
    }

    [Fact]
    public void Offline_the_bar_waits_behind_the_try_again_pop_up_and_goes_on_once_online()
    {
        var game = Start();
        game.Services.Faults.Offline = true;
        var loading = UIOverlay.s_Instance!.panelLoading!;
        var popup = UIOverlay.s_Instance.panelPopup!;
        Host.StepUntil(() => popup.current is not null, 20f);
        Assert.Equal(GameConfig.TEXT_ERRORTITLE, popup.current!.Title);

        // The bar stands still behind the pop-up.
        float fill = loading.bar.m_CurrentValue;
        Host.StepSeconds(5f);
        Assert.Equal(fill, loading.bar.m_CurrentValue);
        Assert.Contains(StartupStepNames.CHECK_INTERNET, loading.startupSteps.Pending);
        Assert.Equal(SceneID.Loading, Loader.currentScene);

        // The first start cannot sync its bundles offline either: its pop-up's "Try Again" starts the
        // game over. Each pop-up is answered with its own button.
        game.Services.Faults.Offline = false;
        var answered = new List<PopupRequest>();
        BundleHost.StepWhileFilesLoad(Host, () =>
        {
            if (popup.current is { } shown && !answered.Contains(shown))
            {
                answered.Add(shown);
                if (shown.Buttons == PopupButtonSet.Custom) popup.ButtonCustom();
                else popup.ButtonTryAgain();
            }
            return ClickedIntoMainMenu();
        });
        Assert.Null(popup.current);
        Assert.Contains(answered, shown => shown.Buttons == PopupButtonSet.TryAgain);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_damaged_users_file_is_said_once_in_a_pop_up_naming_where_it_is_kept_and_the_game_starts_a_new_player()
    {
        string? databases = null;
        Start(before: h =>
        {
            databases = h.Engine.Storage.Resolve(OnlineServices.DatabaseFolder);
            Directory.CreateDirectory(databases);
            File.WriteAllText(Path.Combine(databases, "users.db"), "not a database");
        });
        var popup = UIOverlay.s_Instance!.panelPopup!;
        Host.StepUntil(() => popup.current is not null, 20f);

        string kept = Assert.Single(Directory.GetFiles(databases!, "users.db.damaged-*"));
        Assert.Equal(DamagedStoreNotice.TITLE, popup.current!.Title);
        Assert.Contains("users.db was damaged", popup.current.Content);
        Assert.Contains(kept, popup.current.Content);
        popup.ButtonOk();
        BundleHost.StepWhileFilesLoad(Host, ClickedIntoMainMenu);
        Assert.Null(popup.current);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_databases_folder_that_cannot_be_made_stops_the_loading_scene_after_its_shell_and_is_thrown_as_it_was()
    {
        var failure = Assert.Throws<StoreUnavailableException>(() => Start(throwHookErrors: false, before: h =>
            File.WriteAllText(h.Engine.Storage.Resolve(OnlineServices.DatabaseFolder), "a file where the folder goes")));

        Assert.Contains("cannot be opened", failure.Message);
        Assert.NotNull(SceneObject.FindFirst<UIOverlay>());
        Assert.Null(SceneObject.Find(GameStartup.RECORD_KEEPERS_NAME));
        Assert.Null(SceneObject.Find(GameStartup.TABLES_NAME));
        Assert.Empty(Errors);
    }

    /// <summary>A device that synced before: the local bundles in its cache and their manifest in its settings.</summary>
    private static void CacheTheBundles(HeadlessHost host)
    {
        var manifestFile = new Uri(BuiltBundles.LocalManifestAddress).LocalPath;
        var manifest = ManifestJson.TryRead(File.ReadAllText(manifestFile))!;
        var cache = BundleCache.In(host.Engine.Storage);
        foreach (var entry in manifest.ListAssetBundle)
            cache.Store(Enum.Parse<AssetBundleType>(entry.fileName), File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(manifestFile)!, entry.fileName)));
        new BundleSettings(host.Settings).SaveClientManifest(manifest, BuiltBundles.LocalManifestAddress);
    }

    [Fact]
    public void Offline_with_cached_bundles_try_again_reaches_the_main_menu_once_the_connection_is_back()
    {
        var game = Start(before: CacheTheBundles);
        game.Services.Faults.Offline = true;
        var loading = UIOverlay.s_Instance!.panelLoading!;
        var popup = UIOverlay.s_Instance.panelPopup!;
        Host.StepUntil(() => popup.current is not null, 20f);
        Assert.Equal(GameConfig.TEXT_ERRORTITLE, popup.current!.Title);
        // The offline sync ends on the cached bundles, read on worker threads.
        BundleHost.StepWhileFilesLoad(Host, () => Milestones.Contains(StartupMilestone.BUNDLES_CACHED));
        Host.StepSeconds(5f);
        Assert.Equal(PopupButtonSet.TryAgain, popup.current!.Buttons);
        Assert.Equal([StartupMilestone.OFFLINE, StartupMilestone.BUNDLES_CACHED], Milestones);

        game.Services.Faults.Offline = false;
        popup.ButtonTryAgain();
        BundleHost.StepWhileFilesLoad(Host, ClickedIntoMainMenu);
        Assert.Null(popup.current);
        Assert.Equal(0, loading.startupSteps.PendingCount);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_bad_table_fails_the_end_of_loading_and_the_start_up_stays_on_the_title_screen()
    {
        Start(throwHookErrors: false, before: host =>
        {
            host.Settings.SetInt(TableTextSource.KEY_DEV_TABLE_OVERRIDES, 1);
            var file = TableTextSource.OverridePath(host.Engine.Storage.Root, CSVLoad.LinkOf("ItemValues"));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "Id,Name\n0,broken\n");
        });
        // The bar's last step is the sound loader's, so the failing table load runs inside its frame.
        BundleHost.StepWhileFilesLoad(Host, () => Errors.Any(e => e.Contains(@"csv\ItemValues", StringComparison.Ordinal)));
        Host.StepSeconds(10f);

        Assert.Equal(SceneID.Loading, Loader.currentScene);
        Assert.False(Loader.isSceneLoading);
    }

    public void Dispose()
    {
        host?.Dispose();
        game?.Dispose();
    }
}
