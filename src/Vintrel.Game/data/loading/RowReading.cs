using System.Globalization;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Data;

/// <summary>The reading rules shared by every record builder.</summary>
public static class RowReading
{
    public static CellValue Cell(this CsvRow row, string column) =>
        row.TryGetCell(column, out CellValue value)
            ? value
            : throw TableDataException.AtRow(row, column, "the column is missing.");

    /// <summary>An integer column must hold an integer cell.</summary>
    public static int GetInt(this CsvRow row, string column)
    {
        CellValue cell = row.Cell(column);
        return cell.Kind == CellKind.Integer
            ? cell.Integer
            : throw TableDataException.AtRow(row, column, $"expected an integer, found \"{cell.Text}\".");
    }

    /// <summary>A float column parses the cell's text, so integer and decimal cells both serve.</summary>
    public static float GetFloat(this CsvRow row, string column) => (float)row.Parse(column, text => FiniteNumber(text, single: true));

    /// <summary>A price: a finite number that is not negative (a data error otherwise, naming the table, row and column).</summary>
    public static float GetPrice(this CsvRow row, string column)
    {
        float price = row.GetFloat(column);
        return price >= 0f ? price : throw TableDataException.AtRow(row, column, $"a price cannot be negative ({price.ToString(CultureInfo.InvariantCulture)}).");
    }

    public static double GetDouble(this CsvRow row, string column) => row.Parse(column, text => FiniteNumber(text, single: false));

    /// <summary>A float inside a cell, in the invariant culture; a <see cref="FormatException"/> otherwise.</summary>
    public static float ParseFloat(string text) => (float)FiniteNumber(text, single: true);

    public static string GetText(this CsvRow row, string column) => row.Cell(column).Text;

    /// <summary>An optional text column: the empty text when absent.</summary>
    public static string GetOptionalText(this CsvRow row, string column) =>
        row.TryGetCell(column, out CellValue value) ? value.Text : string.Empty;

    /// <summary>An enumeration read by name: an exact member name or a member number.</summary>
    public static T GetEnum<T>(this CsvRow row, string column)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), row.GetEnumValue(column, typeof(T)));

    /// <summary>The number of an enumeration cell; kept apart from the generic reader so each enumeration compiles no parser of its own.</summary>
    private static long GetEnumValue(this CsvRow row, string column, Type enumType)
    {
        string text = row.Cell(column).Text;
        try
        {
            return EnumText.Parse(enumType, text);
        }
        catch (FormatException error)
        {
            throw TableDataException.AtRow(row, column, $"cannot read \"{text}\": {error.Message}", error);
        }
    }

    /// <summary>Parses a column with a nested format; a format error becomes a data error of that cell.</summary>
    public static T Parse<T>(this CsvRow row, string column, Func<string, T> parse)
    {
        string text = row.Cell(column).Text;
        try
        {
            return parse(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            throw TableDataException.AtRow(row, column, $"cannot read \"{text}\": {error.Message}", error);
        }
    }

    /// <summary>A number in the invariant culture, without group separators; NaN and infinity are not numbers.</summary>
    private static double FiniteNumber(string text, bool single)
    {
        double value = single
            ? float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)
            : double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return double.IsFinite(value) && (!single || float.IsFinite((float)value))
            ? value
            : throw new FormatException($"\"{text}\" is not a finite number.");
    }

    /// <summary>
    /// Counted columns: how many of format(1), format(2), ... are present, up to the first missing one.
    /// </summary>
    public static int CountColumns(this CsvRow row, string format) => Utils.DetermineAmountObject(format, row, true);

    public static string Numbered(string format, int number) => string.Format(CultureInfo.InvariantCulture, format, number);
}
