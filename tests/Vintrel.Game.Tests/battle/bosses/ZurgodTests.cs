/*
 * Checks the boss Zurgod on a BigBossField, mostly by calling its attack steps and effects
 * directly and stepping the arena host in between. Tests that call a step themselves first stop
 * the boss's tree, which could otherwise act on the same state. Timed effects run on in the boss
 * while the host steps, so the sums of stepped seconds decide what each check sees. The last tests
 * read the clip table instead, because the steps depend on events fired by those clips.
 */
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The Forbidden Sanctuary's boss from its template on a field without a director: flags, leap, orb heal, sky anger and its picks.</summary>
public sealed class ZurgodTests
{
    /// <summary>
    /// A property and not a field: each read builds new stats, so the stun chance that sky anger
    /// changes on one boss cannot leak into another test.
    /// </summary>
    private static BaseProperties Stats => new() { hp = 1000f, damage = 100f, rangeAtk = 3f, atkSpeed = 1000f, criticalChance = 0f, stuntChance = 12f };

    private static ForbiddenSanctuaryZurgod Zurgod(BigBossField field, float x = 0f)
    {
        ForbiddenSanctuaryZurgod zurgod = field.Boss<ForbiddenSanctuaryZurgod>(MonsterType.Monster_9, x);
        // Two frames let the spawned boss start up before a test touches it.
        field.Arena.Host.StepFrames(2);
        return zurgod;
    }

    /// <summary>The flags come from the health before each hit: 51 → 49 % leaves them, the next hit sets the 50 one; exactly 50 % sets it.</summary>
    [Theory]
    [InlineData(510f, 490f, "50:0 20:0", "50:1 20:0")]
    [InlineData(500f, 480f, "50:1 20:0", "50:1 20:0")]
    [InlineData(200f, 150f, "50:1 20:1", "50:1 20:1")]
    public void The_phase_flags_are_taken_from_the_health_before_each_normal_hit(float before, float after, string first, string second)
    {
        using var field = new BigBossField(Stats);
        ForbiddenSanctuaryZurgod zurgod = Zurgod(field);
        zurgod.CurrentHP = before;
        // From 510 a hit of 20 leaves 490, yet the flag stays down because 510 was judged; the
        // zero hit that follows judges 490 and sets it.
        zurgod.TakeDamage(new BaseProperties { damage = before - after, criticalChance = 0f }, 1, null);
        Assert.Equal(first, BigBossField.Flags(zurgod));
        zurgod.TakeDamage(BigBossField.NoDamage, 1, null);
        Assert.Equal(second, BigBossField.Flags(zurgod));
    }

    /// <summary>
    /// Facing left leaps to the right and facing right to the left. From 6 the leap would reach 9
    /// and is cut to 8, from -6 likewise to -8; from 2 facing right it lands at -1.
    /// </summary>
    [Theory]
    [InlineData(0f, CharacterDirection.Left, 3f)]
    [InlineData(6f, CharacterDirection.Left, 8f)]
    [InlineData(-6f, CharacterDirection.Right, -8f)]
    [InlineData(2f, CharacterDirection.Right, -1f)]
    public void The_leap_back_goes_3_away_from_the_facing_but_never_past_x_8(float x, CharacterDirection facing, float landing) =>
        Assert.Equal(landing, ForbiddenSanctuaryZurgod.JumpBackLanding(x, facing));

    [Fact]
    public void A_leap_back_from_x_6_facing_left_lands_at_8_and_leaves_nothing_planned()
    {
        using var field = new BigBossField(Stats);
        ForbiddenSanctuaryZurgod zurgod = Zurgod(field, 6f);
        // With the tree stopped, only the loop below runs the leap.
        zurgod.StopTree();
        zurgod.TurnCharacter(false);
        zurgod.isAttackDone = true;
        ActionState state = ActionState.RUNNING;
        // The step is called once a frame, as a tree would do. The limit of 240 frames turns a
        // leap that does not end into a failed check instead of an endless loop.
        for (int i = 0; i < 240 && state == ActionState.RUNNING; i++)
        {
            state = zurgod.AttackPattern1StepBack();
            field.Arena.Host.StepFrames(1);
        }
        Assert.Equal(ActionState.SUCCESS, state);
        Assert.InRange(zurgod.Transform.Position.X, 7.9f, 8f);
        // -1 in both fields means that no leap is planned, so the next one works out its own
        // landing.
        Assert.Equal(-1f, zurgod.m_CacheDistance);
        Assert.Equal(-1f, zurgod.m_PositionXJumpBack);
    }

    /// <summary>Four orbs of a window that all hit heal 5 % (never past the maximum); three hits and a miss heal nothing and the next window starts over.</summary>
    [Theory]
    [InlineData("1111", 500f, 550f)]
    [InlineData("1110", 500f, 500f)]
    [InlineData("11101111", 500f, 550f)]
    [InlineData("01111", 500f, 500f)]
    [InlineData("1111", 980f, 1000f)]
    public void The_orbs_heal_the_boss_only_when_a_whole_window_of_four_hits(string hits, float health, float healed)
    {
        using var field = new BigBossField(Stats);
        ForbiddenSanctuaryZurgod zurgod = Zurgod(field);
        zurgod.CurrentHP = health;
        foreach (char hit in hits)
        {
            // Hits are counted in fours: in 01111 the miss spoils the first window and the last
            // hit only opens the next, while 11101111 fills its second window and heals 50.
            zurgod.CheckAp2Hit(null!, hit == '1');
        }
        Assert.Equal(healed, zurgod.CurrentHP, 3);
    }

    /// <summary>A second sky anger during the first restarts the 8 s and keeps the chance saved first and the glow past the first one's 8 s; its end restores them and the 3 s stun.</summary>
    [Fact]
    public void A_second_sky_anger_keeps_the_first_saved_stun_chance_and_its_end_restores_it()
    {
        using var field = new BigBossField(Stats);
        ForbiddenSanctuaryZurgod zurgod = Zurgod(field);
        Assert.Equal(12f, zurgod.baseProperties.stuntChance);
        zurgod.AttackPattern3Effect();
        Assert.Equal(12f, zurgod.m_CacheStunEnemy);
        Assert.Equal(100f, zurgod.baseProperties.stuntChance);
        Assert.Equal(ForbiddenSanctuaryZurgod.SKY_ANGER_STUN_SECONDS, zurgod.m_Stunt.duration);
        field.Arena.Host.StepSeconds(5f);
        // Starts at 5 s, when the stun chance is already 100; saving it again here would lose the
        // real 12.
        zurgod.AttackPattern3Effect();
        // Now 10 s have passed since the first call, beyond its own 8 s, but only 5 s since the
        // second, so the effect must still be on.
        field.Arena.Host.StepSeconds(5f);
        Assert.True(zurgod.m_AP3TurnOn);
        Assert.Equal(100f, zurgod.baseProperties.stuntChance);
        Assert.Equal(ForbiddenSanctuaryZurgod.SKY_ANGER_METALLIC, Metallic(zurgod));
        // Brings the second sky anger to 8.2 s, just past its end.
        field.Arena.Host.StepSeconds(3.2f);
        Assert.False(zurgod.m_AP3TurnOn);
        Assert.Equal(ForbiddenSanctuaryZurgod.METALLIC_DEFAULT, Metallic(zurgod));
        Assert.Equal(12f, zurgod.baseProperties.stuntChance);
        // -1 means that no chance is saved, so the next sky anger can save afresh.
        Assert.Equal(-1f, zurgod.m_CacheStunEnemy);
        Assert.Equal(ForbiddenSanctuaryZurgod.STUN_SECONDS, zurgod.m_Stunt.duration);
    }

    [Fact]
    public void The_sky_anger_strikes_a_hero_each_second_for_2_percent_and_strikes_nobody_without_heroes()
    {
        using var field = new BigBossField(Stats);
        ForbiddenSanctuaryZurgod zurgod = Zurgod(field);
        zurgod.AttackPattern3Effect();
        // The first strikes find an empty hero list and must pass without an error or an early
        // end.
        field.Arena.Host.StepSeconds(2.5f);
        BaseCharacter hero = field.Hero(zurgod, 3f);
        field.Battle.heroList.Add(hero);
        field.Arena.Host.StepSeconds(3f);
        // Three strikes in 3 s at 2 % of the maximum each take 6 %, which leaves 0.94; the
        // comparison is made in whole health points.
        Assert.Equal(hero.baseProperties.hp * 0.94f, hero.CurrentHP, 0);
        Assert.True(zurgod.m_AP3TurnOn);
    }

    /// <summary>With no hero left the orb pattern and the rise pick nobody and fail, keeping the boss free to attack.</summary>
    [Fact]
    public void Without_heroes_the_orbs_and_the_rise_pick_nobody_and_fail()
    {
        using var field = new BigBossField(Stats);
        ForbiddenSanctuaryZurgod zurgod = Zurgod(field);
        zurgod.StopTree();
        zurgod.isAttackDone = true;
        Assert.Equal(ActionState.FAILURE, zurgod.AttackPattern2());
        // Put at flying height by hand, so the step has no climb left and comes to the choice of a
        // hero.
        zurgod.Transform.Position = zurgod.Transform.Position with { Y = ForbiddenSanctuaryZurgod.Y_FLY_UP };
        Assert.Equal(ActionState.FAILURE, zurgod.AttackPattern4Fly());
        Assert.True(zurgod.isAttackDone);
    }

    /// <summary>Its steps wait for these events: a clip without one would hold the boss for good.</summary>
    [Theory]
    [InlineData(ForbiddenSanctuaryZurgod.CINEMATIC_LAND, nameof(ForbiddenSanctuaryZurgod.DoneCinematicLand))]
    [InlineData(ForbiddenSanctuaryZurgod.ATTACK_PATTERN_1, nameof(ForbiddenSanctuaryZurgod.AttackPattern1Effect))]
    [InlineData(ForbiddenSanctuaryZurgod.ATTACK_PATTERN_2, nameof(ForbiddenSanctuaryZurgod.AttackPattern2Effect))]
    [InlineData(ForbiddenSanctuaryZurgod.ATTACK_PATTERN_3, nameof(ForbiddenSanctuaryZurgod.AttackPattern3Effect))]
    [InlineData(BaseCharacter.STATE_ATTACK, nameof(BaseCharacter.SetEffectHit))]
    public void Its_clips_fire_the_events_its_steps_wait_for(string state, string function)
    {
        IEnumerable<ClipRow> rows = BigBossClips.Zurgod.Rows.Where(row => row.State == state);
        // Assert.All passes on an empty list, so a state missing from the table has to be caught
        // here.
        Assert.NotEmpty(rows);
        // A state can have several rows, and each must carry the event, whichever of them is
        // played.
        Assert.All(rows, row => Assert.Contains(row.Events, e => e.Function == function));
    }

    [Fact]
    public void Every_orb_event_names_the_stun_or_the_silence()
    {
        IEnumerable<ClipEvent> orbs = BigBossClips.Zurgod.Rows.SelectMany(row => row.Events).Where(e => e.Function == nameof(ForbiddenSanctuaryZurgod.AttackPattern2Effect));
        // The clips must fire as many orbs as one heal window counts, or a single volley could not
        // fill it exactly.
        Assert.Equal(ForbiddenSanctuaryZurgod.ORB_WINDOW, orbs.Count());
        Assert.All(orbs, e => Assert.InRange(e.Int, 0, 1));
    }

    /// <summary>
    /// Reads the value from the boss's material, so the glow is checked where it is drawn.
    /// </summary>
    private static float Metallic(ForbiddenSanctuaryZurgod zurgod) => zurgod.setShader!.Mat!.GetFloat(FighterMaterial.METALLIC);
}
