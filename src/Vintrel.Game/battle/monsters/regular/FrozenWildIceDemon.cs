using System.Numerics;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The frozen wild's ice demon: at half health a frost slam that hits every hero in a wide box ahead
/// three times as hard and freezes each; its weapons fade with it.
/// </summary>
internal sealed class FrozenWildIceDemon : BaseMonsterAP
{
    public const float SKILL_WAIT = 1f;
    public const float SKILL_DAMAGE_FACTOR = 3f;
    public static readonly Vector3 SkillHalfExtents = new(5f, 4f, 5f);
    public const float SKILL_DISTANCE = 2f;

    public override void SetDamageAttackOnAnimation()
    {
        base.SetDamageAttackOnAnimation();
        SpawnEffect(PoolObjectType.Effect_Monster_Hit, TargetMiddle());
        PlaySoundAttack2();
    }

    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        ShowFightEffect((int)animationEvent.Float);
        PlaySoundSkill();
    }

    private Freeze? slamFreeze;

    /// <summary>The slam: a copy of the stats at three times the damage on each hero in the box, each with its own freeze.</summary>
    public override void EventDealSkillDamage(AnimationEvent animationEvent)
    {
        BaseProperties slam = baseProperties.CloneNewProperties();
        slam.damage *= SKILL_DAMAGE_FACTOR;
        HitHeroesInBox(FootPoint() + Ahead(SKILL_DISTANCE), SkillHalfExtents, hero =>
        {
            hero.TakeDamage(slam, 1, this);
            hero.AddHandicapBuff(slamFreeze ??= MonsterDebuffs.Freeze(), this);
        });
    }

    /// <summary>The phase's second step: "Skill" with the attack held, then a wait of <see cref="SKILL_WAIT"/>.</summary>
    public override ActionState ActionSkill()
    {
        isAttackDone = false;
        return PlaySkillClip(SKILL_WAIT);
    }
}
