/*
 * Exercises the core of TweenRunner without a scene or host: loops, delays, clocks, callbacks,
 * control by target, pooling, failures, curves, shakes and jumps. Most tests animate the value
 * field through TweenValue, which hands the runner a getter and a setter, and move time on with
 * Step. Time passes only when Update is called, so each expected number follows from the deltas
 * given. The field starts at 0 in every test because xUnit creates a new instance each time.
 */
using System.Numerics;
using Vintrel.Engine.Tweening;

namespace Vintrel.Engine.Tests.Tweening;

public class TweenRunnerTests
{
    private readonly TweenRunner runner = new() { DefaultEase = Ease.Linear };
    private float value;

    /// <summary>
    /// Only the end is given; the start comes from the getter, which is why a test can change the
    /// field before the tween begins.
    /// </summary>
    private ValueTween<float> TweenValue(float end, float duration) => runner.To(() => value, v => value = v, end, duration);

    private void Step(float seconds, int frames = 1)
    {
        for (int i = 0; i < frames; i++) runner.Update(seconds, seconds);
    }

    /// <summary>
    /// Three one-second loops sampled every half second. On an inner loop boundary Restart already
    /// shows the next loop's start, 0, while Mirrored shows the turning point. The seventh sample
    /// falls after the end and must stay at 10.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, new[] { 5f, 0f, 5f, 0f, 5f, 10f, 10f })]
    [InlineData(LoopType.Mirrored, new[] { 5f, 10f, 5f, 0f, 5f, 10f, 10f })]
    public void LoopsRestartOrMirror(LoopType type, float[] expected)
    {
        TweenValue(10f, 1f).SetLoops(3, type);
        var seen = new List<float>();
        for (int i = 0; i < expected.Length; i++)
        {
            Step(0.5f);
            seen.Add(value);
        }
        Assert.Equal(expected, seen);
        Assert.Equal(0, runner.ActiveCount);
    }

    [Fact]
    public void EndlessMirroredLoopNeverCompletesAndStaysInRange()
    {
        bool completed = false;
        TweenValue(10f, 1f).SetLoops(-1, LoopType.Mirrored).OnComplete(() => completed = true);
        // 10001 steps of 0.25 make 2500.25 seconds. After an even number of loops the course runs
        // forwards again, so a quarter of the way in the value is 2.5.
        for (int i = 0; i < 10001; i++)
        {
            Step(0.25f);
            Assert.InRange(value, 0f, 10f);
        }
        Assert.Equal(2.5f, value, 3);
        Assert.False(completed);
        Assert.Equal(1, runner.ActiveCount);
    }

    [Fact]
    public void DelayWaitsAndStartValueIsReadWhenItEnds()
    {
        TweenValue(10f, 1f).SetDelay(0.5f);
        Step(0.25f);
        // Changed during the delay, so the tween must start from 4 and not from the 0 present when
        // it was created. Halfway from 4 to 10 is 7.
        value = 4f;
        Step(0.25f);
        Assert.Equal(4f, value);
        Step(0.5f);
        Assert.Equal(7f, value);
    }

    [Theory]
    [InlineData(TweenClock.Game, 0f, 0f)]
    [InlineData(TweenClock.Game, 0.5f, 2.5f)]
    [InlineData(TweenClock.Real, 0f, 5f)]
    [InlineData(TweenClock.Real, 0.5f, 5f)]
    public void ClockPicksTheScaledOrUnscaledDelta(TweenClock clock, float timeScale, float expected)
    {
        TweenValue(10f, 1f).SetClock(clock);
        // The first argument is the scaled delta, the second the unscaled one. At time scale 0.5
        // the game clock advances 0.25 and gives 2.5, while the real clock advances 0.5 and gives
        // 5.
        runner.Update(0.5f * timeScale, 0.5f);
        Assert.Equal(expected, value);
    }

    [Fact]
    public void CallbacksRunUpdateThenCompleteThenKill()
    {
        var trace = new List<string>();
        TweenValue(1f, 0.5f).OnUpdate(() => trace.Add("update")).OnComplete(() => trace.Add("complete")).OnKill(() => trace.Add("kill"));
        // The second step reaches 0.6 and overshoots the 0.5 duration, so it updates, completes
        // and kills in that order. The third step must add nothing.
        Step(0.3f, 3);
        Assert.Equal(["update", "update", "complete", "kill"], trace);
    }

    [Theory]
    [InlineData(false, 5f, false)]
    [InlineData(true, 10f, true)]
    public void KillByTargetCompletesOnlyWhenAsked(bool complete, float expected, bool completed)
    {
        var target = new object();
        bool sawComplete = false, sawKill = false;
        TweenValue(10f, 1f).SetTarget(target).OnComplete(() => sawComplete = true).OnKill(() => sawKill = true);
        float otherValue = 0f;
        // A second tween without the target, there to show that killing by target leaves others
        // running.
        var other = runner.To(() => otherValue, v => otherValue = v, 10f, 1f);
        Step(0.5f);

        Assert.Equal(1, runner.Kill(target, complete));
        Assert.Equal(expected, value);
        Assert.Equal((completed, true), (sawComplete, sawKill));
        Assert.False(runner.IsTweening(target));
        Assert.True(new TweenHandle(other).IsActive);
    }

    [Fact]
    public void PauseAndResumeByTarget()
    {
        var target = new object();
        TweenValue(10f, 1f).SetTarget(target);
        Step(0.25f);
        Assert.Equal(1, runner.Pause(target));
        // A whole second passes while paused, enough to finish the tween if it still ran. After
        // Resume it continues from 0.25 seconds, not from the start.
        Step(0.25f, 4);
        Assert.Equal(2.5f, value);
        Assert.Equal(1, runner.Resume(target));
        Step(0.25f);
        Assert.Equal(5f, value);
    }

    [Fact]
    public void HandleGoesStaleWhenThePooledObjectIsReused()
    {
        var first = TweenValue(1f, 0.1f);
        // The handle is taken while the first tween is alive, so it refers to that use of the
        // object.
        TweenHandle handle = first;
        Step(0.2f);
        Assert.False(handle.IsActive);

        // The runner reuses the finished tween object, so the old handle now points at an instance
        // with a new owner. Its Kill must do nothing, or old handles would stop unrelated tweens.
        var second = TweenValue(2f, 1f);
        Assert.Same(first, second);
        handle.Kill();
        Assert.True(new TweenHandle(second).IsActive);
    }

    [Fact]
    public void AFailingSetterKillsOnlyItsTween()
    {
        var errors = new List<Exception>();
        runner.TweenFailed += errors.Add;
        // Throws on every write. A single error after two steps shows that the tween is dropped
        // after its first failure, and the tween made after it still reaches its end.
        runner.To(() => 0f, _ => throw new InvalidOperationException("gone"), 1f, 1f);
        TweenValue(10f, 1f);
        Step(0.5f);
        Step(0.5f);
        Assert.Single(errors);
        Assert.Equal(10f, value);
    }

    [Fact]
    public void FloatTweenHandsEveryValueToItsCallback()
    {
        var values = new List<float>();
        runner.Float(2f, 4f, 1f, values.Add);
        // The third step falls after the end and must not call back again, so just 3 and 4 are
        // recorded.
        Step(0.5f, 3);
        Assert.Equal([3f, 4f], values);
    }

    [Fact]
    public void CurveEaseShapesTheCourse()
    {
        // The curve already reaches 1 at time 0.5, so the halfway value is the full 10 where
        // linear easing would give 5.
        TweenValue(10f, 1f).SetEase(new Curve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f, 0f, 0f), new Keyframe(1f, 1f)));
        Step(0.5f);
        Assert.Equal(10f, value, 4);
    }

    [Fact]
    public void ShakeStaysWithinStrengthEndsAtStartAndRepeatsForASeed()
    {
        var courses = new List<List<Vector3>>();
        for (int run = 0; run < 2; run++)
        {
            // Hides the field on purpose of the comparison: each run needs a new runner with the
            // same seed to draw the same random course.
            var runner = new TweenRunner(seed: 3);
            var rotation = new Vector3(10f, 20f, 30f);
            var course = new List<Vector3>();
            runner.Shake(() => rotation, v => rotation = v, 1f, new Vector3(0f, 0f, 15f), vibrato: 10, randomness: 90f);
            // Twenty-one steps of 0.05 go slightly past the one-second duration, so rounding in
            // the summed time cannot leave the shake unfinished.
            for (int i = 0; i < 21; i++)
            {
                runner.Update(0.05f, 0.05f);
                course.Add(rotation);
                // Strength is 0 on X and Y, so those must stay exactly as they were; Z may stray
                // 15 either way from 30.
                Assert.Equal((10f, 20f), (rotation.X, rotation.Y));
                Assert.InRange(rotation.Z, 15f, 45f);
            }
            Assert.Equal(new Vector3(10f, 20f, 30f), rotation);
            // Without this a shake that never moved would pass the range checks.
            Assert.Contains(course, r => MathF.Abs(r.Z - 30f) > 5f);
            courses.Add(course);
        }
        Assert.Equal(courses[0], courses[1]);
    }

    [Fact]
    public void JumpPeaksAtItsPowerAndLandsOnTheEnd()
    {
        var position = Vector3.Zero;
        // Two jumps in one second peak at 0.25 and 0.75 and touch down at 0.5. At 0.25 the
        // position has gone a quarter of the way along X, 1 of 4, at the full height of 2.
        runner.Jump(() => position, p => position = p, new Vector3(4f, 0f, 0f), power: 2f, jumps: 2, duration: 1f).SetEase(Ease.Linear);
        Step(0.25f);
        Assert.Equal(new Vector3(1f, 2f, 0f), position);
        Step(0.25f);
        Assert.Equal(2f, position.X, 4);
        Assert.Equal(0f, position.Y, 4);
        Step(0.5f);
        Assert.Equal(new Vector3(4f, 0f, 0f), position);
    }

    [Fact]
    public void TweensMadeDuringAnUpdateStartOnTheNextOne()
    {
        float other = 0f;
        // Created while the runner is inside Update. It must not take part in that same step, so
        // other is still 0 after it and 5 half a second later.
        TweenValue(1f, 0.5f).OnComplete(() => runner.To(() => other, v => other = v, 10f, 1f));
        Step(0.5f);
        Assert.Equal(0f, other);
        Step(0.5f);
        Assert.Equal(5f, other);
    }
}
