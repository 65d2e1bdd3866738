using Vintrel.Engine.Audio;

namespace Vintrel.Game.Assets;

/// <summary>One sound group: its name, its value and its clip groups by sound id.</summary>
internal sealed class SoundInfo
{
    public string nameSound = "";
    public SoundTypeGame type;
    public List<AudiosClipInfo> listAudioGroup = new();
}

/// <summary>The clips sharing one sound id within a group; one of them is picked at random when played.</summary>
internal sealed class AudiosClipInfo
{
    public int idSound;
    public string nameGroup = "";
    public List<AudioClip> listAudioClips = new();
}
