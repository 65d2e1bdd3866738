using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>The fight tickets of each online boss kind: at most three in the profile, refilled by that kind's timer.</summary>
internal static class BossTickets
{
    public const int MAX_TICKETS = 3;

    public static TimerType Timer(TypeBoss type) => type == TypeBoss.ClanBoss ? TimerType.ClanBossTimes : TimerType.WorldBossTimes;

    public static int Get(UserInfo profile, TypeBoss type) =>
        type == TypeBoss.ClanBoss ? profile.currenAmountRefreshBossClan : profile.currenAmountRefreshWorldBoss;

    public static void Set(UserInfo profile, TypeBoss type, int tickets)
    {
        if (type == TypeBoss.ClanBoss) profile.currenAmountRefreshBossClan = tickets;
        else profile.currenAmountRefreshWorldBoss = tickets;
    }

    /// <summary>
    /// The tickets after <paramref name="periods"/> passed periods and how the timer moves: on by that many
    /// periods while the tickets stay below three, restarted from now (0) once they reach it, full tickets
    /// included; null when no period has passed.
    /// </summary>
    public static (int Tickets, int TimerPeriods)? Refill(int tickets, int periods)
    {
        if (periods <= 0) return null;
        return tickets + periods < MAX_TICKETS ? (tickets + periods, periods) : (MAX_TICKETS, 0);
    }
}
