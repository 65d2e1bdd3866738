using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>One cell of the inventory's grid: a click picks its position; only the clicked cell keeps its marker.</summary>
internal sealed class ItemInventory : BaseItem, IPointerClickHandler
{
    public InventoryItemPicker? inventoryItemPicker;
    public bool m_Picked;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (InventoryManager.s_Instance is { } manager) manager.OnPickItem += OnPickItem;
    }

    protected override void OnDestroyed()
    {
        if (InventoryManager.s_Instance is { } manager) manager.OnPickItem -= OnPickItem;
        base.OnDestroyed();
    }

    /// <summary>Base fill, the in-use icon, no label, the picked marker; the cell shows.</summary>
    public override void SetData(ItemTransfer item)
    {
        base.SetData(item);
        SetIconUsing(item.isUsing);
        m_textAmount?.SetActive(false);
        SetPickerItem(item.isPicked);
        SceneObject.SetActive(true);
    }

    /// <summary>The count under the picture, from 2 on.</summary>
    public void SetNumberOwned(int amount)
    {
        if (amount > 1) SetTextValue(InventoryTexts.Count(amount));
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (InventoryManager.s_Instance is not { } manager) return;
        m_Picked = true;
        manager.PickItem(m_Index);
        SetPicked(true);
    }

    /// <summary>The scroll view asks this cell to show a position of the list.</summary>
    public void OnUpdateItem(int index) => inventoryItemPicker?.SetDataItem(this, index);

    private void OnPickItem(InventoryType type, bool hasItem)
    {
        if (m_Picked) m_Picked = false;
        else SetPicked(false);
    }
}
