/*
 * Checks the event news panel in a shell menu and, separately, the date window of the winter
 * packs. MenuWithNews builds the scene that ShellHost loads; the news test then opens the panel,
 * turns its pages and closes it by clicks. The panel and the test meet in
 * ShopController.s_Instance, where the pack of the current page is read. The date test needs no
 * host, as ChristmasWindow.IsOpen takes the time and the start year as arguments.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;
using Vintrel.Game.Tests.Shell;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The event news panel in the shell's main menu, and the winter packs' dates.</summary>
public sealed class NewsAndDatesTests
{
    private static void MenuWithNews(Scene scene)
    {
        ShellHost.BuildMenu(scene);
        var canvas = ShellUi.Canvas("News", 2);
        SettingsBuilder.WhatsNew(canvas.Transform);
        canvas.SetActive(true);
        // The test reads the chosen pack from ShopController.s_Instance, so the scene needs a
        // controller.
        new SceneObject("Shop").AddComponent<ShopController>();
    }

    [Fact]
    public void The_news_pages_lead_to_their_pack_and_a_ticked_toggle_is_stored_when_the_panel_closes()
    {
        using var shell = new ShellHost(0.05f, MenuWithNews);
        shell.LoadScene(SceneID.MainMenu);
        var news = shell.Panels.navigator.GetPanelObject(PanelID.WhatsNew) as PanelWhatsNew;
        shell.Panels.OpenPanel(PanelID.WhatsNew, false, 0);
        shell.Host.StepSeconds(0.6f);
        Assert.Equal((TypeSpecialPack.CozyChristmasPack, PanelID.SpecialPack, PanelWhatsNew.JOIN_EVENT),
            (ShopController.s_Instance!.typeSpecialPack, news!.buttonTarget, news.textButtonOpenPanel!.Content));
        // This page leads to the event panel and not to a pack, so the pack chosen by the opening
        // page must go back to Non.
        news.pages!.GoToPage(2);
        shell.Host.StepSeconds(1f);
        Assert.Equal((TypeSpecialPack.Non, PanelID.PanelXmasEvent), (ShopController.s_Instance!.typeSpecialPack, news.buttonTarget));

        UiClicks.Click(shell.Host, news.toggleDontShow!);
        // Ticking alone stores nothing: the fallback 0 comes back until the panel has closed.
        Assert.Equal(0, shell.Engine.Settings.GetInt(PanelWhatsNew.KEY_DONT_SHOW_AGAIN, 0));
        shell.Host.StepSeconds(0.6f);
        UiClicks.Click(shell.Host, UiClicks.Find<ButtonMultiAction>(news.SceneObject, "BtnClose"));
        shell.Host.StepSeconds(0.6f);
        Assert.Equal(1, shell.Engine.Settings.GetInt(PanelWhatsNew.KEY_DONT_SHOW_AGAIN, 0));
        Assert.Equal("MainMenu", shell.Stack);
        Assert.Equal(TypeSpecialPack.Non, ShopController.s_Instance!.typeSpecialPack);
    }

    /// <summary>
    /// The start year picks the window: 2026 means 17 December 2026 up to, but not including, 20
    /// January 2027. SpecifyKind marks the parsed time as UTC without shifting it.
    /// </summary>
    [Theory]
    [InlineData("2026-12-16T23:59:59", 2026, false)]
    [InlineData("2026-12-17T00:00:00", 2026, true)]
    [InlineData("2026-12-31T23:59:59", 2026, true)]
    [InlineData("2027-01-05T12:00:00", 2026, true)]
    [InlineData("2027-01-19T23:59:59", 2026, true)]
    [InlineData("2027-01-20T00:00:00", 2026, false)] // the end's midnight is already outside
    [InlineData("2027-01-21T00:00:00", 2026, false)]
    [InlineData("2027-01-05T12:00:00", 2027, false)] // started on 5 January: that year's window has not begun
    [InlineData("2027-12-17T00:00:00", 2027, true)]
    public void The_winter_packs_open_from_17_December_until_20_January_midnight(string utc, int startYear, bool open) =>
        Assert.Equal(open, ChristmasWindow.IsOpen(DateTime.SpecifyKind(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc), startYear));
}
