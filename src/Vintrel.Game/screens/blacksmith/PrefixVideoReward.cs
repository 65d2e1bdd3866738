using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// The prefix reset earned with rewarded videos: the first seven completed videos count up (each also counts
/// toward the day's videos); the next one resets the prefix and the count. The count is the player's, shared by all items.
/// </summary>
internal static class PrefixVideoReward
{
    public const int VIDEOS_TO_RESET = 7;
    public const string COUNTER_FORMAT = "{0}/{1}";
    public const string MESSAGE_FORMAT = "RECEIVE {0} {1}";
    public const string MESSAGE_COUNTED = "TIMES TO RESET PREFIX";
    public const string MESSAGE_RESET = "RESET PREFIX";

    /// <summary>Counts one completed video, or resets through <paramref name="reset"/> at the end of the count; returns the pop-up message.</summary>
    public static string Reward(UserShop shop, Action reset)
    {
        if (shop.numWatchVideoAdsPrefix < VIDEOS_TO_RESET)
        {
            shop.numWatchVideoAds++;
            shop.numWatchVideoAdsPrefix++;
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, MESSAGE_FORMAT, 1, MESSAGE_COUNTED);
        }
        reset();
        shop.numWatchVideoAdsPrefix = 0;
        return MESSAGE_RESET;
    }

    public static string Counter(UserShop shop) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, COUNTER_FORMAT, shop.numWatchVideoAdsPrefix, VIDEOS_TO_RESET);
}
