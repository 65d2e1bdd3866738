using nietras.SeparatedValues;
using Vintrel.Game.Data;

namespace Vintrel.Benchmarks.Data;

/// <summary>
/// The same typed rows as the game's reader, read with Sep: lines whose first cell is empty are
/// skipped, empty cells left out, quotes stripped from both ends, cells typed by the same rules.
/// </summary>
internal static class SepTableReader
{
    public static List<CsvRow> Read(string text)
    {
        var rows = new List<CsvRow>();
        using SepReader reader = Sep.New(',').Reader(o => o with { HasHeader = true, DisableColCountCheck = true }).FromText(text);
        var header = new CsvHeader(reader.Header.ColNames.Select(name => name.Trim('"').Replace("\\", "")).ToList());
        int[] slots = header.ColumnSlots;
        foreach (SepReader.Row row in reader)
        {
            if (row[0].Span.IsEmpty)
            {
                continue;
            }
            var typed = new CsvRow(header, rows.Count, row.LineNumberFrom);
            int count = Math.Min(row.ColCount, slots.Length);
            for (int j = 0; j < count; j++)
            {
                ReadOnlySpan<char> cell = row[j].Span;
                if (!cell.IsEmpty)
                {
                    typed.Set(slots[j], CSVReader.ParseCell(cell.Trim('"')));
                }
            }
            rows.Add(typed);
        }
        return rows;
    }
}
