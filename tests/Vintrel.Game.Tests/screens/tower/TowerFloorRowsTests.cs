using Vintrel.Game.Screens;

namespace Vintrel.Game.Tests.Screens.Tower;

/// <summary>The floor view's length, its floors from the top down and its milestone and cloud floors.</summary>
public sealed class TowerFloorRowsTests
{
    [Theory]
    [InlineData(0, 50)]
    [InlineData(30, 50)]
    [InlineData(31, 81)]
    [InlineData(198, 248)]
    [InlineData(199, 203)]
    public void The_view_length_follows_the_cleared_floors(int cleared, int rows) => Assert.Equal(rows, TowerFloorRows.RowCount(cleared));

    [Fact]
    public void Rows_run_from_the_highest_floor_down_to_floor_one_with_milestones_and_cloud_bands()
    {
        int rows = TowerFloorRows.RowCount(0);
        Assert.Equal((50, 1), (TowerFloorRows.FloorOfRow(rows, 0), TowerFloorRows.FloorOfRow(rows, rows - 1)));
        int[] floors = Enumerable.Range(0, rows).Select(r => TowerFloorRows.FloorOfRow(rows, r)).ToArray();
        Assert.Equal([5, 10, 15], floors.Where(TowerFloorRows.IsMilestone).Order().Take(3));
        Assert.Equal([9, 18, 27], floors.Where(TowerFloorRows.ShowsCloud).Order().Take(3));
        // With 2 bands per cell: floor 45 sits in row 5 (band 0), floor 27 in row 23 (band 2 wraps to 0), floor 9 in row 41 (band 4 wraps to 0), floor 36 in row 14 (band 1).
        Assert.Equal([0, 1, 0, 0], new[] { 45, 36, 27, 9 }.Select(f => TowerFloorRows.CloudBand(f, rows - f, 2)));
        Assert.Equal(0, TowerFloorRows.CloudBand(10, rows - 10, 2));
    }
}
