using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>Places children in equal cells, row by row (or column by column), from the top-left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;
    public GridFillAxis Fill { get; set; }

    Vector2[] corners = [];

    public override void ArrangeChildren()
    {
        var children = LaidOutChildren();
        if (corners.Length < children.Count) corners = new Vector2[Math.Max(children.Count, corners.Length * 2)];
        GridLayoutMath.Place(children.Count, Self.Size, Padding, CellSize, Spacing, Constraint,
            ConstraintCount, Fill, ChildAlignment, corners);
        for (int i = 0; i < children.Count; i++)
            UiLayout.Place(children[i], corners[i].X, corners[i].Y, CellSize.X, CellSize.Y);
    }

    public override LayoutSizes SizesAlong(int axis)
    {
        var self = Self;
        int count = LaidOutChildren().Count;
        var preferred = GridLayoutMath.PreferredSize(count, self.Size, Padding, CellSize, Spacing, Constraint, ConstraintCount, Fill);
        // A flexible grid fills the width it has (or the height, filling down) and grows the other way.
        bool fillsThisAxis = Constraint == GridConstraint.Flexible && axis == (Fill == GridFillAxis.Horizontal ? 0 : 1);
        float value = fillsThisAxis ? (axis == 0 ? self.Size.X : self.Size.Y) : (axis == 0 ? preferred.X : preferred.Y);
        return new LayoutSizes(value, value, 0);
    }
}
