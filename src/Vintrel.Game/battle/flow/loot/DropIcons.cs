using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

/// <summary>The picture of a drop: the reward's own sprite, else the icon of its kind.</summary>
internal static class DropIcons
{
    public const string FALLBACK = "item_material";

    public static string SpriteOf(Reward reward) =>
        !string.IsNullOrEmpty(reward.sprite) ? reward.sprite
        : CSVLoad.s_Instance?.Sprites.GetUnitOnItem(reward.rewardType) ?? FALLBACK;
}
