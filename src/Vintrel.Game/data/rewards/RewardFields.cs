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
}
