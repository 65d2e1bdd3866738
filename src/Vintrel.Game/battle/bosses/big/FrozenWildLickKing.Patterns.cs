using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The Frozen Wild boss's patterns and defences: the ice strike, the ice shield that blocks hits from the
/// front and bursts, the arctic storm that freezes every hero and doubles the pattern damage, and the
/// nova frost that makes the boss untouchable until its blast.
/// </summary>
internal sealed partial class FrozenWildLickKing
{
    public const float AP1_SIZE = 3f;
    public const float AP4_SiZE = 5f;
    public const float ICE_SHIELD_DURATION = 3f;
    public const float ICE_SHIELD_SIGNAL_AT = 0.5f;
    public const float ARTIC_STORM_DURATION = 8f;
    public const float NOVA_FROST_WAIT = 5f;
    public const string ATTACK_PATTERN_1 = "AttackPattern_1";
    public const string ATTACK_PATTERN_2_PHASE_1 = "AttackPattern_2_Phase1";
    public const string ATTACK_PATTERN_2_PHASE_2 = "AttackPattern_2_Phase2";
    public const string ATTACK_PATTERN_3 = "AttackPattern_3";
    public const string ATTACK_PATTERN_4_PHASE_1 = "AttackPattern_4_Phase_1";
    public const string ATTACK_PATTERN_4_PHASE_2 = "AttackPattern_4_Phase_2";
    public const float ICE_STRIKE_FACTOR = 2.7f;
    public const float SHIELD_BURST_FACTOR = 3.5f;
    public const float NOVA_FROST_FACTOR = 4f;
    public const float STORM_FACTOR = 2f;
    public const int NOVA_STUN_FROM = 70;
    public const float SHOT_SPEED = 20f;
    public const int SHIELD_POINT = 3;
    public const int FROST_SHELL = 0;
    public const int FROST_BURST = 1;

    /// <summary>The shield's burst block ahead of the boss: 6.67 long, 5 high, 20 deep.</summary>
    public static readonly Vector3 ShieldBurstSize = new(6.6666665f, 5f, 20f);

    /// <summary>Where the arctic storm's effect covers the arena: its middle, on the ground.</summary>
    public static readonly Vector3 ArenaMiddle = new(0f, 0f, 20f);

    public Vector3 m_LockPosition;
    public Freeze m_AP1Freeze = new(), m_AP2Freeze = new(), m_AP3Freeze = new();
    public Stunt m_AP2Stunt = new(), m_AP4Stunt = new();
    public UpdateHealthPerTime m_AP4Bleeding = new();
    public bool m_IceShield;
    public bool m_DoneAP2Phase1 = true;
    public bool m_TurnOnIceShieldSignal;
    public bool m_ArticStorm;
    public bool m_NovaFrost;
    public float m_IceShieldCounter, m_ArticStormCounter, m_NovaFrostCounter;

    private readonly ScaledDamage patternDamage = new();
    private readonly List<Collider> hitColliders = new(Queries);
    private readonly List<BaseCharacter> struck = new(Queries);

    private void CreateDebuffs()
    {
        m_AP1Freeze = Freeze(5f);
        m_AP2Freeze = Freeze(5f);
        m_AP3Freeze = Freeze(ARTIC_STORM_DURATION);
        m_AP2Stunt = MonsterDebuffs.Stun(2f);
        m_AP4Stunt = MonsterDebuffs.Stun(4f);
        m_AP4Bleeding = new UpdateHealthPerTime
        {
            action = BuffAction.LoseBleed, type = BuffType.Time, valueApply = -4f, interval = 1f, duration = 5f, buffPercentAppear = 100f,
        };
    }

    private static Freeze Freeze(float seconds) => new()
    {
        action = BuffAction.Freeze, type = BuffType.Time, duration = seconds, valueApply = 50f, buffPercentAppear = 100f,
    };

    /// <summary>No shield, storm or frost: at each enabling and at death.</summary>
    private void EndEffects()
    {
        m_IceShield = m_ArticStorm = m_NovaFrost = false;
        m_IceShieldCounter = m_ArticStormCounter = m_NovaFrostCounter = 0f;
        m_DoneAP2Phase1 = true;
        isImmuneStun = false;
    }

    /// <summary>Pattern damage: twice as hard while the arctic storm is on.</summary>
    private BaseProperties PatternHit(float factor) => patternDamage.Of(baseProperties, m_ArticStorm ? factor * STORM_FACTOR : factor);

    /// <summary>Whether the shield, up, stops a hit from this attacker: one standing at or ahead of the boss on its facing side.</summary>
    public bool ShieldBlocks(BaseCharacter? attacker)
    {
        if (!m_IceShield || attacker == null)
        {
            return false;
        }
        float x = attacker.Transform.Position.X, own = Transform.Position.X;
        return direction == CharacterDirection.Left ? x <= own : x >= own;
    }

    /// <summary>A normal hit: none during the nova frost or against the shield; otherwise the monster's and then the health flags (at or below).</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        if (m_NovaFrost || ShieldBlocks(damageActor))
        {
            return isDie;
        }
        base.TakeDamage(baseProp, splitDamage, damageActor);
        UpdateHealthFlags();
        return isDie;
    }

    /// <summary>A hero skill: none during the nova frost or against the shield.</summary>
    public override void TakeDamageSkill(BaseCharacter actor, ISkillDamage skillInfo)
    {
        if (m_NovaFrost || ShieldBlocks(actor))
        {
            return;
        }
        base.TakeDamageSkill(actor, skillInfo);
    }

    /// <summary>Skill damage: none during the nova frost.</summary>
    public override void CharacterTakeDamageSkill(BaseCharacter enemyActor, ISkillDamage info)
    {
        if (m_NovaFrost)
        {
            return;
        }
        base.CharacterTakeDamageSkill(enemyActor, info);
    }

    /// <summary>The ice strike: a random hero's spot is locked and the boss turns to it; the clip signs, places and strikes it. With no hero left it fails.</summary>
    public ActionState AttackPattern1()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        if (RandomHero() is not { } hero)
        {
            return ActionState.FAILURE;
        }
        isAttackDone = false;
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_8);
        m_LockPosition = hero.Transform.Position;
        TurnCharacter(m_LockPosition);
        PlayAnimation(ATTACK_PATTERN_1, true, -1f);
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: the ice strike's circle sign at the locked spot.</summary>
    public void TurnOnAP1Signal() =>
        BossMoves.WarningSign(this, TypeOfSignal.Circle, m_LockPosition, AP1_SIZE, AP1_SIZE, 0.5f, 1.5f);

    /// <summary>Animation event: the ice strike's effect at the locked spot.</summary>
    public void TurnOnAttackPattern1Effect() => SpawnEffect(PoolObjectType.Effect_Attack_LichKing_AP1, m_LockPosition);

    /// <summary>Animation event: every hero within 3 of the locked spot takes 2.7 times the boss's damage (5.4 in the storm) and is frozen.</summary>
    public void AttackPattern1Effect()
    {
        BaseProperties hit = PatternHit(ICE_STRIKE_FACTOR);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_15);
        CreateSkill.QuerySphere(m_LockPosition, AP1_SIZE, hitColliders);
        foreach (BaseCharacter hero in Heroes(hitColliders, null, false))
        {
            hero.TakeDamage(hit, 1, this);
            hero.AddHandicapBuff(m_AP1Freeze, this);
        }
    }

    /// <summary>The shield's wind-up: facing the first archer when there is one, immune to stuns, the first clip.</summary>
    public ActionState AttackPattern2Phase1()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        if (IsHaveArcher() is { } archer)
        {
            TurnCharacter(archer.Transform.Position);
        }
        isAttackDone = false;
        m_TurnOnIceShieldSignal = false;
        m_DoneAP2Phase1 = false;
        isImmuneStun = true;
        PlayAnimation(ATTACK_PATTERN_2_PHASE_1, true, 1f);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_21);
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: the shield goes up, its wall at launch point 3 turned to the facing.</summary>
    public void OpenIceShield()
    {
        m_IceShield = true;
        m_DoneAP2Phase1 = true;
        Vector3 at = posSkill.Length > SHIELD_POINT ? posSkill[SHIELD_POINT].Position : Transform.Position;
        if (Pools.s_Instance is { } pools && pools.pools.Contains(PoolKeys.Of(PoolObjectType.Effect_Attack_LichKing_AP2)))
        {
            ObjectPool wall = pools.Spawn(PoolKeys.Of(PoolObjectType.Effect_Attack_LichKing_AP2), at, false);
            wall.Transform.EulerAngles = new Vector3(0f, direction == CharacterDirection.Right ? 90f : -90f, 0f);
            wall.SceneObject.SetActive(true);
        }
    }

    /// <summary>The shield's end: once it has burst, stuns count again and the second clip plays.</summary>
    public ActionState AttackPattern2Phase2()
    {
        if (m_IceShield || !m_DoneAP2Phase1)
        {
            return ActionState.RUNNING;
        }
        isImmuneStun = false;
        PlayAnimation(ATTACK_PATTERN_2_PHASE_2, true, -1f);
        return ActionState.SUCCESS;
    }

    /// <summary>While the shield is up: its cone sign at 0.5 s, its burst at 3 s.</summary>
    private void StepIceShield()
    {
        if (!m_IceShield)
        {
            return;
        }
        m_IceShieldCounter += Engine.Time.DeltaTime;
        if (m_IceShieldCounter >= ICE_SHIELD_SIGNAL_AT && !m_TurnOnIceShieldSignal)
        {
            BossMoves.WarningSign(this, TypeOfSignal.Cone, Transform.Position, 1.4285715f, 3.846154f, 0.5f, 1.5f);
            m_TurnOnIceShieldSignal = true;
        }
        if (m_IceShieldCounter >= ICE_SHIELD_DURATION)
        {
            ShieldBurst();
            m_IceShieldCounter = 0f;
            m_IceShield = false;
        }
    }

    /// <summary>The block ahead of the boss against its collider's front edge, at the collider's centre height and depth.</summary>
    public static Vector3 ShieldBurstCentre(Bounds collider, CharacterDirection facing) =>
        new(facing == CharacterDirection.Right ? collider.Max.X + ShieldBurstSize.X / 2f : collider.Min.X - ShieldBurstSize.X / 2f, collider.Center.Y, collider.Center.Z);

    /// <summary>Every hero in the tapered area ahead takes 3.5 times the boss's damage (7 in the storm), a 2 s stun and a freeze.</summary>
    private void ShieldBurst()
    {
        BaseProperties hit = PatternHit(SHIELD_BURST_FACTOR);
        Bounds bounds = myCollider?.WorldBounds ?? new Bounds(Transform.Position, Vector3.Zero);
        bool right = direction == CharacterDirection.Right;
        Vector3 centre = ShieldBurstCentre(bounds, direction);
        CreateSkill.QueryBox(centre, ShieldBurstSize / 2f, 0f, hitColliders);
        foreach (BaseCharacter hero in Heroes(hitColliders, centre, right))
        {
            hero.TakeDamage(hit, 1, this);
            hero.AddHandicapBuff(m_AP2Stunt, this);
            hero.AddHandicapBuff(m_AP2Freeze, this);
        }
    }

    /// <summary>The arctic storm's call (the transitions).</summary>
    public ActionState AttackPattern3()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        PlayAnimation(ATTACK_PATTERN_3, true, -1f);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_19);
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: the storm's wind-up at the boss.</summary>
    public void TurnOnPreEffectAttackPattern3()
    {
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_19);
        SpawnEffect(PoolObjectType.Effect_Attack_LichKing_AP3_Pre, Transform.Position);
    }

    /// <summary>Animation event: the storm over the arena.</summary>
    public void TurnOnArticStormEffect()
    {
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_24);
        SpawnEffect(PoolObjectType.Effect_Attack_LichKing_AP3, ArenaMiddle);
    }

    /// <summary>Animation event: the storm is on for 8 s and every enemy of the boss is frozen.</summary>
    public void ArticStorm()
    {
        m_ArticStorm = true;
        m_ArticStormCounter = 0f;
        foreach (BaseCharacter enemy in enemyList)
        {
            enemy.AddHandicapBuff(m_AP3Freeze, this);
        }
    }

    private void StepArticStorm()
    {
        if (!m_ArticStorm)
        {
            return;
        }
        m_ArticStormCounter += Engine.Time.DeltaTime;
        if (m_ArticStormCounter > ARTIC_STORM_DURATION)
        {
            m_ArticStormCounter = 0f;
            m_ArticStorm = false;
        }
    }

    /// <summary>The nova frost begins: the boss cannot be hurt for 5 s.</summary>
    public ActionState AttackPattern4Phase1()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        m_NovaFrost = true;
        m_NovaFrostCounter = 0f;
        PlayAnimation(ATTACK_PATTERN_4_PHASE_1, true, -1f);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_21);
        return ActionState.SUCCESS;
    }

    private void StepNovaFrost()
    {
        if (!m_NovaFrost)
        {
            return;
        }
        m_NovaFrostCounter += Engine.Time.DeltaTime;
        if (m_NovaFrostCounter > NOVA_FROST_WAIT)
        {
            m_NovaFrostCounter = 0f;
            m_NovaFrost = false;
        }
    }

    /// <summary>The nova frost's blast, once the boss can be hurt again.</summary>
    public ActionState AttackPattern4Phase2()
    {
        if (m_NovaFrost)
        {
            return ActionState.RUNNING;
        }
        PlayAnimation(ATTACK_PATTERN_4_PHASE_2, true, -1f);
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: the frost shell shows.</summary>
    public void NovaFrostMode() => SetActiveEffectFight(FROST_SHELL, false);

    /// <summary>
    /// Animation event, the blast: every hero within 5 takes 4 times the boss's damage and bleeds 4 % of its
    /// maximum health at once and each second for 5 s; a draw of 70 or more (30 in 100) also stuns it for 4 s.
    /// </summary>
    public void NovaFrost()
    {
        BaseProperties hit = patternDamage.Of(baseProperties, NOVA_FROST_FACTOR);
        m_NovaFrostCounter = 0f;
        CreateSkill.QuerySphere(Transform.Position, AP4_SiZE, hitColliders);
        SetActiveEffectFight(FROST_BURST, true);
        PlayAttackSound(SoundMonsterAttack.MonsterAttack_8);
        foreach (BaseCharacter hero in Heroes(hitColliders, null, false))
        {
            hero.TakeDamage(hit, 1, this);
            hero.AddHandicapBuff(m_AP4Bleeding, this);
            if (RandomPercent() >= NOVA_STUN_FROM)
            {
                hero.AddHandicapBuff(m_AP4Stunt, this);
            }
        }
    }

    /// <summary>
    /// Each live player hero among the colliders once; with a burst block's centre, only those standing in its
    /// tapered area. The colliders are cleared.
    /// </summary>
    private List<BaseCharacter> Heroes(List<Collider> colliders, Vector3? taperedCentre, bool right)
    {
        struck.Clear();
        foreach (Collider collider in colliders)
        {
            bool counts = taperedCentre is not { } centre || CreateSkill.InArea(centre, ShieldBurstSize, collider.Transform.Position, right);
            if (counts && MonsterObjects.TryGetPlayerHero(collider, out BaseCharacter hero) && !struck.Contains(hero))
            {
                struck.Add(hero);
            }
        }
        colliders.Clear();
        return struck;
    }
}
