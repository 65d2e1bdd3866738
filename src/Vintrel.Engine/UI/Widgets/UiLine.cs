using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// A line through points given in the object's own rectangle space (canvas units, y up, measured
/// from its pivot), drawn as one connected strip.
/// </summary>
public sealed class UiLine : Graphic
{
    public UiLine() => CatchesPointer = false;

    public List<Vector2> Points { get; } = new();
    /// <summary>Line width in canvas units.</summary>
    public float Thickness { get; set; } = 6;

    /// <summary>Adds the point under a screen position.</summary>
    public void AddScreenPoint(Vector2 screenPoint)
    {
        if (RectTransform is { } rect) Points.Add(UiSystem.ScreenToLocal(rect, screenPoint));
    }

    protected internal override void Draw(UiPainter painter, Rect screen)
    {
        if (Points.Count < 2 || RectTransform is not { } rect) return;
        var local = rect.Rect;
        Span<Vector2> strip = Points.Count <= 64 ? stackalloc Vector2[Points.Count] : new Vector2[Points.Count];
        for (int i = 0; i < Points.Count; i++)
        {
            var p = Points[i];
            strip[i] = new Vector2(
                screen.X + (p.X - local.X) / local.Width * screen.Width,
                screen.Y + (local.YMax - p.Y) / local.Height * screen.Height);
        }
        painter.Line(strip, Thickness * painter.Scale, DrawColor);
    }
}
