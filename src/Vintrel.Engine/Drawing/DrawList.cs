using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>What to draw this frame, built at the draw-list step and drawn by the backend.</summary>
public sealed class DrawList
{
    private DrawCommand[] commands = new DrawCommand[256];

    public int Count { get; private set; }

    public ref readonly DrawCommand this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            return ref commands[index];
        }
    }

    public void Add(in DrawCommand command)
    {
        if (Count == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        commands[Count++] = command;
    }

    public void Clear()
    {
        Array.Clear(commands, 0, Count);
        Count = 0;
    }
}

public enum DrawKind
{
    Rectangle,
    Sprite,
    Text,
}

/// <summary>One thing to draw; <see cref="Order"/> sorts back to front.</summary>
public readonly record struct DrawCommand(DrawKind Kind, Vector2 Position, Vector2 Size, float Rotation, Color Color, int Order, string? Name = null);

/// <summary>A component that adds commands to the draw list each frame.</summary>
public interface IDrawSubmitter
{
    void Submit(DrawList list);
}
