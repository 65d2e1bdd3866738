using System.Globalization;

namespace Vintrel.Game.Platform;

/// <summary>The countdown texts, written with the invariant culture.</summary>
internal static class CountdownText
{
    /// <summary>Hours (0 to 23), minutes and seconds of the remaining time, as "{0:D2}:{1:D2}:{2:D2}" gives them.</summary>
    public static string HoursMinutesSeconds(string format, TimeSpan remain) =>
        string.Format(CultureInfo.InvariantCulture, format, remain.Hours, remain.Minutes, remain.Seconds);

    /// <summary>Whole days, hours (0 to 23) and minutes (0 to 59) of the remaining time.</summary>
    public static string DaysHoursMinutes(string format, TimeSpan remain) =>
        string.Format(CultureInfo.InvariantCulture, format, remain.Days, remain.Hours, remain.Minutes);
}
