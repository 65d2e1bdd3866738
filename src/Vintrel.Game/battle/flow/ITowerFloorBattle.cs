using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

/// <summary>The tower's side of a tower battle, found in the scene: the floor's drops and the win's board entry.</summary>
internal interface ITowerFloorBattle
{
    /// <summary>The chosen floor's first-clear rewards, or an empty list when that floor was cleared before.</summary>
    List<Reward> FirstClearDrops();

    /// <summary>Submits the tower board entry of the won floor.</summary>
    void SubmitFloorWon();
}
