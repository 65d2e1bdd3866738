using System.Globalization;
using Vintrel.Game.Data;

namespace Vintrel.Game.Data;

/// <summary>The strength and duration of one debuff kind by weapon level, for normal and legendary weapons.</summary>
public class DebuffInfo
{
    public const int LEVELS = 5;

    public PropertyStatsType debuffType;
    public float[]? valueApplyOfNormalWeapon;
    public float[]? timeApplyOfNormalWeapon;
    public float[]? valueApplyOfLegendWeapon;
    public float[]? timeApplyOfLegendWeapon;
    public string? description;
    public float m_ValueApplyOfNormalWeapon;
    public float m_TimeApplyOfNormalWeapon;
    public float m_ValueApplyOfLegendWeapon;
    public float m_TimeApplyOfLegendWeapon;

    /// <summary>The empty record: no arrays, no description.</summary>
    public DebuffInfo()
    {
    }

    /// <summary>"Name" is the chance stat by name; "Description" the row of its weapon-property text.</summary>
    public DebuffInfo(CsvRow row, Func<int, string> propertyTexts)
    {
        debuffType = row.GetEnum<PropertyStatsType>("Name");
        valueApplyOfNormalWeapon = GetLstValueFromKey(row, "ValueApplyOfNormalWeapon");
        timeApplyOfNormalWeapon = GetLstValueFromKey(row, "TimeApplyOfNormalWeapon");
        valueApplyOfLegendWeapon = GetLstValueFromKey(row, "ValueApplyOfLegendWeapon");
        timeApplyOfLegendWeapon = GetLstValueFromKey(row, "TimeApplyOfLegendWeapon");
        description = row.Parse("Description", text => propertyTexts(int.Parse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)));
    }

    public float ValueApplyOfNormalWeapon { get => m_ValueApplyOfNormalWeapon; set => m_ValueApplyOfNormalWeapon = value; }

    public float TimeApplyOfNormalWeapon { get => m_TimeApplyOfNormalWeapon; set => m_TimeApplyOfNormalWeapon = value; }

    public float ValueApplyOfLegendWeapon { get => m_ValueApplyOfLegendWeapon; set => m_ValueApplyOfLegendWeapon = value; }

    public float TimeApplyOfLegendWeapon { get => m_TimeApplyOfLegendWeapon; set => m_TimeApplyOfLegendWeapon = value; }

    /// <summary>Takes the arrays and description of its kind's row in <paramref name="tables"/>, then the values of the level.</summary>
    public void InitNewDebuffInfo(int level, IHolderServices tables)
    {
        DebuffInfo row = tables.GetDebuffInfo(debuffType);
        valueApplyOfNormalWeapon = row.valueApplyOfNormalWeapon;
        timeApplyOfNormalWeapon = row.timeApplyOfNormalWeapon;
        valueApplyOfLegendWeapon = row.valueApplyOfLegendWeapon;
        timeApplyOfLegendWeapon = row.timeApplyOfLegendWeapon;
        description = row.description;
        UpdateByLevel(level);
    }

    /// <summary>
    /// The four current values from entry level − 1. A level outside 1 to 5 (a damaged record) reads the
    /// nearest of them, never past the arrays; a record without arrays reads 0.
    /// </summary>
    public void UpdateByLevel(int level)
    {
        int entry = Math.Clamp(level, 1, LEVELS) - 1;
        m_ValueApplyOfNormalWeapon = At(valueApplyOfNormalWeapon, entry);
        m_TimeApplyOfNormalWeapon = At(timeApplyOfNormalWeapon, entry);
        m_ValueApplyOfLegendWeapon = At(valueApplyOfLegendWeapon, entry);
        m_TimeApplyOfLegendWeapon = At(timeApplyOfLegendWeapon, entry);
    }

    /// <summary>The value and duration for a weapon of this rarity at the record's level: the legend pair for a legendary weapon.</summary>
    public (float value, float time) ForRarity(RarityType rarity) => rarity == RarityType.Legendary
        ? (m_ValueApplyOfLegendWeapon, m_TimeApplyOfLegendWeapon)
        : (m_ValueApplyOfNormalWeapon, m_TimeApplyOfNormalWeapon);

    protected void InitKind(PropertyStatsType kind, int level, IHolderServices tables)
    {
        debuffType = kind;
        InitNewDebuffInfo(level, tables);
    }

    private static float At(float[]? levels, int entry) => levels != null && entry < levels.Length ? levels[entry] : 0f;

    /// <summary>
    /// Five values, one per level: piece j of the "|"-separated cell fills entry j, the rest stay 0; an
    /// empty cell leaves all five at 0. More than five pieces is a data error.
    /// </summary>
    public static float[] GetLstValueFromKey(CsvRow row, string key) => row.Parse(key, FiveLevels);

    private static float[] FiveLevels(string cell)
    {
        var values = new float[LEVELS];
        if (cell.Trim().Length == 0)
        {
            return values;
        }
        string[] pieces = cell.Split('|');
        if (pieces.Length > LEVELS)
        {
            throw new FormatException($"{pieces.Length} values for {LEVELS} weapon levels.");
        }
        for (int j = 0; j < pieces.Length; j++)
        {
            values[j] = float.Parse(pieces[j].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture);
            if (!float.IsFinite(values[j]))
            {
                throw new FormatException($"\"{pieces[j]}\" is not a finite number.");
            }
        }
        return values;
    }
}

internal sealed class IgniteInfo : DebuffInfo
{
    public IgniteInfo(int level, IHolderServices tables) => InitKind(PropertyStatsType.IgniteChance, level, tables);
}

internal sealed class FreezeInfo : DebuffInfo
{
    public FreezeInfo(int level, IHolderServices tables) => InitKind(PropertyStatsType.FreezeChance, level, tables);
}

internal sealed class HauntInfo : DebuffInfo
{
    public HauntInfo(int level, IHolderServices tables) => InitKind(PropertyStatsType.HauntChance, level, tables);
}

internal sealed class BreakInfo : DebuffInfo
{
    public BreakInfo(int level, IHolderServices tables) => InitKind(PropertyStatsType.BreakChance, level, tables);
}

internal sealed class SilentInfo : DebuffInfo
{
    public SilentInfo(int level, IHolderServices tables) => InitKind(PropertyStatsType.SilenceChance, level, tables);
}

internal sealed class StuntInfo : DebuffInfo
{
    public StuntInfo(int level, IHolderServices tables) => InitKind(PropertyStatsType.StuntChance, level, tables);
}
