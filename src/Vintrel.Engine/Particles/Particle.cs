using System.Numerics;

namespace Vintrel.Engine.Particles;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public float Size;
    public Color Color;

    /// <summary>How far through its life, 0 to 1.</summary>
    public readonly float LifeFraction => Lifetime <= 0f ? 1f : MathF.Min(1f, Age / Lifetime);
}
