using System.Collections;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Economy;

/// <summary>
/// The rules of the 30-day login calendar over the record: the days are claimed in order, one per UTC
/// day by the server time; once day 30 is claimed the next day starts the cycle again at day 1. It also
/// counts the login days, and opens the daily panel by itself once per run on a new day.
/// </summary>
internal sealed class DailyRewardController : Singleton<DailyRewardController>
{
    private static bool s_OpenedThisRun;

    private static DailyRewardUser Calendar
    {
        get
        {
            var daily = (UserManager.s_Instance ?? throw new InvalidOperationException("The login calendar needs the user manager.")).userData.dailyReward;
            if (daily.daysLogin is not { Length: DailyRewardUser.DAYS_LOGIN })
            {
                var days = new bool[DailyRewardUser.DAYS_LOGIN];
                Array.Copy(daily.daysLogin ?? [], days, Math.Min(days.Length, daily.daysLogin?.Length ?? 0));
                daily.daysLogin = days;
            }
            return daily;
        }
    }

    public bool TodayClaimed
    {
        get => Calendar.todayClaimed;
        set => Calendar.todayClaimed = value;
    }

    /// <summary>The first unclaimed day; 0 when all thirty are claimed.</summary>
    public int GetDayReward()
    {
        int first = Array.IndexOf(Calendar.daysLogin, false);
        return first < 0 ? 0 : first;
    }

    /// <summary>A new cycle: with day 30 claimed and today not, every day is unclaimed again.</summary>
    public void RefreshStateListData()
    {
        var calendar = Calendar;
        if (!calendar.daysLogin[^1] || calendar.todayClaimed) return;
        Array.Clear(calendar.daysLogin);
    }

    public void ClaimReward()
    {
        var calendar = Calendar;
        calendar.daysLogin[GetDayReward()] = true;
        calendar.todayClaimed = true;
    }

    public bool CheckDayClaimed(int day) => day >= 0 && day < DailyRewardUser.DAYS_LOGIN && Calendar.daysLogin[day];

    /// <summary>The one claimable day: the first unclaimed one, while today is not claimed.</summary>
    public bool CheckTodayUnClaim(int day) => !TodayClaimed && !CheckDayClaimed(day) && day == Array.IndexOf(Calendar.daysLogin, false);

    /// <summary>On a new UTC day the claim clears; the daily panel then opens once per run.</summary>
    public IEnumerator GetNewNumberRefreshTime()
    {
        if (TimeController.s_Instance is not { } time) yield break;
        bool newDay = false;
        yield return time.CheckRewardsDaily(TimerType.DailyReward, changed => newDay = changed, false);
        if (newDay) TodayClaimed = false;
        if (TodayClaimed || s_OpenedThisRun || PanelObjectManager.s_Instance?.navigator.GetPanelObject(PanelID.Daily) == null) yield break;
        s_OpenedThisRun = true;
        this.PostEventOpenPanel(PanelID.Daily, true, 1);
    }

    /// <summary>Once per new UTC day: one more login day, the seasonal calendar's claim cleared, and a save.</summary>
    public void SetTimeLoginGame()
    {
        if (TimeController.s_Instance is not { } time) return;
        StartRoutine(time.CheckRewardsDaily(TimerType.TimeLoginGame, changed =>
        {
            if (!changed) return;
            var calendar = Calendar;
            calendar.numDailyLogin++;
            calendar.playedDay++;
            calendar.isTodayClaimXmas = false;
            ServerManager.Save(null, null, false);
        }, true));
    }

    /// <summary>A new run: the daily panel may open again.</summary>
    public static void ResetRun() => s_OpenedThisRun = false;
}
