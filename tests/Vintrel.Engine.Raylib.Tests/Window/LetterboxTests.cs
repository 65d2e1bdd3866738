/*
 * Checks how a 16 by 9 picture is fitted into a window of another shape, and how points convert
 * between the two.
 */
using System.Numerics;
using Vintrel.Engine.Raylib.Window;

namespace Vintrel.Engine.Raylib.Tests.Window;

public class LetterboxTests
{
    /// <summary>
    /// At 1440 by 720 the height limits the picture: 720 * 16 / 9 = 1280 wide, with (1440 - 1280) /
    /// 2 = 80 on each side. At 3000 by 100 the width 177.8 becomes 178, so sizes are rounded to
    /// whole pixels.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1440, 720, 80, 0, 1280, 720)]
    [InlineData(1280, 1024, 0, 152, 1280, 720)]
    [InlineData(800, 800, 0, 175, 800, 450)]
    [InlineData(101, 57, 0, 0, 101, 57)]
    [InlineData(3000, 100, 1411, 0, 178, 100)]
    public void The_picture_is_the_largest_centred_16_by_9_rectangle(int w, int h, float x, float y, float pw, float ph)
    {
        Assert.Equal(new Letterbox(x, y, pw, ph), Letterbox.Fit(w, h));
    }

    [Theory]
    [InlineData(0, 720)]
    [InlineData(1280, 0)]
    [InlineData(-5, -5)]
    public void A_minimised_window_gives_an_empty_picture(int w, int h)
    {
        Assert.True(Letterbox.Fit(w, h).IsEmpty);
    }

    [Fact]
    public void Window_points_map_to_picture_points_and_back_and_bars_are_outside()
    {
        var box = Letterbox.Fit(1440, 720);
        Assert.Equal(new Vector2(0, 10), box.ToPicture(new Vector2(80, 10)));
        Assert.Equal(new Vector2(1360, 720), box.ToWindow(new Vector2(1280, 720)));
        Assert.False(box.Contains(new Vector2(40, 300)));
        Assert.True(box.Contains(new Vector2(80, 0)));
        // The left edge at 80 belongs to the picture but the right edge at 80 + 1280 = 1360 does
        // not.
        Assert.False(box.Contains(new Vector2(1360, 300)));
    }
}
