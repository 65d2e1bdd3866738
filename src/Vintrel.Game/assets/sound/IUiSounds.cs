namespace Vintrel.Game.Assets;

/// <summary>The interface sounds the shell plays, implemented by the sound manager.</summary>
internal interface IUiSounds
{
    void PlaySoundGameUI(UISoundType type);
}
