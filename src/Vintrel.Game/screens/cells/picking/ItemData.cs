using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Cells;

/// <summary>An item with its base stats and property stats, for the detail boxes.</summary>
internal class ItemData : ItemTransfer
{
    public int idPrefix = -1;
    public BaseProperties baseProperties = new();
    public List<PropertyStatInfo> properyStats = [];

    public ItemData()
    {
        idItem = -1;
        level = 0;
    }

    public void SetData(string name, int id, int level, string? picture, BaseProperties? baseProperties, List<PropertyStat>? stats,
        RarityType rarity, RewardType itemType, int idPrefix, bool isUsing)
    {
        properyStats.Clear();
        sprite = picture;
        this.name = name;
        this.itemType = itemType;
        idItem = id;
        this.isUsing = isUsing;
        LoadPickerIndexBGBorder();
        this.level = level;
        if (baseProperties != null) this.baseProperties = new BaseProperties(baseProperties);
        if (stats != null)
            foreach (var stat in stats) properyStats.Add(new PropertyStatInfo(level, (int)rarity, stat));
        this.idPrefix = idPrefix;
        rarityLevel = (int)rarity;
    }

    /// <summary>The cell fields, an own copy of the base stats and the prefix; the stat list stays this record's own.</summary>
    public void Copy(ItemData other)
    {
        base.Copy(other);
        baseProperties = new BaseProperties(other.baseProperties);
        idPrefix = other.idPrefix;
    }
}
