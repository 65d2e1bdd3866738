/*
 * Paints a talent node in one of three looks and keeps the state that goes with it. SetValue has
 * to run first, since it stores the node and the click action; it asks MasteryController whether
 * the node is unlocked, then whether the level is enough, and otherwise paints it locked. A click
 * runs the stored action, copies the state into the controller's shared stateSkillPoint and calls
 * ActivePanelShowInfo on the panel.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>One node of the talent tree: its icon, lock, level, raise mark and level-up effect; a click hands the node to the screen.</summary>
internal sealed class ItemMastery : Component
{
    public const float TIME_EFFECT = 1f;

    public static readonly Color ColorLock = new(47f / 255f, 47f / 255f, 47f / 255f, 1f);
    public static readonly Color ColorUnlock = new(1f, 1f, 1f, 1f);

    public Image? imgIcon;
    public SceneObject? imgLock;
    public SceneObject? amountBar;
    public Label? txtAmount;
    public SceneObject? effect;
    public SceneObject? canUpObj;
    public ButtonMultiAction? button;

    /// <summary>The screen this cell belongs to.</summary>
    public PanelMastery? panel;

    private Action<Mastery>? actionUpSkill;
    private Mastery? masteryItem;
    private StateSkillPoint state;
    private DelayedCall? effectEnd;

    public Mastery? MasteryItem => masteryItem;

    public StateSkillPoint State => state;

    /// <summary>Shows the node as the tree now stands.</summary>
    public void SetValue(Mastery node, Action<Mastery> action)
    {
        var controller = MasteryController.s_Instance!;
        // Must come before the state branch, which may switch the effect on again.
        effect?.SetActive(false);
        actionUpSkill = action;
        masteryItem = node;
        if (imgIcon != null) imgIcon.Sprite = node.sprite;
        if (controller.CheckSkillPointUnlocked(node.id)) StateSkillPointUnlocked(controller.GetSkillPointByID(), controller);
        else if (controller.CheckEnoughLevelForUnlock(node)) StateSkillPointEnoughLevelForUnlock(controller);
        else StateSkillPointLocked();
        canUpObj?.SetActive(controller.CheckMasteryCanUpByID(node.id));
    }

    private void StateSkillPointUnlocked(MasterySave entry, MasteryController controller)
    {
        state = StateSkillPoint.CanUnlockOrUp;
        Paint(ColorUnlock, locked: false);
        if (txtAmount != null) txtAmount.Content = entry.currAmount.ToString(CultureInfo.InvariantCulture);
        // The controller names one changed node by id; only a cell with that id goes on, and it
        // clears the mark so that a later refresh does not replay the effect. A cancelled press
        // clears it without the effect.
        if (controller.isChangState != masteryItem!.id) return;
        if (!controller.isPressedCancel) TurnOnEffect();
        controller.isChangState = null;
    }

    private void StateSkillPointEnoughLevelForUnlock(MasteryController controller)
    {
        // Locked look first, then the differences: the dark tint and hidden amount bar stay, but
        // the padlock goes and the state is overwritten.
        StateSkillPointLocked();
        imgLock?.SetActive(false);
        state = controller.CheckFatherUnlocked(masteryItem!) ? StateSkillPoint.CanUnlockOrUp : StateSkillPoint.LockedByFather;
    }

    private void StateSkillPointLocked()
    {
        state = StateSkillPoint.LockedByLevel;
        Paint(ColorLock, locked: true);
    }

    private void Paint(Color color, bool locked)
    {
        if (imgIcon != null) imgIcon.Color = color;
        imgLock?.SetActive(locked);
        amountBar?.SetActive(!locked);
    }

    /// <summary>The level-up effect for one second.</summary>
    public void TurnOnEffect()
    {
        if (effect == null) return;
        effect.SetActive(true);
        // Without this, an effect restarted after 0.6 seconds would be hidden at 1.0 by the
        // earlier call instead of at 1.6.
        effectEnd?.Cancel();
        effectEnd = CallLater(TIME_EFFECT, () => effect.SetActive(false));
    }

    public void ButtonUpSkillPoint()
    {
        if (masteryItem == null) return;
        actionUpSkill?.Invoke(masteryItem);
        var controller = MasteryController.s_Instance!;
        // Read after the action, so a SetValue made by it counts.
        controller.stateSkillPoint = state;
        panel?.ActivePanelShowInfo();
    }
}
