using System.Diagnostics;
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Benchmarks.Battle;

/// <summary>
/// An online boss fight headless on the reference battle's fixed 1/60 s step: the shipped first world
/// boss with its modifiers (or the first clan boss of a clan) against the default team, its health in an
/// embedded boss store that another writer changes once a second while the boss client listens (one HP
/// notice per change). The heroes' health is put back every frame and the boss's stored health is huge,
/// so the fight lasts; after the entrance, 20 s of the 90-second timer warm up, then 60 s are measured
/// frame by frame: the time they take and the bytes each frame allocates (the writer's own call outside
/// the measured frame). Run with the argument "onlineboss" (world boss) or "onlineboss clan".
/// </summary>
internal static class OnlineBossFightRun
{
    private const int WarmUpSeconds = 20;
    private const int MeasuredSeconds = 60;
    private const string BossKey = "-NbenchOnlineBoss1";
    private const string ClanKey = "-NbenchClan1";
    private const double StoredHealth = 1e12;
    private const int WriteSettleMilliseconds = 60;

    public static void Run(TypeBoss type)
    {
        string folder = Path.Combine(Path.GetTempPath(), "vintrel-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        using var battle = new CampaignBattleScene();
        HeadlessHost host = battle.Host;
        using var store = new EmbeddedDatabase(Path.Combine(folder, "bosses.db"), new MainLoopDelivery(host.Engine.MainLoop.Post, new ServiceFaults()));
        using var otherPlayer = new EmbeddedDatabase(Path.Combine(folder, "bosses.db"), new MainLoopDelivery(host.Engine.MainLoop.Post, new ServiceFaults()));
        try
        {
            int notices = 0;
            string bossPath = type == TypeBoss.WorldBoss ? BossController.ROOT_WORLDBOSS + "/" + BossKey : BossController.ClanBossPath(ClanKey);
            BossController bosses = Boss(host, store, type, bossPath, () => notices++);
            GameContainer.s_Instance!.gameModeSelected = type == TypeBoss.WorldBoss ? GameMode.WorldBossMode : GameMode.ClanBossMode;
            battle.Replay();
            host.StepUntil(() => battle.Director.bossObject != null, 60f);
            host.StepUntil(() => GameController.s_Instance is { cinematicTime.Value: false }, 60f);
            var writer = new HealthWriter(otherPlayer, bossPath + "/" + BossModelData.HEALTH);
            for (int i = 0; i < WarmUpSeconds * CampaignBattleScene.FramesPerSecond; i++)
            {
                writer.OnFrame(i);
                Step(battle);
            }
            int noticesBefore = notices;
            var bytes = new List<long>(MeasuredSeconds * CampaignBattleScene.FramesPerSecond);
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < MeasuredSeconds * CampaignBattleScene.FramesPerSecond; i++)
            {
                writer.OnFrame(i);
                long before = GC.GetAllocatedBytesForCurrentThread();
                Step(battle);
                bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
            clock.Stop();
            var hud = SceneObject.FindFirst<BattleHudControl>();
            Console.WriteLine($"online {(type == TypeBoss.WorldBoss ? "world" : "clan")} boss, {battle.Director.bossObject!.GetType().Name}: {MeasuredSeconds} s of game time in {clock.Elapsed.TotalSeconds:F3} s; " +
                $"{bytes.Count(b => b > 0)} of {bytes.Count} frames allocating, {bytes.Sum()} B in all, most {bytes.Max()} B, median {bytes.Order().ElementAt(bytes.Count / 2)} B; " +
                $"{notices - noticesBefore} HP notices, damage total {bosses.healthTakeDamage:F0}, {hud?.timeLeftTotal} s left on the timer, " +
                $"{battle.Director.heroControl.listChar.Count} heroes standing");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The boss client kept across scenes (with a clan for the clan boss), the first boss row of the kind
    /// current with its stored health at <paramref name="bossPath"/>, listening for its HP.
    /// </summary>
    private static BossController Boss(HeadlessHost host, EmbeddedDatabase store, TypeBoss type, string bossPath, Action notice)
    {
        var holder = new SceneObject("Bosses");
        host.Engine.Scenes.MakePersistent(holder);
        var bosses = holder.AddComponent<BossController>();
        holder.AddComponent<BenchClan>();
        bosses.TakeTables(CSVLoad.Instance);
        bosses.Configure(store, store);
        BossConfig row = bosses.GetListBossConfig(type)[0];
        var boss = BossModelData.Open(row, type, DateTime.UtcNow, type == TypeBoss.WorldBoss ? BossKey : "");
        boss.healthCurrent = StoredHealth;
        bool seeded = false;
        store.SetRawJson(bossPath, boss.ToStoredJson(), _ => seeded = true);
        host.StepUntil(() => seeded, 10f);
        bosses.typeBossCurrent = type;
        bosses.bossCurrent = boss;
        bosses.bossConfigCurrent = row;
        bosses.healthTakeDamage = 0;
        void Changed(double hp)
        {
            bosses.bossCurrent.healthCurrent = hp;
            notice();
        }
        if (type == TypeBoss.WorldBoss)
        {
            bosses.SetActionChangeHP_WorldBoss((_, hp) => Changed(hp));
            bosses.RegisterEvent_WorldBoss();
        }
        else
        {
            bosses.SetActionChangeHP_ClanBoss(Changed);
            bosses.RegisterEvent_ClanBoss();
        }
        return bosses;
    }

    /// <summary>The player's clan as the boss client sees it; the fight asks nothing else of it.</summary>
    private sealed class BenchClan : Component, IBossSocial
    {
        public string? ClanId => ClanKey;

        public IReadOnlyList<string> MemberIds => [];

        public bool IsClanAtMaxLevel => true;

        public void AddClanExperience(int amount)
        {
        }

        public void InitBossClan(BossModelData boss, Action<BossModelData?> done) => done(boss);

        public void SubmitWorldBossDamage(double damage)
        {
        }

        public void SendBossMails(IReadOnlyList<string> receivers, int template, BossConfig boss)
        {
        }
    }

    /// <summary>Another player's client on the same store lowering the stored health at <paramref name="healthPath"/> once a second.</summary>
    private sealed class HealthWriter(EmbeddedDatabase store, string healthPath)
    {
        private double health = StoredHealth;

        public void OnFrame(int frame)
        {
            if (frame % CampaignBattleScene.FramesPerSecond != 0) return;
            health -= 1000;
            store.SetRawJson(healthPath, health.ToString("R", CultureInfo.InvariantCulture), null);
            // The store writes on its own thread: a moment for it, so the notice reaches the next frame.
            Thread.Sleep(WriteSettleMilliseconds);
        }
    }

    /// <summary>One frame, the heroes' health put back first so the timer's end cannot wear them down.</summary>
    private static void Step(CampaignBattleScene battle)
    {
        foreach (BaseCharacter hero in battle.Director.heroControl.listChar)
        {
            hero.CurrentHP = hero.baseProperties.hp = 1e12f;
        }
        battle.Step();
    }
}
