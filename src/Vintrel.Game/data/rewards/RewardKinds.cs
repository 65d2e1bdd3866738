namespace Vintrel.Game.Data;

public sealed class Gold : CurrencyReward
{
    public Gold(int amount)
        : base(RewardType.Gold, amount)
    {
    }

    public Gold(string formatKey)
        : base(formatKey)
    {
    }
}

public sealed class Gem : CurrencyReward
{
    public Gem(int amount)
        : base(RewardType.Gem, amount)
    {
    }

    public Gem(string formatKey)
        : base(formatKey)
    {
    }
}

public sealed class Power : CurrencyReward
{
    public Power(int amount)
        : base(RewardType.Power, amount)
    {
    }

    public Power(string formatKey)
        : base(formatKey)
    {
    }
}

public sealed class ClanPoint : CurrencyReward
{
    public ClanPoint(int amount)
        : base(RewardType.ClanPoint, amount)
    {
    }

    public ClanPoint(string formatKey)
        : base(formatKey)
    {
    }
}

public sealed class SkillPoint : CurrencyReward
{
    public SkillPoint(int amount)
        : base(RewardType.SkillPoint, amount)
    {
    }

    public SkillPoint(string formatKey)
        : base(formatKey)
    {
    }
}

public sealed class PreniumChestPoint : CurrencyReward
{
    public PreniumChestPoint(int amount)
        : base(RewardType.PreniumChestPoint, amount)
    {
    }

    public PreniumChestPoint(string formatKey)
        : base(formatKey)
    {
    }
}

public sealed class LeaguePoint : CurrencyReward
{
    public LeaguePoint(int amount)
        : base(RewardType.LeaguePoint, amount)
    {
    }

    public LeaguePoint(string formatKey)
        : base(formatKey)
    {
    }
}

public sealed class LeagueTicket : CurrencyReward
{
    public LeagueTicket(int amount)
        : base(RewardType.LeagueTicket, amount)
    {
    }

    public LeagueTicket(string formatKey)
        : base(formatKey)
    {
    }
}

public sealed class NormalChestKey : SellableReward
{
    public NormalChestKey(int amount)
        : base(RewardType.NormalChestKey, amount)
    {
    }

    public NormalChestKey(string formatKey)
        : base(formatKey)
    {
    }

    public NormalChestKey(CsvRow row, IHolderServices services)
        : base(row, services)
    {
    }
}

public sealed class PreniumChestKey : SellableReward
{
    public PreniumChestKey(int amount)
        : base(RewardType.PreniumChestKey, amount)
    {
    }

    public PreniumChestKey(string formatKey)
        : base(formatKey)
    {
    }

    public PreniumChestKey(CsvRow row, IHolderServices services)
        : base(row, services)
    {
    }
}

public sealed class ReforgeStone : SellableReward
{
    public ReforgeStone(int amount)
        : base(RewardType.ReforgeStone, amount)
    {
    }

    public ReforgeStone(string formatKey)
        : base(formatKey)
    {
    }

    public ReforgeStone(CsvRow row, IHolderServices services)
        : base(row, services)
    {
    }
}

public sealed class UpgradeStone : SellableReward
{
    public UpgradeStone(int amount)
        : base(RewardType.UpgradeStone, amount)
    {
    }

    public UpgradeStone(string formatKey)
        : base(formatKey)
    {
    }

    public UpgradeStone(CsvRow row, IHolderServices services)
        : base(row, services)
    {
    }
}

public sealed class RushTicket : SellableReward
{
    public RushTicket(int amount)
        : base(RewardType.RushTicket, amount)
    {
    }

    public RushTicket(string formatKey)
        : base(formatKey)
    {
    }

    public RushTicket(CsvRow row, IHolderServices services)
        : base(row, services)
    {
    }
}
