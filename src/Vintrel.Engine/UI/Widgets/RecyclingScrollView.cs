namespace Vintrel.Engine.UI;

/// <summary>
/// A vertical list of <see cref="RowCount"/> rows that keeps cell objects only for the rows in
/// view: cells are copies of <see cref="CellTemplate"/>, reused as rows scroll by, and
/// <see cref="FillCell"/> is asked to fill a cell for its row each time one is (re)used. Changes
/// to the rows take effect at the next layout, so the properties can be set in any order.
/// </summary>
public class RecyclingScrollView : ScrollRect
{
    RecyclingCells<SceneObject>? cells;
    int rowCount;
    bool refill;

    public RecyclingScrollView()
    {
        Horizontal = false;
        Vertical = true;
    }

    /// <summary>The row object copied for each cell; kept inactive itself.</summary>
    public SceneObject? CellTemplate { get; set; }
    public float CellHeight { get; set; } = 100;
    public float Spacing { get; set; }
    public float Padding { get; set; }
    public Action<SceneObject, int>? FillCell { get; set; }

    public int RowCount
    {
        get => rowCount;
        set
        {
            rowCount = Math.Max(0, value);
            refill = true;
        }
    }

    /// <summary>The cells in use, by row.</summary>
    public IReadOnlyDictionary<int, SceneObject> ShownCells => Cells.Shown;
    public int CellObjectCount => Cells.CreatedCount;

    /// <summary>Fills every shown cell again at the next layout (after the rows' data changed).</summary>
    public void Refresh() => refill = true;

    public void ScrollToTop()
    {
        StopMovement();
        NormalizedPosition = NormalizedPosition with { Y = 1 };
    }

    RecyclingCells<SceneObject> Cells => cells ??= new RecyclingCells<SceneObject>(CreateCell, Fill, Show);

    SceneObject CreateCell()
    {
        if (CellTemplate == null || Content == null) throw new InvalidOperationException("A recycling scroll view needs a cell template and a content.");
        CellTemplate.SetActive(false);
        return SceneObject.Clone(CellTemplate, Content);
    }

    /// <summary>Fills a cell for its row; by default through <see cref="FillCell"/>.</summary>
    protected virtual void Fill(SceneObject cell, int row) => FillCell?.Invoke(cell, row);

    static void Show(SceneObject cell, bool shown) => cell.SetActive(shown);

    public override void AfterLayout()
    {
        if (Content != null)
        {
            var cells = Cells;
            cells.RowExtent = CellHeight + Spacing;
            cells.Padding = Padding;
            float height = rowCount == 0 ? 0 : 2 * Padding + rowCount * CellHeight + (rowCount - 1) * Spacing;
            Content.SetSize(Content.Size with { Y = height });
            base.AfterLayout();
            if (refill) cells.SetRowCount(rowCount, ScrollOffset.Y, ViewSize.Y);
            else cells.Update(ScrollOffset.Y, ViewSize.Y);
            refill = false;
            float width = Content.Size.X;
            for (var shown = cells.ShownByRow(); shown.MoveNext();)
                UiLayout.Place(shown.Current.Value.RectTransform!, 0, cells.RowOffset(shown.Current.Key), width, CellHeight);
        }
        else
            base.AfterLayout();
    }
}
