using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// Turns one pointer's frames into handler calls over a tree of nodes. The caller finds the
/// topmost catching node each frame; each event goes to the nearest node, from the hit node up
/// through its parents, that has a handler for it. Enter and exit go to every node of the hovered
/// chain. A drag starts once the pointer has moved <see cref="DragThreshold"/> pixels from where
/// it went down; starting a drag cancels the click and releases a press held by another node.
/// </summary>
public sealed class PointerRouter<TNode> where TNode : class
{
    readonly Func<TNode, TNode?> parentOf;
    readonly Func<TNode, IEnumerable<object>> handlersOn;
    readonly List<TNode> hovered = new();
    readonly List<TNode> newHovered = new();
    readonly PointerEvent eventValue = new();
    TNode? press, click, drag;
    Vector2 lastPosition;
    bool held;

    public PointerRouter(Func<TNode, TNode?> parentOf, Func<TNode, IEnumerable<object>> handlersOn)
    {
        this.parentOf = parentOf;
        this.handlersOn = handlersOn;
    }

    public float DragThreshold { get; set; } = 10;
    public TNode? Focused { get; private set; }
    public TNode? Pressed => press;
    public TNode? Dragged => eventValue.Dragging ? drag : null;
    public IReadOnlyList<TNode> Hovered => hovered;

    /// <summary>
    /// One frame of the pointer: <paramref name="pressed"/> and <paramref name="released"/> say
    /// whether it went down or up during the frame (both for a tap within one frame).
    /// </summary>
    public void Process(TNode? hit, Vector2 position, bool pressed, bool released, Vector2 scroll)
    {
        eventValue.Delta = position - lastPosition;
        eventValue.Position = position;
        eventValue.Scroll = scroll;
        lastPosition = position;

        UpdateHover(hit);
        if (held && !pressed) Move();
        if (pressed)
        {
            if (held) Release(hit);
            Press(hit, position);
            held = true;
        }
        if (released && held)
        {
            Release(hit);
            held = false;
        }

        if (scroll != Vector2.Zero)
            Send<IScrollHandler>(FirstWith<IScrollHandler>(hit), h => h.OnScroll(eventValue));
    }

    /// <summary>Drops the focus, pressed and hovered state, telling each node, as when the tree goes away.</summary>
    public void Reset()
    {
        if (eventValue.Dragging) Send<IEndDragHandler>(drag, h => h.OnEndDrag(eventValue));
        eventValue.Dragging = false;
        Send<IPointerUpHandler>(press, h => h.OnPointerUp(eventValue));
        press = click = drag = null;
        held = false;
        UpdateHover(null);
        SetFocus(null);
    }

    /// <summary>Moves the keyboard focus, telling the old and the new holder.</summary>
    public void SetFocus(TNode? node)
    {
        if (ReferenceEquals(node, Focused)) return;
        var old = Focused;
        Focused = node;
        Send<IFocusHandler>(old, h => h.OnBlur());
        Send<IFocusHandler>(node, h => h.OnFocus());
    }

    void Press(TNode? hit, Vector2 position)
    {
        eventValue.PressPosition = position;
        eventValue.Dragging = false;
        press = FirstWith<IPointerDownHandler>(hit);
        click = FirstWith<IPointerClickHandler>(hit);
        drag = FirstDragTarget(hit);
        SetFocus(FirstWith<IFocusHandler>(hit));
        Send<IPointerDownHandler>(press, h => h.OnPointerDown(eventValue));
    }

    void Move()
    {
        if (drag == null) return;
        if (!eventValue.Dragging)
        {
            if (Vector2.Distance(eventValue.Position, eventValue.PressPosition) < DragThreshold) return;
            eventValue.Dragging = true;
            click = null;
            if (press != null && !ReferenceEquals(press, drag))
            {
                Send<IPointerUpHandler>(press, h => h.OnPointerUp(eventValue));
                press = null;
            }
            Send<IBeginDragHandler>(drag, h => h.OnBeginDrag(eventValue));
        }
        else if (eventValue.Delta == Vector2.Zero)
            return;
        Send<IDragHandler>(drag, h => h.OnDrag(eventValue));
    }

    void Release(TNode? hit)
    {
        var press = this.press;
        var click = this.click;
        this.press = this.click = null;
        Send<IPointerUpHandler>(press, h => h.OnPointerUp(eventValue));
        if (click != null && ReferenceEquals(click, FirstWith<IPointerClickHandler>(hit)))
            Send<IPointerClickHandler>(click, h => h.OnPointerClick(eventValue));
        if (eventValue.Dragging) Send<IEndDragHandler>(drag, h => h.OnEndDrag(eventValue));
        eventValue.Dragging = false;
        drag = null;
    }

    void UpdateHover(TNode? hit)
    {
        newHovered.Clear();
        for (var node = hit; node != null; node = parentOf(node)) newHovered.Add(node);
        foreach (var node in hovered)
            if (!newHovered.Contains(node)) Send<IPointerExitHandler>(node, h => h.OnPointerExit(eventValue));
        for (int i = newHovered.Count - 1; i >= 0; i--)
            if (!hovered.Contains(newHovered[i]))
                Send<IPointerEnterHandler>(newHovered[i], h => h.OnPointerEnter(eventValue));
        hovered.Clear();
        hovered.AddRange(newHovered);
    }

    TNode? FirstWith<THandler>(TNode? node)
    {
        for (; node != null; node = parentOf(node))
            foreach (var handler in handlersOn(node))
                if (handler is THandler) return node;
        return null;
    }

    TNode? FirstDragTarget(TNode? node)
    {
        for (; node != null; node = parentOf(node))
            foreach (var handler in handlersOn(node))
                if (handler is IBeginDragHandler or IDragHandler or IEndDragHandler) return node;
        return null;
    }

    void Send<THandler>(TNode? node, Action<THandler> call)
    {
        if (node == null) return;
        foreach (var handler in handlersOn(node).ToArray())
            if (handler is THandler typed) call(typed);
    }
}
