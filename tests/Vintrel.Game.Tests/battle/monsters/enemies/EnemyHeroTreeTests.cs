/*
 * Steps an opponent knight through its behaviour tree and checks what it does at each stage:
 * walking, waiting, fighting, stunned, dead and reused. Each test builds an EnemyField, places a
 * player and an unarmed knight in it, then advances the field's host and reads the knight's flags
 * and position, the player's health and the count of arrivals. Damage to the player is the sign
 * that the fight has begun, and unchanged health that the tree is held. A test makes one field
 * only, because Dispose shuts down the last fixture.
 */
using System.Numerics;
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Monsters.Enemies;

/// <summary>An opponent hero's tree: the walk to its place facing left, the wait for the countdown, the fight, the stun reset and death.</summary>
public sealed class EnemyHeroTreeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of this class for each test and disposes it afterwards, so the
    /// fixture is gone before the next test starts.
    /// </summary>
    public void Dispose() => DataFixture.ShutDownLast();

    /// <summary>
    /// Spawn and Centre differ only in x, from 10 to 5, so the walk is five units straight to the
    /// left.
    /// </summary>
    private static readonly Vector3 Spawn = new(10f, 5f, 20f);
    private static readonly Vector3 Centre = new(5f, 5f, 20f);

    [Fact]
    public void The_hero_walks_to_its_place_facing_left_announces_it_once_and_waits_for_the_countdown_before_it_strikes()
    {
        var field = new EnemyField();
        BaseCharacter player = field.Player(new Vector3(3.5f, 5f, 20f));
        // Its place lies to its right: it still faces left while walking.
        var knight = field.Enemy<HeroEnemyKnight>(ClassType.Knight, new Vector3(2f, 5f, 20f), Centre, armed: false);
        field.Host.StepFrames(10);
        Assert.Equal(CharacterDirection.Left, knight.direction);
        Assert.Equal("Run", knight.m_CurrentAnimationState);

        field.Host.StepUntil(() => knight.m_DoneMoveToCenter, 5f);
        Vector3 arrived = knight.Transform.Position;
        // Arrival means being within NEAR_CENTER, not on the exact point. The checks after the
        // wait therefore compare with the position reached instead of Centre.
        Assert.True(Vector3.Distance(arrived, Centre) <= BaseEnemyHero.NEAR_CENTER);
        // The player stands 1.5 units from Centre, yet three seconds pass without a hit or a step:
        // only the missing countdown signal holds the knight back.
        field.Host.StepSeconds(3f);
        Assert.Equal(1, field.Arrivals);
        Assert.Equal(arrived, knight.Transform.Position);
        Assert.Equal(5000f, player.CurrentHP);

        knight.DoneLeagueCountdown();
        field.Host.StepUntil(() => player.CurrentHP < 5000f, 5f);
        Assert.Equal(1, field.Arrivals);
    }

    [Fact]
    public void A_countdown_over_before_the_hero_arrives_does_not_stop_its_walk_and_it_skips_the_wait()
    {
        var field = new EnemyField();
        BaseCharacter player = field.Player(new Vector3(3f, 5f, 20f));
        var knight = field.Enemy<HeroEnemyKnight>(ClassType.Knight, Spawn, Centre, armed: false);
        field.Host.StepFrames(3);
        // The signal comes three frames into the walk and is not repeated, so the hit at the end
        // proves that it was remembered until the knight arrived.
        knight.DoneLeagueCountdown();
        field.Host.StepUntil(() => knight.m_DoneMoveToCenter, 5f);
        Assert.Equal(1, field.Arrivals);
        field.Host.StepUntil(() => player.CurrentHP < 5000f, 5f);
    }

    [Fact]
    public void A_stun_stops_and_resets_the_tree_the_walk_goes_on_afterwards_and_a_fighting_hero_passes_walk_and_wait_at_once()
    {
        var field = new EnemyField();
        BaseCharacter player = field.Player(new Vector3(3f, 5f, 20f));
        var knight = field.Enemy<HeroEnemyKnight>(ClassType.Knight, Spawn, Centre, armed: false);
        field.Host.StepFrames(10);
        knight.baseProperties.beStunted = true;
        // Read before the next step, so even one more frame of walking under the stun would fail
        // the comparison.
        Vector3 stunnedAt = knight.Transform.Position;
        field.Host.StepSeconds(1f);
        Assert.Equal(stunnedAt, knight.Transform.Position);

        knight.baseProperties.beStunted = false;
        field.LineUp(knight);
        Assert.Equal(1, field.Arrivals);
        field.Host.StepUntil(() => player.CurrentHP < 5000f, 5f);

        knight.baseProperties.beStunted = true;
        // Health is read two frames after the stun begins, so damage landing in those frames is
        // not held against it.
        field.Host.StepFrames(2);
        float hp = player.CurrentHP;
        field.Host.StepSeconds(3f);
        Assert.Equal(hp, player.CurrentHP);
        knight.baseProperties.beStunted = false;
        field.Host.StepUntil(() => player.CurrentHP < hp, 5f);
        // The reset tree has run again from its start, but the arrival is not announced a second
        // time.
        Assert.Equal(1, field.Arrivals);
    }

    [Fact]
    public void A_dead_hero_is_not_ticked_even_when_its_death_flag_is_reset()
    {
        var field = new EnemyField();
        field.Player(new Vector3(3f, 5f, 20f));
        var knight = field.Enemy<HeroEnemyKnight>(ClassType.Knight, Spawn, Centre, armed: false);
        field.Host.StepFrames(10);
        knight.TakeDamage(new BaseProperties { damage = 1e6f, criticalChance = 0f }, 1, null);
        Assert.True(knight.isDie);
        // With the flag cleared, the tree has to be kept still by something other than heroDie.
        knight.heroDie.Value = false;
        Vector3 at = knight.Transform.Position;
        field.Host.StepSeconds(1f);
        Assert.Equal(at, knight.Transform.Position);
        Assert.Equal(0, field.Arrivals);
    }

    [Fact]
    public void Reuse_from_the_pool_walks_in_and_waits_again()
    {
        var field = new EnemyField();
        BaseCharacter player = field.Player(new Vector3(3f, 5f, 20f));
        var knight = field.Enemy<HeroEnemyKnight>(ClassType.Knight, Spawn, Centre, armed: false);
        field.LineUp(knight);
        field.Host.StepUntil(() => player.CurrentHP < 5000f, 5f);

        // The knight is moved while inactive, so it is already at Spawn when switched on. No
        // countdown signal follows, so the unharmed player shows that the earlier one was
        // forgotten.
        knight.SceneObject.SetActive(false);
        knight.Transform.Position = Spawn;
        knight.SceneObject.SetActive(true);
        field.Host.StepUntil(() => knight.m_DoneMoveToCenter, 5f);
        Assert.Equal(2, field.Arrivals);
        float hp = player.CurrentHP;
        field.Host.StepSeconds(3f);
        Assert.Equal(hp, player.CurrentHP);
    }

    [Fact]
    public void Every_clip_event_of_the_opponent_heroes_has_a_receiver()
    {
        Assert.All(EnemyHeroTemplates.Clips, table => Assert.Empty(AnimationEventCheck.MissingReceivers(table.Clips.Controller, table.Receiver)));
    }
}
