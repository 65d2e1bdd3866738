using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>What the skill executor and skill objects read of a hero caster beyond the fighter; the hero base implements it.</summary>
public interface ISkillCaster
{
    /// <summary>Weapon anchor 0, where skill objects start; none when the hero carries no weapon point.</summary>
    Transform? WeaponAnchor { get; }

    /// <summary>Enemies hit by the current skill; counted and reset by the executor and the skill projectiles.</summary>
    int skillHitTarget { get; set; }

    /// <summary>Told after a skill's hits were dealt (or a projectile was put away), while the count is still set.</summary>
    void SkillHit();

    /// <summary>Current hit points as a percent of the hero's maximum.</summary>
    float GetCurrentPercentHealth();
}
