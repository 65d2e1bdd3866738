namespace Vintrel.Game.Data;

public partial class Reward
{
    /// <summary>
    /// One reward string to one typed reward. The kind field decides the class; a kind that no reward
    /// string may carry (hero, dollar, monster, unknown numbers) is an error, never a reward of gold.
    /// The reward checks its item id against, and takes its icon from, <paramref name="tables"/>.
    /// </summary>
    public static Reward GenerateReward(string formatKey, IHolderServices tables)
    {
        string[] fields = RewardFields.Split(formatKey, 1);
        var kind = (RewardType)RewardFields.Int(fields, 0);
        return kind switch
        {
            RewardType.Gold => new Gold(formatKey, tables),
            RewardType.Gem => new Gem(formatKey, tables),
            RewardType.Power => new Power(formatKey, tables),
            RewardType.NormalChestKey => new NormalChestKey(formatKey, tables),
            RewardType.ReforgeStone => new ReforgeStone(formatKey, tables),
            RewardType.ClanPoint => new ClanPoint(formatKey, tables),
            RewardType.UpgradeStone => new UpgradeStone(formatKey, tables),
            RewardType.RushTicket => new RushTicket(formatKey, tables),
            RewardType.SkillPoint => new SkillPoint(formatKey, tables),
            RewardType.PreniumChestPoint => new PreniumChestPoint(formatKey, tables),
            RewardType.LeaguePoint => new LeaguePoint(formatKey, tables),
            RewardType.PreniumChestKey => new PreniumChestKey(formatKey, tables),
            RewardType.LeagueTicket => new LeagueTicket(formatKey, tables),
            RewardType.Material => new NormalMaterial(formatKey, tables),
            RewardType.Rune => new Rune(formatKey, tables),
            RewardType.Prefix => new Prefix(formatKey, tables),
            RewardType.Weapon => new Weapon(formatKey, tables),
            RewardType.Chest => new ChestBox(formatKey, tables),
            _ => throw new FormatException($"reward \"{formatKey}\": kind {(int)kind} cannot be written as a reward string."),
        };
    }
}
