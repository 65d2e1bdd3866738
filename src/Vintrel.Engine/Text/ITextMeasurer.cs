using System.Numerics;

namespace Vintrel.Engine.Text;

/// <summary>Measures text for layout; the window uses the real font, headless runs a fixed advance.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(ReadOnlySpan<char> text, float fontSize);
}

/// <summary>Every character advances by a fixed fraction of the font size; lines are one font size high.</summary>
public sealed class FixedAdvanceTextMeasurer : ITextMeasurer
{
    public FixedAdvanceTextMeasurer(float advancePerSize = 0.5f)
    {
        AdvancePerSize = advancePerSize;
    }

    public float AdvancePerSize { get; }

    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty) return new Vector2(0f, fontSize);
        var lines = 1;
        var longest = 0;
        var run = 0;
        foreach (var ch in text)
        {
            if (ch == '\n')
            {
                lines++;
                run = 0;
                continue;
            }
            run++;
            if (run > longest) longest = run;
        }
        return new Vector2(longest * fontSize * AdvancePerSize, lines * fontSize);
    }
}
