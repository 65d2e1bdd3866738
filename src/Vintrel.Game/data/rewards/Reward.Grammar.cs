namespace Vintrel.Game.Data;

public partial class Reward
{
    /// <summary>
    /// One reward string to one typed reward. The kind field decides the class; a kind that no reward
    /// string may carry (hero, dollar, monster, unknown numbers) is an error, never a reward of gold.
    /// </summary>
    public static Reward GenerateReward(string formatKey)
    {
        string[] fields = RewardFields.Split(formatKey, 1);
        var kind = (RewardType)RewardFields.Int(fields, 0);
        return kind switch
        {
            RewardType.Gold => new Gold(formatKey),
            RewardType.Gem => new Gem(formatKey),
            RewardType.Power => new Power(formatKey),
            RewardType.NormalChestKey => new NormalChestKey(formatKey),
            RewardType.ReforgeStone => new ReforgeStone(formatKey),
            RewardType.ClanPoint => new ClanPoint(formatKey),
            RewardType.UpgradeStone => new UpgradeStone(formatKey),
            RewardType.RushTicket => new RushTicket(formatKey),
            RewardType.SkillPoint => new SkillPoint(formatKey),
            RewardType.PreniumChestPoint => new PreniumChestPoint(formatKey),
            RewardType.LeaguePoint => new LeaguePoint(formatKey),
            RewardType.PreniumChestKey => new PreniumChestKey(formatKey),
            RewardType.LeagueTicket => new LeagueTicket(formatKey),
            RewardType.Material => new NormalMaterial(formatKey),
            RewardType.Rune => new Rune(formatKey),
            RewardType.Prefix => new Prefix(formatKey),
            RewardType.Weapon => new Weapon(formatKey),
            RewardType.Chest => new ChestBox(formatKey),
            _ => throw new FormatException($"reward \"{formatKey}\": kind {(int)kind} cannot be written as a reward string."),
        };
    }
}
