using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The angel spirit: shots and gliding balls; at half health it heals every monster on the field by
/// 20 % of its own maximum (never past it); at a fifth it turns untouchable for 6 s, then hardens
/// (defence × 999) and hits twice as hard for 4 s. Death or leaving the field gives its stats back.
/// </summary>
internal sealed class SkyKingdomAngleSpirit : MiniBoss
{
    public const float SKILL_START_WAIT = 2f;
    public const float SKILL_WAIT = 1f;
    public const float SPECIAL_WAIT = 3f;
    public const float UNTOUCHABLE_SECONDS = 6f;
    public const float POWER_SECONDS = 4f;
    public const float DEFENCE_FACTOR = 999f;
    public const float DAMAGE_FACTOR = 2f;
    public const float HEAL_PERCENT = 20f;

    public Transform? posSkill;
    public SceneObject? effectCastSkill;
    public SceneObject? effectSpecial;
    public AngelSpiritAA2? m_EffectAttack;
    public SceneObject? m_EffectSkill;
    public RestoreHealth m_RestoreHealth = new();
    public bool m_IsImmortal;
    public bool m_CanThrough;
    public float m_cacheDmg;
    public float m_cacheDef;

    /// <summary>Game seconds since the special began; negative when it is not running.</summary>
    public float SpecialClock { get; private set; } = -1f;

    protected override HealthThreshold[] NewThresholds() => [new HealthThreshold(50), new HealthThreshold(20)];

    protected override void OnCreate()
    {
        base.OnCreate();
        m_RestoreHealth = new RestoreHealth
        {
            action = BuffAction.RestoreHealth, type = BuffType.Trigger, duration = 1f, interval = 1f, valueApply = HEAL_PERCENT, buffPercentAppear = 100f,
        };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SpecialClock = -1f;
        CacheStats();
        m_IsImmortal = false;
        m_CanThrough = false;
        effectCastSkill?.SetActive(false);
        effectSpecial?.SetActive(false);
        m_EffectAttack?.SceneObject.SetActive(false);
        m_EffectSkill?.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndSpecial();
    }

    protected override ActionTree SetupAITree() => PhaseTree(true, Moves(),
        Phase(50, Moves(), Sequence(ActionStartSkill, ActionDelay, ActionSkill, ActionDelay)),
        Phase(20, Moves(), Sequence(ActionStartSkillSpecial, ActionDelay, ActionSkillSpecial, ActionDelay, ActionEndSkillSpecial, ActionDelay)));

    private SequenceNode Moves() => Sequence(FindEnemy, MoveToTarget, ActionNormalAttackRandom);

    /// <summary>Stats come back from their store when set afresh.</summary>
    public override void SetData(BaseProperties baseProp, TypeCharacter type, int level, int position)
    {
        base.SetData(baseProp, type, level, position);
        CacheStats();
    }

    /// <summary>The attack check, then "Attack" in variant 0 or 1; variant 1 shows the cast glow.</summary>
    public override ActionState ActionNormalAttackRandom()
    {
        ActionState state = NormalAttackNotAnim();
        if (state == ActionState.SUCCESS)
        {
            int variant = Engine.Random.Range(0, 2);
            PlayAttackVariant(variant);
            effectCastSkill?.SetActive(variant == 1);
        }
        return state;
    }

    /// <summary>Attack frame: 0 a shot at the target, 1 a gliding ball ahead (through every hero during the special).</summary>
    public override void SetEffectAttack(AnimationEvent animationEvent)
    {
        if (animationEvent.Int == 0)
        {
            AttackProjectile(PoolObjectType.Effect_Attack_AngelSpirit, baseProperties, PoolObjectType.Effect_Attack_LightSpirit_Explosion, posSkill);
            PlaySoundAttack1();
            return;
        }
        if (animationEvent.Int != 1)
        {
            return;
        }
        effectCastSkill?.SetActive(false);
        PlaySoundAttack2();
        m_EffectAttack = Turned(SpawnEffect(PoolObjectType.Effect_Attack_AngelSpirit_2, (posSkill ?? Transform).Position))?.GetComponent<AngelSpiritAA2>();
        if (m_EffectAttack != null)
        {
            m_EffectAttack.poolEffectHit = nameof(PoolObjectType.Effect_Attack_BrightSpirit_Explosion);
            m_EffectAttack.canThrough = m_CanThrough;
            m_EffectAttack.ActiveSkill(this);
        }
    }

    public ActionState ActionStartSkill() => Hold(SKILL_START_WAIT, "Skill");

    public ActionState ActionSkill() => Hold(SKILL_WAIT, null);

    /// <summary>Skill frames: 0 the heal of every monster, 1 the special's glow.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        if (animationEvent.Int == 0)
        {
            m_EffectSkill = SpawnEffect(PoolObjectType.Effect_Attack_AngelSpirit_Skill, Transform.Position);
            ActionHealAllMonster();
            PlaySoundSkill();
        }
        else if (animationEvent.Int == 1)
        {
            effectSpecial?.SetActive(true);
            PlaySoundSpecialMove();
        }
    }

    /// <summary>Every monster on the field, the spirit too, gets 20 % of its own maximum back, capped at the maximum.</summary>
    public void ActionHealAllMonster()
    {
        if (CharController.s_Instance?.enemyControl.listChar is not { } monsters)
        {
            AddHelperBuff(m_RestoreHealth);
            return;
        }
        foreach (BaseCharacter monster in monsters)
        {
            monster.AddHelperBuff(m_RestoreHealth);
        }
    }

    /// <summary>The special: untouchable now, shots going through, the power-up 6 s later; the spirit held 3 s.</summary>
    public ActionState ActionStartSkillSpecial()
    {
        m_IsImmortal = true;
        m_CanThrough = true;
        SpecialClock = 0f;
        return Hold(SPECIAL_WAIT, "Special");
    }

    public ActionState ActionSkillSpecial() => Hold(0f, null);

    public ActionState ActionEndSkillSpecial()
    {
        m_CanThrough = false;
        return Hold(0f, null);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (SpecialClock < 0f)
        {
            return;
        }
        float before = SpecialClock;
        SpecialClock += Engine.Time.DeltaTime;
        if (before < UNTOUCHABLE_SECONDS && SpecialClock >= UNTOUCHABLE_SECONDS)
        {
            m_IsImmortal = false;
            IncreasePropertiesSpecial();
        }
        if (SpecialClock >= UNTOUCHABLE_SECONDS + POWER_SECONDS)
        {
            EndSpecial();
        }
    }

    /// <summary>The stats stored, then defence × 999 and damage × 2.</summary>
    public void IncreasePropertiesSpecial()
    {
        CacheStats();
        baseProperties.defense *= DEFENCE_FACTOR;
        baseProperties.damage *= DAMAGE_FACTOR;
    }

    /// <summary>While untouchable a hit changes nothing.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor) =>
        m_IsImmortal ? isDie : base.TakeDamage(baseProp, splitDamage, damageActor);

    public override void Die()
    {
        base.Die();
        SpawnEffect(PoolObjectType.Effect_Dead_Spirit, Transform.Position);
        effectCastSkill?.SetActive(false);
        effectSpecial?.SetActive(false);
        m_EffectAttack?.SceneObject.SetActive(false);
        m_EffectSkill?.SetActive(false);
        EndSpecial();
    }

    /// <summary>Stops the special and gives back the stored damage and defence.</summary>
    private void EndSpecial()
    {
        SpecialClock = -1f;
        m_IsImmortal = false;
        baseProperties.damage = m_cacheDmg;
        baseProperties.defense = m_cacheDef;
    }

    private void CacheStats()
    {
        m_cacheDmg = baseProperties.damage;
        m_cacheDef = baseProperties.defense;
    }

    private ActionState Hold(float wait, string? clip)
    {
        timeDelay = wait;
        timeDelayCurrent = 0f;
        if (clip != null)
        {
            PlayAnimation(clip, false, -1f);
        }
        return ActionState.SUCCESS;
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_5);

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_5);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_19);

    public void PlaySoundSpecialMove() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_16);
}
