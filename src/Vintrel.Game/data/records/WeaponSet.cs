using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Data;

internal enum WeaponSetsType
{
    Type1 = 0,
    Type2 = 1,
    Type3 = 2,
    Limit = 3,
}

/// <summary>The chain-skill part of a weapon set.</summary>
public sealed class ChainSkill
{
    public float chainSkillDamage;
    public string chainSkillDamageDescription = string.Empty;
    public PropertyStat[] buffedStats = [];
    public string[] buffedStatsDescription = [];

    public ChainSkill()
    {
    }

    public ChainSkill(CsvRow row)
    {
        chainSkillDamage = row.GetFloat("ChainSkillDamage");
        chainSkillDamageDescription = row.GetText("DescriptionChainSkillDamage");
        (buffedStats, buffedStatsDescription) = WeaponSet.ReadModifiers(row, "ChainSkillBuffedStats{0}");
    }

    /// <summary>Shares the arrays with the source.</summary>
    public ChainSkill(ChainSkill source)
    {
        chainSkillDamage = source.chainSkillDamage;
        chainSkillDamageDescription = source.chainSkillDamageDescription;
        buffedStats = source.buffedStats;
        buffedStatsDescription = source.buffedStatsDescription;
    }
}

/// <summary>One weapon per class; a party wearing enough of them gets the set's modifiers.</summary>
public sealed class WeaponSet
{
    public string name = string.Empty;
    public int id;
    public int[] idWeapons = [];
    public PropertyStat[] weaponSetBuffedStats = [];
    public string[] weaponSetBuffedStatsDescription = [];
    public ChainSkill chainSkill = new();

    public WeaponSet()
    {
    }

    /// <summary>"WeaponSet" holds the weapon ids in class order; each modifier column has its "Description…" format.</summary>
    public WeaponSet(CsvRow row)
    {
        name = row.GetText("Name");
        id = row.GetInt("ID");
        idWeapons = row.Parse("WeaponSet", IntList.Parse);
        (weaponSetBuffedStats, weaponSetBuffedStatsDescription) = ReadModifiers(row, "WeaponSetBuffedStats{0}");
        chainSkill = new ChainSkill(row);
    }

    /// <summary>Shares the arrays and the chain-skill part with the source.</summary>
    public WeaponSet(WeaponSet source)
    {
        name = source.name;
        id = source.id;
        idWeapons = source.idWeapons;
        weaponSetBuffedStats = source.weaponSetBuffedStats;
        weaponSetBuffedStatsDescription = source.weaponSetBuffedStatsDescription;
        chainSkill = source.chainSkill;
    }

    /// <summary>The counted modifier columns, each with its "Description" + column name format ("_" a line break).</summary>
    internal static (PropertyStat[] stats, string[] descriptions) ReadModifiers(CsvRow row, string format)
    {
        int count = row.CountColumns(format);
        var stats = new PropertyStat[count];
        var descriptions = new string[count];
        for (int k = 1; k <= count; k++)
        {
            string column = RowReading.Numbered(format, k);
            stats[k - 1] = row.Parse(column, PropertyStat.FromText);
            descriptions[k - 1] = Utils.GetStringEndLine(row.GetText("Description" + column));
        }
        return (stats, descriptions);
    }
}
