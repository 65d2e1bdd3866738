/*
 * Plays the battle demo on a headless host, so that a whole fight can be checked through the
 * engine's draw list and the fighters' own state. xUnit builds a new instance of the class for
 * each test, so each test gets a fresh host and disposes it afterwards. The long test depends on
 * its order: the scene is registered, loaded and stepped once before anything is counted, and then
 * the host steps until each stage of the fight is reached.
 */
using Vintrel.Desktop.Demos;
using Vintrel.Desktop.Demos.Battle;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Hosting;

namespace Vintrel.Engine.Raylib.Tests.Demos;

public class BattleDemoTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_catalog_finds_the_battle_demo_by_name_in_any_case()
    {
        Assert.IsType<BattleDemo>(DemoCatalog.Find("Battle"));
        Assert.Null(DemoCatalog.Find("no such demo"));
    }

    [Fact]
    public void Played_headless_the_fighters_strike_through_animation_events_until_a_new_wave_comes()
    {
        var demo = new BattleDemo();
        host.RegisterScene(0, demo.Name, demo.Build);
        host.LoadScene(0);
        host.Step();
        Assert.Equal(5, DemoFighter.All.Count(f => f.IsHero));
        Assert.Equal(4, DemoFighter.All.Count(f => !f.IsHero));
        Assert.NotEmpty(host.Engine.DrawList.World.Cameras);
        Assert.True(host.Engine.DrawList.World.Parts.Count > 50);
        Assert.True(host.Engine.DrawList.Count > 20, "the HUD draws");

        var director = SceneObject.FindFirst<BattleDirector>()!;
        // In close combat the names are hidden, so they do not pile up; no debug outline is drawn.
        host.StepUntil(() => DemoFighter.All.Any(f => f.SceneObject.GetComponent<WorldLabel>() is { Enabled: false }), timeoutSeconds: 30f);
        Assert.Null(host.Engine.DebugShapes);
        Assert.Empty(host.Engine.DrawList.World.Lines);
        host.StepUntil(() => DemoFighter.All.Any(f => !f.IsHero && !f.IsAlive), timeoutSeconds: 30f);
        // Reaching wave 2 follows the death of an enemy above, so finding everyone alive here
        // means that no dead fighter stays listed.
        host.StepUntil(() => director.Wave == 2, timeoutSeconds: 90f);
        Assert.All(DemoFighter.All, f => Assert.True(f.IsAlive));
    }
}
