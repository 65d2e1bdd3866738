/*
 * Checks the flight of an archer's arrow: MoveToTarget starts it, stepping the arena's host
 * carries it, and on arrival it hurts the target and switches its own object off. One test times a
 * single flight and varies the heal and the target's death; the other launches two clones of one
 * template at two targets. Both build a SkillArena first and step the host once before launching.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Skills;

public class SkillEffectArcherTests
{
    [Theory]
    [InlineData(0f, false, 9900f, 10000f)]  // a hit by the shooter's block; no heal per hit
    [InlineData(10f, false, 9900f, 10010f)] // heal per hit: 10 % of the shooter's damage
    [InlineData(0f, true, 0f, 10000f)]      // the target died on the way: nothing lands
    public void An_arrow_flies_a_fifth_of_a_second_over_nine_units_and_resolves_a_normal_hit(float healPerHit, bool targetDies, float targetHp, float shooterHp)
    {
        using var arena = new SkillArena();
        var target = arena.Dummy("target", 9f);
        target.middlePos!.Position = new Vector3(9f, 6f, 0f);
        var shooter = arena.Caster;
        shooter.baseProperties.restoreHpPerHit = healPerHit;
        // The shooter starts at 10000 with 20000 in baseProperties.hp, which leaves room for the
        // heal to show: a hit of 100 at 10 % adds 10, giving 10010.
        shooter.CurrentHP = 10000f;
        shooter.baseProperties.hp = 20000f;
        var arrow = new SceneObject("Arrow").AddComponent<SkillEffectArcher>();
        arrow.Transform.Position = new Vector3(0f, 6f, 0f);
        arena.Host.Step();

        arrow.MoveToTarget(target, shooter, PoolObjectType.Effect_Knight_Hit, 0f);
        // The launch comes first and the shift after it, so the flight time stays that of the 9
        // units measured at launch: 0.2, checked below as m_Time.
        target.Transform.Position += new Vector3(0.5f, 0f, 0f); // it is hit wherever it is by then
        if (targetDies) target.DealDamagePerSecond(20000f);
        arena.Host.Step();
        Assert.True(arrow.SceneObject.ActiveSelf);
        arena.Host.StepFrames(2);

        Assert.Equal(0.2f, arrow.m_Time, 4);
        Assert.False(arrow.SceneObject.ActiveSelf);
        Assert.Equal(targetHp, target.CurrentHP);
        Assert.Equal(shooterHp, shooter.CurrentHP);
        Assert.Equal(targetDies ? 0 : 1, arena.InUse(PoolObjectType.Effect_Knight_Hit));
    }

    /// <summary>Each copy's arrival is its own (the callback is made by each copy, not copied from the first).</summary>
    [Fact]
    public void Copies_cloned_from_one_arrow_each_land_their_own_flight_and_go_out()
    {
        using var arena = new SkillArena();
        var template = new SceneObject("Arrow").AddComponent<SkillEffectArcher>();
        template.Transform.Position = new Vector3(0f, 6f, 0f);
        var targets = new[] { arena.Dummy("near", 4.5f), arena.Dummy("far", 9f) };
        var copies = targets.Select(_ => Cloner.Clone(template.SceneObject).GetComponent<SkillEffectArcher>()!).ToArray();
        arena.Host.Step();

        for (int i = 0; i < copies.Length; i++) copies[i].MoveToTarget(targets[i], arena.Caster, PoolObjectType.NoPool, 0f);
        arena.Host.StepFrames(15);

        Assert.All(copies, copy => Assert.False(copy.SceneObject.ActiveSelf));
        // Only the launched copies switch themselves off; the template was never given a target
        // and must stay active.
        Assert.True(template.SceneObject.ActiveSelf);
        Assert.All(targets, target => Assert.Equal(9900f, target.CurrentHP));
    }
}
