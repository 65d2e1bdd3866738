namespace Vintrel.Engine.Art;

/// <summary>Hashes that give the same value on every run and machine (unlike string.GetHashCode).</summary>
public static class StableHash
{
    /// <summary>FNV-1a over the UTF-16 code units of the text.</summary>
    public static uint Of(string text)
    {
        var hash = 2166136261u;
        foreach (var c in text)
        {
            hash ^= c;
            hash *= 16777619u;
        }
        return hash;
    }

    /// <summary>A well-mixed hash of integer coordinates and a seed.</summary>
    public static uint Of(int x, int y, int seed)
    {
        var h = (uint)x * 374761393u + (uint)y * 668265263u + (uint)seed * 2246822519u;
        h = (h ^ (h >> 13)) * 1274126177u;
        return h ^ (h >> 16);
    }

    /// <summary>A value in [0, 1) from integer coordinates and a seed.</summary>
    public static float Unit(int x, int y, int seed) => (Of(x, y, seed) >> 8) / 16777216f;
}
