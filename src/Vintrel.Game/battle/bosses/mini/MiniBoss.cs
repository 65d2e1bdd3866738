using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// Base of the mini-bosses: they spawn at the entrance point, walk in on the monster base's entrance
/// steps, and fight in phases whose health flags each normal hit updates.
/// </summary>
internal abstract class MiniBoss : BaseMonster, IMiniBoss
{
    /// <summary>The facing shown during the entrance: towards the camera.</summary>
    public Quaternion toRotation = Quaternion.Identity;

    public const float SIGN_GROW = 0.2f;
    public const float SIGN_STAY = 2f;

    private HealthThreshold[] thresholds = [];
    private readonly ScaledDamage damageBlock = new();

    public override Quaternion ROTATION_CINEMATIC => toRotation;

    public Vector3 CinematicSpawnPoint { get => GameConfig.MINI_BOSS_SPAWN_POSITION; set { } }

    public Vector3 CinematicMoveToPoint { get => GameConfig.MINI_BOSS_MOVETO_POSITION; set { } }

    /// <summary>The health flags, highest threshold first; made for each object (clones must not share them).</summary>
    public IReadOnlyList<HealthThreshold> Thresholds => thresholds;

    /// <summary>The phase flag of a threshold percent.</summary>
    public DataProperty<bool> HealthFlag(int percent) => Threshold(percent).Flag;

    private HealthThreshold Threshold(int percent)
    {
        foreach (HealthThreshold threshold in thresholds)
        {
            if (threshold.Percent == percent)
            {
                return threshold;
            }
        }
        throw new ArgumentOutOfRangeException(nameof(percent), percent, "The boss has no such threshold.");
    }

    protected abstract HealthThreshold[] NewThresholds();

    protected override void OnCreate()
    {
        base.OnCreate();
        thresholds = NewThresholds();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Transform.LocalScale = startScale;
        foreach (HealthThreshold threshold in thresholds)
        {
            threshold.Flag.Value = false;
        }
    }

    /// <summary>The hit intake, then every health flag from the health left.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        base.TakeDamage(baseProp, splitDamage, damageActor);
        UpdateThresholds();
        return isDie;
    }

    protected void UpdateThresholds()
    {
        foreach (HealthThreshold threshold in thresholds)
        {
            threshold.Update(CurrentHP, baseProperties.hp);
        }
    }

    /// <summary>
    /// The tutorial step and the entrance, one loop per phase with its transition, then the last phase
    /// until death; <paramref name="timed"/> bosses follow the phase timer in the online boss fights.
    /// </summary>
    protected ActionTree PhaseTree(bool timed, TreeNode lastPhase, params BossPhase[] phases) =>
        BossPhasePattern.Build([Leaf(Tutorial), BuildCinematicSequence()], phases, m_Die, lastPhase, timed ? m_BossTimeControl : null);

    /// <summary>A phase at a threshold of <see cref="Thresholds"/>, over the given moves.</summary>
    protected BossPhase Phase(int percent, TreeNode moves, TreeNode? transition = null) =>
        new(Threshold(percent), moves, transition);

    /// <summary>Find, approach and the base monster's attack.</summary>
    protected SequenceNode Fight() => Sequence(FindEnemy, MoveToTarget, NormalAttack);

    /// <summary>One frame of the walk-in: towards the point; on arrival the entrance goes on and the attack is free.</summary>
    public virtual void CinematicMove(Vector3 position)
    {
        if (Transform.Position == position)
        {
            Battle?.MiniBossArrived();
            isAttackDone = true;
            return;
        }
        PlayAnimation("Run", false, -1f);
        MoveTowards(position);
    }

    /// <summary>One frame of the turn: grown to <see cref="EntranceScale"/>, turning until nearly at the rotation.</summary>
    public virtual void CinematicRotate(Quaternion rotation)
    {
        PlayAnimation(STATE_IDLE, false, -1f);
        Transform.LocalScale = EntranceScale;
        if (Quaternion.Dot(Transform.Rotation, rotation) >= QUATERNION_DOT_MILESTONE)
        {
            isAttackDone = true;
            return;
        }
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, rotation, rotateSpeed * Engine.Time.DeltaTime);
    }

    /// <summary>The scale of the turn: a unit scale times <see cref="BaseMonster.BIG_SIZE_SCALE"/>.</summary>
    protected virtual Vector3 EntranceScale => Vector3.One * BIG_SIZE_SCALE;

    /// <summary>The current target's foot point, when it has a live target.</summary>
    protected bool TryTargetFoot(out Vector3 foot)
    {
        if (!IsLive(m_Target))
        {
            foot = default;
            return false;
        }
        foot = (m_Target!.bottomPos ?? m_Target.Transform).Position;
        return true;
    }

    /// <summary>A ground warning sign (grow 0.2 s, stay 2 s, mirrored when facing right, Y grows, picture 0).</summary>
    protected void WarningSign(TypeOfSignal shape, Vector3 at, float scaleX, float scaleY) =>
        WarningSign(shape, at, scaleX, scaleY, SIGN_GROW, SIGN_STAY);

    /// <summary>A ground warning sign with its own grow and stay times.</summary>
    protected void WarningSign(TypeOfSignal shape, Vector3 at, float scaleX, float scaleY, float grow, float stay) =>
        BossMoves.WarningSign(this, shape, at, scaleX, scaleY, grow, stay);

    protected static void TurnOffSign() => BossMoves.TurnOffSign();

    /// <summary>A copy of the stats with the damage times <paramref name="factor"/>, in one block the boss reuses for each such hit.</summary>
    protected BaseProperties DamageBlock(float factor) => damageBlock.Of(baseProperties, factor);

    /// <summary>A clip that holds the next attack until its reset, with no wait after the step.</summary>
    protected ActionState StartClip(string clip)
    {
        isAttackDone = false;
        timeDelay = 0f;
        timeDelayCurrent = 0f;
        PlayAnimation(clip, false, -1f);
        return ActionState.SUCCESS;
    }

    /// <summary>The attack done (while alive), back to "Idle"; a dead boss keeps its death clip.</summary>
    protected void ResetAttackToIdle()
    {
        base.ResetAttack();
        if (!isDie)
        {
            PlayAnimation(STATE_IDLE, false, -1f);
        }
    }

    /// <summary>The effect turned to the facing angles.</summary>
    protected SceneObject? Turned(SceneObject? effect)
    {
        if (effect != null)
        {
            effect.Transform.EulerAngles = GetEulerAngles();
        }
        return effect;
    }
}
