using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>
/// What to draw this frame, built at the draw-list step and drawn by the backend: the screen-space commands
/// (in <see cref="DrawCommand.Order"/>, then in the order added) and the <see cref="World"/> seen by the cameras.
/// </summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[256];
    private readonly List<Vector2> points = [];
    private char[] chars = new char[256];
    private int charCount;

    public int Count { get; private set; }

    public ref readonly DrawCommand this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            return ref commands[index];
        }
    }

    /// <summary>The points line strips refer to.</summary>
    public IReadOnlyList<Vector2> Points => points;

    public WorldDrawList World { get; } = new();

    public void Add(in DrawCommand command)
    {
        if (Count == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        commands[Count++] = command;
    }

    /// <summary>Adds a strip of connected segments; fewer than two points draw nothing.</summary>
    public void AddLineStrip(ReadOnlySpan<Vector2> strip, float width, Color color, int order = 0)
    {
        if (strip.Length < 2) return;
        var first = points.Count;
        foreach (var p in strip) points.Add(p);
        Add(new DrawCommand(DrawKind.LineStrip, strip[0], Vector2.Zero, 0f, color, order) { Width = width, FirstPoint = first, PointCount = strip.Length });
    }

    /// <summary>
    /// Adds text given as characters rather than a string (a number formatted into a buffer): they are copied
    /// into the list's text store, so text that changes every frame needs no new string.
    /// </summary>
    public void AddText(ReadOnlySpan<char> text, Vector2 topLeft, float fontSize, Color color, TextStyle style = TextStyle.Regular, int order = 0)
    {
        if (charCount + text.Length > chars.Length) Array.Resize(ref chars, Math.Max(charCount + text.Length, chars.Length * 2));
        text.CopyTo(chars.AsSpan(charCount));
        Add(new DrawCommand(DrawKind.Text, topLeft, Vector2.Zero, 0f, color, order)
            { FontSize = fontSize, Style = style, FirstPoint = charCount, PointCount = text.Length });
        charCount += text.Length;
    }

    /// <summary>The characters of a text command: its string, or its stretch of the text store.</summary>
    public ReadOnlySpan<char> TextOf(in DrawCommand command) =>
        command.Name is { } text ? text : chars.AsSpan(command.FirstPoint, command.PointCount);

    public void Clear()
    {
        Array.Clear(commands, 0, Count);
        Count = 0;
        points.Clear();
        charCount = 0;
        World.Clear();
    }
}

/// <summary>A component that adds commands to the draw list each frame.</summary>
public interface IDrawSubmitter
{
    void Submit(DrawList list);
}
