using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Screens.Cells;

/// <summary>Places a cell's children in its layers (UI units, y up, anchor (0,0) the bottom-left corner).</summary>
internal static class CellLayout
{
    /// <summary>Stretched over the parent with each edge moved inwards by its inset (a negative inset reaches outside).</summary>
    public static void SetAndStretchToParentSize(RectTransform rect, float left, float top, float right, float bottom)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(-(left + right), -(top + bottom));
        rect.AnchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
    }

    public static void SetAnchorToParentSizeWithPivot(RectTransform rect, Vector2 anchorMin, Vector2 anchorMax, Vector2 size, Vector2 position, Vector2 pivot)
    {
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
    }

    public static void SetAnchorToParentSize(RectTransform rect, Vector2 anchorMin, Vector2 anchorMax, Vector2 size, Vector2 position) =>
        SetAnchorToParentSizeWithPivot(rect, anchorMin, anchorMax, size, position, new Vector2(0.5f, 0.5f));
}
