/*
 * Runs a frame as a fixed sequence of steps. Step guards against re-entry and hands over to
 * RunFrame, which does each step's built-in work and then calls RunSystems for the systems plugged
 * into that step. Focus and pause notices only collect in a list between frames and reach the
 * components at the next input step. Later steps rely on earlier ones: the clock advances before
 * anything reads its deltas, and destruction waits until the hooks, drawing and routines are done.
 */
using Vintrel.Engine.Drawing;

namespace Vintrel.Engine;

public sealed partial class GameEngine
{
    private readonly List<Hook> pendingNotices = new();
    private readonly List<IDrawSubmitter> submitters = new();

    /// <summary>Queues a focus change for delivery at the next frame's input step.</summary>
    public void NotifyFocusChanged(bool hasFocus) => pendingNotices.Add(hasFocus ? Hook.FocusGained : Hook.FocusLost);

    /// <summary>Queues a system pause or resume for delivery at the next frame's input step.</summary>
    public void NotifySystemPause(bool paused) => pendingNotices.Add(paused ? Hook.Paused : Hook.Resumed);

    /// <summary>Runs one frame; <paramref name="unscaledDelta"/> is the real time since the last one.</summary>
    public void Step(float unscaledDelta)
    {
        if (InFrame) throw new InvalidOperationException("A frame is already running; a frame cannot be stepped from inside one.");
        InFrame = true;
        try
        {
            RunFrame(unscaledDelta);
        }
        finally
        {
            // Cleared even when a hook's exception is rethrown out of the frame; otherwise each
            // later Step would be refused.
            InFrame = false;
        }
    }

    /// <summary>True while <see cref="Step"/> runs.</summary>
    public bool InFrame { get; private set; }

    private void RunFrame(float unscaledDelta)
    {
        current.Value = this;

        Input.Snapshot();
        DeliverNotices();
        RunSystems(FrameStep.Input);

        Time.Advance(unscaledDelta);
        RunSystems(FrameStep.Time);

        // These come before the first-frame hooks, and RunHookList skips components that have not
        // started, so a newly enabled component gets its first fixed step in a later frame.
        RunFixedSteps();

        RunFirstFrameHooks();
        RunSystems(FrameStep.FirstFrame);

        RunSystems(FrameStep.UiEvents);

        RunHookList(frameHooks, Hook.Frame);
        RunSystems(FrameStep.Frame);

        Routines.Step();
        DelayedCalls.Step();
        MainLoop.RunPending();
        RunSystems(FrameStep.Routines);

        Animators.Step();
        RunSystems(FrameStep.Animators);

        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        RunSystems(FrameStep.Tweens);

        RunHookList(afterFrameHooks, Hook.AfterFrame);
        RunSystems(FrameStep.AfterFrame);

        Audio.Update();
        RunSystems(FrameStep.VisualsAndLayout);

        if (DrawListEnabled)
        {
            BuildDrawList();
            RunSystems(FrameStep.DrawList);
        }

        Routines.StepEndOfFrame();
        RunSystems(FrameStep.EndOfFrame);

        ProcessDestroys();
        Scenes.EndFrame();
        // Carries out destroys queued while the scenes ended their frame, so they are done before
        // the cleanup systems run.
        ProcessDestroys();
        RunSystems(FrameStep.Cleanup);
    }

    private void RunFixedSteps()
    {
        var steps = Time.TakeFixedSteps();
        for (var i = 0; i < steps; i++)
        {
            Time.BeginFixedStep();
            RunHookList(fixedHooks, Hook.FixedStep);
            Triggers.Step();
            RunSystems(FrameStep.FixedSteps);
            Time.EndFixedStep();
        }
    }

    private void DeliverNotices()
    {
        // Count is read again each turn, so a notice queued by a hook during delivery goes out in
        // this same pass, before the list is cleared.
        for (var i = 0; i < pendingNotices.Count; i++) CallOnAllLive(pendingNotices[i]);
        pendingNotices.Clear();
    }

    private void BuildDrawList()
    {
        DrawList.Clear();
        submitters.Clear();
        submitters.EnsureCapacity(Registry.RoomFor<IDrawSubmitter>());
        Registry.All(submitters);
        // A submitter disabled by an earlier one's submit is left out, as it is from later frames.
        for (var i = 0; i < submitters.Count; i++)
            if (submitters[i] is not Component { Live: false }) submitters[i].Submit(DrawList);
    }

    private void RunSystems(FrameStep step)
    {
        var list = systems[(int)step];
        // An index loop lets a system add another to the same step while it runs; the new one then
        // runs in this pass, where a foreach would throw.
        for (var i = 0; i < list.Count; i++) list[i].Run(this);
    }
}
