namespace Vintrel.Game.Screens;

/// <summary>
/// The floor view's rows: how many there are for a cleared count, which floor a row shows (row 0 is
/// the highest floor, the last row floor 1) and which cloud band a row carries.
/// </summary>
internal static class TowerFloorRows
{
    public const int MIN_FLOOR_NUMBER_CENTER = 30;
    public const int MAX_FLOOR_NUMBER = 201;
    public const int VISIBLE_FLOOR = 50;
    public const int FLOOR_SHOW_CLOUD = 9;
    public const int FLOOR_SHOW_MILESTONE = 5;

    /// <summary>50 rows up to 30 cleared floors, 50 above the cleared ones up to 198, then 203.</summary>
    public static int RowCount(int cleared) =>
        cleared <= MIN_FLOOR_NUMBER_CENTER ? VISIBLE_FLOOR
        : cleared < MAX_FLOOR_NUMBER - 2 ? cleared + VISIBLE_FLOOR
        : MAX_FLOOR_NUMBER + 2;

    public static int FloorOfRow(int rowCount, int row) => rowCount - row;

    public static bool IsMilestone(int floor) => floor % FLOOR_SHOW_MILESTONE == 0;

    public static bool ShowsCloud(int floor) => floor % FLOOR_SHOW_CLOUD == 0;

    /// <summary>The band of a cloud floor's row: its row div 9, wrapped to the bands a cell has; 0 for other floors.</summary>
    public static int CloudBand(int floor, int row, int bandCount)
    {
        if (!ShowsCloud(floor)) return 0;
        int band = row / FLOOR_SHOW_CLOUD;
        return band >= bandCount ? band % bandCount : band;
    }
}
