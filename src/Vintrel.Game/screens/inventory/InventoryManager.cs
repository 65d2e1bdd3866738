using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>
/// The inventory's scene manager. It keeps the material (or other stock item) picked last, which the
/// material-source screen reads; the item-detail popup hands it the material it shows.
/// </summary>
internal sealed partial class InventoryManager : Singleton<InventoryManager>
{
    public ItemMaterialData m_ItemMaterialData = new();

    /// <summary>The slot from a cell record: a material with the record's count, at price 0 (the popup sells nothing).</summary>
    public void SetMaterial(ItemTransfer material) =>
        m_ItemMaterialData.SetData(material.name, material.idItem, material.sprite, RewardType.Material, material.amount, 0, material.rarityLevel);
}
