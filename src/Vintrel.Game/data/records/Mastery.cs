using Vintrel.Game.Data;

namespace Vintrel.Game.Data;

/// <summary>One node of the talent tree: its prices and effect value by level, its parents and place.</summary>
public class Mastery
{
    public readonly int m_LevelBegin = 1;
    public readonly int m_DeltaSkillAmulet = 10;
    public readonly int m_Digits = 2;

    public int id;
    public string name = string.Empty;
    public string description = string.Empty;
    public int[]? idFather;
    public int m_SkillPoint;
    public int m_SkillPointOffset;
    public int m_GoldRequire;
    public int m_GoldOffset;
    public int levelCharacterUnlock;
    public int levelRequireSkillAmulet;
    public int[] position = [];
    public int amountUpMax;
    public float valueBegin;
    public float valueMax;
    public string? sprite;

    public Mastery()
    {
    }

    /// <summary>
    /// "Father" is "null" or parent ids joined by "|"; "SkillPoint" and "GoldRequire" are base|offset.
    /// A skill-point offset below 1 (levels per extra point) or a maximum level below 1 is a data error.
    /// </summary>
    public Mastery(CsvRow row, string? icon)
    {
        id = row.GetInt("ID");
        name = row.GetText("Name");
        description = row.GetText("Description");
        string father = row.GetText("Father");
        idFather = father == "null" ? null : row.Parse("Father", IntList.Parse);
        (m_SkillPoint, m_SkillPointOffset) = row.Parse("SkillPoint", BaseAndOffset);
        if (m_SkillPointOffset < 1)
        {
            throw TableDataException.AtRow(row, "SkillPoint", $"the offset {m_SkillPointOffset} must be at least 1: it is the number of levels per extra skill point.");
        }
        (m_GoldRequire, m_GoldOffset) = row.Parse("GoldRequire", BaseAndOffset);
        levelCharacterUnlock = row.GetInt("LevelCharacterRequire");
        levelRequireSkillAmulet = row.GetInt("LevelRequireSkillAmulet");
        position = row.Parse("Position", IntList.Parse);
        amountUpMax = row.GetInt("AmountUpMax");
        if (amountUpMax < 1)
        {
            throw TableDataException.AtRow(row, "AmountUpMax", $"the highest level {amountUpMax} must be at least 1.");
        }
        valueBegin = row.GetFloat("ValueBegin");
        valueMax = row.GetFloat("ValueMax");
        sprite = icon;
    }

    public virtual void UnlockMastery()
    {
    }

    /// <summary>Gold for raising the node to level L: base + (L − 1) × offset.</summary>
    public int GetGoldRequire(int level) => m_GoldRequire + (level - 1) * m_GoldOffset;

    /// <summary>Skill points for level L: base + (L − 1) ÷ offset, the offset being levels per extra point.</summary>
    public int GetSkillPointRequire(int level) => m_SkillPoint + (level - 1) / m_SkillPointOffset;

    /// <summary>
    /// The effect at level L: 0 below 1, the first value at 1, the last from the highest level on,
    /// between them a step of (last − first) ÷ highest level per level, to two decimals.
    /// </summary>
    public float GetValueByLevelUpgrade(int level)
    {
        if (level < m_LevelBegin)
        {
            return 0f;
        }
        if (level == m_LevelBegin)
        {
            return valueBegin;
        }
        if (level >= amountUpMax)
        {
            return valueMax;
        }
        float value = valueBegin + (level - 1) * (valueMax - valueBegin) / amountUpMax;
        return (float)Math.Round(value, m_Digits, MidpointRounding.ToEven);
    }

    private static (int first, int second) BaseAndOffset(string cell)
    {
        int[] numbers = IntList.Parse(cell);
        return numbers.Length == 2 ? (numbers[0], numbers[1]) : throw new FormatException($"\"{cell}\" is not two integers joined by \"|\".");
    }
}
