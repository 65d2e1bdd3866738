using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>The battlefield panel's rewards: what this battle of the chosen map grants (its sure rewards and the chance ones rolled when it was chosen).</summary>
internal sealed class BattlefieldRewardList : RewardList
{
    public override List<Reward> GetRewardData() => MapDataManager.s_Instance?.GetLstRewardsCalculated() ?? [];

    public override void SetDataItem(Reward reward, ItemList resultItem)
    {
        if (resultItem is ItemBaseElement cell) RewardCellFill.Fill(cell, reward, m_ItemTransfer);
    }
}
