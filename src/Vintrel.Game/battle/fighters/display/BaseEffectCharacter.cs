using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>An effect object on a fighter, shown while a buff of its kind runs.</summary>
public sealed class BaseEffectCharacter : Component
{
    public BuffAction effectType;
}
