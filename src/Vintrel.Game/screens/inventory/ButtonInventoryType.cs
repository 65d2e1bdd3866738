/*
 * Ties one tab button to the shared InventoryManager in both directions. A click only writes the
 * tab's kind to currentType; the setter there raises OnPickType, and that event restyles the
 * button. A tab chosen by other code is therefore highlighted in the same way.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Screens.Blacksmith;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>One tab of the inventory: a click chooses its kind; the chosen tab is highlighted, the others not.</summary>
internal sealed class ButtonInventoryType : Component
{
    public Image? imageButton;
    public InventoryType inventoryType;
    public string spriteButtonOn = MenuUi.BUTTON_ORANGE;
    public string spriteButtonOff = MenuUi.BUTTON_GREY;
    public float heightOfIconButtonSelected = 90f;
    public float heightOfIconButtonNomal = 76f;

    protected override void OnCreate()
    {
        if (InventoryManager.s_Instance is { } manager) manager.OnPickType += OnPickType;
    }

    protected override void OnDestroyed()
    {
        if (InventoryManager.s_Instance is { } manager) manager.OnPickType -= OnPickType;
    }

    public void ActionClick()
    {
        // The setter does not compare with the old value, so clicking the chosen tab again moves
        // the pick back to its first item.
        if (InventoryManager.s_Instance is { } manager) manager.currentType = inventoryType;
    }

    public void OnPickType(InventoryType type) => SetImage(type == inventoryType);

    public void SetImage(bool isSelected) => TabLook.Set(imageButton, isSelected, spriteButtonOn, spriteButtonOff, heightOfIconButtonSelected, heightOfIconButtonNomal);
}
