using System.Numerics;
using System.Runtime.CompilerServices;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;

namespace Vintrel.Game.Framework;

/// <summary>The tween runner of the screens, stepped in the engine's tween step of each frame.</summary>
public static class ShellTweens
{
    private static readonly ConditionalWeakTable<Engine.Engine, TweenRunner> s_Runners = new();

    public static TweenRunner Runner => For(Engine.Engine.Current);

    public static TweenRunner For(Engine.Engine engine) => s_Runners.GetValue(engine, static e =>
    {
        var runner = new TweenRunner(e.Options.RandomSeed);
        e.AddSystem(FrameStep.Tweens, new Step(runner));
        return runner;
    });

    /// <summary>A rotation shake fading out within each loop, restarting forever.</summary>
    public static Tween ShakeRotationForever(Transform target, float duration, Vector3 strength, int vibrato, float randomness) =>
        Runner.ShakeRotation(target, duration, strength, vibrato, randomness).SetLoops(-1, LoopType.Restart);

    public static void Kill(object target) => Runner.Kill(target, complete: false);

    private sealed class Step(TweenRunner runner) : IFrameSystem
    {
        public void Run(Engine.Engine engine) => runner.Update(engine.Time.DeltaTime, engine.Time.UnscaledDeltaTime);
    }
}
