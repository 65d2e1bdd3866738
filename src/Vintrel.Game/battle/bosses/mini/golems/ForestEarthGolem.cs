using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The earth golem: no charge; its special throws rocks, each at a hero picked at random.</summary>
internal sealed class ForestEarthGolem : BaseGolem
{
    /// <summary>"Special" and a long sign at its feet; the golem held 1 s.</summary>
    public override ActionState ActionSkillSpecial()
    {
        PlaySpecialClip(SPECIAL_WAIT);
        WarningSign(TypeOfSignal.Rectangle, FootPoint(), 3f, 1f);
        return ActionState.SUCCESS;
    }

    public override ActionState ActionMoveToTarget() => ActionState.SUCCESS;

    /// <summary>Animation event: a rock from the golem's middle at a hero picked uniformly from the battle's heroes; none when there are none.</summary>
    public void EventFightRock()
    {
        if (RandomHero() is not { } picked)
        {
            return;
        }
        BaseProperties block = baseProperties.CloneNewProperties();
        block.damage *= SLAM_DAMAGE_FACTOR;
        PrepareProjectile(PoolObjectType.Effect_Attack_Golem_Skill_3_1, block, PoolObjectType.Effect_Attack_Golem_Skill_3_2, middlePos, picked)?.StartMove();
        PlaySoundSpecial();
    }

    public override PoolObjectType GetTypePoolNormalAttack() => PoolObjectType.Effect_Attack_Golem;

    public override PoolObjectType GetTypePoolAttackSkill() => PoolObjectType.Effect_Attack_Golem_Skill;
}
