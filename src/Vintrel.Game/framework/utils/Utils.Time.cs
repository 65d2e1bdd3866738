using System.Globalization;

namespace Vintrel.Game.Framework;

/// <summary>Duration formats.</summary>
internal static partial class Utils
{
    /// <summary>"{0}h:{1}m:{2}s" under one whole day, else "{0}d {1}h".</summary>
    public static string ConvertTickTotalToString(long totalTicks)
    {
        var span = TimeSpan.FromTicks(totalTicks);
        return span.Days < 1
            ? string.Format(CultureInfo.InvariantCulture, GameConfig.FORMAT_TIME_TO_VIEW, span.Hours, span.Minutes, span.Seconds)
            : string.Format(CultureInfo.InvariantCulture, GameConfig.FORMAT_TIME_TO_VIEW_ONEDAY, span.Days, span.Hours);
    }

    /// <summary>"mm:ss" when the hour of the day within the span is 0, else "hh:mm:ss"; whole days are not shown.</summary>
    public static string ConvertStringFromSecondTime(int second)
    {
        var span = TimeSpan.FromSeconds(second);
        return span.Hours == 0
            ? string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Minutes, span.Seconds)
            : string.Format(CultureInfo.InvariantCulture, GameConfig.TIME_REMAIN_FORMAT, span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>The largest unit as a total (which may carry decimals), the next units as whole parts.</summary>
    public static string ConvertStringDate_FromSecondTime(double second)
    {
        var span = TimeSpan.FromSeconds(second);
        var invariant = CultureInfo.InvariantCulture;
        if (span.TotalDays == 7)
        {
            return string.Format(invariant, "{0}week", span.TotalDays);
        }

        if (span.TotalDays >= 1)
        {
            return string.Format(invariant, "{0}d-{1}h:{2}m", span.TotalDays, span.Hours, span.Minutes);
        }

        return span.TotalHours >= 1
            ? string.Format(invariant, "{0}h:{1}m:{2}s", span.TotalHours, span.Minutes, span.Seconds)
            : string.Format(invariant, "{0}m:{1}s", span.TotalMinutes, span.TotalSeconds);
    }
}
