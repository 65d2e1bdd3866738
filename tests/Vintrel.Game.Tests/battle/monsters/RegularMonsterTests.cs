/*
 * Spawns regular monsters from their templates in a headless battle and checks what single clip
 * events, hits and deaths do to them. Each test opens its own Field, which holds the arena and the
 * effect pools, adds heroes and monsters by x position, sets the target by hand and then calls the
 * event method directly instead of waiting for an animation to reach it. Results are read from the
 * fighters' health and debuffs, from the pooled effects that are active, and from the names of the
 * sounds a recording device heard. Field must be disposed, because it owns the arena.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Audio;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Assets;
using Vintrel.Game.Tests.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Monsters;

/// <summary>The regular monsters built from their templates: their clips, skills, debuffs and pooled effects.</summary>
public class RegularMonsterTests
{
    /// <summary>
    /// The expected numbers below come from these: half health is 500, a single hit is 40, three
    /// times as hard is 120 and the bandit's doubled third is about 26.7. Changing hp or damage
    /// here moves those limits, and some tests repeat them as literals.
    /// </summary>
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = 40f, rangeAtk = 1.5f, atkSpeed = 1000f };

    /// <summary>
    /// One battle for one test. It owns the arena, and disposing it disposes the arena; the pools
    /// are filled in the constructor so that effects can be spawned as soon as a monster acts.
    /// </summary>
    internal sealed class Field : IDisposable
    {
        public Field()
        {
            Arena = new Arena();
            Pools = new SceneObject("Pools").AddComponent<Pools>();
            MonsterEffectTemplates.AddPools(Arena.Host.Engine.Templates, Pools);
        }

        public Arena Arena { get; }

        public Pools Pools { get; }

        /// <summary>
        /// Registers the type's template on first use and spawns later copies from the same
        /// registration, which is what lets a test compare two copies of one template. T must be
        /// the class the template adds or a base of it; otherwise GetComponent finds nothing and
        /// SetData fails on null.
        /// </summary>
        public T Monster<T>(MonsterType type, float x) where T : BaseMonster
        {
            string name = type.ToString();
            TemplateStore templates = Arena.Host.Engine.Templates;
            if (!templates.IsRegistered(name))
            {
                templates.Register(name, RegularMonsterTemplates.BuilderOf(type)!);
            }
            SceneObject copy = templates.Spawn(name, new Vector3(x, 5f, 20f), Quaternion.Identity, null);
            var monster = copy.GetComponent<T>()!;
            monster.SetData(Stats, TypeCharacter.Hero, 1, 0);
            // Health is filled after SetData, since the maximum it starts from arrives with the
            // stats.
            monster.SetHealth();
            return monster;
        }

        public BaseCharacter Hero(float x, float z = 20f)
        {
            var hero = Arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 5000f, damage = 1f, rangeAtk = 1.5f, atkSpeed = 1000f }, x);
            // Arena.Fighter is given an x alone, so the whole position is set again here to put
            // the hero at the monsters' height of 5 and at the wanted depth z.
            hero.Transform.Position = new Vector3(x, 5f, z);
            return hero;
        }

        /// <summary>Pooled copies of an effect showing now, with their positions.</summary>
        public List<Vector3> Showing(PoolObjectType type) => Pools.SceneObject.GetComponentsInChildren<ObjectPool>(true)
            .Where(copy => copy.SceneObject.ActiveSelf && copy.SceneObject.Name.StartsWith(type.ToString(), StringComparison.Ordinal))
            .Select(copy => copy.Transform.Position).ToList();

        /// <summary>Plays the monster sounds through a sound manager whose clips are named after their sounds; returns what plays.</summary>
        public List<string> HearMonsterSounds()
        {
            // The returned list belongs to the device and is filled while the test runs, so a
            // caller can take it before the event and read it afterwards.
            var device = new RecordingAudioDevice();
            Arena.Host.Engine.Audio.Device = device;
            var loader = new SceneObject("SoundLoader").AddComponent<LoadSoundFromAssetbundle>();
            List<AudiosClipInfo> groups = loader.lstSoundsInfo![(int)SoundTypeGame.MonsterAttack].listAudioGroup;
            foreach (SoundMonsterAttack sound in Enum.GetValues<SoundMonsterAttack>())
            {
                // Each clip carries the name of its enum value, so a heard "MonsterAttack_7" tells
                // which sound id was asked for. The sample data is a single zero, as only the name
                // matters.
                groups.Add(new AudiosClipInfo { idSound = (int)sound, listAudioClips = { new AudioClip(sound.ToString(), [0f]) } });
            }
            // The manager is added after the groups are filled, so the named clips are already
            // there when it starts.
            new SceneObject("Sound").AddComponent<SoundManager>();
            return device.Sounds;
        }

        public void Dispose() => Arena.Dispose();
    }

    /// <summary>The fight effect showing on a monster, or -1.</summary>
    private static int ShowingFightEffect(BaseMonster monster) => monster.lstEffectFight.FindIndex(effect => effect.ActiveSelf);

    /// <summary>
    /// The same event numbers mean different things to different monsters: with int 0 and float 1,
    /// Monster_4 shows effect 1 in silence while Monster_12 shows effect 0 and plays
    /// MonsterAttack_10. A missing target matters for some rows too: Monster_0 is silent without
    /// one, yet Monster_2 still plays MonsterAttack_7. An effect of -1 means that no fight effect
    /// is active.
    /// </summary>
    public static TheoryData<MonsterType, bool, int, float, int, string[]> HitFrames => new()
    {
        // type, with a target, event int, event float: fight effect shown, sounds played
        { MonsterType.Monster_0, false, 0, 0f, -1, [] },
        { MonsterType.Monster_0, true, 0, 0f, -1, ["MonsterAttack_0"] },
        { MonsterType.Monster_2, false, 0, 0f, -1, ["MonsterAttack_7"] },
        { MonsterType.Monster_4, true, 0, 1f, 1, [] },
        { MonsterType.Monster_45, false, 1, 0f, 1, ["MonsterAttack_9"] },
        { MonsterType.Monster_12, true, 0, 1f, 0, ["MonsterAttack_10"] },
        { MonsterType.Monster_12, true, 2, 0f, -1, ["MonsterAttack_9"] },
        { MonsterType.Monster_12, true, 3, 0f, -1, [] },
        { MonsterType.Monster_22, true, 0, 1f, 1, ["MonsterAttack_11"] },
        { MonsterType.Monster_22, true, 1, 2f, -1, [] },
        { MonsterType.Monster_43, true, 1, 0f, 1, ["MonsterAttack_9"] },
        { MonsterType.Monster_43, true, 2, 0f, -1, ["MonsterAttack_3"] },
    };

    [Theory]
    [MemberData(nameof(HitFrames))]
    public void A_hit_frame_shows_the_fight_effect_its_event_numbers_and_plays_the_sound_of_that_number(
        MonsterType type, bool withTarget, int eventInt, float eventFloat, int shownEffect, string[] sounds)
    {
        using var field = new Field();
        List<string> heard = field.HearMonsterSounds();
        var hero = field.Hero(0f);
        var monster = field.Monster<BaseMonster>(type, 1f);
        // The hero is in the arena in both cases, so the rows without a target test an unset
        // target and not an empty field.
        monster.target = withTarget ? hero : null;

        monster.SetEffectHit(new AnimationEvent(0f, nameof(monster.SetEffectHit), Int: eventInt, Float: eventFloat));

        Assert.Equal(shownEffect, ShowingFightEffect(monster));
        Assert.Equal(sounds, heard);
    }

    /// <summary>
    /// The last row expects null: a monster that has no sound for the event must stay silent,
    /// whether it lacks the method or the method plays nothing.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.Monster_4, nameof(BaseMonster.PlaySoundAttack1), "MonsterAttack_11")]
    [InlineData(MonsterType.Monster_3, nameof(BaseMonster.SetEffectUseSkill), "MonsterAttack_7")]
    [InlineData(MonsterType.Monster_22, nameof(BaseMonster.PlaySoundSkill), "MonsterAttack_10")]
    [InlineData(MonsterType.Monster_41, nameof(BaseMonster.PlaySoundAttack2), "MonsterAttack_5")]
    [InlineData(MonsterType.Monster_44, nameof(BaseMonster.PlaySoundSkill), "MonsterAttack_16")]
    [InlineData(MonsterType.Monster_43, nameof(BaseMonster.PlaySoundSkill), "MonsterAttack_13")]
    [InlineData(MonsterType.Monster_0, nameof(BaseMonster.PlaySoundAttack1), null)]
    public void A_sound_event_of_the_clips_plays_the_sound_of_the_monsters_row(MonsterType type, string clipEvent, string? sound)
    {
        using var field = new Field();
        List<string> heard = field.HearMonsterSounds();
        var monster = field.Monster<BaseMonster>(type, 1f);

        // A clip event may be received by a method with no parameters or by one taking an
        // AnimationEvent. Both forms are looked up by exact signature on the concrete class, and a
        // form that does not exist gives null and is skipped. Were both present, the sound would
        // be heard twice and the test would fail.
        monster.GetType().GetMethod(clipEvent, [])?.Invoke(monster, null);
        monster.GetType().GetMethod(clipEvent, [typeof(AnimationEvent)])?.Invoke(monster, [new AnimationEvent(0f, clipEvent)]);

        Assert.Equal(sound is null ? [] : [sound], heard);
    }

    [Fact]
    public void Every_regular_type_spawns_its_own_class_the_others_a_plain_melee_monster_and_each_clip_event_has_a_receiver()
    {
        using var field = new Field();
        // A set, because several monster types may share a class; the count of 25 below is of
        // distinct classes, not of types.
        var classes = new HashSet<Type>();
        foreach (MonsterType type in RegularMonsterTemplates.Types)
        {
            var monster = field.Monster<BaseMonster>(type, 0f);
            Assert.NotEqual(typeof(BaseMonster), monster.GetType());
            classes.Add(monster.GetType());
            AnimatorController clips = monster.SceneObject.GetComponent<Animator>()!.Controller!;
            // A clip event names the method it calls, so an event without a matching method on the
            // monster's class would be lost or fail in play. The check must come back empty for
            // each type.
            Assert.Empty(AnimationEventCheck.MissingReceivers(clips, monster.GetType()));
        }
        Assert.Equal(25, classes.Count);
        Assert.Null(RegularMonsterTemplates.BuilderOf(MonsterType.Monster_10));
        // Monster_10 stands for the types without a builder of their own, for which BuilderOf
        // gives null. PlainBuilderOf is run here on a bare object, without the template store, and
        // must yield exactly BaseMonster and not a subclass.
        foreach (MonsterType type in new[] { MonsterType.Monster_10, MonsterType.Monster_11, MonsterType.Monster_26 })
        {
            var root = new SceneObject(type.ToString());
            RegularMonsterTemplates.PlainBuilderOf(type)(root);
            var monster = root.GetComponent<BaseMonster>()!;
            Assert.Equal((typeof(BaseMonster), AttackType.Melee), (monster.GetType(), monster.attackType));
            Assert.Empty(AnimationEventCheck.MissingReceivers(root.GetComponent<Animator>()!.Controller!, typeof(BaseMonster)));
        }
    }

    [Fact]
    public void The_ice_demon_slam_hits_each_hero_in_its_box_three_times_as_hard_with_a_freeze_each()
    {
        using var field = new Field();
        // Near and far differ in both x and z, so the box has to have depth as well as length. The
        // third hero stands ten units from the demon at x 1 and must be left out.
        var near = field.Hero(-1f, 18f);
        var far = field.Hero(-2.5f, 23f);
        var outside = field.Hero(-9f);
        var demon = field.Monster<FrozenWildIceDemon>(MonsterType.Monster_22, 1f);
        demon.TurnCharacter(false);
        demon.target = near;
        // Without critical hits the damage does not depend on a roll.
        demon.baseProperties.criticalChance = 0f;

        demon.EventDealSkillDamage(new AnimationEvent(0f, nameof(demon.EventDealSkillDamage)));

        foreach (var hero in new[] { near, far })
        {
            // Three times 40 is 120, so at most 4881 health may be left; the extra 1 leaves room
            // for rounding. There is no lower limit, so a stronger hit would pass as well.
            Assert.True(hero.CurrentHP <= 5000f - 3 * 40f + 1f);
            Assert.Single(hero.HandicapBuffs.OfType<Freeze>(), f => f.duration == 3f && f.valueApply == 50f && f.buffActor == demon);
        }
        // Each hero needs a Freeze object of its own, because a buff carries state such as its
        // duration and its actor.
        Assert.NotSame(near.HandicapBuffs.OfType<Freeze>().Single(), far.HandicapBuffs.OfType<Freeze>().Single());
        Assert.Equal(5000f, outside.CurrentHP);
        List<Vector3> hits = field.Showing(PoolObjectType.Effect_Monster_Hit);
        Assert.Equal(2, hits.Count);
        // Two hit effects appear, one for each hero struck, but both sit at the middle of the near
        // hero, which is the demon's target, and not at the far one.
        Assert.All(hits, at => Assert.Equal(near.middlePos!.Position, at));
    }

    [Fact]
    public void The_dark_knight_walks_slower_and_haunts_only_a_living_target_for_three_seconds()
    {
        using var field = new Field();
        var hero = field.Hero(0f);
        var knight = field.Monster<CatsleRuinDarknight>(MonsterType.Monster_12, 1f);
        Assert.Equal(1.5f, knight.MoveSpeed);
        // The slime gives the ordinary walking speed, so the knight's 1.5 is seen to be its own
        // value and not the default.
        Assert.Equal(GameConfig.BASE_MOVE_ENEMY_SPEED, field.Monster<ForestBabySlime>(MonsterType.Monster_0, 3f).MoveSpeed);

        knight.target = hero;
        knight.EventDealSkillDamage(new AnimationEvent(0f, nameof(knight.EventDealSkillDamage)));
        Haunt haunt = Assert.Single(hero.HandicapBuffs.OfType<Haunt>());
        Assert.Equal(3f, haunt.duration);
        Assert.Equal(0f, haunt.valueApply);

        var fallen = field.Hero(0.5f);
        // The flag is set directly, so the hero is dead without having taken a hit that could
        // leave a debuff on it. The empty list then proves that the skill gave it none.
        fallen.isDie = true;
        knight.target = fallen;
        knight.EventDealSkillDamage(new AnimationEvent(0f, nameof(knight.EventDealSkillDamage)));
        Assert.Empty(fallen.HandicapBuffs);
    }

    [Fact]
    public void The_bright_spirits_glow_shows_while_it_charges_and_is_gone_after_its_death_and_on_reuse()
    {
        using var field = new Field();
        var hero = field.Hero(-3f);
        var spirit = field.Monster<SkyKingdomBrightSpirit>(MonsterType.Monster_44, 3f);
        spirit.TurnCharacter(false);
        spirit.target = hero;
        // Starting the skill shows the charging glow; the damage and the second effect come with
        // the later clip event, which the test sends by hand.
        spirit.ActionStartSkill();
        Assert.True(spirit.effectCastSkill!.ActiveSelf);
        spirit.SetEffectUseSkill(new AnimationEvent(0f, nameof(spirit.SetEffectUseSkill)));
        Assert.True(hero.CurrentHP < 5000f);
        Assert.True(spirit.m_EffectSkill!.ActiveSelf);

        // With 1 health left, a hit of 500 is sure to kill. The death has to hide both skill
        // effects, since the spirit dies in the middle of its skill and no later event would do
        // it.
        spirit.CurrentHP = 1f;
        spirit.TakeDamage(new BaseProperties { damage = 500f }, 1, hero);
        Assert.True(spirit.isDie);
        Assert.False(spirit.effectCastSkill.ActiveSelf);
        Assert.False(spirit.m_EffectSkill.ActiveSelf);
        Assert.Single(field.Showing(PoolObjectType.Effect_Dead_Spirit));

        // Switching the object off and on imitates a pooled monster being used again. The glow is
        // turned on while the spirit is inactive, so the last check shows that enabling it hides
        // the glow, and does not just pass on the state left by the death.
        spirit.SceneObject.SetActive(false);
        spirit.effectCastSkill.SetActive(true);
        spirit.SceneObject.SetActive(true);
        Assert.False(spirit.effectCastSkill.ActiveSelf);
    }

    [Fact]
    public void A_baby_slime_bursts_where_it_dies_and_its_bite_sparks_at_the_targets_middle()
    {
        using var field = new Field();
        var hero = field.Hero(0f);
        var slime = field.Monster<BurningLandFireSlime>(MonsterType.Monster_30, 1f);
        slime.target = hero;
        slime.SetEffectHit(new AnimationEvent(0f, nameof(slime.SetEffectHit)));
        Assert.Contains(hero.middlePos!.Position, field.Showing(PoolObjectType.Effect_Monster_Hit));

        // The slime is moved away from its spawn point first, so an effect left at the spawn point
        // or at the hero would be noticed.
        slime.Transform.Position = new Vector3(2f, 5f, 21f);
        slime.CurrentHP = 1f;
        slime.TakeDamage(new BaseProperties { damage = 500f }, 1, hero);
        Assert.Equal([new Vector3(2f, 5f, 21f)], field.Showing(PoolObjectType.Effect_Dead_FireBabySlime));
    }

    /// <summary>
    /// The flags are objects held by the monster, so if copies shared the template's objects, one
    /// monster's death would mark the others dead.
    /// </summary>
    [Fact]
    public void Copies_of_one_template_keep_their_own_death_and_phase_flags()
    {
        using var field = new Field();
        var first = field.Monster<CatsleRuinDarknight>(MonsterType.Monster_12, 1f);
        var second = field.Monster<CatsleRuinDarknight>(MonsterType.Monster_12, 3f);
        first.CurrentHP = 10f;
        // A hit of zero damage is enough to make the monster look at its health again: 10 of 1000
        // is under half, so the flag rises without the hit changing anything else the test reads.
        // The next hit kills.
        first.TakeDamage(new BaseProperties { damage = 0f }, 1, null);
        Assert.True(first.m_IsHealthLessThan50.Value);
        first.TakeDamage(new BaseProperties { damage = 500f }, 1, null);
        Assert.True(first.m_Die.Value);
        Assert.False(second.m_Die.Value);
        Assert.False(second.m_IsHealthLessThan50.Value);
    }

    /// <summary>
    /// The three forest classes each declare the flag themselves, so it has to be fetched by class.
    /// Another monster type in the test data ends in the exception.
    /// </summary>
    private static DataProperty<bool> SpecialFlag(BaseMonster monster) => monster switch
    {
        ForestHighBandit bandit => bandit.m_IsHealthLessThan50,
        ForestShadowSpirit spirit => spirit.m_IsHealthLessThan50,
        ForestTriBee bee => bee.m_IsHealthLessThan50,
        _ => throw new ArgumentException(monster.GetType().Name),
    };

    /// <summary>
    /// Full health is 1000, so 500 is exactly half. Monster_5 and Monster_6 need less than half:
    /// 500 gives false and 499.9 gives true. Monster_1 accepts half as well: 500 gives true and
    /// 500.1 gives false.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.Monster_5, 500f, false)]
    [InlineData(MonsterType.Monster_6, 500f, false)]
    [InlineData(MonsterType.Monster_1, 500f, true)] // the shadow spirit counts half itself
    [InlineData(MonsterType.Monster_5, 499.9f, true)]
    [InlineData(MonsterType.Monster_6, 499.9f, true)]
    [InlineData(MonsterType.Monster_1, 500.1f, false)]
    public void A_forest_special_is_due_once_a_normal_hit_leaves_half_health_and_a_reuse_makes_it_due_again(MonsterType type, float health, bool due)
    {
        using var field = new Field();
        var monster = field.Monster<BaseMonster>(type, 1f);
        monster.CurrentHP = health;
        // Health is set by hand and the hit adds no damage, so the flag is judged at exactly the
        // health of the row.
        monster.TakeDamage(new BaseProperties { damage = 0f }, 1, null);
        Assert.Equal(due, SpecialFlag(monster).Value);

        // Reuse from a pool comes as an off and on of the object. The flag must be down again
        // afterwards, or the next life could not raise it anew.
        monster.SceneObject.SetActive(false);
        monster.SceneObject.SetActive(true);
        Assert.False(SpecialFlag(monster).Value);
    }

    [Fact]
    public void The_high_bandit_s_special_strikes_its_target_wherever_it_stands_with_twice_its_damage_dealt_as_a_third()
    {
        using var field = new Field();
        // The target is 15 units away, ten times the attack range of 1.5, so a strike that checked
        // for reach would miss it.
        var far = field.Hero(-9f);
        var bandit = field.Monster<ForestHighBandit>(MonsterType.Monster_5, 6f);
        bandit.baseProperties.criticalChance = 0f;
        bandit.target = far;

        bandit.EventAnimSkill();

        // Twice 40 is 80, and a third of that is about 26.7. The loss may lie between about 25.7
        // and 32, which leaves room for rounding below and for up to a fifth more above.
        float third = 2f * Stats.damage / 3f;
        Assert.InRange(5000f - far.CurrentHP, third - 1f, third * 1.2f);
        Assert.Contains(far.middlePos!.Position, field.Showing(PoolObjectType.Effect_Monster_Hit));
        // The doubling belongs to the special alone; if it stayed on the bandit, its later normal
        // hits would be too strong.
        Assert.Equal(Stats.damage, bandit.baseProperties.damage);
    }

    [Fact]
    public void The_shadow_spirit_s_special_orb_hits_twice_as_hard_as_its_normal_one()
    {
        using var field = new Field();
        var hero = field.Hero(-2f);
        var spirit = field.Monster<ForestShadowSpirit>(MonsterType.Monster_1, 2f);
        spirit.target = hero;

        // The normal orb is fired first and the special one second, and both are kept in fields of
        // their own. Comparing their damage with each other keeps the test free of how the base
        // damage is worked out.
        spirit.SetEffectAttack(new AnimationEvent(0f, nameof(spirit.SetEffectAttack)));
        spirit.ShadowSpiritSkill(new AnimationEvent(0f, nameof(spirit.ShadowSpiritSkill)));

        Assert.Equal(2f * spirit.m_ObjectSkill!.properties!.damage, spirit.m_ObjectSpecialSkill!.properties!.damage);
        // If both fields held one orb, the second shot would overwrite the properties of the
        // first.
        Assert.NotSame(spirit.m_ObjectSkill, spirit.m_ObjectSpecialSkill);
    }

    [Fact]
    public void A_tri_bee_dives_to_within_reach_of_its_target_and_flies_back_and_stings_only_a_living_target()
    {
        using var field = new Field();
        var hero = field.Hero(0f);
        var bee = field.Monster<ForestTriBee>(MonsterType.Monster_6, 4f);
        bee.target = hero;
        Vector3 start = bee.Transform.Position;

        // Starting the skill clears isAttackDone, and it stays down through the dive and the
        // flight back, so the attack counts as finished only on return.
        bee.StartSkillBee();
        Assert.False(bee.isAttackDone);
        // Each call moves the bee one step, and the loop ends at the first result other than
        // RUNNING. The limits of 20 and 200 steps rule out a jump straight to the target as well
        // as a crawl.
        int ticks = 0;
        while (bee.ActionMoveToTarget() == ActionState.RUNNING) ticks++;
        // The bee starts 4 units to the right of the hero and must stop on that same side, at
        // least 0.6 away and no farther than the reach plus the scatter, with 0.01 for rounding.
        Vector3 offset = bee.Transform.Position - hero.Transform.Position;
        Assert.InRange(offset.X, 0.6f, ForestTriBee.DIVE_REACH + ForestTriBee.DIVE_SCATTER + 0.01f);
        Assert.InRange(ticks, 20, 200);

        // The target dies between the dive and the sting. The bee then sets its pause but must not
        // play the Skill state, and it still has to fly home.
        hero.isDie = true;
        bee.ActionSkillBee();
        Assert.Equal(ForestTriBee.SKILL_PAUSE, bee.timeDelay);
        Assert.NotEqual("Skill", bee.SceneObject.GetComponent<Animator>()!.CurrentStateName);
        while (bee.ActionMoveToReturn() == ActionState.RUNNING) { }
        // The distance is compared squared, in the same form as the constant, and the bee need
        // only be near its start, not exactly on it.
        Assert.True(Vector3.DistanceSquared(start, bee.Transform.Position) <= ForestTriBee.ARRIVED_SQUARED);
        Assert.True(bee.isAttackDone);
    }
}

