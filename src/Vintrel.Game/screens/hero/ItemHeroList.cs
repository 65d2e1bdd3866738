using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>A cell of the hero screen's item list: a click picks it; an item worn by any hero is hidden (it is in a slot).</summary>
public sealed class ItemHeroList : BaseItem, IPointerClickHandler
{
    public Image? imagePickedItem;
    public bool m_IsUsing;

    public override void SetData(ItemTransfer item)
    {
        base.SetData(item);
        m_IsUsing = item.isUsing;
        SetPicked(false);
        SceneObject.SetActive(!m_IsUsing);
    }

    public void OnPointerClick(PointerEvent e)
    {
        SceneObject.FindFirst<IUiSounds>()?.PlaySoundGameUI(UISoundType.FX_ButtonClick);
        SetItemPicked();
    }

    public override void SetItemPicked()
    {
        HeroListManager.s_Instance?.PickItem(m_Index);
        base.SetItemPicked();
    }

    public override void SetPicked(bool isPicked)
    {
        m_IsPicked = isPicked;
        imagePickedItem?.SceneObject.SetActive(isPicked);
    }

    /// <summary>Marks the cell worn (hidden, it sits in a slot) or free (shown in the list).</summary>
    public void SetEquipItem(bool isEquiped)
    {
        m_IsUsing = isEquiped;
        SetPicked(false);
        SceneObject.SetActive(!isEquiped);
    }

    public void SetEquipRuneItem(bool isEquiped, ClassType classType)
    {
        if (isEquiped) SetSpriteIconClass(classType);
        SetEquipItem(isEquiped);
    }
}
