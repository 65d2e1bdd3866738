using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>One rune slot of the hero screen: a click picks it (rune tab, runes of its type marked).</summary>
internal sealed class ItemRunePicked : ItemBaseElement, IPointerClickHandler, IBeginDragHandler
{
    public RuneType runeType;
    public Image? imageHighlight;
    public int m_IndexPicked = -1;
    public bool m_HasRune;

    public void SetSlot(RuneEquipedData data)
    {
        m_IndexPicked = data.runeEquipedData.indexItem;
        m_HasRune = m_IndexPicked >= 0;
        if (m_HasRune) SetData(data.runeEquipedData);
        else SetHideWeapon();
    }

    public void SetHighlight(bool isOn) => imageHighlight?.SceneObject.SetActive(isOn);

    /// <summary>Dragging the slot's rune out picks the slot and starts the rune's removal; an empty slot does nothing.</summary>
    public void OnBeginDrag(PointerEvent e)
    {
        if (!m_HasRune || HeroListManager.s_Instance is not { } heroes) return;
        heroes.PickRunedEquiped(runeType, m_IndexPicked);
        heroes.RemoveItem(itemTransfer, e.Position, false);
    }

    public void OnPointerClick(PointerEvent e)
    {
        HeroListManager.s_Instance?.PickRunedEquiped(runeType, m_IndexPicked);
        SetHighlight(true);
    }
}
