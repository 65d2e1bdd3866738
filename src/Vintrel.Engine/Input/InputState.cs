using System.Numerics;
using System.Text;

namespace Vintrel.Engine.Input;

/// <summary>
/// Pointer, wheel, keys and typed text. The backend (or a script) feeds events at any time; they
/// take effect at the next frame's input snapshot, so a frame sees one stable state.
/// </summary>
public sealed class InputState
{
    private readonly bool[] held = new bool[(int)Key.Limit];
    private readonly bool[] pressed = new bool[(int)Key.Limit];
    private readonly bool[] released = new bool[(int)Key.Limit];
    private readonly bool[] feedHeld = new bool[(int)Key.Limit];
    private readonly bool[] feedPressed = new bool[(int)Key.Limit];
    private readonly bool[] feedReleased = new bool[(int)Key.Limit];
    private readonly StringBuilder feedText = new();
    private Vector2 feedPointer;
    private bool feedPointerHeld;
    private bool feedPointerPressed;
    private bool feedPointerReleased;
    private float feedWheel;
    private Vector2 lastPointer;

    /// <summary>Pointer position in window pixels, origin at the top-left.</summary>
    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerMoved => PointerDelta != Vector2.Zero;
    public bool PointerHeld { get; private set; }
    /// <summary>The pointer went down during the last frame.</summary>
    public bool PointerPressed { get; private set; }
    /// <summary>The pointer went up during the last frame.</summary>
    public bool PointerReleased { get; private set; }
    /// <summary>Wheel movement during the last frame (positive is away from the user).</summary>
    public float Wheel { get; private set; }
    /// <summary>Characters typed during the last frame.</summary>
    public string TypedText { get; private set; } = "";

    public bool IsKeyHeld(Key key) => held[(int)key];
    public bool WasKeyPressed(Key key) => pressed[(int)key];
    public bool WasKeyReleased(Key key) => released[(int)key];

    /// <summary>
    /// While set, each snapshot drops the keys' presses and releases and the typed text, so no frame sees
    /// them (held states still follow the keys). The game sets it for the length of a scene change.
    /// </summary>
    public bool DropKeys { get; set; }

    /// <summary>The system back action (Escape on the desktop) during the last frame.</summary>
    public bool BackPressed => pressed[(int)Key.Escape];

    public void FeedPointerDown(Vector2 position)
    {
        feedPointer = position;
        feedPointerHeld = true;
        feedPointerPressed = true;
    }

    public void FeedPointerMove(Vector2 position) => feedPointer = position;

    public void FeedPointerUp(Vector2 position)
    {
        feedPointer = position;
        feedPointerHeld = false;
        feedPointerReleased = true;
    }

    public void FeedWheel(float amount) => feedWheel += amount;

    public void FeedKeyDown(Key key)
    {
        if (key is Key.None or Key.Limit) return;
        if (!feedHeld[(int)key]) feedPressed[(int)key] = true;
        feedHeld[(int)key] = true;
    }

    public void FeedKeyUp(Key key)
    {
        if (key is Key.None or Key.Limit) return;
        if (feedHeld[(int)key]) feedReleased[(int)key] = true;
        feedHeld[(int)key] = false;
    }

    public void FeedText(string text) => feedText.Append(text);

    internal void Snapshot()
    {
        PointerPosition = feedPointer;
        PointerDelta = feedPointer - lastPointer;
        lastPointer = feedPointer;
        PointerHeld = feedPointerHeld;
        PointerPressed = feedPointerPressed;
        PointerReleased = feedPointerReleased;
        feedPointerPressed = false;
        feedPointerReleased = false;
        Wheel = feedWheel;
        feedWheel = 0f;
        TypedText = feedText.Length == 0 || DropKeys ? "" : feedText.ToString();
        feedText.Clear();
        Array.Copy(feedHeld, held, held.Length);
        if (DropKeys)
        {
            Array.Clear(pressed);
            Array.Clear(released);
        }
        else
        {
            Array.Copy(feedPressed, pressed, pressed.Length);
            Array.Copy(feedReleased, released, released.Length);
        }
        Array.Clear(feedPressed);
        Array.Clear(feedReleased);
    }
}
