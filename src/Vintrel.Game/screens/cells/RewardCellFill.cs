using System.Globalization;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Cells;

/// <summary>How the campaign's screens draw a reward in a cell: one icon for the battlefield panel's preview and the result alike.</summary>
internal static class RewardCellFill
{
    /// <summary>A reward's own icon (an item's picture, a currency's sign); the kind's icon when it has none.</summary>
    public static string IconOf(Reward reward) => ItemIcons.ForReward(reward.rewardType, reward.id, reward.amount, CSVLoad.Instance) ?? KindIconOf(reward.rewardType);

    /// <summary>The generated icon of a reward kind: currencies by their number, items by their silhouette.</summary>
    public static string KindIconOf(RewardType type) => type switch
    {
        RewardType.Weapon => "item_sword",
        RewardType.Rune => "item_rune",
        RewardType.Material => "item_material",
        RewardType.Prefix => "item_prefix",
        RewardType.Chest => "item_chest",
        RewardType.Hero => "item_hero",
        RewardType.Monster => "item_monster",
        _ => "currency_" + ((int)type).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>Fills a cell with a reward through the scratch record, with the reward's icon.</summary>
    public static void Fill(ItemBaseElement cell, Reward reward, ItemTransfer scratch)
    {
        scratch.SetData(reward);
        scratch.sprite = IconOf(reward);
        cell.SetData(scratch);
    }
}
