/*
 * Keeps two caches keyed by clip: short sounds with their extra voices, and music streams with the
 * unmanaged memory they read from. Both fill on first play and are emptied only by Dispose. One
 * piece of music plays at a time, and its stream needs Update called regularly to keep going. The
 * paused flag affects what later play calls do as well as what is sounding now.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Vintrel.Engine.Art.Sound;
using Vintrel.Engine.Audio;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Audio;

/// <summary>
/// Plays the engine's sound on the sound card. Each clip is uploaded once; overlapping plays of one clip use
/// aliases of it (up to <see cref="MaxVoicesPerClip"/>, then the oldest voice restarts). Music is streamed from an
/// in-memory WAV and fed every frame. Without a sound device every call does nothing, so the game runs silent.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    public const int MaxVoicesPerClip = 6;

    /// <summary>
    /// The loaded sound owns the sample data and is itself the first voice; the aliases share that
    /// data. Next is the index of the alias to take over when all voices are busy.
    /// </summary>
    private sealed class Voices(Sound source)
    {
        public Sound Source { get; } = source;
        public List<Sound> Aliases { get; } = [];
        public int Next { get; set; }
    }

    /// <summary>
    /// Clips are matched by identity, so two objects with equal samples are uploaded separately.
    /// </summary>
    private readonly Dictionary<AudioClip, Voices> sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioClip, (Music Music, IntPtr Memory)> streams = new(ReferenceEqualityComparer.Instance);
    private Music? playing;
    private bool paused;

    /// <summary>Opens the default sound device quietly: without one, the system's device errors are not printed.</summary>
    public RaylibAudioDevice()
    {
        QuietNativeOutput.Run(RL.InitAudioDevice);
        IsReady = RL.IsAudioDeviceReady();
    }

    /// <summary>False when no sound device could be opened.</summary>
    public bool IsReady { get; }

    /// <summary>
    /// A sound asked for during a pause is dropped, not kept for Resume.
    /// </summary>
    public void PlaySound(AudioClip clip, float volume)
    {
        if (!IsReady || paused) return;
        var voices = VoicesOf(clip);
        var voice = FreeVoice(voices);
        RL.SetSoundVolume(voice, volume);
        RL.PlaySound(voice);
    }

    public void PlayMusic(AudioClip clip, bool loop, float volume)
    {
        if (!IsReady) return;
        // Stops the previous piece even when it is the same clip, so asking again restarts it from
        // the beginning.
        StopMusic();
        if (!streams.TryGetValue(clip, out var stream))
        {
            var wav = WavFile.Encode(WavFile.ToPcm16(clip.Samples), clip.SampleRate, clip.Channels);
            // The stream reads the WAV bytes as it plays, so they live in unmanaged memory until it is unloaded.
            var memory = (IntPtr)NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>((void*)memory, wav.Length));
            fixed (byte* type = ".wav\0"u8)
                stream = (RL.LoadMusicStreamFromMemory((sbyte*)type, (byte*)memory, wav.Length), memory);
            streams[clip] = stream;
        }
        var music = stream.Music;
        music.Looping = loop;
        // Music is a struct, so the copy with the new loop setting has to be written back to the
        // cache.
        streams[clip] = (music, stream.Memory);
        RL.SetMusicVolume(music, volume);
        RL.PlayMusicStream(music);
        // Music chosen during a pause is started and held at once, which lets Resume carry on with
        // it.
        if (paused) RL.PauseMusicStream(music);
        playing = music;
    }

    public void SetMusicVolume(float volume)
    {
        if (playing is { } music) RL.SetMusicVolume(music, volume);
    }

    /// <summary>
    /// The stream stays loaded in the cache, so playing the clip again needs no new encoding.
    /// </summary>
    public void StopMusic()
    {
        if (playing is { } music) RL.StopMusicStream(music);
        playing = null;
    }

    public void StopSounds() => EachVoice(RL.StopSound);

    public void Pause()
    {
        paused = true;
        if (playing is { } music) RL.PauseMusicStream(music);
        EachVoice(RL.PauseSound);
    }

    public void Resume()
    {
        paused = false;
        if (playing is { } music) RL.ResumeMusicStream(music);
        EachVoice(RL.ResumeSound);
    }

    private void EachVoice(Action<Sound> action)
    {
        foreach (var voices in sounds.Values)
        {
            action(voices.Source);
            foreach (var alias in voices.Aliases) action(alias);
        }
    }

    /// <summary>
    /// Refills the stream's buffers; without regular calls the music runs out of decoded data and
    /// falls silent.
    /// </summary>
    public void Update()
    {
        if (playing is { } music) RL.UpdateMusicStream(music);
    }

    private Voices VoicesOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var voices)) return voices;
        var pcm = WavFile.ToPcm16(clip.Samples);
        Sound source;
        fixed (short* data = pcm)
        {
            // SampleCount is counted per channel: 88,200 stereo values make 44,100. The array
            // needs pinning only during the load, since raylib copies the samples into its own
            // buffer.
            var wave = new Wave
            {
                SampleCount = (uint)(pcm.Length / clip.Channels),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            source = RL.LoadSoundFromWave(wave);
        }
        voices = new Voices(source);
        sounds[clip] = voices;
        return voices;
    }

    /// <summary>
    /// Prefers an idle voice, then a new alias, and only then cuts off a playing one.
    /// </summary>
    private static Sound FreeVoice(Voices voices)
    {
        if (!RL.IsSoundPlaying(voices.Source)) return voices.Source;
        foreach (var alias in voices.Aliases)
            if (!RL.IsSoundPlaying(alias)) return alias;
        // The source counts as a voice, so at most five aliases are made for the limit of six.
        if (voices.Aliases.Count < MaxVoicesPerClip - 1)
        {
            var alias = RL.LoadSoundAlias(voices.Source);
            voices.Aliases.Add(alias);
            return alias;
        }
        // Aliases are taken over in turn, 0, 1, 2, 3, 4 and back to 0; the source is never cut off
        // here.
        var oldest = voices.Aliases[voices.Next];
        voices.Next = (voices.Next + 1) % voices.Aliases.Count;
        RL.StopSound(oldest);
        return oldest;
    }

    /// <summary>
    /// The order matters: aliases go before the source whose samples they share, each stream before
    /// the memory it reads, and the device last. Without a device nothing was ever loaded, so there
    /// is nothing to release.
    /// </summary>
    public void Dispose()
    {
        if (!IsReady) return;
        StopMusic();
        foreach (var voices in sounds.Values)
        {
            foreach (var alias in voices.Aliases) RL.UnloadSoundAlias(alias);
            RL.UnloadSound(voices.Source);
        }
        foreach (var (music, memory) in streams.Values)
        {
            RL.UnloadMusicStream(music);
            NativeMemory.Free((void*)memory);
        }
        sounds.Clear();
        streams.Clear();
        RL.CloseAudioDevice();
    }
}
