using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The enemy side as the player's heroes and their skills see it: every monster, boss and league
/// opponent's hero carries it, and skill code tells the two sides apart by testing for it.
/// </summary>
public interface IEnemy
{
    /// <summary>The hit colour flash.</summary>
    void ChangeColor();

    /// <summary>A skill hit: ends in the fighter's skill intake with the actor's own stat block; <paramref name="_baseProperties"/> is not read.</summary>
    void TakeDamageSkill(BaseProperties _baseProperties, ISkillDamage _buffs, BaseCharacter _damageActor);
}
