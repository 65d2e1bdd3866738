namespace Vintrel.Engine.UI;

/// <summary>A selectable that reports a click (press and release on it, without dragging).</summary>
public class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable) Clicked?.Invoke();
    }

    /// <summary>Clicks from code, as if tapped (ignored while not interactable).</summary>
    public void Click() => OnPointerClick(new PointerEvent());
}
