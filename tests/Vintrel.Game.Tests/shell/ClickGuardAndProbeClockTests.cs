/*
 * Checks the half-second click block and the probe's timeout clock as plain objects, with times
 * handed in as numbers and no host to step.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Shell;

public class ClickGuardAndProbeClockTests
{
    [Theory]
    [InlineData(0.3, false)]
    [InlineData(0.49, false)]
    [InlineData(0.5, true)]
    [InlineData(0.6, true)]
    public void A_second_click_within_half_a_second_is_refused(double later, bool accepted)
    {
        var guard = new ClickGuard(0.5f);
        Assert.True(guard.TryClick(10));
        // The wait counts from 10, so 10.49 is refused and 10.5, its exact end, is accepted.
        guard.UnblockAfterWait(10);
        Assert.Equal(accepted, guard.TryClick(10 + later));
    }

    [Fact]
    public void A_block_without_a_wait_lasts_until_released()
    {
        var guard = new ClickGuard(0.5f);
        Assert.True(guard.TryClick(0));
        Assert.False(guard.TryClick(100));
        guard.Release();
        Assert.True(guard.TryClick(100));
    }

    [Fact]
    public void The_probe_times_out_after_five_seconds_of_focused_time_only()
    {
        var clock = new ProbeClock(5f);
        var frames = 0;
        // A minute of uncounted ticks must add nothing.
        for (var i = 0; i < 3600; i++) Assert.False(clock.Tick(1f / 60f, counting: false));
        while (!clock.Tick(0.1f, counting: true)) frames++;
        // Only ticks that return false are counted: 50 of 0.1 s pass and the 51st reports the
        // timeout.
        Assert.Equal(50, frames);
    }
}
