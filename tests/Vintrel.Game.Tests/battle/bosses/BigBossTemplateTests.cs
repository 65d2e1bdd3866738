/*
 * Checks the big-boss templates and their clip tables against what the boss classes rely on. Two
 * tests spawn bosses in a BigBossField and look at the resulting component or its health flags.
 * The other two read the clip rows as plain data, without a field, and match event names against
 * method names taken with nameof, so renaming a method on one side only shows up here.
 */
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The big-boss templates: their classes, a receiver for every clip event, and every attack clip ending the attack.</summary>
public sealed class BigBossTemplateTests
{
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = 10f, rangeAtk = 3f, atkSpeed = 1000f };

    /// <summary>
    /// Passes table names, which the test turns back into tables; a new table has to be added both
    /// here and to the array in that test.
    /// </summary>
    public static IEnumerable<object[]> Tables() => new TheoryData<string> { BigBossClips.Griffin.Name, BigBossClips.LichKing.Name, BigBossClips.Zurgod.Name, BigBossClips.Lucifer.Name, BigBossClips.En.Name };

    [Fact]
    public void Every_big_boss_template_spawns_its_class_with_a_phase_timer_and_each_clip_event_has_a_receiver()
    {
        using var field = new BigBossField(Stats);
        var classes = new HashSet<Type>();
        foreach (MonsterType type in BigBossTemplates.Types)
        {
            BigBoss boss = field.Boss<BigBoss>(type);
            // Collects runtime types in a set, so two monster types that built the same class
            // would leave the count below the number of types.
            classes.Add(boss.GetType());
            Assert.NotNull(boss.m_BossTimeControl);
            Assert.Empty(AnimationEventCheck.MissingReceivers(boss.SceneObject.GetComponent<Animator>()!.Controller!, boss.GetType()));
        }
        Assert.Equal(BigBossTemplates.Types.Count(), classes.Count);
    }

    /// <summary>A normal hit sets the flags from the health it leaves: the Frozen Wild boss at or below 50 and 20 %, the Castle Ruin boss strictly below.</summary>
    [Theory]
    [InlineData(MonsterType.Monster_29, 501f, "50:0 20:0")]
    [InlineData(MonsterType.Monster_29, 500f, "50:1 20:0")]
    [InlineData(MonsterType.Monster_29, 201f, "50:1 20:0")]
    [InlineData(MonsterType.Monster_29, 200f, "50:1 20:1")]
    [InlineData(MonsterType.Monster_19, 500f, "50:0 20:0")]
    [InlineData(MonsterType.Monster_19, 499f, "50:1 20:0")]
    [InlineData(MonsterType.Monster_19, 200f, "50:1 20:0")]
    [InlineData(MonsterType.Monster_19, 199f, "50:1 20:1")]
    public void A_normal_hit_sets_the_phase_flags_by_the_boss_s_threshold_rule(MonsterType type, float health, string flags)
    {
        // With 1000 maximum health, 500 and 200 are exactly 50 and 20 %, so the rows sit on each
        // threshold and one point to the side of it.
        using var field = new BigBossField(new BaseProperties { hp = 1000f, damage = 10f, rangeAtk = 3f, atkSpeed = 1000f });
        BigBoss boss = field.Boss<BigBoss>(type);
        field.Arena.Host.StepFrames(2);
        // Sets the health directly and then lands a zero-damage hit, so the flags are worked out
        // from exactly the row's value.
        BigBossField.HitDownTo(boss, health);
        Assert.Equal(flags, BigBossField.Flags(boss));
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_attack_and_pattern_clip_ends_with_its_reset(string table)
    {
        FighterClipTable clips = new[] { BigBossClips.Griffin, BigBossClips.LichKing, BigBossClips.Zurgod, BigBossClips.Lucifer, BigBossClips.En }.Single(t => t.Name == table);
        // The match is case-sensitive and goes by state name, so an attack clip whose state lacks
        // "Attack" is not checked.
        IEnumerable<ClipRow> attacks = clips.Rows.Where(row => row.State.Contains("Attack", StringComparison.Ordinal));
        // Assert.All passes on an empty sequence, so a table without matching rows would otherwise
        // succeed unnoticed.
        Assert.NotEmpty(attacks);
        // Compares only the event with the latest time; an effect event placed after the reset
        // fails the row, and so does a row with no events.
        Assert.All(attacks, row => Assert.Equal(nameof(BigBoss.ResetAttack), row.Events.MaxBy(e => e.Time).Function));
    }

    /// <summary>The Frozen Wild boss's steps wait for these events (the shield's end for its opening, the entrance for its storm): a clip without one would hold the boss for good.</summary>
    [Theory]
    [InlineData(FrozenWildLickKing.CINEMATIC_CALL_SNOW_STORM, nameof(FrozenWildLickKing.CinematicSnowStorm))]
    [InlineData(FrozenWildLickKing.ATTACK_PATTERN_2_PHASE_1, nameof(FrozenWildLickKing.OpenIceShield))]
    [InlineData(FrozenWildLickKing.ATTACK_PATTERN_1, nameof(FrozenWildLickKing.AttackPattern1Effect))]
    [InlineData(FrozenWildLickKing.ATTACK_PATTERN_3, nameof(FrozenWildLickKing.ArticStorm))]
    [InlineData(FrozenWildLickKing.ATTACK_PATTERN_4_PHASE_2, nameof(FrozenWildLickKing.NovaFrost))]
    [InlineData(BaseCharacter.STATE_ATTACK, nameof(FrozenWildLickKing.SetEffectAttack))]
    public void The_frozen_wild_boss_s_clips_fire_the_events_its_steps_wait_for(string state, string function)
    {
        // Several rows may share one state, and each of them must carry the event, whatever its
        // time in the clip.
        IEnumerable<ClipRow> rows = BigBossClips.LichKing.Rows.Where(row => row.State == state);
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.Contains(row.Events, e => e.Function == function));
    }
}
