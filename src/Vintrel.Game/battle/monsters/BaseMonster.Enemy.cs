/*
 * Forwards IEnemy calls to the monster's own skill-damage and colour methods.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>How the heroes' skills reach a monster.</summary>
internal partial class BaseMonster : IEnemy
{
    public void ChangeColor() => DoChangeColor();

    /// <summary>
    /// Reachable only through an IEnemy reference; _baseProperties goes unused, and the attacker is
    /// passed first.
    /// </summary>
    void IEnemy.TakeDamageSkill(BaseProperties _baseProperties, ISkillDamage _buffs, BaseCharacter _damageActor) =>
        TakeDamageSkill(_damageActor, _buffs);
}
