using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// The choices that travel from the menus to the battle: the next battle's mode, the background effect
/// last shown, and how often the main menu has loaded. It survives every scene change and is never reset.
/// </summary>
internal sealed class GameContainer : PersistentSingleton<GameContainer>
{
    public GameModeContainer gameModeContainer = new();
    public EnvironmentEffectType type;
    public int loadSceneMainMenuCounter;

    public GameMode gameModeSelected
    {
        get => gameModeContainer.gameModeSelected;
        set => gameModeContainer.gameModeSelected = value;
    }

    public EnvironmentEffectType effectTypeEnvironment
    {
        get => type;
        set => type = value;
    }

    /// <summary>The world-boss and clan-boss fights, whose boss lives online.</summary>
    public static bool IsOnlineBossMode(GameMode mode) => mode is GameMode.WorldBossMode or GameMode.ClanBossMode;
}
