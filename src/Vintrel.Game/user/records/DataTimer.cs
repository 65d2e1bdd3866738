using System.Globalization;

namespace Vintrel.Game.User;

/// <summary>One per-user timer: the start and end of its current period (UTC, general date-time text) and the period.</summary>
public sealed partial class DataTimer
{
    public TimerType timeType;
    public string stringTimeLast = string.Empty;
    public string stringTimeNext = string.Empty;
    public double totalSecond;

    public DateTime timeLast
    {
        get => Parse(stringTimeLast);
        set => stringTimeLast = Write(value);
    }

    public DateTime timeNext
    {
        get => Parse(stringTimeNext);
        set => stringTimeNext = Write(value);
    }

    private static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.None);

    private static string Write(DateTime value) => value.ToString(CultureInfo.InvariantCulture);
}
