using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Items;

/// <summary>Which icon and which name to show for any reward kind, and the small hero avatars.</summary>
internal sealed class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>The sprite lists; set on the scene object (the shipped lists by default).</summary>
    public SpriteContainer spritesContainer = ShippedSprites.Make();

    /// <summary>Power packs by amount (30, 60, 90, else the first), item kinds their table icon, every other kind its currency icon.</summary>
    public string? GetSpriteFromRewardType(RewardType rewardType, int id, int amount, IHolderServices tables) => rewardType switch
    {
        RewardType.Power => spritesContainer.PowerPackIcon(amount),
        RewardType.Material or RewardType.Rune or RewardType.Prefix or RewardType.Weapon => ItemIcons.ForReward(rewardType, id, amount, tables),
        _ => SpriteContainer.Pick(spritesContainer.spriteUnitPrice, (int)rewardType),
    };

    /// <summary>Item kinds give their table name; every other kind its own name (for example "Gold").</summary>
    public string GetNameFromRewardType(RewardType rewardType, int id, IHolderServices tables) => ItemIcons.NameOf(rewardType, id, tables);

    /// <summary>The avatar after the class's position in the list (class + 1), held inside the list.</summary>
    public string? GetSpriteSmallCharacter(ClassType classType)
    {
        var avatars = spritesContainer.spritesAvatarPlayer;
        return avatars.Length == 0 ? null : avatars[Math.Clamp((int)classType + 1, 0, avatars.Length - 1)];
    }

    /// <summary>The price-unit icon of a shop offer; none for <see cref="RewardType.Limit"/>.</summary>
    public string? GetUnitOnItem(RewardType typePriceShop) =>
        typePriceShop == RewardType.Limit ? null : SpriteContainer.Pick(spritesContainer.spriteUnitPrice, (int)typePriceShop);
}
