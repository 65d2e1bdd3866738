/*
 * Steps ParticleSimulation by hand, without a scene, and checks how many particles exist and what
 * state they are in. Settings and EmittedAfter serve the tests that count: they play an emitter
 * for a given time in fixed steps and return the live count. The other tests call Emit directly
 * with a rate of zero, so each particle they see comes from that call.
 */
using System.Numerics;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Tweening;

namespace Vintrel.Engine.Tests.Particles;

public class ParticleSimulationTests
{
    /// <summary>
    /// The ten-second lifetime outlasts each run that uses these settings, so none die and the live
    /// count equals the number emitted.
    /// </summary>
    private static ParticleEmitterSettings Settings(float rate = 10f, bool looping = true, params ParticleBurst[] bursts) => new()
    {
        Rate = rate,
        Looping = looping,
        Duration = 1f,
        Bursts = bursts,
        LifetimeMin = 10f,
        LifetimeMax = 10f,
    };

    private static int EmittedAfter(ParticleEmitterSettings settings, float seconds, float step = 0.1f)
    {
        var simulation = new ParticleSimulation();
        simulation.Play(settings);
        // The small margin absorbs rounding from adding up the step; without it, a sum just short
        // of the end could add one more update.
        for (float t = 0f; t < seconds - 1e-4f; t += step) simulation.Update(settings, step, Vector3.Zero, Quaternion.Identity);
        return simulation.Count;
    }

    /// <summary>
    /// With a one-second cycle, the one-shot row stops at 10 while the looping row reaches 25. At
    /// rate 3 a step of 0.1 earns 0.3 of a particle, so fractions must carry over between updates
    /// to reach 3.
    /// </summary>
    [Theory]
    [InlineData(10f, true, 2.5f, 25)]
    [InlineData(10f, false, 2.5f, 10)]
    [InlineData(3f, true, 1f, 3)]
    [InlineData(0f, true, 3f, 0)]
    public void RateEmitsPerSecondAndAOneShotCycleStops(float rate, bool looping, float seconds, int expected)
    {
        Assert.Equal(expected, EmittedAfter(Settings(rate, looping), seconds));
    }

    [Fact]
    public void BurstsFireOncePerCycleEvenInOneLongStep()
    {
        var settings = Settings(0f, true, new ParticleBurst(0f, 5), new ParticleBurst(0.5f, 2));
        Assert.Equal(5, EmittedAfter(settings, 0.3f));
        Assert.Equal(7, EmittedAfter(settings, 0.6f));
        // Cycles start at 0 and 1, so by 1.6 seconds both bursts have fired twice: 5 + 2 + 5 + 2 =
        // 14. The next line reaches the same total in one update.
        Assert.Equal(14, EmittedAfter(settings, 1.6f));
        Assert.Equal(14, EmittedAfter(settings, 1.6f, step: 1.6f));
        // Bursts must be listed in order of time; Play rejects this pair, which runs from 0.5 back
        // to 0.
        Assert.Throws<ArgumentException>(() => new ParticleSimulation().Play(Settings(0f, true, new ParticleBurst(0.5f, 1), new ParticleBurst(0f, 1))));
    }

    [Fact]
    public void ParticlesMoveAgeChangeAndDie()
    {
        var settings = new ParticleEmitterSettings
        {
            Rate = 0f,
            LifetimeMin = 1f,
            LifetimeMax = 1f,
            SpeedMin = 2f,
            SpeedMax = 2f,
            SizeMin = 4f,
            SizeMax = 4f,
            SpreadAngle = 0f,
            Direction = Vector3.UnitX,
            Gravity = new Vector3(0f, -10f, 0f),
            StartColor = new Color(1f, 1f, 1f, 1f),
            ColorOverLife = ColorGradient.Between(Color.White, Color.White.WithAlpha(0f)),
            SizeOverLife = Curve.Linear(0f, 1f, 1f, 0f),
        };
        var simulation = new ParticleSimulation();
        simulation.Emit(settings, 3, new Vector3(1f, 0f, 0f), Quaternion.Identity);
        Assert.Equal(3, simulation.Count);

        simulation.Update(settings, 0.5f, Vector3.Zero, Quaternion.Identity);
        var p = simulation.Particles[0];
        // Gravity changes the velocity before the position moves: velocity becomes -5, then y
        // becomes -5 * 0.5 = -2.5. Exact integration would give -1.25.
        Assert.Equal(new Vector3(1f + 2f * 0.5f, -10f * 0.5f * 0.5f, 0f), p.Position);
        Assert.Equal(2f, p.Size, 4);
        Assert.Equal(0.5f, p.Color.A, 4);
        Assert.False(simulation.IsEmitting);
        Assert.True(simulation.IsAlive);

        // The age now equals the lifetime of 1, and that is enough to remove the particles.
        simulation.Update(settings, 0.5f, Vector3.Zero, Quaternion.Identity);
        Assert.Equal(0, simulation.Count);
    }

    [Fact]
    public void SpreadKeepsDirectionsInsideTheConeAndTheSeedRepeats()
    {
        var settings = new ParticleEmitterSettings { Rate = 0f, SpreadAngle = 30f, Direction = Vector3.UnitY, Seed = 9, SpeedMin = 1f, SpeedMax = 1f };
        Vector3[] Run()
        {
            var simulation = new ParticleSimulation();
            simulation.Play(settings);
            simulation.Emit(settings, 200, Vector3.Zero, Quaternion.Identity);
            return simulation.Particles.ToArray().Select(p => p.Velocity).ToArray();
        }

        var first = Run();
        // The dot product of unit vectors is the cosine of the angle between them, so SpreadAngle
        // is measured from the axis to the cone's side: 30 degrees gives a floor of about 0.866.
        Assert.All(first, v => Assert.True(Vector3.Dot(Vector3.Normalize(v), Vector3.UnitY) >= MathF.Cos(30f * MathF.PI / 180f) - 1e-4f));
        Assert.Equal(first, Run());
    }

    [Fact]
    public void MaxParticlesCapsTheStore()
    {
        // Uncapped, a rate of 1000 would give about 1000 particles in this second.
        var settings = Settings(1000f) with { MaxParticles = 50 };
        Assert.Equal(50, EmittedAfter(settings, 1f));
    }
}
