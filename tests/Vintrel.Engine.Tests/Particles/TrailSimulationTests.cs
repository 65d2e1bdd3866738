/*
 * Tests TrailSimulation on its own, then the Trail and ParticleEmitter components inside a
 * HeadlessHost whose frames last 0.1 seconds. The direct tests feed positions to Update and read
 * back the kept points, oldest first. The component tests move or deactivate scene objects between
 * frames and look at the simulations that the components own.
 */
using System.Numerics;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Particles;

namespace Vintrel.Engine.Tests.Particles;

public class TrailSimulationTests
{
    private static readonly TrailSettings Settings = new() { Lifetime = 0.45f, MinPointDistance = 1f, MaxPoints = 4, StartWidth = 2f, EndWidth = 0f };

    [Fact]
    public void KeepsPointsAfterEnoughMovementAndAgesThemOut()
    {
        var trail = new TrailSimulation();
        // 0.5 and 2.2 lie less than MinPointDistance from the last kept point, so they move the
        // head but leave no point.
        float[] xs = [0f, 0.5f, 1f, 2f, 2.2f];
        foreach (float x in xs) trail.Update(Settings, 0.1f, new Vector3(x, 0f, 0f));

        Assert.Equal([0f, 1f, 2f], Enumerable.Range(0, trail.Count).Select(i => trail[i].Position.X));
        Assert.Equal(new Vector3(2.2f, 0f, 0f), trail.Head);
        // The point at x = 2 was kept one step before the last, so its age is 0.1 and its width
        // about 1.56.
        Assert.Equal(2f * (1f - 0.1f / 0.45f), trail.WidthAt(Settings, 2), 4);

        trail.Emitting = false;
        // The point at x = 0 reaches age 0.5, past the 0.45 lifetime, and goes. The new position
        // is 2 away from the last point, yet adds none because emission is off.
        trail.Update(Settings, 0.1f, Vector3.Zero);
        Assert.Equal([1f, 2f], Enumerable.Range(0, trail.Count).Select(i => trail[i].Position.X));
        Assert.False(trail.HasHead);
    }

    [Fact]
    public void NeverHoldsMoreThanMaxPoints()
    {
        var trail = new TrailSimulation();
        var long_ = Settings with { Lifetime = 100f };
        // The spacing of 1 keeps each position and the long lifetime expires none, so only the cap
        // of 4 removes points, oldest first.
        for (int i = 0; i < 10; i++) trail.Update(long_, 0.01f, new Vector3(i, 0f, 0f));
        Assert.Equal([6f, 7f, 8f, 9f], Enumerable.Range(0, trail.Count).Select(i => trail[i].Position.X));
    }

    [Fact]
    public void ComponentsFollowTheirObjectInTheFrame()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var obj = new SceneObject("torch");
        obj.Transform.Position = new Vector3(5f, 0f, 0f);
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.Settings.Rate = 10f;
        emitter.Settings.SpeedMin = emitter.Settings.SpeedMax = 0f;
        var trail = obj.AddComponent<Trail>();
        trail.Settings = Settings;

        host.StepFrames(5);
        Assert.Equal(5, emitter.Simulation.Count);
        Assert.All(emitter.Simulation.Particles.ToArray(), p => Assert.Equal(new Vector3(5f, 0f, 0f), p.Position));
        obj.Transform.Position = new Vector3(7f, 0f, 0f);
        host.Step();
        Assert.Equal(new Vector3(7f, 0f, 0f), trail.Simulation[trail.Simulation.Count - 1].Position);

        // Deactivating the object clears both simulations by the next frame, instead of letting
        // what they hold age out.
        obj.SetActive(false);
        host.Step();
        Assert.Equal(0, emitter.Simulation.Count);
        Assert.Equal(0, trail.Simulation.Count);
    }

    [Fact]
    public void Particles_that_enter_the_emitters_trigger_collider_are_gone_the_others_fly_on()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var ground = new SceneObject("Plane");
        ground.Transform.Position = new Vector3(0f, -1f, 0f);
        var box = ground.AddComponent<Vintrel.Engine.Physics.BoxCollider>();
        // Centred at y = -1, the box spans x from -2 to 2 and has its top at y = -0.5.
        box.Size = new Vector3(4f, 1f, 4f);
        var obj = new SceneObject("spray");
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.Settings = new ParticleEmitterSettings
        {
            Rate = 0f, LifetimeMin = 10f, LifetimeMax = 10f, SpeedMin = 0f, SpeedMax = 0f, Gravity = new Vector3(0f, -5f, 0f),
        };
        emitter.Emit(3);
        obj.Transform.Position = new Vector3(10f, 0f, 0f);
        emitter.Emit(2);

        // Under gravity -5 the particles fall to y = -0.05, -0.15 and -0.3, still above the box.
        // The fourth step takes them to about -0.5, its top, by which time the collider is set.
        // The two emitted at x = 10 fall just as far, but beside it.
        host.StepFrames(3);
        Assert.Equal(5, emitter.Simulation.Count);
        emitter.TriggerCollider = box;
        host.Step();

        Assert.Equal(2, emitter.Simulation.Count);
        Assert.All(emitter.Simulation.Particles.ToArray(), p => Assert.Equal(10f, p.Position.X));
    }
}

