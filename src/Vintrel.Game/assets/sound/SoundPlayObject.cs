using Vintrel.Engine;

namespace Vintrel.Game.Assets;

/// <summary>Plays its interface sound each time its object is shown.</summary>
internal sealed class SoundPlayObject : Component
{
    public SoundTypeGame soundTypePlay;
    public UISoundType soundUI;

    protected override void OnEnable()
    {
        if (soundTypePlay == SoundTypeGame.UISoundFX) SoundManager.s_Instance?.PlaySoundGameUI(soundUI);
    }
}
