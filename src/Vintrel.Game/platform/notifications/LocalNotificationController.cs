using System.Globalization;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;
using Vintrel.Services.StandIns;

namespace Vintrel.Game.Platform;

/// <summary>
/// Local notifications, and the reminder that power is full again, scheduled whenever the window loses
/// focus (its id kept in the device setting "Energy" so that the next one replaces it). The desktop
/// has no notification area: a notification that falls due while the game runs shows as the shell's
/// floating message; one still waiting when the game ends is logged.
/// </summary>
internal sealed class LocalNotificationController : Singleton<LocalNotificationController>, ITakesTables
{
    public const string KEY_ENERGY = GameConfig.KEY_NOTIFI_ENERGY;

    private readonly Dictionary<int, (double due, string title, string content)> waiting = new();
    private readonly List<int> due = [];
    private ILocalNotifications? notifications;
    private Func<TimerType, int>? timerPeriods;
    private Func<TypeNotifi, LocalNotifiConfig>? texts;
    private readonly HandedTables handed = new(nameof(LocalNotificationController));

    /// <summary>The device's notifications and (for tests) the timer periods and notification texts; the handed tables' by default.</summary>
    public void Configure(ILocalNotifications notifications, Func<TimerType, int>? periods = null, Func<TypeNotifi, LocalNotifiConfig>? texts = null)
    {
        this.notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));
        if (periods != null) timerPeriods = periods;
        if (texts != null) this.texts = texts;
    }

    public void TakeTables(CSVLoad tables) => handed.Take(tables);

    private ILocalNotifications Notifications => notifications ?? throw new InvalidOperationException("The notification controller is not configured.");

    private double Now => Engine.Time.UnscaledTimeSinceStart;

    /// <summary>Schedules one notification after the delay and hands its id to <paramref name="actionOutID"/>.</summary>
    public void ScheduleLocalNotificationOnePush(string titleNotifi, string contentNotifi, double timeDelay, Action<int>? actionOutID)
    {
        int id = Notifications.Schedule(titleNotifi, contentNotifi, timeDelay);
        waiting[id] = (Now + Math.Max(0, timeDelay), titleNotifi, contentNotifi);
        actionOutID?.Invoke(id);
    }

    public void StopLocalNotification(int id)
    {
        Notifications.Cancel(id);
        waiting.Remove(id);
    }

    public void StopAllLocalNotification()
    {
        Notifications.CancelAll();
        waiting.Clear();
    }

    protected override void OnFrame()
    {
        if (waiting.Count == 0) return;
        var now = Now;
        foreach (var (id, notice) in waiting)
            if (notice.due <= now) due.Add(id);
        foreach (var id in due)
        {
            var notice = waiting[id];
            StopLocalNotification(id);
            string text = notice.title + "\n" + notice.content;
            if (UIOverlay.s_Instance is { } overlay && overlay.panelFloatMessage != null) overlay.ShowMessageFloat(text);
            else Engine.Log.Message("Notification: " + text);
        }
        due.Clear();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus) SchedulePowerFullReminder();
    }

    /// <summary>While power is below its maximum: replaces the power-full reminder with one due when the last point has refilled.</summary>
    public void SchedulePowerFullReminder()
    {
        if (UserManager.s_Instance?.userData.userInfo is not { id.Length: > 0 } info || info.power >= info.maxPower) return;
        int period = timerPeriods?.Invoke(TimerType.TimePower) ?? handed.TablesOrNone?.GetValueTimer(TimerType.TimePower) ?? 0;
        if (period <= 0)
        {
            Engine.Log.Error("The timer table gives the timer TimePower no period; no power reminder is scheduled.");
            return;
        }
        var settings = Engine.Settings;
        if (settings.Has(KEY_ENERGY)) StopLocalNotification(settings.GetInt(KEY_ENERGY));
        var row = texts?.Invoke(TypeNotifi.PowerFull) ?? handed.Tables.GetLocalNotifi(TypeNotifi.PowerFull);
        double delay = (double)(info.maxPower - info.power) * period;
        ScheduleLocalNotificationOnePush(row.title, row.content, delay, id => settings.SetInt(KEY_ENERGY, id));
    }

    protected override void OnQuittingInstance()
    {
        foreach (var notice in waiting.Values)
        {
            string seconds = Math.Max(0, notice.due - Now).ToString("0", CultureInfo.InvariantCulture);
            Engine.Log.Message($"Notification due in {seconds} s after the game ended: {notice.title}\n{notice.content}");
        }
    }
}
