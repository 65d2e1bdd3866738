/*
 * Exercises what happens to rewards after creation: merging, sorting, drop rolls, random choice
 * and granting. Randomness comes from data.Random, where tests queue the draws in the order the
 * code takes them, and granting goes to data.Grants, which logs its calls as text. The item
 * classes look things up through CSVLoad.Instance, and the list check leaves its result in
 * Reward.m_Index; both are static, so the class sits in the ProcessStatics collection, whose tests
 * don't run in parallel with one another.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data;

[Collection(ProcessStatics.Name)]
public class RewardListTests
{
    /// <summary>
    /// xUnit makes a new instance per test case, so the random queue and the grant log start fresh.
    /// </summary>
    private readonly DataFixture data = DataFixture.WithSmallItems();

    /// <summary>
    /// Builds a base Reward that only carries a kind, without the subclass of that kind. Granting
    /// treats the two differently, so tests choose between this and new Gold or new Rune on
    /// purpose.
    /// </summary>
    private static Reward R(RewardType kind, int id, int amount, int rate = 0) =>
        new() { rewardType = kind, id = id, amount = amount, rateDrop = rate };

    [Fact]
    public void Merging_sums_amounts_per_kind_and_id_into_plain_copies()
    {
        var input = new List<Reward> { R(RewardType.Gold, 0, 10), new NormalMaterial(3, 2, CSVLoad.Instance), R(RewardType.Gold, 0, 5), new NormalMaterial(3, 1, CSVLoad.Instance) };
        // Gold gives 10 + 5 = 15 and material 3 gives 2 + 1 = 3, in order of first appearance. The
        // results are base Reward objects, and the input keeps its amounts.
        List<Reward> merged = Reward.MergeListReward(input);

        Assert.Equal([(RewardType.Gold, 0, 15), (RewardType.Material, 3, 3)], merged.Select(r => (r.rewardType, r.id, r.amount)));
        Assert.All(merged, r => Assert.Equal(typeof(Reward), r.GetType()));
        Assert.Equal(2, input[1].amount);
        // Amount 9 against 3 still matches, since kind and ID decide. The check also stores the
        // position found, 1, in m_Index.
        Assert.True(Reward.CheckHasRewardInList(merged, new NormalMaterial(3, 9, CSVLoad.Instance)));
        Assert.Equal(1, Reward.m_Index);
    }

    [Fact]
    public void Sorting_is_stable()
    {
        Reward a = R(RewardType.Gold, 2, 1, 10), b = R(RewardType.Gem, 1, 1, 30), c = R(RewardType.Power, 2, 1, 30), d = R(RewardType.Gold, 1, 1, 10);
        // Sorted by ascending ID: b and d have 1, a and c have 2, and equal IDs keep their input
        // order.
        Assert.Equal([b, d, a, c], Reward.SortListRewardWithIndex([a, b, c, d]));
        // Here the highest rate comes first: b and c at 30, then a and d at 10.
        Assert.Equal([b, c, a, d], Reward.SortListRewardWithRateDrop([a, b, c, d]));
    }

    /// <summary>
    /// With a rate of 30, a roll of 30 still drops and 31 doesn't. A kept roll takes a second draw
    /// for the amount, so the reward may end below its full 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(30, 4, 4)]
    [InlineData(31, 0, 0)]
    [InlineData(99, 0, 0)]
    public void Drop_roll_keeps_rolls_up_to_the_rate(int roll, int drawnAmount, int expected)
    {
        Reward reward = R(RewardType.Gold, 0, 4, 30);
        data.Random.Enqueue(roll);
        if (drawnAmount > 0)
        {
            data.Random.Enqueue(drawnAmount);
        }
        reward.GetAmountReward(CSVLoad.Instance);
        Assert.Equal(expected, reward.amount);
    }

    /// <summary>
    /// Even a rate of 100 must not turn amount 0 into a drop.
    /// </summary>
    [Fact]
    public void A_reward_of_nothing_never_drops_something()
    {
        Reward reward = R(RewardType.Gold, 0, 0, 100);
        reward.GetAmountReward(CSVLoad.Instance);
        Assert.Equal(0, reward.amount);
    }

    [Fact]
    public void Rare_drop_bonus_raises_the_rate_of_materials_only()
    {
        data.Grants.RareBonus = 10.9f;
        Reward material = R(RewardType.Material, 0, 1, 30), gold = R(RewardType.Gold, 0, 1, 30);
        // Draws in order: the material's roll 40, its amount 1, then gold's roll 40. The bonus
        // lifts the material's 30 to at least 40, so 40 passes; gold stays at 30 and loses.
        data.Random.Enqueue(40, 1, 40);
        material.GetAmountReward(CSVLoad.Instance);
        gold.GetAmountReward(CSVLoad.Instance);
        Assert.Equal((1, 0), (material.amount, gold.amount));
    }

    [Fact]
    public void Random_list_chooses_by_rate_and_gives_none_when_rates_sum_to_nothing()
    {
        Reward low = R(RewardType.Gold, 0, 1, 10), high = R(RewardType.Gem, 0, 1, 90);
        // 95 lies beyond the 90 of the higher rate and falls in the last 10, so low is chosen even
        // though it is listed first.
        data.Random.Enqueue(95);
        Assert.Equal([low], Reward.RandomListReward([low, high], 1, data.Random));
        Assert.Empty(Reward.RandomListReward([R(RewardType.Gold, 0, 1), R(RewardType.Gem, 0, 1)], 2, data.Random));
    }

    /// <summary>
    /// The two routes of granting, side by side: one reward taken alone (by its class), and the same
    /// reward granted in a list (by its kind), which also updates owners and the library and saves.
    /// </summary>
    public static TheoryData<string, Func<Reward>, string[], string[]> GrantRoutes => new()
    {
        { "gold", () => new Gold(5, CSVLoad.Instance), ["AddItem Gold 5"], ["AddItemLocal Gold 5"] },
        { "chest", () => new ChestBox("12|6|2|3|1", CSVLoad.Instance), ["AddItem Chest 3"], ["AddItemLocal Chest 3"] },
        { "material", () => new NormalMaterial(2, 3, CSVLoad.Instance), ["Material 2 3"], ["Material 2 3"] },
        { "prefix", () => new Prefix(1, 1, CSVLoad.Instance), ["Prefix 1 1"], ["Prefix 1 1"] },
        { "rune", () => new Rune("6|1|2", CSVLoad.Instance), ["Rune 1 2"], ["Rune 1 2", "UpdateRunes", "Library Rune 1"] },
        { "weapon", () => new Weapon("8|0|1", CSVLoad.Instance), ["Weapon 0 1"], ["Weapon 0 1", "UpdateWeapons"] },
        { "plain copy of a rune", () => R(RewardType.Rune, 1, 2), ["AddItem Rune 2"], ["Rune 1 2", "UpdateRunes", "Library Rune 1"] },
        { "plain copy of a weapon", () => R(RewardType.Weapon, 0, 1), ["AddItem Weapon 1"], ["Weapon 0 1", "UpdateWeapons"] },
        { "plain copy of a material", () => R(RewardType.Material, 2, 3), ["AddItem Material 3"], ["Material 2 3"] },
    };

    /// <summary>
    /// The data holds factories, not rewards, so CSVLoad.Instance is read only when the test runs
    /// and both routes get a fresh object.
    /// </summary>
    [Theory]
    [MemberData(nameof(GrantRoutes))]
    public void A_reward_taken_alone_and_granted_in_a_list_do_what_each_route_does(string what, Func<Reward> make, string[] alone, string[] inList)
    {
        make().TakeReward(data.Grants);
        Assert.True(alone.SequenceEqual(data.Grants.Calls), what + ": " + string.Join(", ", data.Grants.Calls));

        // Both routes write to the same log, so it is emptied between them.
        data.Grants.Calls.Clear();
        bool? result = null;
        Reward.RewardAchievement([make()], data.Grants, ok => result = ok);
        Assert.True(inList.Append("Save").SequenceEqual(data.Grants.Calls), what + ": " + string.Join(", ", data.Grants.Calls));
        Assert.True(result);
    }

    [Fact]
    public void Granting_a_list_keeps_its_order_saves_once_and_reports_a_failed_save()
    {
        bool? result = null;
        // The failed save reaches the callback as false, but the grants made before it stay in the
        // log and nothing is taken back.
        data.Grants.SaveSucceeds = false;
        Reward.RewardAchievement([R(RewardType.Gold, 0, 100), new NormalMaterial(2, 3, CSVLoad.Instance), new Weapon("8|0|1", CSVLoad.Instance)], data.Grants, ok => result = ok);

        Assert.Equal(["AddItemLocal Gold 100", "Material 2 3", "Weapon 0 1", "UpdateWeapons", "Save"], data.Grants.Calls);
        Assert.False(result);
    }

    [Fact]
    public void Granting_runes_at_a_level_skips_every_other_kind()
    {
        // The level 2 reaches the grant as "+2". The gold is passed over without a call, and a
        // null callback is accepted.
        Reward.RewardAchievementRunes([R(RewardType.Gold, 0, 100), new Rune("6|0|2", CSVLoad.Instance)], data.Grants, null, 2);
        Assert.Equal(["Rune 0 2 +2", "UpdateRunes", "Library Rune 0", "Save"], data.Grants.Calls);
    }

    [Fact]
    public void Item_rewards_know_their_table_rarity()
    {
        Assert.Equal((int)RarityType.Rare, new NormalMaterial(2, 1, CSVLoad.Instance).GetRarity(CSVLoad.Instance));
        Assert.Equal((int)RarityType.Legendary, new Weapon("8|2|1", CSVLoad.Instance).GetRarity(CSVLoad.Instance));
        // Gold has no item table to read a rarity from and counts as Common.
        Assert.Equal((int)RarityType.Common, new Gold(1, CSVLoad.Instance).GetRarity(CSVLoad.Instance));
    }
}
