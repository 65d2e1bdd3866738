using Vintrel.Engine.Audio;

namespace Vintrel.Game.Assets;

/// <summary>
/// One audio source of the sound manager, sent to the engine's audio: the music sources share the
/// engine's music track (the last one played holds it), the effects source plays one-shots.
/// </summary>
public sealed class SoundSource(AudioSystem audio, bool isMusic)
{
    public AudioClip? clip { get; set; }
    public bool loop { get; set; }
    public bool isPlaying { get; private set; }
    public bool isPaused { get; private set; }

    public bool mute
    {
        get => isMusic ? audio.MusicMuted : audio.SoundMuted;
        set
        {
            if (isMusic) audio.MusicMuted = value;
            else audio.SoundMuted = value;
        }
    }

    /// <summary>Plays the held clip from the start (music sources).</summary>
    public void Play()
    {
        if (clip == null) return;
        isPaused = false;
        isPlaying = true;
        if (isMusic) audio.PlayMusic(clip, loop);
        else audio.PlaySound(clip);
    }

    /// <summary>Plays a clip once over whatever this source plays; nothing while paused.</summary>
    public void PlayOneShot(AudioClip shot)
    {
        if (!isPaused) audio.PlaySound(shot);
    }

    public void Stop()
    {
        var held = isPlaying;
        isPlaying = false;
        isPaused = false;
        if (isMusic && held && audio.CurrentMusic == clip) audio.StopMusic();
        if (!isMusic) audio.Device.StopSounds();
    }

    /// <summary>Pausing music stops the track; resuming starts it again from the start.</summary>
    public void Pause()
    {
        if (isMusic && !isPlaying) return;
        isPaused = true;
        if (isMusic && audio.CurrentMusic == clip) audio.StopMusic();
    }

    public void UnPause()
    {
        if (!isPaused) return;
        isPaused = false;
        if (isMusic && isPlaying && clip != null) audio.PlayMusic(clip, loop);
    }
}
