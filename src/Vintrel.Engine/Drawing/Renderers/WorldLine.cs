using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>A straight line between two world points, blending from its start colour to its end colour.</summary>
public sealed class WorldLine : Component, IDrawSubmitter
{
    public Vector3 Start { get; set; }
    public Vector3 End { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public float Width { get; set; } = 0.05f;

    public void Submit(DrawList list) => list.World.Lines.Add(new WorldLineDraw(Start, End, StartColor, EndColor, Width));
}
