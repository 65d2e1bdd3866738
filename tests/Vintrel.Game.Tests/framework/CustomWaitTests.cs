/*
 * Checks that one CustomWaitForSecondsRealtime can be waited on twice and follows real time while
 * game time stands still, using a routine that notes the real time after each wait.
 */
using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

public class CustomWaitTests
{
    internal sealed class Waiter : Component
    {
        public readonly List<double> Ends = new();

        public IEnumerator WaitTwice(CustomWaitForSecondsRealtime wait)
        {
            yield return wait;
            Ends.Add(Engine.Time.RealTime);
            // The same object is yielded again, so its one-second count has to start afresh.
            wait.Reset();
            yield return wait;
            Ends.Add(Engine.Time.RealTime);
        }
    }

    [Fact]
    public void The_wait_runs_in_real_time_at_time_scale_zero_and_can_be_reused()
    {
        using var framework = new FrameworkHost(frameDelta: 0.1f);
        framework.Host.Time.TimeScale = 0f;
        var waiter = new SceneObject("waiter").AddComponent<Waiter>();
        var start = framework.Host.Time.RealTime;

        waiter.StartRoutine(waiter.WaitTwice(new CustomWaitForSecondsRealtime(1f)));
        // 2.5 seconds leave room for two one-second waits, each of which may end a 0.1-second
        // frame late; hence the upper bound of 1.15.
        framework.Host.StepSeconds(2.5f);

        Assert.Equal(2, waiter.Ends.Count);
        Assert.InRange(waiter.Ends[0] - start, 0.95, 1.15);
        Assert.InRange(waiter.Ends[1] - waiter.Ends[0], 0.95, 1.15);
    }
}
