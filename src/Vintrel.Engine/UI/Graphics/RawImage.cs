namespace Vintrel.Engine.UI;

/// <summary>A texture by name with a chosen part of it (<see cref="UvRect"/>, fractions, top-left origin).</summary>
public sealed class RawImage : Graphic
{
    public string? Texture { get; set; }
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(UiPainter painter, Rect screen)
    {
        if (string.IsNullOrEmpty(Texture)) painter.Fill(screen, DrawColor);
        else painter.Sprite(Texture, screen, DrawColor, UvRect);
    }
}
