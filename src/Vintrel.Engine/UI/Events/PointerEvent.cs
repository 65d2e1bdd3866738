using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>What a pointer handler is told: positions are in screen pixels, y growing downwards.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Wheel movement this frame (positive y scrolls up).</summary>
    public Vector2 Scroll { get; internal set; }
    public bool Dragging { get; internal set; }
}
