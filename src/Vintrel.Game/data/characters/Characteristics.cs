using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Data;

/// <summary>An element with a percentage: "Element|value".</summary>
public struct ElementaryCharacteristic
{
    public WeaponElementaryType elementary;
    public float value;

    /// <summary>Reads the cell <paramref name="key"/>; an empty cell leaves the record unchanged.</summary>
    public void SetData(CsvRow dict, string key) =>
        (elementary, value) = CharacteristicCell.Read(dict, key, elementary, value);
}

/// <summary>A debuff with a number of seconds: "Stat|value".</summary>
public struct AttributeCharacteristic
{
    public PropertyStatsType attribute;
    public float value;

    public void SetData(CsvRow dict, string key) =>
        (attribute, value) = CharacteristicCell.Read(dict, key, attribute, value);
}

/// <summary>The "name|number" cells of the boss table.</summary>
internal static class CharacteristicCell
{
    public static (T member, float value) Read<T>(CsvRow row, string key, T member, float value)
        where T : struct, Enum =>
        row.Parse(key, text =>
        {
            if (text.Length == 0)
            {
                return (member, value);
            }
            string[] pieces = text.Split('|');
            if (pieces.Length != 2)
            {
                throw new FormatException("expected a name and a number joined by \"|\".");
            }
            return (EnumText.Parse<T>(pieces[0]), RowReading.ParseFloat(pieces[1]));
        });
}
