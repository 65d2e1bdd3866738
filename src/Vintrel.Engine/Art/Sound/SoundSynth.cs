/*
 * Turns a SoundRecipe into samples one at a time: pitch, then oscillator, then noise mix, envelope
 * and volume. Render owns the phase and the noise state, which is why Oscillator can stay
 * stateless. ToSample is the shared last step that clips floats to 16 bits.
 */
namespace Vintrel.Engine.Art.Sound;

/// <summary>Renders sound recipes to 16-bit mono samples; the same recipe and seed always give the same samples.</summary>
public static class SoundSynth
{
    public const int DefaultSampleRate = 22050;

    public static short[] Render(SoundRecipe recipe, int seed, int sampleRate = DefaultSampleRate)
    {
        var count = Math.Max(1, (int)(recipe.Length * sampleRate));
        var samples = new short[count];
        var noise = new NoiseSource(seed);
        // Null or empty steps become a single note with no pitch offset.
        var steps = recipe.Steps is { Length: > 0 } s ? s : [0];
        var noteLength = recipe.Length / steps.Length;
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)sampleRate;
            // The cap keeps rounding at the very end from indexing past the last step.
            var note = Math.Min(steps.Length - 1, (int)(t / noteLength));
            var noteT = t - note * noteLength;
            var glide = steps.Length > 1 ? noteT / noteLength : t / recipe.Length;
            var frequency = recipe.Pitch + (recipe.EndPitch - recipe.Pitch) * glide;
            frequency *= MathF.Pow(2f, steps[note] / 12f);
            if (recipe.Vibrato > 0f)
                frequency *= 1f + 0.03f * MathF.Sin(MathF.Tau * recipe.Vibrato * t);
            // Phase is accumulated rather than computed as frequency times t, so a gliding or
            // wobbling pitch causes no jumps in the wave.
            phase += frequency / sampleRate;
            // In a tune the envelope restarts with each note, just as the glide does.
            var envelope = steps.Length > 1 ? recipe.Envelope.LevelAt(noteT, noteLength) : recipe.Envelope.LevelAt(t, recipe.Length);
            var n = noise.Next();
            var value = Oscillator.Sample(recipe.Wave, phase, n) * (1f - recipe.Noise) + n * recipe.Noise;
            samples[i] = ToSample(value * envelope * recipe.Volume);
        }
        return samples;
    }

    internal static short ToSample(float value) => (short)(Math.Clamp(value, -1f, 1f) * short.MaxValue);
}

/// <summary>One cycle of each waveform; phase counts cycles.</summary>
internal static class Oscillator
{
    public static float Sample(Waveform wave, double phase, float noise)
    {
        var p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * p),
            Waveform.Square => p < 0.5f ? 0.7f : -0.7f,
            Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
            Waveform.Saw => 2f * p - 1f,
            _ => noise,
        };
    }
}

/// <summary>A seeded xorshift noise in [-1, 1].</summary>
internal struct NoiseSource(int seed)
{
    /// <summary>
    /// Setting the lowest bit keeps the state from being zero, where xorshift would stay forever.
    /// </summary>
    private uint state = (uint)seed * 2654435761u | 1u;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        // The top 24 bits fit a float exactly; dividing by 2^23 gives 0 up to just under 2,
        // shifted to start at -1.
        return (state >> 8) / 8388608f - 1f;
    }
}
