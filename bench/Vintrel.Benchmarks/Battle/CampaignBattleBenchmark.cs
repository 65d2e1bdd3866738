using BenchmarkDotNet.Attributes;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// The reference campaign battle (its waves last about a minute): a whole minute simulated, and the
/// frames of the fight after the walk-in and the first wave, per frame. Each iteration builds and
/// warms a new battle outside the timing.
/// </summary>
[MemoryDiagnoser]
public class CampaignBattleBenchmark
{
    public const int WarmUpSeconds = 15;
    public const int FightSeconds = 40;
    public const int FightFrames = FightSeconds * CampaignBattleScene.FramesPerSecond;
    private CampaignBattleScene? battle;

    [IterationSetup(Target = nameof(SixtySecondBattle))]
    public void NewBattle() => battle = new CampaignBattleScene();

    [IterationSetup(Target = nameof(FightFrame))]
    public void WarmBattle()
    {
        battle = new CampaignBattleScene();
        battle.StepSeconds(WarmUpSeconds);
    }

    [IterationCleanup]
    public void EndBattle() => battle?.Dispose();

    [Benchmark]
    public void SixtySecondBattle() => battle!.StepSeconds(60);

    [Benchmark(OperationsPerInvoke = FightFrames)]
    public void FightFrame() => battle!.StepSeconds(FightSeconds);
}
