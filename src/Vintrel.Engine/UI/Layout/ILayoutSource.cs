namespace Vintrel.Engine.UI;

/// <summary>A component that knows how large its object wants to be (axis 0 width, 1 height).</summary>
public interface ILayoutSource
{
    LayoutSizes SizesAlong(int axis);
}

/// <summary>A component that arranges its object's children at the layout step, before they are visited.</summary>
public interface ILayoutController
{
    void ArrangeChildren();
}

/// <summary>A component told after its object's subtree has been laid out (to read sizes that just settled).</summary>
public interface ILayoutFinisher
{
    void AfterLayout();
}
