using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data;

public class ChestBoxTests
{
    private readonly DataFixture m_Data = DataFixture.WithSmallItems();

    [Fact]
    public void A_chest_of_a_kind_that_is_no_item_gives_empty_slots()
    {
        var chest = new ChestBox(RewardType.Chest, 3, RewardType.Gold, RarityType.Common, 1);
        Assert.Equal(new Reward?[3], chest.GetListRandomReward());
    }

    [Fact]
    public void Asking_for_more_items_than_the_rarity_has_gives_all_then_repeats()
    {
        var chest = new ChestBox(RewardType.Chest, 4, RewardType.Material, RarityType.Common, 7);
        m_Data.Random.Enqueue(1, 0);
        Reward?[] items = chest.GetListRandomReward();

        Assert.Equal([0, 1, 1, 0], items.Select(item => item!.id));
        Assert.All(items, item => Assert.Equal(7, item!.amount));
        Assert.Same(items[1], items[2]);
    }

    [Fact]
    public void Enough_items_are_drawn_without_repeats()
    {
        var chest = new ChestBox(RewardType.Chest, 1, RewardType.Weapon, RarityType.Common, 2);
        m_Data.Random.Enqueue(1);
        Reward? item = Assert.Single(chest.GetListRandomReward());
        Assert.Equal((1, "Bow", 2), (item!.id, item.name, item.amount));
        Assert.Equal(0, m_Data.Loader.GetAllWeapons()[1].amount); // the table's record is not touched
    }
}
