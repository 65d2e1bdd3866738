using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Desktop.Demos.Fighters;

/// <summary>
/// The sandbox's stand-in for the fighters' rules: walks to the nearest enemy until it is within attack
/// range, then attacks on its attack interval; the clip's events deal the hits. A stunned fighter stands
/// still; a frozen one walks and attacks more slowly. Heroes cheer when no enemy is left.
/// </summary>
internal sealed class SparringFighter : Component
{
    public BaseCharacter fighter = null!;
    public const float MoveSpeed = 2.4f;
    private float attackTimer;

    protected override void OnEnable() => attackTimer = 0f;

    protected override void OnFrame()
    {
        var f = fighter;
        if (f.isDie || f.baseProperties.beStunted) return;
        if (f.target == null || f.target.isDie || !f.target.SceneObject.ActiveInHierarchy) f.target = f.GetClosestTargetWideMap(null);
        var target = f.target;
        if (target == null)
        {
            if (f.isAttackDone) f.PlayAnimation(f.typeCharacter == Vintrel.Game.Framework.TypeCharacter.Hero ? "Win" : "Idle", false, -1f);
            return;
        }
        f.TurnCharacter(target.Transform.Position);
        var gap = target.Transform.Position - Transform.Position;
        float reach = f.baseProperties.rangeAtk;
        attackTimer += Engine.Time.DeltaTime;
        if (gap.Length() > reach)
        {
            if (!f.isAttackDone) return;
            f.PlayAnimation("Run", false, -1f);
            Transform.Position = StepToward(target.Transform.Position, gap, reach);
            return;
        }
        if (!f.isAttackDone) return;
        if (attackTimer < f.baseProperties.atkSpeed / 1000f)
        {
            f.PlayAnimation("Idle", false, -1f);
            return;
        }
        attackTimer = 0f;
        f.isAttackDone = false;
        f.PlayAnimation(BaseCharacter.STATE_ATTACK, true, -1f);
    }

    /// <summary>Toward the spot beside the target on this fighter's side, keeping its own depth lane while it is close enough.</summary>
    private Vector3 StepToward(Vector3 target, Vector3 gap, float reach)
    {
        var spot = new Vector3(target.X - MathF.Sign(gap.X) * reach * 0.8f, target.Y, MathF.Abs(gap.Z) > reach * 0.5f ? target.Z : Transform.Position.Z);
        var way = spot - Transform.Position;
        float length = way.Length();
        if (length < 1e-4f) return Transform.Position + Vector3.Normalize(gap) * 0.05f;
        return Transform.Position + way / length * MathF.Min(fighter.MoveSpeed * Engine.Time.DeltaTime, length);
    }
}
