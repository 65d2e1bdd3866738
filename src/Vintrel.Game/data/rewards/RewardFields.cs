using System.Globalization;

namespace Vintrel.Game.Data;

/// <summary>The integer fields of a reward string, separated by "|".</summary>
internal static class RewardFields
{
    /// <summary>Trims and splits the text; fewer than <paramref name="required"/> fields is an error.</summary>
    public static string[] Split(string formatKey, int required)
    {
        string[] fields = formatKey.Trim().Split('|');
        if (fields.Length < required)
        {
            throw new FormatException($"reward \"{formatKey}\" needs {required} fields, found {fields.Length}.");
        }
        return fields;
    }

    /// <summary>A decimal integer with an optional sign; anything else is an error.</summary>
    public static int Int(string[] fields, int index) =>
        int.TryParse(fields[index], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"reward field {index} \"{fields[index]}\" is not an integer.");

    /// <summary>A count handed out: a decimal integer of 0 or more.</summary>
    public static int Amount(string[] fields, int index)
    {
        int value = Int(fields, index);
        return value >= 0 ? value : throw new FormatException($"reward field {index} \"{fields[index]}\" is a negative amount.");
    }

    /// <summary>An item id: a decimal integer that the item table of the kind in <paramref name="tables"/> holds.</summary>
    public static int ItemId(string[] fields, int index, RewardType kind, IHolderServices tables)
    {
        int value = Int(fields, index);
        return tables.HasItem(kind, value)
            ? value
            : throw new FormatException($"reward field {index} \"{fields[index]}\": the {kind} table has no id {value}.");
    }
}
