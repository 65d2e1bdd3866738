using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>The picked floor's first-clear rewards, made anew and laid out again at every floor pick.</summary>
internal sealed class TowerRewardList : MaterialRewardList
{
    private TowerPickSubscription? picks;

    protected override void OnCreate()
    {
        picks = new TowerPickSubscription(OnPickFloor);
        picks.Subscribe();
    }

    protected override void OnDestroyed() => picks?.Unsubscribe();

    public override List<Reward> GetRewardData() => TowerOfEternityManager.s_Instance?.GenerateRewardsAtFirstClear() ?? [];

    public void OnPickFloor(int floorNumber)
    {
        LoadData();
        ModifyContentGridLayout();
    }
}
