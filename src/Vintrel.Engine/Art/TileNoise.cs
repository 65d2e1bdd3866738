namespace Vintrel.Engine.Art;

/// <summary>Smooth value noise that repeats every <c>period</c> cells, so textures made from it tile.</summary>
public static class TileNoise
{
    /// <summary>Noise in [0, 1) at (x, y) measured in cells; wraps every <paramref name="period"/> cells.</summary>
    public static float Value(float x, float y, int period, int seed)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = Smooth(x - x0);
        var fy = Smooth(y - y0);
        float Corner(int cx, int cy) => StableHash.Unit(Wrap(cx, period), Wrap(cy, period), seed);
        var top = Lerp(Corner(x0, y0), Corner(x0 + 1, y0), fx);
        var bottom = Lerp(Corner(x0, y0 + 1), Corner(x0 + 1, y0 + 1), fx);
        return Lerp(top, bottom, fy);
    }

    /// <summary>Sum of octaves of <see cref="Value"/>, each twice as fine and half as strong, in [0, 1).</summary>
    public static float Fractal(float u, float v, int basePeriod, int octaves, int seed)
    {
        float sum = 0f, weight = 1f, total = 0f;
        var period = basePeriod;
        for (var i = 0; i < octaves; i++)
        {
            sum += Value(u * period, v * period, period, seed + i * 101) * weight;
            total += weight;
            weight *= 0.5f;
            period *= 2;
        }
        return sum / total;
    }

    private static int Wrap(int v, int period) => (v % period + period) % period;

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
