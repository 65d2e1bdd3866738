namespace Vintrel.Engine.Art.Sound;

/// <summary>Attack, decay and release in seconds; sustain is the level held between decay and release (0..1).</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The level at time t of a sound lasting <paramref name="length"/> seconds.</summary>
    public float LevelAt(float t, float length)
    {
        if (t < Attack)
            return t / Attack;
        if (t < Attack + Decay)
            return 1f - (1f - Sustain) * (t - Attack) / Decay;
        var releaseStart = length - Release;
        if (t >= releaseStart)
            return Release <= 0f ? 0f : Sustain * Math.Clamp((length - t) / Release, 0f, 1f);
        return Sustain;
    }
}

/// <summary>
/// How one clip is synthesised: a waveform gliding from <see cref="Pitch"/> to <see cref="EndPitch"/> (Hz) over
/// <see cref="Length"/> seconds, shaped by the envelope; <see cref="Steps"/> (semitones) turns it into a little
/// tune of equal notes; <see cref="Noise"/> mixes in that much noise; <see cref="Vibrato"/> wobbles the pitch (Hz).
/// </summary>
public sealed record SoundRecipe(
    Waveform Wave,
    float Pitch,
    float EndPitch,
    Envelope Envelope,
    float Length,
    float Volume = 0.6f,
    float Noise = 0f,
    float Vibrato = 0f,
    int[]? Steps = null);
