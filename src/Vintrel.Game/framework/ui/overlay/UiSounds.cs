using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>The interface sounds the shell plays, by clip name.</summary>
public static class UiSounds
{
    public const string FX_ShowPanel = "FX_ShowPanel";
    public const string FX_CloudLoad = "FX_CloudLoad";
    public const string FX_Unlockmap = "FX_Unlockmap";

    public static void Play(Component sender, string sound) => sender.SceneObject.Engine.Audio.PlaySound(sound);
}
