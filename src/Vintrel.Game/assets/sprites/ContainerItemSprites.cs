/*
 * Turns an item list and a position into a sprite name, by mapping the list to one of the
 * container's arrays and picking from it. A position outside the array gives null, whereas a list
 * without a mapping throws.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.Assets;

/// <summary>The items' and rewards' icons taken from a sprite container, by list and position.</summary>
internal sealed class ContainerItemSprites(SpriteContainer container) : IItemSprites
{
    public SpriteContainer Container { get; } = container;

    /// <summary>The icons of the sprite container the game ships.</summary>
    public static ContainerItemSprites Shipped() => new(ShippedSprites.Make());

    public string? GetUnitOnItem(RewardType rewardType) =>
        rewardType == RewardType.Limit ? null : GetSprite(ItemSpriteList.spriteUnitPrice, (int)rewardType);

    /// <summary>
    /// With the shipped container, spritesGem has 8 names: index 7 gives "currency_gem_7" and index
    /// 8 gives null.
    /// </summary>
    public string? GetSprite(ItemSpriteList list, int index) => SpriteContainer.Pick(List(list), index);

    /// <summary>
    /// Arrays are read from the container on each call, so a replaced array shows at the next
    /// lookup. A new ItemSpriteList value needs a case here.
    /// </summary>
    private string[] List(ItemSpriteList list) => list switch
    {
        ItemSpriteList.spritesMaterial => Container.spritesMaterial,
        ItemSpriteList.spritesPrefix => Container.spritesPrefix,
        ItemSpriteList.spritesRune => Container.spritesRune,
        ItemSpriteList.spritesWeapons => Container.spritesWeapons,
        ItemSpriteList.spritesFullWeapons => Container.spritesFullWeapons,
        ItemSpriteList.spritesFullAvatarList => Container.spritesFullAvatarList,
        ItemSpriteList.spriteUnitPrice => Container.spriteUnitPrice,
        ItemSpriteList.iconPacksPower => Container.iconPacksPower,
        ItemSpriteList.spritesEnemies => Container.spritesEnemies,
        ItemSpriteList.iconMasteries => Container.iconMasteries,
        ItemSpriteList.spritesCoin => Container.spritesCoin,
        ItemSpriteList.spritesGem => Container.spritesGem,
        ItemSpriteList.spritesPower => Container.spritesPower,
        ItemSpriteList.spritesBundlePack => Container.spritesBundlePack,
        _ => throw new ArgumentOutOfRangeException(nameof(list), list, "No such sprite list."),
    };
}
