/*
 * Turns the children's size requests into positions, for the layout pass through ArrangeChildren
 * and for an enclosing layout or fitter through SizesAlong. The main axis is solved for all
 * children together, since they share its room, while the cross axis is solved child by child. The
 * small axis helpers take 0 for x and 1 for y, so the same code serves rows and columns.
 */
namespace Vintrel.Engine.UI;

/// <summary>
/// Places children in a row (or a column when <see cref="Vertical"/>) with spacing. With the
/// control flags it sets their sizes from what they prefer; with the expand flags it shares the
/// leftover room among them.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }
    public bool ControlChildWidth { get; set; }
    public bool ControlChildHeight { get; set; }
    public bool ExpandChildWidth { get; set; }
    public bool ExpandChildHeight { get; set; }

    /// <summary>
    /// Kept between calls and only ever grown, so entries past the current child count may be left
    /// over from an earlier arrangement.
    /// </summary>
    AxisSlot[] slots = [];

    int Main => Vertical ? 1 : 0;

    public override void ArrangeChildren()
    {
        var size = Self.Size;
        var children = LaidOutChildren();
        if (slots.Length < children.Count) slots = new AxisSlot[Math.Max(children.Count, slots.Length * 2)];
        StackLayoutMath.PlaceAlong(SizesOf(children, Main), Start(Main), Available(size, Main), Spacing, Alignment(Main),
            Control(Main), Expand(Main), slots);
        int cross = 1 - Main;
        for (int i = 0; i < children.Count; i++)
        {
            var across = StackLayoutMath.PlaceAcross(UiLayout.Sizes(children[i], cross), Start(cross), Available(size, cross),
                Alignment(cross), Control(cross), Expand(cross));
            // Turns main and cross back into x and y: in a column the cross slot gives x and
            // width, and the stacked slot gives y and height.
            var (x, w) = Vertical ? (across.Offset, across.Length) : (slots[i].Offset, slots[i].Length);
            var (y, h) = Vertical ? (slots[i].Offset, slots[i].Length) : (across.Offset, across.Length);
            UiLayout.Place(children[i], x, y, w, h);
        }
    }

    public override LayoutSizes SizesAlong(int axis)
    {
        var items = SizesOf(LaidOutChildren(), axis);
        float padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        float preferred = axis == Main
            ? StackLayoutMath.PreferredAlong(items, Spacing, padding)
            : StackLayoutMath.PreferredAcross(items, padding);
        // Minimum equals preferred, so a parent layout that controls sizes does not shrink this
        // one below its content when space is short.
        return new LayoutSizes(preferred, preferred, 0);
    }

    float Start(int axis) => axis == 0 ? Padding.Left : Padding.Top;
    float Available(System.Numerics.Vector2 size, int axis) => axis == 0 ? size.X - Padding.Horizontal : size.Y - Padding.Vertical;
    float Alignment(int axis) => axis == 0 ? ChildAlignment.X : ChildAlignment.Y;
    bool Control(int axis) => axis == 0 ? ControlChildWidth : ControlChildHeight;
    bool Expand(int axis) => axis == 0 ? ExpandChildWidth : ExpandChildHeight;
}
