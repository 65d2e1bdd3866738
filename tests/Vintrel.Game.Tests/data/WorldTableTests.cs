/*
 * Tests how waves, monsters, continents, maps and stages are read from small CSV texts and looked
 * up or edited afterwards. Numbered columns such as TimeWait1 and Enemy1 are paired by number, and
 * a run ends at the first gap or at the shorter side. The continent test uses a full loader, while
 * most others build a row object or table object directly from parsed rows.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data;

public class WorldTableTests
{
    private static List<CsvRow> Rows(string text) => CSVReader.GetListFromContent(text.ReplaceLineEndings("\n"));

    /// <summary>
    /// Three waits against two enemies give 2. In the second table TimeWait2 is missing, so that
    /// run ends at 1 despite the three enemies. With neither column the wave is empty.
    /// </summary>
    [Theory]
    [InlineData("ID,TimeWait1,TimeWait2,TimeWait3,Enemy1,Enemy2\n0,1,1,1,0|1|1,1|1|2", 2)]
    [InlineData("ID,TimeWait1,TimeWait3,Enemy1,Enemy2,Enemy3\n0,1,1,0|1|1,1|1|2,2|1|3", 1)]
    [InlineData("ID\n0", 0)]
    public void A_wave_has_as_many_monsters_as_the_shorter_run_of_its_counted_columns(string table, int monsters) =>
        Assert.Equal(monsters, new WaveMonster(Rows(table)[0]).monsterAppears.Length);

    /// <summary>
    /// The pieces are type, level and position, and an unreadable or missing one becomes 0 without
    /// spoiling the others. Positions 11 and 0 are logged when written in the text, but a position
    /// that is absent is not, although it also reads as 0.
    /// </summary>
    [Theory]
    [InlineData("3|7|11", MonsterType.Monster_3, 7, 11, true)]
    [InlineData("3|x|2", MonsterType.Monster_3, 0, 2, false)]
    [InlineData("3", MonsterType.Monster_3, 0, 0, false)]
    [InlineData("x|4|0", MonsterType.Monster_0, 4, 0, true)]
    public void A_monster_text_reads_each_piece_alone_and_logs_a_position_out_of_range(string text, MonsterType type, int level, int position, bool logged)
    {
        var data = new DataFixture();
        var monster = new MonsterInfo(text);
        Assert.Equal((type, level, position), (monster.type, monster.level, monster.position));
        // The out-of-range position is kept as read; the log line is the sole sign of it.
        Assert.Equal(logged, data.Logged.Contains("Wrong position enemies " + position));
    }

    [Fact]
    public void A_copied_appearance_levels_up_alone()
    {
        var wave = new WaveMonster(Rows("ID,TimeWait1,Enemy1\n4,0.5,6|3|2")[0]);
        var copy = new MonsterAppear(wave.monsterAppears[0]);
        copy.UpdateLevelMonster(2);
        // The copy goes from level 3 to 5 while the source stays at 3, so the copy must own its
        // monster info and not share it.
        Assert.Equal((5, 3, 0.5f), (copy.monsterInfo.level, wave.monsterAppears[0].monsterInfo.level, copy.timeWaitNextMonster));
    }

    [Fact]
    public void Continents_are_found_by_id_and_keep_the_name_of_the_language_they_were_loaded_in()
    {
        // The rows are stored in the order 1, 0, 2, so a lookup that confused id with position
        // would return the wrong continent.
        var tables = new MemoryTables()
            .Set("ContinentsLang", "ID,Name1,Name2\n0,Forest,Bosque\n1,Ruins,Ruinas\n2,Tower,Torre")
            .Set("Continents", "ID,IdMaps\n1,3|4|5\n0,0|1|2\n2,6");
        var data = new DataFixture(tables);
        // The language has to be set before Init, because the continent's name is filled in during
        // the load.
        data.Startup.Language = 1;
        data.Loader.Init();
        Assert.Equal("Bosque", data.Loader.GetContinent(ContinentType.Continent1).name);
        data.Loader.m_IndexLang = 0;
        // The stored name does not follow a later language change, whereas GetContinentName reads
        // the text table with the current language.
        Assert.Equal("Bosque", data.Loader.GetContinent(ContinentType.Continent1).name);
        Assert.Equal("Forest", data.Loader.GetContinentName(ContinentType.Continent1));

        Assert.Equal(ContinentType.Continent2, data.Loader.GetFirstContinent());
        Assert.Equal(ContinentType.Continent2, data.Loader.GetLastContinent());
        // Next means the following row, not the following id: after id 1 comes the row with id 0.
        Assert.Equal(ContinentType.Continent1, data.Loader.GetNextContinent(ContinentType.Continent2));
        // There is no row for Continent4, and the lookup answers with the first row, whose maps
        // start at 3.
        Assert.Equal(3, data.Loader.GetContinent(ContinentType.Continent4).lstIdMaps[0]);
        Assert.Equal((0, 2, 3, 1), (data.Loader.GetFirstMapInContinent(ContinentType.Continent1), data.Loader.GetLastMapInContinent(ContinentType.Continent1),
            data.Loader.GetAmountMapsInContinent(ContinentType.Continent1), data.Loader.GetIDMapFromLevelMap(ContinentType.Continent1, 1)));
    }

    [Fact]
    public void A_map_pairs_its_counted_stage_columns_and_parses_its_rewards()
    {
        _ = DataFixture.WithSmallItems(); // item rewards name ids of the loaded item tables
        Map map = new(Rows("ID,IdEnvironments,IdDialouge,IdDialougeEnd,EXP,PowerRequired,TimeWait1,IdStage1,TimeWait2,IdStage2,IdStage3,Reward1,Reward2\n"
            + "7,2,-1,3,40,4,2,10,1.5,11,12,0|100|100,5|2|2|60")[0], CSVLoad.Instance);
        // IdStage3 has no TimeWait3 beside it, so stage 12 is left out.
        Assert.Equal([(2f, 10), (1.5f, 11)], map.stagesBegin.Select(s => (s.timeWaitNextWave, s.idWave)));
        Assert.Equal([RewardType.Gold, RewardType.Material], map.rewards.Select(r => r.rewardType));
        Assert.Equal((7, 2, -1, 3, 40, 4), (map.idMap, map.idEnvir, map.idDialouge, map.idDialougeEnd, map.exp, map.powerRequired));

        var error = Assert.Throws<TableDataException>(() => new Map(Rows("ID,IdEnvironments,IdDialouge,IdDialougeEnd,EXP,PowerRequired,Reward1\n0,0,0,0,0,0,9|1")[0], CSVLoad.Instance));
        // A reward cell that cannot be read stops the map with an error that names the numbered
        // column.
        Assert.Equal("Reward1", error.Column);
    }

    [Fact]
    public void Removing_a_step_or_a_monster_that_is_not_there_changes_nothing()
    {
        var waves = new WavesScriptableObject();
        waves.LoadDataFromCSV(Rows("ID,TimeWait1,Enemy1,TimeWait2,Enemy2\n0,1,1|1|1,1,2|1|2"));
        // Position 5 does not exist and the call is ignored. The next call removes position 0,
        // which leaves the second monster.
        waves.RemoveMonster(0, 5);
        waves.RemoveMonster(0, 0);
        Assert.Equal([MonsterType.Monster_2], waves.lstWaveMonsters[0].monsterAppears.Select(a => a.monsterInfo.type));
        var stages = new StagesScriptableObject();
        stages.LoadDataFromCSV(Rows("ID,TimeWait1,IdWave1,TimeWait2,IdWave2\n0,1,4,1,5"));
        // Waves are removed by wave id, not by position: 9 matches nothing, and 4 removes the
        // first step although the list has just two.
        stages.RemoveWave(0, 9);
        stages.RemoveWave(0, 4);
        Assert.Equal([5], stages.lstStageMonsters[0].wavesBegin.Select(w => w.idWave));
        Assert.Null(stages.GetStageMonsterData(3));
    }
}
