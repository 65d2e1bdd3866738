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
}
