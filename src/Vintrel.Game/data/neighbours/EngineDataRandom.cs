using Vintrel.Engine.Random;

namespace Vintrel.Game.Data;

/// <summary>The data code's draws from the engine's seeded random source.</summary>
public sealed class EngineDataRandom : IDataRandom
{
    private readonly RandomSource m_Source;

    public EngineDataRandom(RandomSource source) => m_Source = source;

    public int Range(int minInclusive, int maxExclusive) => m_Source.Range(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) => m_Source.Range(minInclusive, maxInclusive);
}
