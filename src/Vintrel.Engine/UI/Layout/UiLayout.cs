namespace Vintrel.Engine.UI;

/// <summary>
/// The layout pass, top-down from each root canvas: content fitters size their object, layout
/// groups place the children, then the children are visited. Also the queries layouts share.
/// </summary>
public static class UiLayout
{
    public static void Arrange(RectTransform rect)
    {
        var obj = rect.SceneObject;
        if (obj.GetComponent<ContentFitter>() is { IsActiveAndEnabled: true } fitter) fitter.Fit();
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutController { } controller && components[i].IsActiveAndEnabled) controller.ArrangeChildren();
        for (int i = 0; i < rect.ChildCount; i++)
            if (rect.GetChild(i) is RectTransform childRect && childRect.SceneObject.ActiveSelf) Arrange(childRect);
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutFinisher { } finisher && components[i].IsActiveAndEnabled) finisher.AfterLayout();
    }

    /// <summary>What an object asks of a layout along an axis: its own source, else its current size, with any <see cref="LayoutElement"/> applied.</summary>
    public static LayoutSizes Sizes(RectTransform rect, int axis)
    {
        var obj = rect.SceneObject;
        LayoutSizes? sizes = null;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutSource source and not LayoutElement && components[i].IsActiveAndEnabled)
            {
                sizes = source.SizesAlong(axis);
                break;
            }
        var current = axis == 0 ? rect.Size.X : rect.Size.Y;
        var result = sizes ?? new LayoutSizes(0, current, 0);
        return obj.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } element ? element.Override(result, axis) : result;
    }

    /// <summary>Adds the active children a layout places (not those marked to be ignored) to <paramref name="into"/>.</summary>
    public static void LaidOutChildren(RectTransform rect, List<RectTransform> into)
    {
        for (int i = 0; i < rect.ChildCount; i++)
            if (rect.GetChild(i) is RectTransform r && r.SceneObject.ActiveSelf
                && r.SceneObject.GetComponent<LayoutElement>() is not { IsActiveAndEnabled: true, IgnoreLayout: true })
                into.Add(r);
    }

    /// <summary>
    /// Places a child by its top-left corner, measured from the parent's top-left corner with y
    /// growing downwards, at a given size; the child is anchored to that corner.
    /// </summary>
    public static void Place(RectTransform child, float x, float y, float width, float height)
    {
        child.AnchorMin = new(0, 1);
        child.AnchorMax = new(0, 1);
        child.SizeDelta = new(width, height);
        child.AnchoredPosition = new(x + child.Pivot.X * width, -(y + (1 - child.Pivot.Y) * height));
    }
}
