using System.Numerics;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Text;

namespace Vintrel.Engine.UI;

public enum TextAlignment
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>What happens to text that does not fit.</summary>
public enum TextOverflow
{
    /// <summary>It is drawn past the rectangle.</summary>
    Overflow,
    /// <summary>Whole lines past the bottom are dropped, and letters past the sides are clipped.</summary>
    Truncate,
}

/// <summary>A measurer that also knows bold and italic widths.</summary>
public interface IStyledTextMeasurer : ITextMeasurer
{
    Vector2 Measure(string text, float fontSize, TextStyle style);
}

/// <summary>
/// Text in a rectangle: size, colour, bold and italic, alignment, wrapping, overflow, and rich
/// tags (<c>&lt;color=…&gt;</c>, <c>&lt;size=N&gt;</c>, <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>); shadows and
/// outlines on the same object are drawn behind it. Measured through the engine's text measurer.
/// </summary>
public sealed class Label : Graphic, ILayoutSource
{
    public Label() => CatchesPointer = false;

    public string Content { get; set; } = "";
    public float FontSize { get; set; } = 28;
    public bool Bold { get; set; }
    public bool Italic { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;
    public bool Wrap { get; set; } = true;
    public TextOverflow Overflow { get; set; }
    public bool RichText { get; set; } = true;

    /// <summary>The lines at a font scale (canvas units × scale) for a given width.</summary>
    public List<TextLine> LayOut(float scale, float width)
    {
        var style = new TextRunStyle(DrawColor, FontSize, Bold, Italic);
        var runs = RichText ? RichTextParser.Parse(Content, style) : [new TextRun(Content, style)];
        for (int i = 0; i < runs.Count; i++)
            runs[i] = runs[i] with { Style = runs[i].Style with { Size = runs[i].Style.Size * scale } };
        return TextLayout.Lines(runs, width, Wrap, MeasureWidth);
    }

    float MeasureWidth(string text, TextRunStyle style)
    {
        var measurer = Engine.TextMeasurer;
        return measurer is IStyledTextMeasurer styled
            ? styled.Measure(text, style.Size, StyleOf(style)).X
            : measurer.Measure(text, style.Size).X;
    }

    static TextStyle StyleOf(TextRunStyle style) =>
        (style.Bold ? TextStyle.Bold : TextStyle.Regular) | (style.Italic ? TextStyle.Italic : TextStyle.Regular);

    public LayoutSizes SizesAlong(int axis)
    {
        float width = RectTransform?.Size.X ?? 0;
        var lines = axis == 0 ? LayOut(1, float.MaxValue) : LayOut(1, width);
        float value = axis == 0 ? lines.Max(l => l.Width) : lines.Sum(l => l.Height);
        return new LayoutSizes(0, value, 0);
    }

    protected internal override void Draw(UiPainter painter, Rect screen)
    {
        if (Content.Length == 0) return;
        // Transform scale (a panel popping open) shrinks the letters with the rectangle.
        float scale = RectTransform is { } rect && rect.Rect.Width > 0 ? screen.Width / rect.Rect.Width : painter.Scale;
        var lines = LayOut(scale, screen.Width);
        if (Overflow == TextOverflow.Truncate)
        {
            int keep = 0;
            while (keep < lines.Count && lines[keep].Top + lines[keep].Height <= screen.Height + 0.5f) keep++;
            lines.RemoveRange(keep, lines.Count - keep);
            painter.PushClip(screen);
        }
        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float total = lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height;
        float top = screen.Y + (screen.Height - total) * row / 2f;

        foreach (var component in SceneObject.Components)
            if (component is TextEffect { IsActiveAndEnabled: true } effect)
                foreach (var offset in effect.Offsets())
                    DrawLines(painter, lines, screen, top, column, offset * scale, effect.Color.WithAlpha(effect.Color.A * DrawColor.A));
        DrawLines(painter, lines, screen, top, column, Vector2.Zero, null);
        if (Overflow == TextOverflow.Truncate) painter.PopClip();
    }

    void DrawLines(UiPainter painter, List<TextLine> lines, Rect screen, float top, int column, Vector2 offset, Color? only)
    {
        float alpha = DrawColor.A;
        foreach (var line in lines)
        {
            float left = screen.X + (screen.Width - line.Width) * column / 2f;
            foreach (var run in line.Runs)
            {
                // Runs sit on a shared bottom line, so a larger run rises above a smaller one.
                float y = top + line.Top + line.Height - run.Style.Size * TextLayout.LineSpacing;
                var color = only ?? (run.Style.Color == DrawColor ? DrawColor : run.Style.Color.WithAlpha(run.Style.Color.A * alpha));
                painter.Text(run.Text, new Vector2(left + run.X, y) + offset, run.Style.Size, color, StyleOf(run.Style));
            }
        }
    }
}
