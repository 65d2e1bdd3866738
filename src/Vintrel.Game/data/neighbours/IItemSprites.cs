namespace Vintrel.Game.Data;

/// <summary>The icon lists of the shared sprite container that items and rewards use.</summary>
public enum ItemSpriteList
{
    spritesMaterial,
    spritesPrefix,
    spritesRune,
    spritesWeapons,
    spritesFullWeapons,
    spritesFullAvatarList,
    spriteUnitPrice,
    iconPacksPower,
    spritesEnemies,
    iconMasteries,
    spritesCoin,
    spritesGem,
    spritesPower,
    spritesBundlePack,
}

/// <summary>
/// Sprite names for items and rewards, as the resource manager hands them out; a name resolves to a
/// picture when drawn.
/// </summary>
public interface IItemSprites
{
    /// <summary>The price-unit icon of a kind; null for <see cref="RewardType.Limit"/>.</summary>
    string? GetUnitOnItem(RewardType rewardType);

    /// <summary>The sprite at a position of a list; null when the list is shorter.</summary>
    string? GetSprite(ItemSpriteList list, int index);
}
