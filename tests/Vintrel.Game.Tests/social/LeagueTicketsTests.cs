/*
 * Checks league ticket refilling, first as plain arithmetic on tickets and passed periods, then
 * through the routine that reads the timer and updates the player's record.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.Platform;

namespace Vintrel.Game.Tests.Social;

[Collection(ProcessStatics.Name)]
public sealed class LeagueTicketsTests
{
    private const int PERIOD = 600;

    /// <summary>
    /// The last value is how many periods the timer moves on. It is 0 once the refill reaches three
    /// tickets.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 3, 0)]
    [InlineData(1, 1, 2, 1)]
    [InlineData(0, 2, 2, 2)]
    [InlineData(2, 1, 3, 0)]
    public void Passed_periods_add_tickets_up_to_three(int tickets, int periods, int after, int timerPeriods)
    {
        Assert.Equal((after, timerPeriods), LeagueTickets.Refill(tickets, periods));
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(1, 0)]
    public void Full_tickets_or_no_passed_period_change_nothing(int tickets, int periods)
    {
        Assert.Null(LeagueTickets.Refill(tickets, periods));
    }

    /// <summary>
    /// A period is ten minutes. After 15 minutes one ticket is added and the timer moves to minute
    /// 10, keeping the other five. Reaching three tickets restarts it at the present, minute 55,
    /// while tickets that were already full leave it alone.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 2, 10)]
    [InlineData(0, 25, 2, 20)]
    [InlineData(1, 55, 3, 55)]
    [InlineData(3, 55, 3, 0)]
    public void The_refill_check_adds_the_passed_periods_and_moves_the_timer(int tickets, int minutesPassed, int after, int timerStartMinutes)
    {
        var start = TimeGame.Utc(2026, 5, 1, 12, 0);
        using var game = new TimeGame(new DateTimeOffset(start.AddMinutes(minutesPassed)));
        game.Periods[TimerType.RefreshLeague] = PERIOD;
        game.SetTimer(TimerType.RefreshLeague, start, PERIOD);
        game.Record.userInfo.leagueTicket = tickets;

        game.Run(LeagueTickets.CheckRefill(game.Time, game.Record));

        Assert.Equal(after, game.Record.userInfo.leagueTicket);
        Assert.Equal(start.AddMinutes(timerStartMinutes), game.Time.FindTimer(TimerType.RefreshLeague)!.timeLast);
    }
}
