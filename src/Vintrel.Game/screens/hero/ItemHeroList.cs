using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// A cell of the hero screen's item list. A click picks it on release; held 0.3 s it is picked and its
/// drag begins (a hold never picks twice). An item worn by any hero is hidden: it is in a slot.
/// The equip and removal updates change single cells in place.
/// </summary>
internal sealed class ItemHeroList : BaseItem, IPointerDownHandler, IPointerUpHandler
{
    public const float LONG_PRESS_SECONDS = 0.3f;

    public bool m_IsUsing;
    public bool m_IsItemPicked;
    private Routine? waitForPick;
    private Canvas? overrideLayer;

    public override void SetData(ItemTransfer item)
    {
        base.SetData(item);
        m_IsUsing = item.isUsing;
        if (m_IsUsing) HeroListManager.s_Instance?.SetItemMove(this);
        SetPicked(false);
        SetActive(!m_IsUsing);
    }

    public void OnPointerDown(PointerEvent e)
    {
        m_IsItemPicked = false;
        StopRoutine(waitForPick);
        waitForPick = StartRoutine(WaitForPickItem());
    }

    public void OnPointerUp(PointerEvent e)
    {
        StopRoutine(waitForPick);
        waitForPick = null;
        if (m_IsItemPicked) return;
        SceneObject.FindFirst<IUiSounds>()?.PlaySoundGameUI(UISoundType.FX_ButtonClick);
        SetItemPicked();
    }

    private IEnumerator WaitForPickItem()
    {
        yield return Wait.Seconds(LONG_PRESS_SECONDS);
        waitForPick = null;
        SetItemPicked();
        m_IsItemPicked = true;
        HeroListManager.s_Instance?.EquipItem(this);
    }

    /// <summary>The cell takes its place in the list again with its content still hidden.</summary>
    public void ShowBlankItem() => SceneObject.SetActive(true);

    /// <summary>When on, the content shows as well; then the cell shows or hides.</summary>
    public override void SetActive(bool isActive)
    {
        if (isActive) SetActiveMovableObject(true);
        SceneObject.SetActive(isActive);
    }

    /// <summary>Worn items leave the list, taken-off ones come back to it, unpicked.</summary>
    public void SetEquipItem(bool isEquiped)
    {
        m_IsUsing = isEquiped;
        SetPicked(false);
        SetActive(!isEquiped);
    }

    /// <summary>A rune put on shows the class of its wearer first.</summary>
    public void SetEquipRuneItem(bool isEquiped, ClassType classType)
    {
        if (isEquiped) SetSpriteIconClass(classType);
        SetEquipItem(isEquiped);
    }

    /// <summary>Shows or hides the tile's content; the cell keeps its place in the list.</summary>
    public void SetActiveMovableObject(bool isActive)
    {
        m_ParentDown?.SetActive(isActive);
        m_ParentCenter?.SetActive(isActive);
        m_ParentUp?.SetActive(isActive);
    }

    /// <summary>The tutorial lifts the cell above its shade: a drawing layer of its own on the tutorial's sorting layer.</summary>
    public void AddCanvas()
    {
        if (overrideLayer != null) return;
        overrideLayer = SceneObject.AddComponent<Canvas>();
        overrideLayer.OverrideSorting = true;
        overrideLayer.SortingLayer = (int)SortingLayer.Tutorial;
        overrideLayer.SortingOrder = 1;
    }

    /// <summary>Back among the list's cells.</summary>
    public void RemoveCanvas()
    {
        if (overrideLayer == null) return;
        DestroyNow(overrideLayer);
        overrideLayer = null;
    }

    /// <summary>Gives or takes the id of the weapon cell the tutorial points at.</summary>
    public void SetTutorialCell(bool isTutorialCell) =>
        GetComponent<HeroCellButton>()?.ChangeTutorialID(isTutorialCell ? ButtonTutorialID.ItemWeapon : ButtonTutorialID.Non);

    public override void SetItemPicked()
    {
        HeroListManager.s_Instance?.PickItem(m_Index);
        base.SetItemPicked();
    }
}
