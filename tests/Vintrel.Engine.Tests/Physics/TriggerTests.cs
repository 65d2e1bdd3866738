/*
 * Checks trigger events between a box zone and a sphere hero by running frames on a HeadlessHost
 * and reading what each side's Recorder noted. Each test opens the host first, then calls Setup,
 * which leaves the hero outside the zone and with or without a PhysicsBody. The tests move, equip
 * or deactivate the hero between frames and compare the event lists.
 */
using System.Numerics;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Physics;

namespace Vintrel.Engine.Tests.Physics;

public class TriggerTests
{
    public sealed class Recorder : Component
    {
        public readonly List<string> Events = new();

        protected override void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Name);
        protected override void OnTriggerStay(Collider other) => Events.Add("stay " + other.Name);
        protected override void OnTriggerExit(Collider other) => Events.Add("exit " + other.Name);
    }

    private static (SceneObject Zone, SceneObject Hero) Setup(bool heroIsBody = true)
    {
        var zone = new SceneObject("zone");
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(2f);
        zone.AddComponent<Recorder>();
        var hero = new SceneObject("hero");
        // Five units out keeps the hero clear of the zone, so no event is due until a test moves
        // it.
        hero.Transform.Position = new Vector3(5f, 0f, 0f);
        hero.AddComponent<SphereCollider>();
        if (heroIsBody) hero.AddComponent<PhysicsBody>();
        hero.AddComponent<Recorder>();
        return (zone, hero);
    }

    [Fact]
    public void StayComesOncePerFixedStepNotPerFrame()
    {
        // 0.05 s frames run 2 or 3 fixed steps each (0.02 s), so stays must count fixed steps.
        using var host = new HeadlessHost(0.05f);
        var (zone, hero) = Setup();
        host.Step();
        hero.Transform.Position = Vector3.Zero;
        host.StepFrames(2);
        var zoneEvents = zone.GetComponent<Recorder>()!.Events;
        // The first frame ran 2 fixed steps with the hero outside, so they are taken off. Three
        // frames make 0.15 s, or 7 whole steps; the 5 left give one enter and four stays.
        var fixedSteps = (int)Math.Round(host.Time.FixedTime / 0.02) - 2;
        Assert.Equal(5, fixedSteps);
        Assert.Equal(new[] { "enter hero", "stay hero", "stay hero", "stay hero", "stay hero" }, zoneEvents);
        Assert.Equal(new[] { "enter zone", "stay zone", "stay zone", "stay zone", "stay zone" }, hero.GetComponent<Recorder>()!.Events);

        hero.Transform.Position = new Vector3(5f, 0f, 0f);
        host.Step();
        Assert.Equal("exit hero", zoneEvents[^1]);
        Assert.Equal(1, zoneEvents.Count(e => e.StartsWith("exit")));
    }

    [Fact]
    public void NoEventsWithoutABodyAndExitWhenTheOtherGoesAway()
    {
        using var host = new HeadlessHost(0.02f);
        var (zone, hero) = Setup(heroIsBody: false);
        hero.Transform.Position = Vector3.Zero;
        host.StepFrames(3);
        Assert.Empty(zone.GetComponent<Recorder>()!.Events);

        hero.AddComponent<PhysicsBody>();
        host.Step();
        // A frame is one fixed step here, so the step after the body is added gives the enter and
        // the next one the exit, with no stay between.
        hero.SetActive(false);
        host.Step();
        Assert.Equal(new[] { "enter hero", "exit hero" }, zone.GetComponent<Recorder>()!.Events);
    }
}
