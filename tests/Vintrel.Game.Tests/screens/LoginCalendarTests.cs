/*
 * Claims login rewards through the two calendar panels and checks the record in memory as well as
 * the one read back from the store. RecordGame supplies the record, the tables and a switch that
 * makes writes fail. A new day comes either from moving the host clock's development offset or,
 * for the seasonal calendar, from clearing its claimed flag by hand. After such a change the panel
 * has to be opened or reloaded before its cells are checked.
 */
using Vintrel.Engine;
using Vintrel.Game.Economy;
using Vintrel.Game.Screens;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The 30-day and the seasonal login calendars over the shipped tables and the embedded store.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LoginCalendarTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the canvas object is
    /// made; keep this one first.
    /// </summary>
    private readonly RecordGame game = new(withTables: true);
    private readonly Transform canvas = new SceneObject("Canvas").Transform;

    private readonly DailyRewardController daily;

    public LoginCalendarTests()
    {
        daily = new SceneObject("Daily").AddComponent<DailyRewardController>();
    }

    public void Dispose() => game.Dispose();

    private DailyRewardUser Calendar => game.Record.dailyReward;

    [Fact]
    public void A_new_player_claims_day_one_once_the_stressed_days_stand_out_and_a_failed_save_keeps_mark_and_reward_for_the_next_save()
    {
        var panel = CalendarScreens.Daily(canvas);
        Calendar.InitDataDailyRewardUser();
        game.Host.Step();
        panel.SetActive(true);
        panel.Opening();
        // Takes the claimable cells and asks of each whether it is the first. A single true
        // therefore means day one alone; a second claimable cell would add a false.
        Assert.Equal([true], panel.cells.Select((c, i) => (c, i)).Where(x => x.c.btnClaim!.Interactable).Select(x => x.i == 0));
        Assert.Equal([6, 12, 18, 24, 30], panel.cells.Select((c, i) => (c, i)).Where(x => x.c.txtDay!.Bold).Select(x => x.i + 1));

        int gold = game.Record.userInfo.gold;
        game.Faults.WritesFaulted = true;
        panel.cells[0].ButtonClaim();
        // The second press must pay nothing: gold rises by 1000 and not by 2000, although the
        // first claim could not be saved.
        panel.cells[0].ButtonClaim();
        game.Host.StepSeconds(2f);
        Assert.True(Calendar.daysLogin[0] && Calendar.todayClaimed);
        Assert.Equal(gold + 1000, game.Record.userInfo.gold);

        game.Faults.WritesFaulted = false;
        // Pressed on the day already claimed, so day two must stay unclaimed in the record saved
        // next.
        panel.cells[1].ButtonClaim();
        ServerManager.Save(null, null, false);
        game.Settle();
        var stored = game.Stored();
        Assert.Equal(gold + 1000, stored.userInfo.gold);
        Assert.Equal([true, false], stored.dailyReward.daysLogin.Take(2));

        // Moves the clock to the next day. The panel is then opened again, and the second cell
        // becomes claimable only after some steps, hence the wait.
        game.Game.Services.Host.Clock.DevelopmentOffset = TimeSpan.FromDays(1);
        panel.Opening();
        game.StepUntilReal(() => panel.cells[1].btnClaim!.Interactable);
        Assert.False(panel.cells[0].btnClaim!.Interactable);
        panel.cells[1].ButtonClaim();
        game.StepUntilReal(() => Calendar.daysLogin[1]);
        game.Settle();
        Assert.Equal([true, true, false], game.Stored().dailyReward.daysLogin.Take(3));
        panel.Opening();
        // With the day's reward taken, the panel counts down to the next one.
        game.StepUntilReal(() => panel.txtRemainTime!.Content.StartsWith("Next Reward's Available In: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Login_days_count_once_per_day_of_the_server_time_and_clear_the_seasonal_claim()
    {
        Calendar.InitDataDailyRewardUser();
        long before = Calendar.numDailyLogin;
        daily.SetTimeLoginGame();
        game.Host.StepSeconds(1f);
        // A second login on the same day must leave the count at one more than before.
        daily.SetTimeLoginGame();
        game.Host.StepSeconds(1f);
        game.Settle();
        Assert.Equal(before + 1, Calendar.numDailyLogin);

        // Set by hand so that the change of day has something to clear.
        Calendar.isTodayClaimXmas = true;
        game.Game.Services.Host.Clock.DevelopmentOffset = TimeSpan.FromDays(1);
        daily.SetTimeLoginGame();
        game.StepUntilReal(() => Calendar.numDailyLogin == before + 2);
        game.Settle();
        Assert.False(Calendar.isTodayClaimXmas);
        Assert.Equal(before + 2, game.Stored().dailyReward.numDailyLogin);
    }

    [Fact]
    public void The_seasonal_calendar_pays_one_day_a_day_and_after_the_seventh_the_last_day_again()
    {
        var panel = CalendarScreens.Xmas(canvas);
        // An empty array stands for a record that never saw the season; opening the panel gives it
        // its full length.
        Calendar.daysXmasLogin = [];
        panel.Opening();
        Assert.Equal(DailyRewardUser.DAYS_XMAS, Calendar.daysXmasLogin.Length);
        Assert.True(panel.cells[0].btnClaim!.Interactable);
        Assert.All(panel.cells.Skip(1), c => Assert.True(c.imageDisabled!.ActiveSelf));

        panel.cells[0].ButtonClaim();
        // A second press must not run on into day two.
        panel.cells[0].ButtonClaim();
        game.Settle();
        Assert.Equal([true, false], Calendar.daysXmasLogin.Take(2));
        Assert.False(panel.cells[1].btnClaim!.Interactable);

        // Six days are taken and the seventh is open. The flag is cleared before the reload,
        // because the cells show the new state only after it.
        Calendar.daysXmasLogin = [true, true, true, true, true, true, false];
        Calendar.isTodayClaimXmas = false;
        panel.ReloadListReward();
        Assert.True(panel.cells[6].btnClaim!.Interactable && !panel.cells[6].imageDisabled!.ActiveSelf);
        panel.cells[6].ButtonClaim();
        game.Settle();
        // Another day begins with all seven taken, and the last cell can still be claimed.
        Calendar.isTodayClaimXmas = false;
        panel.ReloadListReward();
        Assert.True(panel.cells[6].btnClaim!.Interactable);
        Assert.All(Calendar.daysXmasLogin, Assert.True);
    }
}
