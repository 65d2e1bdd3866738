using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Text;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Platform;

/// <summary>
/// The per-user timers: the record's timer list measured against the server time. While the server
/// time is unknown nothing counts: checks report no period and no new day, create no entry, and no
/// timer restarts. A period of 0 (a timer kind the table lacks) is a data error: it is logged and the
/// timer reports nothing.
/// </summary>
public sealed partial class TimeController
{
    private List<DataTimer>? m_LstDataTimer;
    private bool m_FirstCheckTimer;

    private List<DataTimer> Timers => m_LstDataTimer ??= Record().lstDataTimers ??= new List<DataTimer>();

    /// <summary>The timer table's period of a kind, in seconds (0 when the table has no row).</summary>
    public int GetPeriod(TimerType type) => timerPeriods?.Invoke(type) ?? handed.TablesOrNone?.GetValueTimer(type) ?? 0;

    public bool IsExistTypeInList(TimerType type) => GetIndex(type) < Timers.Count;

    /// <summary>The position of the first entry of the kind; the list's length when there is none.</summary>
    public int GetIndex(TimerType type)
    {
        int index = Timers.FindIndex(timer => timer.timeType == type);
        return index < 0 ? Timers.Count : index;
    }

    /// <summary>The entry of a kind, or none.</summary>
    public DataTimer? FindTimer(TimerType type) => Timers.Find(timer => timer.timeType == type);

    /// <summary>Adds an entry of the kind starting now; it is stored with the next save of the record.</summary>
    public void InitElementDataTimer(TimerType type)
    {
        var timer = new DataTimer();
        timer.InitDataTimer(type, dateTimeUTC, GetPeriod(type));
        Timers.Add(timer);
    }

    public void GetElementDataTimer(TimerType type, Action<bool> isInit)
    {
        bool exists = IsExistTypeInList(type);
        if (!exists) InitElementDataTimer(type);
        isInit(!exists);
    }

    /// <summary>Reads the server time, then reports whether whole periods have passed since the timer's start, and how many.</summary>
    public IEnumerator CheckRewards(TimerType timeType, Action<bool, int> result) =>
        CountPeriods(timeType, null, true, result);

    /// <summary>As <see cref="CheckRewards"/> with a period given in seconds; reads the server time only when asked.</summary>
    public IEnumerator CheckRewardsByCertainSeconds(TimerType timeType, double totalSecond, bool needGetNewtime, Action<bool, int> result) =>
        CountPeriods(timeType, totalSecond, needGetNewtime, result);

    private IEnumerator CountPeriods(TimerType timeType, double? period, bool readTime, Action<bool, int> result)
    {
        if (readTime) yield return ReadServerTime();
        if (!IsServerTimeKnown)
        {
            result(false, 0);
            yield break;
        }
        bool created = false;
        GetElementDataTimer(timeType, isNew => created = isNew);
        if (created)
        {
            result(true, 0);
            yield break;
        }
        var timer = FindTimer(timeType)!;
        int count = PeriodsBetween(timer.timeLast, dateTimeUTC, period ?? timer.totalSecond, timeType);
        result(count > 0, count);
    }

    /// <summary>Whole periods in the absolute time between two moments; 0 (logged) for a period that is not positive.</summary>
    private int PeriodsBetween(DateTime from, DateTime to, double period, TimerType timeType)
    {
        if (!HasPeriod(period, timeType)) return 0;
        double periods = Math.Floor(Math.Abs((to - from).TotalSeconds) / period);
        return periods >= int.MaxValue ? int.MaxValue : (int)periods;
    }

    private bool HasPeriod(double period, TimerType timeType)
    {
        if (period > 0) return true;
        Engine.Log.Error($"The timer table gives the timer {timeType} no period.");
        return false;
    }

    public void ConroutineCheckDaily(TimerType timeType, Action<bool> result, bool isSetNew) =>
        StartRoutine(CheckRewardsDaily(timeType, result, isSetNew));

    /// <summary>
    /// Has the UTC day changed since the timer's start (now at or after the next 00:00 UTC)? A new entry
    /// counts as a changed day; with <paramref name="isSetNew"/> a changed day restarts the timer, so
    /// several missed days reset it once.
    /// </summary>
    public IEnumerator CheckRewardsDaily(TimerType timeType, Action<bool> result, bool isSetNew)
    {
        if (!m_FirstCheckTimer)
        {
            m_FirstCheckTimer = true;
            yield return null;
        }
        else
        {
            yield return ReadServerTime();
        }
        if (!IsServerTimeKnown)
        {
            result(false);
            yield break;
        }
        bool changed = false;
        GetElementDataTimer(timeType, isNew => changed = isNew);
        if (!changed)
        {
            TakeLocalTimeWhenTesting();
            changed = dateTimeUTC >= NextMidnight(FindTimer(timeType)!.timeLast);
        }
        result(changed);
        if (changed && isSetNew) SetNewDataTimerDontGetTimeServer(timeType, 0);
    }

    /// <summary>The 00:00 UTC that begins the day after the given moment.</summary>
    public static DateTime NextMidnight(DateTime utc) => DateTime.SpecifyKind(utc.Date.AddDays(1), DateTimeKind.Utc);

    /// <summary>Reads the server time, then restarts the timer from it.</summary>
    public IEnumerator SetNewDataTimer(TimerType timeType)
    {
        yield return ReadServerTime();
        TakeLocalTimeWhenTesting();
        if (!IsServerTimeKnown || FindTimer(timeType) is not { } timer) yield break;
        timer.SetData(dateTimeUTC, dateTimeUTC.AddSeconds(timer.totalSecond), timer.totalSecond);
    }

    /// <summary>
    /// Without a read: below 1, restarts the timer from the cached time; otherwise moves its start on by
    /// that many whole periods, keeping the part of a period already elapsed. Saves the record.
    /// </summary>
    public void SetNewDataTimerDontGetTimeServer(TimerType timeType, int timesAddition)
    {
        if (FindTimer(timeType) is not { } timer) return;
        if (timesAddition < 1 && !IsServerTimeKnown) return;
        DateTime last = timesAddition < 1 ? dateTimeUTC : timer.timeLast.AddSeconds(timesAddition * timer.totalSecond);
        timer.SetData(last, last.AddSeconds(timer.totalSecond), timer.totalSecond);
    }

    /// <summary>Restarts the timer from the cached time with its end at the next 00:00 UTC. Saves the record.</summary>
    public void SetNewDataTimerCustomTimeNext(TimerType timeType)
    {
        if (!IsServerTimeKnown || FindTimer(timeType) is not { } timer) return;
        timer.SetData(dateTimeUTC, NextMidnight(dateTimeUTC), timer.totalSecond);
    }

    /// <summary>
    /// Time left in the current period by the cached time; one period is added once when the end is
    /// already past (so it can still be negative). Zero when the time is unknown or there is no entry.
    /// </summary>
    public TimeSpan GetRemainTime(TimerType timeType)
    {
        if (!IsServerTimeKnown || FindTimer(timeType) is not { } timer) return TimeSpan.Zero;
        TimeSpan remain = timer.timeNext - dateTimeUTC;
        return timer.timeNext < dateTimeUTC ? remain + TimeSpan.FromSeconds(timer.totalSecond) : remain;
    }

    /// <summary>
    /// Reads the server time; on success reports whether the period has ended and restarts the timer
    /// from now. A failed read reports nothing; so does a timer without a period. A server clock behind
    /// the timer's start reports false and leaves the timer: moving its start back would count the
    /// same periods again.
    /// </summary>
    public IEnumerator CheckTimeNowApproachTimeNext(TimerType timeType, Action<bool> result)
    {
        if (FindTimer(timeType) is not { } timer) yield break;
        DateTime last = timer.timeLast;
        DateTime next = timer.timeNext;
        double period = timer.totalSecond;
        bool ok = false;
        yield return IE_TimeServer((success, _) => ok = success);
        if (!ok || !HasPeriod(period, timeType)) yield break;
        result(dateTimeUTC > next);
        if (dateTimeUTC >= last) SetNewDataTimerDontGetTimeServer(timeType, 0);
    }

    /// <summary>
    /// Writes the remaining hours, minutes and seconds every real second, counting down; below zero it
    /// clears the text and checks by the server clock whether the period has ended.
    /// </summary>
    public IEnumerator WaitCountdown(TimerType timeType, Label? textRemainingTime, TimeSpan remainTime, Action<bool> isPass, string format)
    {
        var text = new NumberFormat(format);
        if (textRemainingTime != null) textRemainingTime.SceneObject.SetActive(true);
        while (remainTime >= TimeSpan.Zero)
        {
            if (textRemainingTime != null) CountdownText.ShowHoursMinutesSeconds(textRemainingTime, text, remainTime);
            remainTime -= m_DeltaTime;
            yield return Wait.RealSeconds(1f);
        }
        if (textRemainingTime != null) textRemainingTime.Content = "";
        yield return CheckTimeNowApproachTimeNext(timeType, isPass);
    }

    private void TakeLocalTimeWhenTesting()
    {
        if (isTestLocal) dateTimeUTC = DeviceUtcNow;
    }
}
