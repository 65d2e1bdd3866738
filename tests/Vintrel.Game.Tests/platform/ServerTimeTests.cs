/*
 * Checks the time controller, its timers and the texts built from server time against the service
 * host's world clock. A read goes through the web routes to that clock, and the result lands in
 * `dateTimeUTC`, which `ServerTime` also exposes. Timer checks read first and then compare that
 * time with the entries stored in the player record. Tests steer the outcome through `Now`, the
 * clock's development offset, the fault switches and the period table, all of which must be set
 * before the routine under test runs.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;
using Vintrel.Game.User;
using Vintrel.Services.StandIns;
using static Vintrel.Game.Tests.Platform.TimeGame;

namespace Vintrel.Game.Tests.Platform;

[Collection(ProcessStatics.Name)]
public sealed class ServerTimeTests
{
    private static readonly DateTimeOffset Start = new(2026, 3, 1, 8, 32, 17, TimeSpan.Zero);

    /// <summary>
    /// An offset in the text is converted to UTC, so 04:32-04:00 becomes 08:32. The refused cases
    /// cover text that is not JSON, an unparsable time, a number in place of a string and an array
    /// as the root; each gives false rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("{\"currentDateTime\":\"2020-03-01T04:32-04:00\"}", true, "2020-03-01T08:32:00")]
    [InlineData("{\"currentDateTime\":\"2020-03-01T08:32Z\",\"utcOffset\":\"00:00:00\"}", true, "2020-03-01T08:32:00")]
    [InlineData("not json", false, null)]
    [InlineData("{\"currentDateTime\":\"yesterday\"}", false, null)]
    [InlineData("{\"currentDateTime\":5}", false, null)]
    [InlineData("[]", false, null)]
    public void The_reply_is_read_with_its_offset_or_refused(string json, bool readable, string? utc)
    {
        Assert.Equal(readable, WorldClock.TryReadTime(json, out var time));
        if (readable) Assert.Equal(DateTime.Parse(utc!, CultureInfo.InvariantCulture), time.UtcDateTime);
    }

    [Fact]
    public void A_read_takes_the_minute_from_the_world_clock_and_the_seconds_from_the_device()
    {
        using var game = new TimeGame(Start);
        Assert.False(game.Time.IsServerTimeKnown);
        Assert.Equal(DateTime.MinValue, ServerTime.UtcNow);

        // The world clock answers 08:32 and the device supplies the 17 seconds. Before this first
        // read the server time is `DateTime.MinValue`.
        Assert.Equal((true, Utc(2026, 3, 1, 8, 32, 17)), game.Read());
        Assert.Equal(Utc(2026, 3, 1, 8, 32, 17), game.Time.dateTimeUTC);
        Assert.Equal(game.Time.dateTimeUTC, ServerTime.UtcNow);

        game.Service.Clock.DevelopmentOffset = TimeSpan.FromDays(1);
        game.Read();
        Assert.Equal(Utc(2026, 3, 2, 8, 32, 17), ServerTime.UtcNow);

        // With the edit flag set, a read still reports success but keeps the held time, although
        // the clock has moved five hours.
        game.Time.isTestEditTime = true;
        game.Now = Start.AddHours(5);
        Assert.Equal((true, Utc(2026, 3, 2, 8, 32, 17)), game.Read());
    }

    [Fact]
    public void A_reply_larger_than_a_clock_reply_is_a_failed_read_under_the_clock_time_out()
    {
        using var game = new TimeGame(Start);
        var asked = new List<TimeSpan>();
        // The padding alone fills `MAX_REPLY_BYTES`, so the JSON around it pushes the reply over
        // the limit. The text is otherwise valid and holds a readable time, which leaves size as
        // the only ground for refusal.
        string padded = "{\"currentDateTime\":\"2026-03-05T08:32Z\",\"pad\":\"" + new string('x', TimeController.MAX_REPLY_BYTES) + "\"}";
        game.Host.Engine.Web.Routes.Register(game.Time.worldClockUrl + TimeController.WORLD_CLOCK_PATH, (request, _) =>
        {
            lock (asked) asked.Add(request.Timeout);
            return Task.FromResult(Vintrel.Engine.Web.WebResponse.Ok(padded));
        });

        // A failed read reports the device time along with false, and the server time stays
        // unknown.
        Assert.Equal((false, Start.UtcDateTime), game.Read());
        Assert.False(game.Time.IsServerTimeKnown);
        Assert.Equal(TimeController.MAX_RETRIES, game.Time.ConnectionRetries);
        Assert.All(asked, timeout => Assert.Equal(TimeController.TIME_OUT, timeout));
    }

    [Fact]
    public void An_unreachable_clock_is_retried_three_times_in_the_whole_run_and_keeps_the_last_time()
    {
        using var game = new TimeGame(Start);
        game.Read();
        game.Faults.WorldClockUnreachable = true;
        game.Now = Start.AddMinutes(10);

        // The report carries the device's 08:42:17, while `dateTimeUTC` keeps 08:32:17 from the
        // last good read.
        Assert.Equal((false, game.Now.UtcDateTime), game.Read());
        Assert.Equal(TimeController.MAX_RETRIES, game.Time.ConnectionRetries);
        Assert.Equal(Utc(2026, 3, 1, 8, 32, 17), game.Time.dateTimeUTC);

        // The retry count is not reset between reads, so this second failure leaves it at the
        // maximum.
        Assert.False(game.Read()!.Value.Ok);
        Assert.Equal(TimeController.MAX_RETRIES, game.Time.ConnectionRetries);
    }

    [Fact]
    public void While_the_time_is_unknown_no_timer_counts_and_none_is_made()
    {
        using var game = new TimeGame(Start);
        game.Faults.WorldClockUnreachable = true;

        // No read has succeeded yet, so the checks report nothing and `SetNewDataTimer` adds no
        // entry. Otherwise a timer could be stored with a start at `DateTime.MinValue`.
        Assert.Equal((false, 0), game.CheckRewards(TimerType.TimePower));
        Assert.False(game.CheckDaily(TimerType.TimeDailyChecker));
        game.Run(game.Time.SetNewDataTimer(TimerType.TimePower));
        Assert.Empty(game.Record.lstDataTimers!);
        Assert.Equal(TimeSpan.Zero, game.Time.GetRemainTime(TimerType.TimePower));

        // Once the clock answers, the first check starts the timer now, not at the zero date-time.
        game.Faults.WorldClockUnreachable = false;
        // The check that creates the timer reports true with zero periods; the next one finds the
        // timer running and reports false.
        Assert.Equal((true, 0), game.CheckRewards(TimerType.TimePower));
        var timer = game.Time.FindTimer(TimerType.TimePower)!;
        Assert.Equal(Utc(2026, 3, 1, 8, 32, 17), timer.timeLast);
        Assert.Equal(Utc(2026, 3, 1, 8, 37, 17), timer.timeNext);
        Assert.Equal((false, 0), game.CheckRewards(TimerType.TimePower));
    }

    [Fact]
    public void Periods_are_whole_periods_of_the_absolute_difference_and_advancing_keeps_the_phase()
    {
        using var game = new TimeGame(new DateTimeOffset(2026, 3, 1, 10, 12, 30, TimeSpan.Zero));
        game.SetTimer(TimerType.TimePower, Utc(2026, 3, 1, 10, 0, 0), 300);
        // From 10:00:00 to 10:12:30 is 750 s, which holds two whole periods of 300 s.
        Assert.Equal((true, 2), game.CheckRewards(TimerType.TimePower));

        // Advancing by two periods moves the start to 10:10, not to now, so the 150 s already
        // spent in the third period still count.
        game.Time.SetNewDataTimerDontGetTimeServer(TimerType.TimePower, 2);
        var timer = game.Time.FindTimer(TimerType.TimePower)!;
        Assert.Equal((Utc(2026, 3, 1, 10, 10, 0), Utc(2026, 3, 1, 10, 15, 0)), (timer.timeLast, timer.timeNext));
        Assert.Equal(TimeSpan.FromSeconds(150), game.Time.GetRemainTime(TimerType.TimePower));

        game.SetTimer(TimerType.TimePower, Utc(2026, 3, 1, 10, 0, 0), 300);
        // The clock is now ten minutes before the start, and the absolute gap of 600 s again gives
        // two periods.
        game.Now = new DateTimeOffset(2026, 3, 1, 9, 50, 0, TimeSpan.Zero);
        Assert.Equal((true, 2), game.CheckRewards(TimerType.TimePower));
    }

    /// <summary>
    /// The timer runs from 10:10 to 10:15. At 10:16 it has passed and restarts from there; at 10:12
    /// it has not passed, but the start still moves to 10:12. At 09:50 the start stays at 10:10,
    /// because now lies before it.
    /// </summary>
    [Theory]
    [InlineData(10, 16, true, 10, 16)]
    [InlineData(10, 12, false, 10, 12)]
    [InlineData(9, 50, false, 10, 10)]
    public void The_end_check_restarts_from_now_but_never_moves_the_start_back(int hour, int minute, bool passed, int lastHour, int lastMinute)
    {
        using var game = new TimeGame(new DateTimeOffset(2026, 3, 1, hour, minute, 0, TimeSpan.Zero));
        game.SetTimer(TimerType.TimePower, Utc(2026, 3, 1, 10, 10, 0), 300);
        bool? reported = null;
        game.Run(game.Time.CheckTimeNowApproachTimeNext(TimerType.TimePower, pass => reported = pass));
        Assert.Equal(passed, reported);
        Assert.Equal(Utc(2026, 3, 1, lastHour, lastMinute, 0), game.Time.FindTimer(TimerType.TimePower)!.timeLast);
    }

    [Fact]
    public void A_period_of_zero_is_a_logged_data_error_that_counts_nothing()
    {
        using var game = new TimeGame(Start);
        // Removing the entry makes the period lookup return 0. The first check still creates the
        // timer, and the error shows only on the next one.
        game.Periods.Remove(TimerType.TimePower);
        Assert.Equal((true, 0), game.CheckRewards(TimerType.TimePower));
        game.Now = Start.AddDays(2);

        Assert.Equal((false, 0), game.CheckRewards(TimerType.TimePower));
        Assert.Contains(game.Log.Lines, line => line.Text.Contains("TimePower no period", StringComparison.Ordinal));
        bool? passed = null;
        game.Run(game.Time.CheckTimeNowApproachTimeNext(TimerType.TimePower, pass => passed = pass));
        // The end check never calls back when there is no period, so a caller must not wait for
        // its answer.
        Assert.Null(passed);
    }

    [Fact]
    public void The_service_hosts_offset_of_one_day_makes_a_new_day_exactly_at_midnight_UTC_and_missed_days_reset_once()
    {
        using var game = new TimeGame(new DateTimeOffset(2021, 1, 1, 0, 0, 0, TimeSpan.Zero));
        game.Read();
        game.SetTimer(TimerType.TimeDailyChecker, Utc(2021, 1, 1, 23, 59, 0), 86400);
        Assert.False(game.CheckDaily(TimerType.TimeDailyChecker));

        // One second short of a day is 23:59:59; the world clock cuts it to 23:59 and the device
        // adds its own 0 seconds, giving 23:59:00.
        game.Service.Clock.DevelopmentOffset = TimeSpan.FromDays(1) - TimeSpan.FromSeconds(1);
        Assert.False(game.CheckDaily(TimerType.TimeDailyChecker));
        Assert.Equal(Utc(2021, 1, 1, 23, 59, 0), game.Time.dateTimeUTC);

        // Only one minute has passed since the timer's start, so the calendar date decides and not
        // 86400 elapsed seconds.
        game.Service.Clock.DevelopmentOffset = TimeSpan.FromDays(1);
        Assert.True(game.CheckDaily(TimerType.TimeDailyChecker));
        Assert.Equal(Utc(2021, 1, 2, 0, 0, 0), game.Time.FindTimer(TimerType.TimeDailyChecker)!.timeLast);
        Assert.False(game.CheckDaily(TimerType.TimeDailyChecker));

        // Five days after the last reset the check reports one new day, and the timer jumps
        // straight to the current date.
        game.Service.Clock.DevelopmentOffset = TimeSpan.FromDays(6);
        Assert.True(game.CheckDaily(TimerType.TimeDailyChecker));
        Assert.False(game.CheckDaily(TimerType.TimeDailyChecker));
        Assert.Equal(Utc(2021, 1, 7, 0, 0, 0), game.Time.FindTimer(TimerType.TimeDailyChecker)!.timeLast);
    }

    /// <summary>
    /// The timer ends at 12:00 with a period of 3600 s. At 12:00:40 the end is taken as 13:00,
    /// leaving 59:20. At 14:30 it is still taken as 13:00, since one period is added only once, so
    /// the result is negative.
    /// </summary>
    [Theory]
    [InlineData("2026-03-01T12:00:40", "00:59:20")]
    [InlineData("2026-03-01T14:30:00", "-01:30:00")]
    [InlineData("2026-03-01T11:00:00", "01:00:00")]
    public void The_remaining_time_adds_one_period_once_when_the_end_is_past(string now, string remain)
    {
        using var game = new TimeGame(Start);
        game.SetTimer(TimerType.RefreshShopNormal, Utc(2026, 3, 1, 11, 0, 0), 3600);
        game.Time.dateTimeUTC = DateTime.SpecifyKind(DateTime.Parse(now, CultureInfo.InvariantCulture), DateTimeKind.Utc);
        Assert.Equal(TimeSpan.Parse(remain, CultureInfo.InvariantCulture), game.Time.GetRemainTime(TimerType.RefreshShopNormal));
    }

    [Fact]
    public void A_restart_to_the_next_midnight_ends_at_the_following_UTC_day()
    {
        using var game = new TimeGame(new DateTimeOffset(2026, 3, 1, 15, 20, 0, TimeSpan.Zero));
        game.Read();
        game.SetTimer(TimerType.DailyReward, Utc(2026, 2, 27, 9, 0, 0), 86400);
        game.Time.SetNewDataTimerCustomTimeNext(TimerType.DailyReward);
        var timer = game.Time.FindTimer(TimerType.DailyReward)!;
        // The timer starts at the time just read and ends at the next UTC midnight, 8 h 40 min
        // later rather than a full day.
        Assert.Equal((Utc(2026, 3, 1, 15, 20, 0), Utc(2026, 3, 2, 0, 0, 0)), (timer.timeLast, timer.timeNext));
        // A type without an entry gets the list's count as its index, one past the end, so it must
        // be checked before it is used to index.
        Assert.Equal(game.Record.lstDataTimers!.Count, game.Time.GetIndex(TimerType.ShowRate));
    }

    [Fact]
    public void Stored_times_are_invariant_texts_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // The dotted patterns would show up in the stored texts if formatting followed the current
        // culture.
        var local = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        local.DateTimeFormat.ShortDatePattern = "dd.MM.yyyy";
        local.DateTimeFormat.LongTimePattern = "HH.mm.ss";
        CultureInfo.CurrentCulture = local;
        try
        {
            var timer = new DataTimer();
            timer.InitDataTimer(TimerType.TimePower, new DateTime(2026, 3, 1, 20, 5, 9, 500, DateTimeKind.Utc), 300);
            Assert.Equal(("03/01/2026 20:05:09", "03/01/2026 20:10:09"), (timer.stringTimeLast, timer.stringTimeNext));
            // The time is read back from text that holds whole seconds, so the 500 ms are lost.
            Assert.Equal(new DateTime(2026, 3, 1, 20, 10, 9), timer.timeNext);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// For example, 06:45 plus seven hours is 13:45, in the slot from 13:30 to 14:00. Minutes are
    /// not padded, and the last slot of the day ends at 24:0 rather than 0:0.
    /// </summary>
    [Theory]
    [InlineData(6, 45, "13:30-14:0")]
    [InlineData(10, 10, "17:0-17:30")]
    [InlineData(17, 0, "0:30-1:0")]
    [InlineData(16, 40, "23:30-24:0")]
    public void The_login_slot_is_the_half_hour_seven_hours_ahead(int hour, int minute, string label) =>
        Assert.Equal(label, LoginSlot.Label(Utc(2026, 3, 1, hour, minute)));

    [Fact]
    public void The_start_logs_the_login_slot_to_analytics()
    {
        LocalAnalyticsTracker? tracker = null;
        // The callback adds the analytics controller while the scene loads, before `TimeGame`
        // calls `LoadDone`, so the tracker is there when the login event is logged.
        using var game = new TimeGame(new DateTimeOffset(2026, 3, 1, 6, 45, 0, TimeSpan.Zero), holder =>
        {
            var engine = holder.Engine;
            tracker = new LocalAnalyticsTracker(engine.Log);
            new SceneObject("Analytics").AddComponent<AnalyticsController>().Configure(tracker, new LocalInstallAttribution(engine.MainLoop.Post), "Linux", "", "");
        });
        game.Host.StepUntil(() => tracker!.Events.Count > 0);
        Assert.Equal(new AnalyticsRecord("Linux", "TimeLoginGame", "13:30-14:0", 0), Assert.Single(tracker!.Events));
    }

    [Fact]
    public void The_boss_text_is_open_until_the_close_and_then_counts_down_to_six_three_days_later()
    {
        using var game = new TimeGame(new DateTimeOffset(2020, 3, 1, 19, 0, 0, TimeSpan.Zero));
        var text = new SceneObject("Boss text").AddComponent<Label>();
        var close = Utc(2020, 3, 1, 20, 0, 0);
        // The opening falls on the third day after the close, at 06:00 whatever the hour of
        // closing.
        Assert.Equal(Utc(2020, 3, 4, 6, 0, 0), TimeController.NextBossOpening(close));

        game.Time.SetTimeOpenBoss(text, close);
        game.Host.StepUntil(() => text.Content.Length > 0);
        Assert.Equal(TimeController.TEXT_WORLD_BOSS, text.Content);

        game.Now = new DateTimeOffset(2020, 3, 2, 5, 30, 0, TimeSpan.Zero);
        game.Time.SetTimeOpenBoss(text, close);
        game.Host.StepUntil(() => text.Content != TimeController.TEXT_WORLD_BOSS);
        // From 2 March 05:30 to 4 March 06:00 is two days and 30 minutes. One second later the
        // text shows 29, because minutes are cut and not rounded.
        Assert.Equal("World Boss will spawn in\n02d:00h:30m", text.Content);
        game.Host.StepSeconds(1.1f);
        Assert.Equal("World Boss will spawn in\n02d:00h:29m", text.Content);
    }
}
