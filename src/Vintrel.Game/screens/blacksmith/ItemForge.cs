using Vintrel.Engine.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Blacksmith;

/// <summary>One cell of the blacksmith's grid: a pickable item, shaded when the process lacks something for it.</summary>
internal sealed class ItemForge : BaseItem, IPointerClickHandler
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

    public void OnPointerClick(PointerEvent e) => ClickItem();

    /// <summary>Tells the controller the cell's position; its pick event has cleared every marker, so only this cell shows one.</summary>
    public void ClickItem()
    {
        if (BlacksmithController.s_Instance is not { IsBusy: false } controller) return;
        controller.SetItemPicked(m_Index);
        SetPicked(true);
    }
}
