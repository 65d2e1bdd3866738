/*
 * Tests how start-up progress is counted and shown. StartupSteps decides whether a named step
 * counts, and Begin returns how many are still pending; StartupBarProgress takes that number in
 * Start and eases its value toward a target. The two are not connected, so a test calls StepDone
 * itself after completing a step.
 */
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Shell;

public class StartupBarTests
{
    [Fact]
    public void After_two_of_five_steps_the_bar_eases_toward_sixty_percent_and_fills_after_the_fifth()
    {
        var steps = new StartupSteps();
        var bar = new StartupBarProgress();
        bar.Start(steps.Begin(5));
        // The target starts one share ahead: 1/5 = 0.2 before any step is done, then 0.2 + 2 × 0.2
        // = 0.6 after two.
        Assert.Equal(0.2f, bar.m_CurrentTo, 4);
        foreach (var name in new[] { "check internet", "login users" })
        {
            Assert.Equal(StepCompletion.Counted, steps.Complete(name));
            bar.StepDone();
        }
        Assert.Equal(0.6f, bar.m_CurrentTo, 4);
        // Ten seconds of frames bring the eased value near enough to its target to read 60%.
        for (var i = 0; i < 600; i++) bar.Advance(1f / 60f, 1f);
        Assert.Equal("60%", bar.PercentText);

        foreach (var name in new[] { "download asset bundle", "load asset bundle image" })
        {
            steps.Complete(name);
            bar.StepDone();
        }
        Assert.Equal(StepCompletion.Finished, steps.Complete("load asset bundle sound"));
        bar.StepDone();
        // The frame limit ends the loop if the bar never fills.
        var frames = 0;
        while (!bar.IsFull && frames++ < 1000) bar.Advance(1f / 60f, 1f);
        Assert.True(bar.IsFull);
        Assert.InRange(bar.m_CurrentValue, 0.995f, 1f);
    }

    [Fact]
    public void A_step_done_twice_or_before_the_bar_counts_once()
    {
        var steps = new StartupSteps();
        // A step completed before Begin is remembered and taken off the total, so Begin(5) returns
        // 4.
        Assert.Equal(StepCompletion.Remembered, steps.Complete("download asset bundle"));
        Assert.Equal(StepCompletion.Ignored, steps.Complete("download asset bundle"));
        Assert.Equal(4, steps.Begin(5));
        Assert.Equal(StepCompletion.Counted, steps.Complete("create new users"));
        // Creating a user and logging in fill the same slot, so whichever comes second is ignored.
        Assert.Equal(StepCompletion.Ignored, steps.Complete("login users"));
        Assert.Equal(StepCompletion.Ignored, steps.Complete("check"));
        Assert.Equal(StepCompletion.Counted, steps.Complete("check internet"));
        Assert.Equal(StepCompletion.Ignored, steps.Complete("check internet"));
        // Five steps less the remembered download, the user step and the internet check leave 2.
        Assert.Equal(2, steps.PendingCount);
        Assert.True(steps.IsActive);
    }

    [Fact]
    public void A_retried_start_up_does_not_wait_for_a_once_per_run_step_spent_on_the_aborted_attempt()
    {
        var steps = new StartupSteps();
        steps.Begin(5);
        steps.Complete("load asset bundle sound");
        steps.Abort();
        Assert.False(steps.IsActive);
        // The sound step stays done through Abort, so the second attempt waits for 4 steps.
        Assert.Equal(4, steps.Begin(5));
        Assert.DoesNotContain("load asset bundle sound", steps.Pending);
        Assert.Contains("check internet", steps.Pending);
    }

    [Fact]
    public void Shares_come_from_the_steps_pending_when_the_bar_starts_moving()
    {
        var bar = new StartupBarProgress();
        bar.Start(4);
        Assert.Equal(0.25f, bar.m_CountDistance);
        // With nothing pending the target is 1 at once.
        bar.Start(0);
        Assert.Equal(1f, bar.m_CurrentTo);
        var steps = new StartupSteps();
        Assert.Equal(7, steps.Begin(7));
    }
}
