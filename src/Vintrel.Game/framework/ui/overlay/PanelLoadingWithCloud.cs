/*
 * Shows the cloud object and plays its open or close animation when UIOverlay reports the main
 * menu loading or loaded.
 */
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Framework.UI;

/// <summary>The cloud transition played around the main menu.</summary>
public sealed class PanelLoadingWithCloud : Component
{
    public const string m_Open = "Open";
    public const string m_Close = "Close";

    public SceneObject? gameObjectCloud;

    public void Started(CloudLoadingID id)
    {
        if (gameObjectCloud is null) return;
        // The sound belongs to the cloud appearing; a Close while it is still visible plays none.
        if (!gameObjectCloud.ActiveInHierarchy)
        {
            gameObjectCloud.SetActive(true);
            SceneObject.FindFirst<IUiSounds>()?.PlaySoundGameUI(UISoundType.FX_CloudLoad);
        }
        var animator = gameObjectCloud.GetComponent<Animator>();
        var state = id == CloudLoadingID.Open ? m_Open : m_Close;
        // Without an animator, controller or matching state the cloud is still shown, only not
        // animated.
        if (animator?.Controller?.FindState(state) is not null) animator.Play(state);
    }
}
