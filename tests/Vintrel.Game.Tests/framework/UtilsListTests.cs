/*
 * Covers the Utils helpers that compare lists, read numbered table columns, parse buff cells, pick
 * at random and build rewards. The comparison and parsing tests need no setup. The random tests
 * open a FrameworkHost first, and the reward tests load small item tables because rewards are
 * generated against the shared CSVLoad instance.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

public class UtilsListTests
{
    [Fact]
    public void List_comparisons()
    {
        // The check runs one way: each element of the first list must occur in the second. Repeats
        // and extra elements in the second do not matter, so an empty first list passes.
        Assert.True(Utils.CompareTwoList(new List<int> { 1, 1 }, new List<int> { 1, 2 }));
        Assert.False(Utils.CompareTwoList(new List<int> { 1, 2 }, new List<int> { 1 }));
        Assert.True(Utils.CompareTwoList(new List<int>(), new List<int> { 1 }));
        // Two empty lists do not count as equal in the ordered comparison, so a caller must handle
        // that case itself.
        Assert.False(Utils.CompareTwoListInOrder(new List<int>(), new List<int>()));
        Assert.True(Utils.CompareTwoListInOrder(new List<int> { 1, 2 }, new List<int> { 1, 2 }));
        Assert.False(Utils.CheckContainElement(null, new[] { 1 }));
        Assert.True(Utils.CheckContainElement(new[] { 3, 1 }, new[] { 1 }));
        // Pieces are trimmed and blank ones dropped, so the double bar adds no empty entry.
        Assert.Equal(new[] { "a", "b" }, Utils.GetValueFromString<int>(" a || b "));
        Assert.Null(Utils.GetValueFromString<int>(null));
        // The member count is pinned, so adding a value to PropertyStatsType means changing this
        // number.
        Assert.Equal(41, Utils.GetLenghtEnum<PropertyStatsType>());
    }

    [Fact]
    public void Numbered_columns_count_up_to_the_first_missing_one()
    {
        // Reward2 is left out on purpose: counting stops at the gap and Reward3 is not reached.
        var row = new Dictionary<string, string> { ["Reward1"] = "a", ["Reward3"] = "c", ["Enemy1"] = "x", ["Enemy2"] = "y" };

        // With true the key is a pattern holding {0}; with false the number is appended to the
        // plain prefix.
        Assert.Equal(1, Utils.DetermineAmountObject("Reward{0}", row, true));
        Assert.Equal(2, Utils.DetermineAmountObject("Enemy", row, false));
        Assert.Equal(new[] { "a" }, Utils.GeStringRewardList(row));
    }

    [Fact]
    public void Buff_cells_parse_with_invariant_numbers_and_skip_Limit()
    {
        // Cells are split at bars, and their fields run action, type, duration, interval, chance,
        // value. Three cells give two buffs because the Limit one is skipped.
        var buffs = Utils.ParseBuffProcess("Ignite_Time_2.5_0.5_30_12|Limit_Time_0_0_0_0|Stunt_Trigger_1_0_100_0");

        Assert.Collection(
            buffs,
            b =>
            {
                Assert.Equal((BuffAction.Ignite, BuffType.Time), (b.action, b.type));
                Assert.Equal((2.5f, 0.5f, 30f, 12f), (b.duration, b.interval, b.buffPercentAppear, b.valueApply));
            },
            b => Assert.Equal((BuffAction.Stunt, BuffType.Trigger), (b.action, b.type)));
        Assert.IsType<Ignite>(buffs[0]);
        // An action that cannot be built stops the parse with an error naming it, unlike Limit,
        // which is passed over silently.
        var error = Assert.Throws<FormatException>(() => Utils.ParseBuffProcess("UpdateDodgeChance_Time_1_0_100_5"));
        Assert.Contains("UpdateDodgeChance", error.Message);
    }
}

public class UtilsRandomTests
{
    [Fact]
    public void Random_picks_never_hand_back_the_callers_list()
    {
        using var framework = new FrameworkHost();
        var source = new List<int> { 1, 2, 3 };

        // Asking for as many as the list holds is the case where returning the source itself would
        // be tempting. Adding to the result shows that it is a separate list.
        var all = Utils.GetRandomOnList(3, source);
        all.Add(4);

        Assert.Equal(new[] { 1, 2, 3 }, source);
        Assert.Empty(Utils.GetRandomOnList(0, source));
        var two = Utils.GetRandomOnList(2, source);
        Assert.Equal(2, two.Distinct().Count());
        Assert.All(two, v => Assert.Contains(v, source));
    }

    [Fact]
    public void Picks_beyond_the_count_take_every_element_in_order_then_repeats()
    {
        using var framework = new FrameworkHost();
        var source = new List<string> { "a", "b", "c" };

        var five = Utils.GetRandomCanNotDuplicateOnList(5, source);

        // Five picks from three elements: the first three are the source in order, and the other
        // two are random repeats.
        Assert.Equal(new[] { "a", "b", "c" }, five.Take(3));
        Assert.Equal(5, five.Count);
        Assert.All(five.Skip(3), v => Assert.Contains(v, source));
        Assert.Equal(4, Utils.GetRandomCanDuplicateOnList(4, source).Count);
    }
}

public class UtilsRewardTests
{
    /// <summary>
    /// The result is discarded because the call matters for its effect: CSVLoad.Instance must hold
    /// tables before a reward is generated.
    /// </summary>
    public UtilsRewardTests() => _ = Vintrel.Game.Tests.Data.DataFixture.WithSmallItems();

    [Fact]
    public void Reward_lists_come_from_numbered_cells_or_one_cell_split_at_underscores()
    {
        // Each reward is a type and an amount joined by a bar. The "Rewards" cell holds two, "0|5"
        // and "2|30", split at the underscore.
        var row = new Dictionary<string, string> { ["Reward1"] = "0|100", ["Reward2"] = "1|50", ["Rewards"] = "0|5_2|30" };

        var numbered = Utils.GetLstRewardsFromKey(row, text => Vintrel.Game.Data.Reward.GenerateReward(text, Vintrel.Game.Data.CSVLoad.Instance));
        var split = Utils.GetRewardListFromString("Rewards", row, text => Vintrel.Game.Data.Reward.GenerateReward(text, Vintrel.Game.Data.CSVLoad.Instance));

        Assert.Equal(new[] { (Vintrel.Game.Data.RewardType.Gold, 100), (Vintrel.Game.Data.RewardType.Gem, 50) }, numbered.Select(r => (r.rewardType, r.amount)));
        Assert.Equal(new[] { (Vintrel.Game.Data.RewardType.Gold, 5), (Vintrel.Game.Data.RewardType.Power, 30) }, split.Select(r => (r.rewardType, r.amount)));
    }

    [Fact]
    public void Chests_are_replaced_by_one_roll_of_their_items_in_place()
    {
        var data = Vintrel.Game.Tests.Data.DataFixture.WithSmallItems();
        var gold = Vintrel.Game.Data.Reward.GenerateReward("0|100", data.Loader);
        var chest = Vintrel.Game.Data.Reward.GenerateReward("12|6|2|3|1", data.Loader);

        var converted = Utils.ConvertListRewardHasChest(new[] { gold, chest, gold });

        // The chest sat between the two golds, so finding the same gold object at both ends shows
        // that the rolled items took its place and the order held.
        Assert.Same(gold, converted[0]);
        Assert.Same(gold, converted[^1]);
        Assert.True(converted.Length > 2);
        Assert.DoesNotContain(converted, r => r.rewardType == Vintrel.Game.Data.RewardType.Chest);
    }
}
