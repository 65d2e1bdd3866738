/*
 * Plays through the settings panel, the pop-up over it and the currency bar of a full headless
 * game. ClickButton waits until no loading cover is left, finds a button by name through Widget,
 * clicks it and lets the panels settle; Stack then tells which panels are open. The tests begin
 * with ClickIntoMainMenu, because Widget needs the main menu's canvas to exist. Results are read
 * from the device settings, the engine and the player's record as well as from the labels.
 */
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Screens;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The settings panel and the currency bar of the started game, through clicks and keys.</summary>
[Collection(ProcessStatics.Name)]
public sealed class MenuScreensTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the settings test disposes the first game and puts a second one here;
    /// Dispose then ends whichever is current.
    /// </summary>
    private MenuGame game = new();

    /// <summary>
    /// Searches below the main menu's canvas, so the pop-up's buttons, which belong to the overlay,
    /// are reached through game.Popup instead.
    /// </summary>
    private T Widget<T>(string name) where T : Component => UiClicks.Find<T>(SceneObject.Find(MainMenuBuilder.CANVAS_NAME)!, name);

    private void ClickButton(string name)
    {
        // The loading circle catches clicks while it shows, as a player's would be.
        game.StepUntil(() => !MenuGame.Covered, 10f);
        game.Click(Widget<ButtonMultiAction>(name));
        // 0.6 s is twelve frames of 0.05 s, time for a panel to open or close before the caller
        // reads the stack.
        game.Host.StepSeconds(0.6f);
    }

    /// <summary>
    /// Panel ids in stack order with the top one last: "MainMenu Setting" means the settings lie
    /// over the main menu.
    /// </summary>
    private string Stack => string.Join(' ', game.Panels.m_PanelIDStack.Items);

    [Fact]
    public void Settings_switch_music_and_quality_keep_them_for_the_next_start_and_Escape_goes_back()
    {
        game.ClickIntoMainMenu();
        ClickButton("BtnSetting");
        Assert.Equal("MainMenu Setting", Stack);

        ClickButton("ToggleMusic");
        ClickButton("ToggleQuality2");
        var settings = game.Host.Settings;
        // The fallback 1 differs from the expected 0, so a value that was never stored fails here;
        // the same holds for the quality below.
        Assert.Equal(0, settings.GetInt(SoundManager.KEY_MUSIC, 1));
        Assert.Equal(2, settings.GetInt(GameConfig.KEY_LOCALDATA_QUALITY, 1));
        Assert.Equal(RenderQuality.High, game.Host.Engine.RenderQuality);
        Assert.Equal(PanelPause.OFF, Widget<ButtonMultiAction>("ToggleMusic").GetComponentInChildren<Engine.UI.Label>()!.Content);
        Assert.True(SoundManager.s_Instance!.m_BgMusic!.mute);

        game.Press(Key.Escape);
        game.Host.StepSeconds(0.6f);
        Assert.Equal("MainMenu", Stack);

        // Read out before the first game is disposed, since the second one starts with fresh
        // settings of its own.
        var music = settings.GetInt(SoundManager.KEY_MUSIC, 1);
        var quality = settings.GetInt(GameConfig.KEY_LOCALDATA_QUALITY, 1);
        game.Dispose();
        // The callback runs before GameStartup.Start, so the second game finds both values as if
        // an earlier run had left them.
        game = new MenuGame(host =>
        {
            host.Settings.SetInt(SoundManager.KEY_MUSIC, music);
            host.Settings.SetInt(GameConfig.KEY_LOCALDATA_QUALITY, quality);
        });
        game.ClickIntoMainMenu();
        Assert.Equal(RenderQuality.High, game.Host.Engine.RenderQuality);
        ClickButton("BtnSetting");
        var quality0 = Widget<ButtonMultiAction>("ToggleQuality0").imageButton!.Sprite;
        var quality2 = Widget<ButtonMultiAction>("ToggleQuality2").imageButton!.Sprite;
        // Green marks the chosen quality and grey another one, so the panel must show the stored 2
        // and not the default.
        Assert.Equal((MenuUi.BUTTON_GREY, MenuUi.BUTTON_GREEN), (quality0, quality2));
        Assert.Equal(PanelPause.OFF, Widget<ButtonMultiAction>("ToggleMusic").GetComponentInChildren<Engine.UI.Label>()!.Content);
    }

    [Fact]
    public void A_button_covered_by_a_pop_up_does_nothing_and_Escape_answers_the_pop_up_first()
    {
        game.ClickIntoMainMenu();
        ClickButton("BtnSetting");
        ClickButton("BtnClearData");
        Assert.Equal(PanelSetting.CONFIRM_CLEAR, game.Popup.current?.Content);

        // The lookup by name still finds the covered button, but the click lands on the pop-up
        // above it. Had it got through, the stored quality would be 0.
        ClickButton("ToggleQuality0");
        Assert.Equal(1, game.Host.Settings.GetInt(GameConfig.KEY_LOCALDATA_QUALITY, 1));
        Assert.Equal(RenderQuality.Medium, game.Host.Engine.RenderQuality);

        game.Press(Key.Escape);
        game.Host.StepSeconds(0.6f);
        Assert.Null(game.Popup.current);
        Assert.Equal("MainMenu Setting", Stack);
        // A name still in the record shows that Escape did not count as a yes to clearing the
        // data.
        Assert.NotEmpty(game.Record.userInfo.name);
    }

    [Fact]
    public void The_currency_bar_follows_the_record_and_power_refills_by_its_timer()
    {
        game.ClickIntoMainMenu();
        var bar = SceneObject.FindFirst<PanelEconomic>()!;
        var info = game.Record.userInfo;
        game.Record.AddItem(Vintrel.Game.Data.RewardType.Gold, 1500, null);
        info.gem = 7;
        game.Host.Step();
        Assert.Equal((Utils.FormatTextNumber(1500), "7"), (bar.textGold!.Content, bar.textGem!.Content));

        // 40 of 100 power, the timer's last mark three periods and 100 seconds ago: opening the bar adds 3.
        var time = TimeController.s_Instance!;
        var timer = time.FindTimer(TimerType.TimePower)!;
        double period = timer.totalSecond;
        // The 100 spare seconds must be less than one period, or they would add a fourth point.
        Assert.True(period > 100);
        info.power = 40;
        info.maxPower = 100;
        // With a period of 300 s, for example, the mark lies 1000 s back: three whole periods give
        // 40 + 3 = 43, and 100 s of the fourth have passed.
        var last = time.dateTimeUTC.AddSeconds(-(3 * period + 100));
        timer.SetData(last, last.AddSeconds(period), period);
        // Going to the settings and back makes the bar open anew, which is when the missed periods
        // are added.
        ClickButton("BtnSetting");
        Assert.Equal("MainMenu Setting", Stack);
        game.Press(Key.Escape);
        game.Host.StepUntil(() => bar.refill!.IsCounting, 10f);
        game.Host.Step();
        Assert.Equal(43, info.power);
        Assert.Equal("43/100", bar.textPower!.Content);
        Assert.True(bar.objTimePower!.ActiveSelf);
        // About one period less 100 s remains; the pattern accepts any time below ten minutes.
        Assert.Matches(@"^00:0\d:\d\d$", bar.refill!.txtTimePower!.Content);

        // The world clock moves past the next mark: when the countdown ends one point is added.
        game.Game.Services.Host.Clock.DevelopmentOffset += TimeSpan.FromSeconds(period);
        // The limit is game time: one period, which is longer than the countdown still has to run,
        // and 30 s to spare.
        game.Host.StepUntil(() => info.power == 44, (float)period + 30f);
        game.Host.Step();
        Assert.Equal("44/100", bar.textPower!.Content);

        // At the maximum nothing counts down.
        info.power = 100;
        game.Host.StepSeconds(0.2f);
        Assert.False(bar.refill.IsCounting);
        Assert.False(bar.objTimePower.ActiveSelf);
    }

    [Theory]
    [InlineData("BtnAbout", PanelID.About)]
    [InlineData("BtnTeamMember", PanelID.TeamMember)]
    public void The_settings_open_the_about_and_team_panels_over_them_and_closing_either_brings_the_settings_back(string button, PanelID panel)
    {
        game.ClickIntoMainMenu();
        ClickButton("BtnSetting");
        ClickButton(button);
        Assert.Equal("MainMenu Setting " + panel, Stack);
        Assert.True(game.Panels.GetPanelByID(panel)!.currentIsActive);
        // The settings keep their place in the stack while covered, but are not active until the
        // upper panel closes.
        Assert.False(game.Panels.GetPanelByID(PanelID.Setting)!.currentIsActive);

        game.Press(Key.Escape);
        game.Host.StepSeconds(0.6f);
        Assert.Equal("MainMenu Setting", Stack);
        Assert.True(game.Panels.GetPanelByID(PanelID.Setting)!.currentIsActive);

        ClickButton(button);
        // Searched below this panel alone, so that a BtnClose of another panel cannot be taken
        // instead.
        game.Click(UiClicks.Find<ButtonMultiAction>(game.Panels.GetPanelByID(panel)!.SceneObject, "BtnClose"));
        game.Host.StepSeconds(0.6f);
        Assert.Equal("MainMenu Setting", Stack);
        Assert.False(game.Panels.GetPanelByID(panel)!.currentIsActive);
    }

    public void Dispose() => game.Dispose();
}
