/*
 * Follows the knight's skill from the KnightUseSkill event through slowed preparation, walk, leap
 * and release, and the ways it can be cut short. Field sets up an armed knight facing one dummy,
 * and the tests then step frames and watch the flags, positions, time scale and the shakes
 * recorded by the battle. The camera shake serves as the sign that the release has been reached.
 * The last test covers how the knight picks among equally distant enemies.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Heroes;

/// <summary>The knight's skill: slowed preparation in real time, the walk into range, the wind-up, the leap and the release.</summary>
public sealed class KnightSkillTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    private static readonly Vector3 Home = new(-5f, 5f, 20f);

    /// <summary>
    /// The gap is measured along X from Home. Three frames run before the target is chosen, so the
    /// hero has been through its first frames and is in place when the skill starts.
    /// </summary>
    private static (HeroField field, HeroKnight knight, BaseCharacter dummy) Field(float gap)
    {
        var field = new HeroField();
        var knight = field.ArmedHero<HeroKnight>(ClassType.Knight, Home);
        var dummy = field.Dummy(Home + new Vector3(gap, 0f, 0f));
        field.Host.StepFrames(3);
        knight.ChooseTarget(dummy);
        knight.TurnCharacter(true);
        return (field, knight, dummy);
    }

    [Fact]
    public void A_click_on_the_skill_slows_time_for_one_and_a_half_real_seconds_walks_into_range_and_leaps_with_a_shake()
    {
        var (field, knight, dummy) = Field(9f);
        EventDispatcher.s_Instance.PostEvent(EventID.KnightUseSkill, false);
        Assert.Equal(0.1f, field.Host.Time.TimeScale);

        // 1.4 s and then 0.2 s more bracket the 1.5 s preparation: still slow and standing at 1.4,
        // back to normal speed at 1.6. StepSeconds counts real frames, which the 0.1 scale does
        // not stretch.
        field.Host.StepSeconds(1.4f);
        Assert.Equal(0.1f, field.Host.Time.TimeScale);
        Assert.Equal(Home.X, knight.Transform.Position.X, 3);
        field.Host.StepSeconds(0.2f);
        Assert.Equal(1f, field.Host.Time.TimeScale);

        field.Until(() => knight.ReadFlag(HeroFlags.GetCloseToUseSkill), 5f);
        // The walk stops at twice the attack range; the leap covers the rest. The extra 0.2 leaves
        // room for the last step of the walk.
        Assert.True(Vector3.Distance(knight.Transform.Position, dummy.Transform.Position) <= 2f * knight.baseProperties.rangeAtk + 0.2f);
        field.Host.StepFrames(2);
        Assert.Equal(BaseCharacter.STATE_SPECIAL_SKILL, knight.m_CurrentAnimationState);

        field.Until(() => field.Battle.shakes.Count > 0, 3f);
        // The knight comes from the left, so it lands one rangeAtk short of the dummy on that
        // side.
        Assert.Equal(dummy.Transform.Position.X - knight.baseProperties.rangeAtk, knight.Transform.Position.X, 2);
        Assert.Equal([HeroKnight.SHAKE_SECONDS], field.Battle.shakes);
        // The skill flag is cleared and touch given back by the time of the shake, before the
        // damage and DoneAttack are waited for.
        Assert.False(knight.ReadFlag(HeroFlags.UseSkillFlag));
        Assert.True(knight.TouchEnabled);
        field.Until(() => dummy.CurrentHP < 5000f, 3f);
        // Checked at the moment health drops: an ordinary blow would show the attack state
        // instead.
        Assert.True(knight.m_CurrentAnimationState == BaseCharacter.STATE_SPECIAL_SKILL, "the skill's own hit, not a blow");
        field.Until(() => knight.ReadFlag(HeroFlags.DoneAttack), 3f);
    }

    /// <summary>
    /// The facing picks the side of the target. With a reach of 2, facing left lands at 6 + 2 = 8
    /// and facing right at -6 - 2 = -8. A target at 1.5 is within reach, so X stays 0, yet Y and Z
    /// are still taken from the target.
    /// </summary>
    [Theory]
    [InlineData(CharacterDirection.Left, 6f, 8f)]
    [InlineData(CharacterDirection.Left, 1.5f, 0f)]
    [InlineData(CharacterDirection.Right, -6f, -8f)]
    public void The_landing_point_is_one_reach_in_front_of_the_target_or_in_place_when_already_within_reach(CharacterDirection facing, float targetX, float landX)
    {
        var (field, knight, dummy) = Field(1f);
        knight.Transform.Position = new Vector3(0f, 5f, 20f);
        dummy.Transform.Position = new Vector3(targetX, 5.5f, 20.5f);
        knight.direction = facing;
        Assert.Equal(new Vector3(landX, 5.5f, 20.5f), knight.LandingPoint(dummy));
        _ = field;
    }

    [Fact]
    public void A_stun_during_the_preparation_ends_the_skill_at_normal_speed_and_gives_the_touch_back()
    {
        var (field, knight, _) = Field(3f);
        EventDispatcher.s_Instance.PostEvent(EventID.KnightUseSkill, false);
        // Half a second lies well inside the 1.5 s preparation, so the stun comes before any walk
        // or leap.
        field.Host.StepSeconds(0.5f);
        Assert.False(knight.TouchEnabled);

        knight.baseProperties.beStunted = true;
        field.Host.StepFrames(3);
        knight.baseProperties.beStunted = false;
        // Frames after the stun show that the skill stays ended and does not resume once the hero
        // recovers.
        field.Host.StepFrames(3);

        Assert.Equal(1f, field.Host.Time.TimeScale);
        Assert.False(knight.ReadFlag(HeroFlags.UseSkillFlag));
        Assert.True(knight.ReadFlag(HeroFlags.DoneAttack));
        Assert.True(knight.TouchEnabled);
        Assert.Empty(field.Battle.shakes);
    }

    [Fact]
    public void A_target_lost_during_the_preparation_skips_walk_and_leap_and_the_skill_is_released_in_place()
    {
        var (field, knight, dummy) = Field(9f);
        EventDispatcher.s_Instance.PostEvent(EventID.KnightUseSkill, false);
        // The target dies before a single frame of the preparation has run. The shake must still
        // come, while X stays at Home although the dummy stood 9 units away.
        dummy.isDie = true;
        field.Until(() => field.Battle.shakes.Count > 0, 5f);
        Assert.Equal(Home.X, knight.Transform.Position.X, 3);
    }

    [Fact]
    public void The_knight_tracks_the_later_of_two_enemies_at_the_same_distance_within_reach_the_reach_included()
    {
        var field = new HeroField();
        var knight = field.Hero<HeroKnight>(ClassType.Knight, Home);
        // Both dummies stand exactly 2 units away, equal to the default rangeAtk, so this checks
        // the inclusive limit as well as the tie. The near search lets the later enemy win a tie;
        // the wide search keeps the first.
        var first = field.Dummy(Home + new Vector3(2f, 0f, 0f));
        var second = field.Dummy(Home + new Vector3(-2f, 0f, 0f));
        Assert.Same(second, knight.GetClosestTarget());
        Assert.Same(first, knight.GetClosestTargetWideMap());
        second.isDie = true;
        Assert.Same(first, knight.GetClosestTarget());
    }
}
