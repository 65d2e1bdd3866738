/*
 * Collects named start-up moments on one time scale, seconds since the operating system started
 * the process, and turns them into a text report. Stages come from direct calls to Mark and from
 * engine log messages seen through Follow. Describe adds stages read from the recorded frames,
 * sorts everything by time and lists the slow frames.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Raylib.Window;
using Vintrel.Game.Framework;

namespace Vintrel.Desktop;

/// <summary>
/// The start-up's breakdown for --bench: when each stage was reached, in seconds since the process
/// started (with the first frame shown and the first frame that left no sprite out for its painting),
/// and the frames that took longer than a 30-frames-a-second frame.
/// </summary>
public sealed class StartupTimeline
{
    public const double SlowFrameMilliseconds = 33.0;

    private readonly List<(string What, double Seconds)> marks = [];
    private readonly DateTime processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly long anchorTimestamp;
    private readonly double anchorSeconds;

    public StartupTimeline()
    {
        // These two readings, taken together, tie the stopwatch to the process's age; later marks
        // need only a stopwatch timestamp, so a change of the system clock cannot shift them.
        anchorTimestamp = Stopwatch.GetTimestamp();
        anchorSeconds = (DateTime.UtcNow - processStart).TotalSeconds;
        Mark("program entered");
    }

    /// <summary>Marks each start-up milestone the engine's log reports from now on.</summary>
    public void Follow(Log log) => log.MessageReceived += (text, _, _) =>
    {
        if (StartupMilestone.Of(text) is { } stage) Mark(stage);
    };

    /// <summary>Notes a stage now.</summary>
    public void Mark(string what)
    {
        // The lock is needed because log messages can arrive from the worker thread that builds
        // the run while the window thread marks its own stages.
        lock (marks) marks.Add((what, SecondsAt(Stopwatch.GetTimestamp())));
    }

    /// <summary>
    /// With an anchor of 0.4 s, a timestamp taken 1.5 s after it gives 1.9 s.
    /// </summary>
    private double SecondsAt(long timestamp) => anchorSeconds + Stopwatch.GetElapsedTime(anchorTimestamp, timestamp).TotalSeconds;

    public string Describe(IReadOnlyList<FrameTiming> frames)
    {
        var stages = new List<(string What, double Seconds)>();
        lock (marks) stages.AddRange(marks);
        if (frames.Count > 0)
        {
            stages.Add(("first frame shown", SecondsAt(frames[0].EndTimestamp)));
            // Numbers start at 1, so the default tuple's 0 means that no frame had all its
            // sprites.
            var complete = frames.Select((f, i) => (f, Number: i + 1)).FirstOrDefault(f => f.f.SpritesWaiting == 0);
            if (complete.Number > 0)
                stages.Add(($"first frame with every sprite painted (frame {complete.Number})", SecondsAt(complete.f.EndTimestamp)));
        }
        var text = new StringBuilder("Start-up, seconds since the process started:\n");
        // Sorting puts the frame stages, appended last, among the marks where they belong.
        foreach (var (what, seconds) in stages.OrderBy(s => s.Seconds))
            text.Append(CultureInfo.InvariantCulture, $"  {seconds,6:F3} s  {what}\n");
        if (frames.Count > 0)
        {
            // Skipping the first frame makes index 0 the second frame, hence the 2.
            var later = frames.Skip(1).Select((f, i) => (f.Milliseconds, Frame: i + 2)).ToList();
            text.Append(CultureInfo.InvariantCulture, $"  first frame {frames[0].Milliseconds:F1} ms");
            if (later.Count > 0)
            {
                var worst = later.MaxBy(f => f.Milliseconds);
                text.Append(CultureInfo.InvariantCulture,
                    $"; after it the worst frame {worst.Milliseconds:F1} ms (frame {worst.Frame}), {later.Count(f => f.Milliseconds > SlowFrameMilliseconds)} of {later.Count} over {SlowFrameMilliseconds:F0} ms");
                foreach (var (slow, number) in frames.Select((f, i) => (f, i + 1)).Where(f => f.f.Milliseconds > SlowFrameMilliseconds))
                    text.Append(CultureInfo.InvariantCulture,
                        $"\n  slow frame {number}: {slow.Milliseconds:F1} ms (step {slow.StepMilliseconds:F1}, draw {slow.DrawMilliseconds:F1}, present {slow.PresentMilliseconds:F1}; {slow.AllocatedBytes / 1024.0:F0} KB allocated)");
            }
        }
        return text.ToString();
    }
}
