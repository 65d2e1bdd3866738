using System.Numerics;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The griffin's tree: a first target, three phases of claw attacks and patterns, and its own find, move and attack steps.</summary>
internal sealed partial class BossGriffin
{
    private const float ReachSlack = 0.05f;
    private const float DepthLineUp = 1f;

    private static readonly float[] NormalHit = [80f];
    private static readonly float[] Pattern1Hit = [46f];
    private static readonly float[] Pattern3Hits = [58f, 74f, 90f];
    private static readonly float[] Pattern4Hit = [69f];

    private GriffinAttack? normalAttack;
    private Tween? runTween;

    /// <summary>
    /// The first target, then phase 1 (claws, pattern 1, claws, pattern 2) until half health, pattern 3,
    /// phase 2 (claws, pattern 4, claws, pattern 2, claws, pattern 1) until a fifth, pattern 3, and the
    /// phase-2 moves again until the boss dies. Every claw repeater draws its own count now.
    /// </summary>
    public ActionTree SetupActionTree()
    {
        normalAttack = new GriffinAttack(NORMAL_ATTACK, NormalHit, null, 60f, -1f, null, -1f);
        var phase1 = new SequenceNode();
        phase1.AddChild(Claws());
        phase1.AddChild(Pattern1(45f));
        phase1.AddChild(Claws());
        phase1.AddChild(Pattern2());
        return ThreePhases(Leaf(FindTarget), phase1, Pattern3(), LaterPhase(), Pattern3(), LaterPhase(), m_GriffinDie);
    }

    private SequenceNode LaterPhase()
    {
        var phase = new SequenceNode();
        phase.AddChild(Claws());
        phase.AddChild(Pattern4());
        phase.AddChild(Claws());
        phase.AddChild(Pattern2());
        phase.AddChild(Claws());
        phase.AddChild(Pattern1(35f));
        return phase;
    }

    private Repeater Claws() => NormalAttacks(FindTarget, MoveTo, GriffinNormalAttack);

    private SequenceNode Pattern1(float poolEffectAt) =>
        Move(new GriffinAttack(ATTACK_PATTERN_1, Pattern1Hit, null, -1f, poolEffectAt, onCharge, 40f), FindTargetFarthest, () => GriffinSignalCircle(false));

    private SequenceNode Pattern2() => Move(new GriffinAttack(ATTACK_PATTERN_2, null, null, 0f, 30f, null, -1f), () => GriffinSignalCircle(true));

    private SequenceNode Pattern3() => Move(new GriffinAttack(ATTACK_PATTERN_3, Pattern3Hits, onPattern3, -1f, 0f, null, -1f), () => GriffinSignal(TypeOfSignal.Cone));

    private SequenceNode Pattern4() => Move(new GriffinAttack(ATTACK_PATTERN_4, Pattern4Hit, onPattern4, 0f, 30f, null, -1f), () => GriffinSignal(TypeOfSignal.Rectangle));

    /// <summary>A pattern move: its warning steps, then the pattern step with the attack.</summary>
    private SequenceNode Move(GriffinAttack attack, params LeafNode.leafDelegate[] warnings)
    {
        SequenceNode move = Sequence(warnings);
        move.AddChild(Leaf(() => GriffinAttackPattern(attack)));
        return move;
    }

    /// <summary>Keeps a live target, or takes the nearest hero of the band at any distance; fails when there is none.</summary>
    public ActionState FindTarget()
    {
        if (IsLive(m_Target))
        {
            return ActionState.SUCCESS;
        }
        BaseCharacter? found = GetClosestTargetWideMap(null);
        if (found == null)
        {
            return ActionState.FAILURE;
        }
        m_Target = found;
        m_DetectOther = false;
        return ActionState.SUCCESS;
    }

    /// <summary>
    /// Once the last attack is done the run-up of pattern 1 begins: the enemy farthest beyond attack range
    /// (the earlier on a tie) becomes the target when it lives; with none the target stays.
    /// </summary>
    public ActionState FindTargetFarthest()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        m_AP1Tracking = true;
        float toBeat = baseProperties.rangeAtk;
        BaseCharacter? candidate = null;
        foreach (BaseCharacter enemy in enemyList)
        {
            float distance = Vector3.Distance(Transform.Position, enemy.Transform.Position);
            if (distance > toBeat)
            {
                candidate = enemy;
                toBeat = distance;
            }
        }
        if (IsLive(candidate))
        {
            m_Target = candidate;
        }
        return ActionState.SUCCESS;
    }

    /// <summary>
    /// Walks to the target: outside the arena's width a run to it; inside, in range (within 0.05 of the
    /// attack range) it lines up in depth first when it stands more than 1 deeper, else stops idle;
    /// out of range it walks to the point the range beside the target.
    /// </summary>
    public ActionState MoveTo()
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
        TurnCharacter(target);
        Vector3 here = Transform.Position;
        float range = baseProperties.rangeAtk;
        if (here.X < GameConfig.LIMIT_X_NEGATIVE || here.X > GameConfig.LIMIT_X)
        {
            PlayAnimation("Run", false, -1f);
            runTween?.Kill();
            runTween = Engine.Tweens.Move(Transform, target, Vector3.Distance(here, target) / MoveSpeed);
            return runTween.IsComplete ? ActionState.SUCCESS : ActionState.RUNNING;
        }
        bool inRange = Vector3.Distance(here, target) - range <= ReachSlack;
        var approach = new Vector3(direction == CharacterDirection.Left ? target.X + range : target.X - range, target.Y, target.Z);
        if (here.Z - target.Z > DepthLineUp)
        {
            return Run(inRange ? new Vector3(here.X, here.Y, target.Z) : approach);
        }
        if (inRange)
        {
            PlayAnimation(STATE_IDLE, false, -1f);
            return ActionState.SUCCESS;
        }
        return Run(approach);
    }

    private ActionState Run(Vector3 point)
    {
        PlayAnimation("Run", false, -1f);
        MoveTowards(point);
        return ActionState.RUNNING;
    }

    /// <summary>The claw: in range and after the attack interval, the normal attack's clip, which hits the target at 80 % if it is still the target.</summary>
    public ActionState GriffinNormalAttack()
    {
        if (!IsLive(m_Target))
        {
            return ActionState.FAILURE;
        }
        Vector3 target = m_Target!.Transform.Position;
        TurnCharacter(target);
        if (Vector3.Distance(Transform.Position, target) - baseProperties.rangeAtk > ReachSlack)
        {
            return ActionState.FAILURE;
        }
        m_AttackTimer += Engine.Time.DeltaTime;
        if (m_AttackTimer < baseProperties.atkSpeed / 1000f || !isAttackDone)
        {
            return ActionState.RUNNING;
        }
        PlayGriffinAttackAnimation(normalAttack!);
        isAttackDone = false;
        m_AttackTimer = 0f;
        return ActionState.SUCCESS;
    }
}
