using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>The kinds of screen-space commands.</summary>
public enum DrawKind
{
    /// <summary>A filled rectangle in <see cref="DrawCommand.Color"/>.</summary>
    Rectangle,

    /// <summary>A sprite (by name) or part of it (<see cref="DrawCommand.Uv"/>), tinted.</summary>
    Sprite,

    /// <summary>
    /// One run of text: <see cref="DrawCommand.Name"/> (or, without a name, the characters <see cref="DrawList.TextOf"/>
    /// finds in the list's text store) at <see cref="DrawCommand.FontSize"/>, top-left at the position.
    /// </summary>
    Text,

    /// <summary>A sprite stretched with its corners kept: <see cref="DrawCommand.Border"/> in sprite pixels, scaled by <see cref="DrawCommand.Width"/>.</summary>
    NineSlice,

    /// <summary>A sprite shown up to <see cref="DrawCommand.Amount"/> (0..1) by <see cref="DrawCommand.Fill"/>.</summary>
    Filled,

    /// <summary>Clips the commands that follow to the rectangle (intersected with the clip already in force).</summary>
    PushScissor,

    /// <summary>Ends the innermost <see cref="PushScissor"/>.</summary>
    PopScissor,

    /// <summary>Connected segments through <see cref="DrawCommand.PointCount"/> points of the list's point store.</summary>
    LineStrip,
}

/// <summary>How a <see cref="DrawKind.Filled"/> sprite is revealed.</summary>
public enum FillMethod
{
    /// <summary>From the left edge (or the right, with <see cref="DrawCommand.Reverse"/>).</summary>
    Horizontal,

    /// <summary>From the bottom edge (or the top, with <see cref="DrawCommand.Reverse"/>).</summary>
    Vertical,

    /// <summary>A sweep about the centre starting at the top, clockwise (anticlockwise with <see cref="DrawCommand.Reverse"/>).</summary>
    Radial,
}

[Flags]
public enum TextStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
}

/// <summary>Insets from the four edges, in pixels.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static Insets Uniform(float size) => new(size, size, size, size);

    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}

/// <summary>
/// One screen-space command, in picture pixels with the origin at the top-left. Commands draw in ascending
/// <see cref="Order"/>; equal orders keep the order they were added in. Build them with the factory methods.
/// </summary>
public readonly record struct DrawCommand(DrawKind Kind, Vector2 Position, Vector2 Size, float Rotation, Color Color, int Order, string? Name = null)
{
    /// <summary>Part of the sprite to show, as fractions of it (0..1, top-left origin); empty means all of it.</summary>
    public Rect Uv { get; init; }

    public bool FlipX { get; init; }
    public bool FlipY { get; init; }

    public Insets Border { get; init; }

    public FillMethod Fill { get; init; }
    public float Amount { get; init; } = 1f;
    public bool Reverse { get; init; }

    public float FontSize { get; init; }
    public TextStyle Style { get; init; }

    /// <summary>Line width of a strip; for a nine-slice the scale of its border.</summary>
    public float Width { get; init; } = 1f;
    public int FirstPoint { get; init; }
    public int PointCount { get; init; }

    public Rect Bounds => new(Position.X, Position.Y, Size.X, Size.Y);

    public static DrawCommand Rectangle(Rect rect, Color color, int order = 0) =>
        new(DrawKind.Rectangle, rect.Min, rect.Size, 0f, color, order);

    /// <summary>A sprite over a rectangle; <paramref name="rotation"/> in degrees clockwise about the centre.</summary>
    public static DrawCommand Sprite(string sprite, Rect rect, Color tint, int order = 0, Rect uv = default, float rotation = 0f) =>
        new(DrawKind.Sprite, rect.Min, rect.Size, rotation, tint, order, sprite) { Uv = uv };

    public static DrawCommand NineSlice(string sprite, Rect rect, Insets border, Color tint, int order = 0, float borderScale = 1f) =>
        new(DrawKind.NineSlice, rect.Min, rect.Size, 0f, tint, order, sprite) { Border = border, Width = borderScale };

    public static DrawCommand Filled(string sprite, Rect rect, FillMethod method, float amount, Color tint, int order = 0, bool reverse = false) =>
        new(DrawKind.Filled, rect.Min, rect.Size, 0f, tint, order, sprite) { Fill = method, Amount = Math.Clamp(amount, 0f, 1f), Reverse = reverse };

    public static DrawCommand Text(string text, Vector2 topLeft, float fontSize, Color color, TextStyle style = TextStyle.Regular, int order = 0) =>
        new(DrawKind.Text, topLeft, Vector2.Zero, 0f, color, order, text) { FontSize = fontSize, Style = style };

    public static DrawCommand PushScissor(Rect rect, int order = 0) => new(DrawKind.PushScissor, rect.Min, rect.Size, 0f, Color.White, order);

    public static DrawCommand PopScissor(int order = 0) => new(DrawKind.PopScissor, Vector2.Zero, Vector2.Zero, 0f, Color.White, order);
}
