using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Desktop.Demos.Skills;

/// <summary>A monster of the enemy side that stands still and takes the heroes' skills.</summary>
internal sealed class TrainingDummy : BaseCharacter, IEnemy
{
    public void ChangeColor() => DoChangeColor();

    public void TakeDamageSkill(BaseProperties _baseProperties, ISkillDamage _buffs, BaseCharacter _damageActor) =>
        CharacterTakeDamageSkill(_damageActor, _buffs);
}
