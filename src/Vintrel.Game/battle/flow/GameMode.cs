namespace Vintrel.Game.Battle.Flow;

/// <summary>The kind of battle, chosen in the menus and read by the battle.</summary>
internal enum GameMode
{
    VintrelMode = 0,
    QuestMode = 1,
    LeagueMode = 2,
    TOEMode = 3,
    WorldBossMode = 4,
    ClanBossMode = 5,
    Limit = 6,
}

/// <summary>How a battle ended; the outcomes share their numbers with the game states of the end.</summary>
internal enum GameResult
{
    DefaultValue = 0,
    Win = 14,
    Lose = 15,
}

/// <summary>Holder of the next battle's mode.</summary>
internal sealed class GameModeContainer
{
    public GameMode gameModeSelected;
}
