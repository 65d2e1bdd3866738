using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// A player hero until the heroes' own rules exist: walks to its centre and reports its arrival
/// (<see cref="EventID.HeroDoneFirstAction"/>), then walks to the nearest live enemy of the band
/// and attacks it on its attack interval; the clip's events deal the hits.
/// </summary>
public sealed class StandInHero : BaseCharacter
{
    private const float MoveSpeedHero = 2.5f;
    private bool arrived;
    private float attackTimer;

    protected override void OnEnable()
    {
        base.OnEnable();
        arrived = false;
        attackTimer = 0f;
        isAttackDone = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isDie)
        {
            return;
        }
        if (!arrived)
        {
            WalkToCentre();
            return;
        }
        if (m_Target == null || m_Target.isDie || !m_Target.SceneObject.ActiveInHierarchy)
        {
            m_Target = GetClosestTargetWideMap(null);
        }
        if (m_Target == null)
        {
            if (isAttackDone) PlayAnimation("Idle", false, -1f);
            return;
        }
        Fight(m_Target);
    }

    private void WalkToCentre()
    {
        if (Step(centerPosition))
        {
            arrived = true;
            TurnCharacter(true);
            PlayAnimation("Idle", false, -1f);
            this.PostEvent(EventID.HeroDoneFirstAction, this);
        }
    }

    private void Fight(BaseCharacter target)
    {
        TurnCharacter(target.Transform.Position);
        attackTimer += Engine.Time.DeltaTime;
        float reach = baseProperties.rangeAtk;
        Vector3 gap = target.Transform.Position - Transform.Position;
        if (!isAttackDone)
        {
            return;
        }
        if (gap.Length() > reach)
        {
            var spot = new Vector3(target.Transform.Position.X - MathF.Sign(gap.X) * reach * 0.8f, Transform.Position.Y, target.Transform.Position.Z);
            Step(spot);
            return;
        }
        if (attackTimer < baseProperties.atkSpeed / 1000f)
        {
            PlayAnimation("Idle", false, -1f);
            return;
        }
        attackTimer = 0f;
        isAttackDone = false;
        PlayAnimation(STATE_ATTACK, true, -1f);
    }

    /// <summary>One frame's walk towards a point; true once it is there.</summary>
    private bool Step(Vector3 point)
    {
        Vector3 way = point - Transform.Position;
        float length = way.Length();
        float step = MoveSpeedHero * Engine.Time.DeltaTime;
        if (length <= step)
        {
            Transform.Position = point;
            return true;
        }
        TurnCharacter(point);
        PlayAnimation("Run", false, -1f);
        Transform.Position += way / length * step;
        return false;
    }
}
