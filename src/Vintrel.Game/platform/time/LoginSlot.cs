using System.Globalization;

namespace Vintrel.Game.Platform;

/// <summary>The half-hour slot of a game start, seven hours ahead of UTC, as "14:0-14:30" or "14:30-15:0".</summary>
internal static class LoginSlot
{
    public const int HOURS_AHEAD_OF_UTC = 7;
    public const string FORMAT = "{0}:{1}-{2}:{3}";

    public static string Label(DateTime utc)
    {
        DateTime t = utc.AddHours(HOURS_AHEAD_OF_UTC);
        int hour = t.Hour;
        return t.Minute is >= 1 and <= 29
            ? string.Format(CultureInfo.InvariantCulture, FORMAT, hour, "0", hour, 30)
            : string.Format(CultureInfo.InvariantCulture, FORMAT, hour, "30", hour + 1, 0);
    }
}
