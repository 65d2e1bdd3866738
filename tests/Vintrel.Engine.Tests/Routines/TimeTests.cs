/*
 * Checks how EngineTime turns host frames into scaled time, fixed steps and the interpolation
 * factor. Each test picks a frame length, steps the HeadlessHost, and compares the totals on
 * host.Time with values worked out by hand.
 */
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Routines;

public class TimeTests
{
    [Fact]
    public void FixedStepsCatchUpToTheCapAndCountTheDroppedTime()
    {
        using var host = new HeadlessHost(0.2f);
        host.Time.MaxUnscaledDelta = 1f;
        host.Step();
        // A 0.2 s frame holds 10 fixed steps of 0.02 s. Only 5 are run, and the other 5, worth 0.1
        // s, are counted as dropped.
        Assert.Equal(5, (int)Math.Round(host.Time.FixedTime / EngineTime.FixedDeltaTime));
        Assert.Equal(5, host.Time.DroppedFixedSteps);
        Assert.Equal(0.1, host.Time.DroppedFixedTime, 6);
    }

    [Fact]
    public void DeltasTotalsAndTimeScaleLimits()
    {
        using var host = new HeadlessHost(0.5f);
        host.Time.TimeScale = 9f;
        Assert.Equal(5f, host.Time.TimeScale);
        host.Time.TimeScale = -1f;
        Assert.Equal(0f, host.Time.TimeScale);
        host.Time.TimeScale = 0.5f;
        host.StepFrames(2);
        // The 0.5 s frame is cut to 0.25 s by the default MaxUnscaledDelta, then halved by the
        // time scale to 0.125 s. Two frames double both for the totals.
        Assert.Equal(0.25f, host.Time.UnscaledDeltaTime);
        Assert.Equal(0.125f, host.Time.DeltaTime);
        Assert.Equal(0.25f, host.Time.TimeSinceStart);
        Assert.Equal(0.5f, host.Time.UnscaledTimeSinceStart);
        Assert.Equal(2, host.Time.FrameCount);
    }

    [Fact]
    public void TheInterpolationFactorIsWhatIsLeftOfTheFixedStepAfterEachFrame()
    {
        using var host = new HeadlessHost(1f / 60f);
        var factors = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            // A frame adds 5/6 of a step and whole steps are taken off: after 5/6 comes 10/6,
            // which runs one step and leaves 4/6.
            host.Step();
            factors.Add(host.Time.FixedStepInterpolation);
        }
        host.Time.TimeScale = 0f;
        host.Step();
        factors.Add(host.Time.FixedStepInterpolation);
        host.Time.TimeScale = 1f;
        host.FrameDelta = 0.25f;
        host.Step();
        factors.Add(host.Time.FixedStepInterpolation);
        // 1/60 s frames over 1/50 s steps leave 5/6, 4/6, 3/6, 2/6 of a step; a paused frame keeps it; a long
        // frame (2/6 + 12.5 steps, most of them dropped) leaves only the part beyond its whole steps.
        Assert.Equal(new[] { 5 / 6f, 4 / 6f, 3 / 6f, 2 / 6f, 2 / 6f, 5 / 6f }, factors, new ToleranceComparer(1e-4f));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// Floats within the tolerance count as equal but may have different hashes, so one
        /// constant keeps equal values on equal hash codes.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
