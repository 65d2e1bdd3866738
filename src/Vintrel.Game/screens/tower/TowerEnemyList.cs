using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>The picked floor's monsters, reloaded at every floor pick while shown.</summary>
internal sealed class TowerEnemyList : EnemyList
{
    private TowerPickSubscription? picks;

    protected override void OnCreate()
    {
        picks = new TowerPickSubscription(OnPickFloor);
        picks.Subscribe();
    }

    protected override void OnDestroyed() => picks?.Unsubscribe();

    public void OnPickFloor(int floorNumber)
    {
        if (SceneObject.ActiveInHierarchy) LoadData();
    }
}
