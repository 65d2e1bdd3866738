/*
 * Drives the started game to see when the red dots light and when the rate prompt opens. A dot is
 * asked for with HasIndicate, which answers at once and keeps the callback for a later report, so
 * the first test moves a timer into the past and waits for that callback. The prompt test counts
 * loads of the main menu through LoadMainMenu and follows the counters kept in the host's
 * settings. The last test checks store addresses without touching the screens.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Screens;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The red-dot conditions and the rate prompt in the started game.</summary>
[Collection(ProcessStatics.Name)]
public sealed class RedDotAndRateTests : IDisposable
{
    /// <summary>
    /// Tutorials off: the rate prompt waits while one runs. The run's first offer counts as shown, so
    /// open special packs (the winter ones in their season) do not take the hub's place.
    /// </summary>
    private readonly MenuGame game = new(before: host =>
    {
        host.Settings.SetInt(GameConfig.KEY_IGNORE_TUTORIAL, 1);
        Utils.IS_FIRST_RUNGAME = true;
    });

    [Fact]
    public void The_chest_dot_lights_once_the_premium_timer_has_run_and_other_ids_keep_their_first_callback()
    {
        game.ClickIntoMainMenu();
        var dots = IndicateController.s_Instance;
        var time = TimeController.s_Instance!;
        // The timer is only started here if the menu has not done so, since the test needs one to
        // move.
        if (time.FindTimer(TimerType.RefreshPlatiumChest) == null) time.InitElementDataTimer(TimerType.RefreshPlatiumChest);
        var timer = time.FindTimer(TimerType.RefreshPlatiumChest)!;
        Assert.True(timer.totalSecond > 0);
        // With a length of T seconds the start becomes now - T - 90, so the end, start + T, lies
        // 90 seconds in the past.
        var last = time.dateTimeUTC.AddSeconds(-(timer.totalSecond + 90));
        timer.SetData(last, last.AddSeconds(timer.totalSecond), timer.totalSecond);

        // Both flags are cleared so that the premium one can only come back through the timer that
        // has run out.
        game.Record.userChest.isEnableFreeChestNormal = game.Record.userChest.isEnableFreeChestPrenium = false;
        int lit = 0;
        // The hub's Chest dot asked first; its callback goes, so this one is the first.
        dots.RemoveCallBack(IndicateID.Chest);
        Assert.False(dots.HasIndicate(IndicateID.Chest, () => lit++));
        game.Host.StepUntil(() => lit > 0, 10f);
        Assert.True(game.Record.userChest.isEnableFreeChestPrenium);
        Assert.True(dots.HasIndicate(IndicateID.Chest, () => { }));
        dots.RemoveCallBack(IndicateID.Chest);

        // The quest dots ask their own board; the quest entry asks all three.
        var quests = Vintrel.Game.Progression.QuestManager.s_Instance!;
        var boards = new[] { (IndicateID.DailyQuest, Vintrel.Game.Data.VintrelType.DailyQuest), (IndicateID.StoryQuest, Vintrel.Game.Data.VintrelType.StoryQuest),
            (IndicateID.MilestoneQuest, Vintrel.Game.Data.VintrelType.MilestoneQuest) };
        // The expected answers are read from the quest manager, so the check holds whatever a new
        // player's quests offer.
        foreach (var (id, board) in boards) Assert.Equal(quests.HasUnclaimReward(board), dots.HasIndicate(id, () => { }));
        Assert.Equal(boards.Any(b => quests.HasUnclaimReward(b.Item2)), dots.HasIndicate(IndicateID.Vintrel, () => { }));

        // Conditions of screens not in the game yet answer "no dot"; a later report still reaches the first callback.
        var called = new List<string>();
        Assert.False(dots.HasIndicate(IndicateID.Clan, () => called.Add("first")));
        Assert.False(dots.HasIndicate(IndicateID.Clan, () => called.Add("second")));
        Assert.False(dots.HasIndicate(IndicateID.Mastery, () => called.Add("mastery")));
        Assert.False(dots.HasIndicate((IndicateID)27, () => called.Add("27")));
        // Mastery is not reported, so its callback stays silent. Hero is reported without a
        // callback from this test, and Clan reaches "first" but not "second", which leaves "first"
        // and "27" in the order of the report.
        dots.SetNewIndicate([IndicateID.Clan, IndicateID.Hero, (IndicateID)27]);
        Assert.Equal(["first", "27"], called);
    }

    [Fact]
    public void On_a_due_login_day_the_prompt_opens_a_second_after_the_third_menu_load_and_only_once()
    {
        game.ClickIntoMainMenu();
        game.Host.Settings.SetInt(RateController.KEY_RATE_US, 3);
        game.Record.dailyReward.numDailyLogin = 6;
        // A panel that was not built yet and one that is built but inactive both count as not
        // shown.
        var rate = () => game.Panels.navigator.GetPanelObject(PanelID.PanelRate) is PanelObject { currentIsActive: true };
        for (int load = 1; load <= 2; load++)
        {
            LoadMainMenu();
            Assert.False(rate());
        }
        LoadMainMenu();
        // Together with the half second in LoadMainMenu this passes the prompt's one-second delay.
        game.Host.StepSeconds(1.5f);
        Assert.True(rate());
        // The stored count has moved on from 3 to 6 now that the prompt has been shown.
        Assert.Equal(6, game.Host.Settings.GetInt(RateController.KEY_RATE_US, 0));

        game.Click(UiClicks.Find<ButtonMultiAction>(SceneObject.Find("PanelRate")!, "BtnRate"));
        game.Host.StepSeconds(0.6f);
        Assert.False(rate());
        Assert.Equal(RateController.DAY_LOGIN_AFTER_RATE, game.Host.Settings.GetInt(RateController.KEY_DAY_LOGIN, 0));
        Assert.Empty(game.Host.AppBackend.OpenedAddresses); // no store host is configured

        LoadMainMenu();
        LoadMainMenu();
        game.Host.StepSeconds(1.5f);
        Assert.False(rate());
    }

    private void LoadMainMenu()
    {
        // The panel is named before the load, because it belongs to the scene that is about to
        // come.
        game.Panels.OpenPanelInOtherScene(PanelID.MainMenu);
        SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);
        game.StepUntil(() => game.MainMenuShown, 20f);
        game.Host.StepSeconds(0.5f);
    }

    /// <summary>
    /// The scheme must be https and the whole host must match, ignoring case. A longer host that
    /// merely starts with the configured one is refused, as are a user part before the host and an
    /// address without a scheme. An empty configured host opens nothing.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/app/vintrel", "store.example", true)]
    [InlineData("https://STORE.example/app", "store.example", true)]
    [InlineData("http://store.example/app", "store.example", false)]
    [InlineData("https://evil.example/app", "store.example", false)]
    [InlineData("https://store.example.evil.example/", "store.example", false)]
    [InlineData("https://user@store.example/", "store.example", false)]
    [InlineData("javascript:alert(1)", "store.example", false)]
    [InlineData("store.example/app", "store.example", false)]
    [InlineData("https://store.example/app", "", false)]
    public void Only_an_https_page_on_the_configured_store_host_opens(string address, string host, bool opens) =>
        Assert.Equal(opens, RateController.IsStorePage(address, host));

    public void Dispose() => game.Dispose();
}
