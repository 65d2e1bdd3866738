using Vintrel.Game.Tests.Framework;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Social;
using Vintrel.Game.Startup;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Screens;

/// <summary>A campaign battle launched as the window launches it: its own tables, the embedded services on the host's data, a new player's record; the default team or the one given.</summary>
internal sealed class LaunchedBattle : IDisposable
{
    private OnlineServices services;

    public LaunchedBattle(int continent = 0, int map = 0, IReadOnlyList<ClassType>? team = null, Action? beforeLoad = null)
    {
        DataFixture.ShutDownLast();
        CSVLoad.s_Instance = null;
        Host = new HeadlessHost(1f / 30f);
        services = StartServices();
        beforeLoad?.Invoke();
        CampaignBattleStart.Register(Host.Engine, continent, map, services, team);
        Host.LoadScene((int)SceneID.GamePlay);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public ServiceFaults Faults => services.Faults;

    public CharController Director => CharController.s_Instance!;

    public PanelGameOver Result => SceneObject.Find(ResultScreenBuilder.CANVAS_NAME)!.GetComponentInChildren<PanelGameOver>(true)!;

    public UserData Record => UserManager.s_Instance!.userData;

    public PanelPopupButton Popup => UIOverlay.s_Instance!.panelPopup!;

    public ServerManager Server => ServerManager.s_Instance!;

    private OnlineServices StartServices() =>
        OnlineServices.Start(Host.Engine, ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName)));

    /// <summary>Steps with short real pauses (the store answers on worker threads) until the condition holds.</summary>
    public void StepUntilReal(Func<bool> condition, int seconds = 60)
    {
        Assert.True(Host.StepUntilRealTime(condition, seconds, 1), $"The condition did not hold within {seconds} s of real time.");
    }

    public void PlayToTheEnd() => Host.StepUntil(() => Director.IsEnding && GameStateDispatcher.s_Instance.currentState is GameState.Victory or GameState.Defeat, 900f);

    public void Settle() => StepUntilReal(() => !Server.HasPendingWrites);

    /// <summary>The services are shut down and the users file is opened again by a new client; the record is read from it.</summary>
    public UserData RestartAndReadStored()
    {
        string file = ((EmbeddedDatabase)services.Databases[DatabaseKind.Users]).FilePath;
        services.Dispose();
        using var reopened = new EmbeddedDatabase(file, new MainLoopDelivery(Host.Engine.MainLoop.Post, new ServiceFaults()));
        ReadResult? read = null;
        reopened.Read(ServerManager.USER_DATA + "/" + BattleLaunchRecord.PLAYER_ID, r => read = r);
        StepUntilReal(() => read != null);
        Assert.True(read!.Snapshot!.Exists, "the record is stored");
        return WireReader.InitData(SyncUser.Parse(read.Snapshot.GetRawJsonValue()!), UserData.CreateDefault());
    }

    /// <summary>The value of the player's entry on a leaderboard as stored, or null when there is none.</summary>
    public double? StoredBoardValue(LeaderBoardType board)
    {
        ReadResult? read = null;
        string path = RankingController.ROOT_RANKDATA + "/" + RankingController.GetRootByTypeLeaderboard(board) + "/" + BattleLaunchRecord.PLAYER_ID + "/" + RankingController.ROOT_RANKDATA_VALUE;
        services.Databases[DatabaseKind.Leaderboards].Read(path, r => read = r);
        StepUntilReal(() => read != null);
        return read!.Snapshot!.Exists ? Convert.ToDouble(read.Snapshot.Value, System.Globalization.CultureInfo.InvariantCulture) : null;
    }

    public void Dispose()
    {
        Host.Dispose();
        services.Dispose();
    }
}
