/*
 * Carries a windowed run from parsed options to an exit code. Requests that need no window are
 * answered first, then the display is checked, and only then are the engine and the window made,
 * in parallel on two threads. Run joins the two, hands the engine to the window's frame loop and
 * prints the reports after the loop ends.
 */
using System.Globalization;
using Vintrel.Desktop.Demos;
using Vintrel.Engine.Raylib.Window;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Desktop;

/// <summary>The window side of the program: display check, demo choice, the frame loop, screenshots and the benchmark report.</summary>
public static class WindowRun
{
    /// <summary>Exit code when no window can be opened (no display).</summary>
    public const int NoDisplay = 2;

    public static int Run(DesktopOptions options)
    {
        if (options.CheckScreenshot is { } png)
            return CheckScreenshot(png);
        var demo = options.Demo is null ? null : DemoCatalog.Find(options.Demo);
        if (options.Demo is not null && demo is null) return UnknownDemo(options.Demo);
        if (options.ScreenshotPath is not null && options.Frames is null)
            Console.Error.WriteLine("Note: without --frames the screenshot is taken when the window closes.");
        if (DisplayCheck.FindProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return NoDisplay;
        }

        // Made before the remaining start-up work, so its first mark comes ahead of the engine and
        // the window; it stays null without the bench option, which turns each later Mark into a
        // no-op.
        var timeline = options.Bench ? new StartupTimeline() : null;
        if (!ProgramRun.CanStart(options)) return GameRun.CannotStart;
        // A frame count or a benchmark fixes the step at 1/60 s, so game time depends on the
        // number of frames and not on the machine's speed.
        var windowOptions = new WindowOptions
        {
            Title = GameRun.Title,
            Frames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            TargetFps = options.Bench ? 0 : 60,
            RecordTimings = options.Bench,
            FixedDelta = options.Frames is not null || options.Bench ? 1f / 60f : null,
        };
        // The engine, its data folder and the first scene are made on a worker thread while the window opens on this
        // one: each takes a good part of a start. Nothing else touches the engine until that is done.
        var building = Task.Run(() => BuildRun(options, demo, timeline));
        RaylibWindow window;
        try
        {
            window = new RaylibWindow(windowOptions, new WindowArt(GameArt.NewSpriteLibrary(), GameArt.Environments));
        }
        catch (WindowUnavailableException error)
        {
            Console.Error.WriteLine(error.Message);
            // The worker may still be building, so its run is waited for and disposed before
            // leaving; returning at once would abandon it half made.
            building.GetAwaiter().GetResult().Dispose();
            return NoDisplay;
        }
        timeline?.Mark("window open");
        // Waits for the worker and rethrows any exception it threw. Locals declared with using are
        // disposed in reverse order: the signal handler, then the window, then the run.
        using var run = building.GetAwaiter().GetResult();
        using var _ = window;
        if (!window.AudioDevice.IsReady) Console.WriteLine("No sound device was found: the game runs silent.");
        run.Engine.MakeCurrent();
        if (run.Title != windowOptions.Title) window.SetTitle(run.Title);
        timeline?.Mark("first scene built");
        using var signals = new QuitOnSignals(run.Engine);
        // The difference between the two readings covers the frame loop only, leaving out the
        // collections caused by loading.
        var collectionsBefore = GC.CollectionCount(0);
        var frames = window.Run(run.Engine);
        var collections = GC.CollectionCount(0) - collectionsBefore;
        if (options.ScreenshotPath is { } shot)
            Console.WriteLine($"Saved the last frame to {Path.GetFullPath(shot)}.");
        if (options.Bench)
        {
            Console.WriteLine(BenchReport.Describe(window.Timings, windowOptions, collections));
            Console.WriteLine(timeline!.Describe(window.Timings));
        }
        Console.WriteLine($"Ran {frames} frames in the window.");
        // A run can open its window and still carry a problem, which then shows in the exit code
        // after the loop.
        return run.Problem is null ? 0 : GameRun.CannotStart;
    }

    private static ProgramRun BuildRun(DesktopOptions options, IDemo? demo, StartupTimeline? timeline)
    {
        var run = ProgramRun.For(options, demo)!;
        // Subscribed before Start, so milestones logged while the first scene is built reach the
        // timeline.
        timeline?.Follow(run.Engine.Log);
        return run.Start();
    }

    /// <summary>Names the demos; exit code 2.</summary>
    public static int UnknownDemo(string name)
    {
        Console.Error.WriteLine($"There is no demo '{name}'. The demos are:{Environment.NewLine}{DemoCatalog.Listing}");
        return 2;
    }

    /// <summary>
    /// Gives 0 for a passed check and 1 for a failed one, with the reason on standard error.
    /// </summary>
    private static int CheckScreenshot(string path)
    {
        if (ScreenshotCheck.FindProblem(path) is { } problem)
        {
            Console.Error.WriteLine($"Screenshot check failed: {problem}");
            return 1;
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Screenshot check passed: {path} shows a picture."));
        return 0;
    }
}
