/*
 * Checks when the opponent's mage, knight and cleric use their skills and how the charge-up runs.
 * Most tests line a hero up in an EnemyField, step the host and count how often the hero enters
 * the special-skill state; the cool-down is read from the field's tracker, which has a record only
 * for armed heroes. Conditions are varied one at a time: the number of player heroes, the health
 * of an ally, a stun during the charge. The last test switches the hero's automatic control off
 * and starts the skill by hand.
 */
using System.Numerics;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Monsters.Enemies;

/// <summary>The opponent classes' skills: fired by the cool-down and the class's conditions, charged in real time, without slow motion.</summary>
public sealed class EnemyHeroSkillTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    private static readonly Vector3 Centre = new(4f, 5f, 20f);

    /// <summary>
    /// The hero starts 0.05 beside its line-up point, so it walks a moment and arrives almost at
    /// once. On return the countdown is over and the fight may begin with the next step.
    /// </summary>
    private static (EnemyField field, T hero, BaseCharacter player) Fight<T>(ClassType classType, float playerX = 0f, bool armed = true) where T : BaseEnemyHero
    {
        var field = new EnemyField();
        BaseCharacter player = field.Player(new Vector3(playerX, 5f, 20f));
        var hero = field.Enemy<T>(classType, Centre + new Vector3(0.05f, 0f, 0f), Centre, armed);
        field.LineUp(hero);
        return (field, hero, player);
    }

    /// <summary>
    /// Counts entries into the skill state, not frames spent in it: out, in, in, out, in gives 2. A
    /// skill already playing at the first step counts as one, and a charge-up does not count until
    /// its animation starts. Time is turned into steps at 30 to the second.
    /// </summary>
    private static int SkillPlays(EnemyField field, BaseEnemyHero hero, float seconds)
    {
        int plays = 0;
        bool inSkill = false;
        for (int frame = 0; frame < seconds * 30f; frame++)
        {
            field.Host.Step();
            bool now = hero.m_CurrentAnimationState == BaseCharacter.STATE_SPECIAL_SKILL;
            if (now && !inSkill) plays++;
            inSkill = now;
        }
        return plays;
    }

    [Fact]
    public void The_first_skill_fires_at_the_first_fight_cycle_charges_a_real_second_without_slow_motion_and_waits_its_cool_down_of_game_time()
    {
        var (field, mage, player) = Fight<HeroEnemyMage>(ClassType.Mage);
        float coolDown = mage.HeroSkill!.skillCountDown;
        // A few frames are enough for the first use, as a fresh record is ready without waiting.
        // The use is marked when the charge begins, well before the skill animation plays.
        field.Host.StepFrames(4);
        EnemySkillData record = field.Tracking.enemySkillTrack[ClassType.Mage];
        Assert.True(record.m_UsedSkilBefore);
        Assert.False(field.Tracking.IsSkillReady(ClassType.Mage));
        Assert.DoesNotContain(0.1f, field.Field.Battle.scales);

        // The charge-up counts real time: just over a second even while the game runs slowed.
        field.Host.Time.TimeScale = 0.1f;
        // With the game at a tenth of its speed, a charge counted in game time would last about
        // ten seconds. Here it has to end between these two steps, and the single scale recorded
        // is 1, so no slowdown was asked for.
        field.Host.StepSeconds(0.9f);
        Assert.Empty(field.Field.Battle.scales);
        field.Host.StepSeconds(0.2f);
        Assert.Equal([1f], field.Field.Battle.scales);
        field.Host.StepUntil(() => mage.m_CurrentAnimationState == BaseCharacter.STATE_SPECIAL_SKILL, 1f);
        field.Host.StepUntil(() => player.CurrentHP < 5000f, 3f);

        // Stops 2.5 seconds short of the cool-down, since part of it has already passed while the
        // skill was charged and played. No second use may come in that time.
        Assert.Equal(0, SkillPlays(field, mage, coolDown - 2.5f));
        field.Host.StepUntil(() => field.Tracking.IsSkillReady(ClassType.Mage), 5f);
        Assert.True(record.m_UsedSkilBefore);
        field.Host.StepUntil(() => mage.m_CurrentAnimationState == BaseCharacter.STATE_SPECIAL_SKILL, 5f);
    }

    /// <summary>
    /// The count must be greater than the limit: one player hero against a limit of 0 fires, and
    /// against a limit of 1 it does not.
    /// </summary>
    [Theory]
    [InlineData(ClassType.Mage, 0, true)]
    [InlineData(ClassType.Mage, 1, false)]
    [InlineData(ClassType.Knight, 1, false)]
    public void A_skill_fires_only_with_more_player_heroes_than_the_class_limit(ClassType classType, int limit, bool fires)
    {
        var field = new EnemyField();
        field.Player(new Vector3(1f, 5f, 20f));
        // The helper casts the built hero to its type argument, so each class has to be asked for
        // by its own type.
        BaseEnemyHero hero = classType == ClassType.Mage
            ? field.Enemy<HeroEnemyMage>(classType, Centre, Centre)
            : field.Enemy<HeroEnemyKnight>(classType, Centre, Centre);
        hero.limitEnemyToUseSkill = limit;
        field.LineUp(hero);
        Assert.Equal(fires, SkillPlays(field, hero, 4f) > 0);
    }

    /// <summary>
    /// Without a weapon the helper stores no cool-down, and the tracker must answer "not ready" for
    /// a class it has no record of. The hero then falls back on normal attacks.
    /// </summary>
    [Fact]
    public void An_unarmed_hero_has_no_cool_down_record_and_only_strikes()
    {
        var (field, mage, _) = Fight<HeroEnemyMage>(ClassType.Mage, armed: false);
        Assert.False(field.Tracking.IsSkillReady(ClassType.Mage));
        Assert.Equal(0, SkillPlays(field, mage, 4f));
        Assert.Equal(BaseCharacter.STATE_ATTACK, mage.m_CurrentAnimationState);
    }

    [Fact]
    public void The_cleric_casts_only_while_a_hero_of_its_own_team_is_at_half_health_or_below()
    {
        var field = new EnemyField();
        field.Player(new Vector3(-2f, 5f, 20f));
        var cleric = field.Enemy<HeroEnemyCleric>(ClassType.Cleric, Centre, Centre);
        // The knight is the hurt ally here. It is left unarmed, so it has no skill of its own to
        // use, and it stands apart from the cleric.
        var knight = field.Enemy<HeroEnemyKnight>(ClassType.Knight, new Vector3(6f, 5f, 18f), new Vector3(6f, 5f, 18f), armed: false);
        field.LineUp(cleric);
        field.LineUp(knight);
        Assert.Equal(0, SkillPlays(field, cleric, 3f));

        // Exactly half, 500 of 1000, must already be enough. One cast is expected within the 4
        // seconds, as the cool-down holds back a second.
        knight.CurrentHP = knight.baseProperties.hp * 0.5f;
        Assert.Equal(1, SkillPlays(field, cleric, 4f));
    }

    [Fact]
    public void A_stun_during_the_charge_up_loses_that_skill_use_and_the_hero_attacks_instead()
    {
        var (field, mage, _) = Fight<HeroEnemyMage>(ClassType.Mage);
        // Ten frames reach into the charge of about a second but not to its end, so the stun falls
        // before the skill animation.
        field.Host.StepFrames(10);
        Assert.True(field.Tracking.enemySkillTrack[ClassType.Mage].m_UsedSkilBefore);
        mage.baseProperties.beStunted = true;
        field.Host.StepFrames(3);
        mage.baseProperties.beStunted = false;
        // The use was marked at the start of the charge and the stun does not give it back, so the
        // hero has to wait out the cool-down and attacks in the meantime.
        Assert.Equal(0, SkillPlays(field, mage, 3f));
        Assert.Equal(BaseCharacter.STATE_ATTACK, mage.m_CurrentAnimationState);
    }

    [Fact]
    public void A_skill_played_right_after_the_last_one_ended_restarts_its_clip_so_the_attack_ends_again()
    {
        var field = new EnemyField();
        field.Player(new Vector3(1f, 5f, 20f));
        var mage = field.Enemy<HeroEnemyMage>(ClassType.Mage, Centre, Centre);
        field.Host.StepFrames(2);
        // With the automatic control off, nothing else changes the animation between the two uses,
        // so the second one starts from the skill state the first has left.
        mage.GetComponent<EnemyAuto>()!.Enabled = false;
        for (int use = 0; use < 2; use++)
        {
            Assert.Equal(ActionState.SUCCESS, mage.ActionUseSkill());
            Assert.False(mage.isAttackDone);
            // The attack is ended by the skill clip. If the second use did not restart the clip,
            // which has already run out, isAttackDone would stay false and the wait would use up
            // its 3 seconds.
            field.Host.StepUntil(() => mage.isAttackDone, 3f);
        }
    }
}
