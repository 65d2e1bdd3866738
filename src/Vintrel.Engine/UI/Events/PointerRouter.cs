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
    readonly Func<TNode, TNode?> m_ParentOf;
    readonly Func<TNode, IEnumerable<object>> m_HandlersOn;
    readonly List<TNode> m_Hovered = new();
    readonly List<TNode> m_NewHovered = new();
    readonly PointerEvent m_Event = new();
    TNode? m_Press, m_Click, m_Drag;
    Vector2 m_LastPosition;
    bool m_Held;

    public PointerRouter(Func<TNode, TNode?> parentOf, Func<TNode, IEnumerable<object>> handlersOn)
    {
        m_ParentOf = parentOf;
        m_HandlersOn = handlersOn;
    }

    public float DragThreshold { get; set; } = 10;
    public TNode? Focused { get; private set; }
    public TNode? Pressed => m_Press;
    public TNode? Dragged => m_Event.Dragging ? m_Drag : null;
    public IReadOnlyList<TNode> Hovered => m_Hovered;

    /// <summary>
    /// One frame of the pointer: <paramref name="pressed"/> and <paramref name="released"/> say
    /// whether it went down or up during the frame (both for a tap within one frame).
    /// </summary>
    public void Process(TNode? hit, Vector2 position, bool pressed, bool released, Vector2 scroll)
    {
        m_Event.Delta = position - m_LastPosition;
        m_Event.Position = position;
        m_Event.Scroll = scroll;
        m_LastPosition = position;

        UpdateHover(hit);
        if (m_Held && !pressed) Move();
        if (pressed)
        {
            if (m_Held) Release(hit);
            Press(hit, position);
            m_Held = true;
        }
        if (released && m_Held)
        {
            Release(hit);
            m_Held = false;
        }

        if (scroll != Vector2.Zero)
            Send<IScrollHandler>(FirstWith<IScrollHandler>(hit), h => h.OnScroll(m_Event));
    }

    /// <summary>Drops the focus, pressed and hovered state, telling each node, as when the tree goes away.</summary>
    public void Reset()
    {
        if (m_Event.Dragging) Send<IEndDragHandler>(m_Drag, h => h.OnEndDrag(m_Event));
        m_Event.Dragging = false;
        Send<IPointerUpHandler>(m_Press, h => h.OnPointerUp(m_Event));
        m_Press = m_Click = m_Drag = null;
        m_Held = false;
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
        m_Event.PressPosition = position;
        m_Event.Dragging = false;
        m_Press = FirstWith<IPointerDownHandler>(hit);
        m_Click = FirstWith<IPointerClickHandler>(hit);
        m_Drag = FirstDragTarget(hit);
        SetFocus(FirstWith<IFocusHandler>(hit));
        Send<IPointerDownHandler>(m_Press, h => h.OnPointerDown(m_Event));
    }

    void Move()
    {
        if (m_Drag == null) return;
        if (!m_Event.Dragging)
        {
            if (Vector2.Distance(m_Event.Position, m_Event.PressPosition) < DragThreshold) return;
            m_Event.Dragging = true;
            m_Click = null;
            if (m_Press != null && !ReferenceEquals(m_Press, m_Drag))
            {
                Send<IPointerUpHandler>(m_Press, h => h.OnPointerUp(m_Event));
                m_Press = null;
            }
            Send<IBeginDragHandler>(m_Drag, h => h.OnBeginDrag(m_Event));
        }
        else if (m_Event.Delta == Vector2.Zero)
            return;
        Send<IDragHandler>(m_Drag, h => h.OnDrag(m_Event));
    }

    void Release(TNode? hit)
    {
        var press = m_Press;
        var click = m_Click;
        m_Press = m_Click = null;
        Send<IPointerUpHandler>(press, h => h.OnPointerUp(m_Event));
        if (click != null && ReferenceEquals(click, FirstWith<IPointerClickHandler>(hit)))
            Send<IPointerClickHandler>(click, h => h.OnPointerClick(m_Event));
        if (m_Event.Dragging) Send<IEndDragHandler>(m_Drag, h => h.OnEndDrag(m_Event));
        m_Event.Dragging = false;
        m_Drag = null;
    }

    void UpdateHover(TNode? hit)
    {
        m_NewHovered.Clear();
        for (var node = hit; node != null; node = m_ParentOf(node)) m_NewHovered.Add(node);
        foreach (var node in m_Hovered)
            if (!m_NewHovered.Contains(node)) Send<IPointerExitHandler>(node, h => h.OnPointerExit(m_Event));
        for (int i = m_NewHovered.Count - 1; i >= 0; i--)
            if (!m_Hovered.Contains(m_NewHovered[i]))
                Send<IPointerEnterHandler>(m_NewHovered[i], h => h.OnPointerEnter(m_Event));
        m_Hovered.Clear();
        m_Hovered.AddRange(m_NewHovered);
    }

    TNode? FirstWith<THandler>(TNode? node)
    {
        for (; node != null; node = m_ParentOf(node))
            foreach (var handler in m_HandlersOn(node))
                if (handler is THandler) return node;
        return null;
    }

    TNode? FirstDragTarget(TNode? node)
    {
        for (; node != null; node = m_ParentOf(node))
            foreach (var handler in m_HandlersOn(node))
                if (handler is IBeginDragHandler or IDragHandler or IEndDragHandler) return node;
        return null;
    }

    void Send<THandler>(TNode? node, Action<THandler> call)
    {
        if (node == null) return;
        foreach (var handler in m_HandlersOn(node).ToArray())
            if (handler is THandler typed) call(typed);
    }
}
