using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Description;

namespace Vintrel.Game.Screens.Hero;

/// <summary>The weapon slot: the worn weapon's tile, name and skill; a press shows the weapon tab, a drag out takes the weapon off.</summary>
internal sealed class ItemWeaponEquiped : ItemBaseElement, IPointerDownHandler, IBeginDragHandler
{
    public Label? textWeaponName;
    public GroupSkillByWeapon? skillByWeapon;
    public SkillInfo? m_SkillInfo;
    public bool m_hasWeapon;
    public bool m_IsDragging;

    public void Bind(HeroListManager controller)
    {
        controller.OnPickHero += _ => OnPickHero(controller);
        controller.OnEquipWeapon += has =>
        {
            if (has) SetData(controller);
            else HideInfo(controller);
        };
        controller.OnRemoveWeapon += () => HideInfo(controller);
    }

    /// <summary>The picked hero's weapon, or an empty slot without its model.</summary>
    public void OnPickHero(HeroListManager heroes)
    {
        if (heroes.LoadWeaponEquiped()) SetData(heroes);
        else HideInfo(heroes);
    }

    private void SetData(HeroListManager heroes)
    {
        m_hasWeapon = true;
        var data = heroes.GetWeaponEquiped();
        SetData(data);
        ShowSkill(heroes.GetWeaponEquipedRecord());
        if (textWeaponName == null) return;
        textWeaponName.Content = data.name;
        var colors = CellStyle.Of().colorRarityList;
        if (data.rarityLevel >= 0 && data.rarityLevel < colors.Length) textWeaponName.Color = colors[data.rarityLevel];
    }

    private void HideInfo(HeroListManager heroes)
    {
        m_hasWeapon = false;
        if (IsBuilt) SetHideWeapon();
        heroes.SetActiveWeaponModel(false);
        if (textWeaponName != null) textWeaponName.Content = "";
        skillByWeapon?.SetActive(false);
    }

    /// <summary>The worn weapon's skill set up for the weapon's level; a weapon naming no known skill hides the cell.</summary>
    private void ShowSkill(Weapon? weapon)
    {
        if (skillByWeapon == null) return;
        if (weapon == null) skillByWeapon.SetActive(false);
        else m_SkillInfo = skillByWeapon.ShowSkillOf(weapon.idSkill, weapon.level);
    }

    /// <summary>Dragging the worn weapon out starts its removal; the slot keeps showing it meanwhile. An empty slot, or one already dragged since its last press, does nothing.</summary>
    public void OnBeginDrag(PointerEvent e)
    {
        if (m_IsDragging || !m_hasWeapon || RectTransform is not { } slot || HeroListManager.s_Instance is not { } heroes) return;
        m_IsDragging = heroes.RemoveItem(slot, itemTransfer, true);
    }

    public void OnPointerDown(PointerEvent e)
    {
        m_IsDragging = false;
        if (HeroListManager.s_Instance is { } heroes) heroes.currentType = HeroListType.Weapon;
    }
}
