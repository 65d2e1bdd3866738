/*
 * Turns the command line into a run and its outcome into an exit code. Parsed options go either to
 * the window or to a headless loop that steps the engine until a quit request or the frame limit.
 */
using Vintrel.Desktop.Demos;
using Vintrel.Engine.Logging;
using Vintrel.Game.Framework;

namespace Vintrel.Desktop;

public static class Program
{
    private const float HeadlessFrameSeconds = 1f / 60f;

    public static int Main(string[] args)
    {
        var (options, error) = DesktopOptions.Parse(args);
        if (options is null)
        {
            var output = error is null ? Console.Out : Console.Error;
            if (error is not null) output.WriteLine(error);
            output.WriteLine(DesktopOptions.Usage);
            output.WriteLine("Demos (--demo NAME):");
            output.WriteLine(DemoCatalog.Listing);
            return error is null ? 0 : 2;
        }
        if (!options.Headless)
            return WindowRun.Run(options);
        return RunHeadless(options);
    }

    /// <summary>Runs the game (or a demo) without a window on a fixed 1/60 s step; exit 1 when an error was logged.</summary>
    private static int RunHeadless(DesktopOptions options)
    {
        var demo = options.Demo is null ? null : DemoCatalog.Find(options.Demo);
        if (options.Demo is not null && demo is null) return WindowRun.UnknownDemo(options.Demo);
        using var run = ProgramRun.For(options, demo);
        // The reason is already on the error stream here; a problem run is never started, only
        // disposed.
        if (run is null || run.Problem is not null) return GameRun.CannotStart;
        var errors = 0;
        string? reached = null;
        // Subscribed before Start so that errors and milestones logged while the first scene
        // builds count too; the last milestone wins.
        run.Engine.Log.MessageReceived += (text, _, level) =>
        {
            if (level is LogLevel.Error or LogLevel.Exception or LogLevel.Assert) Interlocked.Increment(ref errors);
            if (StartupMilestone.Of(text) is { } milestone) reached = milestone;
        };
        using var signals = new QuitOnSignals(run.Engine);
        run.Engine.DrawListEnabled = false;
        // A Problem here means Start released this run and returned a replacement, which the using
        // above does not cover.
        if (run.Start() is { Problem: not null } shown)
        {
            shown.Dispose();
            return GameRun.CannotStart;
        }
        var frames = 0;
        // Without a frame limit only a quit request ends the loop; a limit of 0 steps no frame.
        while (!run.Engine.QuitRequested && (options.Frames is not { } limit || frames < limit))
        {
            run.Engine.Step(HeadlessFrameSeconds);
            frames++;
        }
        // Must precede the run's disposal at return, which releases what the engine uses.
        run.Engine.Shutdown();
        Console.WriteLine(reached is null ? $"Ran {frames} frames headless." : $"Ran {frames} frames headless; the start-up reached: {reached}.");
        if (errors == 0) return 0;
        Console.Error.WriteLine($"{errors} errors were logged.");
        return 1;
    }
}
