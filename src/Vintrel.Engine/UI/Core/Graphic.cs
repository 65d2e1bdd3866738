namespace Vintrel.Engine.UI;

/// <summary>
/// Something drawn in a user-interface rectangle. With <see cref="CatchesPointer"/> it takes the
/// pointer when it is the topmost graphic under it, and so blocks what is drawn below.
/// </summary>
public abstract class Graphic : Component, IColorTarget, IAlphaTarget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool CatchesPointer { get; set; } = true;

    /// <summary>Tint from a widget's state (hover, press, disabled), multiplied with <see cref="Color"/>.</summary>
    public Color StateTint { get; set; } = Color.White;

    protected Color DrawColor => Color * StateTint;

    /// <summary>Draws into the graphic's screen rectangle (pixels, y down).</summary>
    protected internal abstract void Draw(UiPainter painter, Rect screen);
}
