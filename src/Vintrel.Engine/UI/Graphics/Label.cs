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

    // Rich text is parsed once per content and style; lines are laid out once per content, style, scale and
    // width, one remembered layout for drawing and one for each measuring axis, so a still label costs nothing;
    // lines another label of the engine already made for the same key are taken from the engine's cache.
    readonly List<TextRun> runs = new();
    readonly List<TextRun> scaledRuns = new();
    RunsKey parsedFor;
    bool parsed;
    readonly RememberedLines drawnLines = new(), naturalLines = new(), wrappedLines = new();
    Func<string, TextRunStyle, float>? measure;

    /// <summary>The lines at a font scale (canvas units × scale) for a given width.</summary>
    public IReadOnlyList<TextLine> LayOut(float scale, float width) => LayOut(drawnLines, scale, width);

    IReadOnlyList<TextLine> LayOut(RememberedLines remembered, float scale, float width)
    {
        var style = new TextRunStyle(DrawColor, FontSize, Bold, Italic);
        var key = new TextLayoutKey(Content, style, RichText, Wrap, scale, width, Engine.TextMeasurer);
        if (remembered.Matches(key)) return remembered.Lines;
        var cache = TextLayoutCache.Of(Engine);
        if (!cache.TryGet(key, out var lines))
        {
            var source = Runs(new RunsKey(Content, style, RichText));
            scaledRuns.Clear();
            foreach (var run in source)
                scaledRuns.Add(run with { Style = run.Style with { Size = run.Style.Size * scale } });
            lines = TextLayout.Lines(scaledRuns, width, Wrap, measure ??= MeasureWidth);
            scaledRuns.Clear();
            cache.Add(key, lines);
        }
        remembered.Remember(key, lines);
        return lines;
    }

    List<TextRun> Runs(in RunsKey key)
    {
        if (parsed && parsedFor == key) return runs;
        runs.Clear();
        if (key.RichText) runs.AddRange(RichTextParser.Parse(key.Content, key.Style));
        else runs.Add(new TextRun(key.Content, key.Style));
        parsedFor = key;
        parsed = true;
        return runs;
    }

    readonly record struct RunsKey(string Content, TextRunStyle Style, bool RichText);


    /// <summary>One layout and what it was made for.</summary>
    sealed class RememberedLines
    {
        TextLayoutKey key;
        bool valid;

        public IReadOnlyList<TextLine> Lines { get; private set; } = [];

        public bool Matches(in TextLayoutKey wanted) => valid && key == wanted;

        public void Remember(in TextLayoutKey made, IReadOnlyList<TextLine> lines)
        {
            key = made;
            Lines = lines;
            valid = true;
        }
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
        var lines = axis == 0 ? LayOut(naturalLines, 1, float.MaxValue) : LayOut(wrappedLines, 1, width);
        float value = 0;
        for (int i = 0; i < lines.Count; i++)
            value = axis == 0 ? Math.Max(value, lines[i].Width) : value + lines[i].Height;
        return new LayoutSizes(0, value, 0);
    }

    protected internal override void Draw(UiPainter painter, Rect screen)
    {
        if (Content.Length == 0) return;
        // Transform scale (a panel popping open) shrinks the letters with the rectangle.
        float scale = RectTransform is { } rect && rect.Rect.Width > 0 ? screen.Width / rect.Rect.Width : painter.Scale;
        var lines = LayOut(scale, screen.Width);
        int count = lines.Count;
        if (Overflow == TextOverflow.Truncate)
        {
            count = 0;
            while (count < lines.Count && lines[count].Top + lines[count].Height <= screen.Height + 0.5f) count++;
            painter.PushClip(screen);
        }
        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float total = count == 0 ? 0 : lines[count - 1].Top + lines[count - 1].Height;
        float top = screen.Y + (screen.Height - total) * row / 2f;

        var components = SceneObject.Components;
        Span<Vector2> offsets = stackalloc Vector2[TextEffect.MaxOffsets];
        for (int c = 0; c < components.Count; c++)
        {
            if (components[c] is not TextEffect { IsActiveAndEnabled: true } effect) continue;
            int n = effect.Offsets(offsets);
            for (int i = 0; i < n; i++)
                DrawLines(painter, lines, count, screen, top, column, offsets[i] * scale, effect.Color.WithAlpha(effect.Color.A * DrawColor.A));
        }
        DrawLines(painter, lines, count, screen, top, column, Vector2.Zero, null);
        if (Overflow == TextOverflow.Truncate) painter.PopClip();
    }

    void DrawLines(UiPainter painter, IReadOnlyList<TextLine> lines, int count, Rect screen, float top, int column, Vector2 offset, Color? only)
    {
        float alpha = DrawColor.A;
        for (int l = 0; l < count; l++)
        {
            var line = lines[l];
            float left = screen.X + (screen.Width - line.Width) * column / 2f;
            for (int r = 0; r < line.Runs.Count; r++)
            {
                var run = line.Runs[r];
                // Runs sit on a shared bottom line, so a larger run rises above a smaller one.
                float y = top + line.Top + line.Height - run.Style.Size * TextLayout.LineSpacing;
                var color = only ?? (run.Style.Color == DrawColor ? DrawColor : run.Style.Color.WithAlpha(run.Style.Color.A * alpha));
                painter.Text(run.Text, new Vector2(left + run.X, y) + offset, run.Style.Size, color, StyleOf(run.Style));
            }
        }
    }
}
