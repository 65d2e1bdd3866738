namespace Vintrel.Services.StandIns;

/// <summary>Local device notifications.</summary>
public interface ILocalNotifications
{
    /// <summary>Schedules one notification; returns its id.</summary>
    int Schedule(string title, string content, double delaySeconds);
    void Cancel(int id);
    void CancelAll();
}

/// <summary>One notification waiting to be shown.</summary>
public sealed record ScheduledNotification(int Id, string Title, string Content, double DelaySeconds);

/// <summary>Local stand-in: keeps the schedule in memory (nothing is shown by the desktop).</summary>
public sealed class LocalNotifications : ILocalNotifications
{
    private readonly List<ScheduledNotification> scheduled = new();
    private int nextId = 1;

    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    public int Schedule(string title, string content, double delaySeconds)
    {
        var notification = new ScheduledNotification(nextId++, title, content, delaySeconds);
        scheduled.Add(notification);
        return notification.Id;
    }

    public void Cancel(int id) => scheduled.RemoveAll(n => n.Id == id);

    public void CancelAll() => scheduled.Clear();
}

/// <summary>The push-messaging service: this device's token and the push service's id of the device.</summary>
public interface IPushMessaging
{
    /// <summary>The registration token, or null when none can be had; arrives on the main loop.</summary>
    void RequestToken(Action<string?> done);

    void RequestDeviceId(Action<string?> done);
}

/// <summary>Local stand-in: a token and id made from the device id, unless switched unavailable.</summary>
public sealed class LocalPushMessaging(Action<Action> post, string deviceId) : IPushMessaging
{
    public bool Available { get; set; } = true;

    public void RequestToken(Action<string?> done) => Answer(done, "local-token-" + deviceId);

    public void RequestDeviceId(Action<string?> done) => Answer(done, "local-push-" + deviceId);

    private void Answer(Action<string?> done, string value)
    {
        string? answer = Available ? value : null;
        post(() => done(answer));
    }
}
