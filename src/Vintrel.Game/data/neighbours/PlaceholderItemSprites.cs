/*
 * Makes up icon names from the list's enum name and the position, without checking that a picture
 * exists.
 */
using System.Globalization;

namespace Vintrel.Game.Data;

/// <summary>Deterministic sprite names "list/index" for every position.</summary>
public sealed class PlaceholderItemSprites : IItemSprites
{
    public string? GetUnitOnItem(RewardType rewardType) =>
        rewardType == RewardType.Limit ? null : GetSprite(ItemSpriteList.spriteUnitPrice, (int)rewardType);

    /// <summary>
    /// Position 3 of spritesGem gives "spritesGem/3"; a negative position gives null.
    /// </summary>
    public string? GetSprite(ItemSpriteList list, int index) =>
        index < 0 ? null : list + "/" + index.ToString(CultureInfo.InvariantCulture);
}
