/*
 * Compares floors and skies that EnvironmentArt paints ahead with those painted on request. The
 * constructor's callback receives the paint jobs, so a test decides whether and when they run.
 * Pictures are compared by size and bytes.
 */
using Vintrel.Engine.Art;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Game.Tests.Assets.Art;

public sealed class EnvironmentArtTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(99)]
    public void A_floor_and_sky_painted_ahead_are_the_pictures_painted_where_asked_and_are_handed_over_once(int environment)
    {
        var painted = new List<Action>();
        var art = new EnvironmentArt(painted.Add);
        var direct = new EnvironmentArt();

        art.PaintAhead(environment);
        art.PaintAhead(environment);
        Assert.Equal(2, painted.Count);
        foreach (var paint in painted) paint();

        AssertSame(direct.Floor(environment), art.Floor(environment));
        AssertSame(direct.Sky(environment), art.Sky(environment));
        // The two jobs are one floor and one sky. Repeating the request adds none, neither before
        // they run nor after both pictures were handed over.
        art.PaintAhead(environment);
        Assert.Equal(2, painted.Count);
    }

    [Fact]
    public void A_picture_still_being_painted_when_asked_is_painted_where_asked()
    {
        // The callback drops the jobs, so the floor stays unfinished and Floor must paint it
        // itself.
        var art = new EnvironmentArt(_ => { });

        art.PaintAhead(1);

        AssertSame(new EnvironmentArt().Floor(1), art.Floor(1));
    }

    private static void AssertSame(PixelImage expected, PixelImage actual)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        Assert.True(expected.Bytes.SequenceEqual(actual.Bytes));
    }
}
