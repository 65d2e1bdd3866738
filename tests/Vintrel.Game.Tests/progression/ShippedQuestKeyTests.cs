/*
 * Sends literal event keys to the quest boards and checks how far each one moves the first step of
 * a named quest. Each row of Keys becomes one run with its own fixture: the step's count is read,
 * the key is sent, and the count is read again from the same step object. Rows that expect 0 guard
 * against a key counting where it should not.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression;

/// <summary>The keys the game's features send, as they send them, against the shipped quest boards.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ShippedQuestKeyTests
{
    /// <summary>
    /// Several rows are near misses of a counting one: gold spent differs from gold gained only in
    /// its negative amount, and map 14 from map 15 only in the third number.
    /// </summary>
    public static TheoryData<string, int[], VintrelType, int, int> Keys => new()
    {
        // what happened, the key, the board, the quest, the progress it adds to the quest's first step
        { "a won campaign battle", [0, 1, 3, 1, 0, 41], VintrelType.DailyQuest, 0, 1 },
        { "a lost campaign battle", [0, 1, 3, 0, 4, 41], VintrelType.DailyQuest, 0, 0 },
        { "two normal chests opened", [11, 0, 2], VintrelType.DailyQuest, 1, 2 },
        { "a weapon upgraded", [1, 0, 1, 0, 1, 2, -1, 1], VintrelType.DailyQuest, 2, 1 },
        { "a rune upgraded", [1, 1, 1, 2, 3, -1, 1], VintrelType.DailyQuest, 2, 0 },
        { "gold gained", [9, 1, 1200], VintrelType.DailyQuest, 3, 1200 },
        { "gold spent", [9, 1, -1200], VintrelType.DailyQuest, 3, 0 },
        { "monsters killed", [9, 8, 0, 0, 1, 3, 4], VintrelType.DailyQuest, 4, 4 },
        { "a tower battle", [4, 0, 2, 5, 80], VintrelType.DailyQuest, 5, 1 },
        { "two levels gained", [9, 0, 2], VintrelType.MilestoneQuest, 0, 2 },
        { "map 15 of the first continent won", [0, 1, 15, 1, 2, 300], VintrelType.MilestoneQuest, 1, 1 },
        { "map 14 of the first continent won", [0, 1, 14, 1, 2, 300], VintrelType.MilestoneQuest, 1, 0 },
        { "a weapon crafted", [1, 0, 0, 3, 2, 1], VintrelType.MilestoneQuest, 7, 1 },
        { "a weapon reforged", [1, 0, 2, 0, 1, 2, 3, 5, 1], VintrelType.MilestoneQuest, 8, 1 },
        { "a weapon's prefix removed", [1, 0, 2, 1, 1], VintrelType.MilestoneQuest, 8, 0 },
        { "a weapon newly collected", [9, 10, 1], VintrelType.MilestoneQuest, 9, 1 },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_sent_key_counts_on_the_step_it_is_meant_for(string happened, int[] key, VintrelType board, int questID, int added)
    {
        using var game = new ProgressionFixture();
        // Single makes the test fail if the board lacks the quest ID or holds it twice.
        SubQuestData step = game.Quests.GetQuestDataList(board).Single(q => q.questID == questID).subQuestList[0];
        int before = step.numberRequireCompleted;
        game.Quests.SetNumberRequireCompleted(key);
        // Progress stops at the step's requirement: with 0 before, 1200 added and a requirement of
        // 1000, the count must be 1000. The event's name is the failure message.
        Assert.True(Math.Min(before + added, step.numberRequire) == step.numberRequireCompleted, happened);
    }
}
