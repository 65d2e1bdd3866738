using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Platform;

/// <summary>
/// Power that refills over time on the <see cref="TimerType.TimePower"/> timer: each opening credits
/// the whole periods passed since the timer's start (never beyond the maximum, never while the
/// server clock is behind the timer's start), then counts the rest of the period down in a text
/// ("00:04:59") and adds one point when the server clock confirms the period has ended.
/// </summary>
public sealed class PowerRefill : Component
{
    public const string FORMAT_COUNTDOWN = "{0:D2}:{1:D2}:{2:D2}";

    /// <summary>The countdown text; emptied while power is full.</summary>
    public Label? txtTimePower;

    private Routine? m_IEEnergy;
    private Routine? m_CountdownTimeSpan;

    /// <summary>A refill check is running.</summary>
    public bool IsChecking => m_IEEnergy is { IsRunning: true };

    /// <summary>A countdown is running.</summary>
    public bool IsCounting => m_CountdownTimeSpan is { IsRunning: true };

    private static TimeController Time => TimeController.s_Instance ?? throw new InvalidOperationException("Power refills need the time controller.");

    private static UserInfo Info => (UserManager.s_Instance ?? throw new InvalidOperationException("Power refills need the user manager.")).userData.userInfo;

    /// <summary>Starts a fresh refill check, stopping the one before and its countdown.</summary>
    public void Open()
    {
        StopRoutine(m_IEEnergy);
        StopRoutine(m_CountdownTimeSpan);
        m_IEEnergy = StartRoutine(RefillCheck());
    }

    /// <summary>Stops the refill check and the countdown, emptying the countdown text.</summary>
    public void Stop()
    {
        StopRoutine(m_IEEnergy);
        StopRoutine(m_CountdownTimeSpan);
        if (txtTimePower != null) txtTimePower.Content = "";
    }

    private IEnumerator RefillCheck()
    {
        bool passed = false;
        int periods = 0;
        yield return Time.CheckRewards(TimerType.TimePower, (isPassed, count) => (passed, periods) = (isPassed, count));
        var info = Info;
        var timer = Time.FindTimer(TimerType.TimePower);
        bool clockAhead = timer != null && Time.dateTimeUTC >= timer.timeLast;
        if (passed && periods > 0 && clockAhead && info.power < info.maxPower)
        {
            bool staysBelow = (long)info.power + periods < info.maxPower;
            info.power = staysBelow ? info.power + periods : info.maxPower;
            ServerManager.Save(null, null, false);
            Time.SetNewDataTimerDontGetTimeServer(TimerType.TimePower, staysBelow ? periods : 0);
        }
        ShowTimeRemaining();
    }

    private void ShowTimeRemaining()
    {
        StopRoutine(m_CountdownTimeSpan);
        var timer = Time.FindTimer(TimerType.TimePower);
        if (Info.power >= Info.maxPower || timer == null || timer.totalSecond <= 0)
        {
            if (txtTimePower != null) txtTimePower.Content = "";
            return;
        }
        TimeSpan remain = Time.GetRemainTime(TimerType.TimePower);
        // More than a period behind: credit the whole periods first instead of counting down from below zero.
        m_CountdownTimeSpan = remain < TimeSpan.Zero ? null : StartRoutine(Countdown(remain));
        if (remain < TimeSpan.Zero) m_IEEnergy = StartRoutine(RefillCheck());
    }

    private IEnumerator Countdown(TimeSpan remain)
    {
        yield return Time.WaitCountdown(TimerType.TimePower, txtTimePower, remain, AddOnePoint, FORMAT_COUNTDOWN);
        ShowTimeRemaining();
    }

    private static void AddOnePoint(bool isPass)
    {
        var info = Info;
        if (!isPass || info.power >= info.maxPower) return;
        info.power++;
        ServerManager.Save(null, null, false);
    }
}
