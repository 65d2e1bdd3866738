namespace Vintrel.Game.Battle.Ai;

/// <summary>The result of a behaviour-tree node.</summary>
public enum ActionState
{
    READY = 0,
    WAITING = 1,
    FAILURE = 2,
    RUNNING = 3,
    SUCCESS = 4,
}
