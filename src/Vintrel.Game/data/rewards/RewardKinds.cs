/*
 * Gives thirteen reward kinds a class of their own, each a thin shell that hands its arguments to
 * CurrencyReward or SellableReward and adds no state or behaviour. The amount constructors fix the
 * RewardType, while the text constructors pass only the string and the tables, so the kind is not
 * stated there. The sellable kinds can also be built from a table row. RewardMerge compares
 * rewardType rather than the class, and counts these thirteen kinds as currencies, so equal kinds
 * add up whatever their id.
 */
namespace Vintrel.Game.Data;

internal sealed class Gold : CurrencyReward
{
    /// <summary>
    /// The kind is fixed here, so a caller gives only the amount; merging Gold of 50 into a list
    /// that holds Gold of 30 leaves one entry of 80.
    /// </summary>
    public Gold(int amount, IHolderServices tables)
        : base(RewardType.Gold, amount, tables)
    {
    }

    /// <summary>
    /// No RewardType is passed, so this class does not itself check that the text describes gold.
    /// </summary>
    public Gold(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }
}

internal sealed class Gem : CurrencyReward
{
    public Gem(int amount, IHolderServices tables)
        : base(RewardType.Gem, amount, tables)
    {
    }

    public Gem(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }
}

internal sealed class Power : CurrencyReward
{
    public Power(int amount, IHolderServices tables)
        : base(RewardType.Power, amount, tables)
    {
    }

    public Power(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }
}

/// <summary>
/// ChestController.ChargeOf discounts this currency along with gold and gems: ten chests at 100
/// each cost 900.
/// </summary>
internal sealed class ClanPoint : CurrencyReward
{
    public ClanPoint(int amount, IHolderServices tables)
        : base(RewardType.ClanPoint, amount, tables)
    {
    }

    public ClanPoint(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }
}

internal sealed class SkillPoint : CurrencyReward
{
    public SkillPoint(int amount, IHolderServices tables)
        : base(RewardType.SkillPoint, amount, tables)
    {
    }

    public SkillPoint(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }
}

/// <summary>
/// The spelling matches the RewardType member and must change together with it. ChestController
/// adds one point per premium chest bought and takes GIFT_POINTS for a gift.
/// </summary>
internal sealed class PreniumChestPoint : CurrencyReward
{
    public PreniumChestPoint(int amount, IHolderServices tables)
        : base(RewardType.PreniumChestPoint, amount, tables)
    {
    }

    public PreniumChestPoint(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }
}

internal sealed class LeaguePoint : CurrencyReward
{
    public LeaguePoint(int amount, IHolderServices tables)
        : base(RewardType.LeaguePoint, amount, tables)
    {
    }

    public LeaguePoint(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }
}

internal sealed class LeagueTicket : CurrencyReward
{
    public LeagueTicket(int amount, IHolderServices tables)
        : base(RewardType.LeagueTicket, amount, tables)
    {
    }

    public LeagueTicket(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }
}

/// <summary>
/// Unlike clan points, keys get no discount in ChestController.ChargeOf: ten chests at one key each
/// cost ten keys.
/// </summary>
internal sealed class NormalChestKey : SellableReward
{
    public NormalChestKey(int amount, IHolderServices tables)
        : base(RewardType.NormalChestKey, amount, tables)
    {
    }

    public NormalChestKey(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    /// <summary>
    /// Only the row is passed on, without a RewardType, so the base constructor works without being
    /// told the kind.
    /// </summary>
    public NormalChestKey(CsvRow row, IHolderServices services)
        : base(row, services)
    {
    }
}

internal sealed class PreniumChestKey : SellableReward
{
    public PreniumChestKey(int amount, IHolderServices tables)
        : base(RewardType.PreniumChestKey, amount, tables)
    {
    }

    public PreniumChestKey(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    public PreniumChestKey(CsvRow row, IHolderServices services)
        : base(row, services)
    {
    }
}

internal sealed class ReforgeStone : SellableReward
{
    public ReforgeStone(int amount, IHolderServices tables)
        : base(RewardType.ReforgeStone, amount, tables)
    {
    }

    public ReforgeStone(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    public ReforgeStone(CsvRow row, IHolderServices services)
        : base(row, services)
    {
    }
}

internal sealed class UpgradeStone : SellableReward
{
    public UpgradeStone(int amount, IHolderServices tables)
        : base(RewardType.UpgradeStone, amount, tables)
    {
    }

    public UpgradeStone(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    public UpgradeStone(CsvRow row, IHolderServices services)
        : base(row, services)
    {
    }
}

/// <summary>
/// RewardMerge.AddInto stores a plain Reward copy of a first entry, so code reading a merged list
/// must test rewardType, not this class.
/// </summary>
internal sealed class RushTicket : SellableReward
{
    public RushTicket(int amount, IHolderServices tables)
        : base(RewardType.RushTicket, amount, tables)
    {
    }

    public RushTicket(string formatKey, IHolderServices tables)
        : base(formatKey, tables)
    {
    }

    public RushTicket(CsvRow row, IHolderServices services)
        : base(row, services)
    {
    }
}
