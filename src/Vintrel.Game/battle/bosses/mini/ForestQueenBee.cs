using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The forest's queen bee: delayed shots at range; at half health a sting that glides out and looses a
/// poison bolt across the field; at a fifth a summoning dance, untouchable, after which four bees join
/// the fight and slowly heal. The bees outlive her but stop healing when she dies.
/// </summary>
internal sealed class ForestQueenBee : MiniBoss
{
    public const float TIME_WAIT_TO_SHOOT_POISON_STING = 2f;
    public const float SUMMON_AT = 4.35f;
    public const float DANCE_ENDS_AT = 4.4f;
    public const int BEES = 4;
    public const MonsterType BEE_TYPE = MonsterType.Monster_6;

    public Transform[] posSkill = [];
    public SceneObject[] effectSpecial = [];
    public Transform[] childBeeSpawnPos = [];
    public float m_TimeDelay = 0.7f;
    public SceneObject? m_ObjectSkill;
    public float m_TimerWaitCreatePoisonSting;
    public float m_TimerWaitSummonBee;
    public BaseMonster?[] m_ChildsBee = new BaseMonster?[BEES];
    public bool m_DamageImmune;
    public bool m_FinishSummonChildBee;
    public float m_PersentHealthSkill = 4f;
    public SceneObject? m_PoisonStingObject;

    public DataProperty<bool> m_IsHealthLessThan50 => HealthFlag(50);

    public DataProperty<bool> m_IsHealthLessThan20 => HealthFlag(20);

    private HeroAttackProjectile? pendingShot;
    private float pendingShotWait;
    private readonly UpdatePercentHealthPerTime beeHeal = new()
    {
        action = BuffAction.UpdatePercentHealthPerTime, type = BuffType.Longterm, valueApply = 20f, interval = 10f, duration = 1000f,
    };
    private readonly UpdatePercentHealthPerTime stingPoison = new()
    {
        action = BuffAction.UpdatePercentHealthPerTime, type = BuffType.Time, duration = 3f, interval = 0.3f,
    };

    protected override HealthThreshold[] NewThresholds() => [new HealthThreshold(50, atOrBelow: true), new HealthThreshold(20, atOrBelow: true)];

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ChildsBee = new BaseMonster?[BEES];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (SceneObject effect in effectSpecial)
        {
            effect.SetActive(false);
        }
        m_DamageImmune = false;
    }

    protected override ActionTree SetupAITree() => PhaseTree(true, Fight(),
        Phase(50, Fight(), Sequence(MonsterSkill, PoisonSting)),
        Phase(20, Fight(), Sequence(SkillSpecial, SummonBee)));

    /// <summary>Ignored entirely during the dance: no damage, no phase flags.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor) =>
        !m_DamageImmune && base.TakeDamage(baseProp, splitDamage, damageActor);

    public override void TakeDamageSkill(BaseCharacter actor, ISkillDamage skillInfo)
    {
        if (!m_DamageImmune)
        {
            base.TakeDamageSkill(actor, skillInfo);
        }
    }

    /// <summary>Animation event of "Attack": the shot at the launch point the int names leaves 0.7 s later (game time).</summary>
    public override void SetEffectAttack(AnimationEvent animationEvent)
    {
        Transform? from = animationEvent.Int >= 0 && animationEvent.Int < posSkill.Length ? posSkill[animationEvent.Int] : null;
        pendingShot = PrepareProjectile(PoolObjectType.Effect_Attack_QueenBee, baseProperties, PoolObjectType.Effect_Attack_QueenBee_Explosion, from);
        m_ObjectSkill = pendingShot?.SceneObject;
        pendingShotWait = m_TimeDelay;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (pendingShot != null && (pendingShotWait -= Engine.Time.DeltaTime) <= 0f)
        {
            WaitToAttack();
        }
    }

    /// <summary>The delay of the shot is over (game time): it leaves with its sound.</summary>
    private void WaitToAttack()
    {
        PlaySoundAttack1();
        pendingShot?.StartMove();
        pendingShot = null;
    }

    /// <summary>Animation event at the end of an attack or skill; a positive float also takes the sign down.</summary>
    public override void ResetAttack(AnimationEvent animationEvent)
    {
        base.ResetAttack(animationEvent);
        if (animationEvent.Float > 0f)
        {
            TurnOffSign();
        }
    }

    /// <summary>The sting: a 4 × 1.5 band sign along the field, "Skill", and the sting gliding to its launch point.</summary>
    public ActionState MonsterSkill()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        WarningSign(TypeOfSignal.Rectangle, Transform.Position, 4f, 1.5f);
        PlayAnimation("Skill", true, -1f);
        isAttackDone = false;
        if (posSkill.Length > 1 && Pools.s_Instance is { } pools && pools.pools.Contains(nameof(PoolObjectType.Effect_Attack_QueenBee_Skill)))
        {
            SceneObject sting = pools.Spawn(PoolObjectType.Effect_Attack_QueenBee_Skill, posSkill[0].Position, false).SceneObject;
            m_ObjectSkill = sting;
            if (sting.GetComponent<QueenBeePoisonSting>() is { } glide)
            {
                glide.to = posSkill[1].Position;
            }
            sting.Transform.EulerAngles = new Vector3(0f, direction == CharacterDirection.Left ? 180f : 0f, 0f);
            sting.SetActive(true);
        }
        m_TimerWaitCreatePoisonSting = 0f;
        return ActionState.SUCCESS;
    }

    /// <summary>Two seconds after the sting started, the poison bolt leaves its launch point.</summary>
    public ActionState PoisonSting()
    {
        m_TimerWaitCreatePoisonSting += Engine.Time.DeltaTime;
        if (m_TimerWaitCreatePoisonSting < TIME_WAIT_TO_SHOOT_POISON_STING)
        {
            return ActionState.RUNNING;
        }
        m_TimerWaitCreatePoisonSting = 0f;
        CreatePoisonStingObject();
        return ActionState.SUCCESS;
    }

    public void CreatePoisonStingObject()
    {
        if (isDie || posSkill.Length < 2 || Pools.s_Instance is not { } pools || !pools.pools.Contains(nameof(PoolObjectType.PoisonStingObject)))
        {
            return;
        }
        SceneObject bolt = pools.Spawn(PoolObjectType.PoisonStingObject, posSkill[1].Position, false).SceneObject;
        m_PoisonStingObject = bolt;
        if (bolt.GetComponent<PoisonStingObject>() is { } poison)
        {
            stingPoison.valueApply = m_PersentHealthSkill * -0.3f;
            poison.poisonEffect = stingPoison;
            poison.isRight = direction == CharacterDirection.Right;
        }
        bolt.SetActive(true);
    }

    /// <summary>The dance: untouchable from now until the bees have their heal.</summary>
    public ActionState SkillSpecial()
    {
        if (isDie)
        {
            return ActionState.FAILURE;
        }
        m_ObjectSkill?.SetActive(false);
        PlaySoundSpecial();
        PlayAnimation("Special", false, -1f);
        if (effectSpecial.Length > 0)
        {
            effectSpecial[0].SetActive(true);
        }
        m_TimerWaitSummonBee = 0f;
        m_DamageImmune = true;
        m_FinishSummonChildBee = false;
        return ActionState.SUCCESS;
    }

    public ActionState SummonBee()
    {
        if (isDie)
        {
            return ActionState.FAILURE;
        }
        m_TimerWaitSummonBee += Engine.Time.DeltaTime;
        if (m_TimerWaitSummonBee >= SUMMON_AT && !m_FinishSummonChildBee)
        {
            SummonChildBee();
            return ActionState.RUNNING;
        }
        if (m_TimerWaitSummonBee >= DANCE_ENDS_AT && m_FinishSummonChildBee)
        {
            m_DamageImmune = false;
            isAttackDone = true;
            foreach (BaseMonster? bee in m_ChildsBee)
            {
                bee?.AddHelperBuff(beeHeal);
            }
            return ActionState.SUCCESS;
        }
        return ActionState.RUNNING;
    }

    /// <summary>Four bees of the queen's level at their spawn points, counted as extra monsters.</summary>
    public void SummonChildBee()
    {
        for (int i = 0; i < BEES; i++)
        {
            Vector3 at = i < childBeeSpawnPos.Length ? childBeeSpawnPos[i].Position : Transform.Position;
            m_ChildsBee[i] = CharController.s_Instance?.SpawnExtraMonster(BEE_TYPE, levelCharacter, at);
        }
        m_FinishSummonChildBee = true;
    }

    /// <summary>The sign down and the living bees' heal taken away (they fight on); then the death, a shot not yet loosed back to its pool, her effects hidden.</summary>
    public override void Die()
    {
        TurnOffSign();
        foreach (BaseMonster? bee in m_ChildsBee)
        {
            if (bee != null && !bee.isDie && bee.extraMonster)
            {
                bee.DebuffHelper();
            }
        }
        base.Die();
        if (pendingShot != null)
        {
            MonsterObjects.PutBack(pendingShot.SceneObject);
            pendingShot = null;
        }
        m_ObjectSkill?.SetActive(false);
        if (effectSpecial.Length > 0)
        {
            effectSpecial[0].SetActive(false);
        }
        m_PoisonStingObject?.SetActive(false);
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_16);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_16);

    public void PlaySoundSpecial() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_19);
}
