namespace Vintrel.Engine.Audio;

/// <summary>
/// The sound output. One-shot sounds overlap freely; there is one music track at a time. Volumes
/// are from 0 to 1 and already include mute.
/// </summary>
public interface IAudioDevice
{
    void PlaySound(AudioClip clip, float volume);
    void PlayMusic(AudioClip clip, bool loop, float volume);
    void SetMusicVolume(float volume);
    void StopMusic();
    void StopSounds();
    void Pause();
    void Resume();

    /// <summary>Called once a frame (keeps streamed music fed).</summary>
    void Update();
}
