/*
 * Pins the easing functions and curves to values that can be worked out by hand. Easing.Evaluate
 * maps progress from 0 to 1 onto a weight, and Curve interpolates between keyframes over time.
 */
using Vintrel.Engine.Tweening;

namespace Vintrel.Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// Read from the enum itself, so an ease added later is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    /// <summary>
    /// For example, OutQuad at 0.5 is 1 - 0.5² = 0.75, InOutQuad at 0.25 is 2 · 0.25² = 0.125, and
    /// InOutCubic at 0.75 is 1 - 4 · 0.25³ = 0.9375.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.5f, 0.5f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    public void KnownMidValues(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);
    }

    [Fact]
    public void BackEasesOvershoot()
    {
        // Back eases leave the range from 0 to 1 on purpose, so their result must not be clamped.
        // The InOut form does so at both ends.
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.8f) > 1f);
        Assert.True(Easing.Evaluate(Ease.InOutBack, 0.1f) < 0f);
        Assert.True(Easing.Evaluate(Ease.InOutBack, 0.9f) > 1f);
    }

    /// <summary>
    /// Times before the first key or after the last give that key's value: -1 reads 0 and 3 reads
    /// 10, with no extrapolation.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(3f, 10f)]
    public void LinearCurveFollowsItsLineAndHoldsItsEnds(float time, float expected)
    {
        Assert.Equal(expected, Curve.Linear(0f, 0f, 1f, 10f).Evaluate(time), 4);
    }

    [Fact]
    public void KeyframedCurvePassesThroughEveryKeyInTimeOrder()
    {
        // Passed out of order to show that the constructor sorts by time.
        var curve = new Curve(new Keyframe(1f, 0f), new Keyframe(0f, 1f), new Keyframe(0.5f, 3f));
        Assert.Equal([0f, 0.5f, 1f], curve.Keys.Select(k => k.Time));
        Assert.Equal(1f, curve.Evaluate(0f));
        Assert.Equal(3f, curve.Evaluate(0.5f));
        Assert.Equal(0f, curve.Evaluate(1f));
        // Flat tangents: the value stays between neighbouring keys.
        Assert.InRange(curve.Evaluate(0.25f), 1f, 3f);
        Assert.Equal(0.5f, Curve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(0.5f), 4);
        // Two keys at the same time would leave the value there ambiguous, so they are refused.
        Assert.Throws<ArgumentException>(() => new Curve(new Keyframe(0f, 0f), new Keyframe(0f, 1f)));
    }
}
