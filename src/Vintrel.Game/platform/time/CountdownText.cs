using Vintrel.Engine.Text;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Platform;

/// <summary>The countdown texts, written with the invariant culture into the label's kept characters (no string a second).</summary>
internal static class CountdownText
{
    /// <summary>Hours (0 to 23), minutes and seconds of the remaining time, as "{0:D2}:{1:D2}:{2:D2}" gives them.</summary>
    public static void ShowHoursMinutesSeconds(Label label, NumberFormat format, TimeSpan remain) =>
        label.ShowFormat(format, remain.Hours, remain.Minutes, remain.Seconds);

    /// <summary>Under one whole day hours, minutes and seconds; from one day on whole days and hours (the duration text's two forms).</summary>
    public static void ShowHoursOrDays(Label label, NumberFormat underADay, NumberFormat fromADay, TimeSpan remain)
    {
        if (remain.Days < 1) label.ShowFormat(underADay, remain.Hours, remain.Minutes, remain.Seconds);
        else label.ShowFormat(fromADay, remain.Days, remain.Hours);
    }

    /// <summary>Whole days, hours (0 to 23) and minutes (0 to 59) of the remaining time.</summary>
    public static void ShowDaysHoursMinutes(Label label, NumberFormat format, TimeSpan remain) =>
        label.ShowFormat(format, remain.Days, remain.Hours, remain.Minutes);
}
