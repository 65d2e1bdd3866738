using System.Globalization;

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
        ReadOnlySpan<char> text = fileContents.AsSpan();
        int position = 0;
        if (!NextLine(text, ref position, out ReadOnlySpan<char> headerLine, out bool endedByBreak) || !endedByBreak)
        {
            return rows; // fewer than two lines: no rows
        }

        CsvHeader header = ReadHeader(headerLine);
        int lineNumber = 1;
        while (NextLine(text, ref position, out ReadOnlySpan<char> line, out _))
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

    /// <summary>
    /// Takes the line starting at <paramref name="position"/>. After the last line end there is
    /// always one more (possibly empty) line, as a regular-expression split gives.
    /// </summary>
    private static bool NextLine(ReadOnlySpan<char> text, ref int position, out ReadOnlySpan<char> line, out bool endedByBreak)
    {
        if (position > text.Length)
        {
            line = default;
            endedByBreak = false;
            return false;
        }
        for (int i = position; i < text.Length; i++)
        {
            int breakLength = LineBreakLength(text, i);
            if (breakLength > 0)
            {
                line = text[position..i];
                position = i + breakLength;
                endedByBreak = true;
                return true;
            }
        }
        line = text[position..];
        position = text.Length + 1;
        endedByBreak = false;
        return true;
    }

    private static int LineBreakLength(ReadOnlySpan<char> text, int i)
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

    private static CsvHeader ReadHeader(ReadOnlySpan<char> line)
    {
        var names = new List<string>();
        var cells = new CellSplitter(line);
        while (cells.Next(out ReadOnlySpan<char> raw))
        {
            names.Add(CleanText(TrimQuotes(raw)));
        }
        return new CsvHeader(names);
    }

    private static CsvRow? ReadRow(ReadOnlySpan<char> line, CsvHeader header, int index, int lineNumber, bool canEmptyValue)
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
                row.Set(slots[j], ParseCell(TrimQuotes(raw)));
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

    /// <summary>Splits one line at the commas that <see cref="SPLIT_RE"/> matches.</summary>
    private ref struct CellSplitter
    {
        private readonly ReadOnlySpan<char> line;
        private int start;
        private int quotesAfter;

        public CellSplitter(ReadOnlySpan<char> line)
        {
            this.line = line;
            start = 0;
            quotesAfter = line.Count('"');
        }

        public bool Next(out ReadOnlySpan<char> cell)
        {
            if (start > line.Length)
            {
                cell = default;
                return false;
            }
            for (int i = start; i < line.Length; i++)
            {
                char c = line[i];
                if (c == '"')
                {
                    quotesAfter--;
                }
                else if (c == ',' && (quotesAfter & 1) == 0)
                {
                    cell = line[start..i];
                    start = i + 1;
                    return true;
                }
            }
            cell = line[start..];
            start = line.Length + 1;
            return true;
        }
    }
}
