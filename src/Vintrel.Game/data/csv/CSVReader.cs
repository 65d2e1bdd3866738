using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vintrel.Game.Data;

/// <summary>
/// Reads the game's comma-separated tables into typed rows. The two regular expressions define the
/// format; the reader scans the text by hand with the same results.
/// </summary>
public static class CSVReader
{
    /// <summary>A comma splits a line only where the rest of the line holds an even number of quotes.</summary>
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))";

    /// <summary>Line ends: CR LF, LF CR, LF, CR, or the two characters backslash and n.</summary>
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r|\\n";

    /// <summary>The characters stripped from both ends of header names and cells.</summary>
    public static readonly char[] TRIM_CHARS = ['"', '"'];

    private const NumberStyles IntegerStyle = NumberStyles.Integer;

    /// <summary>Every character a number cell may hold; a cell with any other is text at once.</summary>
    private static readonly SearchValues<char> NumberChars = SearchValues.Create("0123456789+-.eE \t");

    // Invariant culture, no group separators; NaN and infinity stay text (see ParseCell).
    private const NumberStyles DecimalStyle = NumberStyles.Float;

    public static List<CsvRow> Read(ITableTextSource source, string file) => Read(source, file, false);

    public static List<CsvRow> Read(ITableTextSource source, string file, bool _canEmptyValue) =>
        GetListFromContent(source.ReadTableText(file), _canEmptyValue);

    public static List<CsvRow> ReadFileOnline(string fileContents) => GetListFromContent(fileContents);

    public static List<CsvRow> GetListFromContent(string fileContents) => GetListFromContent(fileContents, false);

    public static List<CsvRow> GetListFromContent(string fileContents, bool _canEmptyValue)
    {
        var rows = new List<CsvRow>();
        var lines = new TableScanner(fileContents.AsSpan());
        try
        {
            if (!lines.NextLine(out TableLine headerLine, out bool endedByBreak) || !endedByBreak)
            {
                return rows; // fewer than two lines: no rows
            }
            CsvHeader header = ReadHeader(headerLine);
            int lineNumber = 1;
            while (lines.NextLine(out TableLine line, out _))
            {
                lineNumber++;
                CsvRow? row = ReadRow(line, header, rows.Count, lineNumber, _canEmptyValue);
                if (row != null)
                {
                    rows.Add(row);
                }
            }
            return rows;
        }
        finally
        {
            lines.Dispose();
        }
    }

    /// <summary>The splitting alone, without typing: the number of cells of the kept lines after the header.</summary>
    public static int CountCells(string fileContents)
    {
        var lines = new TableScanner(fileContents.AsSpan());
        try
        {
            int cells = 0;
            if (!lines.NextLine(out _, out bool endedByBreak) || !endedByBreak)
            {
                return 0;
            }
            while (lines.NextLine(out TableLine line, out _))
            {
                var splitter = new CellSplitter(line);
                if (!splitter.Next(out ReadOnlySpan<char> first) || first.IsEmpty)
                {
                    continue;
                }
                cells++;
                while (splitter.Next(out _))
                {
                    cells++;
                }
            }
            return cells;
        }
        finally
        {
            lines.Dispose();
        }
    }

    /// <summary>The length of the line end at a position: 2 for CR LF, LF CR and backslash n, 1 for a lone CR or LF, else 0.</summary>
    internal static int LineBreakLength(ReadOnlySpan<char> text, int i)
    {
        char c = text[i];
        bool hasNext = i + 1 < text.Length;
        switch (c)
        {
            case '\r':
                return hasNext && text[i + 1] == '\n' ? 2 : 1;
            case '\n':
                return hasNext && text[i + 1] == '\r' ? 2 : 1;
            case '\\':
                return hasNext && text[i + 1] == 'n' ? 2 : 0;
            default:
                return 0;
        }
    }

    private static CsvHeader ReadHeader(TableLine line)
    {
        var names = new List<string>();
        var cells = new CellSplitter(line);
        while (cells.Next(out ReadOnlySpan<char> raw))
        {
            names.Add(CleanText(TrimQuotes(raw)));
        }
        return new CsvHeader(names);
    }

    [MethodImpl(MethodImplOptions.NoInlining)] // its cell loop gets the whole inlining budget
    private static CsvRow? ReadRow(TableLine line, CsvHeader header, int index, int lineNumber, bool canEmptyValue)
    {
        var cells = new CellSplitter(line);
        if (!cells.Next(out ReadOnlySpan<char> raw) || raw.IsEmpty)
        {
            return null; // blank lines and lines whose first cell is empty
        }
        var row = new CsvRow(header, index, lineNumber);
        int[] slots = header.ColumnSlots;
        int j = 0;
        do
        {
            if (raw.IsEmpty)
            {
                if (canEmptyValue)
                {
                    row.Set(slots[j], CellValue.FromText(string.Empty));
                }
            }
            else
            {
                // A line of commas only has no quotes to strip and no backslashes to delete.
                row.Set(slots[j], line.CommasOnly ? ParseCleanCell(raw, null) : ParseCell(TrimQuotes(raw)));
            }
            j++;
        }
        while (j < slots.Length && cells.Next(out raw));
        return row;
    }

    /// <summary>Types one stripped cell: a 32-bit integer, else a finite 32-bit float, else text.</summary>
    public static CellValue ParseCell(ReadOnlySpan<char> cell)
    {
        if (cell.IndexOf('\\') >= 0)
        {
            string cleaned = CleanText(cell);
            return ParseCleanCell(cleaned.AsSpan(), cleaned);
        }
        return ParseCleanCell(cell, null);
    }

    private static CellValue ParseCleanCell(ReadOnlySpan<char> cell, string? text)
    {
        if (cell.IsEmpty || cell.IndexOfAnyExcept(NumberChars) >= 0)
        {
            return CellValue.FromText(text ?? cell.ToString());
        }
        if (int.TryParse(cell, IntegerStyle, CultureInfo.InvariantCulture, out int integer))
        {
            return CellValue.FromInteger(integer);
        }
        if (float.TryParse(cell, DecimalStyle, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number))
        {
            return CellValue.FromDecimal(number);
        }
        return CellValue.FromText(text ?? cell.ToString());
    }

    private static ReadOnlySpan<char> TrimQuotes(ReadOnlySpan<char> raw) => raw.Trim('"');

    /// <summary>Every backslash is deleted.</summary>
    private static string CleanText(ReadOnlySpan<char> text)
    {
        if (text.IndexOf('\\') < 0)
        {
            return text.ToString();
        }
        Span<char> buffer = text.Length <= 256 ? stackalloc char[text.Length] : new char[text.Length];
        int length = 0;
        foreach (char c in text)
        {
            if (c != '\\')
            {
                buffer[length++] = c;
            }
        }
        return buffer[..length].ToString();
    }
}
