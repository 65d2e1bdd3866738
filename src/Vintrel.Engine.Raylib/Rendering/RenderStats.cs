namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>What the last frame cost the graphics side: texture switches and draw submissions.</summary>
public sealed class RenderStats
{
    public int TextureSwitches { get; internal set; }
    public int MeshDraws { get; internal set; }
    public int Quads { get; internal set; }
    public int TextRuns { get; internal set; }

    internal void Reset()
    {
        TextureSwitches = 0;
        MeshDraws = 0;
        Quads = 0;
        TextRuns = 0;
    }
}
