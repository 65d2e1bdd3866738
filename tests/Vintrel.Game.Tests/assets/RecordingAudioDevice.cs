using Vintrel.Engine.Audio;

namespace Vintrel.Game.Tests.Assets;

/// <summary>An audio device that keeps the names of the sounds and music it is asked to play.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    public List<string> Sounds { get; } = new();
    public List<(string Clip, bool Loop)> Music { get; } = new();
    public float MusicVolume { get; private set; } = 1;
    public int MusicStops { get; private set; }

    public void PlaySound(AudioClip clip, float volume) => Sounds.Add(clip.Name);
    public void PlayMusic(AudioClip clip, bool loop, float volume) { Music.Add((clip.Name, loop)); MusicVolume = volume; }
    public void SetMusicVolume(float volume) => MusicVolume = volume;
    public void StopMusic() => MusicStops++;
    public void StopSounds() { }
    public void Pause() { }
    public void Resume() { }
    public void Update() { }
}
