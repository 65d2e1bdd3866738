/*
 * Tests the golems both through pure geometry, such as the reach of the special and the end of the
 * charge, and through fights on a field. In the fights a golem stands at x 3 facing left, so
 * heroes with a smaller x are ahead of it, and its clip events are called by hand. Damage is
 * mostly judged by comparison: one hit is measured first and serves as the unit for the next. One
 * test walks the authored clip tables and checks that their events carry values the golems
 * understand.
 */
using System.Numerics;
using System.Reflection;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The golems from their templates: phases, slams and their debuffs, the charge and the special's reach.</summary>
public sealed class GolemTests
{
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = 40f, rangeAtk = 3f, atkSpeed = 1000f };

    private static readonly MonsterType[] GolemTypes = [MonsterType.Monster_27, MonsterType.Monster_37];

    /// <summary>A golem at x 3 facing left, with its first frames run so the field's volumes stand.</summary>
    private static T Golem<T>(MiniBossField field, MonsterType type) where T : BaseGolem
    {
        // The golem is turned before the frames run, and heroes are added afterwards by the tests.
        // Some tests therefore run one more frame after placing them.
        T golem = field.Boss<T>(type);
        golem.TurnCharacter(false);
        field.Arena.Host.StepFrames(2);
        return golem;
    }

    [Theory]
    [InlineData(100f, "90:0 50:0 20:0")]
    [InlineData(90f, "90:0 50:0 20:0")]
    [InlineData(89.9f, "90:1 50:0 20:0")]
    [InlineData(50f, "90:1 50:0 20:0")]
    [InlineData(49.9f, "90:1 50:1 20:0")]
    [InlineData(20f, "90:1 50:1 20:0")]
    [InlineData(19.9f, "90:1 50:1 20:1")]
    public void A_golem_leaves_each_phase_strictly_below_90_50_and_20_percent(float percent, string flags)
    {
        using var field = new MiniBossField(Stats);
        foreach (MonsterType type in GolemTypes)
        {
            // Each type gets a new golem at full health, so every row checks one drop from 100 %
            // and not a series of smaller ones.
            BaseGolem golem = field.Boss<BaseGolem>(type);
            MiniBossField.HitDownTo(golem, percent);
            Assert.Equal(flags, MiniBossField.Flags(golem));
        }
    }

    /// <summary>How far ahead of and behind the golem the special's box reaches, by reach step; unknown steps take the short box.</summary>
    [Theory]
    [InlineData(0, 6f, 0f)]
    [InlineData(1, 9f, 1f)]
    [InlineData(2, 12f, 2f)]
    [InlineData(3, 4f, 2f)]
    [InlineData(-1, 4f, 2f)]
    public void The_special_reaches_further_with_each_step(int step, float ahead, float behind)
    {
        (float distance, Vector3 half) = BaseGolem.SpecialReach(step);
        // The box is centred some distance ahead of the golem, so its front lies at the distance
        // plus the half length and its back at the half length minus the distance. For step 0,
        // values of 3 and 3 give 6 ahead and 0 behind; for step 1, 4 and 5 give 9 and 1.
        Assert.Equal(ahead, distance + half.X, 4);
        Assert.Equal(behind, half.X - distance, 4);
        Assert.Equal(3f, half.Y);
    }

    /// <summary>The charge ends beyond the target: 0.2 × the squared distance along a unit direction, 3 past it when farther than √3.</summary>
    [Theory]
    [InlineData(1f, 1.2f)]
    [InlineData(1.5f, 1.95f)]
    [InlineData(0.5f, 0.525f)]
    [InlineData(3f, 6f)]
    [InlineData(-10f, -13f)]
    public void The_charge_ends_beyond_the_target(float targetX, float endX)
    {
        // From 1.5 away the charge adds 0.2 × 2.25 and ends at 1.95. Closer than 1 the direction
        // is shorter than a unit: from 0.5 it adds 0.2 × 0.25 × 0.5 and ends at 0.525. From 3 away
        // the limit applies and it ends at 6.
        Vector3 end = BaseGolem.ChargeEnd(Vector3.Zero, new Vector3(targetX, 0f, 0f));
        Assert.Equal(endX, end.X, 4);
        Assert.Equal(0f, end.Z);
    }

    [Fact]
    public void A_slam_hits_every_hero_in_its_box_four_times_as_hard_as_a_blow_and_burns_each_one()
    {
        using var field = new MiniBossField(Stats);
        var golem = Golem<BurningLandFlameGolem>(field, MonsterType.Monster_37);
        BaseCharacter near = field.Hero(1f), far = field.Hero(0f), outside = field.Hero(-4f);
        golem.target = near;
        field.Arena.Host.StepFrames(1);
        float before = near.CurrentHP;

        // The normal blow comes first to measure its damage and to show that it burns nobody, so
        // the burns found later belong to the slam.
        golem.EventShowEffectFight(new AnimationEvent(0f, nameof(BaseGolem.EventShowEffectFight), Int: 0));
        float blow = before - near.CurrentHP;
        Assert.Empty(near.HandicapBuffs);

        before = near.CurrentHP;
        golem.EventDealDamageSkill();
        Assert.Equal(4f * blow, before - near.CurrentHP, 3);
        Assert.Single(near.HandicapBuffs, b => b is Ignite { duration: BurningLandFlameGolem.IGNITE_SECONDS });
        Assert.Single(far.HandicapBuffs, b => b is Ignite);
        Assert.Empty(outside.HandicapBuffs);
        // Without this check a blow and a slam that both did nothing would pass, since four times
        // zero is zero.
        Assert.True(blow > 0f);
    }

    [Fact]
    public void The_ice_golem_s_slam_chill_carries_the_fighters_freeze_code()
    {
        using var field = new MiniBossField(Stats);
        var golem = Golem<FrozenWildIceGolem>(field, MonsterType.Monster_27);
        BaseCharacter hero = field.Hero(1f);
        golem.target = hero;
        golem.EventDealDamageSkill();
        Freeze chill = Assert.IsType<Freeze>(Assert.Single(hero.HandicapBuffs));
        Assert.Equal(BuffAction.UpdateAttackSpeed, chill.action);
        // The number is checked next to the name because the frost chimera's chill must carry the
        // same code.
        Assert.Equal(12, (int)chill.action);
    }

    /// <summary>A blow frame outside variants 0 to 2, or with the target dead, hits nobody.</summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(-1, true)]
    [InlineData(2, false)]
    public void A_blow_with_an_unknown_variant_or_a_dead_target_hits_nobody(int variant, bool targetAlive)
    {
        using var field = new MiniBossField(Stats);
        var golem = Golem<BurningLandFlameGolem>(field, MonsterType.Monster_37);
        // The hero stands closer to the golem than the target does and is the one whose health is
        // watched, so the blow must be dropped as a whole and not just for a dead target.
        BaseCharacter hero = field.Hero(1f), victim = field.Hero(0.5f);
        golem.target = victim;
        field.Arena.Host.StepFrames(1);
        victim.isDie = !targetAlive;
        float before = hero.CurrentHP;
        golem.EventShowEffectFight(new AnimationEvent(0f, nameof(BaseGolem.EventShowEffectFight), Int: variant));
        Assert.Equal(before, hero.CurrentHP);
    }

    /// <summary>Every mini-boss clip table: blow and reach frames carry a step from 0 to 2, and each attack, skill and special clip ends with its reset.</summary>
    [Fact]
    public void Every_authored_mini_boss_clip_carries_known_steps_and_ends_with_the_reset()
    {
        // The tables are collected by reflection, so a new public table is checked without
        // changing this test. The golem table must be among them, which keeps the loops from
        // passing on an empty list.
        FighterClipTable[] tables = typeof(MiniBossClips).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(FighterClipTable)).Select(f => (FighterClipTable)f.GetValue(null)!).ToArray();
        Assert.Contains(MiniBossClips.Golem, tables);
        foreach (FighterClipTable table in tables)
        {
            foreach (ClipRow row in table.Rows)
            {
                foreach (ClipEvent frame in row.Events)
                {
                    if (frame.Function is nameof(BaseGolem.EventShowEffectFight) or nameof(BaseGolem.EventDealDamageSkillSpecial))
                    {
                        Assert.InRange(frame.Int, 0, 2);
                    }
                }
                // The three names form one pattern, so the loop condition applies to all of them
                // and looping clips are left out.
                if (!row.Loop && row.State is "Attack" or "Skill" or "Special")
                {
                    Assert.Equal(nameof(BaseGolem.ResetAttack), row.Events.MaxBy(e => e.Time).Function);
                }
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_dark_golem_s_blast_falls_5_s_after_its_special_around_where_it_stands_unless_it_died(bool diesFirst)
    {
        using var field = new MiniBossField(Stats);
        var golem = Golem<CatsleRuinDarkGolem>(field, MonsterType.Monster_52);
        BaseCharacter stayed = field.Hero(6f), reached = field.Hero(-6f);
        golem.ActionSkillSpecial();
        // The golem moves from x 3 to x -3 after the special. The hero at 6 was 3 away and is now
        // 9 away, and for the one at -6 it is the reverse. Damage to the second alone proves that
        // the blast uses the position at the time it falls.
        golem.Transform.Position += new Vector3(-6f, 0f, 0f);
        if (diesFirst)
        {
            golem.CurrentHP = 0f;
            golem.Die();
        }
        // The two waits enclose the 5 s mark: nothing may happen by 4.8 s, and by 5.2 s the blast
        // has fallen or, if the golem died, has been dropped.
        field.Arena.Host.StepSeconds(4.8f);
        Assert.Equal(100000f, reached.CurrentHP);
        field.Arena.Host.StepSeconds(0.4f);
        Assert.Equal(diesFirst, reached.CurrentHP == 100000f);
        Assert.Equal(100000f, stayed.CurrentHP);
        Assert.Empty(reached.HandicapBuffs);
        Assert.Equal(0f, golem.BlastWait);
    }

    /// <summary>Each rock frame throws at a hero picked from the battle's heroes: none with none, both at the only one.</summary>
    [Fact]
    public void The_earth_golem_throws_nothing_at_an_empty_field_and_both_rocks_at_its_only_hero()
    {
        using var field = new MiniBossField(Stats);
        new SceneObject("Hub").AddComponent<MonobehaviourManager>();
        var golem = Golem<ForestEarthGolem>(field, MonsterType.Monster_51);
        // The golem's list of heroes is still empty here, so this frame must pass without a target
        // and without failing.
        golem.EventFightRock();

        BaseCharacter hero = field.Hero(1f);
        golem.target = hero;
        float before = hero.CurrentHP;
        golem.EventDealDamageSkill();
        float slam = before - hero.CurrentHP;
        // The hero joins the list only after the slam was measured. The rocks choose from this
        // list, and with one entry both must pick the same hero.
        golem.enemyList.Add(hero);
        before = hero.CurrentHP;
        golem.EventFightRock();
        golem.EventFightRock();
        field.Arena.Host.StepSeconds(1f);
        Assert.True(slam > 0f);
        // Each rock hurts as much as one slam, so two of them cost twice the measured loss once
        // they have had a second to land.
        Assert.Equal(2f * slam, before - hero.CurrentHP, 3);
    }

    [Fact]
    public void The_machine_golem_s_slam_stuns_every_hero_it_hits_and_its_blows_stun_nobody()
    {
        using var field = new MiniBossField(Stats);
        var golem = Golem<SkyKingdomMachineGolem>(field, MonsterType.Monster_53);
        BaseCharacter[] heroes = [field.Hero(1f), field.Hero(0.5f), field.Hero(0f)];
        golem.target = heroes[0];
        // The blow goes first, while the debuff lists are empty, so the stuns checked at the end
        // can only come from the slam.
        golem.EventShowEffectFight(new AnimationEvent(0f, nameof(BaseGolem.EventShowEffectFight), Int: 0));
        Assert.All(heroes, h => Assert.Empty(h.HandicapBuffs));
        golem.EventDealDamageSkill();
        Assert.All(heroes, h => Assert.Single(h.HandicapBuffs, b => b is Stunt { duration: SkyKingdomMachineGolem.STUN_SECONDS }));
    }
}
