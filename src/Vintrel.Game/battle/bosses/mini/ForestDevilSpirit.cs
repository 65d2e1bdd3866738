using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The devil spirit: homing shots; at half health one strike on the spot its target stood on; at a
/// fifth it turns crazy, alternating 10 s calm and 5 s crazy, when its shots haunt and every hit heals
/// it by 5 % (never past its maximum). Its phases always follow health.
/// </summary>
internal sealed class ForestDevilSpirit : MiniBoss, ICharacterRangeAttack
{
    public const float RADIUS_SKILL = 3f;
    public const float CRAZY_COOLDOWN = 10f;
    public const float CRAZY_DURATION = 5f;
    public const float HEAL_PERCENT = 5f;
    public const float SKILL_DAMAGE_FACTOR = 3f;

    public SceneObject[] effectKrazy = [];
    public Transform? posSkill;
    public HeroAttackProjectile? m_ObjectSkill;
    public Vector3 m_TargetLockPosition;
    public float m_CrazyDuration;
    public float m_CrazyCooldown;
    public bool m_CrazySession;
    public bool m_IsCrazy;

    public DataProperty<bool> m_IsHealthLessThan50 => HealthFlag(50);

    public DataProperty<bool> m_IsHealthLessThan20 => HealthFlag(20);

    public Haunt m_HauntBuffOnProjectile = new();
    public Haunt m_HauntBuffOnSkill = new();

    protected override HealthThreshold[] NewThresholds() => [new HealthThreshold(50, atOrBelow: true), new HealthThreshold(20, atOrBelow: true)];

    protected override void OnCreate()
    {
        base.OnCreate();
        m_HauntBuffOnSkill = new Haunt { action = BuffAction.Haunt, type = BuffType.Time, duration = 3f };
        m_HauntBuffOnProjectile = new Haunt { action = BuffAction.Haunt, type = BuffType.Time, duration = 4f };
    }

    protected override ActionTree SetupAITree() => PhaseTree(false, Fight(),
        Phase(50, Fight(), Leaf(MonsterSkill)),
        Phase(20, Fight(), Leaf(Crazy)));

    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_IsCrazy)
        {
            CrazyBuff();
        }
    }

    /// <summary>Animation event of "Attack": a homing shot from the launch point, haunting during a crazy period.</summary>
    public override void SetEffectAttack(AnimationEvent animationEvent)
    {
        PlaySoundAttack1();
        m_ObjectSkill = PrepareProjectile(PoolObjectType.Effect_Attack_DevilSpirit, baseProperties, PoolObjectType.Effect_Attack_DevilSpirit_Explosion, posSkill);
        if (m_ObjectSkill == null)
        {
            return;
        }
        m_ObjectSkill.SceneObject.GetComponentInChildren<Trail>()?.Clear();
        m_ObjectSkill.handicapBuffOnProjectile = m_CrazySession ? m_HauntBuffOnProjectile : null;
        m_ObjectSkill.StartMove();
    }

    /// <summary>A shot landed: during a crazy period the spirit heals 5 % of its maximum, capped at the maximum.</summary>
    public void CallBackProjectileHitTarget()
    {
        if (!m_CrazySession || isDie)
        {
            return;
        }
        float max = baseProperties.hp;
        CurrentHP = MathF.Min(max, CurrentHP + max * HEAL_PERCENT / 100f);
        UpdateHealthBar();
        GetEffectByType(BuffAction.RestoreHealth)?.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The strike: the target's spot is locked (following it until the current attack is done), then
    /// "Skill". Without a live target it fails and is tried next frame.
    /// </summary>
    public ActionState MonsterSkill()
    {
        if (isDie || !IsLive(m_Target))
        {
            return ActionState.FAILURE;
        }
        m_TargetLockPosition = m_Target!.Transform.Position;
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        PlayAnimation("Skill", true, -1f);
        isAttackDone = false;
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event of "Skill": the strike's effect at the locked spot.</summary>
    public override void EventGetEffectFromPool(AnimationEvent animationEvent)
    {
        SpawnEffect(PoolObjectType.Effect_Attack_DevilSpirit_Skill, m_TargetLockPosition);
        PlaySoundSkill();
    }

    /// <summary>Animation event of "Skill": each hero within 3 of the locked spot is haunted 3 s and hit three times as hard.</summary>
    public override void EventDealSkillDamage(AnimationEvent animationEvent)
    {
        BaseProperties strike = baseProperties.CloneNewProperties();
        strike.damage *= SKILL_DAMAGE_FACTOR;
        var struck = new HashSet<BaseCharacter>();
        foreach (Collider collider in CreateSkill.OverlapCircle(m_TargetLockPosition, RADIUS_SKILL))
        {
            if (CreateSkill.TryGetHittable(collider, out BaseCharacter hero) && hero.typeCharacter == TypeCharacter.Hero && struck.Add(hero))
            {
                hero.AddHandicapBuff(m_HauntBuffOnSkill, this);
                hero.TakeDamage(strike, 1, this);
            }
        }
    }

    /// <summary>The crazy cycle begins with a calm period while its mark shows.</summary>
    public ActionState Crazy()
    {
        if (isDie)
        {
            return ActionState.FAILURE;
        }
        ShowCrazyMark(true);
        m_IsCrazy = true;
        m_CrazyDuration = CRAZY_DURATION;
        m_CrazyCooldown = CRAZY_COOLDOWN;
        return ActionState.SUCCESS;
    }

    public void CrazyBuff()
    {
        float delta = Engine.Time.DeltaTime;
        if (m_CrazySession)
        {
            m_CrazyDuration -= delta;
            if (m_CrazyDuration <= 0f)
            {
                m_CrazyDuration = CRAZY_DURATION;
                ShowCrazyMark(false);
                m_CrazySession = false;
            }
            return;
        }
        m_CrazyCooldown -= delta;
        if (m_CrazyCooldown <= 0f)
        {
            m_CrazyCooldown = CRAZY_COOLDOWN;
            ShowCrazyMark(true);
            m_CrazySession = true;
        }
    }

    /// <summary>The death ends the cycle, its crazy period included (the next life starts calm).</summary>
    public override void Die()
    {
        base.Die();
        ShowCrazyMark(false);
        m_IsCrazy = false;
        m_CrazySession = false;
    }

    /// <summary>Nothing calls the walk-in operations: the monster base's entrance steps walk it in.</summary>
    public override void CinematicMove(Vector3 position)
    {
    }

    public override void CinematicRotate(Quaternion rotation)
    {
    }

    private void ShowCrazyMark(bool show)
    {
        if (effectKrazy.Length > 0)
        {
            effectKrazy[0].SetActive(show);
        }
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_11);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_12);
}
