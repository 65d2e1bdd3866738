using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>A floor-pick handler held on the tower manager from a list's creation to its destruction.</summary>
internal sealed class TowerPickSubscription(Action<int> onPick)
{
    private TowerOfEternityManager? tower;

    public void Subscribe()
    {
        tower = TowerOfEternityManager.s_Instance;
        if (tower != null) tower.OnPickFloor += onPick;
    }

    /// <summary>Leaves the tower manager, when it still exists.</summary>
    public void Unsubscribe()
    {
        if (tower != null) tower.OnPickFloor -= onPick;
        tower = null;
    }
}
