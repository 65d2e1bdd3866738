/*
 * Sorts colour keys by time once, then finds the pair around a given time and blends between them;
 * times outside the keys get the nearest end colour.
 */
namespace Vintrel.Engine.Particles;

/// <summary>A colour at each point of a 0–1 course, blended linearly between keys.</summary>
public sealed class ColorGradient
{
    private readonly (float Time, Color Color)[] keys;

    public ColorGradient(params (float Time, Color Color)[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0) throw new ArgumentException("A gradient needs at least one key.", nameof(keys));
        this.keys = keys.OrderBy(k => k.Time).ToArray();
    }

    /// <summary>From one colour to another.</summary>
    public static ColorGradient Between(Color start, Color end) => new((0f, start), (1f, end));

    public Color Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Color;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var (t0, c0) = keys[i - 1];
            var (t1, c1) = keys[i];
            // The earlier tests guarantee time > t0, so the divisor is never zero, even with
            // duplicate times. Keys at 0, 0.5, 0.5 and 1 give a hard step just after 0.5.
            return Color.LerpUnclamped(c0, c1, (time - t0) / (t1 - t0));
        }
        return keys[^1].Color;
    }
}
