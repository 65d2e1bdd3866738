/*
 * Checks what a press on a shell button does, both when OnPointerClick is called directly and when
 * a pointer tap goes through the event system. Each test builds its own ShellHost, hangs buttons
 * under a canvas or a panel and steps the host by hand to let time pass. The outcome is read from
 * a log that the handlers write to, from the panel stack, or from the state of the button itself.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Shell;

public class ButtonTests
{
    /// <summary>
    /// The two log words tell the handlers apart: "click" comes from onClickButton, "action" from
    /// the handler passed to ActionButton. The host is stepped once after the canvas is activated,
    /// so callers get a button that has already lived through a frame.
    /// </summary>
    private static (ButtonMultiAction Button, List<string> Log) Make(ShellHost shell)
    {
        var log = new List<string>();
        var root = ShellUi.Canvas("Buttons", 5);
        var button = ShellUi.ActionButton("B", root.Transform, "B", System.Numerics.Vector2.Zero, new(100, 50), () => log.Add("action"));
        button.onClickButton = () => log.Add("click");
        root.SetActive(true);
        shell.Host.Step();
        return (button, log);
    }

    [Fact]
    public void A_double_click_within_half_a_second_acts_once_also_at_time_scale_zero()
    {
        using var shell = new ShellHost(frameDelta: 0.05f);
        var (button, log) = Make(shell);
        shell.Host.Time.TimeScale = 0f;
        // Both handlers run. Scaled time stands still here, so the half second has to be measured
        // in unscaled time.
        button.OnPointerClick();
        shell.Host.StepSeconds(0.3f);
        // 0.3 s after the first press onClickButton still runs, but the action is refused.
        button.OnPointerClick();
        Assert.Equal(new[] { "click", "action", "click" }, log);
        shell.Host.StepSeconds(0.3f);
        // This is 0.6 s after the first press but only 0.3 s after the refused one. The action
        // runs, so a refused press does not start the wait anew.
        button.OnPointerClick();
        Assert.Equal(new[] { "click", "action", "click", "click", "action" }, log);
    }

    [Fact]
    public void A_button_that_hides_itself_is_unblocked_when_shown_again_and_a_shadow_is_made_once()
    {
        using var shell = new ShellHost();
        var (button, log) = Make(shell);
        button.onClick.Add(() => button.SetActive(false));
        button.OnPointerClick();
        Assert.True(button.isBlocked || !button.activeSelf);
        button.SetActive(true);
        Assert.False(button.isBlocked);
        // No frame has passed since the first press, so it is hiding and showing that lifts the
        // block, not the half second.
        button.OnPointerClick();
        Assert.Equal(2, log.Count(l => l == "action"));

        // The second press hid the button again. Showing it clears the block, which leaves
        // SetInteractable as the reason why the press further down does nothing.
        button.SetActive(true);
        button.SetInteractable(false);
        button.SetInteractable(false);
        Assert.Single(button.SceneObject.Transform.Children, c => c.SceneObject.Name == BaseButtonControl.SHADOW_NAME);
        Assert.True(button.shadow!.ActiveSelf);
        button.OnPointerClick();
        Assert.Equal(2, log.Count(l => l == "action"));
        button.SetInteractable(true);
        Assert.False(button.shadow.ActiveSelf);
    }

    [Fact]
    public void Panel_buttons_open_and_close_through_the_stack_and_the_tutorial_raises_a_chosen_button()
    {
        using var shell = new ShellHost();
        shell.LoadScene(SceneID.MainMenu);
        var root = ShellUi.Canvas("Buttons", 5);
        var open = ShellUi.Button<ButtonOpenPanel>("Open", root.Transform, "Shop", default, new(100, 50));
        open.panelID = PanelID.Shop;
        var close = ShellUi.Button<ButtonClosePanel>("Close", root.Transform, "Close", default, new(100, 50));
        close.panelID = PanelID.Shop;
        var state = ShellUi.Button<ButtonControlGameStatus>("State", root.Transform, "Pause", default, new(100, 50));
        state.gameStatus = GameState.Pause;
        var tutorial = new SceneObject("Tutorial").AddComponent<TutorialManager>();
        var step = new Vintrel.Game.Tests.Story.StubProcessor(TutorialID.ChangeTeam);
        tutorial.UseProcessor(step);
        open.buttonTutorialID = (ButtonTutorialID)7;
        root.SetActive(true);

        open.OnPointerClick();
        Assert.Equal("MainMenu Shop", shell.Stack);
        close.OnPointerClick();
        Assert.Equal("MainMenu", shell.Stack);
        state.OnPointerClick();
        Assert.Equal(GameState.Pause, GameStateDispatcher.s_Instance.currentState);

        // The stack is just MainMenu at this point. Shop gets in although no button opened it
        // again, because a direct open rebuilds the stack from Hero's panelIDList and puts Hero on
        // top.
        var direct = ShellUi.Button<ButtonAsynsOpenPanel>("Direct", root.Transform, "Hero", default, new(100, 50));
        direct.panelID = PanelID.Hero;
        shell.Panels.GetPanelByID(PanelID.Hero)!.panelIDList = new[] { PanelID.MainMenu, PanelID.Shop };
        direct.OnPointerClick();
        Assert.Equal("MainMenu Shop Hero", shell.Stack);
        var posted = new List<object?>();
        state.RegisterListener(EventID.CheckIndicate, posted.Add);
        var observer = ShellUi.Button<ButtonObserverControl>("Observer", root.Transform, "Check", default, new(100, 50));
        observer.eventID = EventID.CheckIndicate;
        observer.OnPointerClick();
        Assert.Equal(new object?[] { null }, posted);

        // Runs the entry stored under the id given to open.buttonTutorialID. The button gets a
        // canvas of its own and its image is handed to the tutorial; the callback takes the canvas
        // away again.
        step.buttons[(ButtonTutorialID)7]();
        Assert.NotNull(open.tutorialCanvas);
        Assert.Same(open.imageButton, tutorial.buttonTutorialData.imageButton);
        shell.Host.StepSeconds(1f);
        tutorial.buttonTutorialData.callback!();
        Assert.Null(open.tutorialCanvas);
    }

    [Fact]
    public void A_pointer_tap_on_an_open_panel_button_goes_through_the_event_system()
    {
        using var shell = new ShellHost();
        shell.LoadScene(SceneID.MainMenu);
        var menu = shell.Panels.GetPanelByID(PanelID.MainMenu)!;
        var open = ShellUi.Button<ButtonOpenPanel>("OpenShop", menu.Transform, "Shop", new System.Numerics.Vector2(0, 100), new(300, 80));
        open.panelID = PanelID.Shop;
        shell.Host.StepSeconds(1f);
        // The tap is aimed at the button's computed place on screen. HitTest first proves that a
        // pointer there hits the image, so a failure after it points at the click route and not at
        // the layout.
        var rect = UiSystem.Of(shell.Engine).ScreenRectOf(open.imageButton!)!.Value;
        Assert.Same(open.imageButton, UiSystem.Of(shell.Engine).HitTest(rect.Center));
        shell.Host.Click(rect.Center);
        shell.Host.Step();
        Assert.Equal("MainMenu Shop", shell.Stack);
    }
}
