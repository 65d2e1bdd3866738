using System.Numerics;
using Vintrel.Game.Screens.Hero;
using Xunit;

namespace Vintrel.Game.Tests.Screens.Hero;

public sealed class SwipeTests
{
    // Screen points, y growing downwards.
    [Theory]
    [InlineData(200f, 200f, 100f, 180f, SwipeDirection.Right)] // 100 left, 20 up: the content follows to the left
    [InlineData(100f, 200f, 200f, 210f, SwipeDirection.Left)]
    [InlineData(200f, 100f, 205f, 300f, SwipeDirection.Up)] // down the screen
    [InlineData(200f, 300f, 190f, 100f, SwipeDirection.Down)]
    [InlineData(200f, 200f, 201f, 200f, SwipeDirection.Non)] // exactly the threshold
    [InlineData(200f, 200f, 250f, 250f, SwipeDirection.Non)] // both axes alike
    internal void A_release_reports_the_direction_the_content_follows(float x0, float y0, float x1, float y1, SwipeDirection expected) =>
        Assert.Equal(expected, SwipDetecter.CheckSwipe(new Vector2(x0, y0), new Vector2(x1, y1), 1f));
}
