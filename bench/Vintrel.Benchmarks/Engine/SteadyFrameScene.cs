/*
 * Builds a scene whose load stays the same from frame to frame, so that a single Step can be
 * measured. The constructor creates the host, one clip and controller shared by all units, and
 * then the units, each with its own routine and tween. It runs 120 frames before returning, so
 * callers start with a scene that is already moving.
 */
using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Tweening;

namespace Vintrel.Benchmarks.Engine;

/// <summary>
/// A scene of active components, each with a per-frame hook, a routine waiting on a reused wait,
/// an endless tween and a looping animator with a timed event.
/// </summary>
public sealed class SteadyFrameScene : IDisposable
{
    private readonly HeadlessHost host;

    public SteadyFrameScene(int count)
    {
        host = new HeadlessHost(throwHookErrors: true, logSink: new NullLogSink());
        // The event carries its target as text, so the name must stay equal to BenchUnit.OnBeat.
        var clip = new AnimationClip("Bob", 0.5f, loop: true).Event(0.25f, "OnBeat");
        var controller = new AnimatorController("Bob").Float("speed");
        controller.State("Bob", clip);
        for (var i = 0; i < count; i++)
        {
            var obj = new SceneObject("unit");
            var unit = obj.AddComponent<BenchUnit>();
            obj.AddComponent<Animator>().Controller = controller;
            unit.StartRoutine(unit.Pulse());
            host.Engine.Tweens.MoveLocal(obj.Transform, new Vector3(1f, 0f, 0f), 1f).SetLoops(-1, LoopType.Mirrored);
        }
        host.StepFrames(120);
    }

    public void Step() => host.Step();

    public void Dispose() => host.Dispose();

    private sealed class BenchUnit : Component
    {
        /// <summary>
        /// Made once per unit and yielded again on each turn, so the routine creates no new wait
        /// while frames are measured.
        /// </summary>
        private readonly SecondsWait wait = Wait.Seconds(0.1f);
        private int beats;
        private int frames;

        protected override void OnFrame() => frames++;

        public void OnBeat() => beats++;

        public IEnumerator Pulse()
        {
            // Has no exit, so the routine does not run out during a long measurement.
            while (true)
            {
                yield return wait;
                yield return null;
            }
        }
    }
}
