using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>
/// The battlefield panel's rewards: what this battle of the chosen map grants (its sure rewards and the
/// chance ones rolled when it was chosen); a tower floor grants its first-clear rewards instead (none on
/// a floor cleared before), as its battle drops.
/// </summary>
internal sealed class BattlefieldRewardList : RewardList
{
    public override List<Reward> GetRewardData() =>
        GameContainer.s_Instance is { gameModeSelected: GameMode.TOEMode } && SceneObject.FindFirst<ITowerFloorBattle>() is { } tower
            ? tower.FirstClearDrops()
            : MapDataManager.s_Instance?.GetLstRewardsCalculated() ?? [];

    public override void SetDataItem(Reward reward, ItemList resultItem)
    {
        if (resultItem is ItemBaseElement cell) RewardCellFill.Fill(cell, reward, m_ItemTransfer);
    }
}
