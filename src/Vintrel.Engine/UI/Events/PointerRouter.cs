using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// Turns one pointer's frames into handler calls over a tree of nodes. The caller finds the
/// topmost catching node each frame; each event goes to the nearest node, from the hit node up
/// through its parents, that has a handler for it. Enter and exit go to every node of the hovered
/// chain. A drag starts once the pointer has moved <see cref="DragThreshold"/> pixels from where
/// it went down; starting a drag cancels the click and releases a press held by another node.
/// Handlers are gathered into reused lists, so a frame without events allocates nothing.
/// </summary>
public sealed class PointerRouter<TNode> where TNode : class
{
    readonly Func<TNode, TNode?> parentOf;
    readonly Action<TNode, List<object>> handlersOn;
    readonly List<TNode> hovered = new();
    readonly List<TNode> newHovered = new();
    readonly Stack<List<object>> spareLists = new();
    readonly PointerEvent pointer = new();
    TNode? press, click, drag;
    Vector2 lastPosition;
    bool held;

    /// <param name="parentOf">The node above a node, or null at the top.</param>
    /// <param name="handlersOn">Adds the handlers a node offers now to the given list.</param>
    public PointerRouter(Func<TNode, TNode?> parentOf, Action<TNode, List<object>> handlersOn)
    {
        this.parentOf = parentOf;
        this.handlersOn = handlersOn;
    }

    public float DragThreshold { get; set; } = 10;
    public TNode? Focused { get; private set; }
    public TNode? Pressed => press;
    public TNode? Dragged => pointer.Dragging ? drag : null;
    public IReadOnlyList<TNode> Hovered => hovered;

    /// <summary>
    /// One frame of the pointer: <paramref name="pressed"/> and <paramref name="released"/> say
    /// whether it went down or up during the frame (both for a tap within one frame).
    /// </summary>
    public void Process(TNode? hit, Vector2 position, bool pressed, bool released, Vector2 scroll)
    {
        pointer.Delta = position - lastPosition;
        pointer.Position = position;
        pointer.Scroll = scroll;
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
            Send<IScrollHandler>(FirstWith<IScrollHandler>(hit), static (h, e) => h.OnScroll(e));
    }

    /// <summary>Drops the focus, pressed and hovered state, telling each node, as when the tree goes away.</summary>
    public void Reset()
    {
        if (pointer.Dragging) Send<IEndDragHandler>(drag, static (h, e) => h.OnEndDrag(e));
        pointer.Dragging = false;
        Send<IPointerUpHandler>(press, static (h, e) => h.OnPointerUp(e));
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
        Send<IFocusHandler>(old, static (h, _) => h.OnBlur());
        Send<IFocusHandler>(node, static (h, _) => h.OnFocus());
    }

    void Press(TNode? hit, Vector2 position)
    {
        pointer.PressPosition = position;
        pointer.Dragging = false;
        press = FirstWith<IPointerDownHandler>(hit);
        click = FirstWith<IPointerClickHandler>(hit);
        drag = FirstDragTarget(hit);
        SetFocus(FirstWith<IFocusHandler>(hit));
        Send<IPointerDownHandler>(press, static (h, e) => h.OnPointerDown(e));
    }

    void Move()
    {
        if (drag == null) return;
        if (!pointer.Dragging)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold) return;
            pointer.Dragging = true;
            click = null;
            if (press != null && !ReferenceEquals(press, drag))
            {
                Send<IPointerUpHandler>(press, static (h, e) => h.OnPointerUp(e));
                press = null;
            }
            Send<IBeginDragHandler>(drag, static (h, e) => h.OnBeginDrag(e));
        }
        else if (pointer.Delta == Vector2.Zero)
            return;
        Send<IDragHandler>(drag, static (h, e) => h.OnDrag(e));
    }

    void Release(TNode? hit)
    {
        var pressed = press;
        var clicked = click;
        press = click = null;
        Send<IPointerUpHandler>(pressed, static (h, e) => h.OnPointerUp(e));
        if (clicked != null && ReferenceEquals(clicked, FirstWith<IPointerClickHandler>(hit)))
            Send<IPointerClickHandler>(clicked, static (h, e) => h.OnPointerClick(e));
        if (pointer.Dragging) Send<IEndDragHandler>(drag, static (h, e) => h.OnEndDrag(e));
        pointer.Dragging = false;
        drag = null;
    }

    void UpdateHover(TNode? hit)
    {
        newHovered.Clear();
        for (var node = hit; node != null; node = parentOf(node)) newHovered.Add(node);
        for (int i = 0; i < hovered.Count; i++)
            if (!newHovered.Contains(hovered[i])) Send<IPointerExitHandler>(hovered[i], static (h, e) => h.OnPointerExit(e));
        for (int i = newHovered.Count - 1; i >= 0; i--)
            if (!hovered.Contains(newHovered[i]))
                Send<IPointerEnterHandler>(newHovered[i], static (h, e) => h.OnPointerEnter(e));
        hovered.Clear();
        hovered.AddRange(newHovered);
    }

    TNode? FirstWith<THandler>(TNode? node)
    {
        for (; node != null; node = parentOf(node))
            if (Offers(node, static h => h is THandler)) return node;
        return null;
    }

    TNode? FirstDragTarget(TNode? node)
    {
        for (; node != null; node = parentOf(node))
            if (Offers(node, static h => h is IBeginDragHandler or IDragHandler or IEndDragHandler)) return node;
        return null;
    }

    bool Offers(TNode node, Func<object, bool> kind)
    {
        var handlers = RentList(node);
        var found = false;
        for (int i = 0; i < handlers.Count && !found; i++) found = kind(handlers[i]);
        ReturnList(handlers);
        return found;
    }

    /// <summary>Calls every handler of a kind on a node, as they were before the first call (a call may change them).</summary>
    void Send<THandler>(TNode? node, Action<THandler, PointerEvent> call)
    {
        if (node == null) return;
        var handlers = RentList(node);
        try
        {
            for (int i = 0; i < handlers.Count; i++)
                if (handlers[i] is THandler typed) call(typed, pointer);
        }
        finally
        {
            ReturnList(handlers);
        }
    }

    // A handler may send events of its own (focus moves inside a press), so each send has its own list.
    List<object> RentList(TNode node)
    {
        var list = spareLists.Count > 0 ? spareLists.Pop() : new List<object>();
        handlersOn(node, list);
        return list;
    }

    void ReturnList(List<object> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
