namespace Vintrel.Game.Data;

/// <summary>An amount of one currency.</summary>
public struct PriceInfo
{
    public float price;
    public RewardType currency;

    public PriceInfo(float price, RewardType currency)
    {
        this.price = price;
        this.currency = currency;
    }
}

/// <summary>The sell and buy prices of one item or currency pack.</summary>
public sealed class ItemValues
{
    public int id;
    public RewardType rewardType;
    public int idItem;
    public string nameItem = string.Empty;
    public PriceInfo[] priceSell = [];
    public PriceInfo[] priceBuy = [];
    public int amount;
    public string bonus = string.Empty;
    public string timeEnd = string.Empty;

    private readonly IHolderServices? tables;

    public ItemValues()
    {
    }

    /// <summary>Copies every field; the price arrays and the tables are shared with the source.</summary>
    public ItemValues(ItemValues itemValues)
    {
        tables = itemValues.tables;
        id = itemValues.id;
        rewardType = itemValues.rewardType;
        idItem = itemValues.idItem;
        nameItem = itemValues.nameItem;
        priceSell = itemValues.priceSell;
        priceBuy = itemValues.priceBuy;
        amount = itemValues.amount;
        bonus = itemValues.bonus;
        timeEnd = itemValues.timeEnd;
    }

    /// <summary>
    /// "ID", "Type" (optional, Gold), "IDItem", "Name", the counted prices, "Amount", "Bonus" and
    /// "TimeEnd" (optional); the item tables are the building holder's.
    /// </summary>
    public ItemValues(CsvRow row, IHolderServices services)
    {
        tables = services;
        id = row.GetInt("ID");
        rewardType = row.ContainsKey("Type") ? row.GetEnum<RewardType>("Type") : RewardType.Gold;
        idItem = row.GetInt("IDItem");
        nameItem = row.GetText("Name");
        priceSell = ReadPrices(row, "PriceSell{0}", "CurencySell{0}");
        priceBuy = ReadPrices(row, "PriceBuy{0}", "CurencyBuy{0}");
        amount = row.GetInt("Amount");
        bonus = row.GetOptionalText("Bonus");
        timeEnd = row.GetOptionalText("TimeEnd");
    }

    /// <summary>
    /// Rarity of the item in its table for materials, runes and weapons; Common otherwise. Only a row
    /// read from the price table knows the item tables.
    /// </summary>
    public int GetRarity() => rewardType switch
    {
        RewardType.Material => (int)Tables.GetMaterial(idItem).rarityType,
        RewardType.Rune => (int)Tables.GetRune(idItem).rarityType,
        RewardType.Weapon => (int)Tables.GetWeapon(idItem).rarityType,
        _ => (int)RarityType.Common,
    };

    private IHolderServices Tables => tables ?? throw new InvalidOperationException($"Price row {id} was not read from the price table: it knows no item tables.");

    public override string ToString() => $"[ItemValues]=id= {id},nameitem= {nameItem},itemid= {idItem}";

    private static PriceInfo[] ReadPrices(CsvRow row, string priceFormat, string currencyFormat)
    {
        var prices = new PriceInfo[row.CountColumns(priceFormat)];
        for (int k = 1; k <= prices.Length; k++)
        {
            prices[k - 1] = new PriceInfo(
                row.GetPrice(RowReading.Numbered(priceFormat, k)),
                row.GetEnum<RewardType>(RowReading.Numbered(currencyFormat, k)));
        }
        return prices;
    }
}
