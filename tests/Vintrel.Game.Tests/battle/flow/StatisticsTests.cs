/*
 * Feeds a battle's events to an EndGameControl and checks the integer keys that come out when the
 * result is submitted. The constructor loads the tables, puts the container, the continent state
 * and the control in a scene, and steps once. A test then sets the mode, submits deaths and
 * finally the result, because SubmitGameResult turns the counts so far into keys. KeyRecorder
 * gathers the keys in order for comparison. The game objects are reached through static instances,
 * so Dispose tears them down after each test.
 */
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Startup;
using Vintrel.Game.Tests.Data;

using Vintrel.Game.Tests.Progression;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>The battle statistics over the shipped tables, reported to the quest manager.</summary>
[Collection(ProcessStatics.Name)]
public sealed class StatisticsTests : IDisposable
{
    private readonly DataFixture fixture;
    private readonly EndGameControl stats;
    private readonly ContinentStateManager continents;
    private readonly KeyRecorder recorder;

    public StatisticsTests()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        fixture = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        fixture.Loader.Init();
        GameRecordNeighbours.Install();
        recorder = new KeyRecorder();
        new SceneObject("Container").AddComponent<GameContainer>();
        continents = new SceneObject("Continents").AddComponent<ContinentStateManager>();
        stats = new SceneObject("Statistics").AddComponent<EndGameControl>();
        // The tables are assigned before the step below, so the component has them when its first
        // frame runs.
        stats.tables = fixture.Loader;
        fixture.Host.Step();
    }

    public void Dispose()
    {
        recorder.Dispose();
        DataFixture.ShutDownLast();
    }

    private IReadOnlyList<int[]> Keys => recorder.Keys;

    /// <summary>
    /// Takes the first type, in enum order, whose table row has the rarity. Limit is ruled out
    /// before the lookup, so no rarity is asked for it. First throws if no type matches, and the
    /// tables must already be loaded.
    /// </summary>
    private static MonsterType OfRarity(RarityType rarity) =>
        Enum.GetValues<MonsterType>().First(type => type != MonsterType.Limit && CSVLoad.Instance.GetMonsterRarity(type) == rarity);

    [Fact]
    public void A_campaign_win_reports_its_battle_key_then_one_kill_key_per_type_in_first_kill_order()
    {
        GameContainer.s_Instance!.gameModeSelected = GameMode.QuestMode;
        continents.SetData(ContinentType.Continent2, 2);
        MonsterType rare = OfRarity(RarityType.Rare), uncommon = OfRarity(RarityType.Uncommon);
        stats.SubmitStartGame();
        // The key ends in 95, so the fraction of 95.7 seconds is dropped, not rounded up to 96.
        fixture.Host.StepSeconds(95.7f);
        stats.SubmitEndGame();
        fixture.Host.StepSeconds(3f); // the clock has stopped
        stats.SubmitHeroDie();
        // Rare is killed first and three times in all, uncommon once in between. The kills must be
        // grouped into two keys with counts 3 and 1, rare leading because it fell first.
        foreach (MonsterType type in new[] { rare, uncommon, rare, rare })
        {
            stats.SubmitMonsterDie(type);
        }

        stats.SubmitGameResult(GameResult.Win);

        Assert.Equal(GameResult.Win, stats.GetGameResult());
        Assert.Equal(
            [
                [0, 2, 3, 1, 1, 95],
                [9, 8, 0, 1, (int)RarityType.Rare, (int)rare, 3],
                [9, 8, 0, 0, (int)RarityType.Uncommon, (int)uncommon, 1],
            ],
            Keys);
    }

    [Fact]
    public void A_later_battle_counts_and_classes_its_kills_afresh_whatever_the_last_one_killed()
    {
        // This mode has no battle key, so the comparison below sees kill keys alone.
        GameContainer.s_Instance!.gameModeSelected = GameMode.VintrelMode;
        MonsterType rare = OfRarity(RarityType.Rare), uncommon = OfRarity(RarityType.Uncommon);
        stats.SubmitMonsterDie(uncommon);
        stats.SubmitMonsterDie(uncommon);
        stats.SubmitGameResult(GameResult.Win);
        // Switching the object off and on separates the two battles while the same component stays
        // in use.
        stats.SceneObject.SetActive(false);
        stats.SceneObject.SetActive(true);
        // The recorder keeps the first battle's keys, so their number is noted and skipped later.
        int firstBattleKeys = Keys.Count;

        // The order is now reversed. Counts carried over would give uncommon 3 instead of 1, and
        // an order carried over would put it ahead of rare.
        stats.SubmitMonsterDie(rare);
        stats.SubmitMonsterDie(uncommon);
        stats.SubmitGameResult(GameResult.Win);

        Assert.Equal(
            [
                [9, 8, 0, 1, (int)RarityType.Rare, (int)rare, 1],
                [9, 8, 0, 0, (int)RarityType.Uncommon, (int)uncommon, 1],
            ],
            Keys.Skip(firstBattleKeys));
    }

    /// <summary>
    /// Each row holds a mode, a result and the battle key expected, with null for none. The numbers
    /// follow from the test's fixed setup: in the first row 1 and 5 come from Continent1 and map 4
    /// plus one, 0 is the loss, 2 the hero deaths, and the last 0 the clock that was not started.
    /// </summary>
    public static IEnumerable<object[]> BattleKeys => new TheoryData<GameMode, GameResult, int[]?>
    {
        { GameMode.QuestMode, GameResult.Lose, [0, 1, 5, 0, 2, 0] },
        { GameMode.LeagueMode, GameResult.Win, [3, 1, 2, 0] },
        { GameMode.LeagueMode, GameResult.Lose, [3, 0, 2, 0] },
        { GameMode.TOEMode, GameResult.Win, [4, 1, 2, 4, 0] },
        { GameMode.WorldBossMode, GameResult.Lose, [8, 0, 0, 0, 2, 0] },
        { GameMode.ClanBossMode, GameResult.Win, [8, 0, 1, 1, 2, 0] },
        { GameMode.VintrelMode, GameResult.Lose, null },
        { GameMode.QuestMode, GameResult.DefaultValue, null },
    };

    [Theory]
    [MemberData(nameof(BattleKeys))]
    internal void Each_mode_reports_its_battle_key_and_a_loss_reports_no_kill_keys(GameMode mode, GameResult result, int[]? battleKey)
    {
        GameContainer.s_Instance!.gameModeSelected = mode;
        continents.SetData(ContinentType.Continent1, 4);
        stats.SubmitHeroDie();
        stats.SubmitHeroDie();
        stats.SubmitMonsterDie(MonsterType.Monster_1);

        stats.SubmitGameResult(result);

        int[][] expected = battleKey == null ? [] : [battleKey];
        // One monster type was killed, so a win adds exactly one kill key after the battle key. It
        // is checked apart from the rest; on a loss the whole list must match, which shows that
        // the kill went unreported.
        if (result == GameResult.Win)
        {
            // The third value of a kill key tells clan boss kills from those of the other modes.
            int kind = mode == GameMode.ClanBossMode ? (int)QuestKindOfMonster.ClanBoss : (int)QuestKindOfMonster.Nomal;
            Assert.Equal(kind, Keys[^1][2]);
            Assert.Equal(expected, Keys.Take(Keys.Count - 1));
        }
        else
        {
            Assert.Equal(expected, Keys);
        }
    }

    [Fact]
    public void A_win_outside_the_modes_with_a_battle_key_reports_the_kill_keys_only()
    {
        GameContainer.s_Instance!.gameModeSelected = GameMode.VintrelMode;
        stats.SubmitMonsterDie(MonsterType.Monster_2);
        stats.SubmitGameResult(GameResult.Win);
        // Single fails on zero or several keys, and the leading 9 marks the one left as a kill
        // key.
        Assert.Equal(9, Assert.Single(Keys)[0]);
    }

    [Fact]
    public void The_clock_counts_game_time_stands_still_while_paused_and_keeps_up_in_slow_motion()
    {
        stats.SubmitStartGame();
        fixture.Host.Engine.Time.TimeScale = 0f;
        fixture.Host.StepSeconds(5f);
        Assert.Equal(0f, stats.timeOfGame);

        fixture.Host.Engine.Time.TimeScale = 0.1f;
        double expected = 0;
        // Many tiny steps would expose a clock that loses small increments. The reference is
        // summed in double from each frame's DeltaTime, and both must agree to three decimals.
        for (int frame = 0; frame < 40000; frame++)
        {
            fixture.Host.Step();
            expected += fixture.Host.Engine.Time.DeltaTime;
        }
        Assert.Equal(expected, stats.timeOfGame, 3);
    }
}
