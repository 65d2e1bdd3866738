using System.Diagnostics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Framework;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// A league fight of five against five headless on the reference battle's fixed 1/60 s step: a hero of
/// every class against the sparring opponent's five; both teams line up and count down, every fighter
/// is then made sturdy so the fight lasts, 10 s of it warm up, then three minutes are measured frame by
/// frame: the time they take and the bytes each frame allocates. Run with the argument "league".
/// </summary>
internal static class LeagueFightRun
{
    private const int WarmUpSeconds = 10;
    private const int MeasuredSeconds = 60;
    private const int Minutes = 3;
    private const float Sturdy = 1e8f;

    public static void Run()
    {
        using var battle = new CampaignBattleScene(league: true);
        int countdowns = 0;
        EventDispatcher.s_Instance.RegisterListener(EventID.DoneLeagueCountDown, _ => countdowns++);
        battle.Host.StepUntil(() => countdowns > 0, 60f);
        CharController director = battle.Director;
        foreach (BaseCharacter fighter in director.heroControl.listChar.Concat(director.enemyControl.listChar))
        {
            fighter.baseProperties.hp = fighter.CurrentHP = Sturdy;
        }
        battle.StepSeconds(WarmUpSeconds);
        for (int minute = 1; minute <= Minutes; minute++) Measure(battle, $"league 5 against 5, minute {minute}");
    }

    private static void Measure(CampaignBattleScene battle, string name)
    {
        var bytes = new List<long>(MeasuredSeconds * CampaignBattleScene.FramesPerSecond);
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredSeconds * CampaignBattleScene.FramesPerSecond; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            battle.Step();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        clock.Stop();
        CharController director = battle.Director;
        int skills = EnemyAutoSkillTracking.s_Instance?.enemySkillTrack.Values.Count(record => record.m_UsedSkilBefore) ?? 0;
        Console.WriteLine($"{name}: {MeasuredSeconds} s of game time in {clock.Elapsed.TotalSeconds:F3} s; " +
            $"{bytes.Count(b => b > 0)} of {bytes.Count} frames allocating, {bytes.Sum()} B in all, most {bytes.Max()} B, median {bytes.Order().ElementAt(bytes.Count / 2)} B; " +
            $"{director.heroControl.listChar.Count} heroes, {director.enemyControl.listChar.Count} opponents, {skills} opponent classes have used their skill");
    }
}
