/*
 * Merges per-child settings into layout sizes: Override replaces whichever of the caller's sizes
 * has a setting for that axis, and SizesAlong runs the same merge over zeros.
 */
namespace Vintrel.Engine.UI;

/// <summary>Overrides what a layout reads about one child; negative values leave a size alone.</summary>
public sealed class LayoutElement : Component, ILayoutSource
{
    public bool IgnoreLayout { get; set; }
    /// <summary>
    /// Zero counts as a set value and forces the size to 0, so unset has to be negative.
    /// </summary>
    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;

    public LayoutSizes SizesAlong(int axis) => Override(new LayoutSizes(0, 0, 0), axis);

    internal LayoutSizes Override(LayoutSizes sizes, int axis)
    {
        float min = axis == 0 ? MinWidth : MinHeight;
        float preferred = axis == 0 ? PreferredWidth : PreferredHeight;
        float flexible = axis == 0 ? FlexibleWidth : FlexibleHeight;
        var result = new LayoutSizes(
            min >= 0 ? min : sizes.Min,
            preferred >= 0 ? preferred : sizes.Preferred,
            flexible >= 0 ? flexible : sizes.Flexible);
        // Preferred never ends below Min: MinWidth 50 over sizes (0, 20, 0) gives (50, 50, 0).
        return result with { Preferred = Math.Max(result.Preferred, result.Min) };
    }
}
