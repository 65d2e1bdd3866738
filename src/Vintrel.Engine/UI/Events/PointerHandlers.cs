/*
 * Callbacks that PointerRouter finds by type among a node's handlers; the pointer calls share its
 * one reused PointerEvent, so a handler must copy values it needs later.
 */
namespace Vintrel.Engine.UI;

public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }
public interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }
/// <summary>
/// Offering any one of the three drag interfaces makes a node the target of the whole drag, hiding
/// its parents' drag handlers.
/// </summary>
public interface IBeginDragHandler { void OnBeginDrag(PointerEvent e); }
public interface IDragHandler { void OnDrag(PointerEvent e); }
public interface IEndDragHandler { void OnEndDrag(PointerEvent e); }
public interface IScrollHandler { void OnScroll(PointerEvent e); }

/// <summary>Told when a press gives it the keyboard focus, and when the focus moves elsewhere.</summary>
public interface IFocusHandler
{
    void OnFocus();
    void OnBlur();
}
