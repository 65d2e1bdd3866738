using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// One hero's node on the chain panel: its weapon skill's icon in a frame. While a path is drawn the
/// mouse entering a pickable node adds it to the path; the node that started the path closes it,
/// once more than two nodes are picked.
/// </summary>
internal sealed class ChainSkillItem : Component, IPointerEnterHandler, IPointerExitHandler, IActiveSelf
{
    public static readonly Color Pickable = new(1f, 1f, 1f, 1f);
    public static readonly Color NotPickable = new(0.39f, 0.39f, 0.39f, 1f);

    public Image? imageIconSkill;
    public Image? effectSkill;
    public int weaponID = -1;
    public EventID eventID;
    public ClassType heroType;

    private SkillGroup? owner;
    private bool selected;
    private bool blocked;
    private bool hovered;

    /// <summary>The hero's skill was ready when the chain started; a hero that falls meanwhile loses it.</summary>
    public bool isReady { get; set; }

    /// <summary>The node that started the current path.</summary>
    public bool isFirstSelected { get; set; }

    /// <summary>Picked by the current path, or not pickable; clearing it also clears the start mark.</summary>
    public bool isSelected
    {
        get => selected;
        set
        {
            selected = value;
            if (!value) isFirstSelected = false;
        }
    }

    public bool isBlocked => blocked;

    /// <summary>The mouse is over the node.</summary>
    public bool isHovered => hovered;

    public bool activeSelf => SceneObject.ActiveSelf;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void SetSkillGroup(SkillGroup skillGroup) => owner = skillGroup;

    /// <summary>Sets the node up for the hero of a button: with a weapon it shows that weapon's skill, without one it is hidden and blocked.</summary>
    public void SetData(SkillGroup skillGroup, SkillItem button)
    {
        owner = skillGroup;
        heroType = button.heroType;
        weaponID = button.weaponID;
        eventID = button.eventID;
        blocked = weaponID < 0;
        isReady = false;
        isSelected = true;
        if (imageIconSkill != null) imageIconSkill.Sprite = button.imageIconSkill?.Sprite;
        SetFrame(0);
        SetActive(weaponID >= 0);
    }

    /// <summary>Pickable exactly when <paramref name="isActive"/>: white and idle, otherwise grey and counted as picked.</summary>
    public void SetSelectable(bool isActive)
    {
        isReady = isActive;
        isSelected = !isActive;
        if (imageIconSkill != null) imageIconSkill.Color = isActive ? Pickable : NotPickable;
        if (!isActive) return;
        isFirstSelected = false;
        SetFrame(0);
    }

    public void OnPointerEnter(PointerEvent e)
    {
        hovered = true;
        OnEntered();
    }

    public void OnPointerExit(PointerEvent e) => hovered = false;

    /// <summary>The mouse entered the node while a path is drawn.</summary>
    public void OnEntered()
    {
        if (blocked || owner is not { canDragChainSkill: true, isDrawing: true }) return;
        if (isFirstSelected)
        {
            if (owner.GetNumberSkillSelected() > 2) SelectSkill();
        }
        else if (!selected)
        {
            SelectSkill();
        }
    }

    public void SelectSkill()
    {
        if (owner == null) return;
        if (isFirstSelected) isFirstSelected = false;
        if (owner.GetNumberSkillSelected() == 0) isFirstSelected = true;
        selected = true;
        SetFrame(1);
        owner.AddSkill(this);
    }

    /// <summary>
    /// Blocking stops picking while a finished path is judged; unblocking makes a pickable node idle and
    /// unpicked again, while a node that was not pickable stays so.
    /// </summary>
    public void BlockSkill(bool isBlocked)
    {
        blocked = isBlocked;
        if (isBlocked) return;
        isSelected = !isReady;
        SetFrame(0);
    }

    private void SetFrame(int index)
    {
        string[] frames = UIConfig.s_Instance?.spriteEffectChainSkillList ?? [];
        if (effectSkill != null && index < frames.Length) effectSkill.Sprite = frames[index];
    }
}
