using System.Numerics;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Raylib.Text;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Raylib.UI;

/// <summary>Measures text with the real bundled font in the style it is drawn in (bold and italic included).</summary>
public sealed class StyledTextMeasurer(FontSet fonts) : IStyledTextMeasurer
{
    public Vector2 Measure(string text, float fontSize) => Measure(text, fontSize, TextStyle.Regular);

    public Vector2 Measure(string text, float fontSize, TextStyle style)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0f, fontSize * FontSet.LineSpacing);
        return fonts.Measure(text, fontSize, FontSet.StyleOf(style));
    }
}
