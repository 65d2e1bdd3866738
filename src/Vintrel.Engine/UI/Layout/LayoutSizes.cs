namespace Vintrel.Engine.UI;

/// <summary>What a child asks of a layout along one axis.</summary>
public readonly record struct LayoutSizes(float Min, float Preferred, float Flexible)
{
    public static LayoutSizes Fixed(float size) => new(size, size, 0);
}

/// <summary>Space kept free inside a layout container's edges.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

/// <summary>A child's placement along one axis: offset from the container's start edge and length.</summary>
public readonly record struct AxisSlot(float Offset, float Length);
