namespace Vintrel.Game.Data;

/// <summary>
/// Holder of a table whose records are built by a later part of the game: it keeps the typed rows
/// so the table is read and checked in its place in the load order.
/// </summary>
public sealed class PendingRowsHolder : ScriptableObjectContainer
{
    public PendingRowsHolder(string link) => linkCsv = link;

    public List<CsvRow> rows = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => rows = data;
}
