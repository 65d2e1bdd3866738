namespace Vintrel.Game.Data;

/// <summary>The online bosses: the world boss and the clan bosses.</summary>
public enum TypeBoss
{
    WorldBoss = 0,
    ClanBoss = 1,
}

/// <summary>Who speaks in a dialogue: the five hero classes, then the story characters.</summary>
public enum DialogueCharacterType
{
    Knight = 0,
    Cleric = 1,
    Archer = 2,
    Assassin = 3,
    Mage = 4,
    Lynn = 5,
    Boss1 = 6,
    Boss2 = 7,
    Boss3 = 8,
    Boss4 = 9,
    Boss5 = 10,
    Rosemary = 11,
    CaptianLance = 12,

    /// <summary>The count of speakers; also no speaker.</summary>
    Limit = 13,
}
