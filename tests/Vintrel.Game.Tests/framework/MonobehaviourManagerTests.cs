/*
 * Checks how objects registered through RegisterFunc are called, on each frame or on a tick after
 * more than a second of game time, and how ClassesCommunication runs LoadDone over its list.
 * Counter records the calls and notes ticks by frame number, which the tests compare with the
 * frame at registration. The class belongs to the ProcessStatics collection, so it does not run in
 * parallel with the other tests of that collection.
 */
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Framework;

[Collection(ProcessStatics.Name)]
public class MonobehaviourManagerTests
{
    private sealed class Counter : IUpdateMe, ITickTacSecondsMe
    {
        public int Updates;
        public List<int> TickFrames { get; } = new();
        /// <summary>
        /// Supplies the frame number noted with each tick; it gives 0 unless the creator sets it.
        /// </summary>
        public Func<int> Frame { get; init; } = () => 0;

        public void UpdateMe() => Updates++;

        public void TickTacSecondsMe() => TickFrames.Add(Frame());
    }

    /// <summary>
    /// Registers one counter once for each kind given, so naming a kind twice registers it twice.
    /// </summary>
    private static Counter Register(FrameworkHost framework, params RegisterFunc[] kinds)
    {
        var counter = new Counter { Frame = () => framework.Host.Time.FrameCount };
        foreach (var kind in kinds)
        {
            counter.RegisterFunc(kind);
        }

        return counter;
    }

    [Fact]
    public void Frames_of_0_4_seconds_tick_on_the_third_and_sixth_dropping_the_excess()
    {
        using var framework = new FrameworkHost(frameDelta: 0.4f);
        var start = framework.Host.Time.FrameCount;
        var counter = Register(framework, RegisterFunc.TickSeconds);

        // Game time adds up to 0.4, 0.8 and 1.2, so the third frame passes one second and ticks.
        // The 0.2 left over is dropped, and the next tick takes three more frames.
        framework.Host.StepFrames(6);

        Assert.Equal(new[] { start + 3, start + 6 }, counter.TickFrames);
    }

    [Fact]
    public void Exactly_one_second_is_not_enough_for_a_tick()
    {
        using var framework = new FrameworkHost(frameDelta: 1f);
        var start = framework.Host.Time.FrameCount;
        var counter = Register(framework, RegisterFunc.TickSeconds);

        // A tick needs more than one second. After the first frame the count is exactly 1 and
        // nothing happens; after the second it is 2, which gives a single tick and not two.
        framework.Host.StepFrames(2);

        Assert.Equal(new[] { start + 2 }, counter.TickFrames);
    }

    [Fact]
    public void At_time_scale_zero_updates_run_but_no_tick_comes()
    {
        using var framework = new FrameworkHost(frameDelta: 0.5f);
        var counter = Register(framework, RegisterFunc.Frame, RegisterFunc.TickSeconds);
        // Game time stands still at scale zero, so the count towards a tick does not grow, while
        // frames go on as before.
        framework.Host.Time.TimeScale = 0f;

        framework.Host.StepFrames(10);

        Assert.Equal(10, counter.Updates);
        Assert.Empty(counter.TickFrames);
    }

    [Fact]
    public void Double_registration_calls_twice_and_other_kinds_are_ignored()
    {
        using var framework = new FrameworkHost();
        var counter = Register(framework, RegisterFunc.Frame, RegisterFunc.Frame, RegisterFunc.Enable, RegisterFunc.AfterFrame);

        // The first step calls the counter twice, once per Frame registration. Removing one
        // registration leaves one, so the second step adds a single call: 2 + 1 = 3. The Enable
        // and AfterFrame registrations add nothing.
        framework.Host.Step();
        counter.UnRegisterFunc(RegisterFunc.Frame);
        counter.UnRegisterFunc(RegisterFunc.AfterFrame);
        framework.Host.Step();

        Assert.Equal(3, counter.Updates);
    }

    [Fact]
    public void Load_done_runs_the_listed_managers_in_order_and_names_a_missing_one()
    {
        using var framework = new FrameworkHost();
        var calls = new List<string>();
        var first = new Vintrel.Engine.SceneObject("TimeController");
        first.AddComponent<LoadDoneProbe>().Calls = calls;
        var second = new Vintrel.Engine.SceneObject("QuestManager");
        second.AddComponent<LoadDoneProbe>().Calls = calls;
        var caller = new Vintrel.Engine.SceneObject("caller").AddComponent<ClassesCommunication>();

        // The order of this array decides, not the order of creation, so QuestManager comes first
        // although it was made second.
        caller.clasess = new[] { second, first };
        caller.LoadData();
        Assert.Equal(new[] { "QuestManager", "TimeController" }, calls);

        // An object with no ILoadDone component stops LoadData with an exception that carries the
        // object's name.
        caller.clasess = new[] { new Vintrel.Engine.SceneObject("empty") };
        var error = Assert.Throws<InvalidOperationException>(caller.LoadData);
        Assert.Contains("empty", error.Message);
    }

    public sealed class LoadDoneProbe : Vintrel.Engine.Component, ILoadDone
    {
        public List<string> Calls { get; set; } = new();

        public void LoadDone() => Calls.Add(Name);
    }
}
