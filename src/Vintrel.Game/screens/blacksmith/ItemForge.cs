using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>
/// One cell of the blacksmith's grid: a pickable item, shaded when the process lacks something for it.
/// Its <see cref="ForgeCellButton"/> takes the clicks and, on the tutorial's cell, the id <see cref="ButtonTutorialID.ItemWeapon"/>.
/// </summary>
internal sealed class ItemForge : BaseItem
{
    public void SetData(ItemTransfer item, bool isEnoughMaterial)
    {
        SetData(item);
        m_textAmount?.SetActive(false);
        SetPickerItem(item.isPicked);
        SetIconUsing(item.isUsing);
        SetActiveShadow(!isEnoughMaterial);
        SceneObject.SetActive(true);
    }

    /// <summary>Gives or takes the tutorial id; a shown cell is hidden and shown again, so the tutorial forgets the old id and hears the new one.</summary>
    public void SetTutorialCell(bool isTutorialCell)
    {
        if (GetComponent<ForgeCellButton>() is not { } button) return;
        ButtonTutorialID id = isTutorialCell ? ButtonTutorialID.ItemWeapon : ButtonTutorialID.Non;
        if (button.buttonTutorialID == id) return;
        bool shown = SceneObject.ActiveSelf;
        SceneObject.SetActive(false);
        button.buttonTutorialID = id;
        SceneObject.SetActive(shown);
    }

    /// <summary>Tells the controller the cell's position; its pick event has cleared every marker, so only this cell shows one.</summary>
    public void ClickItem()
    {
        if (BlacksmithController.s_Instance is not { IsBusy: false } controller) return;
        controller.SetItemPicked(m_Index);
        SetPicked(true);
    }
}
