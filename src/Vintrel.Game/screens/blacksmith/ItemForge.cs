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

    /// <summary>Gives or takes the tutorial id.</summary>
    public void SetTutorialCell(bool isTutorialCell) =>
        GetComponent<ForgeCellButton>()?.ChangeTutorialID(isTutorialCell ? ButtonTutorialID.ItemWeapon : ButtonTutorialID.Non);

    /// <summary>Tells the controller the cell's position; its pick event has cleared every marker, so only this cell shows one.</summary>
    public void ClickItem()
    {
        if (BlacksmithController.s_Instance is not { IsBusy: false } controller) return;
        controller.SetItemPicked(m_Index);
        SetPicked(true);
    }
}
