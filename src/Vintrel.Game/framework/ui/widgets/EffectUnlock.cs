/*
 * Forwards the end of the unlock effect to the first-look scene if there is one, plays its sound,
 * and hides the object.
 */
using Vintrel.Engine;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Framework.UI;

/// <summary>The unlock effect's animation events.</summary>
internal sealed class EffectUnlock : Component
{
    public void UnlockCompleted() => UIFisrtLookScene.s_Instance?.ShowEffectUnlockCompleted();

    public void HideObject() => SceneObject.SetActive(false);

    public void PlaySound() => SceneObject.FindFirst<IUiSounds>()?.PlaySoundGameUI(UISoundType.FX_Unlockmap);
}
