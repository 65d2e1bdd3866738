using System.Numerics;
using Vintrel.Engine.Drawing;

namespace Vintrel.Engine.UI;

/// <summary>
/// What graphics draw with: screen-space commands in one rising draw order, tinted by the opacity
/// of the groups above, clipped to the masks above, sizes scaled by the canvas scale.
/// </summary>
public sealed class UiPainter
{
    readonly DrawList list;
    readonly int order;
    Rect? clip;
    bool clipping;

    internal UiPainter(DrawList list, int order)
    {
        this.list = list;
        this.order = order;
    }

    /// <summary>Canvas units to pixels.</summary>
    public float Scale { get; private set; } = 1;
    /// <summary>Opacity of the groups above the graphic being drawn.</summary>
    public float Alpha { get; private set; } = 1;

    /// <summary>Starts a frame's drawing afresh (no clip, full opacity, unit scale).</summary>
    internal void Reset()
    {
        clip = null;
        clipping = false;
        Scale = 1;
        Alpha = 1;
    }

    internal void Begin(in UiItem item, float scale)
    {
        Scale = scale;
        Alpha = item.Alpha;
        if (item.Clip == this.clip) return;
        End();
        this.clip = item.Clip;
        if (this.clip is { } clip)
        {
            list.Add(DrawCommand.PushScissor(clip, order));
            clipping = true;
        }
    }

    internal void End()
    {
        if (clipping) list.Add(DrawCommand.PopScissor(order));
        clipping = false;
        clip = null;
    }

    Color Tint(Color c) => c.WithAlpha(c.A * Alpha);

    public void Fill(Rect rect, Color color) => list.Add(DrawCommand.Rectangle(rect, Tint(color), order));

    public void Sprite(string sprite, Rect rect, Color tint, Rect uv = default, float rotation = 0) =>
        list.Add(DrawCommand.Sprite(sprite, rect, Tint(tint), order, uv, rotation));

    public void Sliced(string sprite, Rect rect, Insets border, Color tint, float borderScale) =>
        list.Add(DrawCommand.NineSlice(sprite, rect, border, Tint(tint), order, borderScale));

    public void Filled(string sprite, Rect rect, FillMethod method, float amount, Color tint, bool reverse) =>
        list.Add(DrawCommand.Filled(sprite, rect, method, amount, Tint(tint), order, reverse));

    public void Text(string text, Vector2 topLeft, float fontSize, Color color, TextStyle style) =>
        list.Add(DrawCommand.Text(text, topLeft, fontSize, Tint(color), style, order));

    /// <summary>Text from characters (copied into the draw list), for text that changes every frame.</summary>
    public void Text(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color, TextStyle style) =>
        list.AddText(text, topLeft, fontSize, Tint(color), style, order);

    public void Line(ReadOnlySpan<Vector2> points, float width, Color color) =>
        list.AddLineStrip(points, width, Tint(color), order);

    /// <summary>Clips what follows to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect) => list.Add(DrawCommand.PushScissor(rect, order));

    public void PopClip() => list.Add(DrawCommand.PopScissor(order));
}
