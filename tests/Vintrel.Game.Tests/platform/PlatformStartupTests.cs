/*
 * Boots the recorded game until the time controller has logged its login slot to analytics, then
 * checks the server clock, the loading order and the video ads state that the start left behind.
 */
using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;
using Vintrel.Game.Tests.User;

namespace Vintrel.Game.Tests.Platform;

[Collection(ProcessStatics.Name)]
public sealed class PlatformStartupTests
{
    [Fact]
    public void The_game_start_reads_the_server_time_logs_the_login_slot_and_has_no_video_ready()
    {
        using var game = new RecordGame();
        var analytics = game.Game.Services.Analytics;
        // The login event marks the end of the wait because its label is built from the server
        // time, so the asserts below need no wait of their own.
        game.StepUntilReal(() => analytics.Events.Any(e => e.Action == nameof(AnalyticsEvent.TimeLoginGame)));

        var time = TimeController.s_Instance!;
        Assert.True(time.IsServerTimeKnown);
        Assert.Same(time, ServerTime.Source);
        var login = analytics.Events.Single(e => e.Action == nameof(AnalyticsEvent.TimeLoginGame));
        Assert.Equal(LoginSlot.Label(time.dateTimeUTC), login.Label);

        var loadDone = SceneObject.FindFirst<ClassesCommunication>()!.clasess.Select(o => o.Name).ToList();
        Assert.Equal("TimeController", loadDone[0]);
        Assert.Contains("PushNotificationController", loadDone);
        Assert.False(VideoAdsController.s_Instance!.isReadyVideoAds());
    }
}
