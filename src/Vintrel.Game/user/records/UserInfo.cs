using System.Globalization;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.User;

/// <summary>
/// Profile, currencies, counters and experience. Every amount change goes through
/// <see cref="SetAmountByRewardType"/>; none of these operations saves.
/// </summary>
public sealed class UserInfo
{
    public const string NAME_FORMAT = "OV{0}";
    public const int DEFAULT_POWER = 50;
    public const int DEFAULT_TICKETS = 3;
    public const int MAX_PRENIUM_CHEST_POINT = 10;
    public const int TUTORIAL_HELD_AMOUNT = 1000;
    public const int QUEST_PLACE_USER = 9;
    public const int QUEST_USER_LEVEL = 0;
    public const int QUEST_USER_GOLD = 1;

    public string name = string.Empty;
    public string id = string.Empty;
    public string pushServiceID = string.Empty;
    public int exp;
    public string linkAvatar = "0";
    public string linkFrame = "0";
    public int gold;
    public int gem;
    public int power = DEFAULT_POWER;
    public int maxPower = DEFAULT_POWER;
    public int reforgeStone;
    public int upgradeStone;
    public int rushTicket;
    public int leaguePoint;
    public int leagueTicket = DEFAULT_TICKETS;
    public int skillPoint;
    public int normalChestKey;
    public int preniumChestKey;
    public int preniumChestPoint;
    public bool isFirstChangeName;
    public List<string> lstFrameUnlock = new();
    public bool isRequestNewUserReward;
    public bool isBackUpEmail;
    public int currenAmountRefreshBossClan = DEFAULT_TICKETS;
    public int currenAmountRefreshWorldBoss = DEFAULT_TICKETS;
    public string userToken = string.Empty;

    /// <summary>A copy of the values; the frame list stays shared.</summary>
    public UserInfo Clone() => (UserInfo)MemberwiseClone();

    /// <summary>The profile defaults; the push-service id keeps its value.</summary>
    public void InitDataUserInfo()
    {
        name = string.Format(CultureInfo.InvariantCulture, NAME_FORMAT, id);
        exp = 0;
        linkAvatar = linkFrame = "0";
        gold = gem = 0;
        power = maxPower = DEFAULT_POWER;
        reforgeStone = upgradeStone = rushTicket = leaguePoint = skillPoint = 0;
        leagueTicket = DEFAULT_TICKETS;
        normalChestKey = preniumChestKey = preniumChestPoint = 0;
        isFirstChangeName = false;
        lstFrameUnlock = new List<string>();
        isRequestNewUserReward = isBackUpEmail = false;
        currenAmountRefreshBossClan = currenAmountRefreshWorldBoss = DEFAULT_TICKETS;
        userToken = string.Empty;
    }

    public string GetIDUser() => id;

    /// <summary>The held amount of a currency or counter; 0 for kinds held elsewhere (items, heroes).</summary>
    public int GetAmountByRewardType(RewardType rewardType) => rewardType switch
    {
        RewardType.Gold => gold,
        RewardType.Gem => gem,
        RewardType.Power => power,
        RewardType.NormalChestKey => normalChestKey,
        RewardType.ReforgeStone => reforgeStone,
        RewardType.ClanPoint => LocalClan()?.pointClan ?? 0,
        RewardType.UpgradeStone => upgradeStone,
        RewardType.RushTicket => rushTicket,
        RewardType.SkillPoint => skillPoint,
        RewardType.PreniumChestPoint => preniumChestPoint,
        RewardType.LeaguePoint => leaguePoint,
        RewardType.PreniumChestKey => preniumChestKey,
        RewardType.LeagueTicket => leagueTicket,
        _ => 0,
    };

    public int GetItem(RewardType rewardType) => GetAmountByRewardType(rewardType);

    /// <summary>Replaces the held amount of a kind that has a field; other kinds are ignored.</summary>
    public void SetAmount(RewardType rewardType, int value)
    {
        switch (rewardType)
        {
            case RewardType.Gold: gold = value; break;
            case RewardType.Gem: gem = value; break;
            case RewardType.Power: power = value; break;
            case RewardType.NormalChestKey: normalChestKey = value; break;
            case RewardType.ReforgeStone: reforgeStone = value; break;
            case RewardType.ClanPoint:
                if (LocalClan() is { } clan) clan.pointClan = value;
                break;
            case RewardType.UpgradeStone: upgradeStone = value; break;
            case RewardType.RushTicket: rushTicket = value; break;
            case RewardType.SkillPoint: skillPoint = value; break;
            case RewardType.PreniumChestPoint: preniumChestPoint = value; break;
            case RewardType.LeaguePoint: leaguePoint = value; break;
            case RewardType.PreniumChestKey: preniumChestKey = value; break;
            case RewardType.LeagueTicket: leagueTicket = value; break;
        }
    }

    /// <summary>
    /// Adds a positive or negative amount. The result stays between 0 and the largest integer (no
    /// balance goes negative or wraps round), and premium-chest points stop at 10.
    /// </summary>
    public void SetAmountByRewardType(RewardType rewardType, int amount)
    {
        long sum = (long)GetAmountByRewardType(rewardType) + amount;
        long upper = rewardType == RewardType.PreniumChestPoint ? MAX_PRENIUM_CHEST_POINT : int.MaxValue;
        SetAmount(rewardType, (int)Math.Clamp(sum, 0, upper));
    }

    /// <summary>The add of reward granting: gold also counts towards the quests; then the economy notice.</summary>
    public void AddItemLocal(RewardType rewardType, int amount)
    {
        SetAmountByRewardType(rewardType, amount);
        if (rewardType == RewardType.Gold) RecordNeighbours.Current.SetNumberRequireCompleted([QUEST_PLACE_USER, QUEST_USER_GOLD, amount]);
        PostUpdateEconomic();
    }

    public void SubItemLocal(RewardType rewardType, int amount)
    {
        SetAmountByRewardType(rewardType, -amount);
        PostUpdateEconomic();
    }

    public bool CheckIsTutorial() => RecordNeighbours.Current.IsChainSkillTutorialRunning();

    /// <summary>Whether the held amount covers <paramref name="amount"/>; during the chain-skill tutorial 1000 is held.</summary>
    public bool CheckEnougItem(RewardType rewardType, int amount) =>
        (CheckIsTutorial() ? TUTORIAL_HELD_AMOUNT : GetAmountByRewardType(rewardType)) >= amount;

    /// <summary>The counted items the inventory lists as other items, held ones only, named from <paramref name="tables"/>, then every held prefix.</summary>
    public List<Reward> GetOthersItem(CSVLoad tables)
    {
        var items = new List<Reward>();
        AddOther(items, tables, rushTicket, amount => new RushTicket(amount, tables));
        AddOther(items, tables, normalChestKey, amount => new NormalChestKey(amount, tables));
        AddOther(items, tables, preniumChestKey, amount => new PreniumChestKey(amount, tables));
        AddOther(items, tables, upgradeStone, amount => new UpgradeStone(amount, tables));
        AddOther(items, tables, reforgeStone, amount => new ReforgeStone(amount, tables));
        items.AddRange(RecordNeighbours.Current.GetListPrefixes());
        return items;
    }

    private static void AddOther(List<Reward> items, CSVLoad tables, int held, Func<int, Reward> make)
    {
        if (held < 1) return;
        var item = make(held);
        item.name = tables.GetItemValues(item.rewardType, 0).nameItem;
        items.Add(item);
    }

    public int GetExp() => exp;

    /// <summary>Adds experience without passing the largest integer.</summary>
    public void AddExp(int amount) => exp = (int)Math.Clamp((long)exp + amount, 0, int.MaxValue);

    public int GetLevel() => PlayerExperience.Table.GetLevel(exp);

    public double GetNextEXP(int experience)
    {
        var table = PlayerExperience.Table;
        int level = table.GetLevel(experience);
        return level >= table.MaxLevel ? 0 : table.GetExpRequire(level + 1);
    }

    public double GetLastEXP(int experience)
    {
        var table = PlayerExperience.Table;
        int level = table.GetLevel(experience);
        return level < 2 || level >= table.MaxLevel ? 0 : table.GetExpRequire(level);
    }

    /// <summary>Progress within the level, 0 to 1; at the maximum level both ends are 0 (a division by zero, as floating point gives it).</summary>
    public float PercentCurrentLevel()
    {
        double last = GetLastEXP(exp);
        return (float)((exp - last) / (GetNextEXP(exp) - last));
    }

    public bool CheckNeedToCountTimerPower() => power < maxPower;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "[UserInfo] name={0},id={1}\n,gold={2},gem={3},power={4}", name, id, gold, gem, power);

    private static UserClan? LocalClan() => UserManager.HasInstance() ? UserManager.s_Instance!.userData.userClan : null;

    internal static void PostUpdateEconomic()
    {
        if (EventDispatcher.HasInstance()) EventDispatcher.s_Instance.PostEvent(EventID.UpdateEconomic, null);
    }
}
