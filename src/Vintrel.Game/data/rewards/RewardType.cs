namespace Vintrel.Game.Data;

/// <summary>Currencies and reward kinds; written by number in reward strings and by name in columns.</summary>
public enum RewardType
{
    Gold = 0,
    Gem = 1,
    Power = 2,
    NormalChestKey = 3,
    ReforgeStone = 4,
    Material = 5,
    Rune = 6,
    Prefix = 7,
    Weapon = 8,
    Hero = 9,
    ClanPoint = 10,
    UpgradeStone = 11,
    Chest = 12,
    RushTicket = 13,
    SkillPoint = 14,
    PreniumChestPoint = 15,
    LeaguePoint = 16,
    PreniumChestKey = 17,
    Dollar = 18,
    LeagueTicket = 19,
    Monster = 100,
    Limit = 101,
}
