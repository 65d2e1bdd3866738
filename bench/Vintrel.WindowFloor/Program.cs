/*
 * Times a minimal draw loop to give a baseline for frame cost and start-up. Main reads the
 * options, opens the window, makes the texture and then stores each frame's total and present time
 * in arrays allocated beforehand. After the window closes, it drops the warm-up entries, sorts the
 * rest and prints their percentiles. The exit code is 0, or 2 when no window could be opened.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Vintrel.WindowFloor;

/// <summary>
/// The floor the game's window is measured against: a bare Raylib-cs window of the game's size that draws a number
/// of textured quads from one 2048-pixel texture, unthrottled. Prints when its first frame was shown (seconds since
/// the process started) and the frame and present times after a warm-up.
/// Usage: Vintrel.WindowFloor [--quads N] [--frames N]
/// </summary>
public static class Program
{
    private const int WarmUpFrames = 30;

    public static int Main(string[] args)
    {
        // Taken from the process rather than from entry to Main, so the first-frame figure
        // includes the runtime's own start-up.
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        var quads = Option(args, "--quads", 370);
        // At least one frame has to remain after the warm-up, because Percentile needs a non-empty
        // array: --frames 10 runs 31.
        var frames = Math.Max(WarmUpFrames + 1, Option(args, "--frames", 600));

        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(1280, 720, "floor");
        if (!RL.IsWindowReady()) return 2;
        RL.SetTargetFPS(0);
        var image = RL.GenImageColor(2048, 2048, Color.White);
        var texture = RL.LoadTextureFromImage(image);
        // The pixels are on the graphics card by now, so the copy in main memory can go.
        RL.UnloadImage(image);

        double firstFrame = 0;
        var frameTimes = new double[frames];
        var presentTimes = new double[frames];
        var clock = new Stopwatch();
        for (var frame = 0; frame < frames && !RL.WindowShouldClose(); frame++)
        {
            clock.Restart();
            RL.BeginDrawing();
            RL.ClearBackground(Color.Black);
            for (var i = 0; i < quads; i++)
            {
                // The remainders keep each quad inside the initial window: x plus width stays
                // below 1264, y plus height below 708.
                var at = new Rectangle(i * 37 % 1200, i * 53 % 660, 64, 48);
                // Walks the texture's 32 by 32 grid of 64-pixel tiles: quad 33 takes the tile at
                // (64, 64).
                RL.DrawTexturePro(texture, new Rectangle(i % 32 * 64, i / 32 % 32 * 64, 64, 64), at, Vector2.Zero, 0f, Color.White);
            }
            var present = clock.Elapsed.TotalMilliseconds;
            RL.EndDrawing();
            frameTimes[frame] = clock.Elapsed.TotalMilliseconds;
            // What is left after the drawing calls is the time spent inside EndDrawing, which
            // submits the batch and swaps the buffers.
            presentTimes[frame] = frameTimes[frame] - present;
            if (frame == 0) firstFrame = (DateTime.UtcNow - started).TotalSeconds;
        }
        RL.UnloadTexture(texture);
        RL.CloseWindow();

        var times = frameTimes[WarmUpFrames..].Order().ToArray();
        var presents = presentTimes[WarmUpFrames..].Order().ToArray();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Floor window 1280×720: first frame shown {firstFrame:F3} s after the process started; {quads} quads, {times.Length} frames measured: frame median {Percentile(times, 0.5):F2} ms, p90 {Percentile(times, 0.9):F2} ms, p99 {Percentile(times, 0.99):F2} ms; present median {Percentile(presents, 0.5):F2} ms"));
        return 0;
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        // A missing, signed, non-numeric or overflowing value gives the fallback, so the result is
        // never negative.
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : fallback;
    }

    /// <summary>
    /// Nearest rank: with 570 samples, p99 is rank 565, index 564.
    /// </summary>
    private static double Percentile(double[] sorted, double fraction) =>
        sorted[Math.Clamp((int)Math.Ceiling(fraction * sorted.Length) - 1, 0, sorted.Length - 1)];
}
