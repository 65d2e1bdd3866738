/*
 * Implements each call of the interface with an empty body, so AudioSystem can call its device
 * without null checks when no device is supplied.
 */
namespace Vintrel.Engine.Audio;

/// <summary>A device that plays nothing (headless runs).</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public void PlaySound(AudioClip clip, float volume) { }
    public void PlayMusic(AudioClip clip, bool loop, float volume) { }
    public void SetMusicVolume(float volume) { }
    public void StopMusic() { }
    public void StopSounds() { }
    public void Pause() { }
    public void Resume() { }
    public void Update() { }
}
