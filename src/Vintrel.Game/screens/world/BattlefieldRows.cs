using Vintrel.Engine;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>
/// The battlefield panel's two rows of cells: the rewards this battle of the map gives (the list the
/// result grants) and the map's kinds of enemies. Holding the mouse button on a cell for 0.3 s opens
/// the item-detail popup. Cells are reused from one opening to the next.
/// </summary>
internal sealed class BattlefieldRows : Component
{
    public BattlefieldRewardList? rewardList;
    public EnemyList? enemyList;

    public int RewardCount => rewardList?.rewardItemList.Count(cell => cell.activeSelf) ?? 0;

    public int EnemyCount => enemyList?.CheckItemActive() ?? 0;

    /// <summary>Both rows from the chosen map.</summary>
    public void Fill()
    {
        rewardList?.LoadData();
        enemyList?.LoadData();
    }
}
