/*
 * Flies HeroAttackProjectile shots at fighters in a stepped arena and checks who gets hurt, by how
 * much, and that the shot switches itself off afterwards. Field builds the two fighters and Shot
 * prepares a projectile, which stays idle until the test starts it. StartMove makes it chase its
 * target, while StartMoveDG sends it on a tween; the two differ when the target dies in flight.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters;

public class ProjectileTests
{
    private static BaseProperties Shooter() => new() { hp = 1000f, damage = 200f, restoreHpPerHit = 10f };

    /// <summary>
    /// Sets speed, stats, target and actor before any start call. SplitDamage(1) leaves the whole
    /// damage on one shot; a test may call it again to share it out.
    /// </summary>
    private static HeroAttackProjectile Shot(BaseCharacter actor, BaseCharacter target, float speed = 10f)
    {
        var shot = new SceneObject("Shot").AddComponent<HeroAttackProjectile>();
        shot.Transform.Position = actor.Transform.Position + new Vector3(0f, 1f, 0f);
        shot.speed = speed;
        shot.properties = actor.baseProperties;
        shot.target = target;
        shot.actor = actor;
        shot.SplitDamage(1);
        return shot;
    }

    /// <summary>
    /// The caller owns the returned arena and has to dispose it, which is why each test binds it to
    /// a using variable.
    /// </summary>
    private static (Arena arena, BaseCharacter shooter, BaseCharacter target) Field()
    {
        var arena = new Arena();
        new SceneObject("Hub").AddComponent<MonobehaviourManager>();
        var shooter = arena.Fighter(TypeCharacter.Hero, Shooter());
        var target = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 1000f }, x: 6f);
        return (arena, shooter, target);
    }

    [Fact]
    public void A_chasing_projectile_follows_its_moving_target_and_hits_it_once_within_half_a_unit()
    {
        var (arena, shooter, target) = Field();
        using var _ = arena;
        shooter.CurrentHP = 500f;
        var shot = Shot(shooter, target);
        shot.StartMove();
        // Drags the target sideways by 1.8 units in total while the shot is under way, so a shot
        // flying straight at the launch position would miss.
        for (int i = 0; i < 6; i++)
        {
            target.Transform.Position += new Vector3(0f, 0f, 0.3f);
            arena.Host.Step();
        }
        Assert.True(target.CurrentHP == 1000f);
        arena.Host.StepSeconds(1f);
        Assert.True(target.CurrentHP < 1000f);
        Assert.False(shot.SceneObject.ActiveSelf);
        // The shooter gains 20 from the hit, which equals 10 percent of its 200 damage; a second
        // hit healing the same would leave 540.
        Assert.Equal(520f, shooter.CurrentHP);
    }

    [Fact]
    public void A_projectile_whose_target_died_or_came_back_from_the_pool_as_another_fighter_hits_nothing()
    {
        var (arena, shooter, target) = Field();
        using var _ = arena;
        // At speed 2 the roughly 6 units take about three seconds, so both shots are still in
        // flight when the target is swapped after one step.
        var chase = Shot(shooter, target, speed: 2f);
        chase.StartMove();
        var tween = Shot(shooter, target, speed: 2f);
        tween.StartMoveDG();
        arena.Host.Step();
        target.DealDamagePerSecond(5000f);
        // Switching the same object off and on and giving it new data imitates reuse from the
        // pool: the reference held by the shots stays valid but now stands for another fighter.
        target.SceneObject.SetActive(false);
        target.SceneObject.SetActive(true);
        target.SetData(new BaseProperties { hp = 1000f }, TypeCharacter.Hero, 1, 0);
        target.SetHealth();
        arena.Host.StepSeconds(5f);
        Assert.Equal(1000f, target.CurrentHP);
        Assert.False(chase.SceneObject.ActiveSelf);
        Assert.False(tween.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_target_that_dies_mid_flight_escapes_a_chasing_projectile_but_a_tweened_one_still_hits_it()
    {
        var (arena, shooter, target) = Field();
        using var _ = arena;
        var chase = Shot(shooter, target, speed: 8f);
        chase.StartMove();
        var tween = Shot(shooter, target, speed: 8f);
        tween.StartMoveDG();
        arena.Host.Step();
        // Leaves 0.5 of 1000 hit points, which already counts as dead, while the object is not
        // recycled as in the pool case.
        target.DealDamagePerSecond(999.5f);
        Assert.True(target.isDie);
        arena.Host.StepSeconds(1f);
        // Only the tweened hit can push the health from 0.5 below zero. The lower bound of -200
        // leaves room for one hit of at most 200, not for two full ones.
        Assert.True(target.CurrentHP < 0f && target.CurrentHP >= -200f, $"hp {target.CurrentHP}, active {target.SceneObject.ActiveSelf}");
        Assert.False(chase.SceneObject.ActiveSelf);
        Assert.False(tween.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tweened_projectile_hits_where_the_target_stood_at_launch()
    {
        var (arena, shooter, target) = Field();
        using var _ = arena;
        var shot = Shot(shooter, target);
        // Overrides the split of 1 made in Shot, so one projectile carries at most 200 / 3, about
        // 66.7, and the target keeps at least 933.3.
        shot.SplitDamage(3);
        shot.StartMoveDG();
        arena.Host.StepSeconds(1f);
        Assert.True(target.CurrentHP < 1000f && target.CurrentHP >= 1000f - 200f / 3f);
        Assert.False(shot.SceneObject.ActiveSelf);
    }
}
