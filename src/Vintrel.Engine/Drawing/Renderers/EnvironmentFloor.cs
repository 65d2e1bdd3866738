using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>The battle floor and sky of an environment (0 forest … 4 sky kingdom), a plane at <see cref="Height"/>.</summary>
public sealed class EnvironmentFloor : Component, IDrawSubmitter
{
    public int Environment { get; set; }
    public float Height { get; set; } = 5f;
    public Vector3 Center { get; set; } = new(0f, 5f, 20f);
    public Vector2 Size { get; set; } = new(80f, 60f);

    /// <summary>World units one repeat of the floor texture covers.</summary>
    public float TileSize { get; set; } = 6f;

    public void Submit(DrawList list) => list.World.Environment = new EnvironmentDraw(Environment, Height, Center with { Y = Height }, Size, TileSize);
}
