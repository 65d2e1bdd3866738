using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The Burning Land boss's patterns: the jumping slam onto its target, the rain of fire on a hero, the lane
/// change with the fire breath along its row, the burning stance that makes its hits ignite, and their
/// fire fields.
/// </summary>
internal sealed partial class BurningLandEn
{
    public const string ATTACK_PATTERN_1 = "AttackPattern_1";
    public const string ATTACK_PATTERN_2 = "AttackPattern_2";
    public const string ATTACK_PATTERN_3 = "AttackPattern_3";
    public const string ATTACK_PATTERN_4 = "AttackPattern_4";
    public const float Z_ABOVE = 25f;
    public const float Z_UNDER = 15f;
    public const float LANE_SPLIT = 20f;
    public const float AP_4_DURATION = 8f;
    public const float STANCE_IGNITE = 70f;
    public const float SLAM_RADIUS = 3f;
    public const float BREATH_PERCENT = 30f;
    public const float SLAM_SPEED = 0.3f;
    public const float RAIN_SPEED = 0.4f;
    public const float SIGN_GROW = 0.3f;
    public const float SIGN_SECONDS = 2f;
    public const float SIGN_SCALE = 3f;
    public const float SLAM_SHAKE = 0.2f;
    public const int BREATH_EFFECT = 0;
    public const string RUN = "Run";

    /// <summary>The fire breath's box: 12 long, 5 high, 7 deep, against the collider's front.</summary>
    public static readonly Vector3 AP_3_SIZE = new(12f, 5f, 7f);

    public Vector3 m_LockPosition;
    public bool m_IsAp4;
    public float m_Ap4Counter = AP_4_DURATION;
    public float tempIgnite;
    public int m_APRandomSequence;
    public SceneObject? m_EffectObject;

    private readonly List<Collider> hitColliders = new(Queries);

    /// <summary>The jumping slam onto the target's spot, immune to stuns until it lands; fails without a target.</summary>
    public ActionState AttackPattern1()
    {
        if (m_Target == null)
        {
            return ActionState.FAILURE;
        }
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        m_LockPosition = m_Target.Transform.Position;
        isImmuneStun = true;
        PlayAnimation(ATTACK_PATTERN_1, true, SLAM_SPEED);
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: the jump's flame at the boss.</summary>
    public void TurnOnPattern1StartJumpEffect() => SpawnEffect(PoolObjectType.Effect_Attack_En_AP1_1, Transform.Position);

    /// <summary>Animation event: the boss comes down on the locked spot.</summary>
    public void SetPositionOfEn() => Transform.Position = m_LockPosition;

    /// <summary>Animation event, the slam: a normal hit on every hero within 3 of the spot and a fire field there.</summary>
    public void AttackPattern1Effect()
    {
        SceneObject.FindFirst<ICameraShake>()?.ShakeCamera(SLAM_SHAKE);
        SpawnEffect(PoolObjectType.Effect_Attack_En_AP1_2, Transform.Position);
        CreateSkill.QuerySphere(m_LockPosition, SLAM_RADIUS, hitColliders);
        foreach (BaseCharacter hero in PlayerHeroes(hitColliders))
        {
            hero.TakeDamage(baseProperties, 1, this);
        }
        isImmuneStun = false;
        CreateCircleFireField(m_LockPosition, 0);
    }

    /// <summary>The rain of fire: a random hero's spot is locked and signed; with no hero left the step waits.</summary>
    public ActionState AttackPattern2()
    {
        if (!isAttackDone || RandomHero() is not { } hero)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        m_LockPosition = hero.Transform.Position;
        BossMoves.WarningSign(this, TypeOfSignal.Circle, m_LockPosition, SIGN_SCALE, SIGN_SCALE, SIGN_GROW, SIGN_SECONDS);
        PlayAnimation(ATTACK_PATTERN_2, true, RAIN_SPEED);
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: the rain's fire field at the locked spot.</summary>
    public void AttackPattern2Effect() => CreateCircleFireField(m_LockPosition, 1);

    /// <summary>The lane change: the row of a random hero, 25 for a hero at depth 20 or more, else 15; with no hero left the step waits.</summary>
    public ActionState AttackPattern3()
    {
        if (!isAttackDone || RandomHero() is not { } hero)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        m_LockPosition = Transform.Position with { Z = LaneFor(hero.Transform.Position.Z) };
        return ActionState.SUCCESS;
    }

    /// <summary>The lane the boss takes for a hero at depth <paramref name="z"/>.</summary>
    public static float LaneFor(float z) => z >= LANE_SPLIT ? Z_ABOVE : Z_UNDER;

    /// <summary>The run to the lane, then, facing the target, the breath's sign and clip.</summary>
    public ActionState MoveToPositionAttackPattern3()
    {
        Vector3 at = Transform.Position;
        if (Vector3.DistanceSquared(at, m_LockPosition) > 1e-10f)
        {
            PlayAnimation(RUN, false, -1f);
            Vector3 gap = m_LockPosition - at;
            float step = MoveSpeed * Engine.Time.DeltaTime, length = gap.Length();
            Transform.Position = length <= step ? m_LockPosition : at + gap / length * step;
            return ActionState.RUNNING;
        }
        if (m_Target != null) TurnCharacter(m_Target.Transform.Position);
        BossMoves.WarningSign(this, TypeOfSignal.Rectangle, m_LockPosition, 4f, 1.5f, SIGN_GROW, SIGN_SECONDS);
        PlayAnimation(ATTACK_PATTERN_3, true, 1f);
        SetActiveEffectFight(BREATH_EFFECT, false);
        return ActionState.SUCCESS;
    }

    /// <summary>
    /// Animation event, the fire breath: every hero in the 12 × 5 × 7 box ahead loses 30 % of its maximum health
    /// directly (it may go to zero or below and dies at its next hit); a fire field fills the box.
    /// </summary>
    public void AttackPattern3Effect()
    {
        Vector3 centre = AheadOfCollider(AP_3_SIZE);
        CreateSkill.QueryBox(centre, AP_3_SIZE / 2f, 0f, hitColliders);
        foreach (BaseCharacter hero in PlayerHeroes(hitColliders))
        {
            hero.CurrentHP -= hero.baseProperties.hp * BREATH_PERCENT / 100f;
        }
        m_EffectObject = SpawnEffect(PoolObjectType.Effect_Attack_En_FireRectangeField, centre);
    }

    /// <summary>
    /// The burning stance: for 8 s the boss keeps its target and its hits ignite on a roll below 70. A second
    /// stance while one is on starts the 8 s over and keeps the raised chance as the one to restore.
    /// </summary>
    public ActionState AttackPattern4()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        PlayAnimation(ATTACK_PATTERN_4, true, -1f);
        aggressive = true;
        tempIgnite = baseProperties.igniteChance;
        baseProperties.igniteChance = STANCE_IGNITE;
        m_Ap4Counter = AP_4_DURATION;
        m_IsAp4 = true;
        return ActionState.SUCCESS;
    }

    private void BlisteringPain()
    {
        if (!m_IsAp4)
        {
            return;
        }
        m_Ap4Counter -= Engine.Time.DeltaTime;
        if (m_Ap4Counter > 0f)
        {
            return;
        }
        m_IsAp4 = aggressive = false;
        m_Ap4Counter = AP_4_DURATION;
        baseProperties.igniteChance = tempIgnite;
    }

    /// <summary>A circle fire field: index 0 the slam's, 1 the rain's, other indices none.</summary>
    public void CreateCircleFireField(Vector3 position, int index)
    {
        PoolObjectType? field = index switch
        {
            0 => PoolObjectType.Effect_Attack_En_FireCircleField,
            1 => PoolObjectType.Effect_Attack_En_FireCircleField_1,
            _ => null,
        };
        if (field is { } type) m_EffectObject = SpawnEffect(type, position);
    }
}
