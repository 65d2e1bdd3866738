/*
 * Covers what the heroes share, mostly with a knight on a HeroField: equipping a weapon, surviving
 * under the tutorial's guard, the chain bonus, moving into reach, and dying. The guard depends on
 * the TutorialManager instance, which the tests reuse or create and switch through
 * completedTutorial; false turns the guard on. Damage and tree actions are mostly called directly
 * and checked at once, while the buff test steps the host so that the intervals pass.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Battle.Fighters.Sets;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Heroes;

/// <summary>The hero base: its weapon and levelled skill, the tutorial's guard, the chain bonus and its tree leaves.</summary>
public sealed class HeroBaseTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    /// <summary>
    /// Looks up the class's base weapon in the loaded tables and sets its level, so a HeroField
    /// must exist before it is called.
    /// </summary>
    private static Weapon KnightWeapon(int level)
    {
        Weapon weapon = CSVLoad.Instance.GetWeapon(CSVLoad.Instance.GetBaseWeaponOfClass(ClassType.Knight));
        weapon.level = level;
        return weapon;
    }

    [Fact]
    public void A_weapon_brings_its_model_and_its_skill_levelled_on_a_clone_of_the_row()
    {
        var field = new HeroField();
        var knight = field.Hero<HeroKnight>(ClassType.Knight, new Vector3(0f, 5f, 20f));
        Weapon weapon = KnightWeapon(3);
        SkillInfo row = CSVLoad.Instance.GetSkill(weapon.idSkill);
        float rowDamage = row.damage;

        // Without a model the weapon is refused as a whole: neither the weapon nor its skill may
        // be set.
        knight.SetWeapon(null, weapon);
        Assert.Null(knight.HeroSkill);
        Assert.Null(knight.weapon);

        SceneObject model = field.Data.GetDataWeapon(ClassType.Knight, weapon.id)!.weapon!;
        knight.SetWeapon(model, weapon);
        // Level 3 is two steps above level 1, and each step multiplies by 1.07, giving 1.1449
        // times the row's damage. The row itself must stay as it was, or each equip would raise
        // the damage for all who read it.
        Assert.Equal(rowDamage * 1.07f * 1.07f, knight.HeroSkill!.damage, 3);
        Assert.Equal(rowDamage, row.damage);
        Assert.NotSame(row, knight.HeroSkill);
        Assert.Same(knight.listWeaponPos[0], knight.currentWeapon[0]!.Transform.Parent);
        Assert.NotNull(knight.knightWeapon?.effectCastSkill);
        Assert.False(knight.knightWeapon!.effectCastSkill!.ActiveSelf);

        // No skill is found for this id, so the skill of the previous weapon must be cleared and
        // not kept.
        knight.SetWeapon(model, new Weapon { idSkill = 100_000 });
        Assert.Null(knight.HeroSkill);
    }

    /// <summary>
    /// With a share of 0.3, a hero at 300 ignores the hit completely. At 400 it is above the share,
    /// and a blow of 900 that would kill takes 320, four fifths of its health, leaving 80.
    /// </summary>
    [Theory]
    [InlineData(300f, 900f, 300f)]
    [InlineData(400f, 900f, 80f)]
    public void The_tutorial_guard_ignores_hits_below_its_share_and_softens_a_killing_blow(float health, float damage, float left)
    {
        var field = new HeroField();
        TutorialManager tutorial = TutorialManager.s_Instance ?? new SceneObject("Tutorial").AddComponent<TutorialManager>();
        tutorial.completedTutorial.Value = false;
        var knight = field.Hero<HeroKnight>(ClassType.Knight, new Vector3(0f, 5f, 20f));
        knight.hpTutorialRatio = 0.3f;
        knight.CurrentHP = health;

        knight.TakeDamage(new BaseProperties { damage = damage }, 1, null);

        Assert.Equal(left, knight.CurrentHP, 3);
        Assert.False(knight.heroDie.Value);
        // Ends the tutorial again, since the manager may be reused by a later test.
        tutorial.completedTutorial.Value = true;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guarded_hero_is_not_felled_by_critical_blows_or_losses_over_time(bool overTime)
    {
        var field = new HeroField();
        TutorialManager tutorial = TutorialManager.s_Instance ?? new SceneObject("Tutorial").AddComponent<TutorialManager>();
        tutorial.completedTutorial.Value = false;
        var knight = field.Hero<HeroKnight>(ClassType.Knight, new Vector3(0f, 5f, 20f));
        // A share of 0 switches off the part of the guard that ignores hits, so what keeps the
        // knight alive here is the softening of killing blows.
        knight.hpTutorialRatio = 0f;
        knight.CurrentHP = 50f;
        void Blow()
        {
            if (overTime) knight.DealDamagePerSecond(500f);
            else knight.TakeDamage(new BaseProperties { damage = 900f, criticalChance = 101f, criticalDamage = 300f }, 1, null);
        }

        // The death line is 1. Of the 49 above it the blow takes 0.8, which is 39.2, so 50 becomes
        // 10.8.
        Blow();
        Assert.Equal(10.8f, knight.CurrentHP, 3);
        // A long fight: each blow takes 0.8 of what stands above the death line, and rounding never reaches it.
        for (int blow = 0; blow < 200; blow++) Blow();
        Assert.False(knight.isDie);
        Assert.True(knight.CurrentHP > 1f);
        tutorial.completedTutorial.Value = true;
        // The same loss kills once the tutorial is completed, which shows that the guard alone had
        // kept the knight alive.
        knight.DealDamagePerSecond(500f);
        Assert.True(knight.isDie);
    }

    /// <summary>
    /// All three debuffs tick every 0.5 s for 5 s, longer than the 4 s the test runs, so they are
    /// still active when the guard is lifted.
    /// </summary>
    public static TheoryData<string, BuffProcess> LossesOverTime => new()
    {
        { "drain", new UpdatePercentHealthPerTime { action = BuffAction.UpdatePercentHealthPerTime, type = BuffType.Time, valueApply = -40f, interval = 0.5f, duration = 5f } },
        { "bleed", new UpdateHealthPerTime { action = BuffAction.UpdateHealthPerTime, type = BuffType.Time, valueApply = -40f, interval = 0.5f, duration = 5f } },
        { "burn", new Ignite { action = BuffAction.Ignite, type = BuffType.Time, valueApply = 400f, interval = 0.5f, duration = 5f } },
    };

    [Theory]
    [MemberData(nameof(LossesOverTime))]
    public void A_guarded_hero_outlives_a_drain_a_bleed_or_a_burn_and_an_unguarded_one_falls(string kind, BuffProcess debuff)
    {
        var field = new HeroField();
        TutorialManager tutorial = TutorialManager.s_Instance ?? new SceneObject("Tutorial").AddComponent<TutorialManager>();
        tutorial.completedTutorial.Value = false;
        var knight = field.Hero<HeroKnight>(ClassType.Knight, new Vector3(0f, 5f, 20f));
        var burner = field.Hero<HeroKnight>(ClassType.Knight, new Vector3(2f, 5f, 20f));
        // The burner is passed as the source of the debuff, and its damage is fixed so that the
        // burn does not depend on default values.
        burner.baseProperties.damage = 100f;
        knight.hpTutorialRatio = 0f;
        knight.CurrentHP = 0.3f * knight.baseProperties.hp;

        knight.AddHandicapBuff(debuff, burner);
        // Three seconds span six intervals, during which the health must stay above the death line
        // of 1 and not rise past its start.
        field.Host.StepSeconds(3f);
        Assert.False(knight.isDie, kind);
        Assert.InRange(knight.CurrentHP, 1.0001f, 0.3f * knight.baseProperties.hp);

        tutorial.completedTutorial.Value = true;
        // Nothing is applied anew: the debuff still running has to finish the knight within two
        // more intervals.
        field.Host.StepSeconds(1f);
        Assert.True(knight.isDie, kind);
    }

    [Fact]
    public void Chain_skills_raise_the_skill_damage_each_time_from_the_raised_value()
    {
        var field = new HeroField();
        // The default set is put on before the hero is created, so the knight starts with the
        // chain skill in effect.
        TestParty.WearingDefaultSet(new ChainSkill { chainSkillDamage = 10f });
        var knight = field.Hero<HeroKnight>(ClassType.Knight, new Vector3(0f, 5f, 20f));
        knight.SetWeapon(field.Data.GetDataWeapon(ClassType.Knight, KnightWeapon(1).id)!.weapon, KnightWeapon(1));
        // The hero's skill is its own clone, so a round base of 100 can be written here without
        // changing the table row.
        knight.HeroSkill!.damage = 100f;

        // Each use adds 10 percent of the current value: 100 to 110, then 110 to 121. Adding to
        // the base each time would give 120.
        foreach (float expected in new[] { 110f, 121f })
        {
            knight.UseSkill(true);
            // Stands in for the clip's event, at which the skill takes effect, so no animation has
            // to play.
            knight.SetEffectUseSkill(new Vintrel.Engine.Animation.AnimationEvent(0f, "SetEffectUseSkill"));
            Assert.Equal(expected, knight.HeroSkill.damage, 3);
        }
        Assert.Equal(0.1f, field.Battle.scales[0]);
    }

    /// <summary>
    /// The reach is 5. A ranged hero has to walk at 5.02, while a melee hero already counts as
    /// arrived there but not at 5.06, so its tolerance lies between those two gaps.
    /// </summary>
    [Theory]
    [InlineData(AttackType.Ranger, 5.02f, ActionState.RUNNING)]
    [InlineData(AttackType.Melee, 5.02f, ActionState.SUCCESS)]
    [InlineData(AttackType.Ranger, 5f, ActionState.SUCCESS)]
    [InlineData(AttackType.Melee, 5.06f, ActionState.RUNNING)]
    public void Move_to_target_arrives_within_reach_and_a_melee_hero_within_its_tolerance(AttackType attack, float gap, ActionState result)
    {
        var field = new HeroField();
        var hero = field.Hero<BaseUserHero>(ClassType.Cleric, new Vector3(0f, 5f, 20f), new BaseProperties { hp = 1000f, rangeAtk = 5f, atkSpeed = 1000f });
        hero.attackType = attack;
        var dummy = field.Dummy(new Vector3(gap, 5f, 20f));
        hero.ChooseTarget(dummy);

        Assert.Equal(result, hero.MoveToTarget());
    }

    [Fact]
    public void A_ranged_hero_sees_no_enemy_for_its_skill_at_the_fields_edge_or_beyond()
    {
        var field = new HeroField();
        var hero = field.Hero<BaseUserHero>(ClassType.Archer, new Vector3(0f, 5f, 20f));
        // Enemies at 8, the edge itself, and at -9 beyond the other edge must not count. One at
        // 7.9 does, so the limit is exclusive.
        field.Dummy(new Vector3(8f, 5f, 20f));
        field.Dummy(new Vector3(-9f, 5f, 20f));
        Assert.False(hero.HaveEnemiesInRangeUseSkill());
        field.Dummy(new Vector3(7.9f, 5f, 20f));
        Assert.True(hero.HaveEnemiesInRangeUseSkill());
    }

    [Fact]
    public void Every_event_of_the_hero_clips_has_a_receiver_on_its_class()
    {
        // Pairs each clip table with the hero class that receives its events. A renamed or removed
        // handler shows up here as a missing receiver.
        Assert.All(HeroClips.All, table => Assert.Empty(Vintrel.Engine.Animation.AnimationEventCheck.MissingReceivers(table.Clips.Controller, table.Receiver)));
    }

    [Fact]
    public void A_hit_to_zero_sets_the_death_flag_the_tree_waits_on()
    {
        var field = new HeroField();
        var hero = field.Hero<BaseUserHero>(ClassType.Cleric, new Vector3(0f, 5f, 20f), new BaseProperties { hp = 100f, atkSpeed = 1000f });
        // No frame is stepped, so the blow itself must set the death state, the observable value
        // and the flag the tree reads. The last scale recorded must be full speed.
        hero.TakeDamage(new BaseProperties { damage = 5000f }, 1, null);
        Assert.True(hero.isDie);
        Assert.True(hero.heroDie.Value);
        Assert.True(hero.ReadFlag(HeroFlags.Dead));
        Assert.Equal(1f, field.Battle.scales[^1]);
    }
}
