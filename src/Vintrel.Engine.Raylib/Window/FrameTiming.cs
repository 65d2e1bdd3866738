namespace Vintrel.Engine.Raylib.Window;

/// <summary>One frame as measured by the window: wall time of the whole frame (step, draw, present) and texture switches.</summary>
public readonly record struct FrameTiming(double Milliseconds, int TextureSwitches, int MeshDraws, int Quads);
