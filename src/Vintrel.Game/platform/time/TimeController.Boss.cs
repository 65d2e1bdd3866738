using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Text;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Platform;

/// <summary>The world-boss opening text: "WORLD BOSS" while open, then a countdown to 06:00 UTC three days after the close.</summary>
public sealed partial class TimeController
{
    public const string TEXT_WORLD_BOSS = "WORLD BOSS";
    public const string FORMAT_BOSS_COUNTDOWN = "World Boss will spawn in\n{0:D2}d:{1:D2}h:{2:D2}m";
    public const int BOSS_OPENING_DAYS_AFTER_CLOSE = 3;
    public const int BOSS_OPENING_HOUR_UTC = 6;

    private readonly TimeSpan m_DeltaTime = TimeSpan.FromSeconds(1);
    private DateTime m_TimeServerCurrent;
    private DateTime m_TimeNextBoss;
    private Routine? m_IECountdownTime;

    /// <summary>The next opening after a close: 06:00 UTC of the day three days after the close date.</summary>
    public static DateTime NextBossOpening(DateTime timeCloseBoss) =>
        DateTime.SpecifyKind(timeCloseBoss.AddDays(BOSS_OPENING_DAYS_AFTER_CLOSE).Date.AddHours(BOSS_OPENING_HOUR_UTC), DateTimeKind.Utc);

    /// <summary>Reads the server time; shows "WORLD BOSS" while open, otherwise (re)starts the countdown to the next opening. A failed read does nothing.</summary>
    public void SetTimeOpenBoss(Label? textRemain, DateTime timeCloseBoss) => GetTimeServer((ok, time) =>
    {
        if (!ok) return;
        m_TimeServerCurrent = time;
        if (dateTimeUTC <= timeCloseBoss)
        {
            if (textRemain != null) textRemain.Content = TEXT_WORLD_BOSS;
            return;
        }
        m_TimeNextBoss = NextBossOpening(timeCloseBoss);
        StopRoutine(m_IECountdownTime);
        m_IECountdownTime = StartRoutine(WaitCountdown(textRemain, m_TimeNextBoss - m_TimeServerCurrent, FORMAT_BOSS_COUNTDOWN));
    });

    /// <summary>Days, hours and minutes left, written every real second until the time is up or the text is gone; then "WORLD BOSS".</summary>
    public IEnumerator WaitCountdown(Label? textRemainingTime, TimeSpan remainTime, string format)
    {
        if (textRemainingTime == null) yield break;
        textRemainingTime.SceneObject.SetActive(true);
        var text = new NumberFormat(format);
        while (remainTime >= TimeSpan.Zero && textRemainingTime != null)
        {
            CountdownText.ShowDaysHoursMinutes(textRemainingTime, text, remainTime);
            remainTime -= m_DeltaTime;
            yield return Wait.RealSeconds(1f);
        }
        if (textRemainingTime != null) textRemainingTime.Content = TEXT_WORLD_BOSS;
    }
}
