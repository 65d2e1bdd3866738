/*
 * Follows skill projectiles from CreateSkill.Skill through flight and hits back to their object
 * pools. Shot builds the row; the tests step the host and then compare HP, the caster's reports or
 * the number of copies still in use. A SkillObjectType value is cast to PoolObjectType to find its
 * pool, so both enums must agree on it. The last test ends the scene in mid-battle and requires
 * every pool to get its copies back.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Skills;

public class SkillProjectileTests
{
    private static SkillInfo Shot(SkillObjectType obj, float delay = 0f, float size = 1f) => SkillArena.Row(SkillType.Projectile, size, delay, obj);

    /// <summary>
    /// dummiesAt holds x positions that also serve as the dummies' names, hitAt those expected to
    /// be hurt, and reported the count in the one report.
    /// </summary>
    [Theory]
    [InlineData(SkillArena.Arrow, "3 5 7", "3", 1)]           // back to the pool on its first hit
    [InlineData(SkillArena.Piercing, "3 5 7", "3 5 7", 3)]    // goes through every dummy, reports them all once put away
    [InlineData(SkillArena.Arrow, "", "", 0)]                  // hits nothing: still back once it has flown past the field
    [InlineData(SkillArena.Arrow, "-3 3", "3", 1)]            // flies ahead only
    public void A_projectile_always_goes_back_to_its_pool_and_reports_its_hits(SkillObjectType obj, string dummiesAt, string hitAt, int reported)
    {
        using var arena = new SkillArena();
        var dummies = dummiesAt.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToDictionary(x => x, x => arena.Dummy("d" + x, float.Parse(x)));
        arena.Host.Step();

        CreateSkill.Skill(arena.Caster, Shot(obj));
        arena.Host.StepFrames(3);
        // Seen in use in mid-flight, so the 0 after the long wait means a return and not a shot
        // that was never fired.
        Assert.Equal(1, arena.InUse((PoolObjectType)(int)obj));
        arena.Host.StepFrames(90);

        Assert.Equal(0, arena.InUse((PoolObjectType)(int)obj));
        Assert.Equal(hitAt.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), dummies.Where(d => d.Value.CurrentHP < 10000f).Select(d => d.Key).Order());
        // One report per projectile, even when it hit nothing: Piercing gives a single 3, not
        // three reports of 1.
        Assert.Equal([reported], arena.Caster.Reports);
        Assert.Equal(0, arena.Caster.skillHitTarget);
        Assert.Equal(0, arena.InUse(PoolObjectType.Effect_Knight_Hit));
    }

    [Fact]
    public void A_delayed_projectile_waits_at_the_weapon_in_game_time_and_passes_dead_dummies()
    {
        using var arena = new SkillArena();
        var dead = arena.Dummy("dead", 2f);
        var alive = arena.Dummy("alive", 4f);
        arena.Host.Step();
        dead.DealDamagePerSecond(20000f);
        arena.Host.Time.TimeScale = 0.5f;

        CreateSkill.Skill(arena.Caster, Shot(SkillArena.Arrow, delay: 0.5f));
        var shot = arena.Pools.pools.Get(nameof(PoolObjectType.K_02)).Copies.Single(c => c.SceneObject.ActiveSelf);
        // At a time scale of 0.5 the 0.5 s delay lasts 1 s, or ten frames of 0.1 s; after nine the
        // shot is still at the weapon.
        arena.Host.StepFrames(9);
        Assert.Equal(0.5f, shot.Transform.Position.X);
        arena.Host.StepFrames(12);

        Assert.True(shot.Transform.Position.X > 0.5f || !shot.SceneObject.ActiveSelf);
        arena.Host.StepFrames(20);
        Assert.Equal(9900f, alive.CurrentHP);
        Assert.Equal(0, arena.InUse(PoolObjectType.K_02));
    }

    [Theory]
    [InlineData(1f, 0.25f, 4)]  // the smallest n with n × interval ≥ duration
    [InlineData(0f, 0.25f, 0)]  // a volley of no duration fires nothing
    [InlineData(1f, 0f, 1)]     // no interval: one shot, not one every frame
    public void A_volley_fires_its_shots_then_every_shot_and_the_launcher_go_back_to_their_pools(float duration, float interval, int shots)
    {
        using var arena = new SkillArena();
        var wall = arena.Dummy("wall", 4f);
        arena.Host.Step();
        var row = Shot(SkillArena.Volley);
        row.timeDuration = duration;
        row.interval = interval;

        CreateSkill.Skill(arena.Caster, row);
        arena.Host.StepFrames(40);

        // Each shot takes 100, so the four shots of 1 s at 0.25 s leave 9600.
        Assert.Equal(10000f - 100f * shots, wall.CurrentHP);
        Assert.Equal(0, arena.InUse(PoolObjectType.K_05));
        Assert.Equal(0, arena.InUse(PoolObjectType.ShootObject));
    }

    [Fact]
    public void An_explosive_projectile_hurts_every_enemy_in_its_blast_and_gives_the_side_kick()
    {
        using var arena = new SkillArena();
        var touched = arena.Dummy("touched", 3f);
        var near = arena.Dummy("near", 4.5f);
        var far = arena.Dummy("far", 8f);
        arena.Host.Step();
        // The blast opens near x 3, where the first dummy is touched: 4.5 lies about 1.5 off,
        // inside the size of 2.5, and 8 lies about 5 off, outside it.
        var row = Shot(SkillArena.Bomb, size: 2.5f);
        // every contact gives it, the caster's own box at the start included
        row.sideKickOnMe.Add(new UpdateDefenseForATime { action = BuffAction.UpdateDefenseForATime, type = BuffType.Time, duration = 5f, valueApply = 10f });

        CreateSkill.Skill(arena.Caster, row);
        arena.Host.StepFrames(20);

        Assert.Equal((9900f, 9900f, 10000f), (touched.CurrentHP, near.CurrentHP, far.CurrentHP));
        Assert.Equal(0, arena.InUse(PoolObjectType.K_04));
        // Several contacts give the side kick, yet one buff remains: a repeat of the same action
        // does not stack.
        Assert.Single(arena.Caster.HelperBuffs);
    }

    [Fact]
    public void Every_pooled_skill_object_goes_back_to_its_pool_when_the_battle_scene_ends()
    {
        using var arena = new SkillArena();
        arena.Dummy("wall", 30f);
        var volley = Shot(SkillArena.Volley);
        // Lasting 3 s, the volley is still firing when the scene ends after six frames.
        volley.timeDuration = 3f;
        volley.interval = 0.2f;
        CreateSkill.Skill(arena.Caster, Shot(SkillArena.Arrow));
        CreateSkill.Skill(arena.Caster, volley);
        CreateSkill.Skill(arena.Caster, SkillArena.Row(SkillType.Circle, 2f));
        CreateSkill.TurnOnSignal(arena.Caster, SkillArena.Row(SkillType.Cone, 2f));
        arena.Host.StepFrames(6);
        // Guards the test itself: without enough objects out, the checks after the scene change
        // would pass with nothing to put back.
        Assert.True(arena.Pools.pools.Keys.Sum(k => arena.Pools.pools.Get(k).Copies.Count(c => c.SceneObject.ActiveSelf)) >= 5);

        SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);
        arena.Host.StepSeconds(3f);

        foreach (var key in arena.Pools.pools.Keys)
        {
            var pool = arena.Pools.pools.Get(key);
            Assert.All(pool.Copies, c => Assert.False(c.SceneObject.ActiveSelf, key));
            // An inactive copy is not enough; it must also be counted as free, or the pool could
            // not hand it out again.
            Assert.Equal(pool.Count, pool.NumFree);
        }
    }
}
