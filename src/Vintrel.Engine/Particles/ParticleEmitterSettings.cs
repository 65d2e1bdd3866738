using System.Numerics;
using Vintrel.Engine.Tweening;

namespace Vintrel.Engine.Particles;

/// <summary>
/// What an emitter makes: a value type, so each cloned emitter gets its own copy (the gradient,
/// curve and burst list inside are shared and must be treated as read-only).
/// </summary>
public struct ParticleEmitterSettings
{
    /// <summary>Length of one emission cycle in seconds.</summary>
    public float Duration;
    public bool Looping;
    public bool PlayOnEnable;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate;
    public ParticleBurst[]? Bursts;
    public int MaxParticles;

    public float LifetimeMin;
    public float LifetimeMax;
    public float SpeedMin;
    public float SpeedMax;
    public float SizeMin;
    public float SizeMax;

    /// <summary>Multiplies every start size drawn from the size range (1 keeps them).</summary>
    public float StartSizeMultiplier;

    /// <summary>Multiplies the start size over the life (0–1); null keeps it.</summary>
    public Curve? SizeOverLife;
    public Color StartColor;

    /// <summary>Multiplies the start colour over the life (0–1); null keeps it.</summary>
    public ColorGradient? ColorOverLife;

    public Vector3 Gravity;

    /// <summary>Emission direction in the emitter's space, and the cone half-angle around it (180 = all round).</summary>
    public Vector3 Direction;
    public float SpreadAngle;

    /// <summary>With the shape on, particles start up to <see cref="ShapeRadius"/> from the emitter along their direction.</summary>
    public bool ShapeEnabled;
    public float ShapeRadius;

    public int Seed;

    /// <summary>Advance on the unscaled clock (keeps running while the game is paused).</summary>
    public bool UseRealTime;

    public ParticleEmitterSettings()
    {
        Duration = 5f;
        Looping = true;
        PlayOnEnable = true;
        Rate = 10f;
        MaxParticles = 1000;
        LifetimeMin = LifetimeMax = 5f;
        SpeedMin = SpeedMax = 5f;
        SizeMin = SizeMax = 1f;
        StartSizeMultiplier = 1f;
        StartColor = Color.White;
        Direction = Vector3.UnitY;
        SpreadAngle = 25f;
    }
}
