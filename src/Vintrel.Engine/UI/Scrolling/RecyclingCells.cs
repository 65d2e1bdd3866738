namespace Vintrel.Engine.UI;

/// <summary>
/// Keeps only the cells of the rows in view: rows leaving the view hand their cell back, rows
/// entering take a spare one (created only when none is spare) and are filled. Rows are
/// <see cref="RowExtent"/> apart along the scroll axis, starting at <see cref="Padding"/>.
/// </summary>
public sealed class RecyclingCells<TCell> where TCell : class
{
    readonly Func<TCell> m_Create;
    readonly Action<TCell, int> m_Fill;
    readonly Action<TCell, bool> m_SetShown;
    readonly Dictionary<int, TCell> m_Shown = new();
    readonly Stack<TCell> m_Spare = new();
    readonly List<int> m_Leaving = new();

    public RecyclingCells(Func<TCell> create, Action<TCell, int> fill, Action<TCell, bool> setShown)
    {
        m_Create = create;
        m_Fill = fill;
        m_SetShown = setShown;
    }

    public int RowCount { get; private set; }
    public float RowExtent { get; set; } = 100;
    public float Padding { get; set; }
    public int CreatedCount { get; private set; }
    public IReadOnlyDictionary<int, TCell> Shown => m_Shown;

    /// <summary>The shown cells by row, walked without boxing an enumerator.</summary>
    internal Dictionary<int, TCell>.Enumerator ShownByRow() => m_Shown.GetEnumerator();
    public int SpareCount => m_Spare.Count;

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
        foreach (var cell in m_Shown.Values) Release(cell);
        m_Shown.Clear();
        Update(position, viewLength);
    }

    public void Update(float position, float viewLength)
    {
        var (first, last) = VisibleRows(position, viewLength);
        m_Leaving.Clear();
        foreach (int row in m_Shown.Keys)
            if (row < first || row > last) m_Leaving.Add(row);
        foreach (int row in m_Leaving)
        {
            Release(m_Shown[row]);
            m_Shown.Remove(row);
        }
        for (int row = first; row <= last; row++)
        {
            if (m_Shown.ContainsKey(row)) continue;
            var cell = m_Spare.Count > 0 ? m_Spare.Pop() : CreateCell();
            m_Shown[row] = cell;
            m_SetShown(cell, true);
            m_Fill(cell, row);
        }
    }

    TCell CreateCell()
    {
        CreatedCount++;
        return m_Create();
    }

    void Release(TCell cell)
    {
        m_SetShown(cell, false);
        m_Spare.Push(cell);
    }
}
