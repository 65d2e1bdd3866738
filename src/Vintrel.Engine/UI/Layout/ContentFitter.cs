namespace Vintrel.Engine.UI;

public enum FitMode { Unconstrained, Preferred, Min }

/// <summary>Sizes its own object to what its content prefers, per axis.</summary>
public sealed class ContentFitter : Component
{
    public FitMode Horizontal { get; set; }
    public FitMode Vertical { get; set; }

    internal void Fit()
    {
        if (RectTransform is not { } rect) return;
        // Width first, so a wrapped text's height is measured at its new width.
        if (Horizontal != FitMode.Unconstrained)
            rect.SetSize(rect.Size with { X = Pick(UiLayout.Sizes(rect, 0), Horizontal) });
        if (Vertical != FitMode.Unconstrained)
            rect.SetSize(rect.Size with { Y = Pick(UiLayout.Sizes(rect, 1), Vertical) });
    }

    static float Pick(LayoutSizes sizes, FitMode mode) => mode == FitMode.Min ? sizes.Min : sizes.Preferred;
}
