namespace Vintrel.Game.User;

/// <summary>The 30-day login calendar and the seasonal calendar.</summary>
public sealed class DailyRewardUser
{
    public const int DAYS_LOGIN = 30;
    public const int DAYS_XMAS = 7;

    public long numDailyLogin;
    public long countDailyLoginServer;
    public long playedDay;
    public long playedDayEarned;
    public bool[] daysLogin = [];
    public bool todayClaimed;
    public bool[] daysXmasLogin = [];
    public bool isTodayClaimXmas;

    /// <summary>A copy of the values; the two day arrays stay shared.</summary>
    public DailyRewardUser Clone() => (DailyRewardUser)MemberwiseClone();

    public void InitDataDailyRewardUser()
    {
        daysLogin = new bool[DAYS_LOGIN];
        todayClaimed = false;
        numDailyLogin = 0;
        countDailyLoginServer = 1;
        playedDay = 0;
        playedDayEarned = 0;
        daysXmasLogin = new bool[DAYS_XMAS];
        isTodayClaimXmas = false;
    }

    /// <summary>The seasonal flags, first repaired to seven unclaimed days (and today unclaimed) when missing.</summary>
    public bool[] GetXmasDailyReward()
    {
        if (daysXmasLogin is { Length: > 0 }) return daysXmasLogin;
        daysXmasLogin = new bool[DAYS_XMAS];
        isTodayClaimXmas = false;
        return daysXmasLogin;
    }

    /// <summary>Every counter 0, both flags false, both day lists empty.</summary>
    public void Empty()
    {
        numDailyLogin = countDailyLoginServer = playedDay = playedDayEarned = 0;
        todayClaimed = isTodayClaimXmas = false;
        daysLogin = [];
        daysXmasLogin = [];
    }
}
