/*
 * Starts a complete headless game for a test and checks the title and main menu as a player meets
 * them. xUnit creates a new instance of the class per test, so a test begins with its own MenuGame
 * and Dispose ends it. Three tests go through ClickIntoMainMenu before they look at labels,
 * sprites or the quit pop-up; the last one stays on the title. MenuGame resets and fills
 * process-wide statics, so the class belongs to the ProcessStatics collection, whose tests do not
 * run in parallel with one another.
 */
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Input;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;

namespace Vintrel.Game.Tests.Screens;

/// <summary>The title's click leads to a main menu that is drawn and answers, driven through the input model.</summary>
[Collection(ProcessStatics.Name)]
public sealed class MainMenuTests : IDisposable
{
    private readonly MenuGame game = new();

    [Fact]
    public void The_title_click_opens_a_drawn_main_menu_with_the_players_profile_and_currencies()
    {
        game.ClickIntoMainMenu();
        var menu = game.MainMenu!;
        var record = game.Record.userInfo;
        Assert.Empty(game.Errors);

        Assert.Equal(Utils.LimitText(record.name, PanelMainMenu.NAME_LIMIT), menu.textUser!.Content);
        Assert.Equal(record.GetLevel().ToString(System.Globalization.CultureInfo.InvariantCulture), menu.textLevel!.Content);
        var bar = SceneObject.FindFirst<PanelEconomic>()!;
        Assert.True(bar.currentIsActive);
        Assert.Equal($"{record.power}/{record.maxPower}", bar.textPower!.Content);
        Assert.Equal(Utils.FormatTextNumber(record.gold), bar.textGold!.Content);

        // The frame is really drawn: the backdrop (in the scenery, behind the hero models), the avatar and the currency icons are in the draw list.
        var draw = game.Host.Engine.DrawList;
        // OfType drops draw entries without a name, since it skips nulls.
        var sprites = Enumerable.Range(0, draw.Count).Select(i => draw[i].Name).OfType<string>().ToHashSet();
        Assert.Contains(MainMenuBuilder.BACKDROP_SPRITE, draw.World.Sprites.Select(s => s.Sprite));
        Assert.Contains("avatar_0", sprites);
        Assert.Contains("currency_power", sprites);
        Assert.True(menu.SceneObject.GetComponent<OpacityGroup>()!.Alpha > 0.99f);
        Assert.Contains("FlowMainMenu", game.Game.Services.Analytics.Screens);
    }

    [Fact]
    public void Every_picture_of_the_main_menu_is_generated_art_of_its_kind()
    {
        game.ClickIntoMainMenu();
        var library = GameArt.NewSpriteLibrary();
        var names = new List<Image>();
        SceneObject.FindAll(names);
        // Images without a sprite have no name to look up and are passed over. The offending names
        // are collected rather than counted, so a failure prints them.
        var placeholders = names.Where(i => !string.IsNullOrEmpty(i.Sprite) && library.Get(i.Sprite!).IsPlaceholder).Select(i => i.Sprite).ToList();
        Assert.Empty(placeholders);
    }

    [Fact]
    public void Escape_on_the_main_menu_asks_to_quit_and_No_keeps_the_game_running()
    {
        game.ClickIntoMainMenu();
        game.Press(Key.Escape);
        Assert.Equal(PanelObjectManager.QUIT_TITLE, game.Popup.current?.Title);

        // The pop-up gets half a second to open, because the click goes to the button's position
        // on screen.
        game.Host.StepSeconds(0.5f);
        game.Click(game.Popup.btnNo!.GetComponent<ButtonMultiAction>()!);
        game.Host.StepSeconds(0.5f);
        Assert.Null(game.Popup.current);
        Assert.False(game.Host.Engine.App.QuitRequested);

        // The second round shows that No left the menu able to ask again; Yes must then set the
        // same flag that stayed false above.
        game.Press(Key.Escape);
        game.Host.StepSeconds(0.5f);
        game.Click(game.Popup.btnYes!.GetComponent<ButtonMultiAction>()!);
        Assert.True(game.Host.Engine.App.QuitRequested);
    }

    [Fact]
    public void While_a_pop_up_covers_the_title_neither_a_click_nor_Enter_starts_the_game()
    {
        // ClickIntoMainMenu cannot be used here: it would click the title away before the pop-up
        // is shown.
        Tests.Assets.BundleHost.StepWhileFilesLoad(game.Host, () => UILoading.s_Instance?.panelScreen is { isLoadingDone: true });
        var title = UILoading.s_Instance!.panelScreen!;
        PopupMessageManager.ShowPoupOk(title, "Notice", "Something to read first.");
        game.Host.StepSeconds(0.5f);
        game.Press(Key.Enter);
        game.Press(Key.Space);
        game.Host.Click(game.Host.Engine.ScreenSize / 2f + new System.Numerics.Vector2(0f, 300f));
        game.Host.Step();
        Assert.False(title.isTouched);

        game.Popup.ButtonOk();
        game.Host.StepSeconds(0.5f);
        // The same key now works, which shows that the pop-up held it back earlier and not a title
        // that was still unready.
        game.Press(Key.Enter);
        Assert.True(title.isTouched);
    }

    public void Dispose() => game.Dispose();
}
