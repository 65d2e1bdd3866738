using System.Numerics;
using Vintrel.Engine.Drawing;

namespace Vintrel.Engine.UI;

public enum ImageKind
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>Corners kept at their size, edges and middle stretched.</summary>
    Sliced,
    /// <summary>Shown up to <see cref="Image.FillAmount"/> by <see cref="Image.FillMethod"/>.</summary>
    Filled,
}

/// <summary>
/// A sprite by name (any name resolves to a generated picture), or a plain tinted rectangle when
/// the name is empty (a white square then stands in for the sprite when sliced or filled).
/// </summary>
public sealed class Image : Graphic
{
    public string? Sprite { get; set; }
    public ImageKind Kind { get; set; }
    /// <summary>Nine-slice insets in sprite pixels; empty uses a quarter of the smaller side.</summary>
    public Insets SliceBorder { get; set; }
    /// <summary>Scale of the slice corners in canvas units per sprite pixel.</summary>
    public float SliceScale { get; set; } = 1;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public float FillAmount { get; set; } = 1;
    /// <summary>Fill from the right, the top, or anticlockwise.</summary>
    public bool FillReverse { get; set; }
    /// <summary>Keep <see cref="AspectRatio"/> (width over height) inside the rectangle, centred.</summary>
    public bool PreserveAspect { get; set; }
    public float AspectRatio { get; set; } = 1;

    protected internal override void Draw(UiPainter painter, Rect screen)
    {
        var rect = PreserveAspect ? FitAspect(screen, AspectRatio) : screen;
        var color = DrawColor;
        string sprite = string.IsNullOrEmpty(Sprite) ? PlainSprite : Sprite;
        switch (Kind)
        {
            case ImageKind.Sliced:
                var border = SliceBorder.IsEmpty ? Insets.Uniform(MathF.Min(rect.Width, rect.Height) / 4 / (SliceScale * painter.Scale)) : SliceBorder;
                painter.Sliced(sprite, rect, border, color, SliceScale * painter.Scale);
                break;
            case ImageKind.Filled:
                painter.Filled(sprite, rect, FillMethod, FillAmount, color, FillReverse);
                break;
            default:
                if (string.IsNullOrEmpty(Sprite)) painter.Fill(rect, color);
                else painter.Sprite(Sprite, rect, color);
                break;
        }
    }

    /// <summary>The generated white square.</summary>
    public const string PlainSprite = "fx_white";

    /// <summary>The largest rectangle of the aspect ratio centred in <paramref name="r"/>.</summary>
    public static Rect FitAspect(Rect r, float aspect)
    {
        if (aspect <= 0 || r.Height <= 0) return r;
        var size = r.Width / r.Height > aspect ? new Vector2(r.Height * aspect, r.Height) : new Vector2(r.Width, r.Width / aspect);
        return new Rect(r.Center.X - size.X / 2, r.Center.Y - size.Y / 2, size.X, size.Y);
    }
}
