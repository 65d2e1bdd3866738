/*
 * Checks the pure arithmetic behind stack and grid layouts, with no scene objects involved. The
 * two helpers allocate the result array, let the layout code fill it and return it, so each test
 * can compare whole rows of numbers. Expected values come from sizes, spacing, padding and the
 * space left over.
 */
using System.Numerics;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class LayoutMathTests
{
    static readonly LayoutSizes[] ThreeFixed = [LayoutSizes.Fixed(10), LayoutSizes.Fixed(20), LayoutSizes.Fixed(30)];

    static AxisSlot[] PlaceAlong(LayoutSizes[] items, float start, float available, float spacing, float alignment, bool controlSize, bool forceExpand)
    {
        var slots = new AxisSlot[items.Length];
        StackLayoutMath.PlaceAlong(items, start, available, spacing, alignment, controlSize, forceExpand, slots);
        return slots;
    }

    static Vector2[] PlaceGrid(int count, Vector2 size, Padding padding, Vector2 cell, Vector2 spacing, GridConstraint constraint,
        int constraintCount, GridFillAxis fill, Vector2 alignment)
    {
        var corners = new Vector2[count];
        GridLayoutMath.Place(count, size, padding, cell, spacing, constraint, constraintCount, fill, alignment, corners);
        return corners;
    }

    /// <summary>
    /// The items take 60 and two gaps 10, so 35 of the 105 is left over. The first offset is the
    /// start 5 plus alignment times 35: 5, 22.5 or 40.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(0.5f, 22.5f)]
    [InlineData(1f, 40f)]
    public void Stack_places_children_in_order_and_aligns_the_leftover(float alignment, float firstOffset)
    {
        var slots = PlaceAlong(ThreeFixed, 5, 105, 5, alignment, controlSize: false, forceExpand: false);
        Assert.Equal([firstOffset, firstOffset + 15, firstOffset + 40], slots.Select(s => s.Offset));
        Assert.Equal([10f, 20f, 30f], slots.Select(s => s.Length));
    }

    [Fact]
    public void Stack_grows_flexible_children_and_shrinks_towards_minimum()
    {
        // Each entry is minimum, preferred and flexible size. The preferred sizes sum to 60, and
        // the remaining 40 is shared 1 to 3, adding 10 and 30.
        LayoutSizes[] items = [new(5, 10, 1), new(10, 20, 0), new(10, 30, 3)];
        var grown = PlaceAlong(items, 0, 100, 0, 0, controlSize: true, forceExpand: false);
        Assert.Equal([20f, 20f, 60f], grown.Select(s => s.Length));
        // Forced expansion raises the flexible weight of 0 to 1, so the 40 is now split over 1 + 1
        // + 3 = 5 shares of 8.
        var expanded = PlaceAlong(items, 0, 100, 0, 0, controlSize: true, forceExpand: true);
        Assert.Equal([10 + 40 / 5f, 20 + 40 / 5f, 30 + 120 / 5f], expanded.Select(s => s.Length));
        // The minimums sum to 25 and the preferred sizes to 60. 42.5 lies halfway between, so
        // every item gets the middle of its own range.
        var shrunk = PlaceAlong(items, 0, 42.5f, 0, 0, controlSize: true, forceExpand: false);
        Assert.Equal([7.5f, 15f, 20f], shrunk.Select(s => s.Length));
        // Along the axis sizes add up, with two gaps of 5 and padding of 4; across it only the
        // largest item counts.
        Assert.Equal(60 + 10 + 4, StackLayoutMath.PreferredAlong(items, 5, 4));
        Assert.Equal(30 + 4, StackLayoutMath.PreferredAcross(items, 4));
    }

    [Fact]
    public void Grid_fills_rows_and_fits_its_content()
    {
        // Padding leaves 210 of the width. Three cells with gaps need 200 and four would need 270,
        // so the fourth cell wraps to y 20 + 40 + 5 = 65.
        var corners = PlaceGrid(5, new Vector2(230, 500), new Padding(10, 10, 20, 0), new Vector2(60, 40),
            new Vector2(10, 5), GridConstraint.Flexible, 0, GridFillAxis.Horizontal, Vector2.Zero);
        Assert.Equal([new(10, 20), new(80, 20), new(150, 20), new(10, 65), new(80, 65)], corners);
        // Five cells in two fixed columns need three rows, however wide the available 1000 is.
        var fixedColumns = GridLayoutMath.PreferredSize(5, new Vector2(1000, 0), Padding.All(2), new Vector2(60, 40),
            new Vector2(10, 5), GridConstraint.FixedColumnCount, 2, GridFillAxis.Horizontal);
        Assert.Equal(new Vector2(2 * 60 + 10 + 4, 3 * 40 + 2 * 5 + 4), fixedColumns);
    }

    [Fact]
    public void Grid_fills_columns_when_filling_vertically()
    {
        // Two rows fill downwards first, so the third cell opens a second column. The columns take
        // 20 of the 100, and centring puts the first at 40.
        var corners = PlaceGrid(3, new Vector2(100, 100), default, new Vector2(10, 10), Vector2.Zero,
            GridConstraint.FixedRowCount, 2, GridFillAxis.Vertical, new Vector2(0.5f, 0));
        Assert.Equal([new(40, 0), new(40, 10), new(50, 0)], corners);
    }
}
