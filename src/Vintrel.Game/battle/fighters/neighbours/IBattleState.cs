using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The battle state as damage over time reads it; the battle controller of the scene implements it.</summary>
public interface IBattleState
{
    bool isWin { get; }

    bool isLose { get; }

    /// <summary>The battle is a world-boss or clan-boss fight, whose boss takes its damage online.</summary>
    bool IsOnlineBossFight { get; }
}

/// <summary>Finds the battle state of the loaded scene.</summary>
public static class BattleState
{
    /// <summary>The scene's battle state; none outside a battle (sandboxes, tests).</summary>
    public static IBattleState? Current => SceneObject.FindFirst<IBattleState>();

    /// <summary>The battle is won or lost, so damage over time stops.</summary>
    public static bool IsOver => Current is { } state && (state.isWin || state.isLose);
}
