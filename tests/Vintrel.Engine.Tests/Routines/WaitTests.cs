/*
 * Checks when routines and delayed calls resume, counted in frames of a HeadlessHost. Runner
 * supplies small enumerators that yield a given wait and then add the current frame number to
 * Resumed, so a test starts them, steps the host, and compares frame numbers. Frames last 0.1 s,
 * which makes a wait of 0.3 s started before the first frame end in frame 3. The later tests cover
 * stopping, and calls made with CallLater, CallRepeating and CallLaterUnkept, which log to a list
 * of their own.
 */
using System.Collections;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Routines;

public class WaitTests
{
    public sealed class Runner : Component
    {
        public readonly List<int> Resumed = new();
        /// <summary>
        /// Read at the moment of resumption, so it names the frame in which the wait ended.
        /// </summary>
        public int Frame => SceneObject.Engine.Time.FrameCount;

        public IEnumerator WaitOnce(object wait)
        {
            yield return wait;
            Resumed.Add(Frame);
        }

        /// <summary>
        /// Never ends by itself; it runs until the host stops being stepped or the routine is
        /// stopped.
        /// </summary>
        public IEnumerator EveryFrame(object? wait)
        {
            while (true)
            {
                yield return wait;
                Resumed.Add(Frame);
            }
        }

        /// <summary>
        /// Yields the same wait object each time, so the wait has to start timing afresh at each
        /// yield.
        /// </summary>
        public IEnumerator Repeat(SecondsWait wait, int times)
        {
            for (var i = 0; i < times; i++)
            {
                yield return wait;
                Resumed.Add(Frame);
            }
        }
    }

    private static Runner NewRunner() => new SceneObject("r").AddComponent<Runner>();

    public static TheoryData<float, bool, int?> SecondsCases => new()
    {
        // time scale, real time?, frame of resumption for a 0.5 s wait at 0.1 s frames (null: never within 20 frames)
        { 1f, false, 5 },
        { 0.5f, false, 10 },
        { 0f, false, null },
        { 0f, true, 5 },
        { 0.5f, true, 5 },
    };

    [Theory]
    [MemberData(nameof(SecondsCases))]
    public void SecondsWaitsFollowTheTimeScaleUnlessReal(float timeScale, bool realTime, int? resumedOn)
    {
        using var host = new HeadlessHost(0.1f);
        host.Time.TimeScale = timeScale;
        var runner = NewRunner();
        runner.StartRoutine(runner.WaitOnce(realTime ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));
        host.StepFrames(20);
        // At scale 0.5 a frame gives 0.05 s of game time, so 0.5 s takes 10 frames. A null case
        // expects an empty list, as game time stands still at scale 0.
        Assert.Equal(resumedOn is { } f ? new[] { f } : Array.Empty<int>(), runner.Resumed);
    }

    [Fact]
    public void FrameUntilWhileAndAnotherRoutine()
    {
        using var host = new HeadlessHost(0.1f);
        var runner = NewRunner();
        var flag = false;
        runner.StartRoutine(runner.WaitOnce(null!));
        runner.StartRoutine(runner.WaitOnce(Wait.Until(() => flag)));
        runner.StartRoutine(runner.WaitOnce(Wait.While(() => !flag)));
        var inner = runner.StartRoutine(runner.WaitOnce(Wait.Seconds(0.3f)));
        // Waits for the routine above it to finish and resumes in the same frame as that one,
        // frame 3, not a frame later.
        runner.StartRoutine(runner.WaitOnce(inner));
        host.StepFrames(2);
        // Set between frames 2 and 3, so the Until and While waits both see it in frame 3. The
        // null wait has long resumed, in frame 1.
        flag = true;
        host.StepFrames(3);
        Assert.Equal(new[] { 1, 3, 3, 3, 3 }, runner.Resumed);
    }

    [Fact]
    public void RoutinesYieldingTheFrameWaitEachAdvanceEveryFrame()
    {
        using var host = new HeadlessHost(0.1f);
        var runners = new[] { NewRunner(), NewRunner(), NewRunner() };
        runners[0].StartRoutine(runners[0].EveryFrame(null));
        runners[1].StartRoutine(runners[1].EveryFrame(Wait.Frame));
        runners[2].StartRoutine(runners[2].EveryFrame(Wait.Frame));
        host.StepFrames(60);
        // One entry for each of the 60 frames: a missed or doubled resumption in any runner would
        // break the sequence.
        Assert.All(runners, r => Assert.Equal(Enumerable.Range(1, 60), r.Resumed));
    }

    [Fact]
    public void OneSecondsWaitSharedByTwoRoutinesTimesEachFromItsOwnYield()
    {
        using var host = new HeadlessHost(0.1f);
        var wait = Wait.Seconds(0.3f);
        var first = NewRunner();
        var second = NewRunner();
        first.StartRoutine(first.Repeat(wait, 2));
        // Puts the second routine one frame behind. If the shared wait kept a single start time,
        // the second yield would shift the first routine, and the results 3, 6 and 4, 7 could not
        // both hold.
        host.Step();
        second.StartRoutine(second.Repeat(wait, 2));
        host.StepFrames(8);
        Assert.Equal(new[] { 3, 6 }, first.Resumed);
        Assert.Equal(new[] { 4, 7 }, second.Resumed);
    }

    [Fact]
    public void RoutinesStopOneAllAndOnDeactivateOrDestroy()
    {
        using var host = new HeadlessHost(0.1f);
        var a = NewRunner();
        var one = a.StartRoutine(a.WaitOnce(Wait.Seconds(0.2f)));
        a.StartRoutine(a.WaitOnce(Wait.Seconds(0.2f)));
        a.StopRoutine(one);
        Assert.False(one.IsRunning);
        // Ends the second routine of this runner, and switching the object on again does not bring
        // it back.
        a.SceneObject.SetActive(false);
        a.SceneObject.SetActive(true);
        var b = NewRunner();
        var fromB = b.StartRoutine(b.WaitOnce(Wait.Seconds(0.2f)));
        EngineObject.Destroy(b.SceneObject);
        var c = NewRunner();
        c.StartRoutine(c.WaitOnce(Wait.Seconds(0.2f)));
        c.StopAllRoutines();
        var d = NewRunner();
        d.StartRoutine(d.WaitOnce(Wait.Seconds(0.2f)));
        // Disabling only the component, unlike deactivating its object, leaves the routine
        // running, so it still resumes in frame 2.
        d.Enabled = false;
        host.StepFrames(5);
        Assert.Empty(a.Resumed);
        Assert.False(fromB.IsRunning);
        Assert.Empty(c.Resumed);
        Assert.Equal(new[] { 2 }, d.Resumed);
    }

    [Fact]
    public void A_routine_started_after_finished_ones_were_let_go_still_stops_on_deactivate()
    {
        using var host = new HeadlessHost(0.1f);
        var runner = NewRunner();
        runner.StartRoutine(runner.WaitOnce(Wait.Seconds(0.1f)));
        runner.StartRoutine(runner.WaitOnce(Wait.Seconds(0.1f)));
        // Both routines finish in frame 1; the further frames give the runner time to let go of
        // them before a new one starts.
        host.StepFrames(4);
        Assert.Equal(2, runner.Resumed.Count);
        runner.StartRoutine(runner.EveryFrame(null));
        host.Step();
        // Taken before the deactivation, so the last assertion fails if the endless routine runs
        // in even one of the three later frames.
        var resumed = runner.Resumed.Count;
        runner.SceneObject.SetActive(false);
        runner.SceneObject.SetActive(true);
        host.StepFrames(3);
        Assert.Equal(resumed, runner.Resumed.Count);
    }

    [Fact]
    public void EndOfFrameAndAsyncOperation()
    {
        using var host = new HeadlessHost(0.1f);
        host.RegisterScene(0, "next", _ => { });
        var runner = NewRunner();
        // Keeps the runner alive through the scene change, which would otherwise take it and its
        // routines away.
        host.Engine.Scenes.MakePersistent(runner.SceneObject);
        runner.StartRoutine(runner.WaitOnce(Wait.EndOfFrame));
        var load = host.Engine.Scenes.LoadInBackground(0);
        runner.StartRoutine(runner.WaitOnce(load));
        Assert.False(load.IsDone);
        host.Step();
        Assert.True(load.IsDone);
        host.Step();
        // The end-of-frame wait resumes within frame 1. The load is done after that frame, and the
        // routine waiting on it goes on in frame 2.
        Assert.Equal(new[] { 1, 2 }, runner.Resumed);
    }

    [Fact]
    public void DelayedAndRepeatingCallsInGameTimeWithCancel()
    {
        using var host = new HeadlessHost(0.1f);
        var runner = NewRunner();
        var calls = new List<string>();
        runner.CallLater(0.3f, () => calls.Add($"later@{runner.Frame}"));
        // The first number is the delay to the first call, the second the interval after it: 0.1
        // s, 0.3 s and 0.5 s, or frames 1, 3 and 5.
        var repeating = runner.CallRepeating(0.1f, 0.2f, () => calls.Add($"tick@{runner.Frame}"));
        var cancelled = runner.CallLater(0.1f, () => calls.Add("never"));
        cancelled.Cancel();
        host.StepFrames(5);
        repeating.Cancel();
        // Stops game time, so the call queued next never becomes due in the five frames that
        // follow.
        host.Time.TimeScale = 0f;
        runner.CallLater(0.1f, () => calls.Add("paused"));
        host.StepFrames(5);
        Assert.Equal(new[] { "tick@1", "later@3", "tick@3", "tick@5" }, calls);
    }

    [Fact]
    public void Unkept_calls_fire_once_each_when_their_entries_are_reused_and_stop_with_their_owner()
    {
        using var host = new HeadlessHost(0.1f);
        var runner = NewRunner();
        var other = NewRunner();
        var calls = new List<string>();
        runner.CallLaterUnkept(0.1f, () => calls.Add($"a@{runner.Frame}"));
        host.StepFrames(2);
        // The entry of "a" is free again: "b" and "c" take entries, "c" is stopped with its owner.
        runner.CallLaterUnkept(0.2f, () => calls.Add($"b@{runner.Frame}"));
        other.CallLaterUnkept(0.1f, () => calls.Add("c"));
        other.CancelCalls();
        host.StepFrames(1);
        // Queued after frame 3 with one frame to wait, so it is due in frame 4 together with "b",
        // which was queued after frame 2 with two frames to wait. The extra frames would show a
        // second firing.
        runner.CallLaterUnkept(0.1f, () => calls.Add($"d@{runner.Frame}"));
        host.StepFrames(4);
        Assert.Equal(new[] { "a@1", "b@4", "d@4" }, calls);
    }
}
