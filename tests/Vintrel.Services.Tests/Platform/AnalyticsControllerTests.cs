/*
 * Checks how AnalyticsController turns game calls into tracker records and how it starts install
 * attribution. Each test calls Make for a fresh controller with a local tracker and attribution,
 * drives the controller, then compares what the tracker holds. The headless host is a field, so it
 * stands before Make creates its SceneObject, and it is disposed after the test. Attribution is
 * handed the TestLoop's queue, so a test has to run frames to see the install report.
 */
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;
using Vintrel.Services.StandIns;

namespace Vintrel.Services.Tests.Platform;

public sealed class AnalyticsControllerTests : IDisposable
{
    private readonly HeadlessHost host = new(logSink: new RecordingLog());

    private (AnalyticsController Controller, LocalAnalyticsTracker Tracker, LocalInstallAttribution Attribution, TestLoop Loop) Make()
    {
        var loop = new TestLoop();
        var log = new RecordingLog().Log;
        var tracker = new LocalAnalyticsTracker(log);
        var attribution = new LocalInstallAttribution(loop.Queue.Post);
        var controller = new SceneObject("AnalyticsController").AddComponent<AnalyticsController>();
        controller.Configure(tracker, attribution, "Linux", "LocalStandInKey0000000", "com.vintrel.desktop");
        return (controller, tracker, attribution, loop);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Events_carry_the_platform_the_value_name_a_label_and_a_value()
    {
        var (controller, tracker, _, _) = Make();
        controller.LogEventByValue(AnalyticsEvent.LevelUp, 12);
        controller.LogEventByPlatform(AnalyticsEvent.VideoAdsSuccess, "FreeGem");
        controller.LogEvent(AnalyticsEvent.CraftWeapons, "Sword", 3);
        controller.LogScreen(AnalyticsScreen.FlowMainMenu);
        // LogEventByValue repeats the event name as the label, while LogEventByPlatform takes a
        // label and leaves the value at 0. The platform given to Configure leads each record.
        Assert.Equal(new[]
        {
            new AnalyticsRecord("Linux", "LevelUp", "LevelUp", 12),
            new AnalyticsRecord("Linux", "VideoAdsSuccess", "FreeGem", 0),
            new AnalyticsRecord("Linux", "CraftWeapons", "Sword", 3),
        }, tracker.Events);
        Assert.Equal(new[] { "FlowMainMenu" }, tracker.Screens);
    }

    /// <summary>
    /// The match is case-sensitive and needs no valid JSON: "whatever Non whatever" counts as
    /// non-organic, while "non-organic" holds no capital "Non" and so counts as organic.
    /// </summary>
    [Theory]
    [InlineData("{\"af_status\":\"Non-organic\"}", "Non-Organic Install")]
    [InlineData("whatever Non whatever", "Non-Organic Install")]
    [InlineData("{\"af_status\":\"Organic\"}", "Organic Install")]
    [InlineData("non-organic", "Organic Install")]
    public void Conversion_data_with_Non_anywhere_is_a_non_organic_install(string data, string label)
    {
        var (controller, tracker, _, _) = Make();
        controller.OnConversionDataSuccess(data);
        Assert.Equal(new AnalyticsRecord("Linux", "OrganicInstall", label, 0), Assert.Single(tracker.Events));
    }

    [Fact]
    public void Attribution_starts_with_the_player_id_and_reports_the_install()
    {
        var (controller, tracker, attribution, loop) = Make();
        controller.InitUIDAttribution("-Nplayer");
        Assert.Equal("-Nplayer", attribution.CustomerUserId);
        // The report comes through the loop's queue, so frames run until one event is there.
        loop.RunUntil(() => tracker.Events.Count == 1);
        Assert.Equal("Organic Install", tracker.Events[0].Label);
    }
}
