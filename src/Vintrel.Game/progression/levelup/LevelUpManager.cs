using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>Sums the level-up table's rows of the levels crossed into one grant, reused by every level-up.</summary>
internal sealed class LevelUpManager : PersistentSingleton<LevelUpManager>, ILoadDone
{
    public LevelUpReward[] levelUpRewardList = [];
    public readonly LevelUpReward levelUpReward = new();

    public void LoadDone() => levelUpRewardList = CSVLoad.Instance.levelUpRewardData?.levelUpRewardList ?? [];

    /// <summary>
    /// From level a to level b the rows at positions a − 1 to b − 2 (the row at p gives what reaching
    /// level p + 2 gives). Levels past the table's end add nothing; when no row is added at all the
    /// power maximum stays the player's own, so a level-up never lowers it to 0. Always the same sum object.
    /// </summary>
    public LevelUpReward GetLevelUpReward(int oldLevel, int newLevel)
    {
        levelUpReward.Clear();
        int first = Math.Max(oldLevel - 1, 0);
        int last = Math.Min(newLevel - 2, levelUpRewardList.Length - 1);
        for (int position = first; position <= last; position++) levelUpReward.Sum(levelUpRewardList[position]);
        if (newLevel > oldLevel && first > last) levelUpReward.maxBeer = UserManager.s_Instance?.userData.userInfo.maxPower ?? UserInfo.DEFAULT_POWER;
        return levelUpReward;
    }
}
