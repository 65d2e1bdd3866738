using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The chosen map's fixed rewards as picture-and-amount cells (<see cref="EconomyItem"/>).</summary>
internal class EconomyRewardList : RewardList
{
    public override List<Reward> GetRewardData() => MapDataManager.s_Instance?.GetLstRewardsConstant() ?? new List<Reward>();

    /// <summary>Gold shows the gold price-unit icon; every other reward its own picture.</summary>
    public override void SetDataItem(Reward reward, ItemList resultItem)
    {
        if (resultItem is not EconomyItem cell) return;
        var picture = reward.rewardType == RewardType.Gold ? CellStyle.Sprites.spriteUnitPrice.ElementAtOrDefault((int)RewardType.Gold) : reward.sprite;
        cell.SetData(picture ?? "", reward.amount);
    }
}
