using Vintrel.Game.Data;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>The view data of one picked material or other stock item: what it is, how many are held and what one sells for.</summary>
internal sealed class ItemMaterialData
{
    public string name = "";
    public int idItem;
    public string? sprite;
    public RewardType itemType = RewardType.Material;
    public int amount;
    public int price;
    public int rarityLevel;

    public void SetData(string name, int idItem, string? sprite, RewardType itemType, int amount, int price, int rarityLevel)
    {
        this.name = name;
        this.idItem = idItem;
        this.sprite = sprite;
        this.itemType = itemType;
        this.amount = amount;
        this.price = price;
        this.rarityLevel = rarityLevel;
    }

    /// <summary>Writes the item into a cell record (no level, the frame style of its kind) and returns it.</summary>
    public ItemTransfer CopyTo(ItemTransfer cell)
    {
        cell.name = name;
        cell.idItem = idItem;
        cell.sprite = sprite;
        cell.itemType = itemType;
        cell.amount = amount;
        cell.level = 0;
        cell.rarityLevel = rarityLevel;
        cell.LoadPickerIndexBGBorder();
        return cell;
    }
}
