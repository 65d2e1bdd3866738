/*
 * Drives widgets through a headless host as a user would, with pointer moves, presses, typed text
 * and stepped frames, then checks the states and events that result. Widget puts the component
 * under test on a centred image, and the tests step the host after input before they assert.
 * Screen y grows downwards while anchored y grows upwards, so offsets change sign between placing
 * a widget and tapping it. The page curl tests start turns by direct calls and only step time.
 */
using System.Numerics;
using Vintrel.Engine.Input;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class WidgetTests
{
    static readonly Vector2 Centre = new(960, 540);

    /// <summary>
    /// The image goes on first, because it catches the pointer for the widget and is the graphic
    /// the button test expects to see tinted.
    /// </summary>
    static T Widget<T>(UiFixture ui, Vector2 size, string name = "widget") where T : Component, new()
    {
        var image = UiFixture.Box(name, ui.Root, Vector2.Zero, size);
        return image.SceneObject.AddComponent<T>();
    }

    /// <summary>
    /// The step before the click lets newly built or changed widgets take effect, and the one after
    /// it lets the widget respond before the caller asserts.
    /// </summary>
    static void Tap(UiFixture ui, Vector2 at)
    {
        ui.Host.Step();
        ui.Host.Click(at);
        ui.Host.Step();
    }

    [Fact]
    public void A_button_tints_for_hover_and_press_and_ignores_clicks_while_not_interactable()
    {
        using var ui = new UiFixture();
        var button = Widget<Button>(ui, new(200, 80));
        // Without a fade the tint reaches its target at once, so it can be compared with the exact
        // colour.
        button.FadeDuration = 0;
        int clicks = 0;
        button.Clicked += () => clicks++;
        ui.Host.Step();
        ui.Host.PointerMove(Centre);
        ui.Host.Step();
        Assert.Equal(SelectionState.Highlighted, button.State);
        ui.Host.PointerDown(Centre);
        ui.Host.StepFrames(2);
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.Equal(button.PressedColor, button.TargetGraphic!.StateTint);
        ui.Host.PointerUp(Centre);
        ui.Host.Step();
        Assert.Equal(1, clicks);

        button.Interactable = false;
        Tap(ui, Centre);
        Assert.Equal(1, clicks);
        Assert.Equal(SelectionState.Disabled, button.State);
        Assert.Equal(button.DisabledColor, button.TargetGraphic.StateTint);

        button.Interactable = true;
        // The button's own flag is true again here, so only the group on its ancestor can keep the
        // click count at 1.
        ui.Root.AddComponent<OpacityGroup>().Interactable = false;
        Tap(ui, Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Toggle_and_slider_follow_the_pointer()
    {
        using var ui = new UiFixture();
        var toggle = Widget<Toggle>(ui, new(60, 60), "toggle");
        toggle.RectTransform!.AnchoredPosition = new(0, 300);
        var seen = new List<bool>();
        toggle.ValueChanged += seen.Add;
        // An anchored y of 300 is above the centre, which is screen y 540 - 300 = 240.
        Tap(ui, Centre - new Vector2(0, 300));
        Tap(ui, Centre - new Vector2(0, 300));
        Assert.Equal([true, false], seen);

        var slider = Widget<Slider>(ui, new(400, 40), "slider");
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        var fill = SceneObject.CreateUi("fill", slider.Transform).RectTransform!;
        slider.FillRect = fill;
        ui.Host.Step();
        // The 400 wide slider spans x 760 to 1160. A press at 880 is 120 / 400 = 0.3 of the way,
        // which is 3 on a scale up to 10.
        ui.Host.PointerDown(Centre + new Vector2(-80, 0));
        ui.Host.Step();
        Assert.Equal(3, slider.Value);
        // The drag goes on to x 1460, 300 past the slider's end, so the value must clamp to 10 and
        // the fill's right anchor to 1.
        ui.Host.PointerMove(Centre + new Vector2(500, 0));
        ui.Host.Step();
        ui.Host.PointerUp(Centre + new Vector2(500, 0));
        ui.Host.Step();
        Assert.Equal(10, slider.Value);
        Assert.Equal(1, fill.AnchorMax.X);
    }

    [Fact]
    public void An_input_field_takes_focus_typing_and_backspace_within_its_limit()
    {
        using var ui = new UiFixture();
        var field = Widget<InputField>(ui, new(400, 60));
        var text = SceneObject.CreateUi("text", field.Transform);
        field.TextLabel = text.AddComponent<Label>();
        field.CharacterLimit = 5;
        var changes = new List<string>();
        string? ended = null;
        field.ValueChanged += changes.Add;
        field.EditEnded += t => ended = t;

        // Nothing has focus yet, so this text must be dropped; otherwise it would show up in the
        // changes below.
        ui.Host.TypeText("ignored");
        Tap(ui, Centre);
        Assert.True(field.IsFocused);
        // Eight characters meet a limit of five, so "Việt " with its trailing space is kept and
        // reported as one change. Backspace then removes that space.
        ui.Host.TypeText("Việt Nam");
        ui.Host.Step();
        ui.Host.PressKey(Key.Backspace);
        ui.Host.Step();
        Assert.Equal(["Việt ", "Việt"], changes);
        Assert.Equal("Việt", field.TextLabel.Content);
        ui.Host.PressKey(Key.Enter);
        ui.Host.Step();
        Assert.False(field.IsFocused);
        Assert.Equal("Việt", ended);
    }

    [Theory]
    [InlineData(TextAlignment.MiddleLeft, 0f)]
    [InlineData(TextAlignment.MiddleCenter, 0.5f)]
    [InlineData(TextAlignment.UpperRight, 1f)]
    public void The_caret_stands_after_the_typed_text_where_the_labels_alignment_draws_it(TextAlignment alignment, float share)
    {
        using var ui = new UiFixture();
        var field = Widget<InputField>(ui, new(400, 60));
        var text = SceneObject.CreateUi("text", field.Transform);
        // The label has to fill the 400 wide field, because the expected start below is worked out
        // from that width.
        text.RectTransform!.Stretch();
        field.TextLabel = text.AddComponent<Label>();
        field.TextLabel.Alignment = alignment;
        Tap(ui, Centre);
        ui.Host.TypeText("abc");
        ui.Host.Step();
        float typed = ui.Host.Engine.TextMeasurer.Measure("abc", field.TextLabel.FontSize).X;
        // Share is the part of the free width that lies left of the text. If the text measured 60,
        // centring would start it at (400 - 60) * 0.5 = 170 and put the caret at 230.
        float start = (400 - typed) * share;
        var caret = text.Transform.Find("Caret")!.SceneObject.RectTransform!;
        Assert.Equal(start + typed, caret.AnchoredPosition.X, 3);

        // Home moves the caret before the first character, so the text's width drops out of the
        // expected position.
        ui.Host.PressKey(Key.Home);
        ui.Host.Step();
        Assert.Equal(start, caret.AnchoredPosition.X, 3);
    }

    [Fact]
    public void Pressing_another_field_moves_the_focus_and_ends_the_first_edit()
    {
        using var ui = new UiFixture();
        var first = Widget<InputField>(ui, new(300, 50), "first");
        var second = Widget<InputField>(ui, new(300, 50), "second");
        second.RectTransform!.AnchoredPosition = new(0, -200);
        var ended = new List<string>();
        first.EditEnded += t => ended.Add("first " + t);
        second.EditEnded += t => ended.Add("second " + t);
        Tap(ui, Centre);
        ui.Host.TypeText("a");
        ui.Host.Step();
        Tap(ui, Centre + new Vector2(0, 200));
        ui.Host.TypeText("b");
        ui.Host.Step();
        // This point lies outside both fields, so the tap must end the second edit without giving
        // focus to anything else.
        Tap(ui, new Vector2(10, 10));
        Assert.Equal(["first a", "second b"], ended);
        Assert.False(first.IsFocused || second.IsFocused);
        Assert.Null(ui.Ui.Events.Focused);
    }

    [Fact]
    public void A_dropdown_opens_above_everything_and_closes_on_a_pick_or_a_click_elsewhere()
    {
        using var ui = new UiFixture();
        var dropdown = Widget<Dropdown>(ui, new(300, 50));
        dropdown.Options.AddRange(["one", "two", "three"]);
        // The cover is a later sibling that spans screen y 590 to 890, while the second row is
        // tapped at y 637. The pick can only succeed if the open list lies above the cover.
        UiFixture.Box("cover", ui.Root, new(0, -200), new(1920, 300));
        var picked = new List<int>();
        dropdown.ValueChanged += picked.Add;
        Tap(ui, Centre);
        Assert.True(dropdown.IsOpen);
        // Second row: 25 px below the dropdown's bottom edge plus one row of 48.
        Tap(ui, Centre + new Vector2(0, 25 + 48 + 24));
        // Picks are reported as zero-based indexes, so 1 stands for "two".
        Assert.Equal([1], picked);
        Assert.False(dropdown.IsOpen);
        Tap(ui, Centre);
        // A tap away from the list closes it without a pick, which is why the recorded picks stay
        // as they were.
        Tap(ui, new Vector2(50, 50));
        Assert.False(dropdown.IsOpen);
        Assert.Equal([1], picked);
    }

    [Fact]
    public void A_long_press_fires_after_its_time_unless_released_first()
    {
        using var ui = new UiFixture();
        var press = Widget<LongPress>(ui, new(100, 100));
        int fired = 0;
        press.LongPressed += () => fired++;
        ui.Host.Step();
        ui.Host.PointerDown(Centre);
        // The hold time is left at its default, so the test relies on that being longer than 0.2
        // seconds and reached within 0.35. The half second after the release shows that time does
        // not keep counting once the pointer is up.
        ui.Host.StepSeconds(0.2f);
        ui.Host.PointerUp(Centre);
        ui.Host.StepSeconds(0.5f);
        Assert.Equal(0, fired);
        ui.Host.PointerDown(Centre);
        ui.Host.StepSeconds(0.35f);
        Assert.Equal(1, fired);
        Assert.True(press.Fired);
    }
}

public class PageCurlTests
{
    [Fact]
    public void A_turn_calls_start_at_once_and_complete_when_it_lands_and_refuses_a_second_turn_meanwhile()
    {
        using var ui = new UiFixture();
        var curl = UiFixture.Box("book", ui.Root, System.Numerics.Vector2.Zero, new(400, 300)).SceneObject.AddComponent<PageCurl>();
        curl.Duration = 0.5f;
        var log = new List<string>();
        Assert.True(curl.TurnForward(() => log.Add("start"), () => log.Add("complete")));
        // A refused turn must call neither of its callbacks, so the log still holds just the first
        // start.
        Assert.False(curl.TurnBackward(() => log.Add("second start"), () => log.Add("second complete")));
        Assert.Equal(["start"], log);
        ui.Host.StepSeconds(0.25f);
        Assert.InRange(curl.Progress, 0.4f, 0.6f);
        Assert.True(curl.IsTurning);
        // This brings the total to 0.55 seconds, just past the duration of 0.5, so the page has
        // landed.
        ui.Host.StepSeconds(0.3f);
        Assert.Equal(["start", "complete"], log);
        Assert.False(curl.IsTurning);
        // Landing frees the curl for another turn, and the callbacks may be left out.
        Assert.True(curl.TurnBackward());
    }
}
