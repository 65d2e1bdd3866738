using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The forest's tri-bee: at random a ranged sting (three parts of a third of a hit each, then a 3 s
/// pause) or a dive to within 0.7 units of its target and back; once a normal hit leaves it below half
/// health, one dive with a sting three times as hard (split in three), then the same fight, attacking
/// as soon as it reaches its target.
/// </summary>
internal sealed class ForestTriBee : HalfHealthSpecialMonster
{
    public const float STING_PAUSE = 3f;
    public const float DIVE_PAUSE = 0.2f;
    public const float SKILL_PAUSE = 1.8f;
    public const float DIVE_REACH = 0.7f;
    public const float DIVE_SCATTER = 0.5f;
    public const float FLIGHT_SHARE = 0.1f;
    public const float ARRIVED_SQUARED = 0.0001f;
    public const float SKILL_DAMAGE_FACTOR = 3f;
    public const int SKILL_SPLIT = 3;

    public Transform? posSkill;
    public int m_AmountTimeAttack = 3;
    public HeroAttackProjectile? m_ObjectSkill;
    public Vector3 m_posMoveBack;
    public Vector3 m_posMoveTo;
    public bool m_isRunAP_AutoAttack1 = true;

    private readonly BaseProperties stingHit = BaseProperties.ForCopies();

    protected override ActionTree SetupAITree()
    {
        SequenceNode beforeSpecialSteps = Sequence(FindEnemy, MoveToTarget, NormalAttackNotAnim, ActionNormalAttackRandom, ActionDelay);
        beforeSpecialSteps.AddChild(StingOrDive());
        var beforeSpecial = new RepeatUntilTrue(m_IsHealthLessThan50);
        beforeSpecial.SetChild(beforeSpecialSteps);
        SequenceNode afterSpecialSteps = Sequence(FindEnemy, MoveToTarget, ActionNormalAttackRandom, ActionDelay);
        afterSpecialSteps.AddChild(StingOrDive());
        var untilDead = new RepeatUntilTrue(m_Die);
        untilDead.SetChild(afterSpecialSteps);
        return Root(Leaf(Tutorial), beforeSpecial,
            Sequence(StartSkillBee, ActionMoveToTarget, ActionSkillBee, ActionDelay, ActionMoveToReturn), untilDead);
    }

    /// <summary>After a sting the selector is done; after a dive's start it flies there, waits 0.2 s and flies back.</summary>
    private SelectorNode StingOrDive()
    {
        var selector = new SelectorNode();
        selector.AddChild(Leaf(ActionAutoAttack1));
        selector.AddChild(Sequence(StartSkillBee, ActionMoveToTarget, ActionAutoAttack2, ActionDelay, ActionMoveToReturn));
        return selector;
    }

    /// <summary>Checks nothing: "Attack" in variant 0 (the sting, a 3 s pause after) or 1 (the dive, 0.2 s) at even chance.</summary>
    public override ActionState ActionNormalAttackRandom()
    {
        int variant = Engine.Random.Range(0, 2);
        m_RandomParamAnimation = variant;
        PlayAnimation(STATE_ATTACK, false, m_SpeedAnimationAttack);
        m_isRunAP_AutoAttack1 = variant == 0;
        timeDelay = variant == 0 ? STING_PAUSE : DIVE_PAUSE;
        timeDelayCurrent = 0f;
        return ActionState.SUCCESS;
    }

    public ActionState ActionAutoAttack1() => m_isRunAP_AutoAttack1 ? ActionState.SUCCESS : ActionState.FAILURE;

    public ActionState StartSkillBee()
    {
        isAttackDone = false;
        m_posMoveBack = Transform.Position;
        m_posMoveTo = GetPosMoveTo();
        return ActionState.SUCCESS;
    }

    /// <summary>
    /// The dive point: from the target towards the bee's foot point, at most 0.7 units, then up to 0.5
    /// further along x; the bee turns to it. Without a target it dives on the spot.
    /// </summary>
    public Vector3 GetPosMoveTo()
    {
        if (m_Target == null) return Transform.Position;
        Vector3 at = m_Target.Transform.Position;
        Vector3 toBee = FootPoint() - at;
        float length = toBee.Length();
        if (length > DIVE_REACH) toBee *= DIVE_REACH / length;
        Vector3 point = at + toBee;
        point.X += Engine.Random.Range(0f, DIVE_SCATTER);
        TurnCharacter(point);
        return point;
    }

    public ActionState ActionMoveToTarget() => isDie ? ActionState.SUCCESS : FlyTowards(m_posMoveTo);

    public ActionState ActionAutoAttack2()
    {
        timeDelay = DIVE_PAUSE;
        timeDelayCurrent = 0f;
        return ActionState.SUCCESS;
    }

    public ActionState ActionMoveToReturn()
    {
        if (isDie) return ActionState.SUCCESS;
        ActionState state = FlyTowards(m_posMoveBack);
        if (state == ActionState.SUCCESS) ResetAttack();
        return state;
    }

    /// <summary>A tenth of the way each tick, so the flight slows as it nears the point.</summary>
    private ActionState FlyTowards(Vector3 point)
    {
        Transform.Position = Vector3.Lerp(Transform.Position, point, FLIGHT_SHARE);
        return Vector3.DistanceSquared(Transform.Position, point) <= ARRIVED_SQUARED ? ActionState.SUCCESS : ActionState.RUNNING;
    }

    public ActionState ActionSkillBee()
    {
        AttackSkill();
        timeDelay = SKILL_PAUSE;
        timeDelayCurrent = 0f;
        return ActionState.SUCCESS;
    }

    /// <summary>"Skill" only at a living target.</summary>
    public void AttackSkill()
    {
        if (IsLive(m_Target)) PlayAnimation("Skill", true, -1f);
    }

    public override void ResetAttack()
    {
        base.ResetAttack();
        PlayAnimation(STATE_IDLE, false, -1f);
    }

    public override void Die()
    {
        base.Die();
        ResetAttack();
    }

    /// <summary>The sting clip's release: a sting at a living target, its hit split into <see cref="m_AmountTimeAttack"/> parts.</summary>
    public void AttackNormal1()
    {
        if (!IsLive(m_Target)) return;
        stingHit.CopyFrom(baseProperties);
        m_ObjectSkill = AttackProjectile(PoolObjectType.Effect_Attack_TriBee, stingHit, PoolObjectType.Effect_Monster_Hit, posSkill);
        m_ObjectSkill?.SplitDamage(m_AmountTimeAttack);
        PlaySoundAttack1();
    }

    /// <summary>The dive clip's second frame does nothing.</summary>
    public void AttackNormal2()
    {
    }

    /// <summary>The dive clip's hit frame: the monster's hit, then two stings' flashes at the launch point, a spark and the sound.</summary>
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        if (m_Target == null) return;
        Vector3 at = (posSkill ?? Transform).Position;
        SpawnEffect(PoolObjectType.Effect_Attack_TriBee_2, at);
        TurnToFacing(SpawnEffect(PoolObjectType.Effect_Attack_TriBee_2, at));
        SpawnEffect(PoolObjectType.Effect_Monster_Hit, TargetMiddle());
        PlaySoundAttack2();
    }

    /// <summary>The "Skill" clip's hit frame: three times the damage, split in three, then the flashes and the sound.</summary>
    public void EventDmgSkill()
    {
        if (m_Target == null) return;
        stingHit.CopyFrom(baseProperties);
        stingHit.damage *= SKILL_DAMAGE_FACTOR;
        m_Target.TakeDamage(stingHit, SKILL_SPLIT, this);
        SpawnEffect(PoolObjectType.Effect_Monster_Hit, TargetMiddle());
        TurnToFacing(SpawnEffect(PoolObjectType.Effect_Attack_TriBee_2, (posSkill ?? Transform).Position));
        PlaySoundAttack2();
    }

    private void TurnToFacing(SceneObject? effect)
    {
        if (effect != null) effect.Transform.EulerAngles = GetEulerAngles();
    }
}
