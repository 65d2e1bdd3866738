namespace Vintrel.Engine.Audio;

/// <summary>
/// The audio model: clips by name, one-shot sounds and looping music with separate volumes and mute
/// switches, and pause/resume, sent to an <see cref="IAudioDevice"/>.
/// </summary>
public sealed class AudioSystem
{
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private IAudioDevice device;
    private float soundVolume = 1f;
    private float musicVolume = 1f;
    private bool musicMuted;

    public AudioSystem(IAudioDevice? device = null)
    {
        this.device = device ?? new NullAudioDevice();
    }

    /// <summary>The window swaps in its device when it opens; the music carries over.</summary>
    public IAudioDevice Device
    {
        get => device;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            device.StopMusic();
            device.StopSounds();
            device = value;
            if (CurrentMusic != null) device.PlayMusic(CurrentMusic, MusicLoops, EffectiveMusicVolume);
            if (IsPaused) device.Pause();
        }
    }

    public AudioClip? CurrentMusic { get; private set; }
    public bool MusicLoops { get; private set; }
    public bool IsPaused { get; private set; }
    public bool SoundMuted { get; set; }

    public bool MusicMuted
    {
        get => musicMuted;
        set
        {
            musicMuted = value;
            device.SetMusicVolume(EffectiveMusicVolume);
        }
    }

    public float SoundVolume
    {
        get => soundVolume;
        set => soundVolume = Math.Clamp(value, 0f, 1f);
    }

    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = Math.Clamp(value, 0f, 1f);
            device.SetMusicVolume(EffectiveMusicVolume);
        }
    }

    private float EffectiveMusicVolume => musicMuted ? 0f : musicVolume;

    public void AddClip(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        clips[clip.Name] = clip;
    }

    public bool RemoveClip(string name) => clips.Remove(name);

    public AudioClip? FindClip(string name) => clips.GetValueOrDefault(name);

    /// <summary>Plays a clip once over whatever is playing; false when the clip is unknown.</summary>
    public bool PlaySound(string name, float volumeScale = 1f)
    {
        if (!clips.TryGetValue(name, out var clip)) return false;
        PlaySound(clip, volumeScale);
        return true;
    }

    public void PlaySound(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (SoundMuted || IsPaused) return;
        device.PlaySound(clip, Math.Clamp(soundVolume * volumeScale, 0f, 1f));
    }

    /// <summary>Starts a music clip, replacing the current one; false when the clip is unknown.</summary>
    public bool PlayMusic(string name, bool loop = true)
    {
        if (!clips.TryGetValue(name, out var clip)) return false;
        PlayMusic(clip, loop);
        return true;
    }

    public void PlayMusic(AudioClip clip, bool loop = true)
    {
        ArgumentNullException.ThrowIfNull(clip);
        CurrentMusic = clip;
        MusicLoops = loop;
        device.PlayMusic(clip, loop, EffectiveMusicVolume);
    }

    public void StopMusic()
    {
        CurrentMusic = null;
        device.StopMusic();
    }

    public void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        device.Pause();
    }

    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        device.Resume();
    }

    public void Update() => device.Update();
}
