using System.Text;
using Raylib_cs;
using Vintrel.Engine.Input;
using Vintrel.Engine.Raylib.Window;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Input;

/// <summary>
/// Hands the window's input to the engine once a frame: the left mouse button is the single touch, positions are
/// in picture pixels (inside the black bars), the wheel scrolls, keys and typed characters pass through, and the
/// mouse back button counts as a press of Escape, the back key.
/// </summary>
public sealed class InputFeeder
{
    private readonly StringBuilder typed = new();
    private bool pointerHeld;
    private System.Numerics.Vector2? lastPosition;

    public void Feed(InputState input, Letterbox box)
    {
        var position = box.ToPicture(RL.GetMousePosition());
        if (RL.IsMouseButtonPressed(MouseButton.Left) && !pointerHeld)
        {
            pointerHeld = true;
            input.FeedPointerDown(position);
        }
        else if (pointerHeld && !RL.IsMouseButtonDown(MouseButton.Left))
        {
            pointerHeld = false;
            input.FeedPointerUp(position);
        }
        else if (position != lastPosition)
            input.FeedPointerMove(position);
        // A mouse that stays put leaves the pointer where other input (a scripted click) put it.
        lastPosition = position;

        var wheel = RL.GetMouseWheelMove();
        if (wheel != 0f) input.FeedWheel(wheel);

        foreach (var (key, code) in KeyMap.Pairs)
        {
            if (RL.IsKeyPressed(code)) input.FeedKeyDown(key);
            if (RL.IsKeyReleased(code)) input.FeedKeyUp(key);
        }
        if (RL.IsMouseButtonPressed(MouseButton.Back) && !input.IsKeyHeld(Key.Escape))
        {
            input.FeedKeyDown(Key.Escape);
            input.FeedKeyUp(Key.Escape);
        }

        typed.Clear();
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
            typed.Append(char.ConvertFromUtf32(c));
        if (typed.Length > 0) input.FeedText(typed.ToString());
    }
}
