/*
 * Grades items by rarity; chest reward strings carry these numbers, so keep them stable.
 */
namespace Vintrel.Game.Data;

public enum RarityType
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Legendary = 3,
    Limit = 4,
}
