using Vintrel.Engine.Art.Sound;

namespace Vintrel.Game.Assets.Art;

/// <summary>
/// The synthesised clip of every (group, id) of the game's sound groups: 1 user interface, 2–6 class skills,
/// 7 monster deaths, 8 normal attacks by class, 9 other effects, 10 monster attacks. Group 0 is music
/// (see <see cref="MusicLoops"/>). A pair outside the table still gets a clip, derived from the numbers.
/// </summary>
public static class SoundTable
{
    public const int MusicGroup = 0;
    public const int InterfaceGroup = 1;

    /// <summary>How many ids each group has; skill groups list ten, though any id resolves.</summary>
    public static readonly IReadOnlyDictionary<int, int> IdCounts = new Dictionary<int, int>
    {
        [0] = MusicLoops.Count, [1] = 30, [2] = 10, [3] = 10, [4] = 10, [5] = 10, [6] = 10, [7] = 19, [8] = 5, [9] = 7, [10] = 30,
    };

    private static readonly Envelope Pluck = new(0.005f, 0.08f, 0.3f, 0.05f);
    private static readonly Envelope Swell = new(0.05f, 0.1f, 0.7f, 0.15f);
    private static readonly Envelope Hit = new(0.002f, 0.05f, 0.4f, 0.1f);

    // Interface sounds: 0 click, 1 reward, 2 panel, 3 craft, 4 upgrade, 5 reforge, 6 not enough, 7 fail, 8 chest,
    // 9 reward item, 10 runes, 11 weapons, 12 boss intro, 13 victory, 14 defeat, 15 league up, 16 level up, 17 pickup,
    // 18 chain fail, 19 chain active, 20 quest, 21 cloud, 22 upgrade fail, 23 hit, 24 exp up, 25 footsteps,
    // 26 tap chest, 27 use skill, 28 hammer, 29 unlock map.
    private static readonly Dictionary<int, SoundRecipe> Interface = new()
    {
        [0] = new(Waveform.Square, 880, 660, Pluck, 0.06f, 0.35f),
        [2] = new(Waveform.Sine, 300, 700, Swell, 0.22f, 0.4f, Noise: 0.2f),
        [6] = new(Waveform.Square, 300, 200, Pluck, 0.3f, 0.4f, Steps: [0, -4]),
        [7] = new(Waveform.Square, 260, 180, Pluck, 0.3f, 0.4f, Steps: [0, -5]),
        [12] = new(Waveform.Saw, 110, 80, Swell, 1.2f, 0.5f, Vibrato: 5f),
        [13] = new(Waveform.Square, 523, 523, Pluck, 0.9f, 0.45f, Steps: [0, 4, 7, 12, 7, 12]),
        [14] = new(Waveform.Triangle, 392, 392, Swell, 1.0f, 0.5f, Steps: [0, -2, -5, -9]),
        [18] = new(Waveform.Saw, 220, 150, Pluck, 0.25f, 0.4f),
        [22] = new(Waveform.Square, 240, 170, Pluck, 0.35f, 0.4f, Steps: [0, -3, -6]),
        [23] = new(Waveform.Noise, 200, 100, Hit, 0.1f, 0.5f),
        [25] = new(Waveform.Noise, 120, 100, Hit, 0.07f, 0.25f),
        [28] = new(Waveform.Triangle, 900, 400, Hit, 0.18f, 0.5f, Noise: 0.4f),
    };

    public static SoundRecipe Get(int group, int id)
    {
        var v = Math.Abs(id % 12);
        return group switch
        {
            InterfaceGroup => Interface.GetValueOrDefault(id) ?? Jingle(id),
            >= 2 and <= 6 => Skill(group, v),
            7 => new(Waveform.Saw, 320 + v * 25, 60, new Envelope(0.01f, 0.2f, 0.5f, 0.2f), 0.55f, 0.5f, Noise: 0.25f),
            8 => new(Waveform.Noise, 400, 200, new Envelope(0.005f, 0.06f, 0.3f, 0.08f), 0.16f + v * 0.01f, 0.45f),
            9 => new(Waveform.Noise, 80, 40, new Envelope(0.005f, 0.3f, 0.4f, 0.4f), 0.8f + v * 0.05f, 0.6f),
            10 => new(v % 2 == 0 ? Waveform.Saw : Waveform.Square, 140 + v * 15, 90 + v * 10, Hit, 0.3f + v * 0.02f, 0.45f, Noise: 0.3f),
            _ => new(Waveform.Triangle, 300 + Math.Abs((group * 31 + id) % 24) * 20, 300, Pluck, 0.15f, 0.4f),
        };
    }

    /// <summary>Success-type interface sounds: rising three-note figures whose root walks a pentatonic scale with the id.</summary>
    private static SoundRecipe Jingle(int id)
    {
        int[] pentatonic = [0, 2, 4, 7, 9];
        var root = 440f * MathF.Pow(2f, pentatonic[Math.Abs(id) % 5] / 12f);
        return new(Waveform.Triangle, root, root, Pluck, 0.36f, 0.4f, Steps: [0, 4, 7]);
    }

    private static SoundRecipe Skill(int group, int v) => group switch
    {
        2 => new(Waveform.Saw, 180 + v * 12, 90, Hit, 0.4f, 0.5f, Noise: 0.35f),
        3 => new(Waveform.Triangle, 700 + v * 30, 300, Pluck, 0.3f, 0.45f, Noise: 0.1f),
        4 => new(Waveform.Sine, 500 + v * 40, 1200, Swell, 0.6f, 0.45f, Vibrato: 7f),
        5 => new(Waveform.Triangle, 660 + v * 20, 660 + v * 20, Swell, 0.6f, 0.4f, Steps: [0, 7, 12]),
        _ => new(Waveform.Noise, 900, 300, Pluck, 0.22f, 0.45f),
    };

    /// <summary>The samples of one clip; the seed is taken from the pair, so a clip never changes between runs.</summary>
    public static short[] Render(int group, int id, int sampleRate = SoundSynth.DefaultSampleRate) =>
        group == MusicGroup
            ? MusicLoops.Render(id, sampleRate)
            : SoundSynth.Render(Get(group, id), group * 1000 + id, sampleRate);
}
