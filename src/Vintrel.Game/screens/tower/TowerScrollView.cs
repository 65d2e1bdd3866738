using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>
/// The tower's floors from the highest at the top to floor 1 at the bottom, on the recycling list: a
/// load or a jump scrolls by itself to its floor and picks it there; a picked floor is eased to the
/// middle of the view; the balloon points to the current floor while it is out of sight.
/// </summary>
internal sealed class TowerScrollView : RecyclingScrollView
{
    public const float ALIGN_FACTOR = 0.05f;
    public const float SLIDE_FACTOR = 0.01f;
    public const float TIME_SLIDE = 0.01f;
    public const float CENTER_POSITION = 0.5f;
    public const float DURATION_AUTO_SCROLL = 0.3f;
    public const float SETTLED = 0.01f;
    public const float BOTTOM_OFFSET_BALLOON_BUTTON = 105f;
    public const float TOP_OFFSET_BALLOON_BUTTON = 384f;
    public const int MIN_FLOOR_SHOW_BALLON_BUTTON = 3;

    public int totalMidCloudGroup = 1;
    public Transform? centerPosition;
    public Transform? topLimitBalloonButton;
    public Transform? bottomLimitBalloonButton;
    public BalloonButton? balloonButton;

    private ItemTower? targetBalloonButton;
    private ItemTower? transformFloorPicked;
    private bool isOverTopLimit;
    private bool isOverBottomLimit;
    private bool isHasTarget;
    private bool isLoadInfo = true;
    private int floorNumberPicked;
    private int recentUnlockedFloorNumber;
    private int maxVisibleFloor;
    private float positionFloorPicked;
    private bool isAlignUp;
    private float alignFactor;
    private bool isAlignToCenter;
    private bool isSlideMore;
    private float distanceSlideMore;
    private bool isBalloon = true;
    private bool isHideBallonButton;

    public int FloorNumberPicked => floorNumberPicked;

    public bool IsAutoScrolling => isLoadInfo;

    public bool IsEasing => isAlignToCenter || isSlideMore;

    public bool IsBalloonPinnedAtTop => isOverTopLimit;

    public bool IsBalloonPinnedAtBottom => isOverBottomLimit;

    public ItemTower? BalloonTarget => isHasTarget ? targetBalloonButton : null;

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

    protected override void OnFirstFrame()
    {
        DeactiveBalloonButton();
        LoadInfo();
        base.OnFirstFrame();
    }

    /// <summary>Sizes the view for the cleared count and scrolls from the top down to the current floor.</summary>
    public void LoadInfo()
    {
        int cleared = Tower?.currentIdMapUnlocked ?? 0;
        recentUnlockedFloorNumber = cleared;
        RowCount = TowerFloorRows.RowCount(cleared);
        balloonButton?.SetTextNumberFloor(cleared);
        floorNumberPicked = cleared + 1;
        positionFloorPicked = (float)cleared / RowCount;
        maxVisibleFloor = RowCount;
        ScrollToTop();
        isLoadInfo = true;
    }

    /// <summary>Hides the balloon, then loads.</summary>
    public void StartLoadInfo()
    {
        DeactiveBalloonButton();
        LoadInfo();
    }

    public void DeActiveEffect()
    {
        foreach (SceneObject cell in ShownCells.Values) cell.GetComponent<ItemTower>()?.DeActiveEffect();
    }

    /// <summary>Scrolls to a floor index and picks it when it settles; the balloon asks for the current floor, a hero's floor button for its own.</summary>
    public void OnGotoFloor(int floorIndex, bool isBalloon)
    {
        this.isBalloon = isBalloon;
        if (!isBalloon)
        {
            DeactiveBalloonButton();
            this.isBalloon = recentUnlockedFloorNumber - floorIndex < MIN_FLOOR_SHOW_BALLON_BUTTON;
        }
        floorNumberPicked = floorIndex + 1;
        positionFloorPicked = (floorIndex + 1 - CENTER_POSITION) / Math.Max(1, RowCount);
        isLoadInfo = true;
    }

    /// <summary>Lights the picked floor's cell and eases it to the middle of the view.</summary>
    public void OnPickFloor(int floorNumber)
    {
        floorNumberPicked = floorNumber;
        foreach (SceneObject cell in ShownCells.Values)
        {
            if (cell.GetComponent<ItemTower>() is { } item && item.OnPickFloor(floorNumber)) AglineFloorToCenter(item);
        }
    }

    public void AglineFloorToCenter(ItemTower cell)
    {
        transformFloorPicked = cell;
        isAlignUp = centerPosition != null && cell.Transform.Position.Y < centerPosition.Position.Y;
        alignFactor = isAlignUp ? -ALIGN_FACTOR : ALIGN_FACTOR;
        isSlideMore = false;
        isAlignToCenter = true;
    }

    public void SetTargetBubble(ItemTower? cell)
    {
        targetBalloonButton = cell;
        isHasTarget = cell != null;
    }

    /// <summary>The live cell of the current floor, if its row is in use.</summary>
    public ItemTower? GetRecentUnlockedFloor()
    {
        foreach (SceneObject cell in ShownCells.Values)
        {
            if (cell.GetComponent<ItemTower>() is { } item && item.floorNumber == recentUnlockedFloorNumber + 1) return item;
        }
        return null;
    }

    /// <summary>The balloon's pinned places lie below the top marker and above the bottom marker.</summary>
    public void SetTopBalloonButton()
    {
        if (balloonButton == null) return;
        if (topLimitBalloonButton != null) balloonButton.Transform.LocalPosition = topLimitBalloonButton.LocalPosition - new Vector3(0f, TOP_OFFSET_BALLOON_BUTTON, 0f);
        balloonButton.SetImageBgRotation(true);
        isOverTopLimit = true;
        isHideBallonButton = false;
    }

    public void SetBottomBalloonButton()
    {
        if (balloonButton == null) return;
        if (bottomLimitBalloonButton != null) balloonButton.Transform.LocalPosition = bottomLimitBalloonButton.LocalPosition + new Vector3(0f, BOTTOM_OFFSET_BALLOON_BUTTON, 0f);
        balloonButton.SetImageBgRotation(false);
        isOverBottomLimit = true;
        isHideBallonButton = false;
    }

    public void DeactiveBalloonButton()
    {
        if (isHideBallonButton) return;
        balloonButton?.SetActive(false);
        isHideBallonButton = true;
        isOverTopLimit = false;
        isOverBottomLimit = false;
    }

    protected override void Fill(SceneObject cell, int row)
    {
        if (cell.GetComponent<ItemTower>() is not { } item) return;
        int floor = TowerFloorRows.FloorOfRow(maxVisibleFloor, row);
        int c = recentUnlockedFloorNumber;
        item.OnUpdateItem(floor, row == 1, TowerFloorRows.IsMilestone(floor), TowerFloorRows.ShowsCloud(floor),
            TowerFloorRows.CloudBand(floor, row, totalMidCloudGroup), floor <= c, floor == floorNumberPicked, floor == c + 1);
        if (floor == floorNumberPicked) transformFloorPicked = item;
        if (!isLoadInfo && floor == c + 1) SetTargetBubble(item);
        base.Fill(cell, row);
    }

    protected override void OnFrame()
    {
        BalloonStep();
        AutoScrollStep();
        if (Dragging) isAlignToCenter = isSlideMore = false;
        if (isAlignToCenter) EasingStep();
        if (isSlideMore) SlideStep();
        base.OnFrame();
    }

    private float Position
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private void AutoScrollStep()
    {
        if (!isLoadInfo) return;
        Position += (positionFloorPicked - Position) * DURATION_AUTO_SCROLL;
        if (Math.Abs(Position - positionFloorPicked) > SETTLED) return;
        isLoadInfo = false;
        if (isBalloon)
        {
            SetTargetBubble(GetRecentUnlockedFloor());
        }
        else
        {
            if (recentUnlockedFloorNumber > MIN_FLOOR_SHOW_BALLON_BUTTON) SetTopBalloonButton();
            isBalloon = true;
            SetTargetBubble(null);
        }
        Tower?.PickFloor(floorNumberPicked);
    }

    private void EasingStep()
    {
        Position += Engine.Time.DeltaTime * alignFactor;
        if (Position <= 0f || Position >= 1f || transformFloorPicked == null || centerPosition == null)
        {
            isAlignToCenter = false;
            return;
        }
        float cell = transformFloorPicked.Transform.Position.Y;
        float center = centerPosition.Position.Y;
        if (isAlignUp ? cell < center : cell > center) return;
        isAlignToCenter = false;
        distanceSlideMore = Position + (isAlignUp ? -SLIDE_FACTOR : SLIDE_FACTOR);
        isSlideMore = true;
    }

    private void SlideStep()
    {
        Position += (distanceSlideMore - Position) * TIME_SLIDE;
        if (Position <= 0f || Position >= 1f || Math.Abs(Position - distanceSlideMore) <= SETTLED) isSlideMore = false;
    }

    /// <summary>Pins the balloon to the edge its target has passed, hides it while the target is in sight; a target cell refilled with another floor is let go.</summary>
    private void BalloonStep()
    {
        if (!isHasTarget || isLoadInfo || targetBalloonButton == null || topLimitBalloonButton == null || bottomLimitBalloonButton == null) return;
        if (targetBalloonButton.floorNumber != recentUnlockedFloorNumber + 1)
        {
            // The row went out of sight and its cell now shows another floor: the balloon stays where it is
            // until the current floor's row is filled again.
            SetTargetBubble(null);
            return;
        }
        float target = targetBalloonButton.Transform.Position.Y;
        float top = topLimitBalloonButton.Position.Y;
        float bottom = bottomLimitBalloonButton.Position.Y;
        if (!isOverBottomLimit && !isOverTopLimit)
        {
            if (target >= top)
            {
                SetTopBalloonButton();
                return;
            }
            if (target <= bottom)
            {
                SetBottomBalloonButton();
                return;
            }
        }
        if (target > bottom && target < top) DeactiveBalloonButton();
        if ((isOverTopLimit && target < bottom) || (isOverBottomLimit && target >= top)) SetTargetBubble(null);
    }
}
