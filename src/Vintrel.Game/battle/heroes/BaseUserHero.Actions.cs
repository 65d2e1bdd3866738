using System.Numerics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using static Vintrel.Game.Battle.Heroes.HeroFlags;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>The actions of the hero's rules; each runs every frame while its rule works.</summary>
public partial class BaseUserHero
{
    private const string StateRun = "Run";

    /// <summary>Keeps a living target or takes the closest enemy in reach; "Near Enemy" by distance, strip and depth.</summary>
    public override void TrackEnemy()
    {
        if (!IsTargetLiving())
        {
            var found = GetClosestTarget();
            if (found == null)
            {
                ChooseTarget(null);
                Flag(HaveTarget, false);
                Flag(NearEnemy, false);
                return;
            }
            ChooseTarget(found);
        }
        Flag(HaveTarget, true);
        Vector3 here = Transform.Position;
        Vector3 there = m_Target!.Transform.Position;
        Flag(NearEnemy, DistanceTo(m_Target) <= baseProperties.rangeAtk && here.X > -FieldEdge && here.X < FieldEdge && here.Z - there.Z < 1f);
    }

    /// <summary>Walks to the target: a ranged hero into reach, a melee hero to its stand point, lining up in depth first when it stands behind.</summary>
    public virtual void MoveToEnemy()
    {
        if (!IsTargetLiving())
        {
            isMoving = false;
            PlayAnimation(STATE_IDLE, false, -1f);
            Flag(HaveTarget, false);
            Flag(Moving, false);
            return;
        }
        BaseCharacter target = m_Target!;
        Vector3 here = Transform.Position;
        Vector3 there = target.Transform.Position;
        TurnCharacter(there);
        float distance = DistanceTo(target);
        if (attackType == AttackType.Ranger)
        {
            if (distance <= baseProperties.rangeAtk)
            {
                ArriveAtEnemy();
                return;
            }
            Run(new Vector3(there.X, FIELD_HEIGHT, there.Z));
        }
        else if (here.Z - there.Z > 0.5f && distance - baseProperties.rangeAtk <= ReachSlack)
        {
            Run(new Vector3(here.X, FIELD_HEIGHT, there.Z));
        }
        else if (here.Z - there.Z <= 0.5f && distance - baseProperties.rangeAtk <= ReachSlack)
        {
            ArriveAtEnemy();
            return;
        }
        else
        {
            ApproachStandPoint(target);
        }
        isMoving = true;
        Flag(NearEnemy, false);
        Flag(Moving, true);
    }

    /// <summary>Strikes once per attack interval while the target is near; a lost target is given up once the attack ends (or after 1.5 s).</summary>
    public virtual void AttackEnemy()
    {
        if (!IsTargetLiving())
        {
            if (!isAttackDone)
            {
                m_AntiIdleTimer += Engine.Time.DeltaTime;
                if (m_AntiIdleTimer < ANTI_IDLE_SECONDS) return;
                Flag(HaveTarget, false);
                isAttackDone = true;
                m_AntiIdleTimer = 0f;
                return;
            }
            PlayAnimation(STATE_IDLE, false, -1f);
            Flag(HaveTarget, false);
            return;
        }
        if (!CheckTargetNearEnemies())
        {
            Flag(NearEnemy, false);
            return;
        }
        m_AttackTimer += Engine.Time.DeltaTime;
        if (m_AttackTimer < baseProperties.atkSpeed / 1000f || !isAttackDone) return;
        TurnCharacter(m_Target!.Transform.Position);
        isAttackDone = false;
        m_CacheTarget = m_Target;
        PlayAnimation(STATE_ATTACK, true, -1f);
        m_AttackTimer = 0f;
    }

    /// <summary>The walk to the hero's place at the start of a battle; arriving tells the director.</summary>
    public virtual void MoveToCenter()
    {
        TurnCharacter(true);
        if (Vector3.Distance(Transform.Position, centerPosition) <= NEAR_POINT)
        {
            this.PostEvent(EventID.HeroDoneFirstAction);
            TutorialManager.s_Instance?.MoveCenterCompleted(classCharacter);
            isMoving = false;
            PlayAnimation(STATE_IDLE, false, -1f);
            ToggleTouchBox(true);
            Flag(HaveTarget, false);
            Flag(NearEnemy, false);
            Flag(ReachPosition, true);
            return;
        }
        ToggleTouchBox(false);
        PlayAnimation(StateRun, false, -1f);
        isMoving = true;
        MoveTowards(centerPosition);
    }

    /// <summary>
    /// The walk to a point near the middle of the field, held until the flag is cleared (the tutorial's, or a
    /// development key's); standing there the hero reports to the tutorial on every frame.
    /// </summary>
    public virtual void MoveToCenterMap()
    {
        TurnCharacter(randomCenterPos);
        if (Vector3.Distance(Transform.Position, randomCenterPos) <= NEAR_POINT)
        {
            isMoving = false;
            PlayAnimation(STATE_IDLE, false, -1f);
            ToggleTouchBox(true);
            if (TutorialManager.s_Instance is { moveHeroToCenterMap.Value: true } tutorial) tutorial.OnHeroMoveCenterMapCompleted();
            return;
        }
        ToggleTouchBox(false);
        PlayAnimation(StateRun, false, -1f);
        isMoving = true;
        MoveTowards(randomCenterPos);
    }

    /// <summary>Walks to the ground point the player chose; there the hero drops its target and waits with a full attack interval.</summary>
    public virtual void MoveToTouchPoint()
    {
        TurnCharacter(touchPoint);
        isAttackDone = true;
        if (Vector3.Distance(Transform.Position, touchPoint) < NEAR_POINT)
        {
            ChooseTarget(null);
            isMoving = false;
            m_AttackTimer = baseProperties.atkSpeed / 1000f;
            PlayAnimation(STATE_IDLE, false, -1f);
            Flag(HaveTarget, false);
            Flag(NearEnemy, false);
            Flag(HaveTouchPoint, false);
            Flag(Moving, false);
            return;
        }
        Flag(Moving, true);
        isMoving = true;
        MoveTowards(touchPoint);
        PlayAnimation(StateRun, false, -1f);
    }

    public virtual void RestAction()
    {
        PlayAnimation(STATE_IDLE, false, -1f);
        isAttackDone = true;
        m_TimerForRestAction += Engine.Time.DeltaTime;
        if (m_TimerForRestAction < REST_SECONDS) return;
        Flag(RestActionFlag, false);
        m_TimerForRestAction = 0f;
    }

    public virtual void ActionWhenPause() => IdleDone();

    public virtual void ActionWhenStunt() => IdleDone();

    public virtual void ActionWhenCinematic() => IdleDone();

    public virtual void PrepareSkill()
    {
    }

    public virtual void ActionGetCloseToUseSkill()
    {
    }

    /// <summary>After a win: walk to the win position, then face right and tell the director.</summary>
    public virtual void FunctionMoveToWinPosition()
    {
        if (AtWinPosition())
        {
            isMoving = false;
            TurnCharacter(true);
            PlayAnimation(STATE_IDLE, false, -1f);
            Flag(ReachWinPos, true);
            ReportAtWinPosition();
            return;
        }
        TurnCharacter(winPosistion);
        isMoving = true;
        PlayAnimation(StateRun, false, -1f);
        MoveTowards(winPosistion);
    }

    /// <summary>Before a boss cinematic: walk to the win position, then hold for the cinematic.</summary>
    public virtual void ActionPrepareForCinematic()
    {
        if (AtWinPosition())
        {
            TurnCharacter(true);
            PlayAnimation(STATE_IDLE, false, -1f);
            Flag(Cinematic, true);
            Flag(PrepareForCinematic, false);
            return;
        }
        TurnCharacter(winPosistion);
        PlayAnimation(StateRun, false, -1f);
        MoveTowards(winPosistion);
    }

    private void IdleDone()
    {
        PlayAnimation(STATE_IDLE, false, -1f);
        isAttackDone = true;
    }

    private void Run(Vector3 point)
    {
        PlayAnimation(StateRun, false, -1f);
        MoveTowards(point);
    }

    private void ApproachStandPoint(BaseCharacter target)
    {
        Vector3 goal = StandPoint(target);
        if (MathF.Abs(Transform.Position.X - goal.X) <= 0.0001f && target.Transform.Position.Y >= 7f)
        {
            PlayAnimation(STATE_IDLE, false, -1f);
            return;
        }
        Run(goal);
    }

    private void ArriveAtEnemy()
    {
        isMoving = false;
        m_AttackTimer = baseProperties.atkSpeed / 1000f;
        Flag(NearEnemy, true);
        PlayAnimation(STATE_IDLE, false, -1f);
        Flag(Moving, false);
    }

    private bool AtWinPosition() => Vector3.Distance(Transform.Position, winPosistion) < 1e-4f;
}
