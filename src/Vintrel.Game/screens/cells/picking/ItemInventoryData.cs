using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Cells;

/// <summary>An owned weapon or rune with its stats and what it sells for.</summary>
internal sealed class ItemInventoryData : ItemData
{
    public int price;

    public void SetData(string name, int id, int level, string? picture, BaseProperties? baseProperties, List<PropertyStat>? stats,
        RarityType rarity, RewardType itemType, int price, bool isUsing, int idPrefix)
    {
        SetData(name, id, level, picture, baseProperties, stats, rarity, itemType, idPrefix, isUsing);
        this.price = price;
        this.isUsing = isUsing;
    }
}
