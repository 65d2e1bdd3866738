using System.Globalization;
using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>
/// Text shown at its object's position (plus <see cref="Offset"/>), facing the screen. A number that
/// changes at every showing is shown with <see cref="ShowValue{T}"/>: written into characters the label
/// keeps, it makes no string.
/// </summary>
public sealed class WorldLabel : Component, IDrawSubmitter, IColorTarget
{
    [Cloned] private string text = "";
    /// <summary>Made with the label, room for a signed whole number and a sign: a label's first number allocates nothing.</summary>
    [Cloned] private char[] shown = new char[16];
    [Cloned] private int shownLength;
    [Cloned] private bool showsCharacters;
    private string? shownText;
    private int roomInDrawList;

    /// <summary>The text; after <see cref="ShowValue{T}"/> the kept characters as a string (made when read).</summary>
    public string Text
    {
        get => showsCharacters ? shownText ??= new string(shown, 0, shownLength) : text;
        set
        {
            text = value;
            showsCharacters = false;
        }
    }

    /// <summary>Its place in the frame's draw list, with room for its kept characters, is kept from the time it is made (a pool's copies at load).</summary>
    protected override void OnCreate()
    {
        roomInDrawList = shown.Length;
        Engine.DrawList.World.KeepRoomForLabel(roomInDrawList);
    }

    protected override void OnDestroyed() => Engine.DrawList.World.ReleaseRoomForLabel(roomInDrawList);

    public Vector3 Offset { get; set; }
    public float FontSize { get; set; } = 24f;
    public Color Color { get; set; } = Color.White;
    public TextStyle Style { get; set; }

    /// <summary>
    /// Shows <paramref name="prefix"/>, the value as <c>ToString(CultureInfo.InvariantCulture)</c> writes it,
    /// then <paramref name="suffix"/>, in the kept characters.
    /// </summary>
    public void ShowValue<T>(T value, string prefix = "", string suffix = "") where T : ISpanFormattable
    {
        int length;
        while (!TryWrite(value, prefix, suffix, out length)) GrowShown();
        shownLength = length;
        shownText = null;
        showsCharacters = true;
    }

    private bool TryWrite<T>(T value, string prefix, string suffix, out int length) where T : ISpanFormattable
    {
        length = 0;
        var into = shown.AsSpan();
        if (!prefix.AsSpan().TryCopyTo(into)) return false;
        // A constrained call: the value is never boxed, however far the method is compiled.
        if (!value.TryFormat(into[prefix.Length..], out int written, default, CultureInfo.InvariantCulture)) return false;
        int end = prefix.Length + written;
        if (!suffix.AsSpan().TryCopyTo(into[end..])) return false;
        length = end + suffix.Length;
        return true;
    }

    private void GrowShown() => shown = new char[Math.Max(16, shown.Length * 2)];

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
