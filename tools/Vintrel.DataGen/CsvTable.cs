/*
 * Collects rows in memory under a fixed set of columns and writes them as one comma-separated
 * file. Add turns values into text at once, independent of the machine's culture, and Write only
 * joins and quotes them, so a table can be written several times.
 */
using System.Globalization;
using System.Text;

namespace Vintrel.DataGen;

/// <summary>A table being written: a header and rows of cells, empty cells for absent values.</summary>
internal sealed class CsvTable
{
    private readonly string[] columns;
    private readonly List<string[]> rows = [];

    public CsvTable(params string[] columns) => this.columns = columns;

    public int RowCount => rows.Count;

    /// <summary>Adds a row from column-value pairs; columns not given stay empty.</summary>
    public void Add(params (string column, object? value)[] cells)
    {
        var row = new string[columns.Length];
        Array.Fill(row, string.Empty);
        foreach ((string column, object? value) in cells)
        {
            int index = Array.IndexOf(columns, column);
            // A misspelt column name stops the generator here instead of silently losing a value.
            if (index < 0)
            {
                throw new ArgumentException($"No column {column}.");
            }
            row[index] = Format(value);
        }
        rows.Add(row);
    }

    public void Write(string path)
    {
        var text = new StringBuilder();
        text.Append(string.Join(',', columns)).Append('\n');
        foreach (string[] row in rows)
        {
            text.Append(string.Join(',', row.Select(Quote))).Append('\n');
        }
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text.ToString(), new UTF8Encoding(false));
    }

    private static string Quote(string cell) => cell.Contains(',') ? "\"" + cell + "\"" : cell;

    /// <summary>
    /// The float and double cases must precede IFormattable, which both implement; they round to
    /// three decimals, so 6.25 stays "6.25" and 5 gives "5". Enums go through IFormattable and come
    /// out as their names.
    /// </summary>
    private static string Format(object? value) => value switch
    {
        null => string.Empty,
        float f => f.ToString("0.###", CultureInfo.InvariantCulture),
        double d => d.ToString("0.###", CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? string.Empty,
    };
}
