using Vintrel.Game.Data;

namespace Vintrel.Game.Progression;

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
    public LevelUpReward(CsvRow row)
    {
        level = row.GetInt("ID");
        mastery = row.GetInt("SkillPoint");
        maxBeer = row.GetInt("MaxBeer");
        rewardList = row.GetRewards(RewardCells.REWARD_COLUMN).ToList();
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
    /// one above its id). A currency already in the sum takes the amount; an item (material, rune,
    /// prefix, weapon, hero, chest) adds up only with the same id, so no item of another id is lost.
    /// </summary>
    public void Sum(LevelUpReward other)
    {
        mastery += other.mastery;
        maxBeer = other.maxBeer;
        level = other.level + 1;
        foreach (Reward reward in other.rewardList)
        {
            Reward? same = rewardList.Find(kept => kept.rewardType == reward.rewardType && (IsCurrency(reward.rewardType) || kept.id == reward.id));
            if (same != null) same.amount += reward.amount;
            else rewardList.Add(new Reward(reward));
        }
    }

    private static bool IsCurrency(RewardType type) => type is not (RewardType.Material or RewardType.Rune or RewardType.Prefix
        or RewardType.Weapon or RewardType.Hero or RewardType.Chest or RewardType.Monster);
}
