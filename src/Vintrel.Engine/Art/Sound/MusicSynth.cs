namespace Vintrel.Engine.Art.Sound;

/// <summary>
/// A music loop's character: beats a minute, the root note (MIDI number), the scale degree of each of the four
/// bars' chords, minor or major scale, and how hard the arpeggio and hi-hats drive (0–1).
/// </summary>
public sealed record MusicStyle(float Tempo, int RootMidi, int[] Chords, bool Minor, float Drive);

/// <summary>
/// Renders a music loop of a style: four bars of a chord progression with bass, a soft pad, an arpeggio and
/// hi-hats. The length is a whole number of bars, so the loop joins without a gap.
/// </summary>
public static class MusicSynth
{
    /// <summary>Seconds a loop of this style lasts.</summary>
    public static float LengthSeconds(MusicStyle style) => 16f * 60f / style.Tempo;

    public static short[] Render(MusicStyle style, int sampleRate = SoundSynth.DefaultSampleRate)
    {
        var beat = 60f / style.Tempo;
        var count = (int)(LengthSeconds(style) * sampleRate);
        var mix = new float[count];
        int[] major = [0, 2, 4, 5, 7, 9, 11], minor = [0, 2, 3, 5, 7, 8, 10];
        var scale = style.Minor ? minor : major;
        for (var bar = 0; bar < 4; bar++)
        {
            var degree = style.Chords[bar];
            int Note(int step) => style.RootMidi + scale[(degree + step) % 7] + 12 * ((degree + step) / 7);
            var barStart = bar * 4 * beat;
            AddNote(mix, sampleRate, Waveform.Triangle, Note(0) - 12, barStart, beat * 4, 0.35f);
            foreach (var step in new[] { 0, 2, 4 })
                AddNote(mix, sampleRate, Waveform.Sine, Note(step), barStart, beat * 4, 0.08f);
            for (var eighth = 0; eighth < 8; eighth++)
            {
                var arp = new[] { 0, 2, 4, 7 }[eighth % 4];
                AddNote(mix, sampleRate, Waveform.Square, Note(arp) + 12, barStart + eighth * beat / 2, beat / 2 * 0.9f, 0.05f + style.Drive * 0.04f);
                AddNote(mix, sampleRate, Waveform.Noise, 0, barStart + eighth * beat / 2, 0.04f, 0.04f + style.Drive * 0.06f, seed: bar * 8 + eighth);
            }
        }
        var samples = new short[count];
        for (var i = 0; i < count; i++)
            samples[i] = SoundSynth.ToSample(mix[i]);
        return samples;
    }

    private static void AddNote(float[] mix, int sampleRate, Waveform wave, int midi, float start, float length, float volume, int seed = 1)
    {
        var frequency = 440f * MathF.Pow(2f, (midi - 69) / 12f);
        var envelope = new Envelope(0.005f, length * 0.3f, 0.6f, length * 0.3f);
        var noise = new NoiseSource(seed);
        var first = (int)(start * sampleRate);
        var n = (int)(length * sampleRate);
        for (var i = 0; i < n && first + i < mix.Length; i++)
        {
            var t = i / (float)sampleRate;
            mix[first + i] += Oscillator.Sample(wave, frequency * t, noise.Next()) * envelope.LevelAt(t, length) * volume;
        }
    }
}
