/*
 * Feeds hand-written CSV rows through the loader and compares the records its getters return. Load
 * fills a MemoryTables, runs LoadDataToScriptableObjects and hands back the loader, so a test
 * normally varies only the quest or debuff text. Within a cell, "|" separates parts and "_"
 * separates rewards, while {0}-style places are filled from a neighbouring value cell. Description
 * numbers are IDs in QuestLang or WeaponPropertyLang, which therefore have to be present. A cell
 * that can't be used raises TableDataException with its row and column.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Data;

/// <summary>Quest, mastery, collection, debuff and weapon-set rows read from small tables.</summary>
public class ProgressionRecordTests
{
    /// <summary>
    /// Description cells in the quest rows below refer to these IDs, and the number of places in a
    /// text matters: text 1 needs two values, text 0 only one.
    /// </summary>
    private const string QuestTexts = "ID,Name1,Name2\n0,Win {0} battles,x\n1,Win map {0}-{1},x\n2,Clear map {0} first,x\n";

    /// <summary>
    /// Fury carries the level rules tested below; Guard is there for its two fathers, 3|4, against
    /// Fury's "null". Editing Fury's "1|3,500|250" also breaks the Replace in the data error test.
    /// </summary>
    private const string Mastery = """
        ID,Name,Description,Father,SkillPoint,GoldRequire,LevelCharacterRequire,LevelRequireSkillAmulet,Position,AmountUpMax,ValueBegin,ValueMax
        0,Fury,More damage,null,1|3,500|250,2,0,0|2,5,1,10
        1,Guard,More defense,3|4,2|1,100|0,4,0,1|0,7,1,10
        """;

    /// <summary>
    /// The default debuff text is a header without rows, so tests about other records load no
    /// debuffs.
    /// </summary>
    private static CSVLoad Load(string storyQuests, string debuffs = "Name,ValueApplyOfNormalWeapon,TimeApplyOfNormalWeapon,ValueApplyOfLegendWeapon,TimeApplyOfLegendWeapon,Description\n")
    {
        var tables = new MemoryTables()
            .Set("QuestLang", QuestTexts)
            .Set("WeaponPropertyLang", "ID,Name1,Name2\n0,Ignite +{0},x\n")
            .Set("StoryQuests", storyQuests)
            .Set("Mastery", Mastery)
            .Set("RarityCollect", "ID,FirstIDCollect,LastIDCollect,Condition1,ValueRequire1\n0,10,12,9|10|{0},1\n1,10,9,9|12|{0},x\n")
            .Set("DebuffConfig", debuffs)
            .Set("WeaponSets", "Name,ID,WeaponSet,WeaponSetBuffedStats1,DescriptionWeaponSetBuffedStats1,ChainSkillDamage,DescriptionChainSkillDamage\n"
                + "Recruits,0,0|76|19|38|57,Common|HP|Ally|Single|Longterm|5_Percent,Health_+{0}%,5,Chain +{0}%\n");
        var fixture = new DataFixture(tables);
        fixture.Loader.LoadDataToScriptableObjects();
        return fixture.Loader;
    }

    /// <summary>
    /// Steps are numbered columns read until a number is missing: there is no Condition2, so
    /// Condition3 is never reached and one step remains. Unlock 1 is dropped because it has no
    /// ConditionUnlockID1 column, while unlock 2 has its ID.
    /// </summary>
    [Fact]
    public void A_quest_has_one_step_per_consecutive_condition_and_unlocks_only_with_their_ids()
    {
        const string story = """
            ID,Priority,Condition1,ValueRequire1,SubQuestID1,ValueRequireType1,Description1,Reward1,Condition3,ValueRequire3,SubQuestID3,ValueRequireType3,Description3,Reward3,ConditionUnlock1,ValueConditionUnlock1,ValueUnlockDescription1,ConditionUnlock2,ValueConditionUnlock2,ConditionUnlockID2,ValueUnlockDescription2
            7,1,0|{0}|{1}|1|{2},1|2|3,4,1,1,0|100_11|2,0|-1|{0},9,5,1,0,0|5,12|0|{0}|{1},0|0,1|1,12|0|{0}|x,0,2,1|1
            """;
        QuestData quest = Load(story).GetQuestDataList(VintrelType.StoryQuest).Single();
        Assert.Equal(("QuestID 7", 7, true), (quest.name, quest.questID, quest.isPrioritySubQuest));
        SubQuestData step = Assert.Single(quest.subQuestList);
        // The required number is the last of the values 1|2|3.
        Assert.Equal((4, true, false, 3, QuestPlaceType.Conquest), (step.subQuestID, step.isSumValue, step.isLessOrEqualsValue, step.numberRequire, step.questPlaceType));
        // Condition 0|{0}|{1}|1|{2} filled with 1|2|3 becomes 0, 1, 2, 1, 3.
        Assert.Equal([0, 1, 2, 1, 3], step.conditionList);
        Assert.Equal("Win map 1-2", step.description);
        // Reward cell 0|100_11|2 splits at "_" into 0|100 (gold, 100) and 11|2 (upgrade stone, 2).
        Assert.Equal([(RewardType.Gold, 100), (RewardType.UpgradeStone, 2)], step.rewardDataList.Select(r => (r.rewardType, r.amount)));

        ConditionUnlocked unlock = Assert.Single(quest.conditionUnlockedList);
        Assert.Equal((2, false, "Clear map 1 first"), (unlock.conditionUnlockedSave.id, unlock.conditionUnlockedSave.isUnlocked, unlock.description));
        // Condition 12|0|{0}|x with value 0 gives 12, 0, 0, and the part that is no number becomes
        // 0 instead of failing the row.
        Assert.Equal([12, 0, 0, 0], unlock.conditionUnlockedList);
    }

    /// <summary>
    /// Limit and the undefined value 42 both fall back to the story quests, so an unknown board
    /// still gets a list.
    /// </summary>
    [Theory]
    [InlineData(VintrelType.DailyQuest, "DailyQuests")]
    [InlineData(VintrelType.MilestoneQuest, "MainQuests")]
    [InlineData(VintrelType.StoryQuest, "StoryQuests")]
    [InlineData(VintrelType.Limit, "StoryQuests")]
    [InlineData((VintrelType)42, "StoryQuests")]
    public void Each_board_reads_its_own_table(VintrelType board, string table)
    {
        var tables = new MemoryTables().Set("QuestLang", QuestTexts);
        foreach (string name in new[] { "DailyQuests", "MainQuests", "StoryQuests" })
        {
            // Only the expected table holds quest 1 and the other two hold quest 0, so the ID
            // reveals which table was read.
            int id = name == table ? 1 : 0;
            tables.Set(name, $"ID,Priority\n{id},0\n");
        }
        var fixture = new DataFixture(tables);
        fixture.Loader.LoadDataToScriptableObjects();
        // Main quests are loaded by a call of their own, after the call above has loaded
        // QuestLang.
        fixture.Loader.LoadData(fixture.Loader.mainQuestData);
        Assert.Equal(1, fixture.Loader.GetQuestDataList(board).Single().questID);
    }

    [Fact]
    public void A_step_without_value_description_fills_its_text_with_the_required_values()
    {
        const string header = "ID,Priority,Condition1,ValueRequire1,SubQuestID1,ValueRequireType1,CompareType1,Description1,Reward1\n";
        // Description 1 is "Win map {0}-{1}" but ValueRequire1 holds only 12, so {1} has no value
        // and the load fails on Description1. The row below differs only in using description 0,
        // which needs one value.
        var error = Assert.Throws<TableDataException>(() => Load(header + "0,0,0|-1|x|{0},12,0,0,0,1,0|5\n"));
        Assert.Equal("Description1", error.Column);

        SubQuestData step = Load(header + "0,0,0|-1|x|{0},12,0,0,0,0,0|5\n").GetQuestDataList(VintrelType.StoryQuest)[0].subQuestList[0];
        Assert.Equal(("Win 12 battles", false), (step.description, step.isLessOrEqualsValue));
        Assert.Equal([0, -1, 0, 12], step.conditionList);
    }

    [Fact]
    public void Mastery_prices_and_values_follow_their_level_rules()
    {
        CSVLoad tables = Load("ID,Priority\n");
        Mastery fury = tables.GetMastery(0);
        Assert.Null(fury.idFather);
        Assert.Equal([3, 4], tables.GetMastery(1).idFather!);
        // SkillPoint 1|3 means a start of 1 that rises by 1 after every 3 levels: 1 + (level - 1)
        // / 3 in whole numbers, so level 4 costs 2 and level 7 costs 3.
        Assert.Equal([1, 1, 1, 2, 2, 2, 3], Enumerable.Range(1, 7).Select(fury.GetSkillPointRequire));
        // Gold 500|250 is a start and a step per level: level 3 costs 500 + 2 * 250 = 1000.
        Assert.Equal([500, 750, 1000], Enumerable.Range(1, 3).Select(fury.GetGoldRequire));
        // Level 0 is worth 0 and level 1 is ValueBegin. Each further level adds (10 - 1) / 5 =
        // 1.8, so level 4 gives 6.4, but level 5, the AmountUpMax, jumps to ValueMax 10 instead of
        // 8.2, and higher levels stay there.
        Assert.Equal([0f, 1f, 2.8f, 4.6f, 6.4f, 10f, 10f], Enumerable.Range(0, 7).Select(fury.GetValueByLevelUpgrade));
        Assert.Equal("iconMasteries/1", tables.GetLstMastery()[1].sprite);
    }

    /// <summary>
    /// The second part of SkillPoint is a divisor, so both 0 and a missing part are reported while
    /// loading, before a price is ever asked for.
    /// </summary>
    [Theory]
    [InlineData("1|0", "SkillPoint")]
    [InlineData("1", "SkillPoint")]
    public void A_mastery_row_that_would_divide_by_zero_or_lacks_an_offset_is_a_data_error(string skillPoint, string column)
    {
        var tables = new MemoryTables().Set("Mastery", Mastery.Replace("1|3,500|250", skillPoint + ",500|250"));
        var error = Assert.Throws<TableDataException>(() => new DataFixture(tables).Loader.LoadDataToScriptableObjects());
        Assert.Equal((0, column), (error.RowIndex, error.Column));
    }

    [Fact]
    public void A_rarity_collection_lists_its_range_and_an_inverted_range_lists_nothing()
    {
        RarityCollectData[] collections = Load("ID,Priority\n").rarityCollectData!.rarityCollectDataList;
        Assert.Equal(RarityCollectType.Weapon, collections[0].rarityCollectType);
        // First and last ID are both included: 10 to 12 gives three items. The second row runs
        // from 10 to 9 and so yields none.
        Assert.Equal([10, 11, 12], collections[0].itemIDList);
        Assert.Equal([9, 10, 1], collections[0].questConditionList);
        Assert.Empty(collections[1].itemIDList);
        // Its ValueRequire1 is "x", which fills {0} with 0.
        Assert.Equal([9, 12, 0], collections[1].questConditionList);
        Assert.Empty(collections[0].itemIDCollectedList);
    }

    [Fact]
    public void Debuff_cells_fill_five_levels_from_the_first_and_an_unknown_kind_gets_an_empty_record()
    {
        CSVLoad tables = Load("ID,Priority\n", "Name,ValueApplyOfNormalWeapon,TimeApplyOfNormalWeapon,ValueApplyOfLegendWeapon,TimeApplyOfLegendWeapon,Description\nIgniteChance,2|4,,1|2|3|4|5,0.5,0\n");
        DebuffInfo ignite = tables.GetDebuffInfo(PropertyStatsType.IgniteChance);
        // Values go to levels from the first on and the rest are 0: 2|4 becomes 2, 4, 0, 0, 0. An
        // empty cell gives five zeros.
        Assert.Equal([2f, 4f, 0f, 0f, 0f], ignite.valueApplyOfNormalWeapon!);
        Assert.Equal([0f, 0f, 0f, 0f, 0f], ignite.timeApplyOfNormalWeapon!);
        Assert.Equal([1f, 2f, 3f, 4f, 5f], ignite.valueApplyOfLegendWeapon!);
        Assert.Equal([0.5f, 0f, 0f, 0f, 0f], ignite.timeApplyOfLegendWeapon!);
        Assert.Equal("Ignite +{0}", ignite.description);
        // A kind without a row returns a record whose arrays are null, not zero-filled, so callers
        // must check before indexing.
        DebuffInfo none = tables.GetDebuffInfo(PropertyStatsType.FreezeChance);
        Assert.Null(none.valueApplyOfNormalWeapon);
        Assert.Null(none.description);

        // Six parts don't fit the five levels; the cell is rejected, not cut short.
        var error = Assert.Throws<TableDataException>(() => Load("ID,Priority\n", "Name,ValueApplyOfNormalWeapon,TimeApplyOfNormalWeapon,ValueApplyOfLegendWeapon,TimeApplyOfLegendWeapon,Description\nIgniteChance,1|2|3|4|5|6,,,,0\n"));
        Assert.Equal("ValueApplyOfNormalWeapon", error.Column);
    }

    [Fact]
    public void A_weapon_set_reads_its_weapons_in_class_order_and_its_modifier_texts()
    {
        WeaponSet set = Load("ID,Priority\n").GetWeaponSet(0);
        // The IDs keep the order of the cell and are not sorted: 76 stays ahead of 19.
        Assert.Equal([0, 76, 19, 38, 57], set.idWeapons);
        Assert.Equal(PropertyStatsType.HP, set.weaponSetBuffedStats.Single().propertyStatType);
        // An underscore in this description cell turns into a line break.
        Assert.Equal("Health\n+{0}%", set.weaponSetBuffedStatsDescription.Single());
        Assert.Equal((5f, "Chain +{0}%"), (set.chainSkill.chainSkillDamage, set.chainSkill.chainSkillDamageDescription));
        Assert.Empty(set.chainSkill.buffedStats);
        // Copying a weapon set shares the chain skill object, so a change made through the copy
        // also shows in the source.
        Assert.Same(set.chainSkill, new WeaponSet(set).chainSkill);
    }
}
