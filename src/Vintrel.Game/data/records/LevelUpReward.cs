using Vintrel.Game.Data;

namespace Vintrel.Game.Data;

/// <summary>What reaching a level gives: skill points, the new power maximum and rewards; also the running sum of several levels.</summary>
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
    public LevelUpReward(CsvRow row, IHolderServices tables)
    {
        level = row.GetInt("ID");
        mastery = row.GetInt("SkillPoint");
        maxBeer = row.GetInt("MaxBeer");
        rewardList = row.GetRewards(RewardCells.REWARD_COLUMN, tables).ToList();
    }

    public void Clear()
    {
        level = 0;
        mastery = 0;
        maxBeer = 0;
        oldMaxBeer = 0;
        rewardList.Clear();
    }

    /// <summary>
    /// Adds one row: skill points add up, the power maximum and the level come from the row (the level
    /// one above its id), the rewards merge as <see cref="RewardMerge"/> does.
    /// </summary>
    public void Sum(LevelUpReward other)
    {
        mastery += other.mastery;
        maxBeer = other.maxBeer;
        level = other.level + 1;
        foreach (Reward reward in other.rewardList) RewardMerge.AddInto(rewardList, reward);
    }
}
