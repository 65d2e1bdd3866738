using Vintrel.Game.Data;

namespace Vintrel.Game.Progression;

/// <summary>What reaching a level gives: skill points, the new power maximum and rewards.</summary>
public sealed class LevelUpReward
{
    public int level;
    public int mastery;
    public int maxBeer;
    public int oldMaxBeer;
    public List<Reward> rewardList = [];
}
