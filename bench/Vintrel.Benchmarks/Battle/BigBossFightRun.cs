using System.Diagnostics;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// A big-boss fight against the full team, headless on the reference battle's fixed 1/60 s step: each
/// big-boss map (4-14 the griffin, 2-14 the Frozen Wild boss, 0-14 the Forbidden Sanctuary boss, 1-14
/// the Castle Ruin boss, 3-14 the Burning Land boss) through its entrance and cinematic, the
/// heroes and the boss made sturdy so the fight lasts; two minutes of warm-up (every pooled copy of
/// the patterns' effects used once) in which the boss is put at
/// 45 % and then at 15 % of its health so every pattern, sign and effect has run, then a minute of the
/// last phase (its patterns, signs and effects in flight again and again): the time it takes, and the
/// bytes each frame allocates. Run with the argument "bigboss".
/// </summary>
internal static class BigBossFightRun
{
    private const int WarmUpSeconds = 120;
    private const int MeasuredSeconds = 60;
    private static readonly BaseProperties NoDamage = new() { damage = 0f };

    public static void Run()
    {
        foreach ((int continent, int map) in new[] { (4, 14), (2, 14), (0, 14), (1, 14), (3, 14) })
        {
            using var battle = new CampaignBattleScene(continent: continent, map: map);
            BigBoss boss = ReachBoss(battle);
            WarmUp(battle, boss);
            Measure(battle, $"{continent}-{map} {boss.GetType().Name}, last phase");
        }
    }

    private static BigBoss ReachBoss(CampaignBattleScene battle)
    {
        HeadlessHost host = battle.Host;
        host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 60f);
        foreach (BaseCharacter hero in battle.Director.heroControl.listChar)
        {
            hero.baseProperties.hp = hero.CurrentHP = 1e12f;
        }
        var boss = (BigBoss)battle.Director.bigBoss!;
        boss.baseProperties.hp = boss.CurrentHP = 1e12f;
        host.StepUntil(() => GameController.s_Instance is { bigBossCinematic.Value: false }, 60f);
        return boss;
    }

    private static void WarmUp(CampaignBattleScene battle, BigBoss boss)
    {
        for (int i = 0; i < WarmUpSeconds * CampaignBattleScene.FramesPerSecond; i++)
        {
            if (i == 5 * CampaignBattleScene.FramesPerSecond || i == 30 * CampaignBattleScene.FramesPerSecond)
            {
                boss.CurrentHP = boss.baseProperties.hp * (i < 30 * CampaignBattleScene.FramesPerSecond ? 0.45f : 0.15f);
                boss.TakeDamage(NoDamage, 1, null);
            }
            Step(battle);
        }
    }

    /// <summary>One frame, the heroes' health put back first: the bosses' percent drains would wear down any maximum.</summary>
    private static void Step(CampaignBattleScene battle)
    {
        foreach (BaseCharacter hero in battle.Director.heroControl.listChar)
        {
            hero.CurrentHP = hero.baseProperties.hp;
        }
        battle.Step();
    }

    private static void Measure(CampaignBattleScene battle, string name)
    {
        var bytes = new List<long>(MeasuredSeconds * CampaignBattleScene.FramesPerSecond);
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredSeconds * CampaignBattleScene.FramesPerSecond; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step(battle);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        clock.Stop();
        Console.WriteLine($"{name}: {MeasuredSeconds} s of game time in {clock.Elapsed.TotalSeconds:F3} s; " +
            $"{bytes.Count(b => b > 0)} of {bytes.Count} frames allocating, {bytes.Sum()} B in all, most {bytes.Max()} B, median {bytes.Order().ElementAt(bytes.Count / 2)} B; " +
            $"{battle.Director.heroControl.listChar.Count} heroes standing");
    }
}
