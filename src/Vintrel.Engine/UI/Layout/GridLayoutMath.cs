using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>How a grid decides its number of columns.</summary>
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Which way a grid fills first.</summary>
public enum GridFillAxis { Horizontal, Vertical }

/// <summary>
/// Cell placement for a grid of equal cells, filled from the top-left corner. Positions are cell
/// top-left corners measured from the container's top-left corner.
/// </summary>
public static class GridLayoutMath
{
    public static (int Columns, int Rows) Shape(int count, Vector2 available, Vector2 cell, Vector2 spacing,
        GridConstraint constraint, int constraintCount, GridFillAxis fill)
    {
        if (count == 0) return (0, 0);
        int columns, rows;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = Math.Max(1, constraintCount);
                rows = Ceil(count, columns);
                break;
            case GridConstraint.FixedRowCount:
                rows = Math.Max(1, constraintCount);
                columns = Ceil(count, rows);
                break;
            default:
                if (fill == GridFillAxis.Horizontal)
                {
                    columns = Math.Max(1, FitCount(available.X, cell.X, spacing.X));
                    rows = Ceil(count, columns);
                }
                else
                {
                    rows = Math.Max(1, FitCount(available.Y, cell.Y, spacing.Y));
                    columns = Ceil(count, rows);
                }
                break;
        }
        return (columns, rows);
    }

    /// <summary>
    /// Top-left corners of <paramref name="count"/> cells; the block of cells is aligned inside the
    /// padded area by <paramref name="alignment"/> (0..1 per axis). Written into <paramref name="corners"/>.
    /// </summary>
    public static void Place(int count, Vector2 size, Padding padding, Vector2 cell, Vector2 spacing,
        GridConstraint constraint, int constraintCount, GridFillAxis fill, Vector2 alignment, Span<Vector2> corners)
    {
        if (corners.Length < count) throw new ArgumentException("There must be a corner for every cell.", nameof(corners));
        var available = new Vector2(size.X - padding.Horizontal, size.Y - padding.Vertical);
        var (columns, rows) = Shape(count, available, cell, spacing, constraint, constraintCount, fill);
        var block = BlockSize(columns, rows, cell, spacing);
        var origin = new Vector2(
            padding.Left + Math.Max(0, available.X - block.X) * alignment.X,
            padding.Top + Math.Max(0, available.Y - block.Y) * alignment.Y);
        for (int i = 0; i < count; i++)
        {
            int column = fill == GridFillAxis.Horizontal ? i % columns : i / rows;
            int row = fill == GridFillAxis.Horizontal ? i / columns : i % rows;
            corners[i] = origin + new Vector2(column * (cell.X + spacing.X), row * (cell.Y + spacing.Y));
        }
    }

    /// <summary>The container size that fits all cells with padding, for a given width to fill.</summary>
    public static Vector2 PreferredSize(int count, Vector2 available, Padding padding, Vector2 cell, Vector2 spacing,
        GridConstraint constraint, int constraintCount, GridFillAxis fill)
    {
        var inner = new Vector2(available.X - padding.Horizontal, available.Y - padding.Vertical);
        var (columns, rows) = Shape(count, inner, cell, spacing, constraint, constraintCount, fill);
        return BlockSize(columns, rows, cell, spacing) + new Vector2(padding.Horizontal, padding.Vertical);
    }

    static Vector2 BlockSize(int columns, int rows, Vector2 cell, Vector2 spacing) => new(
        columns == 0 ? 0 : columns * cell.X + (columns - 1) * spacing.X,
        rows == 0 ? 0 : rows * cell.Y + (rows - 1) * spacing.Y);

    static int FitCount(float available, float cell, float spacing) =>
        cell + spacing <= 0 ? 1 : (int)MathF.Floor((available + spacing + 0.001f) / (cell + spacing));

    static int Ceil(int a, int b) => (a + b - 1) / b;
}
