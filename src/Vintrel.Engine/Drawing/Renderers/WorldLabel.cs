using System.Globalization;
using System.Numerics;
using System.Text;

namespace Vintrel.Engine.Drawing;

/// <summary>
/// Text shown at its object's position (plus <see cref="Offset"/>), facing the screen. A number that
/// changes at every showing is shown with <see cref="ShowFormat{T0}"/>: written into characters the label
/// keeps, it makes no string.
/// </summary>
public sealed class WorldLabel : Component, IDrawSubmitter, IColorTarget
{
    [Cloned] private string text = "";
    [Cloned] private char[] shown = [];
    [Cloned] private int shownLength;
    [Cloned] private bool showsCharacters;
    private string? shownText;

    /// <summary>The text; after <see cref="ShowFormat{T0}"/> the kept characters as a string (made when read).</summary>
    public string Text
    {
        get => showsCharacters ? shownText ??= new string(shown, 0, shownLength) : text;
        set
        {
            text = value;
            showsCharacters = false;
        }
    }

    public Vector3 Offset { get; set; }
    public float FontSize { get; set; } = 24f;
    public Color Color { get; set; } = Color.White;
    public TextStyle Style { get; set; }

    /// <summary>Shows a format's text with the invariant culture in the kept characters.</summary>
    public void ShowFormat<T0>(CompositeFormat format, T0 arg0)
    {
        int length;
        while (!MemoryExtensions.TryWrite(shown, CultureInfo.InvariantCulture, format, out length, arg0))
            shown = new char[Math.Max(16, shown.Length * 2)];
        shownLength = length;
        shownText = null;
        showsCharacters = true;
    }

    public void Submit(DrawList list)
    {
        var position = Transform.Position + Offset;
        if (showsCharacters)
        {
            if (shownLength > 0) list.World.AddLabel(position, shown.AsSpan(0, shownLength), FontSize, Color, Style);
        }
        else if (text.Length > 0)
            list.World.Labels.Add(new WorldLabelDraw(position, text, FontSize, Color, Style));
    }
}
