using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The Forbidden Sanctuary boss's patterns: the leap back and dive, the orbs counted in windows of four,
/// the eight-second sky anger and the rise with the crushing dive.
/// </summary>
internal sealed partial class ForbiddenSanctuaryZurgod
{
    public const string ATTACK_PATTERN_1 = "AttackPattern_1";
    public const string ATTACK_PATTERN_2 = "AttackPattern_2";
    public const string ATTACK_PATTERN_3 = "AttackPattern_3";
    public const string ATTACK_PATTERN_4 = "AttackPattern_4";
    public const float JUMP_BACK_DISTANCE = 3f;
    public const float JUMP_BACK_LIMIT = 8f;
    public const float TIME_ACTION_JUMPBACK = 0.3f;
    public const float JUMP_BACK_WIND_UP = 0.4f;
    public const float JUMP_BACK_RISE_TIME = 0.15f;
    public const float JUMP_BACK_RISE_PERCENT = 80f;
    public const float Y_FLY_UP = 8f;
    public const float TIME_WAIT_OF_AP1 = 3f;
    public const float TIME_WAIT_OF_AP4 = 4f;
    public const float TIME_INTERVAL_AP3 = 1f;
    public const float TIME_AP3_DURATION = 8f;
    public const float SIZE_AP4 = 5f;
    public const float STUN_SECONDS = 3f;
    public const float SKY_ANGER_STUN_SECONDS = 6f;
    public const float SILENCE_SECONDS = 3f;
    public const float SKY_ANGER_METALLIC = -6.9f;
    public const float SKY_ANGER_HEALTH_PERCENT = 2f;
    public const float CRUSH_HEALTH_PERCENT = 30f;
    public const int CRUSH_STUN_UP_TO = 69;
    public const float ORB_HEAL_PERCENT = 5f;
    public const int ORB_WINDOW = 4;
    public const float DIVE_SPEED = 10f;
    public const float CRUSH_SPEED = 4f;
    public const float RISE_RATE = 6f;
    public const float SIGN_SCALE = 3f;
    public const float SIGN_SECONDS = 2f;
    public const float CRUSH_SHAKE = 0.2f;
    public const float CLOSE = 0.1f;

    /// <summary>The point of the sky anger's object.</summary>
    public static readonly Vector3 SkyAngerPosition = new(0f, 5f, 22.5f);

    public Stunt m_Stunt = new();
    public Silent m_Silent = new();
    public SceneObject? m_ObjectSkillAP;
    public int m_Ap2Hit, m_CheckAp2;
    public Vector3 m_LockPosition;
    public bool m_AP3TurnOn;
    public float m_Ap3Counter, m_Ap3CounterInterval;
    public float m_CacheStunEnemy = -1f;
    public float m_FixY = -1f;
    public float m_CacheDistance = -1f;
    public float m_PositionXJumpBack = -1f;
    public float m_CacheDeltaTime;
    public float m_Counter;
    public float m_WaitAP1JumpBack;

    private readonly List<Collider> hitColliders = new(Queries);

    /// <summary>Pattern 1, the leap back: away from its facing by 3 (never past x ±8) after a 0.4 s wind-up, rising at first; immune to stuns.</summary>
    public ActionState AttackPattern1StepBack()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        isImmuneStun = true;
        TurnToTarget();
        Vector3 at = Transform.Position;
        if (m_CacheDistance == -1f)
        {
            m_PositionXJumpBack = JumpBackLanding(at.X, direction);
            m_CacheDistance = Math.Abs(at.X - m_PositionXJumpBack);
        }
        m_WaitAP1JumpBack += Engine.Time.DeltaTime;
        PlayAnimation(JUMP_BACK, false, 1.5f);
        if (m_WaitAP1JumpBack < JUMP_BACK_WIND_UP)
        {
            return ActionState.RUNNING;
        }
        if (Math.Abs(at.X - m_PositionXJumpBack) <= CLOSE)
        {
            isAttackDone = true;
            m_CacheDeltaTime = 0f;
            m_PositionXJumpBack = m_CacheDistance = -1f;
            m_WaitAP1JumpBack = 0f;
            return ActionState.SUCCESS;
        }
        m_CacheDeltaTime += Engine.Time.DeltaTime;
        float x = at.X + (m_PositionXJumpBack - at.X) * Math.Clamp(m_CacheDistance / TIME_ACTION_JUMPBACK * EngineTime.FixedDeltaTime, 0f, 1f);
        float rise = m_CacheDeltaTime < JUMP_BACK_RISE_TIME ? Math.Abs(x - at.X) * JUMP_BACK_RISE_PERCENT / 100f : 0f;
        Transform.Position = new Vector3(x, at.Y + rise, at.Z);
        Airborne(true);
        return ActionState.RUNNING;
    }

    /// <summary>Where a leap back from <paramref name="x"/> ends: 3 away from the facing, capped at ±8.</summary>
    public static float JumpBackLanding(float x, CharacterDirection facing) => facing == CharacterDirection.Left
        ? Math.Min(x + JUMP_BACK_DISTANCE, JUMP_BACK_LIMIT)
        : Math.Max(x - JUMP_BACK_DISTANCE, -JUMP_BACK_LIMIT);

    /// <summary>Pattern 1, the hover: 3 s facing the target while it sinks back to the floor.</summary>
    public ActionState WaitAttackPattern1()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        TurnToTarget();
        m_Counter += Engine.Time.DeltaTime;
        if (m_Counter >= TIME_WAIT_OF_AP1)
        {
            m_Counter = 0f;
            m_FixY = -1f;
            return ActionState.SUCCESS;
        }
        Vector3 at = Transform.Position;
        if (at.Y != FLOOR_Y)
        {
            if (m_FixY == -1f) m_FixY = Math.Abs(at.Y - FLOOR_Y);
            Transform.Position = at with { Y = at.Y + (FLOOR_Y - at.Y) * Math.Min(1f, m_FixY * 2f * Engine.Time.DeltaTime) };
            PlaceFakeShadow();
        }
        PlayAnimation(STAND_FLY, false, 2f);
        return ActionState.RUNNING;
    }

    /// <summary>Pattern 1, the dive: at ten times its speed onto a live target, then the landing clip; fails without one.</summary>
    public ActionState AttackPattern1()
    {
        if (!IsLive(m_Target))
        {
            return ActionState.FAILURE;
        }
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        Vector3 target = m_Target!.Transform.Position;
        if (Vector3.Distance(Transform.Position, target) > baseProperties.rangeAtk)
        {
            TurnCharacter(target);
            PlayAnimation(STAND_FLY, false, 3f);
            Transform.Position = MoveToward(Transform.Position, target, DIVE_SPEED * MoveSpeed * Engine.Time.DeltaTime);
            PlaceFakeShadow();
            return ActionState.RUNNING;
        }
        Airborne(false);
        isAttackDone = false;
        m_DoneCinematicLand = false;
        PlayAnimation(CINEMATIC_LAND, false, 1f);
        return ActionState.SUCCESS;
    }

    /// <summary>Pattern 1, the landing: once its clip has ended, the pattern's clip.</summary>
    public ActionState Land() => ThenPlay(Awaited(ref m_DoneCinematicLand), ATTACK_PATTERN_1, 1f);

    /// <summary>Animation event, the dive's hit: twice the damage and a stun on a live target.</summary>
    public void AttackPattern1Effect()
    {
        isImmuneStun = false;
        if (!IsLive(m_Target))
        {
            return;
        }
        TurnCharacter(m_Target!.Transform.Position);
        if (listEffectAttack.Count > 0 && listEffectAttack[0].effectAttack.Count > 0) listEffectAttack[0].effectAttack[0].SetActive(true);
        m_Target.TakeDamage(DamageBlock(2f), 1, this);
        m_Target.AddHandicapBuff(m_Stunt, this);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_18);
    }

    /// <summary>Pattern 2: a random hero's spot is locked and signed and the orb clip plays; with no hero left it fails.</summary>
    public ActionState AttackPattern2()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        if (!LockOnRandomHero())
        {
            return ActionState.FAILURE;
        }
        isAttackDone = false;
        PlayAnimation(ATTACK_PATTERN_2, false, 1f);
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: one orb from the emit point at the locked spot; integer 0 stuns, 1 silences, others keep the orb's last debuff.</summary>
    public void AttackPattern2Effect(Engine.Animation.AnimationEvent animationEvent)
    {
        if (Pools.s_Instance is not { } pools || !pools.pools.Contains(PoolKeys.Of(PoolObjectType.Effect_Attack_Zurgod_AP2)))
        {
            return;
        }
        ObjectPool copy = pools.Spawn(PoolKeys.Of(PoolObjectType.Effect_Attack_Zurgod_AP2), positionEmitAP2?.Position ?? Transform.Position, false);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_5);
        if (copy.SceneObject.GetComponent<ZurgodAP2>() is not { } orb)
        {
            return;
        }
        if (animationEvent.Int == 0) orb.SetBuff(m_Stunt);
        else if (animationEvent.Int == 1) orb.SetBuff(m_Silent);
        orb.SetProperties(baseProperties, 2f);
        orb.SetTargetPosition(m_LockPosition);
        orb.Zurgod(this);
        copy.SceneObject.SetActive(true);
    }

    /// <summary>An orb has landed: the fourth of a window of four that all hit heals the boss 5 % of its maximum.</summary>
    public void CheckAp2Hit(ZurgodAP2 orb, bool hitHero)
    {
        if (hitHero)
        {
            if (m_Ap2Hit++ == ORB_WINDOW - 1)
            {
                CurrentHP = Math.Min(baseProperties.hp, CurrentHP + baseProperties.hp * ORB_HEAL_PERCENT / 100f);
            }
        }
        if (++m_CheckAp2 >= ORB_WINDOW)
        {
            m_Ap2Hit = m_CheckAp2 = 0;
        }
    }

    /// <summary>Pattern 3, the sky anger's call (the transitions).</summary>
    public ActionState AttackPattern3()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        PlayAnimation(ATTACK_PATTERN_3, true, 1f);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_13);
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: 8 s of sky anger, in which the boss's normal hits always stun, for 6 s; a second call starts the 8 s over and keeps the chance saved first.</summary>
    public void AttackPattern3Effect()
    {
        m_Stunt.duration = SKY_ANGER_STUN_SECONDS;
        if (m_CacheStunEnemy == -1f) m_CacheStunEnemy = baseProperties.stuntChance;
        m_ObjectSkillAP = SpawnEffect(PoolObjectType.Effect_Attack_Zurgod_AP3, SkyAngerPosition);
        SetMetallic(SKY_ANGER_METALLIC);
        baseProperties.stuntChance = 100f;
        m_Ap3Counter = m_Ap3CounterInterval = 0f;
        m_AP3TurnOn = true;
    }

    /// <summary>While the sky anger runs: a strike on a random hero each second (2 % of its maximum health), until its 8 s are over.</summary>
    private void SkyAnger()
    {
        if (!m_AP3TurnOn)
        {
            return;
        }
        float delta = Engine.Time.DeltaTime;
        m_Ap3Counter += delta;
        m_Ap3CounterInterval += delta;
        if (m_Ap3CounterInterval >= TIME_INTERVAL_AP3)
        {
            PlayAttackSound(SoundMonsterAttack.MonsterAttack_23);
            m_Ap3CounterInterval = 0f;
            if (RandomHero() is { } hero)
            {
                SpawnEffect(PoolObjectType.Effect_Attack_Zurgod_SkyAnger, hero.Transform.Position);
                hero.DealPercentHealthPerSecond(SKY_ANGER_HEALTH_PERCENT);
            }
        }
        if (m_Ap3Counter >= TIME_AP3_DURATION)
        {
            m_Stunt.duration = STUN_SECONDS;
            if (m_CacheStunEnemy != -1f)
            {
                baseProperties.stuntChance = m_CacheStunEnemy;
                m_CacheStunEnemy = -1f;
            }
            SetMetallic(METALLIC_DEFAULT);
            m_AP3TurnOn = false;
        }
    }

    /// <summary>Pattern 4, the rise to height 8; there a random hero's spot is locked and signed (with no hero left it fails).</summary>
    public ActionState AttackPattern4Fly()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        PlayAnimation(FLY, true, 1f);
        Vector3 at = Transform.Position;
        if (Math.Abs(at.Y - Y_FLY_UP) <= CLOSE)
        {
            if (!LockOnRandomHero())
            {
                return ActionState.FAILURE;
            }
            PlayAnimation(STAND_FLY, false, 1f);
            return ActionState.SUCCESS;
        }
        Airborne(true);
        Transform.Position = at with { Y = at.Y + (Y_FLY_UP - at.Y) * Math.Min(1f, RISE_RATE * Engine.Time.DeltaTime) };
        return ActionState.RUNNING;
    }

    /// <summary>Pattern 4, the hover: 4 s.</summary>
    public ActionState Ap4Wait()
    {
        m_Counter += Engine.Time.DeltaTime;
        if (m_Counter < TIME_WAIT_OF_AP4)
        {
            return ActionState.RUNNING;
        }
        m_Counter = 0f;
        return ActionState.SUCCESS;
    }

    /// <summary>Pattern 4, the crushing dive onto the locked spot: 30 % of their maximum health from every hero within 5, and a stun in 70 of 100 rolls.</summary>
    public ActionState AttackPattern4()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        Airborne(false);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_23);
        if (Vector3.Distance(Transform.Position, m_LockPosition) > CLOSE)
        {
            PlayAnimation(ATTACK_PATTERN_4, false, 1f);
            Transform.Position = MoveToward(Transform.Position, m_LockPosition, CRUSH_SPEED * MoveSpeed * Engine.Time.DeltaTime);
            return ActionState.RUNNING;
        }
        SpawnEffect(PoolObjectType.Effect_Attack_Zurgod_AP4, m_LockPosition);
        CameraShake(CRUSH_SHAKE);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_15);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_15);
        CreateSkill.QuerySphere(m_LockPosition, SIZE_AP4, hitColliders);
        foreach (BaseCharacter hero in PlayerHeroes(hitColliders))
        {
            hero.DealPercentHealthPerSecond(CRUSH_HEALTH_PERCENT);
            if (RandomPercent() <= CRUSH_STUN_UP_TO) hero.AddHandicapBuff(m_Stunt, this);
        }
        return ActionState.SUCCESS;
    }

    /// <summary>Locks a random hero's spot, signs it and turns to it; false when no hero is left.</summary>
    private bool LockOnRandomHero()
    {
        if (RandomHero() is not { } hero)
        {
            return false;
        }
        m_LockPosition = hero.Transform.Position;
        BossMoves.WarningSign(this, TypeOfSignal.Circle, m_LockPosition, SIGN_SCALE, SIGN_SCALE, 0f, SIGN_SECONDS);
        TurnCharacter(m_LockPosition);
        return true;
    }

    private void TurnToTarget()
    {
        if (m_Target != null) TurnCharacter(m_Target.Transform.Position);
    }

    /// <summary>In the air the boss's own shadow goes and the fake one stays on the floor under it; on the ground the other way round.</summary>
    private void Airborne(bool inAir)
    {
        zurgodShadow?.SetActive(!inAir);
        fakeShadow?.SetActive(inAir);
        if (inAir) PlaceFakeShadow();
    }

    private void PlaceFakeShadow()
    {
        if (fakeShadow != null) fakeShadow.Transform.Position = Transform.Position with { Y = FLOOR_Y };
    }

    private static Vector3 MoveToward(Vector3 from, Vector3 to, float step)
    {
        Vector3 gap = to - from;
        float length = gap.Length();
        return length <= step || length == 0f ? to : from + gap / length * step;
    }

    private static void CameraShake(float strength) => SceneObject.FindFirst<ICameraShake>()?.ShakeCamera(strength);
}
