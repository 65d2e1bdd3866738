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
    readonly ScrollAxis x = new(), y = new();
    Vector2 dragStart;
    Vector2 lastReported = new(float.NaN);

    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float WheelSensitivity { get; set; } = 60;
    public event Action<Vector2>? ValueChanged;

    public ScrollMovement Movement
    {
        get => y.Movement;
        set => x.Movement = y.Movement = value;
    }

    public float Elasticity
    {
        get => y.Elasticity;
        set => x.Elasticity = y.Elasticity = value;
    }

    public bool Inertia
    {
        get => y.Inertia;
        set => x.Inertia = y.Inertia = value;
    }

    public float DecelerationRate
    {
        get => y.DecelerationRate;
        set => x.DecelerationRate = y.DecelerationRate = value;
    }

    /// <summary>How far the content has scrolled from the top-left, in canvas units.</summary>
    public Vector2 ScrollOffset
    {
        get => new(x.Position, y.Position);
        set
        {
            x.Position = value.X;
            y.Position = value.Y;
            x.Velocity = y.Velocity = 0;
            Apply();
        }
    }

    public Vector2 NormalizedPosition
    {
        get => new(x.Normalized, 1 - y.Normalized);
        set
        {
            Measure();
            x.Normalized = Math.Clamp(value.X, 0, 1);
            y.Normalized = 1 - Math.Clamp(value.Y, 0, 1);
            Apply();
        }
    }

    protected ScrollAxis AxisX => x;
    protected ScrollAxis AxisY => y;

    public Vector2 Velocity => new(x.Velocity, y.Velocity);
    public bool Dragging => x.Dragging || y.Dragging;
    public Vector2 ViewSize => new(x.ViewLength, y.ViewLength);
    public Vector2 ContentSize => new(x.ContentLength, y.ContentLength);

    /// <summary>Stops any coasting or spring movement.</summary>
    public void StopMovement() => x.Velocity = y.Velocity = 0;

    public virtual void OnBeginDrag(PointerEvent e)
    {
        dragStart = e.PressPosition;
        if (Horizontal) x.BeginDrag();
        if (Vertical) y.BeginDrag();
    }

    public virtual void OnDrag(PointerEvent e)
    {
        float scale = CanvasScale;
        var travel = -(e.Position - dragStart) / scale;
        x.DragTo(travel.X);
        y.DragTo(travel.Y);
        Apply();
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        x.EndDrag();
        y.EndDrag();
    }

    public virtual void OnScroll(PointerEvent e)
    {
        float amount = -e.Scroll.Y * WheelSensitivity;
        if (Vertical) y.Nudge(amount);
        else if (Horizontal) x.Nudge(amount);
        Apply();
    }

    protected override void OnFrame()
    {
        float dt = Engine.Time.UnscaledDeltaTime;
        if (Horizontal) x.Step(dt);
        if (Vertical) y.Step(dt);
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
        x.ViewLength = view.X;
        y.ViewLength = view.Y;
        x.ContentLength = content.X;
        y.ContentLength = content.Y;
    }

    protected void Apply()
    {
        if (Content == null) return;
        // Only a scrolling axis is held by the corner; the other keeps its own anchors (a list may stretch across).
        var size = Content.Size;
        var (min, max, pivot, at) = (Content.AnchorMin, Content.AnchorMax, Content.Pivot, Content.AnchoredPosition);
        if (Horizontal) (min.X, max.X, pivot.X, at.X) = (0, 0, 0, -x.Position);
        if (Vertical) (min.Y, max.Y, pivot.Y, at.Y) = (1, 1, 1, y.Position);
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (min, max, pivot);
        Content.SetSize(size);
        Content.AnchoredPosition = at;
        var now = NormalizedPosition;
        if (now != lastReported)
        {
            lastReported = now;
            ValueChanged?.Invoke(now);
        }
    }
}
