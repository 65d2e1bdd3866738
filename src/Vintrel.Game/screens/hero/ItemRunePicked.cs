using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>One rune slot of the hero screen: a click picks it (rune tab, runes of its type marked).</summary>
public sealed class ItemRunePicked : ItemBaseElement, IPointerClickHandler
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

    public void OnPointerClick(PointerEvent e)
    {
        HeroListManager.s_Instance?.PickRunedEquiped(runeType, m_IndexPicked);
        SetHighlight(true);
    }
}
