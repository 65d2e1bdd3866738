namespace Vintrel.Engine.UI;

/// <summary>
/// Keeps only the cells of the rows in view: rows leaving the view hand their cell back, rows
/// entering take a spare one (created only when none is spare) and are filled. Rows are
/// <see cref="RowExtent"/> apart along the scroll axis, starting at <see cref="Padding"/>.
/// </summary>
public sealed class RecyclingCells<TCell> where TCell : class
{
    readonly Func<TCell> create;
    readonly Action<TCell, int> fill;
    readonly Action<TCell, bool> setShown;
    readonly Dictionary<int, TCell> shown = new();
    readonly Stack<TCell> spare = new();
    readonly List<int> leaving = new();

    public RecyclingCells(Func<TCell> create, Action<TCell, int> fill, Action<TCell, bool> setShown)
    {
        this.create = create;
        this.fill = fill;
        this.setShown = setShown;
    }

    public int RowCount { get; private set; }
    public float RowExtent { get; set; } = 100;
    public float Padding { get; set; }
    public int CreatedCount { get; private set; }
    public IReadOnlyDictionary<int, TCell> Shown => shown;

    /// <summary>The shown cells by row, walked without boxing an enumerator.</summary>
    internal Dictionary<int, TCell>.Enumerator ShownByRow() => shown.GetEnumerator();
    public int SpareCount => spare.Count;

    /// <summary>The first and last rows touching the view, or an empty range (last &lt; first).</summary>
    public (int First, int Last) VisibleRows(float position, float viewLength)
    {
        if (RowCount == 0 || RowExtent <= 0) return (0, -1);
        int first = (int)MathF.Floor((position - Padding) / RowExtent);
        int last = (int)MathF.Floor((position + viewLength - Padding) / RowExtent);
        first = Math.Max(0, first);
        last = Math.Min(RowCount - 1, last);
        return first <= last ? (first, last) : (0, -1);
    }

    /// <summary>Offset of a row's start along the scroll axis.</summary>
    public float RowOffset(int row) => Padding + row * RowExtent;

    /// <summary>Changes the number of rows; every shown cell is filled again.</summary>
    public void SetRowCount(int count, float position, float viewLength)
    {
        RowCount = Math.Max(0, count);
        foreach (var cell in shown.Values) Release(cell);
        shown.Clear();
        Update(position, viewLength);
    }

    public void Update(float position, float viewLength)
    {
        var (first, last) = VisibleRows(position, viewLength);
        leaving.Clear();
        foreach (int row in shown.Keys)
            if (row < first || row > last) leaving.Add(row);
        foreach (int row in leaving)
        {
            Release(shown[row]);
            shown.Remove(row);
        }
        for (int row = first; row <= last; row++)
        {
            if (shown.ContainsKey(row)) continue;
            var cell = spare.Count > 0 ? spare.Pop() : CreateCell();
            shown[row] = cell;
            setShown(cell, true);
            fill(cell, row);
        }
    }

    TCell CreateCell()
    {
        CreatedCount++;
        return create();
    }

    void Release(TCell cell)
    {
        setShown(cell, false);
        spare.Push(cell);
    }
}
