using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The battle state as fighters read it, and its time-scale setter; the battle controller of the scene implements it.</summary>
internal interface IBattleState
{
    bool isWin { get; }

    bool isLose { get; }

    /// <summary>The battle is a world-boss or clan-boss fight, whose boss takes its damage online.</summary>
    bool IsOnlineBossFight { get; }

    /// <summary>The battle is a world-boss fight, where the boss's element modifiers act.</summary>
    bool IsWorldBossFight => false;

    /// <summary>A boss cinematic is playing.</summary>
    bool IsCinematicTime { get; }

    /// <summary>The one way fighters change the game speed (slow motion and back); a held pause lock lets only an explicit false through.</summary>
    void SetTimeScale(float value, bool? lockTimescale = null);
}

/// <summary>Finds the battle state of the loaded scene.</summary>
internal static class BattleState
{
    /// <summary>The scene's battle state; none outside a battle (sandboxes, tests).</summary>
    public static IBattleState? Current => SceneObject.FindFirst<IBattleState>();

    /// <summary>The battle is won or lost, so damage over time stops.</summary>
    public static bool IsOver => Current is { } state && (state.isWin || state.isLose);

    /// <summary>The battle is won.</summary>
    public static bool IsWon => Current is { isWin: true };

    /// <summary>Sets the game speed through the scene's battle state without a lock; nothing outside a battle.</summary>
    public static void SetTimeScale(float value) => Current?.SetTimeScale(value);
}
