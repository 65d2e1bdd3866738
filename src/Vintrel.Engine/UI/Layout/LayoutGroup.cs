using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// Base of the layouts that place an object's children. <see cref="ChildAlignment"/> places the
/// children's block in the leftover room: x 0 left to 1 right, y 0 top to 1 bottom.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutController, ILayoutSource
{
    public Padding Padding { get; set; }
    public Vector2 ChildAlignment { get; set; }

    public abstract void ArrangeChildren();
    public abstract LayoutSizes SizesAlong(int axis);

    protected RectTransform Self => RectTransform ?? throw new InvalidOperationException($"{GetType().Name} needs a rectangle transform.");

    readonly List<RectTransform> laidOut = new();
    LayoutSizes[] sizes = [];

    /// <summary>The children this layout places now, in a list reused by every call.</summary>
    protected List<RectTransform> LaidOutChildren()
    {
        laidOut.Clear();
        UiLayout.LaidOutChildren(Self, laidOut);
        return laidOut;
    }

    /// <summary>What each of <paramref name="children"/> asks along an axis, in a buffer reused by every call.</summary>
    protected ReadOnlySpan<LayoutSizes> SizesOf(List<RectTransform> children, int axis)
    {
        if (sizes.Length < children.Count) sizes = new LayoutSizes[Math.Max(children.Count, sizes.Length * 2)];
        for (int i = 0; i < children.Count; i++) sizes[i] = UiLayout.Sizes(children[i], axis);
        return sizes.AsSpan(0, children.Count);
    }
}
