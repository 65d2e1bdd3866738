/*
 * Checks that the feeder turns the window's polled input into engine input without losing presses
 * that start and end between two frames. Each test plays events into a FakeWindowInput through
 * Frame, which feeds them and steps the engine once, and then reads pressed, released and held
 * from the InputState. With the change hook, mouse buttons arrive as a queue of changes; without
 * it, only their latest state can be seen. Keys come from their latest state and the queue of
 * pressed keys. The last test looks up the hook's symbol in the raylib library.
 */
using Raylib_cs;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Input;
using Vintrel.Engine.Raylib.Input;
using Vintrel.Engine.Raylib.Window;

namespace Vintrel.Engine.Raylib.Tests.Input;

public class InputFeederTests
{
    /// <summary>
    /// The window has the size of the picture here, so pointer positions pass through unchanged, as
    /// (300, 200) does below.
    /// </summary>
    private static readonly Letterbox Box = Letterbox.Fit(1280, 720);

    /// <summary>Feeds what happened in the window since the last frame and steps the engine once.</summary>
    private static InputState Frame(HeadlessHost host, InputFeeder feeder, Action happened)
    {
        // The order matters: the events must be in the window before Feed reads it, and Feed must
        // run before the step, so that the state returned is that of this frame.
        happened();
        feeder.Feed(host.Engine.Input, Box);
        host.Step();
        return host.Engine.Input;
    }

    /// <summary>
    /// Runs a test both with and without the queue of button changes.
    /// </summary>
    public static TheoryData<bool> ChangeHook => new() { true, false };

    [Fact]
    public void A_click_pressed_and_released_between_two_frames_is_a_press_then_a_release()
    {
        using var host = new HeadlessHost();
        var window = new FakeWindowInput(hasChangeHook: true);
        var feeder = new InputFeeder(window);
        var input = Frame(host, feeder, () =>
        {
            window.Mouse = new(300f, 200f);
            window.Button(MouseButton.Left, true);
            window.Button(MouseButton.Left, false);
        });
        // The button is already up when the feeder looks, so the click can be known only from the
        // queued changes. Pressed and released are both true in the one frame, and held shows the
        // final state.
        Assert.True(input.PointerPressed);
        Assert.True(input.PointerReleased);
        Assert.False(input.PointerHeld);
        Assert.Equal(new(300f, 200f), input.PointerPosition);

        // Held from an earlier frame, let go and pressed again: up, then down, still held.
        Frame(host, feeder, () => window.Button(MouseButton.Left, true));
        input = Frame(host, feeder, () =>
        {
            window.Button(MouseButton.Left, false);
            window.Button(MouseButton.Left, true);
        });
        // The button is down before and after, so its state alone would show no change; the two
        // queued changes bring out the release and the new press.
        Assert.True(input.PointerPressed);
        Assert.True(input.PointerReleased);
        Assert.True(input.PointerHeld);
    }

    [Theory]
    [MemberData(nameof(ChangeHook))]
    public void A_click_over_two_frames_counts_once_with_or_without_the_change_hook(bool hook)
    {
        using var host = new HeadlessHost();
        var window = new FakeWindowInput(hook);
        var feeder = new InputFeeder(window);
        var input = Frame(host, feeder, () => window.Button(MouseButton.Left, true));
        // The click spans three frames: pressed and held, then only held, then only released. The
        // queue and the latest state must not both report the same press.
        Assert.Equal((true, false, true), (input.PointerPressed, input.PointerReleased, input.PointerHeld));
        input = Frame(host, feeder, () => { });
        Assert.Equal((false, false, true), (input.PointerPressed, input.PointerReleased, input.PointerHeld));
        input = Frame(host, feeder, () => window.Button(MouseButton.Left, false));
        Assert.Equal((false, true, false), (input.PointerPressed, input.PointerReleased, input.PointerHeld));
    }

    [Fact]
    public void Keys_pressed_and_released_between_two_frames_count_and_a_held_key_repressed_is_up_then_down()
    {
        using var host = new HeadlessHost();
        // Keys do not use the button hook, so this test runs without it.
        var window = new FakeWindowInput(hasChangeHook: false);
        var feeder = new InputFeeder(window);
        var input = Frame(host, feeder, () =>
        {
            window.Key(KeyboardKey.Enter, true);
            window.Key(KeyboardKey.Enter, false);
            window.Key(KeyboardKey.Space, true);
            window.Key(KeyboardKey.Space, false);
            window.Key(KeyboardKey.A, true);
        });
        // Both keys are already up at the poll. Their presses are still in the queue of pressed
        // keys, and the release is worked out from the key no longer being down.
        foreach (var key in new[] { Key.Enter, Key.Space })
            Assert.Equal((true, true, false), (input.WasKeyPressed(key), input.WasKeyReleased(key), input.IsKeyHeld(key)));
        Assert.Equal((true, false, true), (input.WasKeyPressed(Key.A), input.WasKeyReleased(Key.A), input.IsKeyHeld(Key.A)));

        input = Frame(host, feeder, () =>
        {
            window.Key(KeyboardKey.A, false);
            window.Key(KeyboardKey.A, true);
        });
        // A was held before and is held now, so only its new entry in the queue shows that it was
        // let go in between. The feeder reports that as a release and a press in one frame.
        Assert.Equal((true, true, true), (input.WasKeyPressed(Key.A), input.WasKeyReleased(Key.A), input.IsKeyHeld(Key.A)));

        input = Frame(host, feeder, () => window.Key(KeyboardKey.A, false));
        Assert.Equal((false, true, false), (input.WasKeyPressed(Key.A), input.WasKeyReleased(Key.A), input.IsKeyHeld(Key.A)));
    }

    [Fact]
    public void A_quick_escape_or_mouse_back_button_is_the_back_key_and_the_feeder_reports_the_press()
    {
        using var host = new HeadlessHost();
        var window = new FakeWindowInput(hasChangeHook: true);
        var feeder = new InputFeeder(window);
        var input = Frame(host, feeder, () =>
        {
            window.Key(KeyboardKey.Escape, true);
            window.Key(KeyboardKey.Escape, false);
        });
        Assert.True(input.BackPressed);
        Assert.True(feeder.WasPressedInLastFeed(Key.Escape));

        // A frame without events must clear the press, both in the engine's state and in the
        // feeder's own record of its last feed.
        input = Frame(host, feeder, () => { });
        Assert.False(input.BackPressed);
        Assert.False(feeder.WasPressedInLastFeed(Key.Escape));

        input = Frame(host, feeder, () =>
        {
            window.Button(MouseButton.Back, true);
            window.Button(MouseButton.Back, false);
        });
        Assert.True(input.BackPressed);
        // The mouse's back button acts as the back key only and must not count as a click of the
        // pointer.
        Assert.False(input.PointerPressed);
    }

    [Fact]
    public void The_shipped_raylib_library_names_the_button_callback_setter_in_its_symbol_table()
    {
        // Beside the tests in a build for one runtime identifier, under runtimes/ in a portable one.
        var library = new[] { Path.Combine(AppContext.BaseDirectory, "libraylib.so"), Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so") }
            .First(File.Exists);
        // Find returns the names it found with their values and leaves out those that are missing,
        // so "no_such_symbol" has no entry and raises no error.
        var symbols = ElfSymbols.Find(File.ReadAllBytes(library), "glfwSetMouseButtonCallback", "InitWindow", "no_such_symbol");
        Assert.Equal(["InitWindow", "glfwSetMouseButtonCallback"], symbols.Keys.Order());
        Assert.All(symbols.Values, value => Assert.NotEqual(0UL, value));
        // Four bytes are just the mark that opens an ELF file, with no header after it. Such a
        // cut-off file must give an empty result and not an exception.
        Assert.Empty(ElfSymbols.Find([0x7F, (byte)'E', (byte)'L', (byte)'F'], "InitWindow"));
    }
}
