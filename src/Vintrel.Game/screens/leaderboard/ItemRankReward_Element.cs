using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Leaderboard;

/// <summary>One reward of a rank's reward row, as an item cell; a long press shows the item's detail.</summary>
internal sealed class ItemRankReward_Element : DetailItem
{
    private readonly ItemTransfer scratch = new();
    private Reward? reward;

    public void SetValue(Reward reward)
    {
        this.reward = new Reward(reward);
        RewardCellFill.Fill(this, this.reward, scratch);
        SetActive(true);
    }
}
