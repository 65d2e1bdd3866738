using System.Globalization;

namespace Vintrel.Game.Data;

/// <summary>Enumeration values written in tables: by exact member name, or by number.</summary>
public static class EnumText
{
    public static T Parse<T>(string text)
        where T : struct, Enum
    {
        string trimmed = text.Trim();
        if (int.TryParse(trimmed, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
        {
            return (T)Enum.ToObject(typeof(T), number);
        }
        if (trimmed.Length > 0 && char.IsLetter(trimmed[0]) && Enum.TryParse(trimmed, false, out T value) && Enum.IsDefined(value))
        {
            return value;
        }
        throw new FormatException($"\"{text}\" is not a {typeof(T).Name}.");
    }
}
