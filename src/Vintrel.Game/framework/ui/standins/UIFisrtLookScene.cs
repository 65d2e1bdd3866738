namespace Vintrel.Game.Framework;

/// <summary>The main-menu scene's root as far as the unlock effect needs it.</summary>
public sealed class UIFisrtLookScene : Singleton<UIFisrtLookScene>
{
    public bool isShowingEffectUnlock;

    /// <summary>Runs once when the unlock effect ends.</summary>
    public Action? actionAfterEffectUnlock;

    public void ShowEffectUnlockCompleted()
    {
        isShowingEffectUnlock = false;
        var action = actionAfterEffectUnlock;
        actionAfterEffectUnlock = null;
        action?.Invoke();
    }
}
