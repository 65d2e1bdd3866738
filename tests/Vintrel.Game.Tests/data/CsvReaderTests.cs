/*
 * Checks the CSV reader against fixed examples and against a slower reference built from the
 * reader's own two regular expressions. Both sides produce CsvRow lists, which Render turns into
 * one string, so a difference in cells, order or type shows as a text difference. The fixed cases
 * tie both readers to the written rules, and random texts then look for inputs on which they
 * disagree. Row indexes and line numbers are not rendered and have their own test.
 */
using System.Text;
using System.Text.RegularExpressions;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Data;

public class CsvReaderTests
{
    /// <summary>Text, empty cells kept, and the rows written as "col=value:kind" joined by ";" and " / ".</summary>
    public static TheoryData<string, bool, string> Cases => new()
    {
        { "", false, "" },
        { "A,B", false, "" },
        { "A,B\n", false, "" },
        { "A,B\n1,x\n", false, "A=1:i;B=x:t" },
        { "A,B\n1,x\n,2\n3,", false, "A=1:i;B=x:t / A=3:i" },
        { "A,B\n1,x\n,2\n3,", true, "A=1:i;B=x:t / A=3:i;B=:t" },
        { "A,B\n1,2,3\n4", false, "A=1:i;B=2:i / A=4:i" },
        { "A\n\"1,5\"", false, "A=1,5:t" },
        { "A\n12\n12.5\n 7 \n12a\n007\n1e3\n-3\n+4", false, "A=12:i / A=12.5:d / A=7:i / A=12a:t / A=7:i / A=1000:d / A=-3:i / A=4:i" },
        { "A\nNaN\nInfinity\n-Infinity\n1e39\n1,000", false, "A=NaN:t / A=Infinity:t / A=-Infinity:t / A=1e39:t / A=1:i" },
        { "A\n\"1,000\"\n1.000,5", false, "A=1,000:t / A=1:d" },
        { "A\na\\b", false, "A=ab:t" },
        { "A\nab\\ncd", false, "A=ab:t / A=cd:t" },
        { "\"Name\", Name\nx,y", false, "Name=x:t; Name=y:t" },
        { "A,A\n1,2\n3,", false, "A=2:i / A=3:i" },
        { "A\r\n1\n\r2\r3\n\n4", false, "A=1:i / A=2:i / A=3:i / A=4:i" },
        { "A,B\n\"\",x", false, "A=:t;B=x:t" },
        { "A,B\nx,\"\"", true, "A=x:t;B=:t" },
        { "A,B\nx,\"\"\"q\"\"\"", false, "A=x:t;B=q:t" },
        { "A,B\nx,\"a\"\"b\"", false, "A=x:t;B=a\"\"b:t" },
        { "A,B\n,\"a", false, "A=,\"a:t" },
    };

    /// <summary>
    /// In the text with ",2" and "3," the line ",2" is dropped because its first cell is empty.
    /// "3," keeps its row, but B appears in it only when empty cells are kept.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Reads_rows_by_the_format_rules(string text, bool canEmptyValue, string expected)
    {
        Assert.Equal(expected, Render(CSVReader.GetListFromContent(text, canEmptyValue)));
        // The reference must meet the same expectation, or its agreement in the random test would
        // prove nothing.
        Assert.Equal(expected, Render(RegexReader.Read(text, canEmptyValue)));
    }

    [Fact]
    public void Hand_scanner_matches_the_regular_expressions_on_random_texts()
    {
        // Commas, quotes and line feeds are repeated so that they are drawn more often: three of
        // the eighteen characters are commas.
        const string alphabet = "ab1 .e-,,,\"\"\r\n\n\\n5";
        // The fixed seed gives the same texts on each run, so a failure can be repeated.
        var random = new Random(1234);
        for (int sample = 0; sample < 4000; sample++)
        {
            // The header has A twice and a quoted C, so each sample also covers overwriting by a
            // repeated name and the trimming of quotes.
            var text = new StringBuilder("A,B,\"C\",A\n");
            int length = random.Next(0, 120);
            for (int i = 0; i < length; i++)
            {
                text.Append(alphabet[random.Next(alphabet.Length)]);
            }
            string input = text.ToString();
            foreach (bool canEmpty in new[] { false, true })
            {
                Assert.True(
                    RegexReader.Render(input, canEmpty) == Render(CSVReader.GetListFromContent(input, canEmpty)),
                    $"Differs on {Escape(input)} (empty cells kept: {canEmpty})");
            }
        }
    }

    [Fact]
    public void Characters_whose_low_byte_is_a_delimiter_stay_inside_their_cell()
    {
        // U+012C, U+0122, U+010A, U+010D and U+015C end in the bytes of , " LF CR and backslash;
        // the second row holds only the comma's look-alike, so nothing else marks it as special.
        const string lookalikes = "\u012C\u0122\u010A\u010D\u015C";
        string cell = string.Concat(Enumerable.Repeat(lookalikes, 9));
        string commaLike = new('\u012C', 40);
        // The last row has far more cells than the header has columns. Cells past the third are
        // dropped, and C is missing because its own cell is empty.
        string text = $"A,B,C\n{cell},\"x,{lookalikes}\",{cell}\r\n{commaLike},y,{commaLike}\n7,{lookalikes}a\\b,{new string(',', 40)}";
        string expected = $"A={cell}:t;B=x,{lookalikes}:t;C={cell}:t / A={commaLike}:t;B=y:t;C={commaLike}:t / A=7:i;B={lookalikes}ab:t";
        Assert.Equal(expected, Render(CSVReader.GetListFromContent(text)));
        Assert.Equal(expected, Render(RegexReader.Read(text, false)));
    }

    [Fact]
    public void Rows_know_their_index_and_line()
    {
        List<CsvRow> rows = CSVReader.GetListFromContent("A\n1\n\n,skipped\n2");
        Assert.Equal([0, 1], rows.Select(r => r.Index));
        Assert.Equal([2, 5], rows.Select(r => r.LineNumber));
        Assert.Equal("2", rows[1]["A"]);
        Assert.Equal(CellKind.Integer, rows[1].Cell("A").Kind);
    }

    /// <summary>
    /// Goes through the keys the row really holds, so a cell that was left out shows up as missing
    /// and not as empty.
    /// </summary>
    private static string Render(List<CsvRow> rows) =>
        string.Join(" / ", rows.Select(row => string.Join(";", row.Keys.Select(key =>
        {
            row.TryGetCell(key, out CellValue cell);
            return $"{key}={cell.Text}:{Kind(cell.Kind)}";
        }))));

    private static string Kind(CellKind kind) => kind switch
    {
        CellKind.Integer => "i",
        CellKind.Decimal => "d",
        _ => "t",
    };

    /// <summary>
    /// Makes line breaks visible, so a failing sample can be copied from the message.
    /// </summary>
    private static string Escape(string text) => text.Replace("\r", "\\r").Replace("\n", "\\n");

    /// <summary>The format read literally with the two regular expressions, as the reference.</summary>
    private static class RegexReader
    {
        private static readonly Regex Split = new(CSVReader.SPLIT_RE);
        private static readonly Regex Lines = new(CSVReader.LINE_SPLIT_RE);

        public static string Render(string text, bool canEmpty) => CsvReaderTests.Render(Read(text, canEmpty));

        /// <summary>
        /// Splits the text into lines before it looks at cells, so a line break inside quotes still
        /// ends the row.
        /// </summary>
        public static List<CsvRow> Read(string text, bool canEmpty)
        {
            string[] lines = Lines.Split(text);
            // A text without a second line has at most a header and therefore no rows.
            if (lines.Length < 2)
            {
                return [];
            }
            // Header names lose quotes and backslashes but keep spaces, so "Name" and " Name" stay
            // two columns.
            string[] header = Split.Split(lines[0]).Select(name => name.Trim(CSVReader.TRIM_CHARS).Replace("\\", "")).ToArray();
            var kept = new StringBuilder();
            kept.Append(string.Join(",", header.Select(h => "\"" + h + "\""))).Append('\n');
            var expectedCells = new List<List<(int column, string raw)>>();
            for (int i = 1; i < lines.Length; i++)
            {
                string[] cells = Split.Split(lines[i]);
                // The test is on the raw text: a blank line or a leading comma drops the row,
                // while a quoted empty first cell keeps it.
                if (cells[0] == "")
                {
                    continue;
                }
                // Surplus cells are cut off here, and a short line simply has fewer entries.
                expectedCells.Add(cells.Take(header.Length).Select((raw, j) => (j, raw)).ToList());
            }
            return Build(header, expectedCells, canEmpty);
        }

        private static List<CsvRow> Build(string[] header, List<List<(int column, string raw)>> lines, bool canEmpty)
        {
            // Rebuild each expected row through one clean line per cell set, so the typing is the reader's own.
            var headerRow = new CsvHeader(header);
            var rows = new List<CsvRow>();
            foreach (List<(int column, string raw)> line in lines)
            {
                // The line number is set to 0 because Render does not show it.
                var row = new CsvRow(headerRow, rows.Count, 0);
                foreach ((int column, string raw) in line)
                {
                    // This looks at the cell before trimming, so "" in quotes counts as a value
                    // even when empty cells are dropped.
                    if (raw == "" && !canEmpty)
                    {
                        continue;
                    }
                    string cleaned = raw.Trim(CSVReader.TRIM_CHARS).Replace("\\", "");
                    // Columns with the same name end up under one key. For the header "A,A" the
                    // line "1,2" gives 2, while "3," leaves 3 because the empty cell is skipped
                    // before it could overwrite.
                    row.Set(headerRow.ColumnSlots[column], raw == "" ? CellValue.FromText("") : CSVReader.ParseCell(cleaned));
                }
                rows.Add(row);
            }
            return rows;
        }
    }
}
