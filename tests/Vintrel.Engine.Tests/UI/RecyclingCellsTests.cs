using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class RecyclingCellsTests
{
    sealed class Cell
    {
        public int Row = -1;
        public bool Shown;
    }

    static (RecyclingCells<Cell> Cells, List<Cell> All) Make(float extent = 50, float padding = 0)
    {
        var all = new List<Cell>();
        var cells = new RecyclingCells<Cell>(
            () => { var c = new Cell(); all.Add(c); return c; },
            (c, row) => c.Row = row,
            (c, shown) => { c.Shown = shown; if (!shown) c.Row = -1; })
        { RowExtent = extent, Padding = padding };
        return (cells, all);
    }

    static void AssertConsistent(RecyclingCells<Cell> cells, List<Cell> all, float position, float view)
    {
        var (first, last) = cells.VisibleRows(position, view);
        Assert.Equal(Enumerable.Range(first, Math.Max(0, last - first + 1)), cells.Shown.Keys.Order());
        foreach (var (row, cell) in cells.Shown)
        {
            Assert.True(cell.Shown);
            Assert.Equal(row, cell.Row);
        }
        Assert.Equal(cells.Shown.Count, cells.Shown.Values.Distinct().Count());
        Assert.Equal(all.Count, cells.Shown.Count + cells.SpareCount);
        Assert.All(all.Except(cells.Shown.Values), c => Assert.False(c.Shown));
    }

    [Fact]
    public void Scrolling_anywhere_in_any_order_reuses_a_bounded_set_of_cells()
    {
        var (cells, all) = Make(extent: 50, padding: 10);
        const float view = 400;
        cells.SetRowCount(500, 0, view);
        int bound = (int)(view / 50) + 2;
        var random = new System.Random(7);
        var positions = Enumerable.Range(0, 300).Select(_ => (float)(random.NextDouble() * 26000 - 500))
            .Concat([0f, 24610f, 24990f, 12345.5f, -80f, 30000f]);
        foreach (float position in positions)
        {
            cells.Update(position, view);
            AssertConsistent(cells, all, position, view);
            Assert.True(cells.CreatedCount <= bound, $"{cells.CreatedCount} cells at {position}");
        }
    }

    [Fact]
    public void Row_range_clips_to_the_list_ends()
    {
        var (cells, _) = Make(extent: 50);
        cells.SetRowCount(10, 0, 120);
        Assert.Equal((0, 2), cells.VisibleRows(0, 120));
        Assert.Equal((8, 9), cells.VisibleRows(420, 120));
        Assert.Equal((0, -1), cells.VisibleRows(900, 120));
    }

    [Fact]
    public void Changing_the_row_count_refills_and_frees_cells_past_the_end()
    {
        var (cells, all) = Make(extent: 50);
        cells.SetRowCount(100, 2000, 300);
        Assert.Equal(7, cells.Shown.Count);
        cells.SetRowCount(3, 2000, 300);
        Assert.Empty(cells.Shown);
        cells.Update(0, 300);
        AssertConsistent(cells, all, 0, 300);
        Assert.Equal([0, 1, 2], cells.Shown.Keys.Order());
        cells.SetRowCount(0, 0, 300);
        Assert.Empty(cells.Shown);
        Assert.All(all, c => Assert.False(c.Shown));
    }
}
