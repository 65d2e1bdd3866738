/*
 * Checks how the power refill turns elapsed server time into power points and a countdown. Each
 * test opens the refill through a shared helper on a `TimeGame`, whose clock stands still unless
 * the test moves it. Engine steps run the countdown, while the world clock and the device clock
 * both follow `game.Now`, so a refill needs both to advance.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Platform;
using static Vintrel.Game.Tests.Platform.TimeGame;

namespace Vintrel.Game.Tests.Platform;

[Collection(ProcessStatics.Name)]
public sealed class PowerRefillTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 1, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The timer and clock shift must be in place before `refill.Open()`, which starts the check;
    /// stepping until `IsChecking` clears means callers see the credited result. The caller owns
    /// the returned game and must dispose it.
    /// </summary>
    private static (TimeGame Game, PowerRefill Refill, Label Text) Open(int power, int maxPower, double secondsSinceStart, TimeSpan? clockShift = null)
    {
        var game = new TimeGame(Start);
        game.Record.userInfo.power = power;
        game.Record.userInfo.maxPower = maxPower;
        game.SetTimer(TimerType.TimePower, Start.UtcDateTime.AddSeconds(-secondsSinceStart), POWER_PERIOD);
        if (clockShift is { } shift) game.Service.Clock.DevelopmentOffset = shift;
        var text = new SceneObject("Power time").AddComponent<Label>();
        var refill = new SceneObject("Power").AddComponent<PowerRefill>();
        refill.txtTimePower = text;
        refill.Open();
        game.Host.StepUntil(() => !refill.IsChecking);
        return (game, refill, text);
    }

    /// <summary>
    /// With 1000 s elapsed, three whole periods of 300 s give 3 points, the start moves 900 s and
    /// 200 s remain, shown as 00:03:20. At 98 of 100 only two of five points fit, yet the start
    /// moves the full 1500 s. Power already above the maximum is neither cut nor credited, and its
    /// timer stays put.
    /// </summary>
    [Theory]
    [InlineData(40, 100, 1000, 43, 900, "00:03:20")]
    [InlineData(98, 100, 1500, 100, 1500, "")]
    [InlineData(120, 100, 1500, 120, 0, "")]
    [InlineData(40, 100, 299, 40, 0, "00:00:01")]
    public void Opening_credits_the_whole_periods_up_to_the_maximum(int power, int max, double since, int expectedPower, double lastMoved, string text)
    {
        var (game, refill, label) = Open(power, max, since);
        using (game)
        {
            var timer = game.Time.FindTimer(TimerType.TimePower)!;
            Assert.Equal(expectedPower, game.Record.userInfo.power);
            Assert.Equal(Start.UtcDateTime.AddSeconds(-since + lastMoved), timer.timeLast);
            Assert.Equal(text, label.Content);
            Assert.Equal(text.Length > 0, refill.IsCounting);
        }
    }

    [Fact]
    public void A_server_clock_set_back_refills_nothing()
    {
        var (game, _, _) = Open(40, 100, 0, TimeSpan.FromHours(-2));
        using (game)
        {
            // The check counts the absolute gap, so two hours back still reports 7200 / 300 = 24
            // periods; the unchanged power shows that the refill does not credit them.
            Assert.Equal((true, 24), game.CheckRewards(TimerType.TimePower));
            Assert.Equal(40, game.Record.userInfo.power);
            Assert.Equal(Start.UtcDateTime, game.Time.FindTimer(TimerType.TimePower)!.timeLast);
        }
    }

    [Fact]
    public void The_countdown_ticks_from_four_fifty_nine_and_refills_one_point_when_the_period_ends()
    {
        var (game, refill, text) = Open(98, 100, 1);
        using (game)
        {
            Assert.Equal("00:04:59", text.Content);
            game.Host.StepSeconds(1.1f);
            Assert.Equal("00:04:58", text.Content);

            // The clock is moved a full period ahead before the countdown runs out, so the check
            // made at its end finds one period to credit.
            game.Now = Start.AddSeconds(POWER_PERIOD);
            game.Host.StepUntil(() => game.Record.userInfo.power == 99, 400f);
            game.Host.StepUntil(() => text.Content == "00:05:00", 5f);
            Assert.Equal(Start.UtcDateTime.AddSeconds(POWER_PERIOD), game.Time.FindTimer(TimerType.TimePower)!.timeLast);

            // The clock does not move this time: the next end refills nothing.
            game.Host.StepSeconds(302);
            Assert.Equal(99, game.Record.userInfo.power);
            Assert.True(refill.IsCounting);
        }
    }
}
