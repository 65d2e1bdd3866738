using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Hero;

namespace Vintrel.Game.Screens.Cells;

/// <summary>
/// The property box of an item: each property as a sentence from its description, with the debuff it
/// carries worked out for the weapon's level and rarity; rows pooled in four rarity groups.
/// </summary>
internal class ItemPropertyDetail : Component
{
    public const string DEFAULT_FORMAT_VALUE = "{0}";
    public const string FORMAT_VALUE_CHANGE = "{0} >> {1}";

    public Label? textTitle;
    /// <summary>The row template, a <see cref="BaseItemProperty"/>.</summary>
    public SceneObject? itemPool;
    public Transform?[] parentList = new Transform?[BaseItemDetail.GROUPS];
    public List<BaseItemProperty>?[] itemStatList = new List<BaseItemProperty>?[BaseItemDetail.GROUPS];
    public DebuffInfo? m_IgniteInfo, m_FreezeInfo, m_SilenceInfo, m_BreakInfo, m_HauntInfo, m_StuntInfo;

    public void ShowDetail(List<PropertyStatInfo> propertyStatList, string title)
    {
        SetActiveItemList(false);
        if (propertyStatList.Count > 0)
        {
            if (textTitle != null) textTitle.Content = title;
            ShowPropertyStats(propertyStatList);
        }
        textTitle?.SceneObject.SetActive(propertyStatList.Count > 0);
    }

    public void ShowDetailChange(List<PropertyStatInfo> oldPropertyStatList, List<PropertyStatInfo> newPropertyStatList, string title)
    {
        SetActiveItemList(false);
        if (oldPropertyStatList.Count > 0)
        {
            if (textTitle != null) textTitle.Content = title;
            ShowPropertyChange(oldPropertyStatList, newPropertyStatList);
        }
        textTitle?.SceneObject.SetActive(oldPropertyStatList.Count > 0);
    }

    /// <summary>One sentence per property above 0, in list order.</summary>
    public void ShowPropertyStats(List<PropertyStatInfo> propertyStatList)
    {
        foreach (var info in propertyStatList)
        {
            var stat = info.propertyStat;
            if (stat.value <= 0f) continue;
            var valueText = GetValueFormat(stat.valueType, stat.value);
            var debuff = GetDebuff(stat.propertyStatType, (RarityType)info.weaponRarity, info.weaponLevel);
            GetItemProperty(stat.rarity).SetText(Sentence(stat.description, valueText, debuff));
        }
    }

    /// <summary>One sentence per old entry, whatever its value, paired by position with the new list.</summary>
    public void ShowPropertyChange(List<PropertyStatInfo> oldPropertyList, List<PropertyStatInfo> newPropertyList)
    {
        for (var i = 0; i < oldPropertyList.Count; i++)
        {
            var old = oldPropertyList[i];
            var stat = old.propertyStat;
            // A shorter new list reads as the property gone (0).
            var newValue = i < newPropertyList.Count ? newPropertyList[i].propertyStat.value : 0f;
            var valueText = GetValueChange(stat.valueType, stat.value, newValue);
            var debuff = GetDebuff(stat.propertyStatType, (RarityType)old.weaponRarity, old.weaponLevel);
            GetItemProperty(stat.rarity).SetText(Sentence(stat.description, valueText, debuff));
        }
    }

    /// <summary>The old value, and when it changes ">> new" with the new one red when it falls, green when it rises.</summary>
    public static string GetValueChange(Data.ValueType valueType, float oldValue, float newValue)
    {
        var oldText = GetValueFormat(valueType, oldValue);
        if (oldValue == newValue) return oldText;
        var colour = GameConfig.COLOR_VALUE_CHANGE_LIST[oldValue > newValue ? 1 : 2];
        var newText = string.Format(CultureInfo.InvariantCulture, colour, GetValueFormat(valueType, newValue));
        return string.Format(CultureInfo.InvariantCulture, FORMAT_VALUE_CHANGE, oldText, newText);
    }

    public static string GetValueFormat(Data.ValueType valueType, float value)
    {
        var format = valueType switch
        {
            Data.ValueType.Percent => "{0}%",
            Data.ValueType.Second or Data.ValueType.Times => "{0}s",
            _ => DEFAULT_FORMAT_VALUE,
        };
        return string.Format(CultureInfo.InvariantCulture, format, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The debuff text of a chance property for a weapon of that rarity and level; "" for any other property.</summary>
    public string GetDebuff(PropertyStatsType type, RarityType rarityWeapon, int weaponLevel)
    {
        DebuffInfo info;
        switch (type)
        {
            case PropertyStatsType.IgniteChance: info = m_IgniteInfo = new IgniteInfo(weaponLevel, CSVLoad.Instance); break;
            case PropertyStatsType.FreezeChance: info = m_FreezeInfo = new FreezeInfo(weaponLevel, CSVLoad.Instance); break;
            case PropertyStatsType.HauntChance: info = m_HauntInfo = new HauntInfo(weaponLevel, CSVLoad.Instance); break;
            case PropertyStatsType.BreakChance: info = m_BreakInfo = new BreakInfo(weaponLevel, CSVLoad.Instance); break;
            case PropertyStatsType.SilenceChance: info = m_SilenceInfo = new SilentInfo(weaponLevel, CSVLoad.Instance); break;
            case PropertyStatsType.StuntChance: info = m_StuntInfo = new StuntInfo(weaponLevel, CSVLoad.Instance); break;
            default: return "";
        }
        var (value, time) = info.ForRarity(rarityWeapon);
        var timeText = string.Format(CultureInfo.InvariantCulture, "{0}s", time);
        var text = info.description ?? "";
        return type is PropertyStatsType.IgniteChance or PropertyStatsType.FreezeChance or PropertyStatsType.HauntChance
            ? Sentence(text, string.Format(CultureInfo.InvariantCulture, "{0}%", value), timeText)
            : Sentence(text, timeText, "");
    }

    public BaseItemProperty GetItemProperty(RarityType rarity) => GetItemProperty((int)rarity);

    /// <summary>A free row of the group, moved under its holder and coloured for it; it stays hidden until written.</summary>
    public BaseItemProperty GetItemProperty(int rarityLevel)
    {
        var group = Math.Clamp(rarityLevel, 0, BaseItemDetail.GROUPS - 1);
        var rows = itemStatList[group] ??= [];
        var row = CellCache.GetFreeItem(rows, itemPool ?? throw new InvalidOperationException("The property box has no row template."));
        var holder = parentList[group];
        if (holder != null && row.Transform.Parent != holder) row.Transform.SetParent(holder, false);
        row.SetColor(GetColorRarity(group));
        return row;
    }

    public static Color GetColorRarity(int index)
    {
        var colors = CellStyle.Of().lstColorTextAttribute;
        return index >= 0 && index < colors.Length ? colors[index] : Color.White;
    }

    public void SetActiveItemList(bool isActive)
    {
        foreach (var group in itemStatList)
        {
            if (group == null) continue;
            foreach (var row in group) row.SetActive(isActive);
        }
    }

    /// <summary>The sentences shown now, group by group.</summary>
    public IEnumerable<string> ShownTexts() => itemStatList.Where(g => g != null).SelectMany(g => g!).Where(r => r.activeSelf).Select(r => r.ShownText);

    public bool TitleShown => textTitle != null && textTitle.SceneObject.ActiveSelf;

    private static string Sentence(string? description, string first, string second) =>
        string.Format(CultureInfo.InvariantCulture, description ?? "{0}", first, second);
}
