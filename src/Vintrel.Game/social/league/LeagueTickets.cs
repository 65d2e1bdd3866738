using System.Collections;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Social;

/// <summary>
/// The league tickets: at most three in the profile, one spent per duel, refilled one per passed
/// period of the <see cref="TimerType.RefreshLeague"/> timer.
/// </summary>
internal static class LeagueTickets
{
    public const int MAX_TICKETS = 3;

    /// <summary>
    /// The tickets after <paramref name="periods"/> passed periods, and how the timer moves: on by that
    /// many periods while the tickets stay below the maximum, restarted from now (0) once they reach
    /// it; null leaves tickets and timer as they are.
    /// </summary>
    public static (int Tickets, int TimerPeriods)? Refill(int tickets, int periods)
    {
        if (periods <= 0 || tickets >= MAX_TICKETS) return null;
        return tickets + periods < MAX_TICKETS ? (tickets + periods, periods) : (MAX_TICKETS, 0);
    }

    public static int Get(UserData record) => record.userInfo.GetItem(RewardType.LeagueTicket);

    /// <summary>Stores the count in the profile and saves the record.</summary>
    public static void Set(UserData record, int tickets, Action<bool>? saved = null)
    {
        record.userInfo.SetAmount(RewardType.LeagueTicket, tickets);
        ServerManager.Save(saved, null, false);
    }

    /// <summary>One ticket spent for a duel (saved).</summary>
    public static void Spend(UserData record) => Set(record, Math.Max(0, Get(record) - 1));

    /// <summary>Asks the server time how many refill periods have passed and adds their tickets.</summary>
    public static IEnumerator CheckRefill(TimeController time, UserData record)
    {
        int periods = 0;
        yield return time.CheckRewards(TimerType.RefreshLeague, (_, count) => periods = count);
        if (Refill(Get(record), periods) is not { } refill) yield break;
        time.SetNewDataTimerDontGetTimeServer(TimerType.RefreshLeague, refill.TimerPeriods);
        Set(record, refill.Tickets);
    }
}
