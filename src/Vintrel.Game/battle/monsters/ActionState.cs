namespace Vintrel.Game.Battle.Monsters;

/// <summary>What a tree leaf reports for this tick.</summary>
public enum ActionState
{
    FAILURE = 0,
    RUNNING = 1,
    SUCCESS = 2,
}
