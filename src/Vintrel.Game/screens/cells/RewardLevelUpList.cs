using Vintrel.Game.Data;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The rewards of the level-up the player has just made (the levels crossed, summed).</summary>
internal sealed class RewardLevelUpList : RewardList
{
    public override List<Reward> GetRewardData() => LevelUpManager.s_Instance?.levelUpReward.rewardList.ToList() ?? new List<Reward>();
}
