using System.Numerics;

namespace Vintrel.Engine.Drawing;

/// <summary>The poses a shape model can strike, from its animator's state.</summary>
public enum ShapePose
{
    Idle,
    Run,
    Attack,
    Skill,
    Death,
    Win,
}

/// <summary>
/// Turns a pose and its normalised time (0..1 through the clip, repeating for looping poses) into the movement of
/// each part role and of the whole model: idle bob, running stride, attack wind-up then strike, skill raise, death
/// fall, victory jump. Pure math, so the same pose and time always give the same picture.
/// </summary>
public static class ShapePoser
{
    /// <summary>The pose for an animator state name ("Run", "Attack_2", "Die", …); anything unknown idles.</summary>
    public static ShapePose FromStateName(string? state)
    {
        var name = state ?? "";
        bool Has(string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
        if (Has("die") || Has("death") || Has("dead")) return ShapePose.Death;
        if (Has("win") || Has("victory")) return ShapePose.Win;
        if (Has("skill") || Has("cast")) return ShapePose.Skill;
        if (Has("attack")) return ShapePose.Attack;
        if (Has("run") || Has("walk") || Has("move")) return ShapePose.Run;
        return ShapePose.Idle;
    }

    /// <summary>Turn of a part about its pivot (model space) for a pose at normalised time t.</summary>
    public static Quaternion PartTurn(PartRole role, ShapePose pose, float t)
    {
        var cycle = MathF.Sin((t - MathF.Floor(t)) * MathF.Tau);
        float Swing(float degrees) => degrees * MathF.PI / 180f;
        return (pose, role) switch
        {
            (ShapePose.Run, PartRole.LeftLeg) or (ShapePose.Run, PartRole.RightArm) => AboutX(Swing(35f) * cycle),
            (ShapePose.Run, PartRole.RightLeg) or (ShapePose.Run, PartRole.LeftArm) => AboutX(-Swing(35f) * cycle),
            (ShapePose.Attack, PartRole.RightArm) or (ShapePose.Attack, PartRole.Weapon) => AboutX(Swing(AttackSwing(t))),
            (ShapePose.Skill, PartRole.LeftArm) or (ShapePose.Skill, PartRole.RightArm) or (ShapePose.Skill, PartRole.Weapon) =>
                AboutX(-Swing(160f) * Rise(t)),
            (ShapePose.Win, PartRole.LeftArm) => AboutZ(-Swing(150f)) * AboutX(Swing(10f) * cycle),
            (ShapePose.Win, PartRole.RightArm) or (ShapePose.Win, PartRole.Weapon) => AboutZ(Swing(150f)) * AboutX(-Swing(10f) * cycle),
            (ShapePose.Idle, PartRole.LeftArm) or (ShapePose.Idle, PartRole.RightArm) => AboutX(Swing(4f) * cycle),
            _ => Quaternion.Identity,
        };
    }

    /// <summary>The move of the whole model (lift and turn about its feet) for a pose at normalised time t.</summary>
    public static (Vector3 Offset, Quaternion Turn) ModelMove(ShapePose pose, float t)
    {
        var loop = t - MathF.Floor(t);
        return pose switch
        {
            ShapePose.Idle => (new Vector3(0, 0.04f * (0.5f + 0.5f * MathF.Sin(loop * MathF.Tau)), 0), Quaternion.Identity),
            ShapePose.Run => (new Vector3(0, 0.08f * MathF.Abs(MathF.Sin(loop * MathF.Tau)), 0), AboutX(0.12f)),
            ShapePose.Attack => (Vector3.Zero, AboutX(AttackSwing(t) * 0.002f)),
            ShapePose.Skill => (new Vector3(0, 0.25f * Rise(t), 0), Quaternion.Identity),
            ShapePose.Death => DeathFall(Math.Clamp(t, 0f, 1f)),
            ShapePose.Win => (new Vector3(0, 0.35f * MathF.Abs(MathF.Sin(loop * MathF.Tau)), 0), Quaternion.Identity),
            _ => (Vector3.Zero, Quaternion.Identity),
        };
    }

    /// <summary>Weapon-arm angle in degrees: pulled back to −110° by 40 % of the clip, struck to +70° by 55 %, then back to rest.</summary>
    public static float AttackSwing(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        if (t < 0.4f) return -110f * Ease(t / 0.4f);
        if (t < 0.55f) return -110f + 180f * Ease((t - 0.4f) / 0.15f);
        return 70f * (1f - Ease((t - 0.55f) / 0.45f));
    }

    private static (Vector3, Quaternion) DeathFall(float t)
    {
        var fall = Ease(Math.Min(1f, t / 0.6f));
        return (new Vector3(0, -0.15f * fall, 0), AboutX(-fall * MathF.PI / 2f));
    }

    private static float Rise(float t) => MathF.Sin(Math.Clamp(t, 0f, 1f) * MathF.PI);

    private static float Ease(float t) => t * t * (3f - 2f * t);

    private static Quaternion AboutX(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);

    private static Quaternion AboutZ(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
}
