namespace Vintrel.Game.Framework;

/// <summary>The states of a battle and of the menus around it; <see cref="Limit"/> is "no state yet".</summary>
public enum GameState
{
    Pause = 0,
    ChainSkill = 1,
    Restart = 2,
    BackMenu = 3,
    Resume = 4,
    BackToShop = 5,
    BackToBundle = 6,
    GoToPlay = 7,
    BackToMap = 8,
    BackToTreasureChest = 9,
    InitToPlay = 10,
    PlayGame = 11,
    GameOver = 12,
    Cinematic = 13,
    Victory = 14,
    Defeat = 15,
    Replay = 16,
    Limit = 17,
}
