using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens;

/// <summary>
/// The calendar's random-chest opening: the chest waits over the calendar; a click plays "OpenChest",
/// whose burst plays the opening sound and opens the reward panel, and whose end hides the group.
/// </summary>
internal sealed class GroupItemDailyReward : Component
{
    public const string OPEN_CHEST = "OpenChest";

    public Animator? animatorOpenChest;
    public string m_OpenChest = OPEN_CHEST;
    public bool m_IsCloseCurrentPanel;
    public Image? imgChest;
    public Image? imgLid;

    protected override void OnCreate() => animatorOpenChest = SceneObject.GetComponent<Animator>();

    /// <summary>Shows the chest of <paramref name="look"/>, waiting for its click; the reward panel then closes the current panel or not.</summary>
    public void SetEvent(bool isCloseCurrentPanel, ChestType look = ChestType.ChestNormal)
    {
        m_IsCloseCurrentPanel = isCloseCurrentPanel;
        if (imgChest != null) imgChest.Sprite = ChestArt.ChestSprite(look);
        if (imgLid != null) imgLid.Sprite = ChestArt.LidSprite(look);
        SceneObject.SetActive(true);
        animatorOpenChest?.Play(DailyChestClips.IDLE);
    }

    /// <summary>A click on the waiting chest opens it; further clicks while it opens do nothing.</summary>
    public void TouchToOpenChest()
    {
        if (animatorOpenChest == null || animatorOpenChest.IsInState(m_OpenChest)) return;
        animatorOpenChest.Play(m_OpenChest);
    }

    /// <summary>Event of the opening: the sound and the reward panel.</summary>
    public void ShowItemReward()
    {
        SoundManager.s_Instance?.PlaySoundGameUI(UISoundType.FX_OpenChestSuccess);
        RewardPanelBuilder.Show(m_IsCloseCurrentPanel);
    }

    /// <summary>End event of the opening.</summary>
    public void DeactiveObject() => SceneObject.SetActive(false);
}
