namespace Vintrel.Game.Data;

/// <summary>A reward of one currency, key, stone, ticket or point kind, with its price-unit icon.</summary>
public abstract class CurrencyReward : Reward
{
    /// <summary>Every kind that is an amount of a currency, key, stone, ticket or point.</summary>
    public static readonly IReadOnlySet<RewardType> Kinds = new HashSet<RewardType>
    {
        RewardType.Gold, RewardType.Gem, RewardType.Power, RewardType.NormalChestKey, RewardType.ReforgeStone,
        RewardType.ClanPoint, RewardType.UpgradeStone, RewardType.RushTicket, RewardType.SkillPoint,
        RewardType.PreniumChestPoint, RewardType.LeaguePoint, RewardType.PreniumChestKey, RewardType.LeagueTicket,
    };

    /// <summary>A reward of that currency kind, of its own class.</summary>
    public static Reward Of(RewardType kind, int amount) =>
        Kinds.Contains(kind)
            ? Reward.GenerateReward(FormattableString.Invariant($"{(int)kind}|{amount}"))
            : throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a currency kind.");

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

    /// <summary>From a table row: "Name", "ID" and the kind from "Type"; the icon from the building holder's services.</summary>
    protected CurrencyReward(CsvRow row, IHolderServices services)
        : base(row)
    {
        rewardType = row.GetEnum<RewardType>("Type");
        sprite = services.Sprites.GetUnitOnItem(rewardType);
    }

    /// <summary>The icon from the running table loader; none where no loader runs (a reward read outside a game).</summary>
    public override void SetSprite() => sprite = CSVLoad.s_Instance?.Sprites.GetUnitOnItem(rewardType);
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

    protected SellableReward(CsvRow row, IHolderServices services)
        : base(row, services) => priceSell = ItemPrices.FirstSellPrice(row, rewardType, id, services);
}
