using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Data;

/// <summary>An item with a level from 1 to 5 and an optional prefix; the base of weapons and runes.</summary>
public class Stone : Prefix
{
    public const int NO_PREFIX = -1;

    public float valueUpgrade;
    public int level;
    public int idPrefix;
    public bool isUsed;
    public bool isPicked;
    public BlacksmithMode modePicked;

    public Stone()
    {
        level = 1;
        idPrefix = NO_PREFIX;
    }

    /// <summary>An item made in code with the tables its icon and lookups come from.</summary>
    protected Stone(IHolderServices tables)
        : base(tables)
    {
        level = 1;
        idPrefix = NO_PREFIX;
    }

    public Stone(Stone stone)
        : base(stone)
    {
        valueUpgrade = stone.valueUpgrade;
        level = stone.level;
        idPrefix = stone.idPrefix;
        isUsed = stone.isUsed;
        description = stone.description;
    }

    /// <summary>The prefix columns, then "Description" (optional) and "ValueUpgrade".</summary>
    public Stone(CsvRow row, IHolderServices services)
        : base(row, services)
    {
        description = row.GetOptionalText("Description");
        valueUpgrade = row.GetFloat("ValueUpgrade");
        level = 1;
        idPrefix = NO_PREFIX;
    }

    /// <summary>Item form of a reward string; level and prefix stay 0.</summary>
    public Stone(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    public void UpgradeByLevel() => UpgradeByLevel(level);

    /// <summary>Brings the stats to a level; <c>level</c> itself is not changed.</summary>
    public virtual void UpgradeByLevel(int levelTarget) => UpgradeLstPropertyStats(levelTarget);

    public virtual void UpgradeLstPropertyStats(int levelTarget)
    {
    }

    public void UpgradeByPrefix() => GetPrefixAndMergePropertyStats(idPrefix);

    /// <summary>Applies a prefix's name and stats; <c>idPrefix</c> is not changed.</summary>
    public void UpgradeByPrefix(int idPrefixTarget) => GetPrefixAndMergePropertyStats(idPrefixTarget);

    /// <summary>
    /// -1 restores the plain name and keeps the stats; any other id names the item "[Prefix] Name"
    /// and merges the prefix's stats into the item's.
    /// </summary>
    public void GetPrefixAndMergePropertyStats(int idPrefixTarget)
    {
        if (idPrefixTarget == NO_PREFIX)
        {
            name = m_NameOriginal;
            return;
        }
        Prefix prefix = Tables.GetPrefix(idPrefixTarget);
        name = "[" + prefix.name + "] " + m_NameOriginal;
        propertyStats = PropertyStat.SummaryLstPropertyStats(PropertyStat.Sum2LstPropertyStat(propertyStats, prefix.propertyStats));
    }

    public void SetToOriginalName() => name = m_NameOriginal;

    /// <summary>Replaces the stats by the table definition's, valued at a level from a level table.</summary>
    protected void TakeLevelStats(Prefix definition, Func<int, int, int, float> valueAtLevel, int levelTarget)
    {
        propertyStats.Clear();
        propertyStats = definition.propertyStats;
        for (int i = 0; i < propertyStats.Count; i++)
        {
            PropertyStat stat = propertyStats[i];
            stat.value = valueAtLevel(id, i, levelTarget);
            propertyStats[i] = stat;
        }
    }
}
