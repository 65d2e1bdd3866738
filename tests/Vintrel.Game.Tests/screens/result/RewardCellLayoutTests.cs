/*
 * Measures what RewardCellLayout.Place returns by calling it once per index with the total count
 * and checking the centres and scales together. One test covers bounds, row count and overlap for
 * growing counts, the other pins exact centres for one and two cells.
 */
using System.Numerics;
using Vintrel.Game.Screens;
using Xunit;

namespace Vintrel.Game.Tests.Screens;

[Collection(ProcessStatics.Name)]
public sealed class RewardCellLayoutTests
{
    private const float Cell = GameOverRewardList.CELL_SIZE;
    private const float Gap = GameOverRewardList.CELL_GAP;
    private const float AreaWidth = 1200f;

    [Theory]
    [InlineData(1, 1)]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(16, 2)]
    [InlineData(24, 3)]
    [InlineData(40, 5)]
    internal void Every_count_of_rewards_stays_inside_the_area_and_the_two_row_block_without_overlapping(int count, int rows)
    {
        var cells = Enumerable.Range(0, count).Select(i => RewardCellLayout.Place(i, count, Cell, Gap)).ToList();
        float scale = cells[0].Scale;
        Assert.All(cells, c => Assert.Equal(scale, c.Scale));
        Assert.True(rows > 2 || scale == 1f, "up to two rows keep the full size");
        float size = Cell * scale;
        // Centre is a cell's middle, so half a size is added to get its outer edge, which may lie
        // at most 600 from zero on either side.
        Assert.All(cells, c => Assert.InRange(Math.Abs(c.Centre.X) + size / 2f, 0f, AreaWidth / 2f));
        float lowest = cells.Min(c => c.Centre.Y) - size / 2f;
        // The second full-size row has its centre at -(Cell + Gap) and ends half a cell lower;
        // further rows must shrink to fit above that line.
        Assert.InRange(lowest, -(Cell + Gap + Cell / 2f) - 0.01f, 0f);
        Assert.Equal(rows, cells.Select(c => c.Centre.Y).Distinct().Count());
        for (int a = 0; a < count; a++)
        {
            for (int b = a + 1; b < count; b++)
            {
                Vector2 d = Vector2.Abs(cells[a].Centre - cells[b].Centre);
                // Squares overlap only when closer than one size on both axes, so enough distance
                // on one axis passes.
                Assert.True(d.X >= size - 0.01f || d.Y >= size - 0.01f, $"cells {a} and {b} overlap");
            }
        }
    }

    [Fact]
    public void A_single_row_is_centred_as_before()
    {
        Assert.Equal(new Vector2(0f, 0f), RewardCellLayout.Place(0, 1, Cell, Gap).Centre);
        Assert.Equal(new Vector2(-(Cell + Gap) / 2f, 0f), RewardCellLayout.Place(0, 2, Cell, Gap).Centre);
    }
}
