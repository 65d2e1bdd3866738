using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// The reference campaign battle: the whole battle from the walk-in to its saved result, with the
/// draw list and the services, warm (a new battle each iteration in a process that has run several)
/// and in a fresh process (the first battle a process runs, one per launch); and the frames of the
/// bare fight after the walk-in and the first wave, per frame. Each iteration builds its battle
/// outside the timing.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(FreshAndWarmConfig))]
public class CampaignBattleBenchmark
{
    public const int WarmUpSeconds = 15;
    public const int FightSeconds = 40;
    public const int FightFrames = FightSeconds * CampaignBattleScene.FramesPerSecond;
    private CampaignBattleScene? battle;

    [IterationSetup(Target = nameof(WholeBattle))]
    public void NewWholeBattle() => battle = new CampaignBattleScene(whole: true);

    [IterationSetup(Target = nameof(FightFrame))]
    public void WarmBattle()
    {
        battle = new CampaignBattleScene();
        battle.StepSeconds(WarmUpSeconds);
    }

    [IterationCleanup]
    public void EndBattle() => battle?.Dispose();

    [Benchmark]
    public int WholeBattle() => battle!.RunToResult();

    [Benchmark(OperationsPerInvoke = FightFrames)]
    public void FightFrame() => battle!.StepSeconds(FightSeconds);

    private sealed class FreshAndWarmConfig : ManualConfig
    {
        public FreshAndWarmConfig()
        {
            AddJob(Job.ShortRun.WithId("Warm"));
            // Each launch is a new process whose first battle is measured: nothing compiled beforehand;
            // once as the runtime comes, once with the desktop program's setting (no profile-guided tiering).
            var fresh = Job.Default.WithStrategy(RunStrategy.ColdStart).WithLaunchCount(5).WithWarmupCount(0).WithIterationCount(1);
            AddJob(fresh.WithId("Fresh process"));
            AddJob(fresh.WithEnvironmentVariable("DOTNET_TieredPGO", "0").WithId("Fresh, no PGO"));
        }
    }
}
