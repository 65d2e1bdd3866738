using System.Numerics;
using Raylib_cs;
using Vintrel.Engine.Raylib.Input;

namespace Vintrel.Engine.Raylib.Tests.Input;

/// <summary>
/// raylib's input as it looks between two polls: each button and key keeps only its latest state, pressed keys
/// queue up (also when released again), and button changes reach the change hook when the window has one.
/// </summary>
internal sealed class FakeWindowInput(bool hasChangeHook) : IPolledInput
{
    private readonly HashSet<MouseButton> buttonsDown = [];
    private readonly HashSet<KeyboardKey> keysDown = [];
    private readonly Queue<ButtonChange> buttonChanges = new();
    private readonly Queue<KeyboardKey> keysPressed = new();
    private readonly Queue<int> chars = new();

    public Vector2 Mouse { get; set; } = new(100f, 100f);

    public void Button(MouseButton button, bool down)
    {
        if (down) buttonsDown.Add(button);
        else buttonsDown.Remove(button);
        if (hasChangeHook) buttonChanges.Enqueue(new ButtonChange(button, down));
    }

    public void Key(KeyboardKey key, bool down)
    {
        if (down)
        {
            keysDown.Add(key);
            keysPressed.Enqueue(key);
        }
        else keysDown.Remove(key);
    }

    public void Type(char c) => chars.Enqueue(c);

    public Vector2 MousePosition() => Mouse;
    public float MouseWheelMove() => 0f;
    public bool IsMouseButtonDown(MouseButton button) => buttonsDown.Contains(button);
    public bool TryTakeButtonChange(out ButtonChange change) => buttonChanges.TryDequeue(out change);
    public bool IsKeyDown(KeyboardKey key) => keysDown.Contains(key);
    public KeyboardKey TakeKeyPressed() => keysPressed.TryDequeue(out var key) ? key : KeyboardKey.Null;
    public int TakeCharPressed() => chars.TryDequeue(out var c) ? c : 0;
}
