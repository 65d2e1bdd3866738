using Vintrel.Engine.Tweening;

namespace Vintrel.Engine.Tests.Tweening;

public class SequenceTests
{
    private readonly TweenRunner _runner = new() { DefaultEase = Ease.Linear };
    private float _x;
    private float _y;
    private readonly List<string> _trace = new();

    private Sequence Build()
    {
        // x: 0→10 in 1 s, joined by y: 0→5 in 0.5 s; a 0.5 s pause; a callback; then x: →20 in 1 s.
        return _runner.Sequence()
            .Append(_runner.To(() => _x, v => _x = v, 10f, 1f))
            .Join(_runner.To(() => _y, v => _y = v, 5f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => _trace.Add("callback"))
            .Append(_runner.To(() => _x, v => _x = v, 20f, 1f).OnComplete(() => _trace.Add("last done")));
    }

    [Fact]
    public void JoinRunsTogetherAndIntervalWaits()
    {
        var sequence = Build().OnComplete(() => _trace.Add("complete"));
        Assert.Equal(2.5f, sequence.Duration);

        var expected = new (float X, float Y, int Calls)[]
        {
            (2.5f, 2.5f, 0), (5f, 5f, 0), (7.5f, 5f, 0), (10f, 5f, 0), // 0.25 .. 1.0
            (10f, 5f, 0), (10f, 5f, 1), // 1.25, 1.5: the interval, then the callback
            (12.5f, 5f, 1), (15f, 5f, 1), (17.5f, 5f, 1), (20f, 5f, 1), // 1.75 .. 2.5
        };
        foreach (var (x, y, calls) in expected)
        {
            _runner.Update(0.25f, 0.25f);
            Assert.Equal((x, y, calls), (_x, _y, _trace.Count(t => t == "callback")));
        }
        Assert.Equal(["callback", "last done", "complete"], _trace);
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void OneLargeStepStillPlaysEveryPieceInOrder()
    {
        Build();
        _x = 3f; // read by the first tween at start
        _runner.Update(10f, 10f);
        Assert.Equal((20f, 5f), (_x, _y));
        Assert.Equal(["callback", "last done"], _trace);
    }

    [Fact]
    public void SpeedScalesTheWholeTimeline()
    {
        Build().SetSpeed(2f);
        _runner.Update(0.5f, 0.5f);
        Assert.Equal((10f, 5f), (_x, _y));
        _runner.Update(0.75f, 0.75f);
        Assert.Equal(20f, _x);
    }

    [Fact]
    public void RestartingLoopsReplayFromTheStartAndFireCallbacksEachLoop()
    {
        Build().SetLoops(2);
        _runner.Update(2.25f, 2.25f);
        Assert.Equal(17.5f, _x);
        _runner.Update(0.75f, 0.75f);
        Assert.Equal((5f, 5f), (_x, _y));
        _runner.Update(2f, 2f);
        Assert.Equal(20f, _x);
        Assert.Equal(2, _trace.Count(t => t == "callback"));
        Assert.Equal(0, _runner.ActiveCount);
    }

    [Fact]
    public void MirroredLoopPlaysBackToTheStart()
    {
        _runner.Sequence()
            .Append(_runner.To(() => _x, v => _x = v, 10f, 1f))
            .Append(_runner.To(() => _x, v => _x = v, 20f, 1f))
            .SetLoops(2, LoopType.Mirrored);
        _runner.Update(2f, 2f);
        Assert.Equal(20f, _x);
        _runner.Update(0.5f, 0.5f);
        Assert.Equal(15f, _x);
        _runner.Update(1f, 1f);
        Assert.Equal(5f, _x);
        _runner.Update(1f, 1f);
        Assert.Equal(0f, _x);
    }

    [Fact]
    public void KillingBySequenceTargetLeavesNestedTweensAlone()
    {
        var owner = new object();
        var inner = _runner.To(() => _x, v => _x = v, 10f, 1f).SetTarget(owner);
        var sequence = _runner.Sequence().Append(inner);
        Assert.Equal(0, _runner.Kill(owner));
        sequence.SetTarget(owner);
        _runner.Update(0.5f, 0.5f);
        Assert.Equal(1, _runner.Kill(owner, complete: true));
        Assert.Equal(10f, _x);
        Assert.Throws<ArgumentException>(() => _runner.Sequence().Append(sequence));
    }

    [Fact]
    public void BadCompositionsAreRefused()
    {
        var started = _runner.To(() => _x, v => _x = v, 1f, 1f);
        _runner.Update(0.1f, 0.1f);
        Assert.Throws<ArgumentException>(() => _runner.Sequence().Append(started));
        Assert.Throws<ArgumentException>(() => _runner.Sequence().Append(_runner.To(() => 0f, _ => { }, 1f, 1f).SetLoops(-1)));
        var sequence = _runner.Sequence();
        Assert.Throws<ArgumentException>(() => sequence.Append(sequence));
        var nested = _runner.To(() => _x, v => _x = v, 1f, 1f);
        sequence.Append(nested);
        Assert.Throws<InvalidOperationException>(() => nested.SetDelay(1f));
        Assert.Throws<InvalidOperationException>(() => nested.SetLoops(2));
        Assert.Throws<InvalidOperationException>(() => nested.Kill());
        Assert.Throws<ArgumentException>(() => sequence.Append(new TweenRunner().To(() => 0f, _ => { }, 1f, 1f)));
    }
}
