using System.Numerics;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Raylib.Text;

/// <summary>Measures text with the window's own font set, in the style it is drawn in, as the window draws it.</summary>
public sealed class RaylibTextMeasurer(FontSet fonts) : IStyledTextMeasurer
{
    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize) => Measure(text, fontSize, TextStyle.Regular);

    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize, TextStyle style)
    {
        if (text.IsEmpty) return new Vector2(0f, fontSize * FontSet.LineSpacing);
        return fonts.Measure(text, fontSize, FontSet.StyleOf(style));
    }
}
