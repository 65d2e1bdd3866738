using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// A big slime: its bite sparks at a living target; at half health its skill frame lights its own
/// skill effect, which stays until it dies; where it dies it leaves its kind's death effect.
/// </summary>
internal class BaseBigSlimb : BaseMonsterAP
{
    public SceneObject? effBigSlimbSkill;

    protected override void OnEnable()
    {
        base.OnEnable();
        effBigSlimbSkill?.SetActive(false);
    }

    /// <summary>The death effect left where it dies.</summary>
    public virtual PoolObjectType GetTypePoolEffDie() => PoolObjectType.Effect_Dead_BigSlime;

    public override PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_ForestBigSlime;

    /// <summary>The bite, only with a target: the monster base's hit, a spark at the target and the squelch.</summary>
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        if (m_Target == null)
        {
            return;
        }
        base.SetEffectHit(animationEvent);
        SpawnEffect(PoolObjectType.Effect_Monster_Hit, TargetMiddle());
        PlaySoundAttack1();
    }

    /// <summary>The skill's start: "Skill", held until its clip resets the attack.</summary>
    public override ActionState ActionStartSkill()
    {
        isAttackDone = false;
        timeDelay = 0f;
        timeDelayCurrent = 0f;
        PlayAnimation("Skill", false, -1f);
        return ActionState.SUCCESS;
    }

    /// <summary>The skill frame: the slime's skill effect shows, with its sound.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        effBigSlimbSkill?.SetActive(true);
        PlaySoundSkill();
    }

    public override void Die()
    {
        base.Die();
        SpawnEffect(GetTypePoolEffDie(), Transform.Position);
        StopTree();
        effBigSlimbSkill?.SetActive(false);
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_0);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_4);
}

/// <summary>The burning land's big fire slime: a fiery skill and death.</summary>
internal sealed class BurningLandBigFireSlime : BaseBigSlimb
{
    public override PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_BigFireSlime_Skill;

    public override PoolObjectType GetTypePoolEffDie() => PoolObjectType.Effect_Dead_FireBigSlime;
}

/// <summary>The forest's big slime: the family as it stands.</summary>
internal sealed class ForestBigSlime : BaseBigSlimb;

/// <summary>The frozen wild's big slime: an icy skill and death; its skill frame still plays the family's skill sound.</summary>
internal sealed class FrozenWildBigSlime : BaseBigSlimb
{
    public override PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_IceSlime_Skill;

    public override PoolObjectType GetTypePoolEffDie() => PoolObjectType.Effect_Dead_IceBabySlime;
}
