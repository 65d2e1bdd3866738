using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Vintrel.Game.Data;

/// <summary>
/// One kept line of a table: a map from column name (exact, case-sensitive) to typed cell value.
/// A row holds only the columns for which it has a cell. As a dictionary it shows each cell's text.
/// </summary>
public sealed class CsvRow : IReadOnlyDictionary<string, string>
{
    private readonly CellValue[] values;
    private readonly bool[] present;

    internal CsvRow(CsvHeader header, int index, int lineNumber)
    {
        Header = header;
        Index = index;
        LineNumber = lineNumber;
        values = new CellValue[header.Names.Count];
        present = new bool[header.Names.Count];
    }

    public CsvHeader Header { get; }

    /// <summary>Position among the kept rows: the record index of the table.</summary>
    public int Index { get; }

    /// <summary>1-based line of the text the row came from (the header is line 1).</summary>
    public int LineNumber { get; }

    public int Count => present.Count(present => present);

    public IEnumerable<string> Keys => Header.Names.Where((_, slot) => present[slot]);

    public IEnumerable<string> Values => Keys.Select(key => this[key]);

    public string this[string key] =>
        TryGetCell(key, out CellValue value) ? value.Text : throw new KeyNotFoundException($"The row has no column \"{key}\".");

    public bool ContainsKey(string key) => Header.TryGetSlot(key, out int slot) && present[slot];

    public bool TryGetCell(string column, out CellValue value)
    {
        if (Header.TryGetSlot(column, out int slot) && present[slot])
        {
            value = values[slot];
            return true;
        }
        value = default;
        return false;
    }

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value)
    {
        bool found = TryGetCell(key, out CellValue cell);
        value = found ? cell.Text : null;
        return found;
    }

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() =>
        Keys.Select(key => new KeyValuePair<string, string>(key, this[key])).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Set(int slot, CellValue value)
    {
        values[slot] = value;
        present[slot] = true;
    }
}
