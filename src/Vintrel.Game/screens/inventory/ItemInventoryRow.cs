using Vintrel.Engine;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>One row of the inventory's grid, copied by the recycling scroll view for each row in view.</summary>
internal sealed class ItemInventoryRow : Component
{
    public ItemInventory[] cells = [];
}
