using System.Numerics;
using Vintrel.Engine.Drawing;

namespace Vintrel.Engine.UI;

/// <summary>
/// What graphics draw with: screen-space commands in one rising draw order, tinted by the opacity
/// of the groups above, clipped to the masks above, sizes scaled by the canvas scale.
/// </summary>
public sealed class UiPainter
{
    readonly DrawList m_List;
    readonly int m_Order;
    Rect? m_Clip;
    bool m_Clipping;

    internal UiPainter(DrawList list, int order)
    {
        m_List = list;
        m_Order = order;
    }

    /// <summary>Canvas units to pixels.</summary>
    public float Scale { get; private set; } = 1;
    /// <summary>Opacity of the groups above the graphic being drawn.</summary>
    public float Alpha { get; private set; } = 1;

    /// <summary>Starts a frame's drawing afresh (no clip, full opacity, unit scale).</summary>
    internal void Reset()
    {
        m_Clip = null;
        m_Clipping = false;
        Scale = 1;
        Alpha = 1;
    }

    internal void Begin(in UiItem item, float scale)
    {
        Scale = scale;
        Alpha = item.Alpha;
        if (item.Clip == m_Clip) return;
        End();
        m_Clip = item.Clip;
        if (m_Clip is { } clip)
        {
            m_List.Add(DrawCommand.PushScissor(clip, m_Order));
            m_Clipping = true;
        }
    }

    internal void End()
    {
        if (m_Clipping) m_List.Add(DrawCommand.PopScissor(m_Order));
        m_Clipping = false;
        m_Clip = null;
    }

    Color Tint(Color c) => c.WithAlpha(c.A * Alpha);

    public void Fill(Rect rect, Color color) => m_List.Add(DrawCommand.Rectangle(rect, Tint(color), m_Order));

    public void Sprite(string sprite, Rect rect, Color tint, Rect uv = default, float rotation = 0) =>
        m_List.Add(DrawCommand.Sprite(sprite, rect, Tint(tint), m_Order, uv, rotation));

    public void Sliced(string sprite, Rect rect, Insets border, Color tint, float borderScale) =>
        m_List.Add(DrawCommand.NineSlice(sprite, rect, border, Tint(tint), m_Order, borderScale));

    public void Filled(string sprite, Rect rect, FillMethod method, float amount, Color tint, bool reverse) =>
        m_List.Add(DrawCommand.Filled(sprite, rect, method, amount, Tint(tint), m_Order, reverse));

    public void Text(string text, Vector2 topLeft, float fontSize, Color color, TextStyle style) =>
        m_List.Add(DrawCommand.Text(text, topLeft, fontSize, Tint(color), style, m_Order));

    /// <summary>Text from characters (copied into the draw list), for text that changes every frame.</summary>
    public void Text(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color, TextStyle style) =>
        m_List.AddText(text, topLeft, fontSize, Tint(color), style, m_Order);

    public void Line(ReadOnlySpan<Vector2> points, float width, Color color) =>
        m_List.AddLineStrip(points, width, Tint(color), m_Order);

    /// <summary>Clips what follows to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect) => m_List.Add(DrawCommand.PushScissor(rect, m_Order));

    public void PopClip() => m_List.Add(DrawCommand.PopScissor(m_Order));
}
