namespace Vintrel.Game.Data;

/// <summary>A reward of one currency, key, stone, ticket or point kind, with its price-unit icon.</summary>
internal abstract class CurrencyReward : Reward
{
    /// <summary>Every kind that is an amount of a currency, key, stone, ticket or point.</summary>
    public static readonly IReadOnlySet<RewardType> Kinds = new HashSet<RewardType>
    {
        RewardType.Gold, RewardType.Gem, RewardType.Power, RewardType.NormalChestKey, RewardType.ReforgeStone,
        RewardType.ClanPoint, RewardType.UpgradeStone, RewardType.RushTicket, RewardType.SkillPoint,
        RewardType.PreniumChestPoint, RewardType.LeaguePoint, RewardType.PreniumChestKey, RewardType.LeagueTicket,
    };

    /// <summary>A reward of that currency kind, of its own class, with the icon of <paramref name="tables"/>.</summary>
    public static Reward Of(RewardType kind, int amount, IHolderServices tables) =>
        Kinds.Contains(kind)
            ? Reward.GenerateReward(FormattableString.Invariant($"{(int)kind}|{amount}"), tables)
            : throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a currency kind.");

    protected CurrencyReward(RewardType kind, int amount, IHolderServices tables)
        : base(tables)
    {
        rewardType = kind;
        this.amount = amount;
        SetSprite();
    }

    /// <summary>From a reward string kind|amount[|rate]; the kind field is what is stored.</summary>
    protected CurrencyReward(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    /// <summary>From a table row: "Name", "ID" and the kind from "Type"; the icon from the building holder's services.</summary>
    protected CurrencyReward(CsvRow row, IHolderServices services)
        : base(row, services)
    {
        rewardType = row.GetEnum<RewardType>("Type");
        SetSprite();
    }

    /// <summary>The price-unit icon of the kind, from the reward's own tables.</summary>
    public override void SetSprite() => sprite = Tables.Sprites.GetUnitOnItem(rewardType);
}

/// <summary>A kind the player can sell, with the first sell price of its item-values row.</summary>
internal abstract class SellableReward : CurrencyReward
{
    public int priceSell;

    protected SellableReward(RewardType kind, int amount, IHolderServices tables)
        : base(kind, amount, tables)
    {
    }

    protected SellableReward(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    protected SellableReward(CsvRow row, IHolderServices services)
        : base(row, services) => priceSell = ItemPrices.FirstSellPrice(row, rewardType, id, services);
}
