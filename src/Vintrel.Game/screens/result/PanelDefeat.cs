using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>The defeat panel of the battle scene: it opens on every defeat, beside the result screen's own defeat contents.</summary>
internal sealed class PanelDefeat : BasePanel
{
    private Action? onDefeat;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameStateDispatcher.s_Instance.RegisterListener(GameState.Defeat, onDefeat = OnStatusDefeat);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (onDefeat != null && GameStateDispatcher.HasInstance())
        {
            GameStateDispatcher.s_Instance.RemoveListener(GameState.Defeat, onDefeat);
        }
    }

    public void OnStatusDefeat() => SetActivePanel(true);
}

/// <summary>The defeat panel's shortcuts: the blacksmith one shows only once that feature is unlocked.</summary>
internal sealed class PanelDefeatElement : Component
{
    public SceneObject? buttonBackSmith;

    protected override void OnEnable() => buttonBackSmith?.SetActive(IsUnlocked(FeatureUnlockType.Blacksmith));

    private static bool IsUnlocked(FeatureUnlockType feature) =>
        UserManager.s_Instance?.userData.featureUnlockSaveList.Exists(saved => saved.featureUnlockType == feature) ?? false;
}
