using Vintrel.Game.Data;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>
/// What a win of the picked floor pays, as picture-and-amount cells: its first-clear rewards, the
/// battle's drops (none on a floor cleared before), not the map's own fixed rewards, which the tower
/// never pays. Reloaded at every floor pick while shown.
/// </summary>
internal sealed class TowerEconomyRewardList : EconomyRewardList
{
    private TowerPickSubscription? picks;

    protected override void OnCreate()
    {
        picks = new TowerPickSubscription(OnPickFloor);
        picks.Subscribe();
    }

    protected override void OnDestroyed() => picks?.Unsubscribe();

    public override List<Reward> GetRewardData()
    {
        if (TowerOfEternityManager.s_Instance is not { } tower) return [];
        // The picked floor's rewards, whichever list hears of the pick first.
        tower.GenerateRewardsAtFirstClear();
        return tower.FirstClearDrops();
    }

    public void OnPickFloor(int floorNumber)
    {
        if (SceneObject.ActiveInHierarchy) LoadData();
    }
}
