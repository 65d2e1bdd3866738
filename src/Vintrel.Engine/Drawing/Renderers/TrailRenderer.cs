using Vintrel.Engine.Particles;

namespace Vintrel.Engine.Drawing;

/// <summary>Draws the <see cref="Trail"/> on the same object as a camera-facing ribbon from its oldest point to its head.</summary>
public sealed class TrailRenderer : Component, IDrawSubmitter
{
    private Trail? trail;
    private TrailVertex[] vertices = new TrailVertex[32];

    public string Sprite { get; set; } = "fx_glow";
    public BlendMode Blend { get; set; } = BlendMode.Additive;

    public void Submit(DrawList list)
    {
        trail ??= SceneObject.GetComponent<Trail>();
        if (trail is null) return;
        var simulation = trail.Simulation;
        var count = simulation.Count + (simulation.HasHead ? 1 : 0);
        if (count < 2) return;
        if (vertices.Length < count) vertices = new TrailVertex[Math.Max(count, vertices.Length * 2)];
        for (var i = 0; i < simulation.Count; i++)
            vertices[i] = new TrailVertex(simulation[i].Position, simulation.WidthAt(trail.Settings, i), simulation.ColorAt(trail.Settings, i));
        if (simulation.HasHead)
            vertices[count - 1] = new TrailVertex(simulation.Head, trail.Settings.StartWidth, trail.Settings.StartColor);
        list.World.AddTrail(vertices.AsSpan(0, count), Sprite, Blend);
    }
}
