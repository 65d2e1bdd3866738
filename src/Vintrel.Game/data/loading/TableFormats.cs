using System.Globalization;

namespace Vintrel.Game.Data;

/// <summary>Format texts of the tables filled with the "|"-separated values of another cell.</summary>
internal static class TableFormats
{
    public static string[] Pieces(string cell) => cell.Split('|');

    /// <summary>The format filled with the pieces; a placeholder without a piece is a format error.</summary>
    public static string Fill(string format, string values) =>
        string.Format(CultureInfo.InvariantCulture, format, Pieces(values));

    /// <summary>
    /// A condition: the format filled with the values, split at "|", each piece an integer; a piece
    /// that is not an integer counts 0.
    /// </summary>
    public static int[] ConditionList(string format, string values) =>
        Pieces(Fill(format, values)).Select(ConditionInteger).ToArray();

    private static int ConditionInteger(string piece) =>
        int.TryParse(piece.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>A column holding a format filled from another column of the same row.</summary>
    public static string FillColumn(this CsvRow row, string formatColumn, string valuesText) =>
        row.Parse(formatColumn, format => Fill(format, valuesText));

    /// <summary>A condition column filled from a values column of the same row.</summary>
    public static int[] ConditionColumn(this CsvRow row, string formatColumn, string valuesColumn)
    {
        string values = row.GetText(valuesColumn);
        return row.Parse(formatColumn, format => ConditionList(format, values));
    }
}
