using System.Collections;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Routines;

public class RunAgainTests
{
    /// <summary>Notes "start" at its first step and "end" one second later; can be put back to its start.</summary>
    private sealed class TwoSteps(List<string> log) : IEnumerator
    {
        private int step;

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    log.Add("start");
                    Current = Wait.Seconds(1f);
                    return true;
                case 1:
                    log.Add("end");
                    Current = null;
                    return false;
                default:
                    return false;
            }
        }

        public void Reset()
        {
            step = 0;
            Current = null;
        }
    }

    private sealed class Owner : Component
    {
        public readonly List<string> Log = new();
        public Routine? Kept;
        private TwoSteps? steps;

        public Routine Run() => RunAgain(ref Kept, steps ??= new TwoSteps(Log));
    }

    [Fact]
    public void A_kept_routine_runs_again_from_its_start_as_the_same_routine()
    {
        using var host = new HeadlessHost(0.1f);
        var owner = new SceneObject("o").AddComponent<Owner>();
        var first = owner.Run();
        host.StepSeconds(1.5f);
        Assert.Equal(["start", "end"], owner.Log);
        Assert.False(first.IsRunning);

        Assert.Same(first, owner.Run());
        Assert.True(first.IsRunning);
        host.StepSeconds(1.5f);
        Assert.Equal(["start", "end", "start", "end"], owner.Log);
    }

    [Fact]
    public void Running_again_mid_run_or_after_a_stop_ends_the_old_run()
    {
        using var host = new HeadlessHost(0.1f);
        var owner = new SceneObject("o").AddComponent<Owner>();
        owner.Run();
        host.StepSeconds(0.5f);
        owner.Run();
        owner.StopRoutine(owner.Kept);
        owner.Run();
        host.StepSeconds(0.7f);
        Assert.Equal(["start", "start", "start"], owner.Log);
        host.StepSeconds(0.5f);
        Assert.Equal(["start", "start", "start", "end"], owner.Log);
    }

    [Fact]
    public void A_kept_routine_on_an_inactive_object_does_not_run()
    {
        using var host = new HeadlessHost(0.1f);
        var owner = new SceneObject("o").AddComponent<Owner>();
        owner.Run();
        host.StepSeconds(1.5f);
        owner.SceneObject.SetActive(false);
        var again = owner.Run();
        Assert.False(again.IsRunning);
        host.StepSeconds(1.5f);
        Assert.Equal(["start", "end"], owner.Log);
    }
}
