using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Startup;
using Vintrel.Game.User;
using Vintrel.Services;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// The reference campaign battle headless on a fixed 1/60 s step: the first map with a full team of
/// four (the default team, or the one given) against its stages and waves. Whole, it runs as a player
/// meets it: with the draw list and with the embedded services, so the result is saved; otherwise
/// bare, as the fight alone. As a league fight, a hero of every class against the sparring opponent's five.
/// </summary>
internal sealed class CampaignBattleScene : IDisposable
{
    public const int FramesPerSecond = 60;

    /// <summary>The result screen opens and saves within this much game time after the last wave falls.</summary>
    public const int ResultSeconds = 6;

    /// <summary>Longer than the battle lasts: a battle that does not end fails the run.</summary>
    private const int LongestBattleSeconds = 300;

    private readonly HeadlessHost host;
    private readonly OnlineServices? services;

    /// <param name="beforeLoad">Run once the services are up, before the battle scene loads (a manager kept for the run, as start-up adds).</param>
    public CampaignBattleScene(bool whole = false, int continent = 0, int map = 0, IReadOnlyList<Vintrel.Game.ClassType>? team = null, bool league = false,
        Action? beforeLoad = null)
    {
        host = new HeadlessHost(1f / FramesPerSecond, logSink: new NullLogSink(), randomSeed: 23);
        host.Engine.DrawListEnabled = whole;
        if (whole) services = OnlineServices.Start(host.Engine, ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName)));
        beforeLoad?.Invoke();
        CampaignBattleStart.Register(host.Engine, continent, map, services, team, league);
        host.Engine.Scenes.LoadNow((int)SceneID.GamePlay);
    }

    public CharController Director => CharController.s_Instance!;

    public HeadlessHost Host => host;

    public void Step() => host.Step();

    public void StepSeconds(int seconds)
    {
        for (int i = 0; i < seconds * FramesPerSecond; i++) host.Step();
    }

    /// <summary>Runs until the last wave has fallen and the result has shown; returns the frames run.</summary>
    public int RunToResult()
    {
        int frames = 0;
        while (CharController.s_Instance is not { IsEnding: true })
        {
            host.Step();
            if (++frames > LongestBattleSeconds * FramesPerSecond) throw new InvalidOperationException("The battle did not end.");
        }
        StepSeconds(ResultSeconds);
        return frames + ResultSeconds * FramesPerSecond;
    }

    /// <summary>
    /// Steps until the result's saves are stored (a frame a millisecond, at most the result's time), so what a
    /// save holds while it is written is not taken for kept.
    /// </summary>
    public void SettleSaves()
    {
        for (int frames = 0; ServerManager.s_Instance is { HasPendingWrites: true } && frames < ResultSeconds * FramesPerSecond; frames++)
        {
            Thread.Sleep(1);
            host.Step();
        }
    }

    /// <summary>Loads the battle scene again in the same engine through the scene loader, as the result's replay does.</summary>
    public void Replay()
    {
        var ended = CharController.s_Instance;
        SceneLoader.s_Instance.LoadScene(SceneID.GamePlay);
        for (int frames = 0; ReferenceEquals(CharController.s_Instance, ended) || CharController.s_Instance == null; frames++)
        {
            if (frames > LongestBattleSeconds * FramesPerSecond) throw new InvalidOperationException("The battle scene did not load again.");
            host.Step();
        }
    }

    /// <summary>The scene objects alive in the persistent scene and the current one.</summary>
    public int LiveObjects()
    {
        static int Count(Vintrel.Engine.SceneObject obj) => 1 + obj.Transform.Children.Sum(child => Count(child.SceneObject));
        return host.Engine.Scenes.Persistent.RootObjects.Sum(Count) + host.Engine.Scenes.Current.RootObjects.Sum(Count);
    }

    public void Dispose()
    {
        host.Engine.Shutdown();
        host.Dispose();
        services?.Dispose();
    }
}
