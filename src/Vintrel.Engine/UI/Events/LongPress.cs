using System.Collections;

namespace Vintrel.Engine.UI;

/// <summary>
/// Reports a press held for <see cref="Duration"/> seconds (real time) without leaving or
/// dragging: the press starts a routine, and release, exit or a drag stops it.
/// </summary>
public sealed class LongPress : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    Routine? waiting;

    public float Duration { get; set; } = 0.3f;
    public event Action? LongPressed;
    /// <summary>Whether the last press became a long press (so the tap that ends it can be ignored).</summary>
    public bool Fired { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        Cancel();
        Fired = false;
        waiting = StartRoutine(Wait());
    }

    public void OnPointerUp(PointerEvent e) => Cancel();
    public void OnPointerExit(PointerEvent e) => Cancel();

    protected override void OnDisable() => Cancel();

    void Cancel()
    {
        StopRoutine(waiting);
        waiting = null;
    }

    IEnumerator Wait()
    {
        yield return Vintrel.Engine.Wait.RealSeconds(Duration);
        waiting = null;
        if (UiSystem.Of(Engine).Events.Dragged != null) yield break;
        Fired = true;
        LongPressed?.Invoke();
    }
}
