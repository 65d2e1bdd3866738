using System.Globalization;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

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
