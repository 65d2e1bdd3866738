/*
 * Tests how a TweenRunner plays sequences made of tweens, pauses and callbacks. The tweens read
 * and write the fields x and y, the callbacks write to trace, and runner.Update moves time on by
 * hand, so each result follows from simple sums. Most tests play the timeline from Build, and the
 * last ones check which compositions and changes are refused.
 */
using Vintrel.Engine.Tweening;

namespace Vintrel.Engine.Tests.Tweening;

public class SequenceTests
{
    /// <summary>
    /// Linear easing keeps the expected numbers proportional to the time passed.
    /// </summary>
    private readonly TweenRunner runner = new() { DefaultEase = Ease.Linear };
    private float x;
    private float y;
    private readonly List<string> trace = new();

    /// <summary>
    /// Lasts 1 + 0.5 + 1 = 2.5 seconds. The joined tween starts together with the one before it
    /// and, being shorter, adds nothing to the length.
    /// </summary>
    private Sequence Build()
    {
        // x: 0→10 in 1 s, joined by y: 0→5 in 0.5 s; a 0.5 s pause; a callback; then x: →20 in 1 s.
        return runner.Sequence()
            .Append(runner.To(() => x, v => x = v, 10f, 1f))
            .Join(runner.To(() => y, v => y = v, 5f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => trace.Add("callback"))
            .Append(runner.To(() => x, v => x = v, 20f, 1f).OnComplete(() => trace.Add("last done")));
    }

    [Fact]
    public void JoinRunsTogetherAndIntervalWaits()
    {
        var sequence = Build().OnComplete(() => trace.Add("complete"));
        Assert.Equal(2.5f, sequence.Duration);

        var expected = new (float X, float Y, int Calls)[]
        {
            (2.5f, 2.5f, 0), (5f, 5f, 0), (7.5f, 5f, 0), (10f, 5f, 0), // 0.25 .. 1.0
            (10f, 5f, 0), (10f, 5f, 1), // 1.25, 1.5: the interval, then the callback
            (12.5f, 5f, 1), (15f, 5f, 1), (17.5f, 5f, 1), (20f, 5f, 1), // 1.75 .. 2.5
        };
        foreach (var (x, y, calls) in expected)
        {
            runner.Update(0.25f, 0.25f);
            // The loop's x and y hide the fields, so the fields need "this" here.
            Assert.Equal((x, y, calls), (this.x, this.y, trace.Count(t => t == "callback")));
        }
        // The last tween reports its completion before the sequence that contains it.
        Assert.Equal(["callback", "last done", "complete"], trace);
        Assert.Equal(0, runner.ActiveCount);
    }

    [Fact]
    public void OneLargeStepStillPlaysEveryPieceInOrder()
    {
        Build();
        // A tween takes its start value when it begins to play, not when it is built, so this late
        // change must do no harm.
        x = 3f; // read by the first tween at start
        runner.Update(10f, 10f);
        Assert.Equal((20f, 5f), (x, y));
        Assert.Equal(["callback", "last done"], trace);
    }

    [Fact]
    public void SpeedScalesTheWholeTimeline()
    {
        Build().SetSpeed(2f);
        // At double speed 0.5 seconds cover 1 second of the timeline, the end of the first tween.
        // The next 0.75 seconds cover the other 1.5.
        runner.Update(0.5f, 0.5f);
        Assert.Equal((10f, 5f), (x, y));
        runner.Update(0.75f, 0.75f);
        Assert.Equal(20f, x);
    }

    [Fact]
    public void RestartingLoopsReplayFromTheStartAndFireCallbacksEachLoop()
    {
        Build().SetLoops(2);
        // The last tween begins at 1.5, so at 2.25 it is three quarters done: 10 + 0.75 · 10 =
        // 17.5.
        runner.Update(2.25f, 2.25f);
        Assert.Equal(17.5f, x);
        // The total is now 3.0, which is 0.5 into the second loop. x is 5 only if the replay
        // starts again from 0 and not from the 20 it had reached.
        runner.Update(0.75f, 0.75f);
        Assert.Equal((5f, 5f), (x, y));
        runner.Update(2f, 2f);
        Assert.Equal(20f, x);
        Assert.Equal(2, trace.Count(t => t == "callback"));
        Assert.Equal(0, runner.ActiveCount);
    }

    [Fact]
    public void MirroredLoopPlaysBackToTheStart()
    {
        runner.Sequence()
            .Append(runner.To(() => x, v => x = v, 10f, 1f))
            .Append(runner.To(() => x, v => x = v, 20f, 1f))
            .SetLoops(2, LoopType.Mirrored);
        runner.Update(2f, 2f);
        Assert.Equal(20f, x);
        // The second loop runs backwards from 20, through the later tween first: 0.5 seconds back
        // gives 15, and another whole second crosses into the first tween at 5.
        runner.Update(0.5f, 0.5f);
        Assert.Equal(15f, x);
        runner.Update(1f, 1f);
        Assert.Equal(5f, x);
        // Steps 0.5 seconds past the end of the 4 second run, and x must stop at 0.
        runner.Update(1f, 1f);
        Assert.Equal(0f, x);
    }

    [Fact]
    public void KillingBySequenceTargetLeavesNestedTweensAlone()
    {
        var owner = new object();
        var inner = runner.To(() => x, v => x = v, 10f, 1f).SetTarget(owner);
        var sequence = runner.Sequence().Append(inner);
        // The nested tween carries this target, but it belongs to the sequence, so Kill does not
        // match it by itself.
        Assert.Equal(0, runner.Kill(owner));
        sequence.SetTarget(owner);
        runner.Update(0.5f, 0.5f);
        // Completing jumps to the end of the timeline before removal, so x is 10 and not the 5
        // reached halfway.
        Assert.Equal(1, runner.Kill(owner, complete: true));
        Assert.Equal(10f, x);
        Assert.Throws<ArgumentException>(() => runner.Sequence().Append(sequence));
    }

    [Fact]
    public void BadCompositionsAreRefused()
    {
        var started = runner.To(() => x, v => x = v, 1f, 1f);
        // This step starts the tween, and one that is already playing can no longer be put into a
        // sequence.
        runner.Update(0.1f, 0.1f);
        Assert.Throws<ArgumentException>(() => runner.Sequence().Append(started));
        // A tween that loops without end has no finite length, so nothing could be placed after
        // it.
        Assert.Throws<ArgumentException>(() => runner.Sequence().Append(runner.To(() => 0f, _ => { }, 1f, 1f).SetLoops(-1)));
        var sequence = runner.Sequence();
        Assert.Throws<ArgumentException>(() => sequence.Append(sequence));
        var nested = runner.To(() => x, v => x = v, 1f, 1f);
        // From here on the sequence controls the tween. Changing its delay or loops would alter a
        // length already counted, and killing it would leave a gap.
        sequence.Append(nested);
        Assert.Throws<InvalidOperationException>(() => nested.SetDelay(1f));
        Assert.Throws<InvalidOperationException>(() => nested.SetLoops(2));
        Assert.Throws<InvalidOperationException>(() => nested.Kill());
        // A tween made by another runner is refused, since a sequence and its parts must share one
        // runner.
        Assert.Throws<ArgumentException>(() => sequence.Append(new TweenRunner().To(() => 0f, _ => { }, 1f, 1f)));
    }
}
