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
/// The Castle Ruin boss's patterns: the dark slash with its haunting trail, the haunting blast, the shock
/// wave (immune until it strikes) and the flying body slam (immune until it is back) that burns and
/// haunts the heroes it touches.
/// </summary>
internal sealed partial class CatsleRuinLucifer
{
    public const string ATTACK_PATTERN_1 = "AttackPattern_1";
    public const string ATTACK_PATTERN_2 = "AttackPattern_2";
    public const string ATTACK_PATTERN_3 = "AttackPattern_3";
    public const string ATTACK_PATTERN_4_PREPARE = "AttackPattern_4_Prepare";
    public const string ATTACK_PATTERN_4_FLY_PHASE_1 = "AttackPattern_4_Fly_Phase_1";
    public const string ATTACK_PATTERN_4_FLY_PHASE_2 = "AttackPattern_4_Fly_Phase_2";
    public const float AP2_RADIUS = 3f;
    public const float AP3_RADIUS = 9f;
    public const float SLASH_FACTOR = 2f;
    public const float BLAST_FACTOR = 3.5f;
    public const float SHOCK_FACTOR = 4f;
    public const int SHOCK_HAUNT_ABOVE = 50;
    public const int SLAM_HAUNT_UP_TO = 70;
    public const float SLAM_X = 8f;
    public const float SLAM_WAIT = 3f;
    public const float SLAM_SPEED = 7f;
    public const float SHOCK_SPEED = 0.6f;
    public const int EFFECT_SLASH = 2;
    public const int EFFECT_BLAST = 3;
    public const int EFFECT_SHOCK = 4;
    public const int EFFECT_SLAM = 5;
    public const float SIGN_GROW = 0.3f;
    public const float SIGN_SECONDS = 2f;

    /// <summary>The dark slash's hit box: 12 long, 3 high, 3 deep, against the collider's front.</summary>
    public static readonly Vector3 AP1_SIZE = new(12f, 3f, 3f);

    public Vector3 m_LockPosition;
    public Haunt m_Ap2Haunt = new(), m_Ap3Haunt = new();
    public Silent m_Ap3Silent = new();
    public Ignite m_Ap4Ignite = new();
    public bool m_Immune;
    public Vector3 m_PreviousPosition;
    public Vector3 m_Ap4FlyTo;
    public float m_CountWaitAp4Fly;
    public bool m_Ap4BodySlam;
    public bool m_StartPhase1, m_StartPhase2;
    public LuciferAP1? m_Ap1Obj;

    private readonly ScaledDamage patternDamage = new();
    private readonly List<Collider> hitColliders = new(Queries);
    private readonly List<BaseCharacter> touching = new(Queries);
    private readonly List<BaseCharacter> touchedBefore = new(Queries);

    private void CreateDebuffs()
    {
        m_Ap2Haunt = MonsterDebuffs.Haunt(7f);
        m_Ap3Haunt = MonsterDebuffs.Haunt(5f);
        m_Ap3Silent = MonsterDebuffs.Silence(5f);
        m_Ap4Ignite = MonsterDebuffs.Ignite(0.3f, 5f, 0.3f);
    }

    /// <summary>No immunity, slam or pending flight: at each enabling and at death.</summary>
    private void EndPatterns()
    {
        m_Immune = m_Ap4BodySlam = m_StartPhase1 = m_StartPhase2 = false;
        touchedBefore.Clear();
    }

    /// <summary>The dark slash: a rectangle sign at the boss and its clip, whose events lay the trail and strike.</summary>
    public ActionState AttackPattern1()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        m_LockPosition = Transform.Position;
        BossMoves.WarningSign(this, TypeOfSignal.Rectangle, m_LockPosition, 4f, 1f, SIGN_GROW, SIGN_SECONDS);
        PlayAnimation(ATTACK_PATTERN_1, true, -1f);
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: the slash's glow on the boss.</summary>
    public void AttackPattern1TurnOnVisualEffectOnself() => SetActiveEffectFight(EFFECT_SLASH, false);

    /// <summary>Animation event: the trail at the collider's front edge, turned to the facing, harmless until the slash strikes.</summary>
    public void AttackPattern1TurnOnVisualEffect()
    {
        if (Pools.s_Instance is not { } pools || !pools.pools.Contains(PoolKeys.Of(PoolObjectType.Effect_Lucifer_DarkSlash)))
        {
            return;
        }
        Bounds bounds = Bounds();
        float x = direction == CharacterDirection.Left ? bounds.Min.X : bounds.Max.X;
        ObjectPool copy = pools.Spawn(PoolKeys.Of(PoolObjectType.Effect_Lucifer_DarkSlash), new Vector3(x, bounds.Center.Y, bounds.Center.Z), false);
        m_Ap1Obj = copy.SceneObject.GetComponent<LuciferAP1>();
        if (m_Ap1Obj == null)
        {
            return;
        }
        m_Ap1Obj.SetDirection(direction);
        if (m_Ap1Obj.myCollider != null) m_Ap1Obj.myCollider.Enabled = false;
        copy.SceneObject.SetActive(true);
    }

    /// <summary>Animation event, the slash: twice the damage on every hero in the 12 × 3 × 3 box ahead; the trail starts to work.</summary>
    public void AttackPattern1Effect()
    {
        CreateSkill.QueryBox(AheadOfCollider(AP1_SIZE), AP1_SIZE / 2f, 0f, hitColliders);
        BaseProperties hit = patternDamage.Of(baseProperties, SLASH_FACTOR);
        foreach (BaseCharacter hero in PlayerHeroes(hitColliders))
        {
            hero.TakeDamage(hit, 1, this);
        }
        if (m_Ap1Obj?.myCollider is { } trail) trail.Enabled = true;
    }

    /// <summary>The haunting blast: a random hero's spot is locked and signed; with no hero left the step waits.</summary>
    public ActionState AttackPattern2()
    {
        if (!isAttackDone || RandomHero() is not { } hero)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        m_LockPosition = hero.Transform.Position;
        BossMoves.WarningSign(this, TypeOfSignal.Circle, m_LockPosition, AP2_RADIUS, AP2_RADIUS, SIGN_GROW, SIGN_SECONDS);
        PlayAnimation(ATTACK_PATTERN_2, true, -1f);
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: the blast's glow on the boss.</summary>
    public void AttackPattern2TurnOnVisualEffectOnself() => SetActiveEffectFight(EFFECT_BLAST, false);

    /// <summary>Animation event: the blast's effect at the locked spot.</summary>
    public void VisualEffectAttackPattern2() => SpawnEffect(PoolObjectType.Effect_Lucifer_AP2, m_LockPosition);

    /// <summary>Animation event, the blast: 3.5 times the damage and a 7 s haunt on every hero within 3 of the locked spot.</summary>
    public void AttackPattern2Effect()
    {
        CreateSkill.QuerySphere(m_LockPosition, AP2_RADIUS, hitColliders);
        BaseProperties hit = patternDamage.Of(baseProperties, BLAST_FACTOR);
        foreach (BaseCharacter hero in PlayerHeroes(hitColliders))
        {
            hero.TakeDamage(hit, 1, this);
            hero.AddHandicapBuff(m_Ap2Haunt, null);
        }
    }

    /// <summary>The shock wave (the transitions): normal hits do nothing from its start to its strike.</summary>
    public ActionState AttackPattern3()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        PlayAnimation(ATTACK_PATTERN_3, true, SHOCK_SPEED);
        m_Immune = true;
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: the shock wave's glow on the boss.</summary>
    public void AttackPattern3TurnOnVisualEffectOnself() => SetActiveEffectFight(EFFECT_SHOCK, false);

    /// <summary>Animation event, the shock wave: 4 times the damage and a 5 s silence on every hero within 9; a roll above 50 also haunts.</summary>
    public void AttackPattern3Effect()
    {
        m_Immune = false;
        CreateSkill.QuerySphere(Transform.Position, AP3_RADIUS, hitColliders);
        BaseProperties hit = patternDamage.Of(baseProperties, SHOCK_FACTOR);
        foreach (BaseCharacter hero in PlayerHeroes(hitColliders))
        {
            hero.TakeDamage(hit, 1, this);
            hero.AddHandicapBuff(m_Ap3Silent, this);
            if (RandomPercent() > SHOCK_HAUNT_ABOVE) hero.AddHandicapBuff(m_Ap3Haunt, this);
        }
    }

    /// <summary>Body slam 1, the take-off: immune, the far point at x ∓8 on its facing side.</summary>
    public ActionState AttackPattern4()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        m_PreviousPosition = Transform.Position;
        m_Immune = true;
        m_Ap4FlyTo = m_PreviousPosition with { X = direction == CharacterDirection.Left ? -SLAM_X : SLAM_X };
        m_CountWaitAp4Fly = 0f;
        PlayAnimation(ATTACK_PATTERN_4_PREPARE, true, -1f);
        m_StartPhase1 = m_StartPhase2 = false;
        return ActionState.SUCCESS;
    }

    /// <summary>Body slam 2: 3 s later the outward flight's clip, the slam on, facing the far point.</summary>
    public ActionState AP4FlyPhase1()
    {
        m_CountWaitAp4Fly += Engine.Time.DeltaTime;
        if (m_CountWaitAp4Fly < SLAM_WAIT)
        {
            return ActionState.RUNNING;
        }
        PlayAnimation(ATTACK_PATTERN_4_FLY_PHASE_1, false, -1f);
        m_Ap4BodySlam = true;
        SetActiveEffectFight(EFFECT_SLAM, false);
        TurnCharacter(m_Ap4FlyTo);
        return ActionState.SUCCESS;
    }

    /// <summary>Body slam 3: released by its clip, the flight to the far point, then the return's clip.</summary>
    public ActionState AP4StartPhase1()
    {
        if (!m_StartPhase1 || !FlyTo(m_Ap4FlyTo))
        {
            return ActionState.RUNNING;
        }
        PlayAnimation(ATTACK_PATTERN_4_FLY_PHASE_2, false, -1f);
        return ActionState.SUCCESS;
    }

    /// <summary>Body slam 4: released by its clip, the flight back to the start without turning; there the slam and the immunity end.</summary>
    public ActionState Ap4FlyPhase2()
    {
        if (!m_StartPhase2 || !FlyTo(m_PreviousPosition))
        {
            return ActionState.RUNNING;
        }
        m_Ap4BodySlam = false;
        isAttackDone = true;
        m_Immune = false;
        touchedBefore.Clear();
        if (EFFECT_SLAM < lstEffectFight.Count) lstEffectFight[EFFECT_SLAM].SetActive(false);
        return ActionState.SUCCESS;
    }

    /// <summary>One frame's flight toward a point at seven times the boss's speed; true once there.</summary>
    private bool FlyTo(Vector3 point)
    {
        Vector3 at = Transform.Position, gap = point - at;
        float step = SLAM_SPEED * MoveSpeed * Engine.Time.DeltaTime, length = gap.Length();
        if (length <= step)
        {
            Transform.Position = point;
            return length == 0f;
        }
        Transform.Position = at + gap / length * step;
        return false;
    }

    /// <summary>While the slam is on, each hero that comes into the boss's box is ignited and, on a roll of 70 or less, haunted.</summary>
    private void StepBodySlam()
    {
        if (!m_Ap4BodySlam)
        {
            return;
        }
        Bounds bounds = Bounds();
        CreateSkill.QueryBox(bounds.Center, bounds.Size / 2f, 0f, hitColliders);
        touching.Clear();
        touching.AddRange(PlayerHeroes(hitColliders));
        foreach (BaseCharacter hero in touching)
        {
            if (touchedBefore.Contains(hero)) continue;
            hero.AddHandicapBuff(m_Ap4Ignite, this);
            if (RandomPercent() <= SLAM_HAUNT_UP_TO) hero.AddHandicapBuff(m_Ap3Haunt, this);
        }
        touchedBefore.Clear();
        touchedBefore.AddRange(touching);
    }

    private Bounds Bounds() => myCollider?.WorldBounds ?? new Bounds(Transform.Position, Vector3.Zero);
}
