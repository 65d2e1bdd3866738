/*
 * Runs QuestManager's boards over small tables, from progress keys to claims, the daily reset and
 * loading. A key changes the steps on the board and their saved copies in the record's questSave,
 * so several tests read both sides, through Quest and Saved. Claims pay through the recording
 * grants, whose call log GoldPaid adds up and whose SaveSucceeds switch makes a save fail. Every
 * test gets its own fixture, already loaded once.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression;

/// <summary>The boards over small quest tables: keys completing and unlocking quests, the order, claims and the save.</summary>
[Collection(ProcessStatics.Name)]
public sealed class QuestBoardTests : IDisposable
{
    private readonly ProgressionFixture game = new(QuestTables.Create());

    public void Dispose() => game.Dispose();

    private QuestManager Quests => game.Quests;

    /// <summary>
    /// Returns the board's own object, so a quest fetched once shows later keys and claims. A
    /// missing or doubled id throws.
    /// </summary>
    private QuestData Quest(VintrelType board, int id) => Quests.GetQuestDataList(board).Single(q => q.questID == id);

    private QuestDataSave Saved(VintrelType board, int id) =>
        game.Record.questSave!.questSaveList.Single(l => l.vintreType == board).questDataSaveList.Single(q => q.questID == id);

    /// <summary>
    /// The prefix is 18 characters long, so "AddItemLocal Gold 10" leaves "10" to parse. The total
    /// covers all claims so far in the test.
    /// </summary>
    private int GoldPaid() => game.Data.Grants.Calls.Where(c => c.StartsWith("AddItemLocal Gold ", StringComparison.Ordinal)).Sum(c => int.Parse(c[18..]));

    [Fact]
    public void The_first_load_counts_the_starting_level_once_and_makes_a_saved_list_per_board()
    {
        QuestData chained = Quest(VintrelType.MilestoneQuest, 0);
        Assert.Equal(1, chained.subQuestList[0].numberRequireCompleted);
        Assert.True(game.Record.questSave!.isAddFirstLevel);
        Assert.Equal([VintrelType.DailyQuest, VintrelType.MilestoneQuest, VintrelType.StoryQuest], game.Record.questSave.questSaveList.Select(l => l.vintreType));
        Assert.Equal([0, 1], game.Record.questSave.questSaveList[0].questDataSaveList.Select(q => q.questID));

        // Loading again must not count the level a second time; isAddFirstLevel in the record
        // remembers that it was done.
        Quests.LoadDone();
        Assert.Equal(1, chained.subQuestList[0].numberRequireCompleted);
    }

    [Fact]
    public void Keys_complete_steps_of_locked_and_chained_quests_and_the_unlock_key_opens_quests()
    {
        QuestData story = Quest(VintrelType.StoryQuest, 0);
        Assert.False(story.isUnlocked);
        Quests.SetNumberRequireCompleted([0, 1, 1, 1, 0, 30]);
        Quests.SetNumberRequireCompleted([0, 1, 1, 1, 2, 30]);
        Assert.Equal([true, true], story.subQuestList.Select(s => s.isCompleted)); // progress counts while locked
        Assert.True(story.isCompleted);

        // Differs from the quest's condition in the last element only, and that is enough to leave
        // it locked.
        Quests.UnlockQuest([12, 0, 0, 1]);
        Assert.False(story.isUnlocked);
        Quests.UnlockQuest([12, 0, 0, 0]);
        Assert.True(story.isUnlocked);
        Assert.True(Saved(VintrelType.StoryQuest, 0).conditionUnlockedSaveList.Single(c => c.id == 4).isUnlocked);

        QuestData chained = Quest(VintrelType.MilestoneQuest, 0);
        // Both steps stand at 1 from the starting level. Adding 2 gives 3, which the first step
        // caps at its requirement of 2 while the second keeps 3.
        Quests.SetNumberRequireCompleted([9, 0, 2]); // both chained steps take it at once
        Assert.Equal([2, 3], chained.subQuestList.Select(s => s.numberRequireCompleted));
        Assert.Equal([2, 3], Saved(VintrelType.MilestoneQuest, 0).subQuestDataSaveList.Select(s => s.numberRequireCompleted));
        Assert.Equal((2, 2), (chained.GetNumberRequireCompleted(), chained.GetNumberRequire())); // its first step, waiting
    }

    [Fact]
    public void Waiting_rewards_sort_first_and_a_quest_whose_place_is_shut_after_the_open_ones()
    {
        Quests.SetNumberRequireCompleted([0, 1, 3, 1, 0, 40]); // a won battle: daily 1 progresses, daily 0 too
        Quests.SetNumberRequireCompleted([0, 1, 3, 1, 0, 40]);
        // Two keys finish daily 1, whose reward now waits and lifts it above daily 0, which needs
        // a third key for its first step.
        Assert.Equal([1, 0], Quests.GetQuestDataList(VintrelType.DailyQuest).Select(q => q.questID));
        Assert.True(Quests.HasUnclaimReward(VintrelType.DailyQuest));

        // milestone: quest 1 leads to the tower, shut until level 5
        Assert.Equal([0, 1], Quests.GetQuestDataList(VintrelType.MilestoneQuest).Select(q => q.questID));
        Quests.SetNumberRequireCompleted([4, 1, 0, 2, 30]);
        Assert.Equal(2, Quest(VintrelType.MilestoneQuest, 1).subQuestList[0].numberRequireCompleted); // progress counts behind the gate
        Assert.False(Quest(VintrelType.MilestoneQuest, 1).isFeatureUnlocked);
    }

    [Fact]
    public void A_claim_pays_one_step_once_and_a_failed_save_is_retried_without_paying_again()
    {
        QuestData chained = Quest(VintrelType.MilestoneQuest, 0);
        // With the starting level's 1 this makes 6, enough to complete both chained steps.
        Quests.SetNumberRequireCompleted([9, 0, 5]);
        int shown = 0;

        Quests.ClaimReward(VintrelType.MilestoneQuest, chained, () => shown++);
        Assert.Equal(10, GoldPaid()); // one step, though both are completed
        Assert.Equal(1, shown);
        Assert.Equal([10], Utils.LIST_REWARD_UI!.Select(r => r.amount));

        // The second step still pays its 20 gold, making 30, but the callback is held back because
        // the save failed.
        game.Data.Grants.SaveSucceeds = false;
        Quests.ClaimReward(VintrelType.MilestoneQuest, chained, () => shown++);
        Assert.Equal(30, GoldPaid());
        Assert.Equal(1, shown);
        Assert.True(chained.subQuestList[1].isClaimed);                                  // claimed stays claimed
        Assert.True(Saved(VintrelType.MilestoneQuest, 0).subQuestDataSaveList[1].isClaimed);

        // A retry only saves again. Gold stays at 30 through both, and the callback runs once the
        // save is stored, taking shown from 1 to 2.
        Quests.ClaimReward(VintrelType.MilestoneQuest, chained, () => shown++); // the retry, still failing
        game.Data.Grants.SaveSucceeds = true;
        Quests.ClaimReward(VintrelType.MilestoneQuest, chained, () => shown++); // the retry that is stored
        Assert.Equal(30, GoldPaid());
        Assert.Equal(2, shown);
        // The reward list still holds the second step's 20 after the retries, neither doubled nor
        // joined with the first step's 10.
        Assert.Equal([20], Utils.LIST_REWARD_UI!.Select(r => r.amount));

        Quests.ClaimReward(VintrelType.MilestoneQuest, chained, () => shown++); // nothing waits any more
        Assert.Equal((30, 2), (GoldPaid(), shown));
    }

    [Fact]
    public void A_story_claim_pays_every_waiting_step_merged()
    {
        QuestData story = Quest(VintrelType.StoryQuest, 0);
        Quests.SetNumberRequireCompleted([0, 1, 1, 1, 0, 30]);
        Quests.SetNumberRequireCompleted([0, 1, 1, 1, 0, 30]);
        // Unlike the milestone claim, one call takes both steps, and their gold becomes a single
        // entry of 70. The callback may be null.
        Quests.ClaimReward(VintrelType.StoryQuest, story, null);
        Assert.Equal(["Gold 0 70", "Gem 0 2"], Utils.LIST_REWARD_UI!.Select(r => $"{r.rewardType} {r.id} {r.amount}"));
        Assert.All(story.subQuestList, s => Assert.True(s.isClaimed));
    }

    [Fact]
    public void The_daily_reset_keeps_a_waiting_reward_and_starts_everything_else_again()
    {
        QuestData two = Quest(VintrelType.DailyQuest, 0), one = Quest(VintrelType.DailyQuest, 1);
        Quests.SetNumberRequireCompleted([0, 1, 1, 1, 0, 30]);
        Quests.SetNumberRequireCompleted([0, 1, 1, 1, 0, 30]);
        Quests.SetNumberRequireCompleted([0, 1, 1, 1, 0, 30]); // daily 0 step 0 done, daily 1 done
        // Leaves daily 0 with a claimed step and an open one, so the reset meets both cases in one
        // quest.
        Quests.ClaimReward(VintrelType.DailyQuest, two, null);   // claimed, step 1 still open
        Quests.SetNumberRequireCompleted([11, 0, 1]);             // step 1 partly
        // The chest counter lives outside the quests but belongs to the same daily reset.
        game.Record.userChest.amountNormalChestOpened = 3;

        Quests.ResetDailyQuest();
        // The checks come after SynData, so the reset has to hold through that call too.
        Quests.SynData();

        Assert.Equal([(0, false, false), (0, false, false)], two.subQuestList.Select(s => (s.numberRequireCompleted, s.isCompleted, s.isClaimed)));
        Assert.True(one.subQuestList[0].IsUnclaimed()); // its reward still waits
        Assert.Equal(0, game.Record.userChest.amountNormalChestOpened);
        // The earlier claim has already paid gold, so only the difference shows that the kept
        // reward is worth 50.
        int before = GoldPaid();
        Quests.ClaimReward(VintrelType.DailyQuest, one, null);
        Assert.Equal(before + 50, GoldPaid());
    }

    [Fact]
    public void Saved_entries_of_quests_and_steps_the_tables_no_longer_hold_are_dropped_at_load()
    {
        QuestSave save = game.Record.questSave!;
        QuestSaveList daily = save.questSaveList[0];
        // Quest 99 and step 7 exist in no table; they are put straight into the record so that the
        // next load has to sort them out.
        daily.questDataSaveList.Add(new QuestDataSave { questID = 99 });
        daily.questDataSaveList[0].subQuestDataSaveList.Add(new SubQuestDataSave { subQuestID = 7, isCompleted = true });
        // A valid entry among the stale ones: its 2 must survive the clean-up and reach the board.
        daily.questDataSaveList[0].subQuestDataSaveList[0].numberRequireCompleted = 2;

        Quests.LoadDone();
        Assert.Equal([0, 1], daily.questDataSaveList.Select(q => q.questID));
        Assert.Equal([0, 1], daily.questDataSaveList[0].subQuestDataSaveList.Select(s => s.subQuestID));
        Assert.Equal(2, Quest(VintrelType.DailyQuest, 0).subQuestList[0].numberRequireCompleted);
    }
}
