using System.Globalization;
using Vintrel.Game.User;

namespace Vintrel.Game.Data;

/// <summary>A reward of one kind and rarity with an amount range, drawn at a rate; a row of the chest or shop elements.</summary>
public sealed class ChestRewardElement
{
    /// <summary>Kinds whose element gives a random item of the element's rarity.</summary>
    public static readonly IReadOnlySet<RewardType> ItemKinds = new HashSet<RewardType> { RewardType.Material, RewardType.Rune, RewardType.Prefix, RewardType.Weapon };

    public int id;
    public RewardType rewardType;
    public RarityType rarity = RarityType.Limit;
    public float rateDrop;
    public int amountMin;
    public int amountMax;

    private readonly IHolderServices? tables;

    public ChestRewardElement()
    {
    }

    /// <summary>
    /// "Amount" is min|max or one number. A kind that no reward string can carry (hero, dollar,
    /// monster, chest) is a data error, and so is an item kind whose rarity has no record to draw:
    /// every element yields a reward of its own kind. Its draws use the building holder's services.
    /// </summary>
    public ChestRewardElement(CsvRow row, IHolderServices services)
    {
        tables = services;
        id = row.GetInt("ID");
        rewardType = row.GetEnum<RewardType>("RewardType");
        if (!CurrencyReward.Kinds.Contains(rewardType) && !ItemKinds.Contains(rewardType))
        {
            throw TableDataException.AtRow(row, "RewardType", $"{rewardType} cannot be drawn as a reward.");
        }
        string rarityText = row.GetText("Rarity");
        rarity = rarityText.Trim().Length == 0 ? RarityType.Limit : row.GetEnum<RarityType>("Rarity");
        if (ItemKinds.Contains(rewardType) && !services.HasItemOfRarity(rewardType, rarity))
        {
            throw TableDataException.AtRow(row, "Rarity", $"no {rewardType} of rarity {rarity} can be drawn.");
        }
        rateDrop = row.GetFloat("RateDrop");
        (amountMin, amountMax) = row.Parse("Amount", AmountRange);
    }

    /// <summary>A uniform amount from the smallest to the largest, both included.</summary>
    public int GetRandomAmount() => Tables.Random.Range(amountMin, amountMax + 1);

    /// <summary>
    /// A new reward of the element: an amount of its currency, or a copy of a random table item of
    /// its rarity (never a special weapon) at its table level.
    /// </summary>
    public Reward InitReward()
    {
        IHolderServices tables = Tables;
        int amount = GetRandomAmount();
        if (!ItemKinds.Contains(rewardType))
        {
            return CurrencyReward.Of(rewardType, amount, tables);
        }
        Reward item = rewardType switch
        {
            RewardType.Material => new NormalMaterial(Pick(tables.GetMaterialByRarity(rarity))),
            RewardType.Rune => new Rune(Pick(tables.GetRuneByRarity(rarity))),
            RewardType.Prefix => new Prefix(Pick(tables.GetPrefixByRarity(rarity))),
            _ => new Weapon(Pick(tables.GetWeaponByRarity(rarity))),
        };
        item.amount = amount;
        return item;
    }

    /// <summary>
    /// A shop slot drawn from the element: its price row, an amount, and a currency drawn among the
    /// row's buy prices that are not league points.
    /// </summary>
    public ShopItem ToShopItem()
    {
        IHolderServices tables = Tables;
        IDataRandom random = tables.Random;
        (ItemValues? row, int amount) = rewardType switch
        {
            RewardType.Power or RewardType.NormalChestKey or RewardType.ReforgeStone or RewardType.UpgradeStone or RewardType.PreniumChestKey =>
                (tables.FindItemValues(rewardType, 0), 1),
            RewardType.Material => (tables.FindItemValues(rewardType, Pick(tables.GetMaterialByRarity(rarity)).id), amountMax),
            RewardType.Rune => (tables.FindItemValues(rewardType, Pick(tables.GetRuneByRarity(rarity)).id), amountMax),
            RewardType.Prefix => (tables.FindItemValues(rewardType, Pick(tables.GetPrefixByRarity(rarity)).id), amountMax),
            RewardType.RushTicket or RewardType.LeagueTicket => (tables.FindItemValues(rewardType, 0), Math.Max(1, 5 * random.Range(0, 3))),
            _ => throw new InvalidOperationException($"Shop element {id}: {rewardType} is not sold in the shop."),
        };
        if (row == null)
        {
            throw new InvalidOperationException($"Shop element {id}: the price table has no row for this {rewardType}.");
        }
        PriceInfo[] payable = row.priceBuy.Where(price => price.currency != RewardType.LeaguePoint).ToArray();
        if (payable.Length == 0)
        {
            throw new InvalidOperationException($"Shop element {id}: price row {row.id} has no buy price outside league points.");
        }
        PriceInfo price = payable[random.Range(0, payable.Length)];
        return new ShopItem(row.id, amount, (int)price.currency, false);
    }

    /// <summary>The kinds a shop slot can sell.</summary>
    public static bool IsSoldInShop(RewardType kind) => kind is RewardType.Power or RewardType.NormalChestKey or RewardType.ReforgeStone
        or RewardType.UpgradeStone or RewardType.PreniumChestKey or RewardType.Material or RewardType.Rune or RewardType.Prefix
        or RewardType.RushTicket or RewardType.LeagueTicket;

    private IHolderServices Tables => tables ?? throw new InvalidOperationException($"Element {id} was not built from a table: it has nothing to draw from.");

    private T Pick<T>(T? item)
        where T : class =>
        item ?? throw new InvalidOperationException($"Element {id}: no {rewardType} of rarity {rarity} to draw.");

    private static (int min, int max) AmountRange(string cell)
    {
        int[] numbers = IntList.Parse(cell);
        return numbers.Length switch
        {
            1 => (numbers[0], numbers[0]),
            2 when numbers[1] >= numbers[0] => (numbers[0], numbers[1]),
            _ => throw new FormatException($"\"{cell}\" is not an amount or a min|max range."),
        };
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "element {0} ({1})", id, rewardType);
}
