using Vintrel.Engine.Random;

namespace Vintrel.Game.Data;

/// <summary>The data code's draws from the engine's seeded random source.</summary>
internal sealed class EngineDataRandom : IDataRandom
{
    private readonly RandomSource source;

    public EngineDataRandom(RandomSource source) => this.source = source;

    public int Range(int minInclusive, int maxExclusive) => source.Range(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) => source.Range(minInclusive, maxInclusive);
}
