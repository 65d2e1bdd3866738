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
        Assert.Equal(0.25f, host.Time.UnscaledDeltaTime);
        Assert.Equal(0.125f, host.Time.DeltaTime);
        Assert.Equal(0.25f, host.Time.TimeSinceStart);
        Assert.Equal(0.5f, host.Time.UnscaledTimeSinceStart);
        Assert.Equal(2, host.Time.FrameCount);
    }
}
