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

        using var run = ProgramRun.For(options, demo);
        if (run is null) return GameRun.CannotStart;
        var timeline = options.Bench ? new StartupTimeline(run.Engine.Log) : null;
        var windowOptions = new WindowOptions
        {
            Title = run.Title,
            Frames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            TargetFps = options.Bench ? 0 : 60,
            RecordTimings = options.Bench,
            FixedDelta = options.Frames is not null || options.Bench ? 1f / 60f : null,
        };
        // The first scene is built on a worker thread while the window opens: each takes a good part of a start.
        // Nothing else touches the engine until the building is done.
        var building = Task.Run(run.Start);
        RaylibWindow window;
        try
        {
            window = new RaylibWindow(windowOptions, new WindowArt(GameArt.NewSpriteLibrary(), GameArt.Environments));
        }
        catch (WindowUnavailableException error)
        {
            Console.Error.WriteLine(error.Message);
            building.GetAwaiter().GetResult();
            return NoDisplay;
        }
        using var _ = window;
        timeline?.Mark("window open");
        if (!window.AudioDevice.IsReady) Console.WriteLine("No sound device was found: the game runs silent.");
        building.GetAwaiter().GetResult();
        timeline?.Mark("first scene built");
        using var signals = new QuitOnSignals(run.Engine);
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
        return run.Problem is null ? 0 : GameRun.CannotStart;
    }

    /// <summary>Names the demos; exit code 2.</summary>
    public static int UnknownDemo(string name)
    {
        Console.Error.WriteLine($"There is no demo '{name}'. The demos are:{Environment.NewLine}{DemoCatalog.Listing}");
        return 2;
    }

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
