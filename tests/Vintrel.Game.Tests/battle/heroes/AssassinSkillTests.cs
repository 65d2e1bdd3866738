/*
 * Follows the assassin's skill from the preparation through the hidden wait to the strike behind
 * its target. Field places the hero and a dummy, steps three frames and picks the dummy as target.
 * Most tests post AssasinUseSkill and poll m_Hiding, which marks the start and end of the hidden
 * phase, then disturb that phase with a dead target, a stun or a won battle. One test calls the
 * behaviour tree's actions by hand instead, and the strike point is also checked on its own.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Heroes;

/// <summary>The assassin's vanishing strike: hidden and immune for 1.7 s of game time, then one reach behind its target inside the field.</summary>
public sealed class AssassinSkillTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    private static readonly Vector3 Home = new(-3f, 5f, 20f);

    private static (HeroField field, HeroAssassin assassin, BaseCharacter dummy) Field(Vector3 dummyAt)
    {
        var field = new HeroField();
        var assassin = field.ArmedHero<HeroAssassin>(ClassType.Assassin, Home);
        var dummy = field.Dummy(dummyAt);
        field.Host.StepFrames(3);
        assassin.ChooseTarget(dummy);
        return (field, assassin, dummy);
    }

    /// <summary>
    /// Behind a target facing left is the side of larger X, behind one facing right the side of
    /// smaller X. With a reach of 2, a left-facing target at 7 gives 9, which is held to the
    /// field's edge at 8, while 5.9 gives 7.9 untouched. The right-facing rows mirror this at -8.
    /// </summary>
    [Theory]
    [InlineData(CharacterDirection.Left, 7f, 8f)]
    [InlineData(CharacterDirection.Left, 6f, 8f)]
    [InlineData(CharacterDirection.Left, 5.9f, 7.9f)]
    [InlineData(CharacterDirection.Left, -7f, -5f)]
    [InlineData(CharacterDirection.Right, -7f, -8f)]
    [InlineData(CharacterDirection.Right, -6f, -8f)]
    [InlineData(CharacterDirection.Right, 7f, 5f)]
    public void The_strike_point_is_one_reach_behind_the_target_by_its_facing_and_never_outside_the_field(CharacterDirection facing, float targetX, float strikeX)
    {
        var (field, _, dummy) = Field(new Vector3(0f, 5f, 20f));
        // Y and Z differ from the spawn point, so the result shows they are taken from the
        // target's present position.
        dummy.Transform.Position = new Vector3(targetX, 5.5f, 21.5f);
        dummy.direction = facing;
        Vector3 point = HeroAssassin.StrikePoint(dummy, 2f);
        Assert.Equal(strikeX, point.X, 4);
        Assert.Equal(new Vector2(5.5f, 21.5f), new Vector2(point.Y, point.Z));
        _ = field;
    }

    [Fact]
    public void After_the_preparation_it_vanishes_takes_no_damage_and_strikes_from_behind_its_target_1_7_game_seconds_later()
    {
        var (field, assassin, dummy) = Field(new Vector3(4f, 5f, 21f));
        // Facing left puts the strike point at a larger X than the target, so the assassin must
        // end up facing left as well to look at it.
        dummy.direction = CharacterDirection.Left;
        EventDispatcher.s_Instance.PostEvent(EventID.AssasinUseSkill, false);
        field.Until(() => assassin.m_Hiding, 3f);
        Assert.Equal(1f, field.Host.Time.TimeScale);
        Assert.False(assassin.rendererModel!.Enabled);
        float hp = assassin.CurrentHP;
        // While hidden, the call must report false and leave the health unchanged, even for 500
        // damage.
        Assert.False(assassin.TakeDamage(new BaseProperties { damage = 500f }, 1, dummy));
        Assert.Equal(hp, assassin.CurrentHP);

        float vanished = field.Host.Engine.Time.TimeSinceStart;
        field.Until(() => !assassin.m_Hiding, 3f);
        // The end of hiding is noticed at a frame boundary, so the measured time may miss the
        // constant slightly: 0.05 s early or 0.1 s late is accepted.
        Assert.InRange(field.Host.Engine.Time.TimeSinceStart - vanished, HeroAssassin.WAIT_FOR_ACTION_USE_SKILL - 0.05f, HeroAssassin.WAIT_FOR_ACTION_USE_SKILL + 0.1f);
        // The expected point is worked out from the dummy as it stands now, which holds as long as
        // the dummy has not moved.
        Assert.Equal(HeroAssassin.StrikePoint(dummy, assassin.baseProperties.rangeAtk), assassin.Transform.Position);
        Assert.True(assassin.rendererModel.Enabled);
        Assert.True(dummy.CurrentHP < 5000f, "the strike deals the skill's damage at once");
        Assert.Equal(CharacterDirection.Left, assassin.direction);
    }

    [Fact]
    public void A_target_that_dies_while_it_is_hidden_leaves_it_where_it_vanished_facing_right_without_a_strike()
    {
        var (field, assassin, dummy) = Field(new Vector3(4f, 5f, 21f));
        EventDispatcher.s_Instance.PostEvent(EventID.AssasinUseSkill, false);
        field.Until(() => assassin.m_Hiding, 3f);
        Vector3 vanishedAt = assassin.Transform.Position;
        // The flag is set without touching the dummy's health, so an unchanged health afterwards
        // proves that no strike landed.
        dummy.isDie = true;
        float hp = dummy.CurrentHP;
        field.Until(() => !assassin.m_Hiding, 3f);
        Assert.Equal(vanishedAt, assassin.Transform.Position);
        Assert.Equal(CharacterDirection.Right, assassin.direction);
        Assert.Equal(hp, dummy.CurrentHP);
    }

    [Fact]
    public void A_stun_while_hidden_keeps_it_hidden_until_the_strike_but_a_won_battle_shows_it_again_at_once()
    {
        var (field, assassin, _) = Field(new Vector3(4f, 5f, 21f));
        EventDispatcher.s_Instance.PostEvent(EventID.AssasinUseSkill, false);
        field.Until(() => assassin.m_Hiding, 3f);
        // Half a second of stun falls inside the 1.7 s wait, so the assassin must still be hidden
        // when it ends.
        assassin.baseProperties.beStunted = true;
        field.Host.StepSeconds(0.5f);
        Assert.True(assassin.m_Hiding);
        assassin.baseProperties.beStunted = false;
        field.Until(() => !assassin.m_Hiding, 3f);

        // The second use needs the first to be over, or the wait below could be satisfied by the
        // earlier hiding.
        EventDispatcher.s_Instance.PostEvent(EventID.AssasinUseSkill, false);
        field.Until(() => assassin.m_Hiding, 3f);
        Vector3 vanishedAt = assassin.Transform.Position;
        // Two frames are far less than the rest of the wait, so reappearing now must come from the
        // victory. The unchanged position shows that the strike was dropped.
        field.Battle.isWin = true;
        field.Host.StepFrames(2);
        Assert.False(assassin.m_Hiding);
        Assert.True(assassin.rendererModel!.Enabled);
        Assert.Equal(vanishedAt, assassin.Transform.Position);
    }

    [Fact]
    public void In_automatic_play_a_stun_that_breaks_off_the_hidden_strike_shows_the_assassin_again()
    {
        var (field, assassin, _) = Field(new Vector3(4f, 5f, 21f));
        assassin.UseSkillAuto();
        // The tree's actions are polled in the order the skill needs: prepare until it succeeds,
        // then approach until it succeeds, which leaves the assassin hidden.
        field.Until(() => assassin.ActionPrepareSkill() == ActionState.SUCCESS, 3f);
        field.Until(() => assassin.AIGetCloseToUseSkill() == ActionState.SUCCESS, 3f);
        Assert.True(assassin.m_Hiding);

        // In contrast to the skill started by the event, a stun here makes the action fail. The
        // failure must also undo the hiding and give the touch back, or the hero would stay
        // invisible and unusable.
        assassin.baseProperties.beStunted = true;
        Assert.Equal(ActionState.FAILURE, assassin.ActionUseSkill());
        Assert.False(assassin.m_Hiding);
        Assert.True(assassin.TouchEnabled);
    }

    [Fact]
    public void After_a_won_map_it_stands_still_two_game_seconds_then_shows_itself_at_its_win_position_facing_right()
    {
        var (field, assassin, dummy) = Field(new Vector3(4f, 5f, 21f));
        dummy.isDie = true;
        // The win position is set before the victory, because the victory starts the countdown
        // that ends with the move there.
        assassin.winPosistion = new Vector3(0f, 5f, 22f);
        Vector3 before = assassin.Transform.Position;
        field.Battle.isWin = true;
        // At 1.8 s the hero must not have moved; the flag is then awaited for up to one more
        // second, which brackets the two-second pause.
        field.Host.StepSeconds(1.8f);
        Assert.Equal(before, assassin.Transform.Position);
        field.Until(() => assassin.ReadFlag(HeroFlags.ReachWinPos), 1f);
        Assert.Equal(assassin.winPosistion, assassin.Transform.Position);
        Assert.Equal(CharacterDirection.Right, assassin.direction);
        Assert.False(assassin.m_Hiding);
    }
}
