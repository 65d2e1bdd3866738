/*
 * Plays the knight's, the assassin's and the archer's own skill steps against still player heroes.
 * Most tests build an EnemyField, add a player, spawn the opponent on its line-up point and call
 * LineUp, which ends the countdown so that the hero's own control starts to fight; the host is
 * then stepped until a state is reached. The archer tests skip the line-up and call a single step
 * directly, to read its result or the animation speed.
 */
using System.Numerics;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Monsters.Enemies;

/// <summary>The classes' own skill steps: the knight's dash, the assassin's vanishing strike, the archer's lane.</summary>
public sealed class EnemyClassStepsTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    /// <summary>
    /// Opponents are spawned here and also given it as their line-up point, so they have no way to
    /// walk before the fight.
    /// </summary>
    private static readonly Vector3 Centre = new(6f, 5f, 20f);

    [Fact]
    public void The_knight_walks_within_twice_its_reach_winds_up_and_dashes_one_reach_in_front_of_its_target()
    {
        var field = new EnemyField();
        BaseCharacter player = field.Player(new Vector3(-2f, 5f, 20f));
        var knight = field.Enemy<HeroEnemyKnight>(ClassType.Knight, Centre, Centre);
        field.LineUp(knight);
        field.Host.StepUntil(() => knight.m_CurrentAnimationState == BaseCharacter.STATE_SPECIAL_SKILL, 5f);
        // The two start 8 units apart and the default reach is 2, so the wind-up may begin only
        // once the gap is 4 or less; 0.2 allows for the last step taken.
        Assert.True(knight.Transform.Position.X - player.Transform.Position.X <= 2f * knight.baseProperties.rangeAtk + 0.2f);
        field.Host.StepSeconds(0.9f);
        // The dash ends one reach to the right of the player: -2 plus 2 gives x 0, compared to two
        // decimals.
        Assert.Equal(player.Transform.Position.X + knight.baseProperties.rangeAtk, knight.Transform.Position.X, 2);
    }

    [Fact]
    public void The_assassin_vanished_takes_no_normal_hits_but_skills_and_strikes_from_behind_inside_the_field()
    {
        var field = new EnemyField();
        BaseCharacter player = field.Player(new Vector3(7f, 5f, 20f));
        // The player looks left, toward the assassin at 6, so its back is on the right. The strike
        // is expected from x 8, one unit behind the player at 7.
        player.direction = CharacterDirection.Left;
        var assassin = field.Enemy<HeroEnemyAssassin>(ClassType.Assassin, Centre, Centre);
        field.LineUp(assassin);
        field.Host.StepUntil(() => assassin.m_Hiding, 5f);

        float hp = assassin.CurrentHP;
        // A plain hit of 100 must change nothing while the assassin is hidden.
        assassin.TakeDamage(new BaseProperties { damage = 100f }, 1, player);
        Assert.Equal(hp, assassin.CurrentHP);

        field.Host.StepUntil(() => !assassin.m_Hiding, 3f);
        Assert.Equal(8f, assassin.Transform.Position.X, 3);
        Assert.True(player.CurrentHP < 5000f);
    }

    [Fact]
    public void A_stun_while_the_assassin_is_hidden_shows_it_again_so_it_is_never_left_immune()
    {
        var field = new EnemyField();
        field.Player(new Vector3(3f, 5f, 20f));
        var assassin = field.Enemy<HeroEnemyAssassin>(ClassType.Assassin, Centre, Centre);
        field.LineUp(assassin);
        field.Host.StepUntil(() => assassin.m_Hiding, 5f);

        // The stun breaks off the skill before the step that would show the assassin again. If
        // hiding outlasted it, normal hits would go on doing nothing; the hit at the end proves
        // that they count again.
        assassin.baseProperties.beStunted = true;
        field.Host.StepFrames(2);
        Assert.False(assassin.m_Hiding);
        assassin.baseProperties.beStunted = false;
        field.Host.StepSeconds(3f);
        Assert.False(assassin.m_Hiding);
        float hp = assassin.CurrentHP;
        assassin.TakeDamage(new BaseProperties { damage = 100f }, 1, null);
        Assert.True(assassin.CurrentHP < hp);
    }

    /// <summary>
    /// At x 9 the player is outside the field, so the archer finds no target and waits. At x 2 it
    /// does get one: a depth gap of 0.3 counts as the same lane and ends the step, while a gap of 3
    /// keeps it moving.
    /// </summary>
    [Theory]
    [InlineData(9f, 21f, ActionState.RUNNING)]
    [InlineData(2f, 20.3f, ActionState.SUCCESS)]
    [InlineData(2f, 23f, ActionState.RUNNING)]
    public void The_archers_closing_in_waits_without_a_player_hero_in_the_field_and_ends_in_its_targets_lane(float playerX, float playerZ, ActionState expected)
    {
        var field = new EnemyField();
        field.Player(new Vector3(playerX, 5f, playerZ));
        var archer = field.Enemy<HeroEnemyArcher>(ClassType.Archer, Centre, Centre);
        field.Host.StepFrames(2);
        archer.m_TimerWaitHidePanelEffectSkill = 2f;
        Assert.Equal(expected, archer.AIGetCloseToUseSkill());
        if (playerX < 8f) Assert.NotNull(archer.m_Target);
    }

    /// <summary>
    /// An empty team differs from a team that is merely out of the field: there is nobody to wait
    /// for, so the step succeeds at once instead of running forever.
    /// </summary>
    [Fact]
    public void The_archers_closing_in_shoots_where_it_stands_when_the_players_team_is_empty()
    {
        var field = new EnemyField();
        var archer = field.Enemy<HeroEnemyArcher>(ClassType.Archer, Centre, Centre);
        field.Host.StepFrames(2);
        archer.m_TimerWaitHidePanelEffectSkill = 2f;
        Assert.Equal(ActionState.SUCCESS, archer.AIGetCloseToUseSkill());
    }

    [Fact]
    public void The_archers_attack_animation_never_plays_faster_than_two_and_a_half()
    {
        var field = new EnemyField();
        // An atkSpeed of 100, a tenth of the helper's default, drives the animation speed up to
        // its cap, so the result must equal the constant exactly.
        var archer = field.Enemy<HeroEnemyArcher>(ClassType.Archer, Centre, Centre, stats: new BaseProperties { hp = 1000f, atkSpeed = 100f, rangeAtk = 6f });
        field.Host.StepFrames(2);
        archer.PlayAnimation(BaseCharacter.STATE_ATTACK, true, -1f);
        Assert.Equal(HeroEnemyArcher.MAX_ATTACK_ANIMATION_SPEED, archer.m_SpeedAnimation);
    }
}
