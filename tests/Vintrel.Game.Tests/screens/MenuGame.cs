using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Input;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Settings;
using Vintrel.Engine.Storage;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Tests.Assets;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Framework;
using Vintrel.Game.User;
using Vintrel.Services;

namespace Vintrel.Game.Tests.Screens;

/// <summary>
/// The whole game started headless on the embedded services, driven only through the input model:
/// clicks at the screen position of real buttons and key presses.
/// </summary>
public sealed class MenuGame : IDisposable
{
    public const string PLAYER_ID = "-NmenuTestPlayer";

    public readonly FrameworkHost.RecordingSink Log = new();

    public const float FRAME = 0.05f;

    /// <param name="folder">A data folder that outlives this run (a second start finds the same player and store); none: a temporary one.</param>
    /// <param name="settings">The device settings of an earlier run; none: fresh ones, with the test player's key unless <paramref name="asNewPlayer"/>.</param>
    /// <param name="asNewPlayer">Start as on a clean install: no stored player, the title asks how to log in.</param>
    public MenuGame(Action<HeadlessHost>? before = null, DataFolder? folder = null, MemoryDeviceSettings? settings = null, bool asNewPlayer = false)
    {
        DataFixture.ShutDownLast();
        CSVLoad.s_Instance = null;
        Vintrel.Game.Platform.AnalyticsController.s_Instance = null;
        VeviDOrarNetWork.RequestManager.s_Instance = null;
        Host = new HeadlessHost(FRAME, true, Log, storage: folder, settings: settings);
        Utils.IS_FIRST_RUNGAME = true; // the run's first offer counts as made: the tests of the offers open them themselves
        Host.Time.MaxUnscaledDelta = 1f;
        Host.Settings.SetText(BundleSource.KEY_MANIFEST_ADDRESS, BuiltBundles.LocalManifestAddress);
        if (settings == null && !asNewPlayer)
        {
            Host.Settings.SetText(GameConfig.KEY_LOCAL_USERID, PLAYER_ID);
            Host.Settings.SetInt(GameConfig.KEY_CHECK_SHOW_STORY, 0); // the intro story was seen: it offers skip
        }
        before?.Invoke(Host);
        var services = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        Game = GameStartup.Start(Host.Engine, services);
    }

    public HeadlessHost Host { get; }

    public GameStartup Game { get; }

    public UiSystem Ui => UiSystem.Of(Host.Engine);

    public PanelObjectManager Panels => PanelObjectManager.s_Instance!;

    public PanelPopupButton Popup => UIOverlay.s_Instance!.panelPopup!;

    public UserData Record => UserManager.s_Instance!.userData;

    public IEnumerable<string> Errors => Log.Lines.Where(l => l.Level is LogLevel.Error or LogLevel.Exception or LogLevel.Assert).Select(l => l.Text);

    public PanelMainMenu? MainMenu => SceneObject.FindFirst<PanelMainMenu>();

    public bool MainMenuShown => SceneLoader.s_Instance.currentScene == SceneID.MainMenu && !SceneLoader.s_Instance.isSceneLoading
        && MainMenu is { currentIsActive: true, isOpening: false } && Panels.navigator.Top == PanelID.MainMenu;

    /// <summary>The cloud or a loading circle of the overlay lies over the screen (a closing circle takes clicks until it has gone).</summary>
    public static bool Covered =>
        UIOverlay.s_Instance is { } overlay && (overlay.panelCloud?.gameObjectCloud is { ActiveInHierarchy: true }
            || overlay.panelLoading is { currentIsActive: true }
            || overlay.panelLoading?.GetComponent<OpacityGroup>() is { BlocksPointer: true });

    /// <summary>Waits for the title's start line, clicks the middle of the screen and waits for the open main menu.</summary>
    public void ClickIntoMainMenu()
    {
        BundleHost.StepWhileFilesLoad(Host, () => UILoading.s_Instance?.panelScreen is { isLoadingDone: true });
        Host.Click(Host.Engine.ScreenSize / 2f);
        BundleHost.StepWhileFilesLoad(Host, () => MainMenuShown && !Covered);
        PassStory();
        Host.StepSeconds(0.5f);
    }

    /// <summary>Clicks the intro story's skip when it shows, or waits out a first showing (which offers none).</summary>
    public void PassStory()
    {
        if (SceneObject.FindFirst<Vintrel.Game.Story.PanelStory>() is not { } story) return;
        if (story.buttonSkip is { ActiveInHierarchy: true } skip) Click(skip.GetComponent<Graphic>()!);
        else StepUntil(() => !story.SceneObject.ActiveInHierarchy);
    }

    public PanelID Top => Panels.navigator.Top;

    /// <summary>
    /// Steps until the condition holds, at most that much game time; before each frame it waits for the
    /// bundles being read on worker threads, so a scene change takes the same frames however busy the machine is.
    /// </summary>
    public void StepUntil(Func<bool> condition, float gameSeconds = 60f)
    {
        int frames = (int)(gameSeconds / FRAME);
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > frames) throw new TimeoutException($"Not reached within {gameSeconds} s of game time (top panel {Top}, scene {SceneLoader.s_Instance.currentScene}).");
            WorkerReads.Await();
            Host.Step();
            if (frame % 4 == 0) Thread.Sleep(1);
        }
    }

    /// <summary>Steps with short pauses until the condition holds, up to some seconds of real time: the store answers on its own thread, and another client's writes arrive by polling.</summary>
    public void StepUntilHeard(Func<bool> condition, int realSeconds = 30)
    {
        if (!Host.StepUntilRealTime(condition, realSeconds, 2)) throw new TimeoutException($"Not heard within {realSeconds} s of real time (top panel {Top}).");
    }

    /// <summary>As <see cref="StepUntil"/>, skipping each story dialogue once its first line has begun, as a player clicking Skip would.</summary>
    public void StepUntilPastDialogues(Func<bool> condition, float gameSeconds = 60f) => StepUntil(() =>
    {
        if (SceneObject.FindFirst<Vintrel.Game.Story.PanelDialogue>() is { closeAble: true } dialogue) dialogue.ClickSkipDialogue();
        return condition();
    }, gameSeconds);

    /// <summary>On a clean install: a click on the guest button and on Yes, then into the main menu.</summary>
    public void PlayAsGuestIntoMainMenu()
    {
        StepUntil(() => UILoading.s_Instance?.panelScreen?.screenLogin is { ActiveInHierarchy: true });
        Host.StepSeconds(0.5f);
        Click(UILoading.s_Instance!.panelScreen!.btnLoginGuest!.GetComponent<Graphic>()!);
        StepUntil(() => Popup.current != null);
        Host.StepSeconds(0.5f);
        Click(Popup.btnYes!.GetComponent<Graphic>()!);
        ClickIntoMainMenu();
    }

    /// <summary>Campaign, the first continent and one of its map points, as the player clicks them, each panel's opening waited out.</summary>
    public void OpenBattlefieldPanel(int mapPoint)
    {
        Click(MainMenu!.btnCampaign!);
        StepUntil(() => Top == PanelID.WorldMap && !SceneLoader.s_Instance.isSceneLoading);
        Host.StepSeconds(1.5f);
        Click(SceneObject.FindFirst<PanelWorldMap>()!.itemWorlMapList[0]);
        StepUntil(() => Top == PanelID.LandMap);
        Host.StepSeconds(1.5f);
        Click(SceneObject.FindFirst<PanelLandMap>()!.itemMapPointList[mapPoint]);
        StepUntil(() => Top == PanelID.BattlefieldInfo);
        Host.StepSeconds(1.5f);
    }

    /// <summary>Clicks the middle of a button's picture and steps one frame.</summary>
    public void Click(Component button) => UiClicks.Click(Host, button);

    public void Press(Key key)
    {
        Host.PressKey(key);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        Game.Dispose();
    }

}
