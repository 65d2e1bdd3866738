using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>Text shown at its object's position (plus <see cref="Offset"/>), facing the screen.</summary>
public sealed class WorldLabel : Component, IDrawSubmitter, IColorTarget
{
    public string Text { get; set; } = "";
    public Vector3 Offset { get; set; }
    public float FontSize { get; set; } = 24f;
    public Color Color { get; set; } = Color.White;
    public TextStyle Style { get; set; }

    public void Submit(DrawList list)
    {
        if (Text.Length > 0)
            list.World.Labels.Add(new WorldLabelDraw(Transform.Position + Offset, Text, FontSize, Color, Style));
    }
}
