using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Input;

/// <summary>
/// The open raylib window's input, with the button changes of <see cref="MouseButtonHook"/> and the characters of
/// <see cref="TypedCharHook"/> where they are installed.
/// </summary>
internal sealed class RaylibPolledInput : IPolledInput
{
    public Vector2 MousePosition() => RL.GetMousePosition();
    public float MouseWheelMove() => RL.GetMouseWheelMove();
    public bool IsMouseButtonDown(MouseButton button) => RL.IsMouseButtonDown(button);
    public bool TryTakeButtonChange(out ButtonChange change) => MouseButtonHook.TryTake(out change);
    public bool IsKeyDown(KeyboardKey key) => RL.IsKeyDown(key);
    public KeyboardKey TakeKeyPressed() => (KeyboardKey)RL.GetKeyPressed();
    public int TakeCharPressed() => TypedCharHook.IsInstalled ? TypedCharHook.Take() : RL.GetCharPressed();
}
