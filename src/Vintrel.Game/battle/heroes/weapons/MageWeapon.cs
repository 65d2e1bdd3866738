using Vintrel.Engine;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>The mage's weapon model: marks where the mage's skill effect starts.</summary>
internal sealed class MageWeapon : Component
{
    public Transform? posSkill;
}
