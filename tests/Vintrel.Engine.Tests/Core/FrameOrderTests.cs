/*
 * Checks the order in which an engine frame does its work, and what changes when drawing is
 * switched off. Each test creates a HeadlessHost, then a scene object whose OrderProbe writes its
 * hooks, routine, draw and animation event into a shared log. StepProbe adds the name of a frame
 * step to that log, so comparing the list shows what the engine did before each step's added
 * system ran. The log must be in TraceComponent.NextLog before AddComponent, because the probe
 * picks it up while it is being built.
 */
using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Tests.Core;

public class FrameOrderTests
{
    private sealed class StepProbe(List<string> log, string name) : IFrameSystem
    {
        public void Run(GameEngine engine) => log.Add(name);
    }

    private sealed class OrderProbe : TraceComponent, IDrawSubmitter
    {
        public void Submit(DrawList list) => Log.Add("draw");

        public void Beat() => Log.Add("animation event");

        /// <summary>
        /// One pass of the loop spans a frame: it logs "routine" after a plain yield, then "end of
        /// frame" later in that frame.
        /// </summary>
        public IEnumerator Steps()
        {
            while (true)
            {
                yield return null;
                Log.Add("routine");
                yield return Wait.EndOfFrame;
                Log.Add("end of frame");
            }
        }
    }

    [Fact]
    public void OneFrameRunsItsStepsInTheDocumentedOrder()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        // Registering a probe for each enum value means that a new FrameStep also needs an entry
        // in the expected list.
        foreach (var step in Enum.GetValues<FrameStep>())
            host.Engine.AddSystem(step, new StepProbe(log, step.ToString()));
        TraceComponent.NextLog = log;
        var obj = new SceneObject("p");
        var probe = obj.AddComponent<OrderProbe>();
        probe.StartRoutine(probe.Steps());
        probe.CallRepeating(0f, 0.001f, () => log.Add("delayed"));
        host.Engine.MainLoop.Post(() => log.Add("main loop"));
        var clip = new AnimationClip("beat", 1f).Event(0.02f, "Beat");
        var controller = new AnimatorController("c");
        controller.State("s", clip);
        obj.AddComponent<Animator>().Controller = controller;
        host.Engine.Tweens.Float(0f, 1f, 10f, _ => log.Add("tween"));
        // Destroy is requested in the second frame's AfterFrame, yet "draw" still follows and
        // Disable and Destroyed come just before "Cleanup".
        probe.OnHook = (self, hook) => { if (hook == "AfterFrame" && self.SceneObject.Engine.Time.FrameCount == 2) EngineObject.Destroy(self.SceneObject); };
        host.Step();
        // Drops the creation hooks and the first frame, leaving only the second frame to compare.
        log.Clear();
        host.Engine.MainLoop.Post(() => log.Add("main loop"));
        host.Step();
        Assert.Equal(new[]
        {
            "Input", "Time", "p:Fixed", "FixedSteps", "FirstFrame", "UiEvents", "p:Frame", "Frame",
            "routine", "delayed", "main loop", "Routines", "animation event", "Animators", "tween", "Tweens", "p:AfterFrame", "AfterFrame",
            "VisualsAndLayout", "draw", "DrawList", "end of frame", "EndOfFrame", "p:Disable", "p:Destroyed", "Cleanup",
        }, log);
    }

    [Fact]
    public void WithoutTheDrawListNoSubmitterOrDrawStepRunsAndTheListStaysEmpty()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        host.Engine.AddSystem(FrameStep.DrawList, new StepProbe(log, "DrawList"));
        TraceComponent.NextLog = log;
        new SceneObject("p").AddComponent<OrderProbe>();
        host.Engine.DrawListEnabled = false;
        host.StepFrames(3);
        Assert.DoesNotContain("draw", log);
        Assert.DoesNotContain("DrawList", log);
        // Proves that frames really ran, so the missing draw entries are not due to an idle
        // engine.
        Assert.Contains("p:Frame", log);

        host.Engine.DrawListEnabled = true;
        host.Step();
        Assert.Contains("draw", log);
    }
}
