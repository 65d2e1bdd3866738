/*
 * Checks how hero, enemy and boss rows become game data, from single growth cells up to whole
 * tables. Rows and Row turn short texts into parsed CSV rows, which the tests pass straight to the
 * readers under test. Tests that need lookups or sprites put a table into a DataFixture and load
 * just that one through its loader. Boss builds one boss from a line of cells in the order of
 * BossHeader.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data;

public class CharacterTableTests
{
    /// <summary>
    /// There is no ID column here: a hero's id comes from the Class cell.
    /// </summary>
    private const string HeroHeader = "Class,Type,Description,HP,ValueHP,ValueDamage";

    private static List<CsvRow> Rows(string text) => CSVReader.GetListFromContent(text.ReplaceLineEndings("\n"));

    /// <summary>
    /// The first cell must not be empty, because the reader drops such a line and there would be no
    /// row to take.
    /// </summary>
    private static CsvRow Row(string header, string cells) => Rows(header + "\n" + cells)[0];

    /// <summary>
    /// A missing second piece and an unreadable one differ: "5" has the denominator 0, while "5|x"
    /// has 1. The zero-denominator test below builds on this.
    /// </summary>
    [Theory]
    [InlineData("5", 5f, 0f)]
    [InlineData("5|x", 5f, 1f)]
    [InlineData("x|2", 1f, 2f)]
    [InlineData("0.25|4", 0.25f, 4f)]
    public void A_growth_cell_reads_value_and_denominator_and_a_bad_piece_reads_one(string cell, float value, float denominator) =>
        Assert.Equal((value, denominator), CharactersScriptableObject.GetFloat(Row("A,V", "a," + cell), "V"));

    [Fact]
    public void A_growth_cell_of_three_pieces_is_a_data_error_of_its_column()
    {
        var error = Assert.Throws<TableDataException>(() => CharactersScriptableObject.GetFloat(Row("A,V", "a,1|2|3"), "V"));
        Assert.Equal("V", error.Column);
    }

    /// <summary>
    /// "5" under ValueHP fails because its missing denominator reads 0, just like the written 0 in
    /// "0.1|0". "2|x" passes because its bad piece reads 1, and the attack speed and critical
    /// chance cells pass although they have no denominator.
    /// </summary>
    [Theory]
    [InlineData("ValueHP", "5", true)]
    [InlineData("ValueDamage", "0.1|0", true)]
    [InlineData("ValueDefense", "2|x", false)]
    [InlineData("ValueATKSpeed", "0.01", false)]
    [InlineData("ValueCriticalChance", "0.02", false)]
    public void A_zero_denominator_fails_only_where_the_growth_divides_by_it(string column, string cell, bool fails)
    {
        CsvRow row = Row("ID," + column, "0," + cell);
        if (fails)
        {
            // The error must carry the column and the row index, so that a bad growth cell can be
            // found in its table.
            var error = Assert.Throws<TableDataException>(() => CharactersScriptableObject.LoadProperties(row));
            Assert.Equal((column, 0), (error.Column, error.RowIndex));
        }
        else
        {
            Assert.NotNull(CharactersScriptableObject.LoadProperties(row).coefficent);
        }
    }

    [Fact]
    public void Heroes_are_read_by_class_and_keep_only_the_growth_they_carry()
    {
        var heroes = new HeroesScriptableObject();
        heroes.LoadDataFromCSV(Rows($"{HeroHeader}\nKnight,0,Shield,600,0.1|20,0.2|10\nArcher,1,Bow,400,,0.1|30\n4,1,Staff,300,,"));
        CharacterInfomation archer = heroes.lstCharacters[1];
        // Archer's id 2 follows from the class name: both its position and its Type cell are 1.
        Assert.Equal(("Archer", 2, "Bow", 400f), (archer.name, archer.id, archer.description, archer.baseProps.hp));
        Assert.NotNull(archer.baseProps.coefficent);
        // The growth object exists because ValueDamage is filled, but the part for the empty
        // ValueHP cell stays null, so callers must check each part.
        Assert.Null(archer.baseProps.coefficent!.valueHP);
        Assert.Equal(30f, archer.baseProps.coefficent.valueDamage!.denominator);
        // A class written as a number is taken as the id, and its text serves as the name.
        Assert.Equal((4, "4"), (heroes.lstCharacters[2].id, heroes.lstCharacters[2].name));
        // The header has no damage column, and the missing value reads as 0 instead of failing.
        Assert.Equal(0f, heroes.lstCharacters[2].baseProps.damage);
    }

    [Fact]
    public void An_enemy_takes_the_portrait_of_its_row_whatever_its_id()
    {
        // The IDs 7 and 3 differ from the positions 0 and 1 on purpose, so a lookup by ID would
        // miss.
        var data = new DataFixture(new MemoryTables().Set("Enemies", "ID,Name,Type,Rarity,IdSkill\n7,Slime,0,0,0\n3,Bee,0,2,0"));
        data.Loader.LoadData(data.Loader.enemyData);
        // PositionSprites names a sprite by list and index, so "/1" proves that the row's position
        // was used and not its ID 3.
        Assert.Equal("spritesEnemies/1", data.Loader.GetListDataMonster()[1].sprite);
        Assert.Equal(RarityType.Rare, data.Loader.GetMonsterRarity(MonsterType.Monster_1));
        // Monster types without a row, even a negative one, answer 0 instead of throwing.
        Assert.Equal(0, data.Loader.GetRarityMonsterByType(MonsterType.Monster_2));
        Assert.Equal(0, data.Loader.GetRarityMonsterByType(MonsterType.Limit));
        Assert.Equal(0, data.Loader.GetRarityMonsterByType((MonsterType)(-1)));
        Assert.Equal("Bee", data.Loader.GetMonsterName(1));
    }

    /// <summary>
    /// The cells given to Boss are matched to these names by position, so a column added here must
    /// be added to each boss row in the tests below.
    /// </summary>
    private const string BossHeader = "ID,Type,Name,IdSkill,HP,TimeLife,LevelRequire,PriceParticipant,ExpClan,Resource,Rarity,RewardLose,RewardWin,"
        + "Elementary,IncreaseATK,IncreaseDebuff,DecreaseDMGDealt,DebuffImmuned,SkillDMGAbsorded,DecreaseSeft,Forbidden";

    private static BossConfig Boss(string cells) => new(Row(BossHeader, cells), new DataFixture().Loader);

    [Fact]
    public void A_boss_row_reads_its_cells_and_describes_itself()
    {
        // The underscore in the name becomes a line break. In the reward cells the first number of
        // each entry picks the kind, so "10|100_0|5000" gives clan points and then gold.
        BossConfig boss = Boss("2,1,Queen_Bee,0,9000,28800,3,5,120,7,2,10|20,10|100_0|5000,Earth,Fire|10,IgniteDuration|2.5,15,FreezeChance,30,12.5,Limit");
        Assert.Equal(("Queen\nBee", TypeBoss.ClanBoss, 1, MonsterType.Monster_7, RarityType.Rare), (boss.name, boss.typeBoss, boss.type, boss.monsterTypeResource, boss.rarity));
        Assert.Equal([RewardType.ClanPoint, RewardType.Gold], boss.rewardsWin.Select(r => r.rewardType));
        // The third sentence takes its 15 from DecreaseDMGDealt but its Fire from the IncreaseATK
        // cell, since the 15 stands alone in its column.
        Assert.Equal(
            ["Increase ATK of Fire type of weapon to this enemy 10%/ base DMG", "Ignite debuff lasts more 2.5s to this enemy", "Decrease 15% DMG of this enemy to hero who equips Fire weapon"],
            boss.GetAdvantageDescription());
        // Earth comes from the Elementary column and is used by both the absorb and the decrease
        // sentence.
        Assert.Equal(
            ["Freeze debuff is immuned by this enemy", "Earth skill DMG is absorbed 30% by this enemy", "Decrease DEF/ATK of Earth weapon 12.5%/base DEF/ATK"],
            boss.GetDisadvantageDescription());
        Assert.Equal("All Limit weapon's DMG and skill cause no DMG to this enemies", boss.GetForbiddenDescription());
    }

    [Fact]
    public void An_empty_characteristic_cell_leaves_the_default_and_a_bad_one_names_its_column()
    {
        // The quoted empty cells matter: the reader keeps "" as an empty text, while a bare empty
        // cell would be left out of the row.
        BossConfig boss = Boss("0,0,Zurgod,0,9000,28800,3,5,0,9,3,0|1,0|2,Earth,\"\",\"\",0,HP,0,0,Fire");
        Assert.Equal((WeaponElementaryType.Metal, 0f), (boss.increaseATK.elementary, boss.increaseATK.value));
        Assert.Equal((PropertyStatsType.HP, 0f), (boss.increaseDebuff.attribute, boss.increaseDebuff.value));
        Assert.Equal("Zurgod", boss.name);

        // "Fire" without its "|value" part is refused, unlike the empty cell above, which leaves
        // the default.
        var error = Assert.Throws<TableDataException>(() => Boss("0,0,Z,0,9000,28800,3,5,0,9,3,0|1,0|2,Earth,Fire,\"\",0,HP,0,0,Fire"));
        Assert.Equal("IncreaseATK", error.Column);
    }

    [Fact]
    public void Bosses_are_found_by_id_and_type()
    {
        // Id 0 appears once for each boss type, so an id alone does not name a boss.
        string text = BossHeader + "\n"
            + "0,0,World,0,1,1,1,1,0,9,3,0|1,0|1,Earth,\"\",\"\",0,HP,0,0,Limit\n"
            + "0,1,Clan,0,1,1,1,1,0,7,2,0|1,0|1,Earth,\"\",\"\",0,HP,0,0,Limit\n"
            + "1,1,Clan two,0,1,1,1,1,0,7,2,0|1,0|1,Earth,\"\",\"\",0,HP,0,0,Limit";
        var data = new DataFixture(new MemoryTables().Set("BossesConfig", text));
        data.Loader.LoadData(data.Loader.bossesConfig);
        Assert.Equal("Clan", data.Loader.GetBossConfig(0, TypeBoss.ClanBoss)?.name);
        // Id 1 exists only as a clan boss, so asking for it as a world boss gives null.
        Assert.Null(data.Loader.GetBossConfig(1, TypeBoss.WorldBoss));
        Assert.Equal(["Clan", "Clan two"], data.Loader.GetListBossConfig(TypeBoss.ClanBoss).Select(b => b.name));
    }
}
