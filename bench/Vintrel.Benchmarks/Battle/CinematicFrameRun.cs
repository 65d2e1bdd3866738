using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Story;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// The bytes each frame of a mini-boss cinematic allocates, headless on the reference battle's fixed
/// 1/60 s step: map 0-4 played up to its queen bee's entrance (the monsters before it put down, the
/// heroes made sturdy), every frame of that first cinematic, then a second request in the same battle
/// (its sequence built before the measure, from the tweens the first gave back) and every frame of it.
/// Run with the argument "cinematic".
/// </summary>
internal static class CinematicFrameRun
{
    private static readonly BaseProperties Lethal = new() { damage = 1e7f, criticalChance = 0f };

    public static void Run()
    {
        using var battle = new CampaignBattleScene(continent: 0, map: 4);
        HeadlessHost host = battle.Host;
        host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 60f);
        foreach (BaseCharacter hero in battle.Director.heroControl.listChar)
        {
            hero.baseProperties.hp = hero.CurrentHP = 1e7f;
        }
        CinematicController cinematic = SceneObject.FindFirst<CinematicController>()!;
        host.StepUntil(() =>
        {
            foreach (BaseCharacter monster in battle.Director.enemyControl.listChar.OfType<BaseMonster>().Where(m => m.monsterType != battle.Director.miniBossType).ToList())
            {
                monster.TakeDamage(Lethal, 1, null);
            }
            return cinematic.Running > 0;
        }, 300f);
        Measure(battle, cinematic, "first cinematic");

        GameController game = GameController.s_Instance!;
        game.cinematicTime.Value = true;
        game.cameraCanAction!.Trigger().SetValue(CinematicType.MiniBoss);
        Measure(battle, cinematic, "second cinematic");
    }

    private static void Measure(CampaignBattleScene battle, CinematicController cinematic, string name)
    {
        var bytes = new List<long>();
        while (cinematic.Running > 0)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            battle.Step();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Console.WriteLine(string.Join(" ", bytes.Select((b, i) => (b, i)).Where(p => p.b > 0).Select(p => $"{p.i}:{p.b}")));
        Console.WriteLine($"{name}: {bytes.Count} frames, {bytes.Count(b => b > 0)} allocating, {bytes.Sum()} B in all, most {bytes.DefaultIfEmpty().Max()} B");
    }
}
