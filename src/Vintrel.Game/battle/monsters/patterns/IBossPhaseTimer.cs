using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The phase timer of an online boss fight as a pattern monster reads it: whether phases follow the
/// time left instead of health, and a flag that turns true once no more than a share of the fight is left.
/// The boss timer on the monster's object implements it.
/// </summary>
internal interface IBossPhaseTimer
{
    DataProperty<bool> useConditionTime { get; }

    /// <summary>True once the time left is at most <paramref name="share"/> of the fight (0.5, 0.2).</summary>
    DataProperty<bool> TimeLess(float share);
}
