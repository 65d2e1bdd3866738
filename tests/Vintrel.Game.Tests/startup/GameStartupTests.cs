using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Services;
using Vintrel.Game.Tests.Framework;

namespace Vintrel.Game.Tests.Startup;

/// <summary>The game's own start-up, headless, with the embedded services on the engine's web routes.</summary>
public sealed class GameStartupTests : IDisposable
{
    private readonly FrameworkHost.RecordingSink m_Log = new();
    private readonly HeadlessHost m_Host;
    private readonly GameStartup m_Game;

    public GameStartupTests()
    {
        // The data tests keep their last engine, and its table loader, alive: forget that loader.
        CSVLoad.s_Instance = null;
        m_Host = new HeadlessHost(0.05f, logSink: m_Log);
        m_Host.Time.MaxUnscaledDelta = 1f;
        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        m_Game = GameStartup.Start(m_Host.Engine, settings);
    }

    private SceneLoader Loader => SceneLoader.s_Instance;

    private bool InMainMenu => Loader.currentScene == SceneID.MainMenu && !Loader.isSceneLoading;

    private IEnumerable<string> Errors => m_Log.Lines.Where(l => l.Level is LogLevel.Error or LogLevel.Exception or LogLevel.Assert).Select(l => l.Text);

    [Fact]
    public void The_start_up_runs_the_bar_loads_the_tables_and_enters_the_main_menu_without_errors()
    {
        m_Host.Step();
        var tables = SceneObject.FindFirst<CSVLoad>()!;
        var loading = UIOverlay.s_Instance!.panelLoading!;
        Assert.Equal(SceneID.Loading, Loader.currentScene);
        Assert.Empty(tables.GetAllWeapons());

        var title = UILoading.s_Instance!.panelScreen!;
        m_Host.StepUntil(() => title.isLoadingDone, 20f);
        Assert.Equal(0, loading.startupSteps.PendingCount);
        Assert.Equal(5 * WeaponIdLayout.BLOCK_SIZE, tables.GetAllWeapons().Length);
        Assert.Equal(SceneID.Loading, Loader.currentScene);

        m_Host.StepUntil(() => InMainMenu, 20f);
        Assert.Empty(Errors);
        Assert.Empty(m_Host.Web.Sent); // the probe was answered by the embedded services, nothing went out
    }

    [Fact]
    public void Offline_the_bar_waits_behind_the_try_again_pop_up_and_goes_on_once_online()
    {
        m_Game.Services.Faults.Offline = true;
        var loading = UIOverlay.s_Instance!.panelLoading!;
        var popup = UIOverlay.s_Instance.panelPopup!;
        m_Host.StepUntil(() => popup.current is not null, 20f);
        Assert.Equal(GameConfig.TEXT_ERRORTITLE, popup.current!.Title);

        m_Host.StepSeconds(5f);
        Assert.Contains(StartupStepNames.CHECK_INTERNET, loading.startupSteps.Pending);
        Assert.Equal(SceneID.Loading, Loader.currentScene);

        m_Game.Services.Faults.Offline = false;
        popup.ButtonTryAgain();
        m_Host.StepUntil(() => InMainMenu, 30f);
        Assert.Empty(Errors);
    }

    public void Dispose()
    {
        m_Host.Dispose();
        m_Game.Dispose();
    }
}
