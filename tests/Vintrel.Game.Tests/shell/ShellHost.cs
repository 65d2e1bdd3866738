/*
 * Starts a FrameworkHost with the shell scenes added and gives tests short ways to reach the
 * overlay, the panels, the warnings and the stack. The constructor registers the scene content and
 * runs one frame before the test gets control. LoadScene and PressEscape step the host themselves,
 * so their effects can be asserted straight after the call. Disposing the shell disposes the
 * framework host.
 */
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Shell;

/// <summary>The framework scenes with the shell added, started in the loading scene, and a few test panels in the main menu.</summary>
public sealed class ShellHost : IDisposable
{
    public const string ProbeAddress = "https://probe.test/";

    private readonly FrameworkHost framework;

    public ShellHost(float frameDelta = 0.1f, Action<Scene>? mainMenu = null, Action<Scene>? gamePlay = null)
    {
        framework = new FrameworkHost(frameDelta, scenes =>
        {
            ShellScenes.AddTo(scenes, overlay => overlay.serviceProbeAddress = ProbeAddress);
            // A given mainMenu replaces BuildMenu, so a caller that also wants the default panels
            // must call BuildMenu itself.
            scenes.AddContent(SceneID.MainMenu, scene => (mainMenu ?? BuildMenu)(scene));
            if (gamePlay is not null) scenes.AddContent(SceneID.GamePlay, gamePlay);
        });
        Host.Step();
    }

    public HeadlessHost Host => framework.Host;

    public Vintrel.Engine.GameEngine Engine => Host.Engine;

    public UIOverlay Overlay => UIOverlay.s_Instance!;

    public PanelObjectManager Panels => PanelObjectManager.s_Instance!;

    public PanelPopupButton Popup => Overlay.panelPopup!;

    public PanelLoading Loading => Overlay.panelLoading!;

    public IEnumerable<string> Warnings => framework.LogLines.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);

    public string Stack => string.Join(' ', Panels.m_PanelIDStack.Items);

    /// <summary>Three panels: MainMenu (starts open), Shop and Hero.</summary>
    public static void BuildMenu(Scene scene)
    {
        var root = ShellUi.Canvas("Menu", 1);
        // Five panels are built, LevelUp and PanelCollect among them; only MainMenu has
        // currentIsActive set.
        foreach (var id in new[] { PanelID.MainMenu, PanelID.Shop, PanelID.Hero, PanelID.LevelUp, PanelID.PanelCollect })
        {
            var panel = ShellUi.Panel<PanelObject>(id.ToString(), root.Transform, System.Numerics.Vector2.Zero, new(800, 600), ShellUi.PanelColor);
            panel.panelID = id;
            panel.currentIsActive = id == PanelID.MainMenu;
        }
        // Switched on last, when each panel already has its ID and start state.
        root.SetActive(true);
    }

    /// <summary>Changes scene and waits for the loaded notice (2 s of settle).</summary>
    public void LoadScene(SceneID sceneID)
    {
        var loaded = false;
        var listener = new LoadedFlag(() => loaded = true);
        // Registered before the load begins, so the notice cannot be missed.
        SceneLoader.s_Instance.RegisterListenerSceneLoaded(listener, true);
        SceneLoader.s_Instance.LoadScene(sceneID);
        // The limit of 20 s keeps a load that never finishes from hanging the test; the step after
        // it runs one more frame.
        Host.StepUntil(() => loaded, 20f);
        Host.Step();
    }

    public void PressEscape()
    {
        Host.PressKey(Vintrel.Engine.Input.Key.Escape);
        Host.Step();
    }

    public void Dispose() => framework.Dispose();

    /// <summary>
    /// Ignores the scene ID, so a notice for any scene sets the flag.
    /// </summary>
    private sealed class LoadedFlag(Action done) : ISceneLoaded
    {
        public void OnSceneLoaded(SceneID sceneID) => done();
    }
}
