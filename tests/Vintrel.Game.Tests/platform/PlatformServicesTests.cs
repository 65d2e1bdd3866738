using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Game.Tests.Framework;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;
using Vintrel.Services.StandIns;

namespace Vintrel.Game.Tests.Platform;

/// <summary>The rewarded-video stand-in, the push token store and the local notifications, each on a headless engine with a player record.</summary>
public sealed class PlatformServicesTests : IDisposable
{
    private const string PlayerId = "-NplatformPlayer0001";
    /// <summary>
    /// A random name gives each test its own folder, so no database file is shared between tests or
    /// left over from an earlier run.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "vintrel-platform-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host = new(0.1f, true, new FrameworkHost.RecordingSink());
    private readonly List<IDisposable> owned = new();
    /// <summary>
    /// Filled by the scene setup that LoadScene(0) runs in the constructor, so tests can use it
    /// without a null check.
    /// </summary>
    private SceneObject holder = null!;

    public PlatformServicesTests()
    {
        Directory.CreateDirectory(folder);
        host.Time.MaxUnscaledDelta = 1f;
        host.RegisterScene(0, "Platform", _ =>
        {
            holder = new SceneObject("Platform");
            var users = new SceneObject("Users").AddComponent<UserManager>();
            users.userData = UserData.CreateDefault();
            // StoredToken builds its database path from the same id.
            users.userData.userInfo.id = PlayerId;
        });
        host.LoadScene(0);
    }

    private UserData Record => UserManager.s_Instance!.userData;

    /// <summary>
    /// Queues the action for the main loop; nothing handed to it runs until the host steps.
    /// </summary>
    private void Post(Action action) => host.Engine.MainLoop.Post(action);

    private VideoAdsController Videos(int simulatedMode)
    {
        var ads = new LocalRewardedAds(Post);
        host.Settings.SetInt(SimulatedVideoSetting.KEY_DEV_SIMULATED_VIDEO, simulatedMode);
        SimulatedVideoSetting.Apply(ads, host.Settings);
        var videos = holder.AddComponent<VideoAdsController>();
        videos.Configure(ads, "game");
        return videos;
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(SimulatedVideoSetting.FINISHES, true, false)]
    [InlineData(SimulatedVideoSetting.SKIPPED, false, true)]
    public void A_video_plays_only_when_simulated_and_grants_only_when_finished(int mode, bool granted, bool failed)
    {
        var videos = Videos(mode);
        bool success = false, failure = false;
        videos.ShowVideoAds(() => success = true, () => failure = true);
        // No frame has run yet, so a simulated video is still playing and neither callback has
        // come. With mode 0 nothing plays, and both callbacks stay silent even after the frames
        // below.
        Assert.Equal(mode != 0, videos.IsPlayVideoAds());
        host.StepFrames(3);
        Assert.Equal((granted, failed, false), (success, failure, videos.IsPlayVideoAds()));
    }

    /// <summary>
    /// The two values sit on either side of the cap: after 14 videos one more is allowed, after 15
    /// none.
    /// </summary>
    [Theory]
    [InlineData(14, true)]
    [InlineData(15, false)]
    public void The_video_button_shows_again_only_below_the_daily_cap(int watched, bool shown)
    {
        var videos = Videos(SimulatedVideoSetting.FINISHES);
        Record.userShop.numWatchVideoAds = watched;
        var button = SceneObject.CreateUi("Video button").AddComponent<ButtonMultiAction>();
        var check = videos.CheckButtonViewAds(button);
        // The button is hidden as soon as the check starts and comes back only if the check allows
        // it.
        Assert.False(button.SceneObject.ActiveSelf);
        host.StepUntil(() => !check.IsRunning);
        Assert.Equal(shown, button.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_simulated_video_the_button_stays_hidden()
    {
        var videos = Videos(0);
        var button = SceneObject.CreateUi("Video button").AddComponent<ButtonMultiAction>();
        videos.CheckButtonViewAds(button);
        // Gives the check ample time to show the button, so that staying hidden is a result and
        // not just a delay.
        host.StepFrames(20);
        Assert.False(button.SceneObject.ActiveSelf);
    }

    private EmbeddedDatabase Tokens()
    {
        var database = new EmbeddedDatabase(Path.Combine(folder, "user-tokens.db"), new MainLoopDelivery(Post, new ServiceFaults()));
        // Kept so that Dispose can close the database before its folder is deleted.
        owned.Add(database);
        return database;
    }

    /// <summary>
    /// Returns the stored value as raw JSON, or null when the player has no entry. The read is
    /// answered later, so the host is stepped until the callback has set the result.
    /// </summary>
    private string? StoredToken(IRealtimeDatabase database)
    {
        ReadResult? read = null;
        database.Read(UserTokenController.USER_TOKEN_ROOT + "/" + PlayerId, result => read = result);
        StepReal(() => read != null);
        return read!.Snapshot!.Exists ? read.Snapshot.GetRawJsonValue() : null;
    }

    /// <summary>Tries to store the token and steps until its read and any write it makes are queued.</summary>
    private void StoreToken(UserTokenController tokens, IRealtimeDatabase database)
    {
        // Only starts the work. The read after it serves as a barrier, and its result is not used.
        tokens.TryGetToken();
        // The database answers in issue order: a later read answered means the controller has had its answer.
        StoredToken(database);
        host.StepFrames(2); // the token arrives on the main loop; its write is queued before any later read
    }

    /// <summary>Steps with short pauses until the condition holds: the database answers from its worker thread in real time.</summary>
    private void StepReal(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed.TotalSeconds < 20)
        {
            // The step delivers answers already queued for the main loop; the short sleep gives
            // the worker thread time to produce the next one.
            host.Step();
            Thread.Sleep(2);
        }
        // The loop also ends on a timeout, so the condition is tested once more to make that a
        // failure with a clear message.
        Assert.True(condition(), "The condition did not hold within 20 s of real time.");
    }

    [Fact]
    public void The_token_is_written_once_per_player_and_a_second_device_keeps_the_first()
    {
        var database = Tokens();
        var tokens = holder.AddComponent<UserTokenController>();
        tokens.Configure(database, new LocalPushMessaging(Post, "first"));
        StoreToken(tokens, database);
        Assert.Equal("{\"token\":\"local-token-first\"}", StoredToken(database));

        // The same controller and player with another device name. Its token would be
        // local-token-second, but the entry already there keeps it from being written.
        tokens.Configure(database, new LocalPushMessaging(Post, "second"));
        StoreToken(tokens, database);
        Assert.Equal("{\"token\":\"local-token-first\"}", StoredToken(database));
    }

    /// <summary>
    /// Each row has one reason only for writing nothing: the service has no token, or it has one
    /// but admin mode is on.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void No_token_is_written_without_one_from_the_service_or_in_admin_mode(bool available, bool adminMode)
    {
        var database = Tokens();
        var tokens = holder.AddComponent<UserTokenController>();
        tokens.Configure(database, new LocalPushMessaging(Post, "device") { Available = available });
        tokens.isAdminMode = adminMode;
        StoreToken(tokens, database);
        Assert.Null(StoredToken(database));
    }

    [Theory]
    [InlineData("", "local-push-device")]
    [InlineData("kept-id", "kept-id")]
    public void The_push_id_is_recorded_only_when_the_record_has_none(string before, string after)
    {
        Record.userInfo.pushServiceID = before;
        var push = holder.AddComponent<PushNotificationController>();
        push.Configure(new LocalPushMessaging(Post, "device"));
        // Starts the request for the push id. The answer comes through the main loop, hence the
        // frames before the check.
        push.LoadDone();
        host.StepFrames(3);
        Assert.Equal(after, Record.userInfo.pushServiceID);
    }

    private (LocalNotificationController Controller, LocalNotifications Schedule) Notifications()
    {
        var schedule = new LocalNotifications();
        var controller = holder.AddComponent<LocalNotificationController>();
        // One missing point of power takes 300 seconds here and other timers 0, which makes the
        // expected delay easy to work out.
        controller.Configure(schedule, type => type == TimerType.TimePower ? 300 : 0,
            type => new LocalNotifiConfig { typeNotifi = type, title = "Power is full", content = "Come back and fight!" });
        return (controller, schedule);
    }

    [Fact]
    public void Losing_focus_below_full_power_replaces_the_reminder_and_keeps_its_id_in_the_setting()
    {
        var (_, schedule) = Notifications();
        Record.userInfo.power = 95;
        Record.userInfo.maxPower = 100;
        host.Engine.NotifyFocusChanged(false);
        host.StepFrames(1);
        var first = Assert.Single(schedule.Scheduled);
        // 100 - 95 = 5 missing points at 300 seconds each give 1500 seconds until power is full.
        Assert.Equal(new ScheduledNotification(first.Id, "Power is full", "Come back and fight!", 1500), first);
        Assert.Equal(first.Id, host.Settings.GetInt(LocalNotificationController.KEY_ENERGY));

        // Leaving the game a second time must not add a reminder: there is still one, under a new
        // id, and the setting follows it.
        host.Engine.NotifyFocusChanged(true);
        host.Engine.NotifyFocusChanged(false);
        host.StepFrames(1);
        var second = Assert.Single(schedule.Scheduled);
        Assert.NotEqual(first.Id, second.Id);
        Assert.Equal(second.Id, host.Settings.GetInt(LocalNotificationController.KEY_ENERGY));

        Record.userInfo.power = 100;
        host.Engine.NotifyFocusChanged(false);
        host.StepFrames(1);
        // At full power, losing focus schedules nothing new and leaves the pending reminder as it
        // was.
        Assert.Equal(second, Assert.Single(schedule.Scheduled));
    }

    [Fact]
    public void A_notification_falling_due_while_the_game_runs_is_shown_once()
    {
        var (controller, schedule) = Notifications();
        var log = new FrameworkHost.RecordingSink();
        // The sink is set before the notification is scheduled, since its display is recognised by
        // the logged line.
        host.Engine.Log.Sink = log;
        controller.ScheduleLocalNotificationOnePush("Chest", "A free chest is ready", 2, null);
        host.StepSeconds(1);
        Assert.Single(schedule.Scheduled);
        // 1 + 1.5 = 2.5 seconds have now passed, beyond the delay of 2, so the entry leaves the
        // schedule and its text is logged exactly once.
        host.StepSeconds(1.5f);
        Assert.Empty(schedule.Scheduled);
        Assert.Single(log.Lines, line => line.Text.Contains("A free chest is ready", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        // The host and then the databases are closed before the folder is deleted, as an open file
        // could block that. An IOException is ignored, so a leftover temporary folder does not
        // fail a test.
        host.Dispose();
        foreach (var item in owned) item.Dispose();
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
