namespace Vintrel.Game.Data;

/// <summary>
/// The column names of one table. Columns that repeat a name share one slot, so the later column's
/// value replaces the earlier one in a row.
/// </summary>
public sealed class CsvHeader
{
    private readonly Dictionary<string, int> slotByName;

    public CsvHeader(IReadOnlyList<string> columnNames)
    {
        slotByName = new Dictionary<string, int>(columnNames.Count, StringComparer.Ordinal);
        var names = new List<string>(columnNames.Count);
        ColumnSlots = new int[columnNames.Count];
        for (int j = 0; j < columnNames.Count; j++)
        {
            string name = columnNames[j];
            if (!slotByName.TryGetValue(name, out int slot))
            {
                slot = names.Count;
                names.Add(name);
                slotByName.Add(name, slot);
            }
            ColumnSlots[j] = slot;
        }
        Names = names;
    }

    /// <summary>The distinct names, in order of first appearance.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>For each header column, the slot its value goes to.</summary>
    internal int[] ColumnSlots { get; }

    public int ColumnCount => ColumnSlots.Length;

    public bool TryGetSlot(string name, out int slot) => slotByName.TryGetValue(name, out slot);
}
