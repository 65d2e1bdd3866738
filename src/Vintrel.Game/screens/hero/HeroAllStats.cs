using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// A hero's final stats with the property stats of its weapon and of its runes. Each list holds at most
/// one entry per stat type, in the order the types first arrived: a second stat of a type adds its value
/// and duration to the entry already there, and taking an item out subtracts them (not below 0), so no
/// entry ever moves or disappears and comparison lists pair by position.
/// </summary>
internal sealed class HeroAllStats
{
    public BaseProperties baseProperties = new();
    public List<PropertyStatInfo> propertyWeaponStatList = [];
    public List<PropertyStatInfo> propertyRuneStatList = [];
    private readonly List<PropertyStatInfo> tempStatInfos = [];

    public void Reset()
    {
        baseProperties.Reset();
        propertyWeaponStatList.Clear();
        propertyRuneStatList.Clear();
    }

    public void AddPropertyWeaponStat(int level, int rarity, List<PropertyStat> oldPropertyStatList) =>
        AddItemStats(level, rarity, oldPropertyStatList, propertyWeaponStatList);

    public void AddPropertyRuneStat(int level, int rarity, List<PropertyStat> oldPropertyStatList) =>
        AddItemStats(level, rarity, oldPropertyStatList, propertyRuneStatList);

    public void AddPropertyWeaponStat(List<PropertyStatInfo> oldPropertyStatList) => AddPropertyStat(oldPropertyStatList, propertyWeaponStatList);

    public void AddPropertyRuneStat(List<PropertyStatInfo> oldPropertyStatList) => AddPropertyStat(oldPropertyStatList, propertyRuneStatList);

    public void AddPropertyWeaponStat(PropertyStatInfo propertyStat) => AddPropertyStat(propertyStat, propertyWeaponStatList);

    public void AddPropertyRuneStat(PropertyStatInfo propertyStat) => AddPropertyStat(propertyStat, propertyRuneStatList);

    public void SubPropertyWeaponStat(List<PropertyStatInfo> oldPropertyStatList) => SubPropertyStat(oldPropertyStatList, propertyWeaponStatList);

    public void SubPropertyRuneStat(List<PropertyStatInfo> oldPropertyStatList) => SubPropertyStat(oldPropertyStatList, propertyRuneStatList);

    private void AddItemStats(int level, int rarity, List<PropertyStat> stats, List<PropertyStatInfo> target)
    {
        tempStatInfos.Clear();
        foreach (var stat in stats) tempStatInfos.Add(new PropertyStatInfo(level, rarity, stat));
        AddPropertyStat(tempStatInfos, target);
    }

    public static void AddPropertyStat(List<PropertyStatInfo> propertyStatList1, List<PropertyStatInfo> propertyStatList2)
    {
        foreach (var entry in propertyStatList1) AddPropertyStat(entry, propertyStatList2);
    }

    /// <summary>Appends an entry of a new type; adds value and duration into the entry of a type already there.</summary>
    public static void AddPropertyStat(PropertyStatInfo propertyStat, List<PropertyStatInfo> propertyStatList2)
    {
        var at = IndexOfType(propertyStatList2, propertyStat.propertyStat.propertyStatType);
        if (at < 0)
        {
            propertyStatList2.Add(propertyStat);
            return;
        }
        var found = propertyStatList2[at];
        found.propertyStat.value += propertyStat.propertyStat.value;
        found.propertyStat.duration += propertyStat.propertyStat.duration;
        propertyStatList2[at] = found;
    }

    /// <summary>Takes each entry's value and duration out of the entry of its type, not below 0; nothing is added or removed.</summary>
    public static void SubPropertyStat(List<PropertyStatInfo> oldPropertyStatList1, List<PropertyStatInfo> oldPropertyStatList2)
    {
        foreach (var entry in oldPropertyStatList1)
        {
            var at = IndexOfType(oldPropertyStatList2, entry.propertyStat.propertyStatType);
            if (at < 0) continue;
            var found = oldPropertyStatList2[at];
            found.propertyStat.value = MathF.Max(found.propertyStat.value - entry.propertyStat.value, 0f);
            found.propertyStat.duration = MathF.Max(found.propertyStat.duration - entry.propertyStat.duration, 0f);
            oldPropertyStatList2[at] = found;
        }
    }

    /// <summary>Lines both lists up against another aggregate's: own entries first, then a zero entry per type only the other has.</summary>
    public void SyncTwoPropertyStat(HeroAllStats heroAllStats)
    {
        SyncTwoPropertyStat(heroAllStats.propertyWeaponStatList, propertyWeaponStatList);
        SyncTwoPropertyStat(heroAllStats.propertyRuneStatList, propertyRuneStatList);
    }

    public static void SyncTwoPropertyStat(List<PropertyStatInfo> propertyStatList1, List<PropertyStatInfo> propertyStatList2)
    {
        RemoveZeroStats(propertyStatList2);
        foreach (var entry in propertyStatList1)
        {
            if (IndexOfType(propertyStatList2, entry.propertyStat.propertyStatType) >= 0) continue;
            var zero = entry;
            zero.propertyStat.value = 0f;
            zero.propertyStat.duration = 0f;
            propertyStatList2.Add(zero);
        }
    }

    public static void RemoveZeroStats(List<PropertyStatInfo> propertyStatList)
    {
        for (var i = propertyStatList.Count - 1; i >= 0; i--)
        {
            var stat = propertyStatList[i].propertyStat;
            if (stat.value <= 0f && stat.duration <= 0f) propertyStatList.RemoveAt(i);
        }
    }

    public void Clone(HeroAllStats other)
    {
        // A copy, not Reset + Add: adding into a zero block would zero the attack interval.
        baseProperties.CopyFrom(other.baseProperties);
        ClonePropertyStat(other.propertyWeaponStatList, propertyWeaponStatList);
        ClonePropertyStat(other.propertyRuneStatList, propertyRuneStatList);
    }

    public static void ClonePropertyStat(List<PropertyStatInfo> propertyStatList1, List<PropertyStatInfo> propertyStatList2)
    {
        propertyStatList2.Clear();
        propertyStatList2.AddRange(propertyStatList1);
    }

    private static int IndexOfType(List<PropertyStatInfo> list, PropertyStatsType type)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].propertyStat.propertyStatType == type) return i;
        }
        return -1;
    }
}
