using Vintrel.Engine;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>One group of a melee hero's hit effects, picked by the hit event's parameters.</summary>
public sealed class ListEffectAttack
{
    public SceneObject?[] effectAttack = [];
}
