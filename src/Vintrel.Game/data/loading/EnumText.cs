using System.Collections.Concurrent;
using System.Globalization;

namespace Vintrel.Game.Data;

/// <summary>Enumeration values written in tables: by exact member name, or by number.</summary>
internal static class EnumText
{
    /// <summary>Member names to values per enumeration, built once per type without generic parsing code.</summary>
    private static readonly ConcurrentDictionary<Type, Dictionary<string, long>> Members = new();

    public static T Parse<T>(string text)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Parse(typeof(T), text));

    /// <summary>The value of a member name (exact case) or of a number, of any enumeration type.</summary>
    public static long Parse(Type enumType, string text)
    {
        string trimmed = text.Trim();
        if (long.TryParse(trimmed, NumberStyles.Integer, CultureInfo.InvariantCulture, out long number))
        {
            return number;
        }
        if (trimmed.Length > 0 && char.IsLetter(trimmed[0]) && Members.GetOrAdd(enumType, ReadMembers).TryGetValue(trimmed, out long value))
        {
            return value;
        }
        throw new FormatException($"\"{text}\" is not a {enumType.Name}.");
    }

    private static Dictionary<string, long> ReadMembers(Type enumType)
    {
        string[] names = Enum.GetNames(enumType);
        Array values = Enum.GetValuesAsUnderlyingType(enumType);
        var members = new Dictionary<string, long>(names.Length, StringComparer.Ordinal);
        for (int i = 0; i < names.Length; i++)
        {
            members[names[i]] = Convert.ToInt64(values.GetValue(i), CultureInfo.InvariantCulture);
        }
        return members;
    }
}
