/*
 * Checks each mini-boss alone, spawned by MiniBossField from its template. Tests either call a
 * skill method directly or lower the health and let the boss's own tree react while the arena host
 * is stepped. With no director present, the tests supply what a battle would: heroes in enemyList
 * or target, extra pools, and the TutorialManager flags. Health is mostly set through HitDownTo,
 * since writing CurrentHP alone does not update the threshold flags.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The mini-bosses built from their templates, on a field without a director: phases, skills and their limits.</summary>
public sealed class MiniBossTests
{
    /// <summary>
    /// A maximum of 1000 makes percentages easy to read: 49.9 % is 499 health. The damage of 40 is
    /// the base of the captain's tick below.
    /// </summary>
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = 40f, rangeAtk = 3f, atkSpeed = 1000f };
    private static readonly BaseProperties NoDamage = new() { damage = 0f };

    /// <summary>The king slimes and the assassin count a threshold only below it; the queen, the captain and the spirit at it.</summary>
    [Theory]
    [InlineData(MonsterType.Monster_8, 50f, "50:0")]
    [InlineData(MonsterType.Monster_8, 49.9f, "50:1")]
    [InlineData(MonsterType.Monster_28, 50f, "50:0")]
    [InlineData(MonsterType.Monster_38, 49.9f, "50:1")]
    [InlineData(MonsterType.Monster_7, 50.1f, "50:0 20:0")]
    [InlineData(MonsterType.Monster_7, 50f, "50:1 20:0")]
    [InlineData(MonsterType.Monster_7, 20f, "50:1 20:1")]
    [InlineData(MonsterType.Monster_17, 50.1f, "50:0")]
    [InlineData(MonsterType.Monster_17, 50f, "50:1")]
    [InlineData(MonsterType.Monster_18, 50f, "50:1 20:0")]
    [InlineData(MonsterType.Monster_18, 20f, "50:1 20:1")]
    [InlineData(MonsterType.Monster_50, 80f, "80:0 50:0 20:0")]
    [InlineData(MonsterType.Monster_50, 50f, "80:1 50:0 20:0")]
    [InlineData(MonsterType.Monster_50, 20f, "80:1 50:1 20:0")]
    [InlineData(MonsterType.Monster_50, 19.9f, "80:1 50:1 20:1")]
    public void Each_boss_counts_its_thresholds_at_exactly_50_and_20_percent_as_its_rule_says(MonsterType type, float percent, string flags)
    {
        // Every row starts with a fresh boss and lands one hit, so a row such as 20 % on Monster_7
        // also shows that one hit can set two flags.
        using var field = new MiniBossField(Stats);
        MiniBoss boss = field.Boss<MiniBoss>(type);
        MiniBossField.HitDownTo(boss, percent);
        Assert.Equal(flags, MiniBossField.Flags(boss));
    }

    /// <summary>
    /// Guards the wiring between templates, classes and clips, which is joined by name and would
    /// otherwise break only when a clip plays.
    /// </summary>
    [Fact]
    public void Every_mini_boss_template_spawns_its_class_and_each_clip_event_has_a_receiver()
    {
        using var field = new MiniBossField(Stats);
        var classes = new HashSet<Type>();
        foreach (MonsterType type in MiniBossTemplates.Types)
        {
            MiniBoss boss = field.Boss<MiniBoss>(type);
            classes.Add(boss.GetType());
            Assert.Empty(AnimationEventCheck.MissingReceivers(boss.SceneObject.GetComponent<Animator>()!.Controller!, boss.GetType()));
        }
        // The set drops repeats, so equal counts mean that no two monster types share a boss
        // class.
        Assert.Equal(MiniBossTemplates.Types.Count(), classes.Count);
    }

    /// <summary>With its target gone the skill waits (failing each frame, never touching a missing target) and strikes once a hero comes.</summary>
    [Theory]
    [InlineData(MonsterType.Monster_8, "Skill")]
    [InlineData(MonsterType.Monster_28, "SpecialSkill")]
    [InlineData(MonsterType.Monster_38, "SpecialSkill")]
    public void A_king_slime_skill_without_a_living_target_fails_and_is_tried_again_next_frame(MonsterType type, string clip)
    {
        using var field = new MiniBossField(Stats);
        // All three types are fetched as KingWoodie, so the test relies only on what the king
        // slimes have in common.
        var king = field.Boss<KingWoodie>(type);
        field.Arena.Host.StepFrames(3);
        // Called directly first, to show that the skill itself reports failure and not merely that
        // the tree has not reached it.
        Assert.Equal(ActionState.FAILURE, king.MonsterSkill());
        // 40 % is below the 50 threshold, so the tree now has the skill to try; twenty frames
        // later its clip must still not have started.
        MiniBossField.HitDownTo(king, 40f);
        field.Arena.Host.StepFrames(20);
        Assert.NotEqual(clip, king.m_CurrentAnimationState);

        BaseCharacter hero = field.Hero(0f);
        // The hero is put in the enemy list and also handed over with a zero hit, which gives the
        // king a target without changing its health.
        king.enemyList.Add(hero);
        king.TakeDamage(NoDamage, 1, hero);
        field.Arena.Host.StepUntil(() => king.m_CurrentAnimationState == clip, 5f);
        // The strike aims at the hero's feet, or at the root transform when the hero has no
        // bottomPos.
        Assert.Equal((hero.bottomPos ?? hero.Transform).Position, king.m_TargetPosEffect);
    }

    [Fact]
    public void The_frozen_king_s_ice_ball_lands_a_second_later_where_its_target_stood_and_the_ground_freezes_there()
    {
        using var field = new MiniBossField(Stats);
        // The frozen ground comes from the monster skill pools, which the field does not add by
        // itself.
        MonsterSkillObjectTemplates.AddPools(field.Arena.Host.Engine.Templates, field.Pools);
        var king = field.Boss<FrozenWildKingSlime>(MonsterType.Monster_28);
        BaseCharacter hero = field.Hero(0f);
        king.target = hero;
        field.Arena.Host.StepFrames(2);
        // Read before the cast, because the hero is moved right after it.
        Vector3 stood = (hero.bottomPos ?? hero.Transform).Position;
        Assert.Equal(ActionState.SUCCESS, king.MonsterSkill());
        // The hero steps 3 aside while the ball is in the air, so ice at the old spot proves that
        // the place is fixed at the cast and not followed.
        hero.Transform.Position += new Vector3(-3f, 0f, 0f);
        field.Arena.Host.StepSeconds(1.2f);
        // Inactive objects are searched too, since the pool keeps its spares there; Single then
        // demands exactly one active patch.
        KingIceSkill ground = field.Pools.SceneObject.GetComponentsInChildren<KingIceSkill>(true).Single(g => g.SceneObject.ActiveSelf);
        Assert.Equal(stood, ground.Transform.Position);
        Assert.Same(king, ground.baseCharacter);
        Assert.False(king.m_ObjectEffectSkill!.ActiveSelf);
    }

    [Fact]
    public void During_the_dance_the_queen_takes_no_hit_of_any_kind_and_her_flags_hold()
    {
        using var field = new MiniBossField(Stats);
        var queen = field.Boss<ForestQueenBee>(MonsterType.Monster_7);
        field.Arena.Host.StepFrames(3);
        // 15 % passes both of her thresholds, and the 20 one leads to the dance.
        MiniBossField.HitDownTo(queen, 15f);
        field.Arena.Host.StepUntil(() => queen.m_DamageImmune, 10f);
        float health = queen.CurrentHP;

        // Five times her maximum health, so a hit that got through could not go unnoticed.
        var blow = new BaseProperties { damage = 5000f, criticalChance = 0f };
        Assert.False(queen.TakeDamage(blow, 1, null));
        // Skill damage enters by a method of its own, so the immunity has to be checked there
        // separately.
        queen.TakeDamageSkill(field.Hero(0f), new SkillInfo());
        Assert.Equal(health, queen.CurrentHP);
        Assert.True(queen.m_IsHealthLessThan20.Value);
        Assert.Equal("Special", queen.m_CurrentAnimationState);

        field.Arena.Host.StepUntil(() => !queen.m_DamageImmune, ForestQueenBee.DANCE_ENDS_AT + 1f);
        Assert.True(queen.m_TimerWaitSummonBee >= ForestQueenBee.DANCE_ENDS_AT);
        // A normal hit must count again once the dance is over, which shows that the immunity was
        // lifted and not just hidden by the animation.
        queen.TakeDamage(new BaseProperties { damage = 50f, criticalChance = 0f }, 1, null);
        Assert.True(queen.CurrentHP < health);
    }

    /// <summary>The heal of a hit in a crazy period: 5 % of the maximum, the missing health at most, nothing when calm.</summary>
    [Theory]
    [InlineData(50f, true, 55f)]
    [InlineData(97f, true, 100f)]
    [InlineData(100f, true, 100f)]
    [InlineData(50f, false, 50f)]
    public void A_devil_spirit_hit_heals_it_only_while_crazy_and_never_past_its_maximum(float before, bool crazy, float after)
    {
        using var field = new MiniBossField(Stats);
        var spirit = field.Boss<ForestDevilSpirit>(MonsterType.Monster_18);
        spirit.CurrentHP = spirit.baseProperties.hp * before / 100f;
        // The period is switched on by hand, so the heal is tested apart from the timing. At 1000
        // maximum, 5 % is 50: 500 becomes 550, while 970 gains only 30.
        spirit.m_CrazySession = crazy;
        spirit.CallBackProjectileHitTarget();
        Assert.Equal(spirit.baseProperties.hp * after / 100f, spirit.CurrentHP, 3);
    }

    [Fact]
    public void The_devil_spirit_goes_crazy_10_s_after_its_fifth_alternates_5_s_crazy_with_10_s_calm_and_its_death_ends_the_period()
    {
        using var field = new MiniBossField(Stats);
        var spirit = field.Boss<ForestDevilSpirit>(MonsterType.Monster_18);
        field.Arena.Host.StepFrames(3);
        // The step is called once by hand; after that the spirit keeps the alternation going by
        // itself as the host steps.
        Assert.Equal(ActionState.SUCCESS, spirit.Crazy());
        var periods = new List<(bool crazy, float at)>();
        float t = 0f;
        bool last = false;
        // Stops at 29 s, inside the second crazy period that runs from 25 to 30 s, so its effect
        // can be checked and the death falls within it.
        while (t < 29f)
        {
            field.Arena.Host.Step();
            // Keeps time beside the host, counting 0.1 s for each step.
            t += 0.1f;
            if (spirit.m_CrazySession != last)
            {
                // Only changes are recorded, and the same expression moves last on to the new
                // value.
                periods.Add((last = spirit.m_CrazySession, t));
            }
        }
        Assert.Equal([true, false, true], periods.Select(p => p.crazy));
        // Rounding to whole seconds absorbs the summed float error and the step by which a change
        // may be seen late.
        Assert.Equal([10f, 15f, 25f], periods.Select(p => MathF.Round(p.at)));
        Assert.True(spirit.effectKrazy[0].ActiveSelf);

        spirit.Die();
        Assert.False(spirit.m_CrazySession || spirit.m_IsCrazy || spirit.effectKrazy[0].ActiveSelf);
    }

    [Fact]
    public void A_hero_in_the_captain_s_spin_takes_an_unreduced_tick_about_every_0_3_s_until_the_captain_dies()
    {
        using var field = new MiniBossField(Stats);
        var captain = field.Boss<ForestBanditCaptain>(MonsterType.Monster_17, 0f);
        BaseCharacter hero = field.Hero(0.5f);
        // A high defense would visibly shrink an ordinary hit, so full ticks prove that the spin
        // ignores it.
        hero.baseProperties.defense = 500f;
        captain.enemyList.Add(hero);
        field.Arena.Host.StepFrames(3);
        captain.isAttackDone = true;
        Assert.Equal(ActionState.SUCCESS, captain.MonsterSkill());
        float start = hero.CurrentHP;
        field.Arena.Host.StepSeconds(1.6f);
        float lost = start - hero.CurrentHP;
        // 0.3 of the damage of 40 gives 12 health for each tick.
        float tick = 0.3f * Stats.damage;
        // 1.6 s hold five full intervals of 0.3 s; four is accepted as well because the first tick
        // may come later than the start.
        Assert.InRange(lost / tick, 4f, 5f);
        // No remainder means the loss is made of whole ticks of 12, so none of them was reduced.
        Assert.Equal(0f, lost % tick, 2);

        captain.Die();
        // Taken after the death, so only ticks that come later would fail the comparison.
        float afterDeath = hero.CurrentHP;
        field.Arena.Host.StepSeconds(1f);
        Assert.Equal(afterDeath, hero.CurrentHP);
        Assert.False(captain.damageZone!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_queen_shot_leaves_0_7_s_after_its_event_and_one_not_yet_loosed_goes_back_to_its_pool_at_her_death()
    {
        using var field = new MiniBossField(Stats);
        var queen = field.Boss<ForestQueenBee>(MonsterType.Monster_7);
        queen.target = field.Hero(-2f);
        field.Arena.Host.StepFrames(2);
        // The event is raised by hand, so the delay is counted from here and not from the start of
        // a clip.
        queen.SetEffectAttack(new AnimationEvent(0f, nameof(queen.SetEffectAttack)));
        var shot = queen.m_ObjectSkill!.GetComponent<HeroAttackProjectile>()!;
        // The readings at 0.5 s and 0.8 s lie on both sides of the 0.7 s delay.
        field.Arena.Host.StepSeconds(0.5f);
        Assert.False(shot.IsMoving);
        field.Arena.Host.StepSeconds(0.3f);
        Assert.True(shot.IsMoving);

        queen.SetEffectAttack(new AnimationEvent(0f, nameof(queen.SetEffectAttack)));
        // The reference is kept before the death, since the queen may let go of her shot when she
        // dies.
        SceneObject held = queen.m_ObjectSkill!;
        queen.Die();
        // One second is longer than the delay, so a launch still pending would have taken place by
        // now.
        field.Arena.Host.StepSeconds(1f);
        Assert.False(held.ActiveSelf);
    }

    [Fact]
    public void The_poison_bolt_poisons_each_hero_it_passes_once_flies_on_and_goes_back_to_its_pool_past_the_band()
    {
        using var field = new MiniBossField(Stats);
        // Both heroes stand on the bolt's way from -7 to the right, one behind the other, so
        // reaching the second shows that the first does not stop it.
        BaseCharacter first = field.Hero(-2f), second = field.Hero(3f);
        field.Arena.Host.StepFrames(2);
        SceneObject bolt = field.Pools.Spawn(PoolObjectType.PoisonStingObject, new Vector3(-7f, 5f, 20f), false).SceneObject;
        var poison = bolt.GetComponent<PoisonStingObject>()!;
        // Poison, side and speed are set before the bolt is activated, so it has them from its
        // first active frame.
        poison.poisonEffect = new UpdatePercentHealthPerTime { action = BuffAction.UpdatePercentHealthPerTime, type = BuffType.Time, valueApply = -1.2f, duration = 3f, interval = 0.3f };
        poison.isRight = true;
        poison.speed = 5f;
        bolt.SetActive(true);
        // At speed 5 the 15 units from -7 to 8 take 3 s, well inside the limit of 5 s.
        field.Arena.Host.StepUntil(() => !bolt.ActiveSelf, 5f);
        Assert.True(bolt.Transform.Position.X >= 8f);
        // The poison lasts 3 s and the first hero is reached after about 1 s, so both poisons are
        // still running here and a second one on either hero would show.
        Assert.All(new[] { first, second }, hero => Assert.Single(hero.HandicapBuffs));
    }

    /// <summary>
    /// Spawned outside a frame (no frame time to measure) it still ends its entrance wait; one hit from
    /// 85 % to 45 %: it hides, and once tracked hides again at once for the next threshold, crazed.
    /// </summary>
    [Fact]
    public void The_assassin_hides_once_per_threshold_and_waits_at_its_hiding_place_until_tracked()
    {
        using var field = new MiniBossField(Stats);
        // The manager carries the two flags through which the hiding boss and its trackers talk to
        // each other, so it has to exist before the boss hides.
        var tutorial = new SceneObject("Tutorial").AddComponent<TutorialManager>();
        var assassin = field.Boss<AssassinMiniBoss>(MonsterType.Monster_50);
        BaseCharacter hero = field.Hero(-3f);
        assassin.enemyList.Add(hero);
        // The counter is also 0 before the wait begins, so the test first sees it running and only
        // then waits for it to reach 0.
        field.Arena.Host.StepUntil(() => assassin.m_CountTimeWait > 0f, 2f);
        field.Arena.Host.StepUntil(() => assassin.m_CountTimeWait == 0f, 6f);
        // 85 % is above all three thresholds; the next hit passes 80 and 50 together, which leaves
        // a second hiding due after the first.
        MiniBossField.HitDownTo(assassin, 85f);
        MiniBossField.HitDownTo(assassin, 45f);
        field.Arena.Host.StepUntil(() => tutorial.spawnMonsterInMap, 3f);
        Assert.Equal(assassin.m_HiddenPosistion, assassin.Transform.Position);
        Assert.False(tutorial.trackAssassinInMap);
        field.Arena.Host.StepSeconds(3f);
        Assert.Equal(assassin.m_HiddenPosistion, assassin.Transform.Position);

        // Plays the part of the fallen monsters: sending stops and the tracking flag goes up.
        tutorial.spawnMonsterInMap = false;
        tutorial.trackAssassinInMap = true;
        field.Arena.Host.StepUntil(() => !tutorial.trackAssassinInMap, 3f);
        // The boss has taken the tracking flag back and asks for monsters again, so the second
        // hiding has begun.
        Assert.True(tutorial.spawnMonsterInMap);
        Assert.True(assassin.lstEffectFight[(int)AssassinMiniBoss.StateBody.Crazy].ActiveSelf);
        Assert.Equal(assassin.m_HiddenPosistion, assassin.Transform.Position);
    }

    [Fact]
    public void The_assassin_s_entrance_operations_do_nothing()
    {
        using var field = new MiniBossField(Stats);
        var assassin = field.Boss<AssassinMiniBoss>(MonsterType.Monster_50);
        Vector3 at = assassin.Transform.Position;
        // The target differs from the spawn point at (3, 5, 20), so a move that was carried out
        // would show.
        assassin.CinematicMove(Vector3.Zero);
        assassin.CinematicRotate(Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f));
        Assert.Equal(at, assassin.Transform.Position);
        Assert.Equal(Vector3.One, assassin.Transform.LocalScale);
    }
}
