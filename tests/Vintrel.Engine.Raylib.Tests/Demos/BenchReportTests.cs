/*
 * Checks the text BenchReport makes of the frames that allocated memory: neighbouring allocating
 * frames join into one range, and ranges past a limit are only counted.
 */
using Vintrel.Desktop;
using Vintrel.Engine.Raylib.Window;
using Xunit;

namespace Vintrel.Engine.Raylib.Tests.Demos;

public class BenchReportTests
{
    [Theory]
    [InlineData(new long[] { 0, 0, 0 }, "none")]
    [InlineData(new long[] { 5, 0, 0 }, "1 (5 B) (1 frames)")]
    [InlineData(new long[] { 0, 800, 800, 0, 3, 0, 0, 4096 }, "2-3 (1 KB), 5 (3 B), 8 (4 KB) (4 frames)")]
    public void The_allocating_frames_read_as_ranges_numbered_from_one(long[] bytes, string expected) =>
        Assert.Equal(expected, BenchReport.AllocatingFrames(bytes.Select(b => new FrameTiming(1, 0, 0, 0, 0, 0, 0, 0, b, 0, 0)).ToList()));

    [Fact]
    public void Past_the_ranges_shown_the_rest_is_counted()
    {
        // Only odd indexes allocate, so no two allocating frames touch and each is a range of its
        // own, at frames 2, 4, 6 and so on. The last range shown is frame 2 * MostRangesShown,
        // which leaves three to count.
        var frames = Enumerable.Range(0, 2 * (BenchReport.MostRangesShown + 3)).Select(i => new FrameTiming(1, 0, 0, 0, 0, 0, 0, 0, i % 2, 0, 0)).ToList();
        Assert.EndsWith($"{2 * (BenchReport.MostRangesShown - 1) + 2} (1 B) and 3 more ranges ({BenchReport.MostRangesShown + 3} frames)", BenchReport.AllocatingFrames(frames));
    }
}
