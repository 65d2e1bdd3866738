using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The big elementals: every attack throws one of two shots; below half health a ground blow three
/// times as hard over a wide box ahead; below a fifth a 3 s shield that takes no normal hit and turns
/// 5 % of each back on its attacker (skill hits still hurt); then attacks until death.
/// </summary>
internal class BaseBigElemental : MiniBoss
{
    public const float BLOW_WAIT = 2f;
    public const float BLOW_DAMAGE_FACTOR = 3f;
    public const float BLOW_DISTANCE = 6f;
    public const float BLOW_HALF_X = 10f;
    public const float BLOW_HALF_Z = 3f;
    public const float SHIELD_SECONDS = 3f;
    public const float REFLECT_SHARE = 5f / 100f;

    public float m_health50 = 50f;
    public float m_health20 = 20f;
    public SceneObject? m_objSkillIntro;
    public bool m_isBuffSpecialSkill;

    private readonly BaseProperties shotBlock = BaseProperties.ForCopies();
    private readonly BaseProperties reflectBlock = BaseProperties.ForCopies();

    private BossCountdown shield;

    protected override HealthThreshold[] NewThresholds() => [new HealthThreshold((int)m_health50), new HealthThreshold((int)m_health20)];

    protected override void OnEnable()
    {
        base.OnEnable();
        m_isBuffSpecialSkill = false;
        shield.Stop();
    }

    protected override ActionTree SetupAITree() => PhaseTree(true, Moves(),
        Phase((int)m_health50, Moves(), Sequence(ActionStartSkill, ActionDelay, ActionSkill, ActionDelay)),
        Phase((int)m_health20, Moves(), Leaf(ActionStartSkillSpecial)));

    private SequenceNode Moves() => Sequence(FindEnemy, MoveToTarget, ActionNormalAttackRandom);

    public override ActionState ActionNormalAttackRandom() => ShootRandomVariant(GetTypePoolAutoAttack1(), GetTypePoolAutoAttack2(), shotBlock);

    /// <summary>While the shield is up a normal hit does nothing to it and 5 % of its damage goes back to the attacker; otherwise the hit intake.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        if (!m_isBuffSpecialSkill)
        {
            return base.TakeDamage(baseProp, splitDamage, damageActor);
        }
        if (damageActor != null)
        {
            reflectBlock.CopyFrom(baseProp);
            reflectBlock.damage = baseProp.damage * REFLECT_SHARE;
            damageActor.TakeDamage(reflectBlock, 1, this);
        }
        UpdateThresholds();
        return isDie;
    }

    /// <summary>The blow's effect at the middle point, turned to the facing; held 2 s.</summary>
    public ActionState ActionStartSkill()
    {
        m_objSkillIntro = Turned(SpawnEffect(GetTypePoolSkill(), (middlePos ?? Transform).Position));
        timeDelay = BLOW_WAIT;
        timeDelayCurrent = 0f;
        return ActionState.SUCCESS;
    }

    /// <summary>The blow: three times the damage on every hero from 4 units behind to 16 ahead, 3 to either side; held 2 s more.</summary>
    public ActionState ActionSkill()
    {
        BaseProperties block = DamageBlock(BLOW_DAMAGE_FACTOR);
        PlaySoundAttack1();
        PlayAnimation("Skill", false, -1f);
        DealDamageArea(BLOW_DISTANCE, block, BLOW_HALF_X, BLOW_HALF_Z, null);
        return ActionState.SUCCESS;
    }

    /// <summary>The shield goes up for 3 s of game time.</summary>
    public ActionState ActionStartSkillSpecial()
    {
        m_isBuffSpecialSkill = true;
        shield.Start(SHIELD_SECONDS);
        timeDelay = 0f;
        timeDelayCurrent = 0f;
        return ActionState.SUCCESS;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (shield.Step(Engine.Time.DeltaTime))
        {
            PlaySoundSkill();
            m_isBuffSpecialSkill = false;
        }
    }

    public override void Die()
    {
        base.Die();
        ResetAttack();
        StopTree();
        m_objSkillIntro?.SetActive(false);
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_12);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_15);

    public virtual PoolObjectType GetTypePoolAutoAttack1() => PoolObjectType.Effect_Attack_BigBlueElemental_1;

    public virtual PoolObjectType GetTypePoolAutoAttack2() => PoolObjectType.Effect_Attack_BigBlueElemental_2;

    /// <summary>The ground blow's effect.</summary>
    public virtual PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_BigBlueElemental_Skill;

    /// <summary>The shield's effect kind.</summary>
    public virtual PoolObjectType GetTypePoolSkillSpecial() => PoolObjectType.Effect_Attack_BigBlueElemental_Special;
}

/// <summary>The magma elemental: magma shots and blow.</summary>
internal sealed class BurningLandMagmaElemental : BaseBigElemental
{
    public override PoolObjectType GetTypePoolAutoAttack1() => PoolObjectType.Effect_Attack_MagmaElemental_1;

    public override PoolObjectType GetTypePoolAutoAttack2() => PoolObjectType.Effect_Attack_MagmaElemental_2;

    public override PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_MagmaElemental_Skill;
}

/// <summary>The sky kingdom's big blue elemental: the family as it stands.</summary>
internal sealed class SkyKingdomBigBlueElemental : BaseBigElemental;
