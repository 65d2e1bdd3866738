namespace Vintrel.Engine.Raylib.Window;

/// <summary>
/// One frame as measured by the window: wall time of the whole frame, of the engine step, of handing the draw list
/// to the graphics card and of presenting (which waits for the renderer), what was submitted, how often the vertex
/// batch was flushed with something in it, the bytes the frame allocated on the main thread, the sprites it left
/// out while their first painting ran, and when it ended (a <see cref="System.Diagnostics.Stopwatch"/> timestamp).
/// </summary>
public readonly record struct FrameTiming(
    double Milliseconds, double StepMilliseconds, double DrawMilliseconds, double PresentMilliseconds,
    int TextureSwitches, int MeshDraws, int Quads, int BatchFlushes, long AllocatedBytes, int SpritesWaiting, long EndTimestamp);
