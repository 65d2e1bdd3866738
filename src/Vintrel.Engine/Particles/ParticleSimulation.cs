using System.Numerics;
using Vintrel.Engine.Random;

namespace Vintrel.Engine.Particles;

/// <summary>
/// The particles of one emitter, simulated without drawing: emission by rate and bursts, motion
/// under gravity, size and colour over life. The settings are passed to each call so the owner
/// keeps them; a seeded random source makes every run repeat. Allocates only when the particle
/// store grows.
/// </summary>
public sealed class ParticleSimulation
{
    // Sums of frame deltas drift; a count or cycle end this close is taken as reached.
    private const float CycleEpsilon = 1e-4f;

    private Particle[] particles = new Particle[16];
    private readonly RandomSource random = new(0);
    private float cycleTime;
    private float rateCarry;
    private int nextBurst;

    public int Count { get; private set; }
    public bool IsEmitting { get; private set; }

    /// <summary>True while emitting or while particles are still alive.</summary>
    public bool IsAlive => IsEmitting || Count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    /// <summary>The live particles as a view that can be kept until drawn; a later growth of the store leaves it as it was.</summary>
    public ReadOnlyMemory<Particle> LiveParticles => particles.AsMemory(0, Count);

    /// <summary>Starts a fresh emission cycle, re-seeding the random source.</summary>
    public void Play(in ParticleEmitterSettings settings)
    {
        if (settings.Bursts is { } bursts)
            for (int i = 1; i < bursts.Length; i++)
                if (bursts[i].Time < bursts[i - 1].Time) throw new ArgumentException("Bursts must be listed in time order.", nameof(settings));
        random.Reseed(settings.Seed);
        cycleTime = 0f;
        rateCarry = 0f;
        nextBurst = 0;
        IsEmitting = true;
    }

    /// <summary>Stops emitting; live particles run out their lives unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) Count = 0;
    }

    public void Clear() => Count = 0;

    /// <summary>Emits particles now, whether or not the emitter is playing.</summary>
    public void Emit(in ParticleEmitterSettings settings, int count, Vector3 origin, Quaternion rotation)
    {
        for (int i = 0; i < count && Count < settings.MaxParticles; i++) Spawn(settings, origin, rotation);
    }

    public void Update(in ParticleEmitterSettings settings, float delta, Vector3 origin, Quaternion rotation)
    {
        if (delta < 0f) throw new ArgumentOutOfRangeException(nameof(delta));
        Age(settings, delta);
        if (IsEmitting) EmitOver(settings, delta, origin, rotation);
    }

    /// <summary>Removes every particle standing inside the box.</summary>
    public void RemoveInside(Bounds box)
    {
        int i = 0;
        while (i < Count)
        {
            if (box.Contains(particles[i].Position)) particles[i] = particles[--Count];
            else i++;
        }
    }

    private void Age(in ParticleEmitterSettings settings, float delta)
    {
        int i = 0;
        while (i < Count)
        {
            ref var p = ref particles[i];
            p.Age += delta;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--Count];
                continue;
            }
            p.Velocity += settings.Gravity * delta;
            p.Position += p.Velocity * delta;
            float life = p.LifeFraction;
            p.Size = settings.SizeOverLife is { } size ? p.StartSize * size.Evaluate(life) : p.StartSize;
            p.Color = settings.ColorOverLife is { } color ? settings.StartColor * color.Evaluate(life) : settings.StartColor;
            i++;
        }
    }

    private void EmitOver(in ParticleEmitterSettings settings, float delta, Vector3 origin, Quaternion rotation)
    {
        float duration = MathF.Max(settings.Duration, 1e-3f);
        float remaining = delta;
        while (IsEmitting)
        {
            float step = MathF.Min(remaining, duration - cycleTime);
            float end = cycleTime + step;
            var bursts = settings.Bursts;
            while (bursts != null && nextBurst < bursts.Length && bursts[nextBurst].Time <= end)
            {
                Emit(settings, bursts[nextBurst].Count, origin, rotation);
                nextBurst++;
            }
            rateCarry += settings.Rate * step;
            int due = (int)(rateCarry + CycleEpsilon);
            rateCarry -= due;
            Emit(settings, due, origin, rotation);
            cycleTime = end;
            remaining -= step;

            if (cycleTime < duration - CycleEpsilon) break;
            if (!settings.Looping)
            {
                IsEmitting = false;
                break;
            }
            cycleTime = 0f;
            nextBurst = 0;
            if (remaining <= 0f) break;
        }
    }

    /// <summary>Makes the store as large as the settings can keep alive at once, so that a first emission grows nothing.</summary>
    public void Reserve(in ParticleEmitterSettings settings)
    {
        int wanted = PeakLength(settings);
        if (particles.Length < wanted) Array.Resize(ref particles, wanted);
    }

    /// <summary>
    /// The next store size: double, and at least what the rate and the bursts can keep alive at once, so
    /// a steady emitter grows once early instead of again whenever chance first lets more live together.
    /// </summary>
    private int GrownLength(in ParticleEmitterSettings settings) =>
        Math.Min(Limit(settings), Math.Max(particles.Length * 2, PeakLength(settings)));

    /// <summary>What the rate over the longest life and every burst can keep alive at once, within the limit.</summary>
    private static int PeakLength(in ParticleEmitterSettings settings)
    {
        double peak = Math.Ceiling(Math.Max(settings.Rate, 0f) * (double)Math.Max(settings.LifetimeMax, 0f)) + 1;
        if (settings.Bursts is { } bursts)
            foreach (var burst in bursts) peak += Math.Max(burst.Count, 0);
        return (int)Math.Min(Limit(settings), peak);
    }

    private static int Limit(in ParticleEmitterSettings settings) => Math.Max(settings.MaxParticles, 16);

    private void Spawn(in ParticleEmitterSettings settings, Vector3 origin, Quaternion rotation)
    {
        if (Count == particles.Length) Array.Resize(ref particles, GrownLength(settings));
        var direction = Vector3.Transform(RandomDirection(settings.Direction, settings.SpreadAngle), rotation);
        float size = random.Range(settings.SizeMin, settings.SizeMax) * settings.StartSizeMultiplier;
        particles[Count++] = new Particle
        {
            Position = settings.ShapeEnabled ? origin + direction * random.Range(0f, settings.ShapeRadius) : origin,
            Velocity = direction * random.Range(settings.SpeedMin, settings.SpeedMax),
            Lifetime = random.Range(settings.LifetimeMin, settings.LifetimeMax),
            StartSize = size,
            Size = settings.SizeOverLife is { } curve ? size * curve.Evaluate(0f) : size,
            Color = settings.ColorOverLife is { } gradient ? settings.StartColor * gradient.Evaluate(0f) : settings.StartColor,
        };
    }

    // A direction spread evenly over the cone of the given half-angle around the axis.
    private Vector3 RandomDirection(Vector3 axis, float spreadDegrees)
    {
        axis = axis.LengthSquared() > 0f ? Vector3.Normalize(axis) : Vector3.UnitY;
        float cosMax = MathF.Cos(Math.Clamp(spreadDegrees, 0f, 180f) * MathF.PI / 180f);
        float cos = random.Range(cosMax, 1f);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        float turn = random.Range(0f, MathF.Tau);
        var side = MathF.Abs(axis.Y) < 0.99f ? Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitY)) : Vector3.UnitX;
        var up = Vector3.Cross(side, axis);
        return axis * cos + (side * MathF.Cos(turn) + up * MathF.Sin(turn)) * sin;
    }
}
