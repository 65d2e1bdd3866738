namespace Vintrel.Game.Data;

/// <summary>A seeded generator for the data code until the engine's random source is wired in.</summary>
public sealed class SeededDataRandom : IDataRandom
{
    private readonly Random m_Random;

    public SeededDataRandom(int seed) => m_Random = new Random(seed);

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : m_Random.Next(minInclusive, maxExclusive);
}
