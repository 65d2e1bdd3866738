using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The heaven knight: at half health a blow worth 2 % of its target's maximum health; at a fifth its
/// blessing: its next three hit frames each heal it 5 % of its maximum, never past it.
/// </summary>
internal sealed class SkyKingdomHeavenKnight : MiniBoss
{
    public const float SKILL_HEALTH_PERCENT = 2f;
    public const float HEAL_PERCENT = 5f;
    public const int MAX_HEALS = 3;

    public bool m_isInsertHP;
    public int m_numRecoverHP;

    private readonly BaseProperties skillBlock = BaseProperties.ForCopies();
    private readonly RestoreHealth heal = new()
    {
        action = BuffAction.RestoreHealth, type = BuffType.Trigger, valueApply = HEAL_PERCENT, buffPercentAppear = 100f,
    };

    protected override HealthThreshold[] NewThresholds() => [new HealthThreshold(50), new HealthThreshold(20)];

    protected override void OnEnable()
    {
        base.OnEnable();
        m_isInsertHP = false;
        m_numRecoverHP = 0;
    }

    protected override ActionTree SetupAITree() => PhaseTree(true, Moves(),
        Phase(50, Moves(), Leaf(ActionStartSkill)),
        Phase(20, Moves(), Leaf(ActionStartSkillSpecial)));

    private SequenceNode Moves() => Sequence(FindEnemy, MoveToTarget, ActionNormalAttackRandom);

    public ActionState ActionStartSkill()
    {
        StartClip("Skill");
        PlaySoundSkill();
        return ActionState.SUCCESS;
    }

    /// <summary>The blessing: "Special", its sound, and the next three hit frames heal.</summary>
    public ActionState ActionStartSkillSpecial()
    {
        StartClip("Special");
        PlaySoundSpecial();
        m_isInsertHP = true;
        m_numRecoverHP = 0;
        return ActionState.SUCCESS;
    }

    /// <summary>The melee hit frame, then one of the blessing's heals while any are left.</summary>
    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        if (m_isInsertHP && m_numRecoverHP < MAX_HEALS)
        {
            m_numRecoverHP++;
            AddHelperBuff(heal);
        }
    }

    /// <summary>The skill frame: a hit on the target worth 2 % of its maximum health, before its defence.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        if (!IsLive(m_Target))
        {
            return;
        }
        skillBlock.CopyFrom(baseProperties);
        skillBlock.damage = m_Target!.baseProperties.hp * SKILL_HEALTH_PERCENT / 100f;
        m_Target.TakeDamage(skillBlock, 1, this);
        SpawnEffect(PoolObjectType.Effect_Monster_Hit, TargetMiddle());
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_9);

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_11);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_16);

    public void PlaySoundSpecial() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_12);
}
