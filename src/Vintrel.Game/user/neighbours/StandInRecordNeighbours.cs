using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;

namespace Vintrel.Game.User;

/// <summary>
/// The neighbours until their subsystems exist: no quests, tutorials, features, library or tower draws; a level-up sums the level-up table's rows; weapons are added to the
/// local record in list order and its stored lists rebuilt from them; hero power is 0. Tables come from
/// <see cref="TakeTables"/>; before that a level-up grants nothing and an item lookup fails.
/// </summary>
internal sealed class StandInRecordNeighbours : IRecordNeighbours
{
    private CSVLoad? tables;

    public void TakeTables(CSVLoad loaded) => tables = loaded;

    public void SetNumberRequireCompleted(int[] key) { }

    public bool IsChainSkillTutorialRunning() => false;

    /// <summary>
    /// The level-up table's rows of the levels passed, summed: skill points added, energy limit and
    /// level of the last row, rewards of one kind and id added together. Without rows the limit stays.
    /// </summary>
    public LevelUpReward GetLevelUpReward(int oldLevel, int newLevel)
    {
        var rows = (tables?.levelUpRewardData?.levelUpRewardList ?? []).Where(row => row.level > oldLevel && row.level <= newLevel).ToList();
        if (rows.Count == 0) return new LevelUpReward { level = newLevel, maxBeer = UserManager.s_Instance?.userData.userInfo.maxPower ?? UserInfo.DEFAULT_POWER };
        return new LevelUpReward
        {
            level = rows[^1].level,
            maxBeer = rows[^1].maxBeer,
            mastery = rows.Sum(row => row.mastery),
            rewardList = Reward.MergeListReward(rows.SelectMany(row => row.rewardList).ToList()),
        };
    }

    public void UnlockNewFeature(int levelUnlocked) { }

    public void UnlockOldFeature(FeatureUnlockType featureUnlockType) { }

    public void UnlockTutorial(int levelUnlocked) { }

    public void AddDataToLib(LibraryType libType, int id) { }

    public Weapon AddWeapon(int idWeapon, int amount)
    {
        var record = LocalRecord();
        var weapon = GetWeapon(idWeapon);
        for (int i = 0; i < amount; i++) record.WeaponsData.Add(new Weapon(weapon));
        ServerManager.s_Instance?.SyncData(null, null, true);
        return weapon;
    }

    public void UpdateWeaponsInfoOwner() => LocalRecord().RebuildStoredWeapons();

    public void RebuildRunes() => LocalRecord().InitRunesData();

    public List<Reward> GetRewardsByTime(ClassType hero) => new();

    public int GetHeroPower(UserData userData, ClassType classType) => 0;

    public List<Prefix> GetListPrefixes() => new();

    public TeamEditor? OpenTeamEditor => null;

    public Weapon GetWeapon(int idWeapon) => Tables().GetWeapon(idWeapon);

    public Rune GetRune(int idRune) => Tables().GetRune(idRune);

    public Weapon GetEmptyWeapon(ClassType classType) => new(classType, Tables());

    private CSVLoad Tables() => tables ?? throw new InvalidOperationException("The player's record has not been handed the tables.");

    private static UserData LocalRecord() =>
        UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no local player record.");
}
