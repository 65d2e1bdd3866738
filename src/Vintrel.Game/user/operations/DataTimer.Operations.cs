namespace Vintrel.Game.User;

public sealed partial class DataTimer
{
    /// <summary>A new period of the kind starting at <paramref name="timeNow"/>; the stored end is exactly what its text holds. Does not save.</summary>
    public void InitDataTimer(TimerType type, DateTime timeNow, double period)
    {
        timeType = type;
        timeLast = timeNow;
        totalSecond = period;
        timeNext = timeLast.AddSeconds(totalSecond);
    }

    /// <summary>Writes both times and the period, then saves the record (no callback, no loading circle).</summary>
    public void SetData(DateTime last, DateTime next, double period)
    {
        timeLast = last;
        timeNext = next;
        totalSecond = period;
        ServerManager.Save(null, null, false);
    }
}
