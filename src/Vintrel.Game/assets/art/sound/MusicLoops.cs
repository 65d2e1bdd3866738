using Vintrel.Engine.Art.Sound;

namespace Vintrel.Game.Assets.Art;

/// <summary>The game's generated music loops by id: 0 menu, 1 battle, 2 boss, 3 league; other ids wrap round.</summary>
public static class MusicLoops
{
    private static readonly MusicStyle[] Styles =
    [
        new(92, 57, [0, 5, 3, 4], false, 0.2f),
        new(128, 52, [0, 5, 6, 4], true, 0.5f),
        new(146, 50, [0, 6, 5, 4], true, 0.8f),
        new(136, 55, [0, 3, 4, 3], false, 0.6f),
    ];

    public static int Count => Styles.Length;

    /// <summary>Seconds the loop of this id lasts.</summary>
    public static float LengthSeconds(int id) => MusicSynth.LengthSeconds(StyleOf(id));

    public static short[] Render(int id, int sampleRate = SoundSynth.DefaultSampleRate) => MusicSynth.Render(StyleOf(id), sampleRate);

    private static MusicStyle StyleOf(int id) => Styles[Math.Abs(id) % Styles.Length];
}
