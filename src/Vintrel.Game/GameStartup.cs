using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Platform;
using Vintrel.Game.Social;
using Vintrel.Game.Startup;
using Vintrel.Services;
using Vintrel.Services.Database;
using Vintrel.Game.User;

namespace Vintrel.Game;

/// <summary>
/// The game's start: the embedded services on the engine's web routes, the four scenes with the
/// shell, the asset managers, the table loader and the start-up road in the loading scene, then the
/// loading scene, where
/// the title screen's bar runs through the start-up steps and the main menu follows.
/// </summary>
public sealed class GameStartup : IDisposable
{
    public const string TABLES_NAME = "CSVLoad";
    public const string PLATFORM_NAME = "AnalyticsController";
    public const string RECORD_KEEPERS_NAME = "Player record";
    public const string TIME_NAME = "TimeController";
    public const string PUSH_NAME = "PushNotificationController";

    /// <summary>Real seconds the road spends on each step it stands in for: none, the start waits for nothing that is not there.</summary>
    public const float STAND_IN_STEP_SECONDS = 0f;

    /// <summary>The steps whose subsystem is not in the game yet: none.</summary>
    public static readonly IReadOnlyList<string> StandInSteps = Array.AsReadOnly(Array.Empty<string>());

    /// <summary>Device setting: 1 makes the social-network and games-services logins fail.</summary>
    public const string KEY_FAIL_LOGINS = "SimulatedLoginFailure";

    private GameStartup(OnlineServices services, FrameworkScenes scenes)
    {
        Services = services;
        Scenes = scenes;
    }

    public OnlineServices Services { get; }

    public FrameworkScenes Scenes { get; }

    /// <summary>Starts compiling, on a worker thread, what the loading scene's build meets first; call as early in the start as can be.</summary>
    public static Task WarmUp() => RecordWarmUp.Start();

    /// <summary>Starts the services and loads the loading scene; dispose after the engine has shut down.</summary>
    public static GameStartup Start(GameEngine engine, ServiceSettings settings)
    {
        ArgumentNullException.ThrowIfNull(engine);
        return Start(engine, OnlineServices.Start(engine, settings));
    }

    /// <summary>Loads the loading scene over services already started on the engine; the game then owns them.</summary>
    public static GameStartup Start(GameEngine engine, OnlineServices services) => Start(engine, StartingServices.Of(services));

    /// <summary>
    /// Loads the loading scene while the services start: the shell is built meanwhile, the content after
    /// it waits for them. A failed start leaves that content unbuilt and is thrown again here; once
    /// started, the game owns the services.
    /// </summary>
    public static GameStartup Start(GameEngine engine, StartingServices services)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(services);
        try
        {
            var scenes = Compose(engine, services);
            scenes.Register(engine.Scenes);
            engine.MakeCurrent();
            engine.Scenes.LoadNow((int)SceneID.Loading);
            services.ThrowIfFailed();
            return new GameStartup(services.Started, scenes);
        }
        catch
        {
            services.Dispose();
            throw;
        }
    }

    /// <summary>The game's scene content over the embedded services (the probe is the one they answer, the player's record is saved to their user database).</summary>
    private static FrameworkScenes Compose(GameEngine engine, StartingServices services)
    {
        var settings = services.Settings;
        var scenes = new FrameworkScenes();
        ShellScenes.AddTo(scenes, overlay =>
        {
            overlay.serviceProbeAddress = settings.ConnectivityProbeAddress;
            overlay.pictureHosts = [.. settings.PictureHosts];
            if (overlay.panelLoading != null) overlay.panelLoading.tipSource = static () => CSVLoad.s_Instance is { tipLang.lstNames.Length: > 0 } tables ? tables.GetRandomTipName() : "";
            overlay.isPlayingVideoAds = static () => VideoAdsController.s_Instance?.IsPlayVideoAds() == true;
        });
        scenes.AddGate(SceneID.Loading, _ => services.Wait());
        scenes.AddContent(SceneID.Loading, _ => AddPlatform(services.Started));
        scenes.AddContent(SceneID.Loading, _ => DamagedStoreNotice.AddTo(services.Started.Databases.KeptDamaged));
        AssetTemplates.Register(engine.Templates);
        AssetsScenes.AddTo(scenes, configurePools: pools => pools.lstTypeOfPool = AssetTemplates.Groups(engine.Templates));
        var data = DataServicesFor(engine);
        scenes.AddContent(SceneID.Loading, _ => AddRecordKeepers(services.Started));
        scenes.AddContent(SceneID.Loading, _ => ItemManagers.AddTo(engine));
        scenes.AddContent(SceneID.Loading, _ => ProgressionManagers.AddTo(engine, services.Started.Databases[DatabaseKind.Leaderboards]));
        scenes.AddContent(SceneID.Loading, _ => RankingController.s_Instance?.UseLeagueService(settings.CloudFunctionsAddress, services.Started.Host.Sessions.SignIn));
        scenes.AddContent(SceneID.Loading, _ => StoryManagers.AddTo(engine));
        scenes.AddContent(SceneID.Loading, _ => CSVLoad.AddTo(new SceneObject(TABLES_NAME), data));
        scenes.AddContent(SceneID.Loading, _ => ItemManagers.HandTables(CSVLoad.Instance));
        scenes.AddContent(SceneID.Loading, _ => StartupRoad.AddTo(road =>
        {
            road.probeInternet = true;
            road.standInSteps = StandInSteps.ToList();
            road.stepSeconds = STAND_IN_STEP_SECONDS;
            road.login = () => ServerManager.s_Instance?.InitializeDatabase();
            road.waitForTouch = true;
            road.enter = sender => sender.PostEventOpenPanelInOtherScene(PanelID.MainMenu, SceneID.MainMenu);
        }));
        MainMenuScene.AddTo(scenes, settings);
        Vintrel.Game.Screens.BossScreens.AddTo(scenes, settings.CloudFunctionsAddress);
        Vintrel.Game.Screens.WorldScreens.AddTo(scenes);
        Vintrel.Game.Screens.TowerScreens.AddTo(scenes);
        Vintrel.Game.Screens.MasteryScreens.AddTo(scenes);
        Vintrel.Game.Screens.QuestScreens.AddTo(scenes);
        Vintrel.Game.Screens.LeagueScreens.AddTo(scenes);
        Vintrel.Game.Screens.Hero.HeroScreens.AddTo(scenes);
        Vintrel.Game.Screens.Team.TeamScreens.AddTo(scenes);
        Vintrel.Game.Screens.Blacksmith.BlacksmithScreens.AddTo(scenes);
        Vintrel.Game.Screens.Inventory.InventoryScreens.AddTo(scenes);
        Vintrel.Game.Screens.Library.LibraryScreens.AddTo(scenes);
        Vintrel.Game.Screens.Shop.ShopScreens.AddTo(scenes);
        Vintrel.Game.Screens.Shop.SpecialPackScreens.AddTo(scenes);
        CampaignScenes.AddTo(scenes);
        PauseScene.AddTo(scenes);
        // The start-up ends at the first main menu; coming back from a battle is no stage of it.
        bool menuReached = false;
        scenes.AddContent(SceneID.MainMenu, _ =>
        {
            if (menuReached) return;
            menuReached = true;
            StartupMilestone.Reached(StartupMilestone.MAIN_MENU);
        });
        return scenes;
    }

    /// <summary>The server client and the user manager, on one object kept for the whole run (once).</summary>
    private static void AddRecordKeepers(OnlineServices services)
    {
        services.Login.FailLogins = GameEngine.Current.Settings.GetInt(KEY_FAIL_LOGINS, 0) == 1;
        if (ServerManager.HasInstance())
        {
            FacebookController.s_Instance?.Configure(services.Login);
            return;
        }
        var databases = services.Databases;
        var keepers = new SceneObject(RECORD_KEEPERS_NAME);
        var server = keepers.AddComponent<ServerManager>();
        server.database = databases[DatabaseKind.Users];
        server.backup = new UserData_UserBackup(databases[DatabaseKind.BackupIds]);
        server.nameRegistry = new NameRegistry(databases[DatabaseKind.RemoteConfig]);
        var remote = keepers.AddComponent<RemoteController>();
        remote.database = databases[DatabaseKind.RemoteConfig];
        remote.nameRegistry = server.nameRegistry;
        remote.storeHost = services.Settings.StoreHost;
        remote.cloudFunctionsAddress = services.Settings.CloudFunctionsAddress;
        remote.signIn = services.Host.Sessions.SignIn;
        var mail = keepers.AddComponent<MailController>();
        mail.cloudFunctionsAddress = services.Settings.CloudFunctionsAddress;
        mail.signIn = services.Host.Sessions.SignIn;
        server.isClientReady = () => databases.IsClientReady;
        server.repairClient = databases.RepairClient;
        server.deviceClock = () => services.Host.Clock.SystemNow.UtcDateTime;
        var social = keepers.AddComponent<FacebookController>();
        social.Configure(services.Login);
        var games = keepers.AddComponent<GameServiceController>();
        games.Configure(services.Login);
        server.socialLogin = social;
        server.gamesServicesLogin = games;
        ClanSetup.AddTo(keepers, databases[DatabaseKind.Clans]);
        keepers.AddComponent<UserManager>();
        keepers.AddComponent<BossController>().Configure(databases[DatabaseKind.Bosses], databases[DatabaseKind.Clans]);
        keepers.AddComponent<BossSocialLink>();
        keepers.AddComponent<PlayerRename>();
        keepers.AddComponent<TutorialRecord>();
    }

    private static DataServices DataServicesFor(GameEngine engine)
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        TableWarmUp.Start(builtIn);
        return new DataServices
        {
            Tables = TableTextSource.WithDevelopmentSetting(builtIn, engine.Storage, engine.Settings),
            Random = new EngineDataRandom(engine.Random),
            Grants = new ItemGrants(),
            RareDropBonus = new SheetRareDropBonus(),
            Startup = new LoaderStartupStandIn(engine.Settings),
            Sprites = ContainerItemSprites.Shipped(),
        };
    }

    /// <summary>The analytics and REST clients, on an object kept for the whole run; a later loading scene adds nothing.</summary>
    private static void AddPlatform(OnlineServices services)
    {
        if (SceneObject.FindFirst<AnalyticsController>() != null) return;
        var holder = new SceneObject(PLATFORM_NAME);
        holder.AddComponent<AnalyticsController>().Configure(services.Analytics, services.Attribution, AnalyticsController.CurrentPlatformName(),
            services.Settings.AttributionDeveloperKey, services.Settings.AppIdentifier);
        holder.AddComponent<VeviDOrarNetWork.RequestManager>().ROOT_URL = services.Settings.RestRootAddress;
        SimulatedVideoSetting.Apply(services.Ads, GameEngine.Current.Settings);
        holder.AddComponent<VideoAdsController>().Configure(services.Ads, services.Settings.AppIdentifier);
        holder.AddComponent<LocalNotificationController>().Configure(services.Notifications);
        holder.AddComponent<UserTokenController>().Configure(services.Databases[DatabaseKind.UserTokens], services.PushMessaging);
        GameEngine.Current.Scenes.MakePersistent(holder);
        AddKept(TIME_NAME).AddComponent<TimeController>().Configure(services.Settings.WorldClockAddress, () => services.Host.Clock.SystemNow.UtcDateTime);
        AddKept(PUSH_NAME).AddComponent<PushNotificationController>().Configure(services.PushMessaging);
    }

    /// <summary>A scene object kept for the whole run, named for the end-of-loading order.</summary>
    private static SceneObject AddKept(string name)
    {
        var kept = new SceneObject(name);
        GameEngine.Current.Scenes.MakePersistent(kept);
        return kept;
    }

    public void Dispose() => Services.Dispose();
}
