using System.Collections;
using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Framework;

/// <summary>The main-menu scene's root as far as the unlock effect needs it: it plays an effect over a button that has just opened.</summary>
public sealed class UIFisrtLookScene : Singleton<UIFisrtLookScene>
{
    public const float WAIT_SHOW_EFFECT_UNLOCK = 0.5f;

    /// <summary>The unlock effect objects, chosen by index; each ends by calling <see cref="ShowEffectUnlockCompleted"/>.</summary>
    public SceneObject[] effectUnlockList = [];

    public bool isShowingEffectUnlock;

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

    public void ShowEffectUnlockCompleted()
    {
        isShowingEffectUnlock = false;
        var action = actionAfterEffectUnlock;
        actionAfterEffectUnlock = null;
        action?.Invoke();
    }
}
