using Vintrel.Engine;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>
/// The intro story panel: the first time it shows on a device it has no skip button (the device setting
/// "ShowStory" is written then); every later showing offers skip.
/// </summary>
internal sealed class PanelStory : Component
{
    public SceneObject? buttonSkip;

    /// <summary>The story was seen before this showing.</summary>
    public bool m_IsShow { get; private set; }

    protected override void OnEnable() => CheckShowStory();

    protected override void OnDisable() => StopAllRoutines();

    public void CheckShowStory()
    {
        m_IsShow = Engine.Settings.Has(GameConfig.KEY_CHECK_SHOW_STORY);
        if (!m_IsShow)
        {
            Engine.Settings.SetInt(GameConfig.KEY_CHECK_SHOW_STORY, 0);
            Engine.Settings.Save();
        }
        buttonSkip?.SetActive(m_IsShow);
    }

    /// <summary>Hides the panel; bound to the skip button and the end of the story.</summary>
    public void DeActivePanel() => SceneObject.SetActive(false);
}
