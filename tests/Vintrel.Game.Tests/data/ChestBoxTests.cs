/*
 * Checks how a chest box draws a number of items of one kind and rarity from the loaded item
 * tables. The tests make boxes over the loader of a small-table fixture and look at the ids,
 * amounts and identity of the drawn rewards.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data;

public class ChestBoxTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's loader.
    /// </summary>
    private readonly DataFixture data = DataFixture.WithSmallItems();

    [Fact]
    public void A_chest_of_a_kind_that_is_no_item_gives_empty_slots()
    {
        // Gold has no item table to draw from, so the array keeps its length of three and holds
        // nulls.
        var chest = new ChestBox(RewardType.Chest, 3, RewardType.Gold, RarityType.Common, 1, data.Loader);
        Assert.Equal(new Reward?[3], chest.GetListRandomReward());
    }

    [Fact]
    public void Asking_for_more_items_than_the_rarity_has_gives_all_then_repeats()
    {
        var chest = new ChestBox(RewardType.Chest, 4, RewardType.Material, RarityType.Common, 7, data.Loader);
        Reward?[] items = chest.GetListRandomReward();

        // Two common materials exist for four slots: both come first in table order, and the other
        // two slots repeat them.
        Assert.Equal([0, 1], items.Take(2).Select(item => item!.id));
        Assert.All(items, item => Assert.Contains(item!.id, new[] { 0, 1 }));
        Assert.All(items, item => Assert.Equal(7, item!.amount));
        // The id can serve as an index because slots 0 and 1 hold the ids 0 and 1.
        Assert.Same(items[items[2]!.id], items[2]); // a repeat is the same copy again
    }

    [Fact]
    public void Enough_items_are_drawn_without_repeats()
    {
        var chest = new ChestBox(RewardType.Chest, 2, RewardType.Weapon, RarityType.Common, 2, data.Loader);
        for (int roll = 0; roll < 10; roll++)
        {
            Reward?[] items = chest.GetListRandomReward();
            // The ids are sorted first because the draw may give them in either order.
            Assert.Equal([0, 1], items.Select(item => item!.id).Order());
            Assert.All(items, item => Assert.Equal(2, item!.amount));
        }
        var one = new ChestBox(RewardType.Chest, 1, RewardType.Weapon, RarityType.Common, 2, data.Loader);
        Assert.Contains(Assert.Single(one.GetListRandomReward())!.id, new[] { 0, 1 });
        Assert.Equal(0, data.Loader.GetAllWeapons()[1].amount); // the table's record is not touched
    }
}
