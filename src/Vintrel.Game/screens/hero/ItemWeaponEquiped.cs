using Vintrel.Engine.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>The weapon slot: the worn weapon's tile and name; a click shows the weapon tab.</summary>
public sealed class ItemWeaponEquiped : ItemBaseElement, IPointerClickHandler, IBeginDragHandler
{
    public Label? textWeaponName;
    public bool m_hasWeapon;

    public void Refresh(HeroListManager heroes)
    {
        m_hasWeapon = heroes.LoadWeaponEquiped();
        if (!m_hasWeapon)
        {
            if (IsBuilt) SetHideWeapon();
            heroes.SetActiveWeaponModel(false);
            if (textWeaponName != null) textWeaponName.Content = "";
            return;
        }
        var data = heroes.GetWeaponEquiped();
        SetData(data);
        if (textWeaponName == null) return;
        textWeaponName.Content = data.name;
        var colors = CellStyle.Of().colorRarityList;
        if (data.rarityLevel >= 0 && data.rarityLevel < colors.Length) textWeaponName.Color = colors[data.rarityLevel];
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
