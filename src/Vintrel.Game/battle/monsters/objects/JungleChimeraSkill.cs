using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>The jungle chimera's ball: each hero it flies through is poisoned for 3 s, a new poison each flight.</summary>
internal sealed class JungleChimeraSkill : BaseBallSkillFly
{
    public const float POISON_SECONDS = 3f;
    public const float POISON_INTERVAL = 0.3f;

    public float persentHP = 5f;

    private UpdatePercentHealthPerTime? poison;

    public override void ActiveSkill(BaseCharacter caster)
    {
        base.ActiveSkill(caster);
        poison = MonsterDebuffs.PercentHealth(persentHP * -0.3f, POISON_SECONDS, POISON_INTERVAL);
    }

    protected override void HeroEntered(BaseCharacter hero, BaseCharacter caster)
    {
        if (poison != null) hero.AddHandicapBuff(poison, null);
        MonsterObjects.SpawnEffect(nameof(PoolObjectType.Effect_Monster_Hit), CreateSkill.MiddleOf(hero));
    }
}
