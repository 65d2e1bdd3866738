using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The king slime of the forest and the base of its two continental kin: normal attacks in two
/// variants until a hit leaves it strictly below half health, one skill at its target's feet, then
/// normal attacks until death. The kin change only the skill, the effects and the sounds.
/// </summary>
internal class KingWoodie : MiniBoss
{
    /// <summary>How much the king grows during its entrance turn, on its start scale.</summary>
    public new const float BIG_SIZE_SCALE = 1.4f;
    public const float FAR_EFFECT_DISTANCE = 3f;

    public Transform? posSkill;
    public SceneObject? m_ObjectEffectSkill;
    public SceneObject? m_ObjectEffectNormalAttack;
    public Vector3 m_TargetPosEffect;

    public DataProperty<bool> m_IsHealthLessThan50 => HealthFlag(50);

    protected override HealthThreshold[] NewThresholds() => [new HealthThreshold(50)];

    protected override Vector3 EntranceScale => startScale * BIG_SIZE_SCALE;

    /// <summary>The king's attack and death effects; the kin give theirs.</summary>
    protected virtual KingSlimeEffects Effects { get; } = new(PoolObjectType.Effect_Attack_KingWoodie, PoolObjectType.Effect_Attack_KingWoodie_2,
        TurnsFar: false, PoolObjectType.Effect_Dead_KingSlime, SignOffAtDeath: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        m_ObjectEffectNormalAttack?.SetActive(false);
    }

    protected override ActionTree SetupAITree() =>
        PhaseTree(true, Moves(), Phase(50, Moves(), Leaf(MonsterSkill)));

    private SequenceNode Moves() => Sequence(FindEnemy, MoveToTarget, ActionNormalAttackRandom);

    /// <summary>An attack in progress finishes first; then the range and interval check and a random variant.</summary>
    public override ActionState ActionNormalAttackRandom() =>
        isAttackDone ? base.ActionNormalAttackRandom() : ActionState.RUNNING;

    /// <summary>Animation event: parameter 0 the near effect at the skill point, any other the far effect 3 units ahead.</summary>
    public override void SetEffectAttack(AnimationEvent animationEvent) => PoolEffectAttackOfKingSlime(animationEvent.Float);

    public virtual void PoolEffectAttackOfKingSlime(float parameter)
    {
        if (parameter == 0f)
        {
            m_ObjectEffectNormalAttack = Turned(SpawnEffect(Effects.Near, SkillPoint()));
            PlaySoundAttack1();
            return;
        }
        m_TargetPosEffect = Transform.Position + Ahead(FAR_EFFECT_DISTANCE);
        SceneObject? far = SpawnEffect(Effects.Far, m_TargetPosEffect);
        m_ObjectEffectNormalAttack = Effects.TurnsFar ? Turned(far) : far;
        PlaySoundAttack2();
    }

    /// <summary>
    /// The skill, once, when the current attack has finished: a 3 × 3 circle sign at the target's feet,
    /// "Skill", the cast effect and the burst there. Without a live target it fails and is tried next frame.
    /// </summary>
    public virtual ActionState MonsterSkill()
    {
        if (SkillBlocked(out Vector3 foot) is { } wait)
        {
            return wait;
        }
        isAttackDone = false;
        m_TargetPosEffect = foot;
        WarningSign(TypeOfSignal.Circle, foot, 3f, 3f);
        PlayAnimation("Skill", false, -1f);
        m_ObjectEffectSkill = Turned(SpawnEffect(PoolObjectType.Effect_Attack_KingWoodie, SkillPoint()));
        SpawnEffect(PoolObjectType.Effect_Attack_KingWoodie_Skill, foot);
        PlaySoundSkill();
        return ActionState.SUCCESS;
    }

    public override void Die()
    {
        base.Die();
        DetectedEffectWhenDie();
    }

    /// <summary>The held effects hidden and the death burst; the forest king also takes its sign down.</summary>
    public virtual void DetectedEffectWhenDie()
    {
        m_ObjectEffectSkill?.SetActive(false);
        m_ObjectEffectNormalAttack?.SetActive(false);
        SpawnEffect(Effects.Death, Transform.Position);
        if (Effects.SignOffAtDeath)
        {
            TurnOffSign();
        }
    }

    /// <summary>Turns to face left first, then walks in.</summary>
    public override void CinematicMove(Vector3 position)
    {
        TurnCharacter(false);
        base.CinematicMove(position);
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_0);

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_4);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_4);

    /// <summary>Running while an attack finishes, failing without a live target; none when the skill can start at the returned foot point.</summary>
    protected ActionState? SkillBlocked(out Vector3 foot)
    {
        foot = default;
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        return TryTargetFoot(out foot) ? null : ActionState.FAILURE;
    }

    protected Vector3 SkillPoint() => (posSkill ?? Transform).Position;
}

/// <summary>A king slime's near and far attack effects (whether the far one turns to the facing), its death burst and whether its death takes its sign down.</summary>
internal readonly record struct KingSlimeEffects(PoolObjectType Near, PoolObjectType Far, bool TurnsFar, PoolObjectType Death, bool SignOffAtDeath);
