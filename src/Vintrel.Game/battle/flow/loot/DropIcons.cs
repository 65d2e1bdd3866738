using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

/// <summary>The picture of a drop: the reward's own sprite, else the icon of its kind among the battle's icons.</summary>
internal static class DropIcons
{
    public const string FALLBACK = "item_material";

    public static string SpriteOf(Reward reward, IItemSprites? sprites) =>
        !string.IsNullOrEmpty(reward.sprite) ? reward.sprite
        : sprites?.GetUnitOnItem(reward.rewardType) ?? FALLBACK;
}
