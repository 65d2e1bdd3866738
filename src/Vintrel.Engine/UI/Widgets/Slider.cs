/*
 * Keeps a number within a range and turns pointer positions into it. A press or drag is converted
 * to a fraction along the slider, passed to NormalizedValue and from there to Value, which clamps,
 * redraws and notifies. UpdateVisuals works the other way, turning the value back into a fraction
 * and expressing it through the anchors of the fill and handle, so both follow their parents'
 * size.
 */
using System.Numerics;

namespace Vintrel.Engine.UI;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by pressing or dragging
/// along the slider; the fill rectangle grows to the value and the handle sits at it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public SliderDirection Direction { get; set; }
    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set
        {
            float clamped = Clamp(value);
            // An unchanged result stops here, so dragging within one whole-number step raises no
            // repeated events.
            if (clamped == this.value) return;
            this.value = clamped;
            UpdateVisuals();
            ValueChanged?.Invoke(this.value);
        }
    }

    public float NormalizedValue
    {
        // An empty or inverted range reads as 0, which also avoids dividing by zero.
        get => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = MinValue + (MaxValue - MinValue) * Math.Clamp(value, 0, 1);
    }

    public void SetWithoutNotify(float value)
    {
        this.value = Clamp(value);
        UpdateVisuals();
    }

    float Clamp(float value)
    {
        // The bounds are put in order first because Math.Clamp throws when the minimum exceeds the
        // maximum.
        value = Math.Clamp(value, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
        // Halves round outwards: 2.5 becomes 3 and -2.5 becomes -3.
        return WholeNumbers ? MathF.Round(value, MidpointRounding.AwayFromZero) : value;
    }

    bool Vertical => Direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) SetFromPointer(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable) SetFromPointer(e.Position);
    }

    void SetFromPointer(Vector2 screenPoint)
    {
        if (RectTransform is not { } rect) return;
        var local = UiSystem.ScreenToLocal(rect, screenPoint);
        var r = rect.Rect;
        // With r.X at -100 and a width of 200, a local X of 50 gives 0.75, or 0.25 once reversed.
        float t = Vertical ? (local.Y - r.Y) / r.Height : (local.X - r.X) / r.Width;
        // Zero divided by zero on a rectangle without length gives NaN, which Math.Clamp would
        // pass through into the value.
        if (float.IsNaN(t)) return;
        t = Math.Clamp(t, 0, 1);
        NormalizedValue = Reversed ? 1 - t : t;
    }

    void UpdateVisuals()
    {
        float n = NormalizedValue;
        int axis = Vertical ? 1 : 0;
        if (FillRect != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            // The fill grows from its starting edge: at 0.3 it spans 0 to 0.3, or 0.7 to 1 when
            // reversed.
            if (Reversed) Set(ref min, axis, 1 - n);
            else Set(ref max, axis, n);
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            float at = Reversed ? 1 - n : n;
            // Equal anchors pin the handle to one point along the slider, while it still stretches
            // across the other axis.
            Set(ref min, axis, at);
            Set(ref max, axis, at);
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }

    static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
