using System.Numerics;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

internal partial class BaseMonster
{
    private const float ReachSlack = 0.05f;
    private const float StepBack = 1.1f;

    /// <summary>A target that can still be fought: present, alive and on the field.</summary>
    protected static bool IsLive(BaseCharacter? fighter) =>
        fighter != null && !fighter.isDie && fighter.SceneObject.ActiveInHierarchy;

    private float DistanceToTarget() => Vector3.Distance(Transform.Position, m_Target!.Transform.Position);

    private static bool InBand(float x) => x > GameConfig.LIMIT_X_NEGATIVE && x < GameConfig.LIMIT_X;

    /// <summary>Keeps a live target or takes the nearest hero of the band, then draws its depth offset.</summary>
    public virtual ActionState FindEnemy()
    {
        if (!IsLive(m_Target) || m_DetectOther)
        {
            BaseCharacter? found = GetClosestTargetWideMap(m_DetectOther ? m_Target : null);
            if (!IsLive(found))
            {
                m_Target = null;
                return ActionState.FAILURE;
            }
            m_DetectOther = false;
            m_Target = found;
        }
        float depth = baseProperties.rangeAtk > 2f ? 2f : 1f;
        m_DifZToMove = Engine.Random.Range(-depth, depth);
        return ActionState.SUCCESS;
    }

    /// <summary>Walks into the band, then to the point beside the target on the side it comes from.</summary>
    public virtual ActionState MoveToTarget()
    {
        if (!IsLive(m_Target))
        {
            isMoving = false;
            return ActionState.FAILURE;
        }
        if (!isAttackDone)
        {
            isMoving = false;
            return ActionState.RUNNING;
        }
        BaseCharacter target = m_Target!;
        Vector3 at = target.Transform.Position;
        TurnCharacter(at);
        float range = baseProperties.rangeAtk;
        if (!InBand(Transform.Position.X))
        {
            Vector3 entry = InBand(at.X) ? at
                : at.X <= GameConfig.LIMIT_X_NEGATIVE ? new Vector3(at.X + range, at.Y, at.Z)
                : new Vector3(at.X - range, at.Y, at.Z);
            return Walk(entry);
        }
        float off = MathF.Sqrt(MathF.Abs(range - m_DifZToMove * m_DifZToMove));
        var approach = new Vector3(direction == CharacterDirection.Left ? at.X + off : at.X - off, at.Y, at.Z + m_DifZToMove);
        if (DistanceToTarget() - range > ReachSlack)
        {
            if (m_AntiFollow)
            {
                m_CounterAntiFollow += Engine.Time.DeltaTime;
                if (m_CounterAntiFollow >= m_AntiFollowMilestone)
                {
                    m_CounterAntiFollow = 0f;
                    m_DetectOther = true;
                    return ActionState.FAILURE;
                }
            }
            return Walk(approach);
        }
        float depthLimit = range > 2f ? 2f : 1f;
        if (MathF.Abs(Transform.Position.X - at.X) >= 0.0001f && MathF.Abs(Transform.Position.Z - at.Z) <= depthLimit)
        {
            m_CounterAntiFollow = 0f;
            m_DetectOther = false;
            PlayAnimation("Idle", false, -1f);
            isMoving = false;
            return ActionState.SUCCESS;
        }
        return Walk(approach);
    }

    private ActionState Walk(Vector3 point)
    {
        PlayAnimation("Run", false, -1f);
        MoveTowards(point);
        isMoving = true;
        return ActionState.RUNNING;
    }

    /// <summary>Starts an attack once the interval has passed; the clip's events deal the hit and end it.</summary>
    public virtual ActionState NormalAttack()
    {
        ActionState state = NormalAttackNotAnim();
        if (state == ActionState.SUCCESS)
        {
            PlayAnimation(STATE_ATTACK, true, -1f);
        }
        return state;
    }

    /// <summary>
    /// The attack check without the clip: the target in reach, the interval passed and the last attack
    /// done; then the step back from a target standing too close. Success means an attack starts now.
    /// </summary>
    public ActionState NormalAttackNotAnim()
    {
        if (!IsLive(m_Target))
        {
            return ActionState.FAILURE;
        }
        Vector3 at = m_Target!.Transform.Position;
        TurnCharacter(at);
        if (DistanceToTarget() - baseProperties.rangeAtk > ReachSlack)
        {
            return ActionState.FAILURE;
        }
        m_AttackTimer += Engine.Time.DeltaTime;
        if (m_AttackTimer < baseProperties.atkSpeed / 1000f || !isAttackDone)
        {
            return ActionState.RUNNING;
        }
        if (MathF.Abs(Transform.Position.X - at.X) <= 1f)
        {
            float back = direction == CharacterDirection.Left ? StepBack : -StepBack;
            Engine.Tweens.MoveX(Transform, Transform.Position.X + back, 0.5f).SetDelay(0.4f);
        }
        isAttackDone = false;
        m_AttackTimer = 0f;
        return ActionState.SUCCESS;
    }

    /// <summary>
    /// A non-aggressive monster turns on its attacker when it has no live target, or when a melee
    /// attacker hits it while its target fights from range.
    /// </summary>
    protected void TurnOnAttacker(BaseCharacter? actor)
    {
        if (actor == null || aggressive || !IsLive(actor))
        {
            return;
        }
        if (!IsLive(m_Target) || (actor.attackType == AttackType.Melee && m_Target!.attackType != AttackType.Melee))
        {
            m_Target = actor;
        }
    }

    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        TurnOnAttacker(damageActor);
        base.TakeDamage(baseProp, splitDamage, damageActor);
        m_Die.Value = m_CurrentHP <= 0f;
        return isDie;
    }

    /// <summary>A hero picked uniformly from the battle's heroes (the monster's enemies without a battle); none when there are none.</summary>
    protected BaseCharacter? RandomHero()
    {
        IReadOnlyList<BaseCharacter> heroes = Battle?.heroes ?? enemyList;
        return heroes.Count == 0 ? null : heroes[Engine.Random.Range(0, heroes.Count)];
    }

    /// <summary>A hero skill's hit: the same turning rule, then the fighter's skill intake.</summary>
    public virtual void TakeDamageSkill(BaseCharacter actor, ISkillDamage skillInfo)
    {
        TurnOnAttacker(actor);
        CharacterTakeDamageSkill(actor, skillInfo);
    }

    /// <summary>
    /// The attack clip's hit frame: the fighter's hit while the monster has a target, then what its row
    /// gives (<see cref="effects"/>): the spark at the target, the fight effect the event numbers and the
    /// hit sounds.
    /// </summary>
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        if (m_Target != null)
        {
            base.SetEffectHit(animationEvent);
        }
        if (effects.HitSpark is { } spark)
        {
            if (m_Target == null)
            {
                return;
            }
            SpawnEffect(spark, TargetMiddle());
        }
        int number = effects.HitNumber(animationEvent);
        if (effects.FightEffect != FightEffectNumber.None)
        {
            ShowFightEffect(number);
        }
        PlayAttackSound(effects.HitSound);
        PlayAttackSound(effects.NumberSound(number));
    }
}
