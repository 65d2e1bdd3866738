/*
 * Follows the inventory manager's pick and sell events and redraws the large item after each.
 * Stock items arrive as material data and are first converted to a cell record, while weapons and
 * runes already are one. Both routes end by lighting the glow that matches the record's frame
 * style.
 */
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>The picked item shown large, with the glow of its frame style; its companions show only while the tab holds items.</summary>
internal sealed class ItemInventoryPicked : ItemBaseElement
{
    public List<SceneObject> listEffectSelected = [];
    public List<SceneObject> gameObjectActiveList = [];

    /// <summary>
    /// One record reused for each stock item; CopyTo overwrites it before it is drawn.
    /// </summary>
    private readonly ItemTransfer shown = new();

    private static InventoryManager? Manager => InventoryManager.s_Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Manager is not { } m) return;
        m.OnPickItem += OnItemShown;
        m.OnSellItem += OnItemShown;
    }

    protected override void OnDestroyed()
    {
        if (Manager is { } m)
        {
            m.OnPickItem -= OnItemShown;
            m.OnSellItem -= OnItemShown;
        }
        base.OnDestroyed();
    }

    private void OnItemShown(InventoryType type, bool hasItem)
    {
        if (hasItem && Manager is { } m)
        {
            if (type is InventoryType.Material or InventoryType.QuestItem) LoadDataMaterial(m.GetItemmaterialData());
            else LoadData(m.GetItemData());
        }
        SetActiveObject(hasItem);
    }

    public void LoadData(ItemTransfer data)
    {
        // A negative id means no item, so the picture and glow drawn before stay as they are.
        if (data.idItem < 0) return;
        SetData(data);
        SetEffectSelected(data.indexBGBorder);
    }

    public void LoadDataMaterial(ItemMaterialData data)
    {
        if (data.idItem < 0) return;
        data.CopyTo(shown);
        SetData(shown);
        // Read the style only after CopyTo, which works it out for this item.
        SetEffectSelected(shown.indexBGBorder);
    }

    public void SetActiveObject(bool isActive)
    {
        foreach (var obj in gameObjectActiveList) obj.SetActive(isActive);
    }

    public void SetEffectSelected(int indexBGBorder)
    {
        // At most one glow is lit; an index outside the list turns them all off.
        for (var i = 0; i < listEffectSelected.Count; i++) listEffectSelected[i].SetActive(i == indexBGBorder);
    }
}
