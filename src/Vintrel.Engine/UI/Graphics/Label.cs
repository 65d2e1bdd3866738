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
    Vector2 Measure(ReadOnlySpan<char> text, float fontSize, TextStyle style);
}

/// <summary>
/// Text in a rectangle: size, colour, bold and italic, alignment, wrapping, overflow, and rich
/// tags (<c>&lt;color=…&gt;</c>, <c>&lt;size=N&gt;</c>, <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>); shadows and
/// outlines on the same object are drawn behind it. Measured through the engine's text measurer.
/// A number or a time that changes every second or every hit is shown with <c>ShowFormat</c>: written into
/// characters the label keeps, it makes no string (plain text broken into lines at line feeds only; a text with
/// rich tags is shown as content, a string per change).
/// </summary>
public sealed class Label : Graphic, ILayoutSource
{
    public Label() => CatchesPointer = false;

    [Cloned] string content = "";
    [Cloned] char[] shown = [];
    [Cloned] int shownLength;
    [Cloned] bool showsCharacters;
    char[] spare = [];
    string? shownText;

    /// <summary>The text; after <c>ShowFormat</c> the kept characters as a string (made when read).</summary>
    public string Content
    {
        get => showsCharacters ? shownText ??= new string(shown, 0, shownLength) : content;
        set
        {
            content = value;
            showsCharacters = false;
        }
    }

    /// <summary>Shows the format's text for the numbers in the kept characters; an unchanged text costs nothing.</summary>
    public void ShowFormat(NumberFormat format, long arg0) => Show(format, 1, arg0, 0, 0);

    /// <inheritdoc cref="ShowFormat(NumberFormat, long)"/>
    public void ShowFormat(NumberFormat format, long arg0, long arg1) => Show(format, 2, arg0, arg1, 0);

    /// <inheritdoc cref="ShowFormat(NumberFormat, long)"/>
    public void ShowFormat(NumberFormat format, long arg0, long arg1, long arg2) => Show(format, 3, arg0, arg1, arg2);

    void Show(NumberFormat format, int given, long arg0, long arg1, long arg2)
    {
        ArgumentNullException.ThrowIfNull(format);
        int length;
        while (!format.TryWrite(spare, out length, given, arg0, arg1, arg2)) GrowSpare();
        ShowSpare(length);
    }

    /// <summary>The shown characters become the next spare, so they are given the same room: a label grows once, not at its next show too.</summary>
    void GrowSpare()
    {
        int size = Math.Max(32, spare.Length * 2);
        spare = new char[size];
        if (shown.Length >= size) return;
        var kept = new char[size];
        Shown.CopyTo(kept);
        shown = kept;
    }

    void ShowSpare(int length)
    {
        var written = spare.AsSpan(0, length);
        if (RichText && written.Contains('<'))
        {
            // Tags need the rich-text parser, which reads strings: such a text is shown as content.
            if (showsCharacters || !written.SequenceEqual(content)) Content = written.ToString();
            return;
        }
        if (showsCharacters && written.SequenceEqual(shown.AsSpan(0, shownLength))) return;
        (shown, spare) = (spare, shown);
        shownLength = length;
        shownText = null;
        showsCharacters = true;
    }

    ReadOnlySpan<char> Shown => shown.AsSpan(0, shownLength);

    public float FontSize { get; set; } = 28;
    public bool Bold { get; set; }
    public bool Italic { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;
    public bool Wrap { get; set; } = true;
    public TextOverflow Overflow { get; set; }
    public bool RichText { get; set; } = true;

    /// <summary>
    /// How many letters (characters other than blanks) of the content are drawn, from its start; negative:
    /// all. The lines are laid out for the whole content, so revealing more letters lays nothing out again
    /// and no word moves. Kept characters (<c>ShowFormat</c>) are always drawn whole.
    /// </summary>
    public int VisibleLetters { get; set; } = -1;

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
        var key = new TextLayoutKey(content, style, RichText, Wrap, scale, width, Engine.TextMeasurer);
        if (remembered.Matches(key)) return remembered.Lines;
        var cache = TextLayoutCache.Of(Engine);
        if (!cache.TryGet(key, out var lines))
        {
            var source = Runs(new RunsKey(content, style, RichText));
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

    float MeasureWidth(string text, TextRunStyle style) => MeasureWidth(text.AsSpan(), style);

    float MeasureWidth(ReadOnlySpan<char> text, TextRunStyle style)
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
        if (showsCharacters)
            return new LayoutSizes(0, axis == 0 ? ShownWidth(ShownStyle(1)) : ShownLineCount() * FontSize * TextLayout.LineSpacing, 0);
        float width = RectTransform?.Size.X ?? 0;
        var lines = axis == 0 ? LayOut(naturalLines, 1, float.MaxValue) : LayOut(wrappedLines, 1, width);
        float value = 0;
        for (int i = 0; i < lines.Count; i++)
            value = axis == 0 ? Math.Max(value, lines[i].Width) : value + lines[i].Height;
        return new LayoutSizes(0, value, 0);
    }

    protected internal override void Draw(UiPainter painter, Rect screen)
    {
        if ((showsCharacters ? shownLength : content.Length) == 0) return;
        // Transform scale (a panel popping open) shrinks the letters with the rectangle. A sliding label's
        // screen width wobbles in its last bits: laid out for rounded values it keeps its lines as it moves.
        float scale = Rounded(RectTransform is { } rect && rect.Rect.Width > 0 ? screen.Width / rect.Rect.Width : painter.Scale, 1024f);
        // Under a transform scale the lines of the canvas scale are drawn grown, so a label scaling in or out
        // lays out nothing new and keeps its words on their lines.
        float own = Rounded(painter.Scale, 1024f);
        float grow = scale == own ? 1 : scale / own;
        float width = grow == 1 ? screen.Width : RectTransform!.Rect.Width * painter.Scale;
        // Kept characters have no laid-out lines: one line per line feed, each one font line high.
        var lines = showsCharacters ? null : LayOut(grow == 1 ? scale : own, Rounded(width, 8f));
        float lineHeight = FontSize * scale * TextLayout.LineSpacing;
        int all = lines?.Count ?? ShownLineCount();
        int count = all;
        if (Overflow == TextOverflow.Truncate)
        {
            count = 0;
            while (count < all && Bottom(lines, count, lineHeight, grow) <= screen.Height + 0.5f) count++;
            painter.PushClip(screen);
        }
        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float total = count == 0 ? 0 : Bottom(lines, count - 1, lineHeight, grow);
        var place = new Placement(screen, screen.Y + (screen.Height - total) * row / 2f, column, count, scale, grow);

        var components = SceneObject.Components;
        Span<Vector2> offsets = stackalloc Vector2[TextEffect.MaxOffsets];
        for (int c = 0; c < components.Count; c++)
        {
            if (components[c] is not TextEffect { IsActiveAndEnabled: true } effect) continue;
            int n = effect.Offsets(offsets);
            for (int i = 0; i < n; i++)
                DrawText(painter, lines, place, offsets[i] * scale, effect.Color.WithAlpha(effect.Color.A * DrawColor.A));
        }
        DrawText(painter, lines, place, Vector2.Zero, null);
        if (Overflow == TextOverflow.Truncate) painter.PopClip();
    }

    static float Rounded(float value, float steps) => MathF.Round(value * steps) / steps;

    static float Bottom(IReadOnlyList<TextLine>? lines, int index, float lineHeight, float grow) =>
        lines == null ? (index + 1) * lineHeight : (lines[index].Top + lines[index].Height) * grow;

    /// <summary>
    /// Where a draw's lines go: the screen rectangle, the first line's top, the column, how many lines, the scale,
    /// and what the laid-out lines are grown by.
    /// </summary>
    readonly record struct Placement(Rect Screen, float Top, int Column, int Count, float Scale, float Grow);

    void DrawText(UiPainter painter, IReadOnlyList<TextLine>? lines, in Placement place, Vector2 offset, Color? only)
    {
        if (lines == null) DrawShown(painter, place, offset, only ?? DrawColor);
        else DrawLines(painter, lines, place, offset, only);
    }

    void DrawLines(UiPainter painter, IReadOnlyList<TextLine> lines, in Placement place, Vector2 offset, Color? only)
    {
        float alpha = DrawColor.A;
        int letters = VisibleLetters;
        float grow = place.Grow;
        for (int l = 0; l < place.Count; l++)
        {
            var line = lines[l];
            float left = place.Screen.X + (place.Screen.Width - GrownWidth(line, grow)) * place.Column / 2f;
            float x = 0;
            for (int r = 0; r < line.Runs.Count; r++)
            {
                if (letters == 0) return;
                var run = line.Runs[r];
                float size = run.Style.Size * grow;
                // Runs sit on a shared bottom line, so a larger run rises above a smaller one.
                float y = place.Top + (line.Top + line.Height) * grow - size * TextLayout.LineSpacing;
                var color = only ?? (run.Style.Color == DrawColor ? DrawColor : run.Style.Color.WithAlpha(run.Style.Color.A * alpha));
                var at = new Vector2(left + (grow == 1 ? run.X : x), y) + offset;
                if (grow != 1) x += GrownWidth(run, grow);
                int shown = letters < 0 ? run.Text.Length : CutAfterLetters(run.Text, ref letters);
                if (shown == run.Text.Length) painter.Text(run.Text, at, size, color, StyleOf(run.Style));
                else painter.Text(run.Text.AsSpan(0, shown), at, size, color, StyleOf(run.Style));
            }
        }
    }

    // A font's widths do not follow its size exactly, so grown runs are measured at the size they are drawn at.
    float GrownWidth(TextLine line, float grow)
    {
        if (grow == 1) return line.Width;
        float width = 0;
        for (int r = 0; r < line.Runs.Count; r++) width += GrownWidth(line.Runs[r], grow);
        return width;
    }

    float GrownWidth(in PlacedRun run, float grow) => MeasureWidth(run.Text.AsSpan(), run.Style with { Size = run.Style.Size * grow });

    /// <summary>How much of the text holds the first <paramref name="letters"/> letters, which it takes off the count.</summary>
    static int CutAfterLetters(string text, ref int letters)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsWhiteSpace(text[i])) continue;
            if (--letters == 0) return i + 1;
        }
        return text.Length;
    }

    void DrawShown(UiPainter painter, in Placement place, Vector2 offset, Color color)
    {
        var style = ShownStyle(place.Scale);
        float lineHeight = style.Size * TextLayout.LineSpacing;
        var rest = Shown;
        for (int l = 0; l < place.Count; l++)
        {
            var line = NextLine(ref rest);
            if (line.IsEmpty) continue;
            float left = place.Screen.X + (place.Screen.Width - MeasureWidth(line, style)) * place.Column / 2f;
            painter.Text(line, new Vector2(left, place.Top + l * lineHeight) + offset, style.Size, color, StyleOf(style));
        }
    }

    TextRunStyle ShownStyle(float scale) => new(DrawColor, FontSize * scale, Bold, Italic);

    /// <summary>The widest line of the kept characters.</summary>
    float ShownWidth(TextRunStyle style)
    {
        float widest = 0;
        for (var rest = Shown; !rest.IsEmpty;) widest = Math.Max(widest, MeasureWidth(NextLine(ref rest), style));
        return widest;
    }

    int ShownLineCount() => Shown.Count('\n') + 1;

    /// <summary>The text up to the next line feed, which it takes off <paramref name="rest"/> with the line.</summary>
    static ReadOnlySpan<char> NextLine(ref ReadOnlySpan<char> rest)
    {
        int end = rest.IndexOf('\n');
        var line = end < 0 ? rest : rest[..end];
        rest = end < 0 ? default : rest[(end + 1)..];
        return line;
    }
}
