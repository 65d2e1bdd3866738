using System.Numerics;
using System.Text;
using Raylib_cs;
using Vintrel.Engine.Input;
using Vintrel.Engine.Raylib.Window;

namespace Vintrel.Engine.Raylib.Input;

/// <summary>
/// Hands the window's input to the engine once a frame: the left mouse button is the single touch, positions are
/// in picture pixels (inside the black bars), the wheel scrolls, keys and typed characters pass through, and the
/// mouse back button counts as a press of Escape, the back key. Every press and release that reached the window
/// since the last frame counts, in the order it came, also when both came between the same two frames.
/// </summary>
public sealed class InputFeeder
{
    private readonly IPolledInput window;
    private readonly StringBuilder typed = new();
    private readonly bool[] keyHeld = new bool[(int)Key.Limit];
    private readonly bool[] keyPressedNow = new bool[(int)Key.Limit];
    private bool pointerHeld;
    private bool backButtonHeld;
    private Vector2? lastPosition;

    public InputFeeder() : this(new RaylibPolledInput())
    {
    }

    internal InputFeeder(IPolledInput window) => this.window = window;

    /// <summary>Whether the last feed pressed the key (also a press released again before it).</summary>
    public bool WasPressedInLastFeed(Key key) => keyPressedNow[(int)key];

    public void Feed(InputState input, Letterbox box)
    {
        var position = box.ToPicture(window.MousePosition());
        var pointerChanged = FeedButtons(input, position);
        // A mouse that stays put leaves the pointer where other input (a scripted click) put it.
        if (!pointerChanged && position != lastPosition) input.FeedPointerMove(position);
        lastPosition = position;

        var wheel = window.MouseWheelMove();
        if (wheel != 0f) input.FeedWheel(wheel);

        FeedKeys(input);

        typed.Clear();
        for (var c = window.TakeCharPressed(); c != 0; c = window.TakeCharPressed())
            typed.Append(char.ConvertFromUtf32(c));
        if (typed.Length > 0) input.FeedText(typed.ToString());
    }

    /// <summary>The changes the window caught, in order, then the polled states for whatever they did not report.</summary>
    private bool FeedButtons(InputState input, Vector2 position)
    {
        var pointerChanged = false;
        while (window.TryTakeButtonChange(out var change))
            pointerChanged |= SetButton(input, change.Button, change.Pressed, position);
        pointerChanged |= SetButton(input, MouseButton.Left, window.IsMouseButtonDown(MouseButton.Left), position);
        SetButton(input, MouseButton.Back, window.IsMouseButtonDown(MouseButton.Back), position);
        return pointerChanged;
    }

    /// <summary>Feeds a change of the button's state; true when it moved the pointer's.</summary>
    private bool SetButton(InputState input, MouseButton button, bool down, Vector2 position)
    {
        if (button == MouseButton.Left && down != pointerHeld)
        {
            pointerHeld = down;
            if (down) input.FeedPointerDown(position);
            else input.FeedPointerUp(position);
            return true;
        }
        if (button == MouseButton.Back && down != backButtonHeld)
        {
            backButtonHeld = down;
            if (down && !keyHeld[(int)Key.Escape])
            {
                input.FeedKeyDown(Key.Escape);
                input.FeedKeyUp(Key.Escape);
                keyPressedNow[(int)Key.Escape] = true;
            }
        }
        return false;
    }

    /// <summary>raylib's queue of pressed keys in order (a key released again comes up right after), then the polled states.</summary>
    private void FeedKeys(InputState input)
    {
        Array.Clear(keyPressedNow);
        for (var code = window.TakeKeyPressed(); code != KeyboardKey.Null; code = window.TakeKeyPressed())
        {
            if (KeyMap.KeyOf(code) is not { } key) continue;
            // Held since an earlier frame and pressed again: it was let go in between.
            if (keyHeld[(int)key]) SetKey(input, key, false);
            SetKey(input, key, true);
            keyPressedNow[(int)key] = true;
        }
        foreach (var (key, code) in KeyMap.Pairs)
        {
            var down = window.IsKeyDown(code);
            if (down == keyHeld[(int)key]) continue;
            SetKey(input, key, down);
            if (down) keyPressedNow[(int)key] = true;
        }
    }

    private void SetKey(InputState input, Key key, bool down)
    {
        keyHeld[(int)key] = down;
        if (down) input.FeedKeyDown(key);
        else input.FeedKeyUp(key);
    }
}
