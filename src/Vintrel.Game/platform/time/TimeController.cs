using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Web;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Platform;

/// <summary>
/// The server time: read from the world-clock service (minute precision, the device clock's seconds
/// added), kept as <see cref="dateTimeUTC"/> and offered to the per-user timers and every feature
/// through <see cref="ServerTime"/>. A failed read is retried at most three times in the whole run.
/// Until the first successful read the time is unknown and no timer counts.
/// </summary>
public sealed partial class TimeController : Singleton<TimeController>, ILoadDone, IServerTime, ITakesTables
{
    public const string WORLD_CLOCK_PATH = "/api/json/est/now";
    public const int MAX_RETRIES = 3;

    /// <summary>The reply is a few hundred bytes of JSON; anything much larger is not a clock.</summary>
    public const int MAX_REPLY_BYTES = 4096;

    public static readonly TimeSpan TIME_OUT = TimeSpan.FromSeconds(10);

    /// <summary>Development switch: timer re-reads take the device's UTC clock instead of the server's.</summary>
    public bool isTestLocal;

    /// <summary>Development switch: a successful read does not overwrite <see cref="dateTimeUTC"/>.</summary>
    public bool isTestEditTime;

    public string worldClockUrl = "";

    /// <summary>The last server time read (UTC); the zero date-time until the first successful read.</summary>
    public DateTime dateTimeUTC = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);

    private int m_MaxRetries = MAX_RETRIES;
    private int m_ConnectrionRetries;
    private Func<DateTime> deviceClock = static () => DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
    private Func<TimerType, int>? timerPeriods;
    private readonly HandedTables handed = new(nameof(TimeController));

    /// <summary>The world clock's address, the device's UTC clock and (for tests) the timer periods; the handed tables' by default.</summary>
    public void Configure(string worldClockUrl, Func<DateTime> deviceUtcClock, Func<TimerType, int>? periods = null)
    {
        this.worldClockUrl = worldClockUrl ?? throw new ArgumentNullException(nameof(worldClockUrl));
        deviceClock = deviceUtcClock ?? throw new ArgumentNullException(nameof(deviceUtcClock));
        if (periods != null) timerPeriods = periods;
    }

    public void TakeTables(CSVLoad tables) => handed.Take(tables);

    /// <summary>A server time has been read (or set for development).</summary>
    public bool IsServerTimeKnown => dateTimeUTC > DateTime.MinValue;

    /// <summary>Failed reads retried so far in this run.</summary>
    public int ConnectionRetries => m_ConnectrionRetries;

    DateTime IServerTime.UtcNow => dateTimeUTC;

    /// <summary>The device's current UTC time.</summary>
    public DateTime DeviceUtcNow => DateTime.SpecifyKind(deviceClock(), DateTimeKind.Utc);

    protected override void OnFirstFrame() => GetTimeServer(LogLoginSlot);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ReferenceEquals(ServerTime.Source, this)) ServerTime.Source = null;
    }

    public void LoadDone() => m_LstDataTimer = Record().lstDataTimers ??= new List<DataTimer>();

    public void GetTimeServer(Action<bool, DateTime> actionResult) => StartRoutine(IE_TimeServer(actionResult));

    /// <summary>
    /// Reads the server time and reports it once: (true, the time) or, after the retries, (false, the
    /// device's UTC time) with <see cref="dateTimeUTC"/> unchanged. A reply without a readable time
    /// ends the read with neither a report nor a retry.
    /// </summary>
    public IEnumerator IE_TimeServer(Action<bool, DateTime> actionResult)
    {
        yield return Wait.EndOfFrame;
        WebOperation request = Engine.Web.Get(worldClockUrl + WORLD_CLOCK_PATH, timeout: TIME_OUT, maxResponseBytes: MAX_REPLY_BYTES);
        yield return request;
        WebResponse response = request.Response!;
        if (response.Succeeded)
        {
            if (!WorldClock.TryReadTime(response.Text, out DateTimeOffset time))
            {
                Engine.Log.Warning("The world clock's reply holds no readable time.");
                yield break;
            }
            time = time.AddSeconds(DeviceUtcNow.Second);
            if (!isTestEditTime) dateTimeUTC = time.UtcDateTime;
            if (IsServerTimeKnown) ServerTime.Source = this;
            actionResult(true, dateTimeUTC);
        }
        else if (m_ConnectrionRetries < m_MaxRetries)
        {
            m_ConnectrionRetries++;
            yield return IE_TimeServer(actionResult);
        }
        else
        {
            actionResult(false, DeviceUtcNow);
        }
    }

    /// <summary>Waits for one server read to end, whatever its outcome.</summary>
    private IEnumerator ReadServerTime()
    {
        yield return IE_TimeServer(static (_, _) => { });
    }

    private void LogLoginSlot(bool ok, DateTime time)
    {
        if (ok) AnalyticsController.s_Instance?.LogEventByPlatform(AnalyticsEvent.TimeLoginGame, LoginSlot.Label(dateTimeUTC));
    }

    private static UserData Record() =>
        (UserManager.s_Instance ?? throw new InvalidOperationException("The timers need the user manager.")).userData;
}
