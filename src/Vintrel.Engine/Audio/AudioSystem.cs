namespace Vintrel.Engine.Audio;

/// <summary>
/// The audio model: clips by name, one-shot sounds and looping music with separate volumes and mute
/// switches, and pause/resume, sent to an <see cref="IAudioDevice"/>.
/// </summary>
public sealed class AudioSystem
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private IAudioDevice _device;
    private float _soundVolume = 1f;
    private float _musicVolume = 1f;
    private bool _musicMuted;

    public AudioSystem(IAudioDevice? device = null)
    {
        _device = device ?? new NullAudioDevice();
    }

    /// <summary>The window swaps in its device when it opens; the music carries over.</summary>
    public IAudioDevice Device
    {
        get => _device;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _device.StopMusic();
            _device.StopSounds();
            _device = value;
            if (CurrentMusic != null) _device.PlayMusic(CurrentMusic, MusicLoops, EffectiveMusicVolume);
            if (IsPaused) _device.Pause();
        }
    }

    public AudioClip? CurrentMusic { get; private set; }
    public bool MusicLoops { get; private set; }
    public bool IsPaused { get; private set; }
    public bool SoundMuted { get; set; }

    public bool MusicMuted
    {
        get => _musicMuted;
        set
        {
            _musicMuted = value;
            _device.SetMusicVolume(EffectiveMusicVolume);
        }
    }

    public float SoundVolume
    {
        get => _soundVolume;
        set => _soundVolume = Math.Clamp(value, 0f, 1f);
    }

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0f, 1f);
            _device.SetMusicVolume(EffectiveMusicVolume);
        }
    }

    private float EffectiveMusicVolume => _musicMuted ? 0f : _musicVolume;

    public void AddClip(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _clips[clip.Name] = clip;
    }

    public bool RemoveClip(string name) => _clips.Remove(name);

    public AudioClip? FindClip(string name) => _clips.GetValueOrDefault(name);

    /// <summary>Plays a clip once over whatever is playing; false when the clip is unknown.</summary>
    public bool PlaySound(string name, float volumeScale = 1f)
    {
        if (!_clips.TryGetValue(name, out var clip)) return false;
        PlaySound(clip, volumeScale);
        return true;
    }

    public void PlaySound(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (SoundMuted || IsPaused) return;
        _device.PlaySound(clip, Math.Clamp(_soundVolume * volumeScale, 0f, 1f));
    }

    /// <summary>Starts a music clip, replacing the current one; false when the clip is unknown.</summary>
    public bool PlayMusic(string name, bool loop = true)
    {
        if (!_clips.TryGetValue(name, out var clip)) return false;
        PlayMusic(clip, loop);
        return true;
    }

    public void PlayMusic(AudioClip clip, bool loop = true)
    {
        ArgumentNullException.ThrowIfNull(clip);
        CurrentMusic = clip;
        MusicLoops = loop;
        _device.PlayMusic(clip, loop, EffectiveMusicVolume);
    }

    public void StopMusic()
    {
        CurrentMusic = null;
        _device.StopMusic();
    }

    public void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        _device.Pause();
    }

    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        _device.Resume();
    }

    public void Update() => _device.Update();
}
