using System.Diagnostics.CodeAnalysis;

namespace Vintrel.Game.Data;

/// <summary>
/// One kept line of a table: a map from column name (exact, case-sensitive) to cell value. A row
/// holds only the columns for which it has a cell.
/// </summary>
public sealed class CsvRow
{
    private readonly CellValue[] m_Values;
    private readonly bool[] m_Present;

    internal CsvRow(CsvHeader header, int index, int lineNumber)
    {
        Header = header;
        Index = index;
        LineNumber = lineNumber;
        m_Values = new CellValue[header.Names.Count];
        m_Present = new bool[header.Names.Count];
    }

    public CsvHeader Header { get; }

    /// <summary>Position among the kept rows: the record index of the table.</summary>
    public int Index { get; }

    /// <summary>1-based line of the text the row came from (the header is line 1).</summary>
    public int LineNumber { get; }

    /// <summary>Number of columns this row holds.</summary>
    public int Count
    {
        get
        {
            int count = 0;
            foreach (bool present in m_Present)
            {
                if (present)
                {
                    count++;
                }
            }
            return count;
        }
    }

    public IEnumerable<string> Columns => Header.Names.Where((_, slot) => m_Present[slot]);

    public bool ContainsKey(string column) => Header.TryGetSlot(column, out int slot) && m_Present[slot];

    public bool TryGetValue(string column, [MaybeNullWhen(false)] out CellValue value)
    {
        if (Header.TryGetSlot(column, out int slot) && m_Present[slot])
        {
            value = m_Values[slot];
            return true;
        }
        value = default;
        return false;
    }

    public CellValue this[string column] =>
        TryGetValue(column, out CellValue value) ? value : throw new KeyNotFoundException($"The row has no column \"{column}\".");

    internal void Set(int slot, CellValue value)
    {
        m_Values[slot] = value;
        m_Present[slot] = true;
    }
}
