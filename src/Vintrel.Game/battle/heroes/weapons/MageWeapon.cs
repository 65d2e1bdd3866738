using Vintrel.Engine;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>The mage's weapon model: marks where the mage's skill effect starts.</summary>
public sealed class MageWeapon : Component
{
    public Transform? posSkill;
}
