namespace Vintrel.Engine.UI;

/// <summary>A run placed on a line: <see cref="X"/> from the line's left edge.</summary>
public readonly record struct PlacedRun(string Text, TextRunStyle Style, float X, float Width);

/// <summary>One laid-out line: its runs, width, height and top offset from the first line.</summary>
public sealed record TextLine(IReadOnlyList<PlacedRun> Runs, float Width, float Height, float Top);

/// <summary>
/// Breaks styled runs into lines: at line feeds always, and, when wrapping, before the word that
/// would pass the width (a word longer than a whole line is split between letters).
/// </summary>
public static class TextLayout
{
    /// <summary>Line height as a share of the font size.</summary>
    public const float LineSpacing = 1.25f;

    public static List<TextLine> Lines(IReadOnlyList<TextRun> runs, float maxWidth, bool wrap,
        Func<string, TextRunStyle, float> measure)
    {
        var builder = new LineBuilder(measure);
        foreach (var run in runs)
        {
            foreach (var piece in Pieces(run.Text))
            {
                if (piece == "\n")
                {
                    builder.Break(run.Style.Size, wrapped: false);
                    continue;
                }
                float width = measure(piece, run.Style);
                bool isSpace = piece[0] == ' ';
                if (wrap && !isSpace && builder.Width > 0 && builder.Width + width > maxWidth)
                    builder.Break(run.Style.Size, wrapped: true);
                if (wrap && !isSpace && width > maxWidth)
                    builder.AddSplit(piece, run.Style, maxWidth);
                else if (!(isSpace && builder.IsEmpty && builder.Wrapped))
                    builder.Add(piece, run.Style, width);
            }
        }
        builder.Finish(runs.Count > 0 ? runs[^1].Style.Size : 0);
        return builder.Lines;
    }

    /// <summary>Words, runs of spaces and single line feeds, in order.</summary>
    static IEnumerable<string> Pieces(string text)
    {
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            bool end = i == text.Length;
            if (!end && text[i] != '\n' && i > start && (text[i] == ' ') == (text[start] == ' ')) continue;
            if (i > start) yield return text[start..i];
            start = i;
            if (!end && text[i] == '\n')
            {
                yield return "\n";
                start = i + 1;
            }
        }
    }

    sealed class LineBuilder(Func<string, TextRunStyle, float> measure)
    {
        readonly List<PlacedRun> current = new();
        float maxSize;
        float top;
        public readonly List<TextLine> Lines = new();
        public float Width { get; private set; }
        public bool IsEmpty => current.Count == 0;
        /// <summary>Whether the line was started by wrapping (its leading spaces are dropped).</summary>
        public bool Wrapped { get; private set; }

        public void Add(string text, TextRunStyle style, float width)
        {
            if (current.Count > 0 && current[^1].Style == style)
            {
                var last = current[^1];
                current[^1] = last with { Text = last.Text + text, Width = last.Width + width };
            }
            else
                current.Add(new PlacedRun(text, style, Width, width));
            Width += width;
            maxSize = Math.Max(maxSize, style.Size);
        }

        public void AddSplit(string word, TextRunStyle style, float maxWidth)
        {
            int start = 0;
            for (int end = 1; end <= word.Length; end++)
            {
                float width = measure(word[start..end], style);
                if (width > maxWidth && end - start > 1)
                {
                    Add(word[start..(end - 1)], style, measure(word[start..(end - 1)], style));
                    Break(style.Size, wrapped: true);
                    start = end - 1;
                }
            }
            Add(word[start..], style, measure(word[start..], style));
        }

        public void Break(float fallbackSize, bool wrapped)
        {
            Wrapped = wrapped;
            // Spaces that end a wrapped line take no room.
            if (current.Count > 0 && current[^1].Text.EndsWith(' '))
            {
                var last = current[^1];
                string trimmed = last.Text.TrimEnd(' ');
                float width = trimmed.Length == 0 ? 0 : measure(trimmed, last.Style);
                Width -= last.Width - width;
                if (trimmed.Length == 0) current.RemoveAt(current.Count - 1);
                else current[^1] = last with { Text = trimmed, Width = width };
            }
            float height = (maxSize > 0 ? maxSize : fallbackSize) * LineSpacing;
            Lines.Add(new TextLine(current.ToArray(), Width, height, top));
            top += height;
            current.Clear();
            Width = 0;
            maxSize = 0;
        }

        public void Finish(float fallbackSize)
        {
            if (current.Count > 0 || Lines.Count == 0) Break(fallbackSize, wrapped: false);
        }
    }
}
