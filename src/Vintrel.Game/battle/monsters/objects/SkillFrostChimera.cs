using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>The frost chimera's ball: it freezes each hero it flies through and hits it three times as hard.</summary>
internal sealed class SkillFrostChimera : BaseBallSkillFly
{
    public const float DAMAGE_FACTOR = 3f;

    private Freeze? freeze;

    protected override void OnCreate() => freeze = MonsterDebuffs.Freeze();

    public override void ActiveSkill(BaseCharacter caster)
    {
        poolEffectHit = nameof(PoolObjectType.Effect_Attack_FrostChimera_Skill_Explosion);
        base.ActiveSkill(caster);
    }

    protected override void HeroEntered(BaseCharacter hero, BaseCharacter caster)
    {
        hero.AddHandicapBuff(freeze ??= MonsterDebuffs.Freeze(), caster);
        hero.TakeDamage(CasterHit(caster, DAMAGE_FACTOR), 1, caster);
        ShowHit(hero);
    }
}
