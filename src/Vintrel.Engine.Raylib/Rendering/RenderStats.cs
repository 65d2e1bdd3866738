using Raylib_cs;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>What the last frame cost the graphics side: texture switches, draw submissions and batch flushes.</summary>
public sealed class RenderStats
{
    private int quadsAtFlush;
    private bool drawnOutsideQuads;

    public int TextureSwitches { get; internal set; }
    public int MeshDraws { get; internal set; }
    public int Quads { get; internal set; }
    public int TextRuns { get; internal set; }

    /// <summary>Sprites left out of the frame because their first painting was still running.</summary>
    public int SpritesWaiting { get; internal set; }

    /// <summary>Flushes of the vertex batch that had something in it (each is a draw call and a buffer upload).</summary>
    public int BatchFlushes { get; private set; }

    /// <summary>Something other than a quad (a Raylib shape call) went into the batch.</summary>
    internal void MarkDrawn() => drawnOutsideQuads = true;

    /// <summary>Draws what the batch holds; call it before changing state the batch's vertices depend on.</summary>
    internal void FlushBatch()
    {
        if (Quads != quadsAtFlush || drawnOutsideQuads) BatchFlushes++;
        quadsAtFlush = Quads;
        drawnOutsideQuads = false;
        Rlgl.DrawRenderBatchActive();
    }

    internal void Reset()
    {
        TextureSwitches = 0;
        MeshDraws = 0;
        Quads = 0;
        TextRuns = 0;
        SpritesWaiting = 0;
        BatchFlushes = 0;
        quadsAtFlush = 0;
        drawnOutsideQuads = false;
    }
}
