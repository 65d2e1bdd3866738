namespace Vintrel.Engine.Raylib.Window;

/// <summary>How the window opens and how long it runs.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Vintrel";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Frames a second to aim for; 0 runs as fast as possible (benchmarks).</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Advance the game by this many seconds each frame instead of the real time (unattended, repeatable runs).</summary>
    public float? FixedDelta { get; init; }

    /// <summary>Stop after this many frames; null runs until the window closes or the game quits.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to save the last frame as PNG, if anywhere.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Keep each frame's time and texture switches in <see cref="RaylibWindow.Timings"/>.</summary>
    public bool RecordTimings { get; init; }
}
