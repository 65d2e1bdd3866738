namespace Vintrel.Game.Data;

public enum LeaderBoardType
{
    SumDamageUser = 0,
    ClanRank = 1,
    League = 2,
    WorldBoss = 3,
    RankTop = 4,
    Limit = 5,
}

public enum LeaderBoardPeriod
{
    Week = 0,
    Month = 1,
    Limit = 2,
}

/// <summary>The rewards of one rank.</summary>
public sealed class ItemReward
{
    public int rank;
    public string name = string.Empty;
    public Reward[] rewards = [];
}

/// <summary>The ranks of one board and period, in row order.</summary>
public sealed class ItemLeaderBoard
{
    public LeaderBoardPeriod period;
    public List<ItemReward> itemRewards = [];
}

/// <summary>One board with its weekly and monthly rank lists.</summary>
public sealed class LeaderBoardReward
{
    public LeaderBoardType leaderBoardType;
    public List<ItemLeaderBoard> itemsLeaderBoards = [];
}

/// <summary>One leaderboard reward row: board|period|rank, the rank's name and its rewards.</summary>
public sealed class LeaderBoardRewardCSV
{
    public LeaderBoardType leaderBoardType;
    public LeaderBoardPeriod period;
    public int rank;
    public string name = string.Empty;
    public Reward[] rewards = [];

    public LeaderBoardRewardCSV()
    {
    }

    /// <summary>The rank's name is its row of the rank-name texts.</summary>
    public LeaderBoardRewardCSV(CsvRow row, Func<int, string> rankNames, IHolderServices tables)
    {
        row.Parse("KeyFormat", key =>
        {
            ProcessKeyFormat(key, this);
            return 0;
        });
        name = row.Parse("KeyFormat", _ => rankNames(rank));
        rewards = row.GetCountedRewards("Reward{0}", tables);
    }

    /// <summary>Fields 0, 1 and 2 of "|"-separated integers; a board or period outside its range is a format error.</summary>
    public static void ProcessKeyFormat(string key, LeaderBoardRewardCSV leaderBoard)
    {
        int[] fields = IntList.Parse(key);
        if (fields.Length < 3)
        {
            throw new FormatException($"\"{key}\" is not board|period|rank.");
        }
        if (fields[0] < 0 || fields[0] >= (int)LeaderBoardType.Limit || fields[1] < 0 || fields[1] >= (int)LeaderBoardPeriod.Limit || fields[2] < 0)
        {
            throw new FormatException($"\"{key}\" names no board, period or rank.");
        }
        leaderBoard.leaderBoardType = (LeaderBoardType)fields[0];
        leaderBoard.period = (LeaderBoardPeriod)fields[1];
        leaderBoard.rank = fields[2];
    }
}

/// <summary>The leaderboard rewards: five boards, each with a weekly then a monthly list, ranks in row order.</summary>
public sealed class LeaderBoardRewardsScriptableObject : ScriptableObjectContainer
{
    public LeaderBoardReward[] lstLBReward = [];
    public LeaderBoardRewardCSV[] m_LstLbCSV = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        IHolderServices services = Services;
        lstLBReward = Enumerable.Range(0, (int)LeaderBoardType.Limit)
            .Select(board => new LeaderBoardReward
            {
                leaderBoardType = (LeaderBoardType)board,
                itemsLeaderBoards = [new ItemLeaderBoard { period = LeaderBoardPeriod.Week }, new ItemLeaderBoard { period = LeaderBoardPeriod.Month }],
            })
            .ToArray();
        m_LstLbCSV = BuildRecords(data, row => new LeaderBoardRewardCSV(row, services.GetRankName, services));
        foreach (LeaderBoardRewardCSV row in m_LstLbCSV)
        {
            lstLBReward[(int)row.leaderBoardType].itemsLeaderBoards[(int)row.period].itemRewards
                .Add(new ItemReward { rank = row.rank, name = row.name, rewards = row.rewards });
        }
    }
}
