/*
 * Runs the player's hero through whole frames and checks the two ways it is steered: the rules of
 * hand play and the behaviour tree of automatic play. HeroAutoPlay and HeroStopAutoPlay, posted
 * through the shared dispatcher, switch between them, and only one side may act at a time. Tests
 * wait on flags or on the dummy's health instead of fixed frame counts where timing depends on
 * walking or striking.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Heroes;

/// <summary>The player's hero by its rules, automatic play, and steering it with the mouse.</summary>
public sealed class UserHeroTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    private static readonly Vector3 Home = new(-3f, 5f, 20f);

    [Fact]
    public void In_hand_play_the_hero_takes_its_place_then_tracks_approaches_and_strikes_an_enemy_in_reach()
    {
        var field = new HeroField();
        int arrivals = 0;
        // Counts the arrivals, so a repeated event would fail the test as well as a lost one.
        EventDispatcher.s_Instance.RegisterListener(EventID.HeroDoneFirstAction, _ => arrivals++);
        var knight = field.Hero<HeroKnight>(ClassType.Knight, Home + new Vector3(-3f, 0f, 0f));
        // Hero sets the centre to the spawn point; moving it 3 units to the right gives the knight
        // a way to walk before it may fight.
        knight.centerPosition = Home;
        var dummy = field.Dummy(Home + new Vector3(0.5f, 0f, -1.5f));

        field.Until(() => knight.ReadFlag(HeroFlags.ReachPosition), 5f);
        Assert.Equal(1, arrivals);
        field.Until(() => dummy.CurrentHP < 5000f, 10f);
        Assert.Same(dummy, knight.target);
        // The gap in Z began at 1.5 from Home, so a value under 1 shows that the knight also
        // closed in depth before striking.
        Assert.True(MathF.Abs(knight.Transform.Position.Z - dummy.Transform.Position.Z) < 1f);
    }

    [Fact]
    public void Rules_follow_the_blackboard_writes_of_the_same_frame_a_stun_stops_the_strikes_at_once()
    {
        var field = new HeroField();
        var knight = field.Hero<HeroKnight>(ClassType.Knight, Home);
        var dummy = field.Dummy(Home + new Vector3(2f, 0f, 0f));
        // Waiting for a blow to start and then to finish puts the stun between two strikes, so no
        // blow already under way can lower the health measured next.
        field.Until(() => !knight.isAttackDone, 5f);
        field.Until(() => knight.isAttackDone, 5f);

        knight.baseProperties.beStunted = true;
        float health = dummy.CurrentHP;
        field.Host.StepSeconds(3f);
        Assert.Equal(health, dummy.CurrentHP);
        Assert.True(knight.ReadFlag(HeroFlags.BeStunted));

        knight.baseProperties.beStunted = false;
        // The same dummy must lose health again, which shows that the stun only paused the fight.
        field.Until(() => dummy.CurrentHP < health, 5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_target_that_dies_or_goes_back_to_its_pool_is_dropped_not_struck(bool backToPool)
    {
        var field = new HeroField();
        var knight = field.Hero<HeroKnight>(ClassType.Knight, Home);
        var dummy = field.Dummy(Home + new Vector3(2f, 0f, 0f));
        field.Until(() => knight.ReadFlag(HeroFlags.NearEnemy), 5f);
        // The target is lost between two blows, while the knight still stands in reach and would
        // otherwise strike again.
        field.Until(() => knight.isAttackDone && knight.m_AttackTimer < 0.2f, 5f);

        // A pooled enemy is merely inactive and isDie is not set here, so IsTargetLiving has to
        // recognise both cases.
        if (backToPool) dummy.SceneObject.SetActive(false);
        else dummy.isDie = true;
        field.Host.StepSeconds(2f);

        Assert.False(knight.IsTargetLiving());
        Assert.False(knight.ReadFlag(HeroFlags.HaveTarget));
        Assert.NotEqual(BaseCharacter.STATE_ATTACK, knight.m_CurrentAnimationState);
    }

    [Fact]
    public void Automatic_play_runs_the_tree_to_a_far_enemy_and_hand_play_brings_the_rules_back()
    {
        var field = new HeroField();
        var knight = field.Hero<HeroKnight>(ClassType.Knight, Home);
        // Nine units away in X. Hand play leaves the knight exactly at Home for half a second, so
        // the later approach must be the tree's doing.
        var dummy = field.Dummy(new Vector3(6f, 5f, 22f));
        var auto = knight.GetComponent<HeroAutoAI>()!;
        field.Host.StepSeconds(0.5f);
        Assert.Equal(Home, knight.Transform.Position);

        EventDispatcher.s_Instance.PostEvent(EventID.HeroAutoPlay);
        Assert.True(auto.IsAuto);
        // The rules have to stand down while the tree runs, or both would steer the hero in the
        // same frame.
        Assert.False(knight.aiSemi!.CanAction());
        field.Until(() => dummy.CurrentHP < 5000f, 15f);

        EventDispatcher.s_Instance.PostEvent(EventID.HeroStopAutoPlay);
        Assert.False(auto.IsAuto);
        Assert.True(knight.aiSemi.CanAction());
        field.Host.StepSeconds(1f);
        // The knight ended automatic play beside the dummy, so the rules can find a target again
        // within a second.
        Assert.True(knight.ReadFlag(HeroFlags.HaveTarget));
    }

    [Fact]
    public void A_skill_fired_from_the_bar_in_automatic_play_only_marks_the_tree_which_uses_it_next()
    {
        var field = new HeroField();
        var knight = field.Hero<HeroKnight>(ClassType.Knight, Home);
        field.Dummy(new Vector3(0f, 5f, 20f));
        field.Host.Step();
        EventDispatcher.s_Instance.PostEvent(EventID.HeroAutoPlay);

        // In automatic play the event only sets a mark; the skill flag stays clear because the
        // tree starts the skill itself.
        EventDispatcher.s_Instance.PostEvent(EventID.KnightUseSkill, false);
        Assert.True(knight.forceUseSkillInAutoMode);
        Assert.False(knight.ReadFlag(HeroFlags.UseSkillFlag));

        // The mark is cleared when the tree takes it up, and the last recorded scale of 0.1 shows
        // that the slowed preparation really began.
        field.Until(() => !knight.forceUseSkillInAutoMode, 2f);
        Assert.Equal(0.1f, field.Battle.scales[^1]);
    }
}
