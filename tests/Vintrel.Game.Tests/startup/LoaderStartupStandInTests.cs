/*
 * Runs the weapon naming and attribution steps of LoaderStartupStandIn twice: first with neither
 * GameData nor AnalyticsController in the scene, then with both. The second run must copy the
 * weapon's name from the tables and pass the stored user id to attribution, which leads to one
 * tracked event.
 */
using Vintrel.Engine;
using Vintrel.Engine.Logging;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Platform;
using Vintrel.Game.Startup;
using Vintrel.Game.Tests.Data;
using Vintrel.Services.StandIns;

namespace Vintrel.Game.Tests.Startup;

public sealed class LoaderStartupStandInTests : IDisposable
{
    /// <summary>The scene managers added here must not outlive the test into another engine.</summary>
    public void Dispose() => DataFixture.ShutDownLast();

    [Fact]
    public void The_weapon_step_names_the_weapon_models_and_the_analytics_step_starts_attribution_with_the_stored_key()
    {
        var data = DataFixture.WithSmallItems();
        var steps = new LoaderStartupStandIn(data.Host.Settings);
        steps.SetNameForWeapon();
        steps.InitUIDAttribution(); // neither manager in the scene yet: nothing happens

        var models = new SceneObject("data").AddComponent<GameData>();
        models.dataWeapon.weaponByType = [new WeaponCharacter { typeCharacter = ClassType.Knight, listWeapon = [new WeaponObject { id = 1 }] }];
        // Runs the action it is handed at once, so the results can be checked without stepping the
        // engine.
        var attribution = new LocalInstallAttribution(action => action());
        var tracker = new LocalAnalyticsTracker(new Log(new NullLogSink()));
        new SceneObject("AnalyticsController").AddComponent<AnalyticsController>().Configure(tracker, attribution, "Linux", "key", "app");
        data.Host.Settings.SetText(GameConfig.KEY_LOCAL_USERID, "-Nstored");

        steps.SetNameForWeapon();
        steps.InitUIDAttribution();

        Assert.Equal(CSVLoad.Instance.GetWeapon(1).name, models.GetDataWeapon(ClassType.Knight, 1)?.name);
        // The equality above would also hold for two missing names, so the name must have text
        // too.
        Assert.False(string.IsNullOrEmpty(models.GetDataWeapon(ClassType.Knight, 1)?.name));
        Assert.Equal("-Nstored", attribution.CustomerUserId);
        Assert.Equal(AnalyticsController.OrganicLabel, Assert.Single(tracker.Events).Label);
    }
}
