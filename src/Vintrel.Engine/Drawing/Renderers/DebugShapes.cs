using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>
/// Development outlines (lines, boxes, spheres) that stay for a number of seconds of real time. Attach one to an
/// object of the scene; anything may then add shapes through its engine's <see cref="GameEngine.DebugShapes"/>.
/// </summary>
public sealed class DebugShapes : Component, IDrawSubmitter
{
    private readonly List<(WorldLineDraw Line, float Until)> lines = [];

    protected override void OnEnable() => Engine.DebugShapes = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Engine.DebugShapes, this)) Engine.DebugShapes = null;
    }

    public void Line(Vector3 start, Vector3 end, Color color, float seconds = 0f) =>
        lines.Add((new WorldLineDraw(start, end, color, color, 0.02f), Now + seconds));

    /// <summary>A box of half size <paramref name="extents"/>, turned <paramref name="yaw"/> degrees about the vertical axis.</summary>
    public void Box(Vector3 center, Vector3 extents, Color color, float seconds = 0f, float yaw = 0f)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        Vector3 Corner(int i) => center + Vector3.Transform(new Vector3(
            (i & 1) == 0 ? -extents.X : extents.X, (i & 2) == 0 ? -extents.Y : extents.Y, (i & 4) == 0 ? -extents.Z : extents.Z), turn);
        for (var i = 0; i < 8; i++)
            for (var bit = 1; bit < 8; bit <<= 1)
                if ((i & bit) == 0)
                    Line(Corner(i), Corner(i | bit), color, seconds);
    }

    public void Sphere(Vector3 center, float radius, Color color, float seconds = 0f)
    {
        const int segments = 24;
        for (var axis = 0; axis < 3; axis++)
            for (var i = 0; i < segments; i++)
            {
                Vector3 Point(int k)
                {
                    var a = k * MathF.Tau / segments;
                    var (c, s) = (MathF.Cos(a) * radius, MathF.Sin(a) * radius);
                    return center + axis switch { 0 => new Vector3(c, s, 0), 1 => new Vector3(c, 0, s), _ => new Vector3(0, c, s) };
                }
                Line(Point(i), Point(i + 1), color, seconds);
            }
    }

    private float Now => Engine.Time.UnscaledTimeSinceStart;

    public void Submit(DrawList list)
    {
        var now = Now;
        var kept = 0;
        for (var i = 0; i < lines.Count; i++)
        {
            var entry = lines[i];
            if (entry.Until < now) continue;
            lines[kept++] = entry;
            list.World.Lines.Add(entry.Line);
        }
        lines.RemoveRange(kept, lines.Count - kept);
    }
}
