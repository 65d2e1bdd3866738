/*
 * Checks what AudioSystem passes on to its device. Volumes, muting and pausing are worked out in
 * the system, and a recording device writes each call down as text, so the tests compare the exact
 * sequence, including calls that must not happen.
 */
using Vintrel.Engine.Audio;

namespace Vintrel.Engine.Tests.Audio;

public class AudioSystemTests
{
    private sealed class RecordingDevice : IAudioDevice
    {
        public List<string> Calls { get; } = new();

        public void PlaySound(AudioClip clip, float volume) => Calls.Add($"sound {clip.Name} {volume:0.##}");
        public void PlayMusic(AudioClip clip, bool loop, float volume) => Calls.Add($"music {clip.Name} {loop} {volume:0.##}");
        public void SetMusicVolume(float volume) => Calls.Add($"music volume {volume:0.##}");
        public void StopMusic() => Calls.Add("stop music");
        public void StopSounds() => Calls.Add("stop sounds");
        public void Pause() => Calls.Add("pause");
        public void Resume() => Calls.Add("resume");
        public void Update() { }
    }

    [Fact]
    public void VolumesMuteAndPauseReachTheDevice()
    {
        var device = new RecordingDevice();
        var audio = new AudioSystem(device);
        audio.AddClip(new AudioClip("hit", new float[100]));
        audio.AddClip(new AudioClip("theme", new float[100]));

        audio.SoundVolume = 0.5f;
        Assert.True(audio.PlaySound("hit"));
        // The call's volume multiplies the sound volume: 0.5 * 0.5 = 0.25.
        Assert.True(audio.PlaySound("hit", 0.5f));
        Assert.False(audio.PlaySound("missing"));
        audio.PlayMusic("theme");
        // Muting music sends volume 0 and does not stop it, so the track keeps its place.
        audio.MusicMuted = true;
        audio.SoundMuted = true;
        audio.PlaySound("hit");
        audio.SoundMuted = false;
        audio.Pause();
        // Sounds asked for while muted or paused are dropped, not queued: none appears after the
        // resume.
        audio.PlaySound("hit");
        audio.Resume();

        Assert.Equal(
            ["sound hit 0.5", "sound hit 0.25", "music theme True 1", "music volume 0", "pause", "resume"],
            device.Calls);
    }

    [Fact]
    public void SwappingTheDeviceCarriesTheMusicOver()
    {
        var audio = new AudioSystem();
        audio.PlayMusic(new AudioClip("theme", new float[10]), loop: false);
        audio.MusicVolume = 0.4f;
        var device = new RecordingDevice();
        audio.Device = device;
        // A new device is told of the music already playing in one call that carries the loop flag
        // and the current volume, with no separate volume call.
        Assert.Equal(["music theme False 0.4"], device.Calls);
    }
}
