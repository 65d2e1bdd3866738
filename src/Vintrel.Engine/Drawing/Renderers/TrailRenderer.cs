using Vintrel.Engine.Particles;

namespace Vintrel.Engine.Drawing;

/// <summary>
/// Draws the <see cref="Trail"/> on the same object as a camera-facing ribbon from its oldest point to its
/// head. It keeps room for the most points its trail keeps, in its vertices and in the frame's draw list, from
/// the time it is made (a pool's copies at load), so drawing never grows either.
/// </summary>
public sealed class TrailRenderer : Component, IDrawSubmitter
{
    private Trail? trail;
    /// <summary>The room kept for a renderer made before its trail.</summary>
    private const int ROOM_WITHOUT_TRAIL = 32;

    private TrailVertex[] vertices = [];
    private int roomInDrawList;

    public string Sprite { get; set; } = "fx_glow";
    public BlendMode Blend { get; set; } = BlendMode.Additive;

    protected override void OnCreate()
    {
        trail = SceneObject.GetComponent<Trail>();
        roomInDrawList = trail != null ? TrailSimulation.MaxPointsOf(trail.Settings) + 1 : ROOM_WITHOUT_TRAIL;
        Reserve(roomInDrawList);
        Engine.DrawList.World.KeepRoomForTrail(roomInDrawList);
    }

    protected override void OnDestroyed() => Engine.DrawList.World.ReleaseRoomForTrail(roomInDrawList);

    public void Submit(DrawList list)
    {
        trail ??= SceneObject.GetComponent<Trail>();
        if (trail is null) return;
        var simulation = trail.Simulation;
        var count = simulation.Count + (simulation.HasHead ? 1 : 0);
        if (count < 2) return;
        Reserve(count);
        for (var i = 0; i < simulation.Count; i++)
            vertices[i] = new TrailVertex(simulation[i].Position, simulation.WidthAt(trail.Settings, i), simulation.ColorAt(trail.Settings, i));
        if (simulation.HasHead)
            vertices[count - 1] = new TrailVertex(simulation.Head, trail.Settings.StartWidth, trail.Settings.StartColor);
        list.World.AddTrail(vertices.AsSpan(0, count), Sprite, Blend);
    }

    private void Reserve(int count)
    {
        if (vertices.Length < count) vertices = new TrailVertex[Math.Max(count, vertices.Length * 2)];
    }
}
