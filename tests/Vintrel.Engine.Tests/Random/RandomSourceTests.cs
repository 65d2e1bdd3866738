/*
 * Checks the ranges, rolls, points and repeatability of RandomSource. The range tests draw many
 * values from a fixed seed, so a run gives the same result each time, and compare what was seen
 * with the exact bounds. Where random draws can't be relied on to hit an end, the raw conversion
 * ToUnitFloat is called directly.
 */
using Vintrel.Engine.Random;

namespace Vintrel.Engine.Tests.Random;

public class RandomSourceTests
{
    /// <summary>
    /// Must be large compared with the widest range drawn into a set, the 100 percent values, or a
    /// value could be missed by chance.
    /// </summary>
    private const int Draws = 20000;

    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void IntegerRangeReachesEveryValueButTheTop(int min, int max)
    {
        var random = new RandomSource(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < Draws; i++) seen.Add(random.Range(min, max));
        // The top is exclusive: for -2 and 2 the count is 4 and the expected values are -2, -1, 0
        // and 1.
        Assert.Equal(Enumerable.Range(min, max - min), seen.Order());
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    public void EmptyIntegerRangeGivesTheMinimum(int min, int max)
    {
        Assert.Equal(min, new RandomSource(1).Range(min, max));
    }

    [Fact]
    public void FloatRangeStaysInsideBothEndsAndCanReachThem()
    {
        var random = new RandomSource(3);
        for (int i = 0; i < Draws; i++)
        {
            float value = random.Range(2f, 4f);
            Assert.InRange(value, 2f, 4f);
        }
        Assert.Equal(0f, RandomSource.ToUnitFloat(0));
        // Raw 255 still gives exactly 0, while 256 below the largest raw value must already fall
        // short of 1, so both ends are reachable.
        Assert.Equal(0f, RandomSource.ToUnitFloat(255));
        Assert.Equal(1f, RandomSource.ToUnitFloat(uint.MaxValue));
        Assert.True(RandomSource.ToUnitFloat(uint.MaxValue - 256) < 1f);
    }

    [Fact]
    public void PercentRollCoversZeroToNinetyNineAndChanceMatchesIt()
    {
        var random = new RandomSource(11);
        var seen = new HashSet<int>();
        for (int i = 0; i < Draws; i++) seen.Add(random.Percent());
        Assert.Equal(0, seen.Min());
        Assert.Equal(99, seen.Max());
        // With 0 and 99 as the extremes, 100 distinct integers leave no gap.
        Assert.Equal(100, seen.Count);

        Assert.All(Enumerable.Range(0, 500), _ => Assert.False(random.Chance(0)));
        Assert.All(Enumerable.Range(0, 500), _ => Assert.True(random.Chance(100)));
    }

    [Fact]
    public void PointsInsideTheUnitSphereAndCircle()
    {
        var random = new RandomSource(5);
        for (int i = 0; i < 2000; i++)
        {
            Assert.True(random.InsideUnitSphere().LengthSquared() <= 1f);
            Assert.True(random.InsideUnitCircle().LengthSquared() <= 1f);
        }
    }

    [Fact]
    public void SameSeedRepeatsAndReseedRestarts()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        // ToArray draws the values now; a lazy query would draw again from the advanced source at
        // each comparison.
        var first = Enumerable.Range(0, 50).Select(_ => a.Range(0, 1000)).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => b.Range(0, 1000)));
        a.Reseed(42);
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => a.Range(0, 1000)));
        Assert.NotEqual(first, Enumerable.Range(0, 50).Select(_ => new RandomSource(43).Range(0, 1000)));
    }
}
