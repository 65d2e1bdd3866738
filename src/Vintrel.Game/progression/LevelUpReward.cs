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

    public LevelUpReward()
    {
    }

    /// <summary>"ID", "SkillPoint", "MaxBeer" and the "_"-separated reward strings of "Reward".</summary>
    public LevelUpReward(CsvRow row)
    {
        level = row.GetInt("ID");
        mastery = row.GetInt("SkillPoint");
        maxBeer = row.GetInt("MaxBeer");
        rewardList = row.GetRewards(RewardCells.REWARD_COLUMN).ToList();
    }
}
