/*
 * Holds a validated block of samples with its rate and channel count, all fixed at construction.
 */
namespace Vintrel.Engine.Audio;

/// <summary>A sound as interleaved float samples from -1 to 1.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate = 44100, int channels = 1)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), "Clips are mono or stereo.");
        if (samples.Length % channels != 0) throw new ArgumentException("The sample count must fill whole frames.", nameof(samples));
        Name = name;
        // The array is kept, not copied, so later writes to it by the caller change the clip.
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>
    /// Samples counts both channels: 88200 stereo samples at 44100 Hz last one second.
    /// </summary>
    public float LengthSeconds => Samples.Length / (float)(SampleRate * Channels);
}
