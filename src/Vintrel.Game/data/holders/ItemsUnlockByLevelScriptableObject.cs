namespace Vintrel.Game.Data;

/// <summary>The shop tabs.</summary>
public enum TypeTabShop
{
    ShopNormal = 0,
    ShopClan = 1,
    ShopLeague = 2,
    ShopBundlePack = 3,
    ShopGold = 4,
    ShopGem = 5,
    ShopPower = 6,
    Limit = 7,
}

/// <summary>The item ids one shop tab may offer.</summary>
public sealed class ShopInfo
{
    public TypeTabShop shopType;
    public int[] lstItemIDs = [];
}

/// <summary>What the first three shop tabs may offer from a player level on.</summary>
public sealed class ItemUnlockByLevel
{
    public static readonly TypeTabShop[] SHOP_TABS = [TypeTabShop.ShopNormal, TypeTabShop.ShopClan, TypeTabShop.ShopLeague];

    public int id;
    public int levelRequire;
    public ShopInfo[] shopsInfo = [];

    public ItemUnlockByLevel(CsvRow row)
    {
        id = row.GetInt("ID");
        levelRequire = row.GetInt("LevelRequire");
        // An empty cell is a data error of that cell: a roll may land on any row, so every tab needs an id.
        shopsInfo = SHOP_TABS
            .Select(tab => new ShopInfo { shopType = tab, lstItemIDs = row.Parse(tab.ToString(), IntList.Parse) })
            .ToArray();
    }
}

public sealed class ItemsUnlockByLevelScriptableObject : ScriptableObjectContainer
{
    public ItemUnlockByLevel[] lstItems = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstItems = BuildRecords(data, row => new ItemUnlockByLevel(row));
}
