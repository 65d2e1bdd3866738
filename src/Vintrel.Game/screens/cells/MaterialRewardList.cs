using Vintrel.Engine.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>A reward list in a grid of one row, or two once the cells outnumber <see cref="columnFirstRow"/>.</summary>
internal class MaterialRewardList : RewardList
{
    public GridLayout? gridLayout;
    public int columnFirstRow;

    protected override void OnEnable()
    {
        base.OnEnable();
        ModifyContentGridLayout();
    }

    public void ModifyContentGridLayout()
    {
        if (gridLayout == null) return;
        SetConstraint(CheckItemActive() > columnFirstRow ? 2 : 1);
    }

    public int CheckItemActive() => rewardItemList.Count(cell => cell.activeSelf);

    public void SetConstraint(int constraintCount)
    {
        if (gridLayout != null) gridLayout.ConstraintCount = constraintCount;
    }
}
