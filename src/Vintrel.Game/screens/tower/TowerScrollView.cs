using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>
/// The tower's floors from the highest at the top to floor 1 at the bottom, on the recycling list: a
/// load scrolls by itself to the current floor and picks it there; a pick lights its cell.
/// </summary>
internal sealed class TowerScrollView : RecyclingScrollView
{
    public const float DURATION_AUTO_SCROLL = 0.3f;
    public const float SETTLED = 0.01f;
    public const float CENTER_POSITION = 0.5f;

    public int totalMidCloudGroup = 1;

    private bool autoScrolling;
    private int floorNumberPicked;
    private int recentUnlocked;
    private float targetPosition;

    public int FloorNumberPicked => floorNumberPicked;

    public bool IsAutoScrolling => autoScrolling;

    private static TowerOfEternityManager? Tower => TowerOfEternityManager.s_Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Tower is { } tower)
        {
            tower.OnPickFloor += OnPickFloor;
            tower.OnGotoFloor += OnGotoFloor;
        }
    }

    protected override void OnDestroyed()
    {
        if (Tower is { } tower)
        {
            tower.OnPickFloor -= OnPickFloor;
            tower.OnGotoFloor -= OnGotoFloor;
        }
        base.OnDestroyed();
    }

    /// <summary>Sizes the view for the cleared count and scrolls from the top down to the current floor.</summary>
    public void LoadInfo()
    {
        int cleared = Tower?.currentIdMapUnlocked ?? 0;
        recentUnlocked = cleared;
        RowCount = TowerFloorRows.RowCount(cleared);
        floorNumberPicked = cleared + 1;
        targetPosition = (float)cleared / RowCount;
        ScrollToTop();
        autoScrolling = true;
    }

    /// <summary>Scrolls to a floor index; the view picks it when it settles.</summary>
    public void OnGotoFloor(int floorIndex, bool isBalloon)
    {
        floorNumberPicked = floorIndex + 1;
        targetPosition = (floorIndex + 1 - CENTER_POSITION) / Math.Max(1, RowCount);
        autoScrolling = true;
    }

    public void OnPickFloor(int floorNumber)
    {
        floorNumberPicked = floorNumber;
        foreach (SceneObject cell in ShownCells.Values) cell.GetComponent<ItemTower>()?.OnPickFloor(floorNumber);
    }

    public void DeActiveEffect()
    {
        foreach (SceneObject cell in ShownCells.Values) cell.GetComponent<ItemTower>()?.DeActiveEffect();
    }

    protected override void Fill(SceneObject cell, int row)
    {
        if (cell.GetComponent<ItemTower>() is not { } item) return;
        int floor = TowerFloorRows.FloorOfRow(RowCount, row);
        int c = recentUnlocked;
        item.OnUpdateItem(floor, row == 1, TowerFloorRows.IsMilestone(floor), TowerFloorRows.ShowsCloud(floor),
            TowerFloorRows.CloudBand(floor, row, totalMidCloudGroup), floor <= c, floor == floorNumberPicked, floor == c + 1);
        base.Fill(cell, row);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!autoScrolling) return;
        float y = NormalizedPosition.Y + (targetPosition - NormalizedPosition.Y) * DURATION_AUTO_SCROLL;
        NormalizedPosition = NormalizedPosition with { Y = y };
        if (Math.Abs(y - targetPosition) > SETTLED) return;
        autoScrolling = false;
        Tower?.PickFloor(floorNumberPicked);
    }
}
