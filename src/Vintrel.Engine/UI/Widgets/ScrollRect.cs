using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// Scrolls its <see cref="Content"/> inside the <see cref="Viewport"/> (its own rectangle when not
/// set): dragging, with inertia after release and elastic (or clamped) ends, and the wheel.
/// Each axis can be switched off. The content is held by its top-left corner;
/// <see cref="NormalizedPosition"/> runs from 0 at the left to 1 at the right, and from 0 at the
/// bottom to 1 at the top (content that fits shows its top-left, (0, 1)).
/// </summary>
public class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILayoutFinisher
{
    readonly ScrollAxis m_X = new(), m_Y = new();
    Vector2 m_DragStart;
    Vector2 m_LastReported = new(float.NaN);

    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float WheelSensitivity { get; set; } = 60;
    public event Action<Vector2>? ValueChanged;

    public ScrollMovement Movement
    {
        get => m_Y.Movement;
        set => m_X.Movement = m_Y.Movement = value;
    }

    public float Elasticity
    {
        get => m_Y.Elasticity;
        set => m_X.Elasticity = m_Y.Elasticity = value;
    }

    public bool Inertia
    {
        get => m_Y.Inertia;
        set => m_X.Inertia = m_Y.Inertia = value;
    }

    public float DecelerationRate
    {
        get => m_Y.DecelerationRate;
        set => m_X.DecelerationRate = m_Y.DecelerationRate = value;
    }

    /// <summary>How far the content has scrolled from the top-left, in canvas units.</summary>
    public Vector2 ScrollOffset
    {
        get => new(m_X.Position, m_Y.Position);
        set
        {
            m_X.Position = value.X;
            m_Y.Position = value.Y;
            m_X.Velocity = m_Y.Velocity = 0;
            Apply();
        }
    }

    public Vector2 NormalizedPosition
    {
        get => new(m_X.Normalized, 1 - m_Y.Normalized);
        set
        {
            Measure();
            m_X.Normalized = Math.Clamp(value.X, 0, 1);
            m_Y.Normalized = 1 - Math.Clamp(value.Y, 0, 1);
            Apply();
        }
    }

    protected ScrollAxis AxisX => m_X;
    protected ScrollAxis AxisY => m_Y;

    public Vector2 Velocity => new(m_X.Velocity, m_Y.Velocity);
    public bool Dragging => m_X.Dragging || m_Y.Dragging;
    public Vector2 ViewSize => new(m_X.ViewLength, m_Y.ViewLength);
    public Vector2 ContentSize => new(m_X.ContentLength, m_Y.ContentLength);

    /// <summary>Stops any coasting or spring movement.</summary>
    public void StopMovement() => m_X.Velocity = m_Y.Velocity = 0;

    public virtual void OnBeginDrag(PointerEvent e)
    {
        m_DragStart = e.PressPosition;
        if (Horizontal) m_X.BeginDrag();
        if (Vertical) m_Y.BeginDrag();
    }

    public virtual void OnDrag(PointerEvent e)
    {
        float scale = CanvasScale;
        var travel = -(e.Position - m_DragStart) / scale;
        m_X.DragTo(travel.X);
        m_Y.DragTo(travel.Y);
        Apply();
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        m_X.EndDrag();
        m_Y.EndDrag();
    }

    public virtual void OnScroll(PointerEvent e)
    {
        float amount = -e.Scroll.Y * WheelSensitivity;
        if (Vertical) m_Y.Nudge(amount);
        else if (Horizontal) m_X.Nudge(amount);
        Apply();
    }

    protected override void OnFrame()
    {
        float dt = Engine.Time.UnscaledDeltaTime;
        if (Horizontal) m_X.Step(dt);
        if (Vertical) m_Y.Step(dt);
    }

    public virtual void AfterLayout()
    {
        Measure();
        Apply();
    }

    float CanvasScale => GetComponentInParent<Canvas>()?.RootCanvas.ScaleFactor ?? 1;

    protected void Measure()
    {
        var view = (Viewport ?? RectTransform)?.Size ?? Vector2.Zero;
        var content = Content?.Size ?? Vector2.Zero;
        m_X.ViewLength = view.X;
        m_Y.ViewLength = view.Y;
        m_X.ContentLength = content.X;
        m_Y.ContentLength = content.Y;
    }

    protected void Apply()
    {
        if (Content == null) return;
        // Only a scrolling axis is held by the corner; the other keeps its own anchors (a list may stretch across).
        var size = Content.Size;
        var (min, max, pivot, at) = (Content.AnchorMin, Content.AnchorMax, Content.Pivot, Content.AnchoredPosition);
        if (Horizontal) (min.X, max.X, pivot.X, at.X) = (0, 0, 0, -m_X.Position);
        if (Vertical) (min.Y, max.Y, pivot.Y, at.Y) = (1, 1, 1, m_Y.Position);
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (min, max, pivot);
        Content.SetSize(size);
        Content.AnchoredPosition = at;
        var now = NormalizedPosition;
        if (now != m_LastReported)
        {
            m_LastReported = now;
            ValueChanged?.Invoke(now);
        }
    }
}
