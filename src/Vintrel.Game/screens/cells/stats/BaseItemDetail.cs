using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// The stat box of an item: base stats and property stats as rows in four rarity groups, plain or as
/// old &gt;&gt; new comparisons. Rows are pooled per group; a refresh hides them and writes the ones it needs.
/// </summary>
internal class BaseItemDetail : Component
{
    public const int GROUPS = 4;

    public Label? textItemName;
    /// <summary>The row template; an <see cref="ItemStatHeroList"/> where comparisons are shown.</summary>
    public SceneObject? itemPool;
    public Transform?[] parentList = new Transform?[GROUPS];
    public List<BaseItemStat>?[] itemStatList = new List<BaseItemStat>?[GROUPS];
    private readonly List<PropertyStatsType> unionTypes = [];
    private PropertyStat emptyStat;

    public void SetText(string name, int indexColor)
    {
        if (textItemName == null) return;
        textItemName.Content = name;
        textItemName.Color = Pick(CellStyle.Of().colorRarityList, indexColor, Color.White);
    }

    public void SetActiveItemList(bool isActive)
    {
        foreach (var group in itemStatList)
        {
            if (group == null) continue;
            foreach (var row in group) row.SetActive(isActive);
        }
    }

    public void ShowStats(BaseProperties stats)
    {
        foreach (var row in BaseStatRows.All) GetItemStart(row.group).SetTextStat(row.name, row.read(stats), row.format);
    }

    public void ShowDetail(BaseProperties oldStat, BaseProperties newStat)
    {
        SetActiveItemList(false);
        foreach (var row in BaseStatRows.All) ShowNewStats((RarityType)row.group, row.name, row.read(oldStat), row.read(newStat), row.format);
    }

    /// <summary>One comparison row, its new value coloured 1 when it falls, 2 when it rises, 0 when equal.</summary>
    public void ShowNewStats(RarityType rarity, string statName, float oldValue, float newValue, string format)
    {
        if (GetItemStart(rarity) is not ItemStatHeroList row) return;
        row.SetTextNewStat(statName, oldValue, newValue, format, NewStatColor(ChangeIndex(oldValue, newValue)));
    }

    public void HideNewStats()
    {
        foreach (var group in itemStatList)
        {
            if (group == null) continue;
            foreach (var row in group)
                if (row is BaseItemStatChange change) change.SetActiveNewStat(false);
        }
    }

    public void ShowPropertyStats(List<PropertyStat> stats)
    {
        foreach (var stat in stats)
        {
            if (stat.value <= 0f) continue;
            var (name, value) = Utils.FormatTextPropertyStatItem(stat.propertyStatType, stat.valueType, stat.value);
            GetItemStart(stat.rarity).SetTextStat(name, value);
        }
    }

    public void ShowDetailPropertyStats(List<PropertyStat> oldStats, List<PropertyStat> newStats)
    {
        GetListProStats(oldStats, newStats);
        foreach (var type in unionTypes) ShowNewProPertyStats(GetPropertyStat(oldStats, type), GetPropertyStat(newStats, type));
    }

    /// <summary>The union of the stat types: the old list's in order, then the new list's not yet present.</summary>
    public List<PropertyStatsType> GetListProStats(List<PropertyStat> oldStats, List<PropertyStat> newStats)
    {
        unionTypes.Clear();
        foreach (var stat in oldStats)
            if (!unionTypes.Contains(stat.propertyStatType)) unionTypes.Add(stat.propertyStatType);
        foreach (var stat in newStats)
            if (!unionTypes.Contains(stat.propertyStatType)) unionTypes.Add(stat.propertyStatType);
        return unionTypes;
    }

    /// <summary>The last entry of that type, or the empty stat.</summary>
    public PropertyStat GetPropertyStat(List<PropertyStat> list, PropertyStatsType type)
    {
        emptyStat.SetData();
        for (var i = list.Count - 1; i >= 0; i--)
            if (list[i].propertyStatType == type) return list[i];
        return emptyStat;
    }

    public void ShowNewProPertyStats(PropertyStat oldStat, PropertyStat newStat)
    {
        var index = oldStat.value >= 0f && newStat.value >= 0f ? ChangeIndex(oldStat.value, newStat.value) : 0;
        // A stat only the old list has is named by its own type.
        var named = newStat.propertyStatType == PropertyStatsType.Limit ? oldStat : newStat;
        var (name, oldText) = Utils.FormatTextPropertyStatItem(named.propertyStatType, named.valueType, oldStat.value);
        var (_, newText) = Utils.FormatTextPropertyStatItem(named.propertyStatType, named.valueType, newStat.value);
        var group = oldStat.rarity == RarityType.Limit ? newStat.rarity : oldStat.rarity;
        if (GetItemStart(group) is ItemStatHeroList row) row.SetTextNewStat(name, oldText, newText, NewStatColor(index));
    }

    public BaseItemStat GetItemStart(RarityType rarity) => GetItemStart((int)rarity);

    /// <summary>A free row of the group, moved under its holder and coloured for it; it stays hidden until written.</summary>
    public BaseItemStat GetItemStart(int rarityLevel)
    {
        var group = Math.Clamp(rarityLevel, 0, GROUPS - 1);
        var rows = itemStatList[group] ??= [];
        var row = CellCache.GetFreeItem(rows, itemPool ?? throw new InvalidOperationException("The stat box has no row template."));
        var holder = parentList[group];
        if (holder != null && row.Transform.Parent != holder) row.Transform.SetParent(holder, false);
        row.SetColorRarityAttribute(Pick(CellStyle.Of().lstColorTextAttribute, group, Color.White));
        return row;
    }

    /// <summary>The rows shown now, group by group.</summary>
    public IEnumerable<BaseItemStat> ShownRows() => itemStatList.Where(g => g != null).SelectMany(g => g!).Where(r => r.activeSelf);

    private static int ChangeIndex(float oldValue, float newValue) => newValue < oldValue ? 1 : oldValue < newValue ? 2 : 0;

    private static Color NewStatColor(int index) => Pick(CellStyle.Of().colorTextNewStatList, index, Color.White);

    private static Color Pick(Color[] colors, int index, Color fallback) => index >= 0 && index < colors.Length ? colors[index] : fallback;
}
