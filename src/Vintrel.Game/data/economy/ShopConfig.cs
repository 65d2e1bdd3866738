namespace Vintrel.Game.Data;

/// <summary>The cells that fill a rolled shop tab's slots from a player level on.</summary>
public sealed class ItemShopsDistribute
{
    public int playerLevel;
    public ChestRewardCell[] itemCells = [];
}

/// <summary>A rolled shop tab with its level brackets in ascending level order.</summary>
public sealed class ShopContainer
{
    public TypeTabShop shopType = TypeTabShop.Limit;
    public List<ItemShopsDistribute> itemShops = [];

    /// <summary>From the last bracket back, the first whose level is at most the player's; an empty bracket when none is.</summary>
    public ItemShopsDistribute GetItemShopsDistribute(int playerLevel)
    {
        for (int i = itemShops.Count - 1; i >= 0; i--)
        {
            if (itemShops[i].playerLevel <= playerLevel)
            {
                return itemShops[i];
            }
        }
        return new ItemShopsDistribute();
    }
}

/// <summary>The shop table: one container per rolled tab, in order of first appearance.</summary>
public sealed class ShopConfigScriptableObject : ScriptableObjectContainer
{
    /// <summary>One shop row as read.</summary>
    public struct ShopContainerTemp
    {
        public TypeTabShop shopType;
        public int playerLevel;
        public ChestRewardCell[] itemCells;
    }

    public List<ShopContainer> lstElements = [];
    public ShopContainerTemp[] lstTemp = [];

    /// <summary>
    /// "Type", "Level" and "Position{k}" cells of shop-element positions. Rows of a tab must stand
    /// together in ascending level order, and every element of a cell must be something the shop sells.
    /// </summary>
    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        ChestRewardElement[] elements = Services.LoadedShopElements;
        IDataRandom random = Services.Random;
        lstTemp = BuildRecords(data, row => ReadRow(row, elements, random));
        var containers = new List<ShopContainer>();
        for (int i = 0; i < lstTemp.Length; i++)
        {
            ShopContainerTemp entry = lstTemp[i];
            ShopContainer? last = containers.Count > 0 ? containers[^1] : null;
            if (!containers.Any(c => c.shopType == entry.shopType))
            {
                containers.Add(new ShopContainer { shopType = entry.shopType });
            }
            else if (last!.shopType != entry.shopType || last.itemShops[^1].playerLevel >= entry.playerLevel)
            {
                throw TableDataException.AtRow(data[i], "Level", $"the rows of {entry.shopType} must stand together in ascending level order.");
            }
            containers[^1].itemShops.Add(new ItemShopsDistribute { playerLevel = entry.playerLevel, itemCells = entry.itemCells });
        }
        lstElements = containers;
    }

    public bool CheckLstContainShopType(TypeTabShop type) => lstElements.Any(container => container.shopType == type);

    private static ShopContainerTemp ReadRow(CsvRow row, ChestRewardElement[] elements, IDataRandom random)
    {
        ChestRewardCell[] cells = ChestRewardCell.ReadCells(row, "Position{0}", elements, random);
        for (int k = 0; k < cells.Length; k++)
        {
            ChestRewardElement? unsold = Array.Find(cells[k].chestRewards, element => !ChestRewardElement.IsSoldInShop(element.rewardType));
            if (unsold != null)
            {
                throw TableDataException.AtRow(row, RowReading.Numbered("Position{0}", k + 1), $"{unsold} is not something the shop sells.");
            }
        }
        return new ShopContainerTemp { shopType = row.GetEnum<TypeTabShop>("Type"), playerLevel = row.GetInt("Level"), itemCells = cells };
    }
}
