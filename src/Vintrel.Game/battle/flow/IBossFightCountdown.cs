namespace Vintrel.Game.Battle.Flow;

/// <summary>The battle HUD's countdown of a timed boss fight, as the boss phase timer reads it.</summary>
internal interface IBossFightCountdown
{
    /// <summary>Whole seconds left of the fight.</summary>
    int timeLeftTotal { get; }
}
