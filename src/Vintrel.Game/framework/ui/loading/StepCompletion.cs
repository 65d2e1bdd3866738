namespace Vintrel.Game.Framework.UI;

/// <summary>What completing a named start-up step did.</summary>
public enum StepCompletion
{
    /// <summary>The step was pending; others remain.</summary>
    Counted = 0,

    /// <summary>The step was the last pending one.</summary>
    Finished = 1,

    /// <summary>No bar runs: the step is remembered for the next bar.</summary>
    Remembered = 2,

    /// <summary>Already done, or a name no step has: nothing changes.</summary>
    Ignored = 3,
}
