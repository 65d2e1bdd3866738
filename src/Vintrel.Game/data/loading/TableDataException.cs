namespace Vintrel.Game.Data;

/// <summary>
/// A table that cannot be built: names the table, the row and the column. The row readers raise it
/// with the row and column; the loader adds the table's link.
/// </summary>
internal sealed class TableDataException : Exception
{
    public TableDataException(string? table, int rowIndex, int lineNumber, string? column, string problem, Exception? inner = null)
        : base(problem, inner)
    {
        Table = table;
        RowIndex = rowIndex;
        LineNumber = lineNumber;
        Column = column;
        Problem = problem;
    }

    public string? Table { get; }

    /// <summary>Record index of the row; -1 when the fault is not in one row.</summary>
    public int RowIndex { get; }

    /// <summary>1-based line of the table text; 0 when unknown.</summary>
    public int LineNumber { get; }

    public string? Column { get; }

    public string Problem { get; }

    public override string Message
    {
        get
        {
            string where = "Table " + (Table ?? "(unknown)");
            if (RowIndex >= 0)
            {
                where += $", row {RowIndex} (line {LineNumber})";
            }
            if (Column != null)
            {
                where += $", column \"{Column}\"";
            }
            return where + ": " + Problem;
        }
    }

    public TableDataException InTable(string table) =>
        new(table, RowIndex, LineNumber, Column, Problem, InnerException);

    public static TableDataException AtRow(CsvRow row, string? column, string problem, Exception? inner = null) =>
        new(null, row.Index, row.LineNumber, column, problem, inner);
}
