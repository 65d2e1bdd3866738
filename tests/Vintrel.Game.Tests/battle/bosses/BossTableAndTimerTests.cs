/*
 * Covers two things the boss fights depend on: the table that maps a map key such as "1-5" to its
 * boss, and the timer that turns a countdown into phase flags. The table is tested with rows made
 * in code and with the shipped data read through the real loader. The timer tests load a small
 * game scene with a chosen game mode, then set the countdown or the flags by hand and watch what
 * the timer or a boss tree makes of them.
 */
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The boss table's lookups and the phase timer of the timed boss fights.</summary>
public sealed class BossTableAndTimerTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for every test, so this runs after each one. It
    /// shuts down the last fixture made, which is why tests can drop theirs without disposing of
    /// it.
    /// </summary>
    public void Dispose() => DataFixture.ShutDownLast();

    [Fact]
    public void The_boss_table_answers_by_map_key_first_row_first_and_by_type_from_the_big_bosses_only()
    {
        var table = new BossAppearance
        {
            mapHaveMiniBoss = { Row("1-5", MonsterType.Monster_7, "Queen"), Row("1-5", MonsterType.Monster_8, "Second") },
            mapHaveBoss = { Row("1-15", MonsterType.Monster_9, "Warden") },
        };
        Assert.True(table.HaveMiniBoss("1-5"));
        Assert.Equal(MonsterType.Monster_7, table.GetMiniBossType("1-5"));
        Assert.Equal("Queen", table.GetMiniBossName("1-5"));
        Assert.Equal("Queen text", table.GetMiniBossDescription("1-5"));
        Assert.False(table.HaveBoss("1-5"));
        Assert.Equal("Warden", table.GetBossNameByType(MonsterType.Monster_9));
        // The same type does have a name in the mini boss list, but the lookup by type searches
        // the big bosses only and answers with an empty string.
        Assert.Equal(string.Empty, table.GetBossNameByType(MonsterType.Monster_7));

        // A key no row has, or one that differs only in case or spacing.
        foreach (string key in new[] { "9-9", "1-05", " 1-5", "" })
        {
            Assert.False(table.HaveMiniBoss(key) || table.HaveBoss(key));
            // Limit is the answer for "no boss here", so callers have to check for it before using
            // the type.
            Assert.Equal(MonsterType.Limit, table.GetBossType(key));
            Assert.Equal(MonsterType.Limit, table.GetMiniBossType(key));
            Assert.Equal(string.Empty, table.GetBossName(key) + table.GetMiniBossName(key) + table.GetBossDescription(key));
        }
    }

    [Fact]
    public void The_shipped_table_puts_two_mini_bosses_and_a_big_boss_on_every_continent()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        var fixture = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        fixture.Loader.Init();
        BossAppearance table = BossAppearance.FromRows(fixture.Loader.GetDataCSV(CSVLoad.LinkOf(BossAppearance.TABLE_NAME)));

        for (int continent = 1; continent <= 5; continent++)
        {
            Assert.True(table.HaveMiniBoss($"{continent}-5"));
            Assert.True(table.HaveMiniBoss($"{continent}-10"));
            Assert.True(table.HaveBoss($"{continent}-15"));
            Assert.False(table.HaveBoss($"{continent}-1") || table.HaveMiniBoss($"{continent}-1"));
        }
        Assert.Equal(MonsterType.Monster_7, table.GetMiniBossType("1-5"));
        Assert.NotEqual(string.Empty, table.GetBossName("1-15"));
    }

    /// <summary>
    /// A countdown that moves only when a test sets it. Its first value of 90 is the total from
    /// which the fractions are taken.
    /// </summary>
    private sealed class Countdown : Component, IBossFightCountdown
    {
        public int timeLeftTotal { get; set; } = 90;
    }

    /// <summary>
    /// Prepares a fight in the given mode. The hub is made persistent to outlive the scene change,
    /// and the mode is set before loading because the timer comes to life inside the scene. Both
    /// results are filled in by the scene's callback, so they exist only after the load and its
    /// frames have run.
    /// </summary>
    private static (DataFixture Fixture, Countdown Hud, BossTimeControl Timer) Fight(GameMode mode)
    {
        var fixture = new DataFixture();
        fixture.Host.Engine.Scenes.MakePersistent(new SceneObject("Hub").AddComponent<MonobehaviourManager>().SceneObject);
        new SceneObject("GameContainer").AddComponent<GameContainer>().gameModeSelected = mode;
        Countdown? hud = null;
        BossTimeControl? timer = null;
        fixture.Host.RegisterScene((int)SceneID.GamePlay, "GamePlay", _ =>
        {
            hud = new SceneObject("HUD").AddComponent<Countdown>();
            timer = new SceneObject("Boss").AddComponent<BossTimeControl>();
        });
        SceneLoader.s_Instance.LoadScene(SceneID.GamePlay);
        fixture.Host.StepFrames(3);
        return (fixture, hud!, timer!);
    }

    [Fact]
    public void In_a_world_boss_fight_the_time_flags_turn_true_as_the_countdown_passes_their_fraction()
    {
        var (fixture, hud, timer) = Fight(GameMode.WorldBossMode);
        DataProperty<bool> half = timer.TimeLess(0.5f);
        DataProperty<bool> fifth = timer.TimeLess(0.2f);
        // Asking twice for the same fraction gives the same flag object, so a tree and a test can
        // share it.
        Assert.Same(half, timer.TimeLess(0.5f));
        fixture.Host.StepUntil(() => timer.useConditionTime.Value, 5f);

        // With a total of 90 the limits are 45 and 18. The flags turn on at the limit itself,
        // unlike the strict health thresholds: 46 and 19 are still too early.
        foreach ((int left, bool halfFlag, bool fifthFlag) in new[] { (46, false, false), (45, true, false), (19, true, false), (18, true, true) })
        {
            hud.timeLeftTotal = left;
            // The wait of a little over a second lets the timer notice the new value before the
            // flags are read.
            fixture.Host.StepSeconds(1.1f);
            Assert.Equal((halfFlag, fifthFlag), (half.Value, fifth.Value));
        }
    }

    [Fact]
    public void Outside_the_timed_boss_fights_the_flags_and_the_switch_stay_false()
    {
        var (fixture, hud, timer) = Fight(GameMode.VintrelMode);
        DataProperty<bool> half = timer.TimeLess(0.5f);
        hud.timeLeftTotal = 1;
        fixture.Host.StepSeconds(3f);
        Assert.False(timer.useConditionTime.Value);
        Assert.False(timer.checkBossTime);
        Assert.False(half.Value);
    }

    [Fact]
    public void With_the_time_switch_on_a_phase_ends_on_its_time_flag_whatever_the_health()
    {
        var (_, _, timer) = Fight(GameMode.VintrelMode);
        var boss = new PhasedBoss();
        var tree = boss.Build(timer);
        // The timer raises no flags in this mode, so the test sets the half flag itself. With the
        // switch off the tree ignores it for eight ticks.
        timer.TimeLess(0.5f).Value = true;
        BossPhasePatternTests.Tick(tree, 8);
        Assert.DoesNotContain("special1", boss.Log);

        timer.useConditionTime.Value = true;
        BossPhasePatternTests.Tick(tree, 4);
        Assert.Contains("special1", boss.Log);
        // Only the half flag was raised, so the tree must stop in the second phase and not run
        // through to the next transition.
        Assert.DoesNotContain("special2", boss.Log);
    }

    private static BossAppearanceData Row(string map, MonsterType type, string name) =>
        new() { map = map, monsterType = type, bossName = name, bossDescription = name + " text" };
}
