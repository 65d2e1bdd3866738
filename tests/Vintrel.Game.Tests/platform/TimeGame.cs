using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;
using Vintrel.Game.Tests.Framework;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Host;

namespace Vintrel.Game.Tests.Platform;

/// <summary>
/// A headless engine whose web routes reach the service host's world clock (its system clock set by
/// the test), with the time controller and a player record in one scene.
/// </summary>
public sealed class TimeGame : IDisposable
{
    public const int POWER_PERIOD = 300;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "vintrel-time-" + Guid.NewGuid().ToString("N"));
    private readonly Dictionary<TimerType, int> periods = new() { [TimerType.TimePower] = POWER_PERIOD, [TimerType.TimeDailyChecker] = 86400 };

    public TimeGame(DateTimeOffset now, Action<SceneObject>? addMore = null)
    {
        Now = now;
        Directory.CreateDirectory(folder);
        Host = new HeadlessHost(0.1f, true, Log);
        Host.Time.MaxUnscaledDelta = 1f;
        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        Service = new ServiceHost(settings, folder, Host.Engine.MainLoop.Post, Faults, "1.0.0", () => Now);
        Service.Register(Host.Engine.Web.Routes);
        Host.RegisterScene(0, "Time", _ =>
        {
            var holder = new SceneObject("TimeController");
            Time = holder.AddComponent<TimeController>();
            Time.Configure(settings.WorldClockAddress, () => Now.UtcDateTime, type => periods.GetValueOrDefault(type));
            Users = new SceneObject("Users").AddComponent<UserManager>();
            addMore?.Invoke(holder);
        });
        Host.LoadScene(0);
        Record = UserData.CreateDefault();
        Record.userInfo.id = "-NtimeTestPlayer0001";
        Users.userData = Record;
        Time.LoadDone();
    }

    /// <summary>The host's system clock; the world clock answers it (plus its development offset) to the minute.</summary>
    public DateTimeOffset Now { get; set; }

    public ServiceFaults Faults { get; } = new();

    public FrameworkHost.RecordingSink Log { get; } = new();

    public HeadlessHost Host { get; }

    public ServiceHost Service { get; }

    public TimeController Time { get; private set; } = null!;

    public UserManager Users { get; private set; } = null!;

    public UserData Record { get; }

    public Dictionary<TimerType, int> Periods => periods;

    /// <summary>Runs a routine of the controller to its end.</summary>
    public void Run(IEnumerator steps)
    {
        var routine = Time.StartRoutine(steps);
        Host.StepUntil(() => !routine.IsRunning, 30f);
        Assert.False(routine.IsRunning, "The routine did not end.");
    }

    /// <summary>One server read; its report (none for a reply without a time).</summary>
    public (bool Ok, DateTime Time)? Read()
    {
        (bool, DateTime)? report = null;
        Run(Time.IE_TimeServer((ok, time) => report = (ok, time)));
        return report;
    }

    public (bool Passed, int Count) CheckRewards(TimerType type)
    {
        (bool, int) report = default;
        Run(Time.CheckRewards(type, (passed, count) => report = (passed, count)));
        return report;
    }

    public bool CheckDaily(TimerType type, bool isSetNew = true)
    {
        bool changed = false;
        Run(Time.CheckRewardsDaily(type, result => changed = result, isSetNew));
        return changed;
    }

    /// <summary>Puts a timer entry in the record as if it had been stored.</summary>
    public DataTimer SetTimer(TimerType type, DateTime last, double period)
    {
        var timer = Time.FindTimer(type) ?? new DataTimer();
        if (Time.FindTimer(type) == null) Record.lstDataTimers!.Add(timer);
        timer.timeType = type;
        timer.timeLast = last;
        timer.timeNext = last.AddSeconds(period);
        timer.totalSecond = period;
        return timer;
    }

    public static DateTime Utc(int year, int month, int day, int hour, int minute, int second = 0) =>
        new(year, month, day, hour, minute, second, DateTimeKind.Utc);

    public void Dispose()
    {
        Host.Dispose();
        Service.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
