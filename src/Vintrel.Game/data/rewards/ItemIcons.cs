namespace Vintrel.Game.Data;

/// <summary>Icons and names of rewards by kind and id, as the resource manager gives them.</summary>
internal static class ItemIcons
{
    /// <summary>Item kinds take their table record's icon; power packs of 30, 60 and 90 their own; the rest the price unit.</summary>
    public static string? ForReward(RewardType rewardType, int id, int amount, IHolderServices tables)
    {
        return rewardType switch
        {
            RewardType.Material or RewardType.Rune or RewardType.Prefix or RewardType.Weapon => TableItem(rewardType, id, tables).sprite,
            RewardType.Power => tables.Sprites.GetSprite(ItemSpriteList.iconPacksPower, PowerPackIconIndex(amount)),
            _ => tables.Sprites.GetUnitOnItem(rewardType),
        };
    }

    /// <summary>The position in the power pack icon list of a pack's icon: 30 → 1, 60 → 2, 90 → 3, any other amount → 0.</summary>
    public static int PowerPackIconIndex(int amount) => amount switch { 30 => 1, 60 => 2, 90 => 3, _ => 0 };

    /// <summary>Item kinds give their table record's name; every other kind its member name.</summary>
    public static string NameOf(RewardType rewardType, int id, IHolderServices tables) =>
        rewardType is RewardType.Material or RewardType.Rune or RewardType.Prefix or RewardType.Weapon
            ? TableItem(rewardType, id, tables).name
            : rewardType.ToString();

    private static Reward TableItem(RewardType rewardType, int id, IHolderServices tables)
    {
        return rewardType switch
        {
            RewardType.Material => tables.GetMaterial(id),
            RewardType.Rune => tables.GetRune(id),
            RewardType.Prefix => tables.GetPrefix(id),
            _ => tables.GetWeapon(id),
        };
    }
}
