using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Items;
using Vintrel.Game.Screens.Cells;
using Vintrel.Game.Screens.Description;

namespace Vintrel.Game.Screens.Hero;

/// <summary>The weapon slot: the worn weapon's tile and name; a click shows the weapon tab.</summary>
internal sealed class ItemWeaponEquiped : ItemBaseElement, IPointerClickHandler, IBeginDragHandler
{
    public Label? textWeaponName;
    public GroupSkillByWeapon? skillByWeapon;
    public SkillInfo? m_SkillInfo;
    public bool m_hasWeapon;

    public void Refresh(HeroListManager heroes)
    {
        m_hasWeapon = heroes.LoadWeaponEquiped();
        if (!m_hasWeapon)
        {
            if (IsBuilt) SetHideWeapon();
            heroes.SetActiveWeaponModel(false);
            if (textWeaponName != null) textWeaponName.Content = "";
            skillByWeapon?.SetActive(false);
            return;
        }
        var data = heroes.GetWeaponEquiped();
        SetData(data);
        ShowSkill(heroes.GetWeaponEquipedRecord());
        if (textWeaponName == null) return;
        textWeaponName.Content = data.name;
        var colors = CellStyle.Of().colorRarityList;
        if (data.rarityLevel >= 0 && data.rarityLevel < colors.Length) textWeaponName.Color = colors[data.rarityLevel];
    }

    /// <summary>The worn weapon's skill set up for the weapon's level; a weapon naming no known skill hides the cell.</summary>
    private void ShowSkill(Weapon? weapon)
    {
        if (skillByWeapon == null) return;
        var skills = CSVLoad.s_Instance?.skillData?.lstSkills;
        if (weapon == null || skills == null || weapon.idSkill < 0 || weapon.idSkill >= skills.Length)
        {
            skillByWeapon.SetActive(false);
            return;
        }
        m_SkillInfo = ((SkillInfo)skills[weapon.idSkill].Clone()).SetupLevel(weapon.level);
        var icon = SpriteContainer.Pick(ResourceManager.s_Instance?.spritesContainer.spritesSkill ?? [], weapon.idSkill);
        skillByWeapon.SetSkill(icon, m_SkillInfo.name, m_SkillInfo.GetDescription());
    }

    /// <summary>Dragging the worn weapon out starts its removal; an empty slot does nothing.</summary>
    public void OnBeginDrag(PointerEvent e)
    {
        if (m_hasWeapon) HeroListManager.s_Instance?.RemoveItem(itemTransfer, e.Position, true);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (HeroListManager.s_Instance is { } heroes) heroes.currentType = HeroListType.Weapon;
    }
}
