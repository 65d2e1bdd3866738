using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>The size of the picture in pixels (the letterboxed window, or the headless default); the backend keeps it current.</summary>
public static class Screen
{
    public static Vector2 Size { get; set; } = new(1280, 720);
}
