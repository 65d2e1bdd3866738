using System.Numerics;

namespace Vintrel.Game.Screens;

/// <summary>
/// Where the result's reward cells stand: one centred row while they fit, then rows of at most
/// <see cref="MAX_PER_ROW"/> going down; past two rows the cells shrink so every row stays inside the
/// two-row block above the result's buttons.
/// </summary>
internal static class RewardCellLayout
{
    public const int MAX_PER_ROW = 8;
    public const int FULL_SIZE_ROWS = 2;

    /// <summary>The centre of cell <paramref name="index"/> of <paramref name="count"/>, and the scale of every cell.</summary>
    public static (Vector2 Centre, float Scale) Place(int index, int count, float cell, float gap)
    {
        int rows = Math.Max(1, (count + MAX_PER_ROW - 1) / MAX_PER_ROW);
        int perRow = (count + rows - 1) / rows;
        float scale = rows <= FULL_SIZE_ROWS ? 1f : BlockHeight(FULL_SIZE_ROWS, cell, gap) / BlockHeight(rows, cell, gap);
        int row = index / perRow;
        int inRow = row == rows - 1 ? count - row * perRow : perRow;
        float step = (cell + gap) * scale;
        float width = inRow * step - gap * scale;
        float x = -width / 2f + cell * scale / 2f + (index - row * perRow) * step;
        float top = (cell - cell * scale) / 2f;
        return (new Vector2(x, top - row * step), scale);
    }

    private static float BlockHeight(int rows, float cell, float gap) => rows * cell + (rows - 1) * gap;
}
