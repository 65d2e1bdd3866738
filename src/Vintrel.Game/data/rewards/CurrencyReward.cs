namespace Vintrel.Game.Data;

/// <summary>A reward of one currency, key, stone, ticket or point kind, with its price-unit icon.</summary>
public abstract class CurrencyReward : Reward
{
    protected CurrencyReward(RewardType kind, int amount)
    {
        rewardType = kind;
        this.amount = amount;
        SetSprite();
    }

    /// <summary>From a reward string kind|amount[|rate]; the kind field is what is stored.</summary>
    protected CurrencyReward(string formatKey)
        : base(formatKey)
    {
    }

    /// <summary>From a table row: "Name", "ID" and the kind from "Type".</summary>
    protected CurrencyReward(CsvRow row)
        : base(row)
    {
        rewardType = row.GetEnum<RewardType>("Type");
        SetSprite();
    }

    public override void SetSprite() => sprite = CSVLoad.Instance.Sprites.GetUnitOnItem(rewardType);
}

/// <summary>A kind the player can sell, with the first sell price of its item-values row.</summary>
public abstract class SellableReward : CurrencyReward
{
    public int priceSell;

    protected SellableReward(RewardType kind, int amount)
        : base(kind, amount)
    {
    }

    protected SellableReward(string formatKey)
        : base(formatKey)
    {
    }

    protected SellableReward(CsvRow row)
        : base(row) => priceSell = ItemPrices.FirstSellPrice(row, rewardType, id);
}
