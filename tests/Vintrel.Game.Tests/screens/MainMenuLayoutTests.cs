/*
 * Checks the hub as it is drawn and used: the screen rectangles of its buttons, the fitting of the
 * player's name, the drawing order of the panels and the way into each listed screen and back. The
 * constructor clicks through to the main menu, so each test starts on the hub. Positions are
 * compared as screen rectangles from RectOf, while navigation goes through simulated clicks and
 * key presses and then waits until the expected panel is on top and uncovered.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens;

namespace Vintrel.Game.Tests.Screens;

/// <summary>What a new player meets on the hub: where its buttons stand, the name box, and each screen's way back.</summary>
[Collection(ProcessStatics.Name)]
public sealed class MainMenuLayoutTests : IDisposable
{
    private readonly MenuGame game = new();

    public MainMenuLayoutTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Needs a Graphic on the widget's own object; a component without one fails here.
    /// </summary>
    private Rect RectOf(Component widget) => UiClicks.ScreenRect(game.Host, widget.SceneObject.GetComponent<Graphic>()!);

    private ButtonMultiAction HubButton(string name) => UiClicks.Find<ButtonMultiAction>(game.MainMenu!.SceneObject, name);

    [Fact]
    public void The_buttons_leave_the_middle_of_the_scenery_free_and_Campaign_is_the_largest()
    {
        // The limits are fractions of this size: on a screen 1000 wide and 1000 high the band to
        // keep free runs from 100 to 800 across and from 350 to 740 down.
        var screen = game.Host.Engine.ScreenSize;
        // The seasonal button, shown only in its week, has its place too.
        game.MainMenu!.btnXmasReward!.SceneObject.SetActive(true);
        // One step with the seasonal button switched on, before the rectangles are measured.
        game.Host.Step();
        // The castle and the heroes' spots stand in this band of the backdrop, between the left-hand
        // column and the right-hand one, under the row across the sky.
        var scenery = Rect.FromMinMax(screen * new Vector2(0.1f, 0.35f), screen * new Vector2(0.8f, 0.74f));
        // The profile box, itself a click to the own profile, is where the other buttons keep out of.
        var buttons = game.MainMenu!.SceneObject.GetComponentsInChildren<ButtonMultiAction>().Where(b => b.SceneObject.ActiveInHierarchy && b.SceneObject.Name != "Profile")
            .ToDictionary(b => b.SceneObject.Name, b => RectOf(b));
        // The loop below would pass with no buttons at all, so a minimum is asked for. The names
        // serve as keys, and two active buttons of one name would already have failed while the
        // dictionary was built.
        Assert.True(buttons.Count >= 10, string.Join(' ', buttons.Keys));

        var screenRect = new Rect(0f, 0f, screen.X, screen.Y);
        // The gold text's parent image stands for the bar, as the user name's parent image stands
        // for the profile box.
        var currencyBar = RectOf(SceneObject.FindFirst<PanelEconomic>()!.textGold!.Transform.Parent!.SceneObject.GetComponent<Image>()!);
        var profile = RectOf(game.MainMenu!.textUser!.Transform.Parent!.SceneObject.GetComponent<Image>()!);
        foreach (var (name, rect) in buttons)
        {
            Assert.True(screenRect.Contains(rect.Min) && screenRect.Contains(rect.Max), $"{name} runs off the screen at {rect}");
            Assert.False(rect.Overlaps(scenery), $"{name} covers the scenery at {rect}");
            Assert.False(rect.Overlaps(profile) || rect.Overlaps(currencyBar), $"{name} covers the profile or the currency bar");
            // Each button is held against the others by name, which leaves out the comparison with
            // itself.
            foreach (var (other, otherRect) in buttons)
                Assert.False(name != other && rect.Overlaps(otherRect), $"{name} overlaps {other}");
        }
        var campaign = buttons["BtnCampaign"];
        // Compares areas and not widths or heights, and strictly: a button of equal size would
        // fail. Campaign is left out, since it can't be smaller than itself.
        Assert.All(buttons.Where(b => b.Key != "BtnCampaign"), b => Assert.True(b.Value.Width * b.Value.Height < campaign.Width * campaign.Height, b.Key));
    }

    [Theory]
    [InlineData("OV-PA1DM24YM7K")]
    [InlineData("WWWWWWWWWWWWWWWW")]
    public void A_long_name_is_cut_with_dots_on_one_line_of_its_box(string name)
    {
        var label = game.MainMenu!.textUser!;
        PanelMainMenu.ShowNameOnOneLine(label, name);

        Assert.EndsWith("...", label.Content);
        // Without its three dots the label must be a beginning of the name, so "ABC..." fits
        // "ABCDEF" but would not fit "ABDEF".
        Assert.StartsWith(label.Content[..^3], name);
        // Axis 0 is the width: the shortened text must fit the box without wrapping, and the
        // layout below must give a single line.
        Assert.True(label.SizesAlong(0).Preferred <= label.RectTransform!.Size.X, label.Content);
        Assert.Single(label.LayOut(1f, label.RectTransform.Size.X));
    }

    // The hidden panels and the areas' screens are built over the frames after the menu's first: they keep
    // the drawing order of a menu built in one go, the name box over the profile it is opened from and the
    // currency bar over every screen.
    [Fact]
    public void The_panels_built_after_the_first_frame_keep_their_drawing_order_under_the_currency_bar()
    {
        // Children of the canvas are drawn in order, later ones over earlier ones, so the index in
        // this list is the drawing order.
        var canvas = SceneObject.Find(MainMenuBuilder.CANVAS_NAME)!.Transform;
        var names = Enumerable.Range(0, canvas.ChildCount).Select(i => canvas.GetChild(i).Name).ToList();
        Assert.Equal("PanelEconomic", names[^1]);
        int[] order = [.. new[] { "PanelMainMenu", "PanelSetting", "PanelInfoUser", "UI_InputFieldValue", "BossScreens", "SpecialPackScreens" }.Select(name => names.IndexOf(name))];
        // IndexOf gives -1 for a missing panel. If the first one were missing, the -1 would still
        // sort correctly, so absence is checked on its own.
        Assert.DoesNotContain(-1, order);
        Assert.Equal(order.Order(), order);
    }

    [Fact]
    public void A_short_name_is_shown_whole()
    {
        PanelMainMenu.ShowNameOnOneLine(game.MainMenu!.textUser!, "Ann");
        Assert.Equal("Ann", game.MainMenu.textUser!.Content);
    }

    public static TheoryData<string, PanelID> OpenButtons => new()
    {
        { "BtnQuests", PanelID.Vintrel },
        { "BtnMastery", PanelID.PanelMastery },
        { "BtnInventory", PanelID.Inventory },
        { "BtnLibrary", PanelID.Library },
        { "BtnTeam", PanelID.TeamMember },
        { "BtnHero", PanelID.Hero },
        { "BtnCampaign", PanelID.WorldMap },
    };

    [Theory]
    [MemberData(nameof(OpenButtons))]
    public void Each_button_opens_its_screen_and_its_close_button_or_Escape_brings_the_hub_back(string button, PanelID screen)
    {
        // The first round leaves by the button and the second by Escape, which also shows that the
        // screen can be opened again after it was closed.
        foreach (bool byKey in new[] { false, true })
        {
            game.Click(HubButton(button));
            game.StepUntil(() => game.Top == screen && !MenuGame.Covered, 10f);
            // Being on top and uncovered ends the wait, but a little more game time passes before
            // the next input is sent.
            game.Host.StepSeconds(0.6f);
            if (byKey) game.Press(Key.Escape);
            else game.Click(CloseButtonOf(screen));
            game.StepUntil(() => game.MainMenuShown && !MenuGame.Covered, 10f);
            game.Host.StepSeconds(0.6f);
        }
    }

    private static PanelObject OpenPanel(PanelID screen)
    {
        var panels = new List<PanelObject>();
        SceneObject.FindAll(panels);
        // Exactly one active panel may have the id: none or two make Single throw. Inactive panels
        // with the same id are passed over.
        return panels.Single(p => p.panelID == screen && p.SceneObject.ActiveInHierarchy);
    }

    /// <summary>The screen's Back, or the close button of a window screen.</summary>
    private static ButtonMultiAction CloseButtonOf(PanelID screen)
    {
        var panel = OpenPanel(screen);
        // Takes the first match among the panel's children, whichever of the two names it has.
        return panel.SceneObject.GetComponentsInChildren<ButtonMultiAction>().First(b => b.SceneObject.Name is "BtnBack" or "BtnClose");
    }

    [Theory]
    [InlineData("BtnQuests", PanelID.Vintrel)]
    [InlineData("BtnMastery", PanelID.PanelMastery)]
    [InlineData("BtnInventory", PanelID.Inventory)]
    public void A_screen_title_and_its_back_button_stand_clear_of_the_currency_bar(string button, PanelID screen)
    {
        game.Click(HubButton(button));
        game.StepUntil(() => game.Top == screen && !MenuGame.Covered, 10f);
        game.Host.StepSeconds(0.6f);
        var panel = OpenPanel(screen);
        // Header and BtnBack are looked up by name from the panel itself, so a screen added to
        // this theory needs both, each with an Image.
        var header = RectOf(panel.Transform.Find("Header")!.SceneObject.GetComponent<Image>()!);
        var back = RectOf(panel.Transform.Find("BtnBack")!.SceneObject.GetComponent<Image>()!);
        var bar = SceneObject.FindFirst<PanelEconomic>()!;
        Assert.True(bar.SceneObject.ActiveInHierarchy);
        // The three amounts are checked one by one against their own slots, so space between the
        // slots doesn't count as covered.
        foreach (var amount in new[] { bar.textGold!, bar.textGem!, bar.textPower! })
        {
            var slot = RectOf(amount.Transform.Parent!.SceneObject.GetComponent<Image>()!);
            Assert.False(slot.Overlaps(header) || slot.Overlaps(back), $"{amount.Transform.Parent!.SceneObject.Name} covers the header");
        }
        Assert.False(back.Overlaps(header));
    }
}
