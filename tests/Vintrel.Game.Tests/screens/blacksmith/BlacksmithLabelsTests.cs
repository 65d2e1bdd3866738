/*
 * Checks the text of a material requirement and the count of videos toward a prefix reset, on
 * plain objects and without a started game.
 */
using Vintrel.Game.Screens.Blacksmith;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens.Blacksmith;

public class BlacksmithLabelsTests
{
    /// <summary>
    /// Only owned &lt; required is short, so 5/5 is enough. Both numbers are written with commas
    /// between thousands.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "3/5", true)]
    [InlineData(1234, 50, "1,234/50", false)]
    [InlineData(5, 5, "5/5", false)]
    [InlineData(0, 1200000, "0/1,200,000", true)]
    public void A_requirement_reads_owned_over_required_and_is_short_below_it(int owned, int required, string text, bool isShort)
    {
        Assert.Equal(text, RequirementLabel.Text(owned, required));
        Assert.Equal(isShort, RequirementLabel.IsShort(owned, required));
    }

    [Fact]
    public void Seven_videos_count_up_and_the_eighth_resets_the_prefix_and_the_count()
    {
        var shop = new UserShop();
        var resets = 0;
        // The constant is 7: each of these calls raises both counts and must leave the callback
        // alone, so resets is still 0 after the loop.
        for (var i = 1; i <= PrefixVideoReward.VIDEOS_TO_RESET; i++)
        {
            Assert.Equal("RECEIVE 1 TIMES TO RESET PREFIX", PrefixVideoReward.Reward(shop, () => resets++));
            Assert.Equal($"{i}/7", PrefixVideoReward.Counter(shop));
            Assert.Equal(i, shop.numWatchVideoAds);
        }
        Assert.Equal(0, resets);

        // The eighth call finds the count full, runs the callback and starts again at 0/7.
        Assert.Equal("RESET PREFIX", PrefixVideoReward.Reward(shop, () => resets++));
        Assert.Equal(1, resets);
        Assert.Equal("0/7", PrefixVideoReward.Counter(shop));
        // The resetting video does not count toward the day's videos.
        Assert.Equal(7, shop.numWatchVideoAds);
    }
}
