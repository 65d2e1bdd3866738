namespace Vintrel.Game;

/// <summary>The five hero classes.</summary>
public enum ClassType
{
    Knight = 0,
    Cleric = 1,
    Archer = 2,
    Assassin = 3,
    Mage = 4,
    Limit = 5,
    Non = 99,
}
