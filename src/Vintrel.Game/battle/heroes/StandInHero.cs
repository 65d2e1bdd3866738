using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// A player hero until the heroes' own rules exist: walks to its centre and reports its arrival
/// (<see cref="EventID.HeroDoneFirstAction"/>), then walks to the nearest live enemy of the band
/// and attacks it on its attack interval; the clip's events deal the hits. When the map is won it walks a
/// step ahead of its centre and reports there.
/// </summary>
public sealed class StandInHero : BaseCharacter, IHeroWinWalk
{
    /// <summary>How far ahead of its centre a hero stands to cheer.</summary>
    public static readonly Vector3 WinStep = new(2f, 0f, 0f);

    private const float MoveSpeedHero = 2.5f;
    private bool arrived;
    private float attackTimer;
    private Action? onWinArrived;
    private bool atWinPlace;

    protected override void OnEnable()
    {
        base.OnEnable();
        arrived = false;
        attackTimer = 0f;
        onWinArrived = null;
        atWinPlace = false;
        isAttackDone = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isDie || atWinPlace)
        {
            return;
        }
        if (onWinArrived != null)
        {
            WalkToWinPlace();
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

    public void WalkToWinPosition(Action arrived) => onWinArrived = arrived;

    private void WalkToWinPlace()
    {
        if (Step(centerPosition + WinStep))
        {
            TurnCharacter(true);
            PlayAnimation("Idle", false, -1f);
            atWinPlace = true;
            Action arrivedNow = onWinArrived!;
            onWinArrived = null;
            arrivedNow();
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
