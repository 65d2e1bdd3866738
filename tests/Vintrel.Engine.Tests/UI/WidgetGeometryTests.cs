/*
 * Checks the page curl's geometry as plain numbers, with no host or scene. Strip must keep some
 * relations at every sampled progress and height, and give exact values at both ends of the turn.
 */
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class PageCurlGeometryTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    [InlineData(1f)]
    public void Every_strip_splits_the_page_between_its_flat_front_and_turned_back(float progress)
    {
        foreach (float y in new[] { 0f, 0.25f, 0.5f, 1f })
        {
            var (flatEnd, backStart, backEnd) = PageCurlGeometry.Strip(200, progress, y);
            // With the turn complete, Strip gives (0, -200, 0), and 0 + (0 - -200) is again 200.
            Assert.Equal(200, flatEnd + (backEnd - backStart), 3);
            Assert.Equal(flatEnd, backEnd);
        }
    }

    [Fact]
    public void The_turn_starts_flat_and_lands_over_the_facing_page()
    {
        Assert.Equal((200f, 200f, 200f), PageCurlGeometry.Strip(200, 0, 0.5f));
        Assert.Equal((0f, -200f, 0f), PageCurlGeometry.Strip(200, 1, 0.5f));
        // Midway the fold is slanted, lying further out at height 0 than at height 1.
        Assert.True(PageCurlGeometry.FoldAt(200, 0.5f, 0) > PageCurlGeometry.FoldAt(200, 0.5f, 1));
    }
}
