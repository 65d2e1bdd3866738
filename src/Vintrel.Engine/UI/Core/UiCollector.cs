using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// Walks a root canvas's tree in draw order and collects its graphics into slots: one for the
/// root and one for each nested canvas that sorts on its own. Opacity groups multiply alpha and
/// may stop the pointer; masks clip everything under them.
/// </summary>
internal static class UiCollector
{
    public static void Collect(Canvas root, float scale, Vector2 screen, UiSlotList slots)
    {
        root.ScaleFactor = scale;
        var toScreen = new ScreenMapping(root.Transform.WorldToLocal, scale, screen.Y);
        Walk(root.Transform, slots.Add(root), root, 1, null, true, toScreen, slots);
    }

    static void Walk(Transform t, UiSlot slot, Canvas root, float alpha, Rect? clip, bool catches,
        in ScreenMapping map, UiSlotList slots)
    {
        var obj = t.SceneObject;
        if (!obj.ActiveInHierarchy) return;
        if (obj.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas && canvas != slot.Canvas)
        {
            canvas.ScaleFactor = root.ScaleFactor;
            if (canvas.OverrideSorting) slot = slots.Add(canvas);
        }

        if (obj.GetComponent<OpacityGroup>() is { IsActiveAndEnabled: true } group)
        {
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
            catches &= group.BlocksPointer;
        }

        Rect? own = null;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsActiveAndEnabled: true } graphic || t is not RectTransform rt) continue;
            own ??= map.ScreenRect(rt);
            slot.Items.Add(new UiItem(graphic, own.Value, clip, alpha, catches));
        }
        if (obj.GetComponent<Mask>() is { IsActiveAndEnabled: true } && t is RectTransform maskRect)
            clip = Intersect(clip, own ?? map.ScreenRect(maskRect));

        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), slot, root, alpha, clip, catches, map, slots);
    }

    static Rect Intersect(Rect? a, Rect b)
    {
        if (a is not { } r) return b;
        var min = Vector2.Max(r.Min, b.Min);
        var max = Vector2.Max(min, Vector2.Min(r.Max, b.Max));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>From world space through the root canvas (y up, canvas units) to screen pixels (y down).</summary>
    internal readonly struct ScreenMapping(Matrix4x4 worldToCanvas, float scale, float screenHeight)
    {
        public Rect ScreenRect(RectTransform rt)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            rt.GetWorldCorners(corners);
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var corner in corners)
            {
                var p = ToScreen(corner);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            return Rect.FromMinMax(min, max);
        }

        public Vector2 ToScreen(Vector3 world)
        {
            var local = Vector3.Transform(world, worldToCanvas);
            return new Vector2(local.X * scale, screenHeight - local.Y * scale);
        }
    }
}
