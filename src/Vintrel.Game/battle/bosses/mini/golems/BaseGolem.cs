using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The golems: four phases at 90, 50 and 20 % health (or 81, 45 and 18 s left in the timed boss
/// fights); a ground slam after each of the first two, and before the last a marked charge through the
/// target ending in a special slam whose reach grows with the clip's frame parameter. Every slam and
/// blow shakes the camera; a golem kind adds its debuff to each hero its slams hit.
/// </summary>
internal class BaseGolem : MiniBoss
{
    public const float SLAM_DAMAGE_FACTOR = 4f;
    public const float SKILL_CENTRE_DISTANCE = 2.5f;
    public const float SLAM_WAIT = 2f;
    public const float START_SPECIAL_WAIT = 1.3f;
    public const float SPECIAL_WAIT = 1f;
    public const float GOLEM_SIGN_GROW = 0.1f;
    public const float GOLEM_SIGN_STAY = 1.5f;
    public const float SHAKE_BLOW = 0.15f;
    public const float SHAKE_SLAM = 0.25f;
    public const float SHAKE_STEP = 0.03f;
    public const float ARRIVED_SQUARED = 0.0001f;
    public const float GOLEM_MOVE_SPEED = 1.5f;

    public static readonly Vector3 SlamHalfExtents = new(3f, 2f, 2f);
    public static readonly Vector3 BlowHalfExtents = new(2f, 2f, 2f);

    public float m_health90 = 90f;
    public float m_health50 = 50f;
    public float m_health20 = 20f;
    public float m_speedMove = 6f;
    public SceneObject? effectSkillSpecialMove;
    public Vector3 m_posMoveTo;
    public SceneObject? m_EffectSpecial;
    public Vector3[] lstDistanceSkill = [new(2.5f, 0f, -0.8f), new(2.58f, 0f, 0.26f), new(2.5f, 0f, -1f)];

    private readonly BaseProperties blowBlock = BaseProperties.ForCopies();

    public DataProperty<bool> m_IsHealthLessThan90 => HealthFlag(90);
    public DataProperty<bool> m_IsHealthLessThan50 => HealthFlag(50);
    public DataProperty<bool> m_IsHealthLessThan20 => HealthFlag(20);

    protected override HealthThreshold[] NewThresholds() =>
        [new HealthThreshold((int)m_health90), new HealthThreshold((int)m_health50), new HealthThreshold((int)m_health20)];

    protected override void OnEnable()
    {
        base.OnEnable();
        MoveSpeed = GOLEM_MOVE_SPEED;
    }

    protected override ActionTree SetupAITree() =>
        PhaseTree(true, Moves(),
            Phase(90, Moves(), Sequence(ActionSkill, ActionDelay)),
            Phase(50, Moves(), Sequence(ActionSkill, ActionDelay)),
            Phase(20, Moves(), Sequence(StartSkillSpecial, ActionDelay, ActionMoveToTarget, ActionSkillSpecial, ActionDelay)));

    private SequenceNode Moves() => Sequence(FindEnemy, MoveToTarget, ActionNormalAttackRandom);

    /// <summary>The centre of the slam: 2.5 units ahead of the foot point.</summary>
    public Vector3 GetPosCenterSkill() => FootPoint() + Ahead(SKILL_CENTRE_DISTANCE);

    /// <summary>The slam's start: "Skill", a circle sign at its centre, the golem held 2 s.</summary>
    public ActionState ActionSkill()
    {
        timeDelay = SLAM_WAIT;
        timeDelayCurrent = 0f;
        PlayAnimation("Skill", false, -1f);
        WarningSign(TypeOfSignal.Circle, GetPosCenterSkill(), 2f, 2f, GOLEM_SIGN_GROW, GOLEM_SIGN_STAY);
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event, the slam's impact: four times the damage on every hero in the box before the golem.</summary>
    public void EventDealDamageSkill()
    {
        Vector3 centre = GetPosCenterSkill();
        Turned(SpawnEffect(GetTypePoolAttackSkill(), centre));
        SlamHeroes(centre, SlamHalfExtents);
        PlaySoundSkill();
        ShakeCamera(SHAKE_SLAM);
    }

    /// <summary>
    /// Animation event, a normal blow of variant 0 to 2: the fight effect, then (with a live target) the
    /// blow's effect at its offset and one plain hit on the heroes just ahead. Other variants do nothing more.
    /// </summary>
    public override void EventShowEffectFight(AnimationEvent animationEvent)
    {
        base.EventShowEffectFight(animationEvent);
        int variant = animationEvent.Int;
        if (!IsLive(m_Target) || variant < 0 || variant >= lstDistanceSkill.Length)
        {
            return;
        }
        Vector3 offset = lstDistanceSkill[variant];
        if (direction == CharacterDirection.Left)
        {
            offset.X = -offset.X;
        }
        SpawnEffect(GetTypePoolNormalAttack(), FootPoint() + offset);
        DamageAndEffect(BlowHalfExtents, 1f, baseProperties);
        PlaySoundAttack1();
    }

    /// <summary>A fresh copy of the stats on every hero in the box <paramref name="distanceX"/> ahead; no debuff; a light shake.</summary>
    public void DamageAndEffect(Vector3 sizeBox, float distanceX, BaseProperties stats)
    {
        HitHeroesInBox(FootPoint() + Ahead(distanceX), sizeBox, hero =>
        {
            blowBlock.CopyFrom(stats);
            hero.TakeDamage(blowBlock, 1, this);
        });
        ShakeCamera(SHAKE_BLOW);
    }

    /// <summary>The special's start: the charge's end point, "StartSpecial", a sign at the target's feet, the golem held 1.3 s.</summary>
    public ActionState StartSkillSpecial()
    {
        Vector3 marked = TryTargetFoot(out Vector3 foot) ? foot : FootPoint();
        m_posMoveTo = IsLive(m_Target) ? GetPosMoveTo() : FootPoint();
        timeDelay = START_SPECIAL_WAIT;
        timeDelayCurrent = 0f;
        PlayAnimation("StartSpecial", false, -1f);
        WarningSign(TypeOfSignal.Circle, marked, 2f, 2f, GOLEM_SIGN_GROW, GOLEM_SIGN_STAY);
        return ActionState.SUCCESS;
    }

    /// <summary>The charge's end point beyond the target (up to 3 units past it); the golem turns towards it. The target must exist.</summary>
    public Vector3 GetPosMoveTo()
    {
        Vector3 targetFoot = (m_Target!.bottomPos ?? m_Target.Transform).Position;
        Vector3 point = ChargeEnd(FootPoint(), targetFoot);
        TurnCharacter(point);
        return point;
    }

    /// <summary>
    /// The point beyond <paramref name="target"/> seen from <paramref name="from"/>: the direction (at most
    /// unit length) times the squared distance × 0.2, or times 3 beyond a squared distance of 3.
    /// </summary>
    public static Vector3 ChargeEnd(Vector3 from, Vector3 target)
    {
        Vector3 u = target - from;
        if (u.Length() > 1f)
        {
            u = Vector3.Normalize(u);
        }
        float s = Vector3.DistanceSquared(from, target);
        float k = s <= 3f ? s * 0.2f : 3f;
        return target + u * k;
    }

    /// <summary>The charge, each frame: towards the end point until there, within the range value of the target, or dead.</summary>
    public virtual ActionState ActionMoveToTarget()
    {
        if (!isDie && TryTargetFoot(out Vector3 foot) && Vector3.DistanceSquared(FootPoint(), foot) > baseProperties.rangeAtk)
        {
            if (effectSkillSpecialMove != null && !effectSkillSpecialMove.ActiveSelf)
            {
                effectSkillSpecialMove.SetActive(true);
            }
            Transform.Position = Vector3.Lerp(Transform.Position, m_posMoveTo, MathF.Min(1f, m_speedMove * Engine.Time.DeltaTime));
            if (Vector3.DistanceSquared(Transform.Position, m_posMoveTo) > ARRIVED_SQUARED)
            {
                return ActionState.RUNNING;
            }
        }
        effectSkillSpecialMove?.SetActive(false);
        return ActionState.SUCCESS;
    }

    /// <summary>The special slam's start: "Special" and its effect at the feet, the golem held 1 s.</summary>
    public virtual ActionState ActionSkillSpecial()
    {
        PlaySpecialClip(SPECIAL_WAIT);
        m_EffectSpecial = Turned(SpawnEffect(GetTypePoolAttackSkillSpecial(), FootPoint()));
        return ActionState.SUCCESS;
    }

    /// <summary>"Special", with the golem held <paramref name="wait"/> seconds after it.</summary>
    protected void PlaySpecialClip(float wait)
    {
        PlayAnimation("Special", false, -1f);
        timeDelay = wait;
        timeDelayCurrent = 0f;
    }

    /// <summary>Animation event, an impact of the special: four times the damage over a reach chosen by the parameter.</summary>
    public void EventDealDamageSkillSpecial(AnimationEvent animationEvent)
    {
        (float distance, Vector3 halfExtents) = SpecialReach(animationEvent.Int);
        PlaySoundSpecial();
        SlamHeroes(FootPoint() + Ahead(distance), halfExtents);
        ShakeCamera(SHAKE_SLAM);
    }

    /// <summary>The special impact's distance ahead and box half-extents by reach step 0 to 2; any other step the shortest box at 1.</summary>
    public static (float Distance, Vector3 HalfExtents) SpecialReach(int step) => step switch
    {
        0 => (3f, new Vector3(3f, 3f, 3f)),
        1 => (4f, new Vector3(5f, 3f, 3f)),
        2 => (5f, new Vector3(7f, 3f, 3f)),
        _ => (1f, new Vector3(3f, 3f, 3f)),
    };

    /// <summary>One four-fold block for all heroes in the box, each then given the golem's debuff.</summary>
    private void SlamHeroes(Vector3 centre, Vector3 halfExtents)
    {
        BaseProperties block = FourFoldBlock();
        HitHeroesInBox(centre, halfExtents, hero =>
        {
            hero.TakeDamage(block, 1, this);
            ActiveBuffSkill(hero);
        });
    }

    /// <summary>Four times the stats, in the boss's reused block.</summary>
    protected BaseProperties FourFoldBlock() => DamageBlock(SLAM_DAMAGE_FACTOR);

    /// <summary>Called for each hero a slam or the special hit, after the hit.</summary>
    public virtual void ActiveBuffSkill(BaseCharacter userHero)
    {
    }

    /// <summary>Animation event, a footstep: a slight shake and the step sound.</summary>
    public virtual void SetEffectMoveGolem(AnimationEvent animationEvent)
    {
        ShakeCamera(SHAKE_STEP);
        PlaySoundMove();
    }

    public override void ResetAttack() => ResetAttackToIdle();

    public override void Die()
    {
        base.Die();
        ResetAttack();
        m_EffectSpecial?.SetActive(false);
        effectSkillSpecialMove?.SetActive(false);
        TurnOffSign();
    }

    public virtual PoolObjectType GetTypePoolNormalAttack() => PoolObjectType.Effect_Attack_FlameGolem;

    public virtual PoolObjectType GetTypePoolAttackSkill() => PoolObjectType.Effect_Attack_FlameGolem_Skill;

    public virtual PoolObjectType GetTypePoolAttackSkillSpecial() => PoolObjectType.Effect_Attack_FlameGolem_Skill_2;

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_13);

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_0);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_15);

    public virtual void PlaySoundSpecial() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_15);

    public void PlaySoundMove() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_14);

    protected static void ShakeCamera(float strength) => SceneObject.FindFirst<ICameraShake>()?.ShakeCamera(strength);
}
