/*
 * Drives an Animator through a headless host with a fixed frame length, so the frame in which
 * something happens can be worked out by hand. Clips carry timed events, which call methods by
 * name on components of the same object, and tracks, which write to child objects. Receivers stamp
 * their calls with the frame number and the tests compare the whole list, so a late, doubled or
 * missing call shows up. Further tests cover transitions, time scale, cloning and the logging of
 * names that match nothing.
 */
using System.Globalization;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Animation;

public class AnimationEventTests
{
    /// <summary>
    /// The methods are reached by name from clip events, so renaming one breaks the tests without a
    /// compile error. Their parameters cover no value, int, string and float.
    /// </summary>
    public sealed class Receiver : Component
    {
        public readonly List<string> Calls = new();

        private GameEngine E => SceneObject.Engine;

        /// <summary>
        /// The first stepped frame counts as 1, and frames go on counting while the animator or
        /// game time stands still.
        /// </summary>
        private string Stamp => E.Time.FrameCount.ToString(CultureInfo.InvariantCulture);

        public void Hit(int strength) => Calls.Add($"Hit{strength}@{Stamp}");
        public void Step() => Calls.Add($"Step@{Stamp}");
        public void Say(string text) => Calls.Add($"Say:{text}@{Stamp}");
        public void Scale(float f) => Calls.Add($"Scale:{f.ToString(CultureInfo.InvariantCulture)}@{Stamp}");
    }

    /// <summary>
    /// Keeps the text alone, so tests can look for a message whatever its level.
    /// </summary>
    private sealed class Sink : Vintrel.Engine.Logging.ILogSink
    {
        public readonly List<string> Lines = new();
        public void Write(Vintrel.Engine.Logging.LogLevel level, string text, string detail) => Lines.Add(text);
    }

    /// <summary>
    /// The host comes first, because the scene object is given no engine and yet reports one
    /// through SceneObject.Engine. The caller owns the returned host and must dispose it.
    /// </summary>
    private static (HeadlessHost, Animator, Receiver, Sink) Setup(AnimationClip clip, float frameDelta = 0.1f)
    {
        var sink = new Sink();
        var host = new HeadlessHost(frameDelta, logSink: sink);
        var controller = new AnimatorController("c");
        controller.State("only", clip);
        var obj = new SceneObject("hero");
        var receiver = obj.AddComponent<Receiver>();
        var animator = obj.AddComponent<Animator>();
        animator.Controller = controller;
        return (host, animator, receiver, sink);
    }

    [Fact]
    public void ACloneKeepsItsAnimatorControllerAndPlaysItsOwnEvents()
    {
        var (host, animator, _, _) = Setup(new AnimationClip("walk", 0.25f, loop: true).Event(0f, "Hit", 2));
        using var _ = host;
        var copy = Cloner.Clone(animator.SceneObject);
        Assert.Same(animator.Controller, copy.GetComponent<Animator>()!.Controller);
        host.Step();
        // An event at time 0 fires in the first frame. A single entry shows that the copy hears
        // its own animator and not the first one's as well.
        Assert.Equal(new[] { "Hit2@1" }, copy.GetComponent<Receiver>()!.Calls);
    }

    [Fact]
    public void LoopingClipFiresEveryLoopInTimeOrderAndAgainOnRestart()
    {
        // 0.1 s frames over a 0.25 s loop: frame 3 crosses the loop end, so "Step" (at 0.2) and the
        // next loop's "Hit1" (at 0) both fire in that frame, in playback order.
        var clip = new AnimationClip("walk", 0.25f, loop: true)
            .Event(0.2f, "Step")
            .Event(0f, "Hit", 1)
            .Event(0.05f, "Say", "go");
        var (host, animator, receiver, _) = Setup(clip);
        using var _ = host;
        host.StepFrames(5);
        // Frame 1 covers 0 to 0.1 and frame 2 reaches 0.2, which fires Step. Frame 3 ends at 0.3,
        // which is 0.05 into the next loop, so Hit and Say fire. Frame 4 ends at 0.15 with nothing
        // due, and frame 5 passes 0.2 again.
        Assert.Equal(new[] { "Hit1@1", "Say:go@1", "Step@2", "Hit1@3", "Say:go@3", "Step@5" }, receiver.Calls);

        receiver.Calls.Clear();
        // Playing the state that is already current starts it over from 0, so the events at 0 and
        // 0.05 are due in the next frame.
        animator.Play("only");
        host.Step();
        Assert.Equal(new[] { "Hit1@6", "Say:go@6" }, receiver.Calls);
    }

    [Fact]
    public void NonLoopingClipFiresOnceAndNeverAtSpeedZero()
    {
        // The later event is added first, so the result also shows that firing goes by time. It
        // lies exactly on the clip's end and must still fire.
        var clip = new AnimationClip("attack", 0.3f).Event(0.3f, "Scale", 2.5f).Event(0.1f, "Step");
        var (host, animator, receiver, _) = Setup(clip);
        using var _ = host;
        animator.Speed = 0f;
        host.StepFrames(3);
        Assert.Empty(receiver.Calls);
        animator.Speed = 1f;
        host.StepFrames(6);
        // Frames 1 to 3 pass at speed 0. Frame 4 then reaches 0.1 and frame 6 reaches 0.3; frames
        // 7 to 9 add nothing, and the normalized time stays at 1.
        Assert.Equal(new[] { "Step@4", "Scale:2.5@6" }, receiver.Calls);
        Assert.Equal(1f, animator.NormalizedTime, 4);
    }

    [Fact]
    public void GameTimeAnimatorStopsAtTimeScaleZeroButRealTimeOneRuns()
    {
        var clip = new AnimationClip("idle", 1f, loop: true).Event(0.15f, "Step");
        var (host, animator, receiver, _) = Setup(clip);
        using var _ = host;
        host.Time.TimeScale = 0f;
        host.StepFrames(3);
        Assert.Empty(receiver.Calls);
        animator.UpdateMode = AnimatorUpdateMode.RealTime;
        host.StepFrames(2);
        // The three frames at time scale 0 left the clip at its start. In real time frame 4
        // reaches 0.1 and frame 5 reaches 0.2, passing the event at 0.15.
        Assert.Equal(new[] { "Step@5" }, receiver.Calls);
    }

    public class BaseReceiver : Component
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Private to the base class: .NET reflection on the derived type does not return such a
        /// method, so a lookup has to go through the base types as well.
        /// </summary>
        private void Hidden() => Calls.Add("Hidden");
        public virtual void Turn(float f) => Calls.Add($"BaseTurn:{f.ToString(CultureInfo.InvariantCulture)}");
    }

    public sealed class DerivedReceiver : BaseReceiver
    {
        public override void Turn(float f) => Calls.Add($"Turn:{f.ToString(CultureInfo.InvariantCulture)}");
        /// <summary>
        /// Takes the event itself instead of one value from it, so it can read both the function
        /// name and the number.
        /// </summary>
        internal void Whole(AnimationEvent e) => Calls.Add($"Whole:{e.Function}:{e.Int}");
        public bool Answer(int n) { Calls.Add($"Answer{n}"); return true; }
    }

    [Fact]
    public void InheritedPrivateOverriddenWholeEventAndValueReturningReceiversAreCalled()
    {
        var clip = new AnimationClip("x", 1f)
            .Event(0f, "Hidden")
            .Event(0f, "Turn", 0.5f)
            .Add(new AnimationEvent(0f, "Whole", Int: 7))
            .Event(0f, "Answer", 3);
        using var host = new HeadlessHost(0.1f);
        var controller = new AnimatorController("c");
        controller.State("only", clip);
        var obj = new SceneObject("hero");
        var receiver = obj.AddComponent<DerivedReceiver>();
        obj.AddComponent<Animator>().Controller = controller;

        host.Step();

        // Events with the same time fire in the order they were added. Turn runs once, as the
        // override, and the result of Answer does not stop the call.
        Assert.Equal(new[] { "Hidden", "Turn:0.5", "Whole:Whole:7", "Answer3" }, receiver.Calls);
    }

    [Fact]
    public void MissingReceiverParameterAndStateAreLoggedNotThrown()
    {
        var clip = new AnimationClip("x", 1f).Event(0f, "NoSuchMethod");
        var (host, animator, _, sink) = Setup(clip);
        using var _ = host;
        // The event has to come due before its missing receiver can be noticed, so a frame must
        // run first.
        host.Step();
        animator.SetTrigger("nope");
        Assert.False(animator.GetBool("nope"));
        animator.Play("missing");
        // An unknown state name leaves the current state as it was, just as an unknown parameter
        // reads as false.
        Assert.Equal("only", animator.CurrentStateName);
        Assert.Contains(sink.Lines, l => l.Contains("'NoSuchMethod'") && l.Contains("no receiver"));
        Assert.Contains(sink.Lines, l => l.Contains("no parameter 'nope'"));
        Assert.Contains(sink.Lines, l => l.Contains("no state 'missing'"));
    }

    [Fact]
    public void EventReceiverCheckListsOnlyTheMissingOnes()
    {
        var c = new AnimatorController("c");
        c.State("a", new AnimationClip("walk", 1f).Event(0f, "Step").Event(0.5f, "Hit", 2));
        c.State("b", new AnimationClip("talk", 1f).Event(0f, "Whistle"));
        // The check needs only the controller and the receiver type, no host or object. It names
        // the clip, talk, and not the state, b; Step and Hit exist on Receiver and are left out.
        Assert.Equal(new[] { "talk: Whistle" }, AnimationEventCheck.MissingReceivers(c, typeof(Receiver)));
    }

    [Fact]
    public void TransitionsOnParametersTriggersAndClipEnd()
    {
        using var host = new HeadlessHost(0.1f);
        var idle = new AnimationClip("idle", 1f, loop: true);
        var attack = new AnimationClip("attack", 0.2f);
        var slow = new AnimationClip("walk", 1f, loop: true);
        var fast = new AnimationClip("run", 0.5f, loop: true);
        var c = new AnimatorController("hero").Float("speed").Trigger("attack");
        c.State("Idle", idle);
        c.State("Attack", attack);
        // Blends by speed between walk at 1 and run at 3. The clip reported is the nearer one:
        // walk at 1.2, run at 2.9.
        c.BlendState("Move", "speed", (1f, slow), (3f, fast));
        c.Transition("Idle", "Move").When("speed", ConditionMode.Greater, 0.1f);
        c.Transition("Move", "Idle").When("speed", ConditionMode.Less, 0.1f);
        c.TransitionFromAny("Attack").When("attack");
        // Exit time is a fraction of the clip, so 1 means the end of the 0.2 s attack, and the
        // transition needs no condition.
        c.Transition("Attack", "Idle", exitTime: 1f);
        var animator = new SceneObject("a").AddComponent<Animator>();
        animator.Controller = c;
        // The first state added is current as soon as the controller is set, before any frame has
        // run.
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.SetFloat("speed", 1.2f);
        host.Step();
        Assert.Equal(("Move", "walk"), (animator.CurrentStateName, animator.CurrentClipName));
        animator.SetFloat("speed", 2.9f);
        host.Step();
        Assert.Equal(("run", 0.5f), (animator.CurrentClipName, animator.CurrentClipLength));

        animator.SetTrigger("attack");
        // This frame enters Attack, the next still shows it, and the third finds the clip at its
        // end and leaves for Idle.
        host.Step();
        Assert.Equal("Attack", animator.CurrentStateName);
        host.Step();
        Assert.Equal("Attack", animator.CurrentStateName);
        // Speed goes back to 0 before the attack ends; at 2.9 the transition from Idle to Move
        // would be open again.
        animator.SetFloat("speed", 0f);
        host.Step();
        Assert.Equal("Idle", animator.CurrentStateName);

        animator.Reset();
        Assert.Equal(0f, animator.GetFloat("speed"));
    }

    [Fact]
    public void PropertyTracksDriveChildPlacementAlphaAndActive()
    {
        using var host = new HeadlessHost(0.1f);
        var clip = new AnimationClip("show", 1f);
        // The track finds its target by the child's name below the animator's object.
        clip.Track("panel", AnimatedProperty.Scale).Key(0f, System.Numerics.Vector3.Zero).Key(1f, System.Numerics.Vector3.One);
        clip.Track("panel", AnimatedProperty.Alpha).Key(0f, 0f).Key(0.5f, 1f);
        clip.Track("badge", AnimatedProperty.Active).Key(0f, false).Key(0.3f, true);
        var c = new AnimatorController("ui");
        c.State("Show", clip);
        var root = new SceneObject("root");
        var panel = new SceneObject("panel", root.Transform);
        var fade = panel.AddComponent<Fade>();
        var badge = new SceneObject("badge", root.Transform);
        var animator = root.AddComponent<Animator>();
        animator.Controller = c;
        host.StepFrames(2);
        // At 0.2 s the scale is 0.2 of the way to 1, while alpha, which reaches 1 at 0.5 s, is at
        // 0.2 / 0.5 = 0.4. Active does not blend: it stays false until the key at 0.3.
        Assert.Equal(0.2f, panel.Transform.LocalScale.X, 4);
        Assert.Equal(0.4f, fade.Alpha, 4);
        Assert.False(badge.ActiveSelf);
        host.StepFrames(2);
        // At 0.4 s the key at 0.3 has passed. The animator sits on the root, so it keeps running
        // while the badge is inactive and can switch it back on.
        Assert.True(badge.ActiveSelf);
        Assert.Equal(0.8f, fade.Alpha, 4);
    }

    /// <summary>
    /// Receives the values of the Alpha track through IAlphaTarget; it starts at 1, so the 0.4 read
    /// in the test must have come from the track.
    /// </summary>
    public sealed class Fade : Component, IAlphaTarget
    {
        public float Alpha { get; set; } = 1f;
    }
}
