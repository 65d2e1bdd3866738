/*
 * Holds small quest boards and their texts as CSV strings, and Create files them under their table
 * names in one in-memory set. The Description cells of the boards are IDs in Texts, so a changed
 * text ID must be changed in the boards too.
 */
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Progression;

/// <summary>Small quest boards: a two-step daily quest, chained and gated milestone quests, a locked story quest.</summary>
internal static class QuestTables
{
    public const string Texts = "ID,Name1,Name2\n0,Win {0},Win {0}\n1,Open {0},Open {0}\n2,Reach {0},Reach {0}\n3,Floor {0},Floor {0}\n4,Clear map {0},Clear map {0}\n";

    /// <summary>
    /// Quest 1 has one step, yet its row keeps six empty cells for the second, so that it still
    /// fills the header's fourteen columns.
    /// </summary>
    public const string Daily = "ID,Priority,Condition1,ValueRequire1,SubQuestID1,ValueRequireType1,Description1,Reward1,Condition2,ValueRequire2,SubQuestID2,ValueRequireType2,Description2,Reward2\n"
        + "0,0,0|-1|-1|1|{0},3,0,1,0,0|100,11|-1|{0},2,1,1,1,1|5\n"
        + "1,0,0|-1|{0},2,0,1,0,0|50,,,,,,\n";

    public const string Main = "ID,Priority,Condition1,ValueRequire1,SubQuestID1,ValueRequireType1,Description1,Reward1,Condition2,ValueRequire2,SubQuestID2,ValueRequireType2,Description2,Reward2\n"
        + "0,1,9|0|{0},2,0,1,2,0|10,9|0|{0},4,1,1,2,0|20\n"
        + "1,0,4|1|-1|{0},5,0,0,3,1|7,,,,,,\n";

    /// <summary>
    /// Both steps sit in one row, followed by four cells for the unlock condition, eighteen columns
    /// in all.
    /// </summary>
    public const string Story = "ID,Priority,Condition1,ValueRequire1,SubQuestID1,ValueRequireType1,Description1,Reward1,Condition2,ValueRequire2,SubQuestID2,ValueRequireType2,Description2,Reward2,ConditionUnlock1,ValueConditionUnlock1,ConditionUnlockID1,ValueUnlockDescription1\n"
        + "0,0,0|1|1|1|{0},1,0,1,4,0|30_1|2,0|1|1|1|{0},2,1,1,4,0|40,12|0|{0}|{1},0|0,4,1\n";

    /// <summary>
    /// The two parts of 5|Tower match {0} and {1} in row 0 of UnlockTexts.
    /// </summary>
    public const string Unlocks = "ID,ContinentID,DescriptionID,DescriptionValue,LevelMap,Level\n2,6,0,5|Tower,-1,5\n";

    public const string UnlockTexts = "ID,Name1,Name2\n0,Reach level {0} to open the {1},Reach level {0} to open the {1}\n";

    public static MemoryTables Create() => new MemoryTables()
        .Set("QuestLang", Texts)
        .Set("DailyQuests", Daily)
        .Set("MainQuests", Main)
        .Set("StoryQuests", Story)
        .Set("FeatureUnlock", Unlocks)
        .Set("FeatureUnlockLang", UnlockTexts);
}
