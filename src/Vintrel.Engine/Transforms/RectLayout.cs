using System.Numerics;

namespace Vintrel.Engine;

/// <summary>
/// Pure layout math of rectangle transforms. Coordinates grow right and up; anchor (0,0) is the
/// parent's bottom-left corner. The parent rectangle is given relative to the parent's pivot.
/// </summary>
public static class RectLayout
{
    public static Vector2 Size(Rect parentRect, Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta) =>
        (anchorMax - anchorMin) * parentRect.Size + sizeDelta;

    /// <summary>Where the pivot sits in the parent's space.</summary>
    public static Vector2 PivotPosition(Rect parentRect, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition)
    {
        var min = parentRect.PointAt(anchorMin);
        var max = parentRect.PointAt(anchorMax);
        return Vector2.Lerp(min, max, pivot) + anchoredPosition;
    }

    /// <summary>The own rectangle relative to the own pivot.</summary>
    public static Rect LocalRect(Vector2 size, Vector2 pivot) => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The size delta that gives <paramref name="size"/> under the current anchors.</summary>
    public static Vector2 SizeDeltaFor(Rect parentRect, Vector2 anchorMin, Vector2 anchorMax, Vector2 size) =>
        size - (anchorMax - anchorMin) * parentRect.Size;
}
