using System.Numerics;
using Raylib_cs;

namespace Vintrel.Engine.Raylib.Input;

/// <summary>A mouse button that went down (<see cref="Pressed"/>) or up, as the window reported it.</summary>
internal readonly record struct ButtonChange(MouseButton Button, bool Pressed);

/// <summary>
/// The window's input as <see cref="InputFeeder"/> reads it once a frame: the states polled now, raylib's queue
/// of keys pressed since the last frame, and the button changes caught as they arrived.
/// </summary>
internal interface IPolledInput
{
    Vector2 MousePosition();
    float MouseWheelMove();
    bool IsMouseButtonDown(MouseButton button);

    /// <summary>The oldest button change not yet taken; none where the window offers no change hook.</summary>
    bool TryTakeButtonChange(out ButtonChange change);

    bool IsKeyDown(KeyboardKey key);

    /// <summary>The oldest key pressed since the last frame and not yet taken, also when it is up again; <see cref="KeyboardKey.Null"/> when none is left.</summary>
    KeyboardKey TakeKeyPressed();

    /// <summary>The oldest character typed and not yet taken; 0 when none is left.</summary>
    int TakeCharPressed();
}
