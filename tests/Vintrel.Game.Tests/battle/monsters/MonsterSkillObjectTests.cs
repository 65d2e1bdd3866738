/*
 * Lets pooled zones, balls and frozen ground touch heroes through physics triggers, then checks
 * the health lost and the buffs gained. `Field` builds the arena, the pools and a caster; its
 * `Spawn` takes an object from a pool and `Seconds` lets time pass. Plain zones are spawned active
 * and start at once. Objects that need a caster are spawned inactive, receive it through
 * `ActiveSkill` or `SetHero`, and only then act. Heroes have 1000 health, so one percent is 10
 * points.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Monsters;

/// <summary>The monsters' pooled attack objects acting on the heroes through their triggers, one physics step per frame.</summary>
public class MonsterSkillObjectTests
{
    /// <summary>
    /// Names the template and also its pool entry, so registering, looking up and spawning must all
    /// use this same key.
    /// </summary>
    private const string PlainZone = "Plain Zone";

    private sealed class Field : IDisposable
    {
        public Field()
        {
            Arena = new Arena();
            // Short frames keep the timing checks fine: 0.3 s is 15 frames.
            Arena.Host.FrameDelta = 0.02f;
            Pools = new SceneObject("Pools").AddComponent<Pools>();
            TemplateStore templates = Arena.Host.Engine.Templates;
            MonsterEffectTemplates.AddPools(templates, Pools);
            MonsterSkillObjectTemplates.AddPools(templates, Pools);
            // The template has to be registered before the next line fetches it as the pool's
            // prefab. With `total = 1`, the pool starts with a single zone, which the reuse test
            // expects to get back.
            templates.Register(PlainZone, root => MonsterSkillObjectTemplates.Zone<DealPercentHealthPerSecond>(root, Color.White, 2f));
            Pools.AddTypePool(new TypePool { keyName = "Test", lstPrefab = [new StructPrefab { prefab = templates.Get(PlainZone), total = 1 }] });
            // The caster's damage of 50 is the base for the expected hits below.
            Caster = Arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 1000f, damage = 50f, atkSpeed = 1000f }, 6f);
        }

        public Arena Arena { get; }

        public Pools Pools { get; }

        public BaseCharacter Caster { get; }

        /// <summary>
        /// The default depth of 0 is where the tests spawn their objects, so a hero is in or out of
        /// reach by x alone.
        /// </summary>
        public BaseCharacter Hero(float x, float z = 0f)
        {
            BaseCharacter hero = Arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 1000f, damage = 1f, atkSpeed = 1000f }, x);
            hero.Transform.Position = new Vector3(x, 5f, z);
            return hero;
        }

        /// <summary>
        /// Pass `active` as false when the object must be set up before it starts. The `!` only
        /// silences the compiler: if the spawned object has no `T`, the caller receives null.
        /// </summary>
        public T Spawn<T>(string pool, Vector3 at, bool active) where T : Component => Pools.Spawn(pool, at, active).SceneObject.GetComponent<T>()!;

        public void Seconds(float seconds) => Arena.Host.StepSeconds(seconds);

        public void Dispose() => Arena.Dispose();
    }

    [Fact]
    public void A_zone_hurts_no_one_once_the_battle_has_ended()
    {
        using var field = new Field();
        var battle = new SceneObject("Battle").AddComponent<RecordingBattle>();
        BaseCharacter hero = field.Hero(0f);
        field.Spawn<DealPercentHealthPerSecond>(PlainZone, new Vector3(0f, 5f, 0f), true);
        field.Seconds(1f);
        float drained = hero.CurrentHP;
        Assert.True(drained < 1000f);
        // The zone is about 1 s into its 10 s here, so the unchanged health afterwards comes from
        // the battle's end and not from the zone running out.
        battle.isOver = true;
        field.Seconds(2f);
        Assert.Equal(drained, hero.CurrentHP);
    }

    [Fact]
    public void A_zone_drains_each_hero_in_it_by_1_2_percent_about_every_0_3_s_for_10_s()
    {
        using var field = new Field();
        BaseCharacter[] heroes = [field.Hero(0f), field.Hero(0.5f, 0.5f)];
        var outside = field.Hero(-5f);
        var zone = field.Spawn<DealPercentHealthPerSecond>(PlainZone, new Vector3(0f, 5f, 0f), true);
        var ticks = new List<double>();
        float last = heroes[0].CurrentHP;

        // Runs one second past the zone's 10 s life, so that a late tick would be caught as well.
        while (field.Arena.Host.Time.TimeSinceStart < 11.0)
        {
            field.Arena.Host.Step();
            // A drop in the first hero's health marks a tick. The next line requires the second
            // hero to have lost the same amount by the same frame.
            if (heroes[0].CurrentHP < last) ticks.Add(field.Arena.Host.Time.TimeSinceStart);
            Assert.Equal(heroes[0].CurrentHP, heroes[1].CurrentHP);
            last = heroes[0].CurrentHP;
        }

        // Times are multiples of 0.02 s, so the accepted gaps are 0.32 or 0.34 s, and 10 s holds
        // about 30 of them.
        Assert.InRange(ticks.Count, 29, 31);
        Assert.All(ticks.Zip(ticks.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.31, 0.35));
        Assert.True(ticks[^1] <= 10.05);
        // Each tick takes 1.2 % of the maximum, 12 points, and not of what is left: 30 ticks leave
        // 1000 - 360 = 640.
        Assert.Equal(1000f - ticks.Count * 12f, heroes[0].CurrentHP, 2);
        Assert.Equal(1000f, outside.CurrentHP);
        Assert.False(zone.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_zone_ended_early_hurts_no_more_and_comes_out_again_from_age_zero()
    {
        using var field = new Field();
        var hero = field.Hero(0f);
        var zone = field.Spawn<DealPercentHealthPerSecond>(PlainZone, new Vector3(0f, 5f, 0f), true);
        field.Seconds(1f);
        Assert.True(hero.CurrentHP < 1000f);

        zone.DeActive();
        float left = hero.CurrentHP;
        field.Seconds(2f);

        Assert.Equal(left, hero.CurrentHP);
        Assert.False(zone.SceneObject.ActiveSelf);
        var again = field.Spawn<DealPercentHealthPerSecond>(PlainZone, new Vector3(0f, 5f, 0f), true);
        Assert.Same(zone, again);
        Assert.Equal(0f, again.m_Counter);
        // 0.28 s is just short of the first tick at 0.3 s, so time carried over from the earlier
        // use would show up here as a loss.
        field.Seconds(0.28f);
        Assert.Equal(left, hero.CurrentHP);
        // The new run is now 9.78 s old and must still be active; with the first second carried
        // over it would have passed its 10 s.
        field.Seconds(9.5f);
        Assert.True(again.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// `hit` is how many of the two heroes are struck. The first ball stops at one hero unless
    /// `canThrough` is set, whereas the frost chimera's ball strikes both even with it false.
    /// </summary>
    [Theory]
    [InlineData(nameof(PoolObjectType.Effect_Attack_AngelSpirit_2), false, 1)]
    [InlineData(nameof(PoolObjectType.Effect_Attack_AngelSpirit_2), true, 2)]
    [InlineData(nameof(PoolObjectType.Effect_Attack_FrostChimera_Skill), false, 2)]
    public void A_ball_hits_the_heroes_on_its_way_unless_it_stops_at_the_first(string pool, bool canThrough, int hit)
    {
        using var field = new Field();
        BaseCharacter[] heroes = [field.Hero(-2f), field.Hero(-4f)];
        var far = field.Hero(-12f);
        // Spawned inactive so that `canThrough` is set before `ActiveSkill` sends the ball off.
        var ball = field.Spawn<BaseBallSkillFly>(pool, new Vector3(0f, 5.5f, 0f), false);
        ball.canThrough = canThrough;
        float factor = ball is SkillFrostChimera ? SkillFrostChimera.DAMAGE_FACTOR : 1f;

        ball.ActiveSkill(field.Caster);
        field.Seconds(MonsterSkillObjectTemplates.BALL_SECONDS + 0.1f);

        Assert.Equal(hit, heroes.Count(h => h.CurrentHP < 1000f));
        // The heroes are listed in the order the ball meets them, so `Take(hit)` picks those that
        // must be struck. With a factor of 1 the loss has to lie between 49 and 60.
        Assert.All(heroes.Take(hit), h => Assert.InRange(1000f - h.CurrentHP, factor * 50f - 1f, factor * 50f * 1.2f));
        Assert.Equal(1000f, far.CurrentHP);
        Assert.False(ball.SceneObject.ActiveSelf);
        // The frost ball leaves one freeze on each of the two heroes; the other ball leaves none.
        Assert.Equal(ball is SkillFrostChimera ? 2 : 0, heroes.Sum(h => h.HandicapBuffs.OfType<Freeze>().Count()));
    }

    [Fact]
    public void The_chimera_balls_poison_or_ignite_each_hero_they_fly_through()
    {
        using var field = new Field();
        BaseCharacter[] heroes = [field.Hero(-2f), field.Hero(-4f)];
        field.Spawn<BaseBallSkillFly>(nameof(PoolObjectType.Effect_Attack_JungleChimera_Skill), new Vector3(0f, 5.5f, 0f), false).ActiveSkill(field.Caster);
        field.Spawn<BaseBallSkillFly>(nameof(PoolObjectType.Effect_Attack_MagmaChimera_Skill), new Vector3(0f, 5.5f, 0f), false).ActiveSkill(field.Caster);
        field.Seconds(MonsterSkillObjectTemplates.BALL_SECONDS);

        foreach (var hero in heroes)
        {
            var poison = Assert.Single(hero.HandicapBuffs.OfType<UpdatePercentHealthPerTime>());
            // The poison's value is negative and it names no actor, while the ignite holds a
            // positive 1.5 and names the caster.
            Assert.Equal(-1.5f, poison.valueApply, 3);
            Assert.Null(poison.buffActor);
            var ignite = Assert.Single(hero.HandicapBuffs.OfType<Ignite>());
            Assert.Equal(1.5f, ignite.valueApply, 3);
            Assert.Same(field.Caster, ignite.buffActor);
        }
    }

    [Theory]
    [InlineData(1, 5f)]
    [InlineData(2, 2.5f)] // every stay notice counts, so two heroes add up the stay time twice as fast
    public void A_hell_ice_zone_freezes_on_entry_then_stuns_once_its_stay_time_reaches_5_s_and_ends(int inside, float stunAt)
    {
        using var field = new Field();
        BaseCharacter[] heroes = Enumerable.Range(0, inside).Select(i => field.Hero(i * 0.5f)).ToArray();
        var zone = field.Spawn<HellIceDemonSkill>(nameof(PoolObjectType.Effect_Attack_HellIceDemon_Skill_1), new Vector3(0f, 5f, 0f), false);
        // The caster is handed over before activation, because the zone freezes heroes as soon as
        // they enter and its freeze must name the caster.
        zone.SetHero(field.Caster);
        zone.SceneObject.SetActive(true);
        field.Seconds(0.1f);
        Assert.All(heroes, h => Assert.Single(h.HandicapBuffs.OfType<Freeze>(), f => f.buffActor == field.Caster));

        // Together with the first 0.1 s this stops 0.1 s before the expected stun, at 4.9 s for
        // one hero or 2.4 s for two. The next 0.2 s carry it past that moment.
        field.Seconds(stunAt - 0.2f);
        Assert.True(zone.SceneObject.ActiveSelf);
        field.Seconds(0.2f);

        Assert.False(zone.SceneObject.ActiveSelf);
        // Only one hero is stunned, even with two inside, and the zone costs neither of them
        // health.
        Assert.Equal(1, heroes.Count(h => h.baseProperties.beStunted));
        Assert.All(heroes, h => Assert.Equal(1000f, h.CurrentHP));
    }

    [Fact]
    public void Frozen_ground_freezes_and_hits_each_hero_stepping_on_it_four_times_as_hard_until_its_template_ends_it()
    {
        using var field = new Field();
        var hero = field.Hero(0f);
        var ground = field.Spawn<KingIceSkill>(nameof(PoolObjectType.Effect_Attack_KingIce_Skill_FreezeLand), new Vector3(0f, 5f, 0f), false);

        ground.ActiveSkill(field.Caster);
        field.Seconds(0.1f);

        // Four times the caster's 50 is 200; the range leaves one point below that and a fifth
        // above.
        Assert.InRange(1000f - hero.CurrentHP, 199f, 240f);
        Assert.Single(hero.HandicapBuffs.OfType<Freeze>(), f => f.duration <= 3f && f.valueApply == 50f && f.action == BuffAction.UpdateAttackSpeed);
        // The caster's own damage is still 50, so the fourfold hit has not stayed behind in its
        // stats.
        Assert.Equal(50f, field.Caster.baseProperties.damage);
        field.Seconds(MonsterSkillObjectTemplates.FROZEN_GROUND_SECONDS);
        Assert.False(ground.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_magic_blow_takes_the_ground_plane_as_its_particles_trigger_when_the_scene_has_one(bool withPlane)
    {
        using var field = new Field();
        // The blow finds the plane by its name. Without one, `ground` is null and the final check
        // requires the trigger collider to be null too.
        BoxCollider? ground = withPlane ? new SceneObject(MagicBlow.PLANE_NAME).AddComponent<BoxCollider>() : null;
        var blow = new SceneObject("Blow");
        // Kept off while it is put together, so that `particle` is already assigned when the blow
        // is enabled.
        blow.SetActive(false);
        var magic = blow.AddComponent<MagicBlow>();
        magic.particle = blow.AddComponent<ParticleEmitter>();

        blow.SetActive(true);

        Assert.Same(ground, magic.particle.TriggerCollider);
    }
}

