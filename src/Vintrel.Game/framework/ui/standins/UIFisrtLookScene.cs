using System.Collections;
using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>The main-menu scene's root as far as the unlock effect needs it: it plays an effect over a button that has just opened.</summary>
internal sealed class UIFisrtLookScene : Singleton<UIFisrtLookScene>
{
    public const float WAIT_SHOW_EFFECT_UNLOCK = 0.5f;

    /// <summary>The unlock effect objects, chosen by index; each ends by calling <see cref="ShowEffectUnlockCompleted"/>.</summary>
    public SceneObject[] effectUnlockList = [];

    public bool isShowingEffectUnlock;

    /// <summary>The name input panel.</summary>
    public UI_InputFieldValue? ui_inputFieldValue;

    /// <summary>Runs once when the unlock effect ends.</summary>
    public Action? actionAfterEffectUnlock;

    /// <summary>
    /// After half a second of game time shows effect <paramref name="indexEffect"/> at the target's x and y
    /// (keeping its own depth); its end runs <paramref name="callback"/>. A later call replaces the
    /// callback. An index without an effect ends at once, so the button it was for still opens.
    /// </summary>
    public void ShowEffectUnlock(Vector3 targetPosition, int indexEffect, Action callback)
    {
        actionAfterEffectUnlock = callback;
        isShowingEffectUnlock = true;
        StartRoutine(ShowEffectAfterWait(targetPosition, indexEffect));
    }

    private IEnumerator ShowEffectAfterWait(Vector3 targetPosition, int indexEffect)
    {
        yield return Wait.Seconds(WAIT_SHOW_EFFECT_UNLOCK);
        Engine.Scenes.BuildLaterParts(); // the effects may still be among the scene's later parts
        SceneObject? effect = indexEffect >= 0 && indexEffect < effectUnlockList.Length ? effectUnlockList[indexEffect] : null;
        if (effect == null)
        {
            ShowEffectUnlockCompleted();
            yield break;
        }
        effect.Transform.Position = new Vector3(targetPosition.X, targetPosition.Y, effect.Transform.Position.Z);
        effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <summary>Opens the name input over the current panel; its save renames the player at that price (the first change is free).</summary>
    public void ShowPanelInputField(string inputField, int valuePrice, string imgUnit)
    {
        Engine.Scenes.BuildLaterParts(); // the input panel may still be among the scene's later parts
        if (ui_inputFieldValue == null) return;
        ui_inputFieldValue.SetValue(inputField, valuePrice, imgUnit, newName => SceneObject.FindFirst<IPlayerRename>()?.Rename(newName, valuePrice, null));
        this.PostEventOpenPanel(PanelID.PanelInputField, false, 0);
    }

    public void ShowEffectUnlockCompleted()
    {
        isShowingEffectUnlock = false;
        var action = actionAfterEffectUnlock;
        actionAfterEffectUnlock = null;
        action?.Invoke();
    }
}
