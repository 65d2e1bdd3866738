/*
 * Supplies the steps a behaviour tree polls to drive a hero, each answering RUNNING, SUCCESS or
 * FAILURE. In a fight, FindEnemy picks m_Target, MoveToTarget walks until Arrive fills
 * m_AttackTimer, and NormalAttack strikes and clears isAttackDone, which holds back further
 * walking and striking until the swing ends. Once the battle is won these three fail and the walk
 * to winPosistion takes over. The cinematic steps use the same place and pass m_AsyncCinematicWait
 * from the walk to the wait.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>The leaves of the hero behaviour trees: find, approach and strike an enemy, walk to the win or cinematic place, wait for a cinematic, and the skill steps the classes give.</summary>
public partial class BaseHero
{
    private const string StateRun = "Run";
    private const float StepAwayDistance = 1.1f;
    private const float StepAwayDelay = 0.4f;
    private const float StepAwaySeconds = 0.5f;
    private const float RaisedTargetHeight = 7f;

    /// <summary>
    /// Fails unless a class overrides it, whereas the three skill steps below succeed at once when
    /// left alone.
    /// </summary>
    public virtual ActionState ActionUseSkillAuto() => ActionState.FAILURE;

    public virtual ActionState ActionPrepareSkill() => ActionState.SUCCESS;

    public virtual ActionState AIGetCloseToUseSkill() => ActionState.SUCCESS;

    public virtual ActionState ActionUseSkill() => ActionState.SUCCESS;

    public virtual ActionState FindEnemy()
    {
        if (BattleState.IsWon) return ActionState.FAILURE;
        if (!IsTargetLiving())
        {
            var found = GetClosestTargetWideMap(null);
            if (found == null) return ActionState.FAILURE;
            // Also records the target's life count, so a fighter that returns from its pool as
            // another one no longer counts as this target.
            ChooseTarget(found);
            RollDepthOffset();
            // A swing still in progress keeps its facing; the turn towards the new target is left
            // to later steps.
            if (!isAttackDone) return ActionState.SUCCESS;
        }
        else
        {
            RollDepthOffset();
        }
        TurnCharacter(m_Target!.Transform.Position);
        return ActionState.SUCCESS;
    }

    public virtual ActionState MoveToTarget()
    {
        if (BattleState.IsWon) return ActionState.FAILURE;
        if (!IsTargetLiving())
        {
            // With the target lost mid-swing, the step holds until the swing ends, then fails.
            if (!isAttackDone) return ActionState.RUNNING;
            PlayAnimation(STATE_IDLE, false, -1f);
            return ActionState.FAILURE;
        }
        if (!isAttackDone) return ActionState.RUNNING;
        BaseCharacter target = m_Target!;
        Vector3 there = target.Transform.Position;
        Vector3 here = Transform.Position;
        TurnCharacter(there);
        // Outside the field edges the hero keeps running in, even with the target already in
        // reach.
        if (here.X < -FieldEdge || here.X > FieldEdge) return RunTowards(there);
        float distance = DistanceTo(target);
        if (attackType == AttackType.Ranger)
        {
            return distance <= baseProperties.rangeAtk ? Arrive() : RunTowards(new Vector3(there.X, FIELD_HEIGHT, there.Z));
        }
        bool nearEnough = distance - baseProperties.rangeAtk <= ReachSlack;
        // Standing over 0.5 deeper than the target, a hero in reach first lines up in depth,
        // keeping its X, instead of arriving.
        if (here.Z - there.Z > 0.5f)
        {
            if (nearEnough) return RunTowards(new Vector3(here.X, FIELD_HEIGHT, there.Z));
        }
        else if (nearEnough)
        {
            return Arrive();
        }
        Vector3 goal = StandPoint(target);
        // Already at the stand X under a target at height 7 or more, walking along X cannot close
        // the gap, so the hero idles and keeps RUNNING.
        if (MathF.Abs(here.X - goal.X) <= 0.0001f && there.Y >= RaisedTargetHeight)
        {
            PlayAnimation(STATE_IDLE, false, -1f);
            isMoving = true;
            return ActionState.RUNNING;
        }
        return RunTowards(goal);
    }

    public virtual ActionState NormalAttack()
    {
        if (BattleState.IsWon || !IsTargetLiving()) return ActionState.FAILURE;
        BaseCharacter target = m_Target!;
        if (DistanceTo(target) - baseProperties.rangeAtk > ReachSlack) return ActionState.FAILURE;
        TurnCharacter(target.Transform.Position);
        m_AttackTimer += Engine.Time.DeltaTime;
        // atkSpeed is in milliseconds: 1200 means 1.2 seconds between strikes. The timer also runs
        // during a swing, but both conditions must hold.
        if (m_AttackTimer < baseProperties.atkSpeed / 1000f || !isAttackDone) return ActionState.RUNNING;
        PlayAnimation(STATE_ATTACK, true, -1f);
        if (MathF.Abs(Transform.Position.X - target.Transform.Position.X) <= 1f) StepAway();
        isAttackDone = false;
        m_AttackTimer = 0f;
        return ActionState.SUCCESS;
    }

    public virtual ActionState ActionMoveToWinPosition()
    {
        if (!BattleState.IsWon) return ActionState.FAILURE;
        // Exact comparison works because MoveTowards sets the position to the point itself once a
        // frame's step covers the remaining distance.
        if (Transform.Position != winPosistion)
        {
            TurnCharacter(winPosistion);
            RunTowards(winPosistion);
            return ActionState.RUNNING;
        }
        isMoving = false;
        // Reporting clears the callback, so later polls skip this block and just succeed.
        if (onWinArrived != null)
        {
            TurnCharacter(true);
            PlayAnimation(STATE_IDLE, false, -1f);
            ReportAtWinPosition();
        }
        return ActionState.SUCCESS;
    }

    public virtual ActionState ActionPrepareMoveToCinematic()
    {
        // Consumes the request set by AutoPrepareCinematic, so one request passes only once.
        if (!autoCinematic) return ActionState.FAILURE;
        autoCinematic = false;
        HeroAutoAIEnvironmentTrack.cinematicMiniBoss = true;
        return ActionState.SUCCESS;
    }

    public virtual ActionState ActionMoveToCinematic()
    {
        if (!isAttackDone) return ActionState.RUNNING;
        if (Transform.Position == winPosistion)
        {
            TurnCharacter(true);
            PlayAnimation(STATE_IDLE, false, -1f);
            m_AsyncCinematicWait = true;
            return ActionState.SUCCESS;
        }
        TurnCharacter(winPosistion);
        RunTowards(winPosistion);
        return ActionState.RUNNING;
    }

    public virtual ActionState ActionWaitAsyncCinematicMove()
    {
        if (!m_AsyncCinematicWait) return ActionState.FAILURE;
        // Succeeds when the cinematic has started; ActionWaitEndCinematic is the reverse and
        // succeeds when none is playing.
        return CinematicPlaying() ? ActionState.SUCCESS : ActionState.RUNNING;
    }

    public virtual ActionState ActionWaitEndCinematic() => CinematicPlaying() ? ActionState.RUNNING : ActionState.SUCCESS;

    /// <summary>The point one reach short of the target on the side the hero faces from, at the field's height.</summary>
    protected Vector3 StandPoint(BaseCharacter target)
    {
        Vector3 there = target.Transform.Position;
        // Relies on the hero already facing the target: facing left with reach 1.5 and the target
        // at X 3, it stands at 4.5.
        float x = direction == CharacterDirection.Left ? there.X + baseProperties.rangeAtk : there.X - baseProperties.rangeAtk;
        return new Vector3(x, FIELD_HEIGHT, there.Z);
    }

    private static bool CinematicPlaying() => BattleState.Current is { IsCinematicTime: true };

    private ActionState RunTowards(Vector3 point)
    {
        PlayAnimation(StateRun, false, -1f);
        MoveTowards(point);
        isMoving = true;
        return ActionState.RUNNING;
    }

    private ActionState Arrive()
    {
        isMoving = false;
        // A full interval on the timer lets the first strike after arriving go without a wait.
        m_AttackTimer = baseProperties.atkSpeed / 1000f;
        PlayAnimation(STATE_IDLE, false, -1f);
        return ActionState.SUCCESS;
    }

    private void RollDepthOffset()
    {
        // A reach of 3 gives an offset within 2 either way; a reach of exactly 2 still gets 1.
        float half = baseProperties.rangeAtk > 2f ? 2f : 1f;
        m_DifZToMove = Engine.Random.Range(-half, half);
    }

    private void StepAway()
    {
        // Backs off opposite to the facing: from X 2 facing left, to 3.1. The end point is fixed
        // now, though the slide starts 0.4 seconds later.
        float x = Transform.Position.X + (direction == CharacterDirection.Left ? StepAwayDistance : -StepAwayDistance);
        Engine.Tweens.MoveX(Transform, x, StepAwaySeconds).SetDelay(StepAwayDelay);
    }
}
