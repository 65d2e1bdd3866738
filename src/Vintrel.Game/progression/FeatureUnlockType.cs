namespace Vintrel.Game.Progression;

/// <summary>The features that stay closed until a level or a map is reached.</summary>
public enum FeatureUnlockType
{
    Blacksmith = 0,
    LeagueShop = 1,
    TOE = 2,
    Arena = 3,
    Reforge = 4,
    Clan = 5,
    Rush = 6,
    Clan_WorldBoss = 7,
    Clan_Missions = 8,
    Cleric = 9,
    Archer = 10,
    Assassin = 11,
    Mage = 12,
    Continent2 = 13,
    Continent3 = 14,
    Continent4 = 15,
    Continent5 = 16,
    Non = 99,
}
