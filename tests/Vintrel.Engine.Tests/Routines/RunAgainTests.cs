/*
 * Checks that a component can run one kept set of RoutineSteps again and again through RunAgain.
 * Owner.Run creates its Ticks once and hands the same instance over on later calls; Ticks writes
 * its progress to a log that the tests compare after stepping a HeadlessHost in 0.1 s frames. Step
 * 0 runs inside the call to Run, the later steps when their one-second waits are over, so a full
 * run ends about 3 s after its start.
 */
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Routines;

public class RunAgainTests
{
    /// <summary>Notes "start" at its first step, "tick" once a second twice, then "end"; its count is set by its first step.</summary>
    private sealed class Ticks : RoutineSteps
    {
        private readonly List<string> log;

        public Ticks(List<string> log) => this.log = log;

        /// <summary>Steps whose routine is made ahead with them.</summary>
        public Ticks(List<string> log, Component owner) : base(owner) => this.log = log;

        /// <summary>
        /// Survives from one run to the next because the steps object is reused, so step 0 has to
        /// reset it.
        /// </summary>
        private int ticks;

        protected override object? Step(int index)
        {
            if (index == 0)
            {
                ticks = 0;
                log.Add("start");
                return Wait.Seconds(1f);
            }
            // The count is compared before it grows: 0 and 1 give a tick, 2 gives the end. Without
            // the reset, a second run would start at 3 and end without ticking.
            if (ticks++ < 2)
            {
                log.Add("tick");
                return Wait.Seconds(1f);
            }
            log.Add("end");
            return End;
        }
    }

    private sealed class Owner : Component
    {
        public readonly List<string> Log = new();
        public Ticks? Steps;

        /// <summary>
        /// Keeps steps that a test has put in Steps beforehand, and otherwise makes them on the
        /// first call only.
        /// </summary>
        public Routine Run() => RunAgain(Steps ??= new Ticks(Log));
    }

    [Fact]
    public void A_kept_routine_runs_again_from_its_start_as_the_same_routine()
    {
        using var host = new HeadlessHost(0.1f);
        var owner = new SceneObject("o").AddComponent<Owner>();
        var first = owner.Run();
        host.StepSeconds(3.5f);
        Assert.Equal(["start", "tick", "tick", "end"], owner.Log);
        Assert.False(first.IsRunning);

        Assert.Same(first, owner.Run());
        Assert.True(first.IsRunning);
        host.StepSeconds(3.5f);
        Assert.Equal(["start", "tick", "tick", "end", "start", "tick", "tick", "end"], owner.Log);
    }

    [Fact]
    public void Steps_made_with_their_owner_run_from_the_first_call_and_again_as_one_routine()
    {
        using var host = new HeadlessHost(0.1f);
        var owner = new SceneObject("o").AddComponent<Owner>();
        // Set before the first Run, so Run uses these steps instead of making its own.
        owner.Steps = new Ticks(owner.Log, owner);
        var first = owner.Run();
        Assert.True(first.IsRunning);
        host.StepSeconds(3.5f);
        Assert.Equal(["start", "tick", "tick", "end"], owner.Log);
        Assert.Same(first, owner.Run());
        host.StepSeconds(1.5f);
        Assert.Equal(["start", "tick", "tick", "end", "start", "tick"], owner.Log);
    }

    [Fact]
    public void Running_again_mid_run_or_after_a_stop_ends_the_old_run()
    {
        using var host = new HeadlessHost(0.1f);
        var owner = new SceneObject("o").AddComponent<Owner>();
        owner.Run();
        host.StepSeconds(1.5f);
        owner.Run();
        // No frame passes between these three calls, yet both later runs log "start", which shows
        // that the first step does not wait for a frame.
        owner.StopAllRoutines();
        owner.Run();
        host.StepSeconds(1.5f);
        Assert.Equal(["start", "tick", "start", "start", "tick"], owner.Log);
        // The last run is now 3.5 s old, so its second tick and end are in; a surviving older run
        // would have added entries of its own.
        host.StepSeconds(2f);
        Assert.Equal(["start", "tick", "start", "start", "tick", "tick", "end"], owner.Log);
    }

    [Fact]
    public void Steps_run_by_another_component_start_there_from_step_0_and_end_the_first_run()
    {
        using var host = new HeadlessHost(0.1f);
        var first = new SceneObject("a").AddComponent<Owner>();
        var second = new SceneObject("b").AddComponent<Owner>();
        first.Run();
        host.StepSeconds(1.5f);
        // The shared steps still write to the first owner's log, so both runs show up there. The
        // first run stops after one tick, and the second starts over and gets its full two.
        second.Steps = first.Steps;
        var moved = second.Run();
        Assert.Same(second, moved.Owner);
        host.StepSeconds(3.5f);
        Assert.Equal(["start", "tick", "start", "tick", "tick", "end"], first.Log);
    }

    [Fact]
    public void A_kept_routine_on_an_inactive_object_does_not_run()
    {
        using var host = new HeadlessHost(0.1f);
        var owner = new SceneObject("o").AddComponent<Owner>();
        owner.Run();
        host.StepSeconds(3.5f);
        owner.SceneObject.SetActive(false);
        var again = owner.Run();
        // The log below stays at four entries, so not even step 0 runs while the object is
        // inactive.
        Assert.False(again.IsRunning);
        host.StepSeconds(3.5f);
        Assert.Equal(["start", "tick", "tick", "end"], owner.Log);
    }
}
