using System.Diagnostics;
using System.Numerics;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// A mini-boss wave against a full team, headless on the reference battle's fixed 1/60 s step: each
/// mini-boss map is played up to its boss (the monsters before it put down outside the measure), the
/// heroes made sturdy so the fight lasts, 5 s of the boss fight to warm up, then 60 s of it, the boss
/// put at 45 % of its health after 15 s and at 15 % after 35 s so its skills run: the time they take
/// and the bytes each frame allocates, then the next minute (its last phase, nothing new happening)
/// the same way; first a minute of the reference battle's fight (the first map after 15 s) for
/// comparison. Run with the argument "miniboss". With "chimera" the same for the chimera and elemental
/// mini-bosses on their tower floors, each joined at its entrance by four attack-pattern monsters of its
/// continent (smart chimeras, big slimes, elementals), all of them put at 45 % after 15 s.
/// </summary>
internal static class MiniBossWaveRun
{
    private const int WarmUpSeconds = 5;
    private const int MeasuredSeconds = 60;
    private const int HalfAt = 15 * CampaignBattleScene.FramesPerSecond;
    private const int FifthAt = 35 * CampaignBattleScene.FramesPerSecond;
    private static readonly BaseProperties Lethal = new() { damage = 1e7f, criticalChance = 0f };
    private static readonly BaseProperties NoDamage = new() { damage = 0f };

    public static void Run()
    {
        using (var reference = new CampaignBattleScene())
        {
            reference.StepSeconds(15);
            Measure(reference, "0-0 reference fight", []);
        }
        foreach ((int continent, int map) in new[] { (0, 4), (0, 9), (1, 4), (1, 9) })
        {
            using var battle = new CampaignBattleScene(continent: continent, map: map);
            MiniBoss boss = ReachBoss(battle);
            battle.StepSeconds(WarmUpSeconds);
            Measure(battle, $"{continent}-{map} {boss.GetType().Name}", [boss]);
            Measure(battle, $"{continent}-{map} {boss.GetType().Name}, the next minute (last phase, steady)", []);
        }
    }

    /// <summary>The tower floors (counted from 0) of the chimera and elemental mini-bosses.</summary>
    private static readonly int[] FamilyFloors = [5, 7, 3, 13, 12];

    /// <summary>The attack-pattern family monsters that may join them: smart chimeras, big slimes, elementals.</summary>
    private static readonly MonsterType[] FamilyTypes =
        [MonsterType.Monster_23, MonsterType.Monster_24, MonsterType.Monster_31, MonsterType.Monster_32, MonsterType.Monster_36, MonsterType.Monster_40, MonsterType.Monster_61, MonsterType.Monster_62];

    private const int FamilyMonsters = 4;

    public static void RunFamilies()
    {
        foreach (int floor in FamilyFloors)
        {
            using var battle = new CampaignBattleScene(continent: TowerContinent, map: floor);
            MonsterType[] onFloor = [.. MapDataManager.s_Instance!.GetMonstersInfoInMapChosen().Select(info => info.type).Where(FamilyTypes.Contains).Distinct()];
            MiniBoss boss = ReachBoss(battle);
            List<BaseMonster> wave = [boss];
            for (int i = 0; i < FamilyMonsters && onFloor.Length > 0; i++)
            {
                BaseMonster monster = battle.Director.SpawnExtraMonster(onFloor[i % onFloor.Length], boss.levelCharacter, new Vector3(2f + i, 5f, 17f + 2f * i))!;
                monster.baseProperties.hp = monster.CurrentHP = monster.baseProperties.hp * 20f;
                wave.Add(monster);
            }
            battle.StepSeconds(WarmUpSeconds);
            string joined = wave.Count > 1 ? " and " + string.Join(", ", wave.Skip(1).Select(m => m.GetType().Name)) : " (no family monster on its floor)";
            Measure(battle, $"tower {floor} {boss.GetType().Name}{joined}", wave);
            Measure(battle, $"tower {floor} {boss.GetType().Name}, the next minute (last phases, steady)", []);
        }
    }

    private const int TowerContinent = 5;

    /// <summary>A minute of the fight: the monsters put at 45 % after 15 s (the mini-boss at 15 % after 35 s), bytes per frame.</summary>
    private static void Measure(CampaignBattleScene battle, string name, IReadOnlyList<BaseMonster> lowered)
    {
        {
            var bytes = new List<long>(MeasuredSeconds * CampaignBattleScene.FramesPerSecond);
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < MeasuredSeconds * CampaignBattleScene.FramesPerSecond; i++)
            {
                foreach (BaseMonster monster in lowered)
                {
                    if (i == HalfAt || (i == FifthAt && monster is MiniBoss))
                    {
                        monster.CurrentHP = monster.baseProperties.hp * (i == HalfAt ? 0.45f : 0.15f);
                        monster.TakeDamage(NoDamage, 1, null);
                    }
                }
                long before = GC.GetAllocatedBytesForCurrentThread();
                battle.Step();
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
            clock.Stop();
            Console.WriteLine($"{name}: {MeasuredSeconds} s of game time in {clock.Elapsed.TotalSeconds:F3} s; " +
                $"{bytes.Count(b => b > 0)} of {bytes.Count} frames allocating, {bytes.Sum()} B in all, most {bytes.Max()} B, median {bytes.Order().ElementAt(bytes.Count / 2)} B; " +
                $"{battle.Director.enemyControl.listChar.Count} enemies");
        }
    }

    /// <summary>Puts down every monster before the boss as it comes and waits out the entrance; the heroes get health enough for the minute.</summary>
    private static MiniBoss ReachBoss(CampaignBattleScene battle)
    {
        HeadlessHost host = battle.Host;
        host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 60f);
        foreach (BaseCharacter hero in battle.Director.heroControl.listChar)
        {
            hero.baseProperties.hp = hero.CurrentHP = 1e7f;
        }
        MiniBoss? boss = null;
        host.StepUntil(() =>
        {
            boss = battle.Director.enemyControl.listChar.OfType<MiniBoss>().FirstOrDefault();
            foreach (BaseCharacter monster in battle.Director.enemyControl.listChar.Where(m => m is not MiniBoss).ToList())
            {
                monster.TakeDamage(Lethal, 1, null);
            }
            return boss != null && GameController.s_Instance is { cinematicTime.Value: false };
        }, 300f);
        boss!.baseProperties.hp = boss.CurrentHP = boss.baseProperties.hp * 20f;
        return boss;
    }
}
