namespace Vintrel.Game;

/// <summary>The kinds of saved battle team.</summary>
public enum BattleType
{
    Normal = 0,
    League = 1,
    Clan = 2,
    AssignTOE = 3,
    Limit = 4,
    Non = 99,
}
