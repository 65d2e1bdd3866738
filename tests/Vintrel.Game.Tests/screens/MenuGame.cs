using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Input;
using Vintrel.Engine.Logging;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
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

    public MenuGame(Action<HeadlessHost>? before = null)
    {
        DataFixture.ShutDownLast();
        CSVLoad.s_Instance = null;
        Vintrel.Game.Platform.AnalyticsController.s_Instance = null;
        VeviDOrarNetWork.RequestManager.s_Instance = null;
        Utils.IS_AT_MAIN_MENU = false;
        Host = new HeadlessHost(0.05f, true, Log);
        Host.Time.MaxUnscaledDelta = 1f;
        Host.Settings.SetText(BundleSource.KEY_MANIFEST_ADDRESS, BuiltBundles.LocalManifestAddress);
        Host.Settings.SetText(GameConfig.KEY_LOCAL_USERID, PLAYER_ID);
        before?.Invoke(Host);
        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        Game = GameStartup.Start(Host.Engine, settings);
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

    /// <summary>Waits for the title's start line, clicks the middle of the screen and waits for the open main menu.</summary>
    public void ClickIntoMainMenu()
    {
        BundleHost.StepWhileFilesLoad(Host, () => UILoading.s_Instance?.panelScreen is { isLoadingDone: true });
        Host.Click(Host.Engine.ScreenSize / 2f);
        BundleHost.StepWhileFilesLoad(Host, () => MainMenuShown);
        // The cloud around the menu clears.
        Host.StepSeconds(1.5f);
    }

    /// <summary>The screen rectangle of a graphic as last laid out; fails when it is not on screen.</summary>
    public Rect ScreenRect(Graphic graphic) => Ui.ScreenRectOf(graphic) ?? throw new InvalidOperationException($"{graphic.Name} is not laid out.");

    /// <summary>Clicks the middle of a button's picture and steps one frame.</summary>
    public void Click(Component button)
    {
        var graphic = button.SceneObject.GetComponent<Graphic>() ?? throw new InvalidOperationException($"{button.Name} has no picture.");
        Host.Click(ScreenRect(graphic).Center);
        Host.Step();
    }

    public void Press(Key key)
    {
        Host.PressKey(key);
        Host.Step();
    }

    public T Find<T>(string name) where T : Component =>
        SceneObject.Find(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on '{name}'.");

    public void Dispose()
    {
        Host.Dispose();
        Game.Dispose();
    }
}
