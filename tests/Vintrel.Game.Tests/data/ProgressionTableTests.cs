/*
 * Pins how level curves, timers, level-up rewards and feature unlocks are looked up once loaded.
 * Load lays its own tables over the small item tables, runs the loader and returns the fixture;
 * the tests then query fixture.Loader. Much of what is checked lies at the edges: below the first
 * row, past the last one, a kind without a row, and cells that must stop the load.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Tests.Data;

/// <summary>Experience curves, timers, level-up rewards and feature unlocks read from small tables.</summary>
public class ProgressionTableTests
{
    /// <summary>
    /// Used for characters and clans alike, which lets one set of expectations cover both lookups.
    /// </summary>
    private const string Curve = """
        Level,ExpRequire
        1,100
        2,300
        3,600
        """;

    /// <summary>
    /// The timer row with TimeType 15 shows that a number is accepted there as well as a name.
    /// </summary>
    private static DataFixture Load(bool leagueBattle = false)
    {
        var tables = SmallItemTables.Create()
            .Set("ExpCharacter", Curve)
            .Set("ExpClan", Curve)
            .Set("TimerConfig", "ID,TimeType,Value\n0,TimePower,300\n1,15,999\n2,DailyQuest,86400\n")
            .Set("LevelUpRewards", "ID,SkillPoint,MaxBeer,Reward\n1,1,30,0|200\n2,2,32,0|300_5|1|2\n")
            .Set("FeatureUnlockLang", "ID,Name1,Name2\n0,Reach level {0} for the {1},x\n1,Clear map {0},x\n")
            .Set("FeatureUnlock", "ID,ContinentID,DescriptionID,DescriptionValue,LevelMap,Level\n0,6,0,2|Blacksmith,-1,2\n13,0,1,15,15,-1\n");
        var fixture = new DataFixture(tables, leagueBattle: leagueBattle);
        fixture.Loader.LoadDataToScriptableObjects();
        return fixture;
    }

    /// <summary>
    /// A row is reached when the experience equals or exceeds its ExpRequire: 299 is still level 1
    /// and 300 is level 2. Below the first row, at 0 or 99.9, the answer is level 1, not 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99.9, 1)]
    [InlineData(100, 1)]
    [InlineData(299, 1)]
    [InlineData(300, 2)]
    [InlineData(600, 3)]
    [InlineData(1e12, 3)]
    public void Level_by_experience_takes_the_last_row_reached_and_the_first_row_below_it(double exp, int level)
    {
        CSVLoad tables = Load().Loader;
        Assert.Equal(level, tables.GetLevelCharacterByEXP(exp));
        Assert.Equal(level, tables.GetLevelClanByEXP(exp));
    }

    [Fact]
    public void Clan_requirements_fall_back_to_the_last_row_and_the_maximum_is_the_last_level()
    {
        CSVLoad tables = Load().Loader;
        // Reads the row of level + 1: level 1 gives 300. Levels 3 and 9 have no next row and get
        // the last one, 600.
        Assert.Equal([300, 600, 600, 600], new[] { 1, 2, 3, 9 }.Select(level => tables.GetEXPNextLevel(level)));
        // Reads the row of the level itself. Level 0 has no row, so it too falls back to the last
        // one and gives 600, not 0.
        Assert.Equal([600, 100, 300, 600], new[] { 0, 1, 2, 3 }.Select(level => tables.GetEXPLastEXP(level)));
        Assert.Equal(3, tables.GetLevelCharacterMax());
        Assert.Equal(3, tables.GetLevelMaxClan());
        Assert.True(tables.IsCharacterGetMaxLevel(3));
        Assert.False(tables.IsCharacterGetMaxLevel(2));
        Assert.Equal(300, tables.GetExpCharacterConfig(2).expRequire);
    }

    [Fact]
    public void A_league_battle_gets_an_empty_experience_row_whatever_the_level()
    {
        // Level 2 exists in the curve, so the zeros come from the league flag and not from a
        // failed lookup.
        ExpConfig row = Load(leagueBattle: true).Loader.GetExpCharacterConfig(2);
        Assert.Equal((0, 0.0), (row.level, row.expRequire));
    }

    [Fact]
    public void A_timer_is_the_first_row_of_its_kind_and_a_kind_without_a_row_is_zero()
    {
        CSVLoad tables = Load().Loader;
        Assert.Equal(300, tables.GetValueTimer(TimerType.TimePower));
        Assert.Equal(86400, tables.GetValueTimer(TimerType.DailyQuest));
        Assert.Equal(0, tables.GetValueTimer(TimerType.ShowRate));
    }

    [Fact]
    public void Level_up_rows_and_feature_unlocks_read_their_columns_and_fill_their_texts()
    {
        CSVLoad tables = Load().Loader;
        LevelUpReward second = tables.levelUpRewardData!.levelUpRewardList[1];
        Assert.Equal((2, 2, 32), (second.level, second.mastery, second.maxBeer));
        // The cell 0|300_5|1|2 mixes two shapes: gold has no ID (0|amount), while a material names
        // its ID first (5|ID|amount).
        Assert.Equal([(RewardType.Gold, 0, 300), (RewardType.Material, 1, 2)], second.rewardList.Select(r => (r.rewardType, r.id, r.amount)));

        FeatureUnlockData[] unlocks = tables.featureUnlockData!.featureUnlockDataList;
        Assert.Equal((FeatureUnlockType.Blacksmith, ContinentType.Limit, -1, 2), (unlocks[0].featureUnlockType, unlocks[0].continentUnlocked, unlocks[0].levelMapUnlocked, unlocks[0].levelUnlocked));
        // DescriptionValue 2|Blacksmith fills the places in order, {0} with 2 and {1} with
        // Blacksmith.
        Assert.Equal("Reach level 2 for the Blacksmith", unlocks[0].description);
        Assert.Equal((FeatureUnlockType.Continent2, ContinentType.Continent1, "Clear map 15"), (unlocks[1].featureUnlockType, unlocks[1].continentUnlocked, unlocks[1].description));
    }

    /// <summary>
    /// The cases are an unknown timer name, experience that is no number, a bad reward after a good
    /// one in the same cell, and one value for a text with two places.
    /// </summary>
    [Theory]
    [InlineData("TimerConfig", "ID,TimeType,Value\n0,Tomorrow,5\n", "TimeType")]
    [InlineData("ExpCharacter", "Level,ExpRequire\n1,lots\n", "ExpRequire")]
    [InlineData("LevelUpRewards", "ID,SkillPoint,MaxBeer,Reward\n1,1,30,0|200_9|1\n", "Reward")]
    [InlineData("FeatureUnlock", "ID,ContinentID,DescriptionID,DescriptionValue,LevelMap,Level\n0,6,0,2,-1,2\n", "DescriptionValue")]
    public void A_bad_cell_fails_the_load_naming_table_row_and_column(string table, string text, string column)
    {
        // Tables left out of MemoryTables don't fail the load, so the error can only come from the
        // one under test. Row index 0 is the first row below the header.
        var tables = new MemoryTables().Set("FeatureUnlockLang", "ID,Name1,Name2\n0,Reach level {0} for the {1},x\n").Set(table, text);
        var error = Assert.Throws<TableDataException>(() => new DataFixture(tables).Loader.LoadDataToScriptableObjects());
        Assert.Equal((CSVLoad.LinkOf(table), 0, column), (error.Table, error.RowIndex, error.Column));
    }
}
