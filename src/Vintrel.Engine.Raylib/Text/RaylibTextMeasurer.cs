using System.Numerics;
using Vintrel.Engine.Text;

namespace Vintrel.Engine.Raylib.Text;

/// <summary>Measures text with the real bundled font (regular style), as the window draws it.</summary>
public sealed class RaylibTextMeasurer(FontSet fonts) : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize) =>
        string.IsNullOrEmpty(text) ? new Vector2(0f, fontSize * FontSet.LineSpacing) : fonts.Measure(text, fontSize, FontStyle.Regular);
}
