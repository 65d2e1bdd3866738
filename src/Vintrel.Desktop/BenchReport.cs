/*
 * Turns a list of per-frame timings into a text report. Describe leaves out the warm-up, sorts
 * each quantity on its own and reads percentiles and maxima from the sorted lists.
 * AllocatingFrames works on the full list instead, so its frame numbers match the run from its
 * first frame. Both only read their input.
 */
using System.Globalization;
using Vintrel.Engine.Raylib.Window;

namespace Vintrel.Desktop;

/// <summary>Summarises recorded frame timings: frame-time percentiles, texture switches, batch flushes and bytes allocated per frame.</summary>
public static class BenchReport
{
    /// <summary>Frames at the start that are left out (first uploads and font rasterising).</summary>
    public const int WarmUpFrames = 30;

    public static string Describe(IReadOnlyList<FrameTiming> timings, WindowOptions options, int collections)
    {
        // A short run gives up at most half its frames: 40 timings skip 20 and measure 20, while
        // 600 skip 30.
        var measured = timings.Skip(Math.Min(WarmUpFrames, timings.Count / 2)).ToList();
        if (measured.Count == 0) return "No frames were measured.";
        // Ascending order is what Percentile expects, and it makes the last element the maximum.
        // Each list is sorted separately, so the medians in the report may come from different
        // frames and need not add up.
        var times = measured.Select(t => t.Milliseconds).Order().ToList();
        var switches = measured.Select(t => t.TextureSwitches).Order().ToList();
        var flushes = measured.Select(t => t.BatchFlushes).Order().ToList();
        var allocated = measured.Select(t => t.AllocatedBytes).Order().ToList();
        return string.Create(CultureInfo.InvariantCulture,
            $"""
            Window benchmark, {options.Width}×{options.Height}, {measured.Count} frames measured (after {timings.Count - measured.Count} warm-up):
              frame time   median {Percentile(times, 0.5):F2} ms, p90 {Percentile(times, 0.9):F2} ms, p99 {Percentile(times, 0.99):F2} ms, max {times[^1]:F2} ms
              of which     step median {Median(measured, t => t.StepMilliseconds):F2} ms, draw median {Median(measured, t => t.DrawMilliseconds):F2} ms, present median {Median(measured, t => t.PresentMilliseconds):F2} ms
              textures     switches per frame median {Percentile(switches, 0.5)}, max {switches[^1]}
              memory       allocated per frame median {Percentile(allocated, 0.5)} B, mean {allocated.Average():F0} B, max {allocated[^1]} B; {collections} garbage collections (generation 0) during the run
              allocating   frames {AllocatingFrames(timings)}
              batches      flushes per frame median {Percentile(flushes, 0.5)}, max {flushes[^1]}
              submissions  mesh draws median {Percentile(measured.Select(t => t.MeshDraws).Order().ToList(), 0.5)}, quads median {Percentile(measured.Select(t => t.Quads).Order().ToList(), 0.5)}
            """);
    }

    /// <summary>
    /// Limits the length of the line; ranges beyond it are only counted, though their frames still
    /// enter the frame total.
    /// </summary>
    public const int MostRangesShown = 40;

    /// <summary>The frames (numbered from 1, warm-up included) that allocated anything, as ranges with their bytes: "31-40 (12 KB), 55 (96 B) (11 frames)".</summary>
    public static string AllocatingFrames(IReadOnlyList<FrameTiming> timings)
    {
        var ranges = new List<string>();
        int count = 0, hidden = 0;
        for (int i = 0; i < timings.Count; i++)
        {
            // A frame without allocations ends a range. Allocations of 0, 96, 200, 0 and 2048
            // bytes give "2-3 (296 B), 5 (2 KB) (3 frames)".
            if (timings[i].AllocatedBytes == 0) continue;
            int start = i;
            long bytes = timings[i].AllocatedBytes;
            while (i + 1 < timings.Count && timings[i + 1].AllocatedBytes != 0) bytes += timings[++i].AllocatedBytes;
            // The inner loop has moved i to the range's last frame, so the outer loop carries on
            // after it and no frame is counted twice.
            count += i - start + 1;
            if (ranges.Count == MostRangesShown) hidden++;
            else ranges.Add((start == i ? $"{start + 1}" : $"{start + 1}-{i + 1}") + (bytes < 1024 ? $" ({bytes} B)" : $" ({bytes / 1024} KB)"));
        }
        if (count == 0) return "none";
        return string.Join(", ", ranges) + (hidden > 0 ? $" and {hidden} more ranges" : "") + $" ({count} frames)";
    }

    private static double Median(IEnumerable<FrameTiming> timings, Func<FrameTiming, double> part) =>
        Percentile(timings.Select(part).Order().ToList(), 0.5);

    /// <summary>Nearest-rank percentile of sorted values.</summary>
    public static T Percentile<T>(IReadOnlyList<T> sorted, double fraction)
    {
        // The result is an element of the list, never an interpolation: five values at 0.5 give
        // rank 3, index 2, and four give the lower middle one. An empty list throws, so callers
        // check first.
        var rank = (int)Math.Ceiling(fraction * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }
}
