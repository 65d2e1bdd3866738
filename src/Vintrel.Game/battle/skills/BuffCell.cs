using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// A buff cell of the skill table: items split at "|", each six fields split at "_": action, type,
/// then durations, intervals, appear chances and values, five per field (one per level) split at "/".
/// </summary>
internal static class BuffCell
{
    public static List<BuffProcess> Parse(string text, bool skipPlaceholder)
    {
        var buffs = new List<BuffProcess>();
        if (text.Length == 0)
        {
            return buffs;
        }
        foreach (string item in text.Split('|'))
        {
            string[] fields = item.Split('_');
            if (fields.Length != SkillInfo.BUFF_PROPERTIES_COUNT)
            {
                throw new FormatException($"a buff needs {SkillInfo.BUFF_PROPERTIES_COUNT} fields joined by \"_\", found {fields.Length} in \"{item}\".");
            }
            BuffAction action = EnumText.Parse<BuffAction>(fields[0]);
            if (action == BuffAction.Limit)
            {
                if (skipPlaceholder)
                {
                    continue;
                }
                throw new FormatException("only a side-kick cell may hold the placeholder Limit.");
            }
            BuffProcess buff = FactoryCreateBuff.Create(action) ?? throw new FormatException($"the action {action} makes no buff a skill can give.");
            buff.type = EnumText.Parse<BuffType>(fields[1]);
            buff.action = action;
            buff.durationByLevel = Levels(fields[2]);
            buff.intervalByLevel = Levels(fields[3]);
            buff.percentAppearByLevel = Levels(fields[4]);
            buff.valueApplyByLevel = Levels(fields[5]);
            buffs.Add(buff);
        }
        return buffs;
    }

    /// <summary>At least one value per level; entries after the fifth are kept as 0.</summary>
    private static float[] Levels(string field)
    {
        string[] pieces = field.Split('/');
        if (pieces.Length < SkillInfo.MAX_LEVEL_WEAPON)
        {
            throw new FormatException($"\"{field}\" needs {SkillInfo.MAX_LEVEL_WEAPON} values joined by \"/\".");
        }
        var values = new float[pieces.Length];
        for (int level = 0; level < SkillInfo.MAX_LEVEL_WEAPON; level++)
        {
            values[level] = RowReading.ParseFloat(pieces[level]);
        }
        return values;
    }
}
