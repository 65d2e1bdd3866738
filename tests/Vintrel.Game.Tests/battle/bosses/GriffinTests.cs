/*
 * Drives the griffin boss on a BigBossField and reads the outcome from health, buffs, flags,
 * positions and pooled scene objects. A test usually takes a settled boss from Griffin, places
 * heroes relative to it, sets the target or flags by hand, then calls a step directly or lets the
 * arena host run frames until the attack has played out. The descent test spawns its boss itself,
 * because Griffin puts the boss on the floor. The hit box and charge end are pure calculations and
 * need no field. The property sets are static and shared between the tests.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Tests.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The Sky Kingdom's griffin from its template on a field without a director: its flags, steps, attack timing and hit box.</summary>
public sealed class GriffinTests
{
    private const float Damage = 100f;
    /// <summary>
    /// With 1000 health the 50 and 20 percent limits fall at 500 and 200, and the attack range of 3
    /// is the base of the distances in the MoveTo rows. A critical chance of 0 keeps each hit at an
    /// exact multiple of Damage.
    /// </summary>
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = Damage, rangeAtk = 3f, atkSpeed = 1000f, criticalChance = 0f };
    private static readonly BaseProperties Lethal = new() { damage = 1e9f, criticalChance = 0f };

    /// <summary>A griffin standing on the floor facing right, its descent over, its tree held.</summary>
    private static BossGriffin Griffin(BigBossField field, float x = 0f)
    {
        BossGriffin griffin = field.Boss<BossGriffin>(MonsterType.Monster_49, x);
        field.Arena.Host.StepFrames(3);
        // The position is set after the first frames, so whatever height the entrance had reached
        // is overwritten and distances can be worked out from (x, 5, 20).
        griffin.Transform.Position = new Vector3(x, 5f, 20f);
        griffin.TurnCharacter(true);
        return griffin;
    }

    /// <summary>
    /// The hit times are percentages of the clip: over 2 seconds, 58, 74 and 90 become 1.16, 1.48
    /// and 1.8 seconds. SkillAttackPattern3 is the action run at each of them.
    /// </summary>
    private static GriffinAttack Pattern3(BossGriffin griffin) => new(BossGriffin.ATTACK_PATTERN_3, [58f, 74f, 90f], griffin.SkillAttackPattern3, -1f, 0f, null, -1f);

    [Theory]
    [InlineData(500f, "50:0 20:0", false)]
    [InlineData(499f, "50:1 20:0", false)]
    [InlineData(200f, "50:1 20:0", false)]
    [InlineData(199f, "50:1 20:1", false)]
    [InlineData(0f, "50:1 20:1", true)]
    public void A_normal_hit_sets_the_phase_flags_strictly_below_50_and_20_percent_and_the_death_flag_at_0(float health, string flags, bool dead)
    {
        using var field = new BigBossField(Stats);
        BossGriffin griffin = Griffin(field);
        // The rows sit on both sides of each limit: 500 of 1000 is exactly 50 percent and leaves
        // the flag at 0, while 499 sets it; 200 and 199 do the same for 20 percent.
        BigBossField.HitDownTo(griffin, health);
        Assert.Equal(flags, BigBossField.Flags(griffin));
        Assert.Equal(dead, griffin.m_GriffinDie.Value);
    }

    [Fact]
    public void A_griffin_killed_by_skill_damage_never_sets_its_death_flag_and_its_tree_stops_all_the_same()
    {
        using var field = new BigBossField(Stats);
        BossGriffin griffin = Griffin(field);
        // Ending the cinematic lets the tree run, which gives the later check a state to change
        // from.
        field.Battle.bigBossCinematic = false;
        field.Arena.Host.StepFrames(2);
        // Go by these asserts rather than the method's name: the result is true for the living
        // boss with its tree released and false once it has died.
        Assert.True(griffin.Tree!.TreeStopped());
        // This damage does not go through TakeDamage, the path that sets m_GriffinDie, so isDie
        // and m_GriffinDie end up different and the tree has to react to the death without the
        // latter.
        griffin.DealDamagePerSecond(1e9f);
        field.Arena.Host.StepFrames(2);
        Assert.True(griffin.isDie);
        Assert.False(griffin.m_GriffinDie.Value);
        Assert.False(griffin.Tree.TreeStopped());
    }

    /// <summary>With its 2 s clip, pattern 3 hits at 58, 74 and 90 %: every hero then in the box, each time at 3.5 times the boss's damage.</summary>
    [Fact]
    public void Pattern_3_hits_everyone_in_its_box_at_1_16_1_48_and_1_8_seconds_of_its_two_second_clip()
    {
        using var field = new BigBossField(Stats);
        BossGriffin griffin = Griffin(field);
        // The second hero stands 1 deeper than the boss, which shows that the box has width in
        // depth; the third stands behind the boss, which faces right.
        BaseCharacter near = field.Hero(griffin, 3f), far = field.Hero(griffin, 5f, 21f), outside = field.Hero(griffin, -3f);
        griffin.m_Target = near;
        // Cleared before the attack starts, because the wait below ends as soon as this flag is
        // true and a leftover value would end it before any hit.
        griffin.isAttackDone = false;
        griffin.PlayGriffinAttackAnimation(Pattern3(griffin));
        var hits = new List<(float At, float Lost)>();
        float start = field.Arena.Host.Engine.Time.TimeSinceStart, before = near.CurrentHP;
        field.Arena.Host.StepUntil(() =>
        {
            // A hit is recognised as a drop in health since the previous poll, and the new health
            // becomes the base for the next one. Two hits within one poll would be recorded as a
            // single larger one.
            if (near.CurrentHP < before)
            {
                hits.Add((field.Arena.Host.Engine.Time.TimeSinceStart - start, before - near.CurrentHP));
                before = near.CurrentHP;
            }
            // Returned after the sampling, so a hit in the same frame as the end of the attack is
            // still recorded.
            return griffin.isAttackDone;
        }, 3f);
        // Time advances in whole frames, so a hit may show up to one frame after its exact moment
        // but not before it; the 1e-4 only absorbs float rounding. The comparison also requires
        // exactly three hits.
        Assert.Equal([1.16f, 1.48f, 1.8f], hits.Select(h => h.At).ToArray(), (expected, at) => at >= expected - 1e-4f && at < expected + BigBossField.Frame + 1e-4f);
        Assert.All(hits, h => Assert.Equal(Damage * BossGriffin.PATTERN_DAMAGE_FACTOR, h.Lost, 1));
        Assert.Equal(near.baseProperties.hp - near.CurrentHP, far.baseProperties.hp - far.CurrentHP);
        Assert.Equal(outside.baseProperties.hp, outside.CurrentHP);
    }

    [Fact]
    public void A_griffin_that_dies_during_an_attack_deals_none_of_the_hits_still_due()
    {
        using var field = new BigBossField(Stats);
        BossGriffin griffin = Griffin(field);
        BaseCharacter hero = field.Hero(griffin, 3f);
        griffin.m_Target = hero;
        griffin.PlayGriffinAttackAnimation(Pattern3(griffin));
        // Half a second is before the first hit at 1.16 seconds, and the 2 seconds after the death
        // run past the last one at 1.8, so all three would have fallen due in that time.
        field.Arena.Host.StepSeconds(0.5f);
        griffin.TakeDamage(Lethal, 1, null);
        field.Arena.Host.StepSeconds(2f);
        Assert.Equal(hero.baseProperties.hp, hero.CurrentHP);
    }

    /// <summary>The box for a collider whose front edge is at x = 0: 9 along x facing right, turned to 9 along the depth facing left.</summary>
    [Theory]
    [InlineData(CharacterDirection.Right, -1.5f, 7.5f, 2.4f)]
    [InlineData(CharacterDirection.Left, -5.4f, -0.6f, 4.5f)]
    public void The_hit_box_of_patterns_3_and_4_lies_3_beyond_the_front_edge(CharacterDirection facing, float minX, float maxX, float depth)
    {
        // The front edge is the maximum x when facing right and the minimum x when facing left;
        // each collider is placed so that this edge is at 0.
        var bounds = Bounds.FromMinMax(facing == CharacterDirection.Right ? new Vector3(-2f, 5f, 19f) : new Vector3(0f, 5f, 19f),
            facing == CharacterDirection.Right ? new Vector3(0f, 8f, 21f) : new Vector3(2f, 8f, 21f));
        (Vector3 centre, Vector3 half, float yaw) = BossGriffin.PatternHitBox(bounds, facing);
        // The half extents are given before the turn, so for a turned box x and z must be swapped
        // to compare in world axes. Facing right, centre 3 and half 4.5 span -1.5 to 7.5; facing
        // left, centre -3 and half 2.4 span -5.4 to -0.6.
        Vector3 reach = yaw == 0f ? half : new Vector3(half.Z, half.Y, half.X);
        Assert.Equal((minX, maxX, depth), (centre.X - reach.X, centre.X + reach.X, reach.Z), (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f && MathF.Abs(a.Item3 - b.Item3) < 1e-4f);
        Assert.Equal(bounds.Center.Z, centre.Z);
    }

    /// <summary>A hero in pattern 4's box is always silenced; a draw below 70 makes it bleed 2 % at once and each second.</summary>
    [Fact]
    public void Pattern_4_silences_every_hero_it_hits_and_makes_those_with_a_draw_below_70_bleed()
    {
        using var field = new BigBossField(Stats);
        BossGriffin griffin = Griffin(field);
        BaseCharacter bleeds = field.Hero(griffin, 3f), spared = field.Hero(griffin, 4f);
        // The draws are used up in the order in which the heroes are hit: 69 goes to the first and
        // is just below the limit, 70 goes to the second and is not. A change in that order would
        // swap the two outcomes.
        griffin.scriptedDraws = new ScriptedDraws([69, 70]);
        griffin.SkillAttackPattern4();
        Assert.All(new[] { bleeds, spared }, hero => Assert.Contains(hero.HandicapBuffs, b => b.action == BuffAction.Silent && b.duration == BossGriffin.SILENCE_SECONDS));
        Assert.Contains(bleeds.HandicapBuffs, b => b.action == BuffAction.LoseBleed);
        Assert.DoesNotContain(spared.HandicapBuffs, b => b.action == BuffAction.LoseBleed);
        // Both heroes take the same direct hit, so the difference between them is the bleeding
        // alone. No frame is run after the attack, so only the immediate 2 percent has been lost.
        float bled = spared.CurrentHP - bleeds.CurrentHP;
        Assert.Equal(bleeds.baseProperties.hp * 0.02f, bled, 1);
    }

    /// <summary>The claw deals its hit at 80 % only to the target it started on, if that is still the target.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_claw_hits_only_a_target_unchanged_since_its_start(bool retarget, int hits)
    {
        using var field = new BigBossField(Stats);
        BossGriffin griffin = Griffin(field);
        BaseCharacter first = field.Hero(griffin, 3f), other = field.Hero(griffin, -3f);
        griffin.m_Target = first;
        // The step is called again on each poll until it reports that the claw has started, as a
        // single call need not succeed.
        field.Arena.Host.StepUntil(() => griffin.GriffinNormalAttack() == ActionState.SUCCESS, 2f);
        field.Arena.Host.StepSeconds(0.5f);
        // The change comes after the start of the claw but before its hit at 80 percent, so the
        // hit finds a different target from the one it began with.
        if (retarget) griffin.m_Target = other;
        field.Arena.Host.StepUntil(() => griffin.isAttackDone, 3f);
        Assert.Equal(hits * Damage, first.baseProperties.hp - first.CurrentHP, 1);
        Assert.Equal(other.baseProperties.hp, other.CurrentHP);
    }

    /// <summary>Every step that reads the target fails without a living one (the phase tries it again), never touching a missing target.</summary>
    [Fact]
    public void The_sign_move_and_attack_steps_fail_without_a_living_target()
    {
        using var field = new BigBossField(Stats);
        BossGriffin griffin = Griffin(field);
        // FindTarget has to stay last: the second round takes only the first six steps, those that
        // read m_Target.
        Func<ActionState>[] steps =
        [
            () => griffin.GriffinSignal(TypeOfSignal.Cone), () => griffin.GriffinSignalCircle(true), () => griffin.GriffinSignalCircle(false),
            () => griffin.GriffinAttackPattern(Pattern3(griffin)), griffin.MoveTo, griffin.GriffinNormalAttack, griffin.FindTarget,
        ];
        // The field has no hero yet, so m_Target is unset and FindTarget has nobody to choose
        // either.
        Assert.All(steps, step => Assert.Equal(ActionState.FAILURE, step()));
        BaseCharacter fallen = field.Hero(griffin, 3f);
        fallen.isDie = true;
        griffin.m_Target = fallen;
        Assert.All(steps.Take(6), step => Assert.Equal(ActionState.FAILURE, step()));
        // A failed step must not claim the attack flag, or later attacks would wait for an end
        // that never comes.
        Assert.True(griffin.isAttackDone);
    }

    /// <summary>In range means within 0.05 beyond the attack range; a boss more than 1 deeper than its target lines up in depth first.</summary>
    [Theory]
    [InlineData(3.05f, 0f, ActionState.SUCCESS)]
    [InlineData(3.06f, 0f, ActionState.RUNNING)]
    [InlineData(2f, 1.5f, ActionState.RUNNING)]
    [InlineData(2f, -1.5f, ActionState.SUCCESS)]
    public void MoveTo_stops_in_range_unless_it_must_line_up_in_depth(float distanceX, float deeper, ActionState expected)
    {
        using var field = new BigBossField(Stats);
        BossGriffin griffin = Griffin(field);
        // A positive value puts the hero at a smaller z than the boss at 20: 1.5 gives 18.5, so
        // the boss is the deeper one. The row with -1.5 shows that the same gap the other way does
        // not force lining up.
        BaseCharacter hero = field.Hero(griffin, distanceX, 20f - deeper);
        griffin.m_Target = hero;
        Vector3 before = griffin.Transform.Position;
        Assert.Equal(expected, griffin.MoveTo());
        if (deeper > 1f)
        {
            // While lining up the boss moves in depth only, although x is already within range.
            Assert.Equal(before.X, griffin.Transform.Position.X);
            Assert.True(griffin.Transform.Position.Z < before.Z);
        }
    }

    [Fact]
    public void The_eight_claw_repeaters_keep_their_drawn_counts_when_the_boss_comes_again()
    {
        using var field = new BigBossField(Stats);
        BossGriffin griffin = Griffin(field);
        // ToArray fixes the counts now. A lazy query would be read again after the reactivation
        // and would compare the new counts with themselves.
        int[] counts = BigBossField.Repeaters(griffin.Tree!.rootNode!).Select(r => r.MileStone).ToArray();
        Assert.Equal(8, counts.Length);
        Assert.All(counts, count => Assert.InRange(count, 1, 3));
        griffin.SceneObject.SetActive(false);
        griffin.SceneObject.SetActive(true);
        Assert.Equal(counts, BigBossField.Repeaters(griffin.Tree.rootNode!).Select(r => r.MileStone));
    }

    /// <summary>The charge stops the attack range beside a far target, on the side it comes from; toward a target within range it moves only in height and depth.</summary>
    [Theory]
    [InlineData(6f, CharacterDirection.Right, 3f)]
    [InlineData(-6f, CharacterDirection.Left, -3f)]
    [InlineData(2f, CharacterDirection.Right, 0f)]
    public void The_charge_ends_beside_the_target_or_stays_in_x_when_already_in_range(float targetX, CharacterDirection facing, float endX)
    {
        // With a range of 3, a target at 6 gives 6 - 3 = 3 and one at -6 gives -6 + 3 = -3. A
        // target at 2 is already within range, so x stays 0 while y and z are still taken from the
        // target.
        Vector3 end = BossGriffin.ChargeEnd(new Vector3(0f, 5f, 20f), new Vector3(targetX, 5.2f, 21f), 3f, facing);
        Assert.Equal(new Vector3(endX, 5.2f, 21f), end);
    }

    /// <summary>Pattern 2's strike lands where the target stood at the sign, even after it moved; pattern 1's where it stands when the strike is placed.</summary>
    [Fact]
    public void Pattern_2_strikes_the_spot_locked_at_its_sign_and_pattern_1_the_target_where_it_stands()
    {
        using var field = new BigBossField(Stats);
        BossGriffin griffin = Griffin(field);
        BaseCharacter hero = field.Hero(griffin, 4f);
        griffin.m_Target = hero;
        Assert.Equal(ActionState.SUCCESS, griffin.GriffinSignalCircle(true));
        // Vector3 is a value type, so this copy keeps the old spot when the hero moves on the next
        // line.
        Vector3 signed = hero.Transform.Position;
        hero.Transform.Position += new Vector3(2f, 0f, 1f);
        griffin.GetEffectFromPool(GriffinAttackEffect.Pattern_2);
        griffin.GetEffectFromPool(GriffinAttackEffect.Pattern_1);
        Assert.Equal(signed, Placed(field, PoolObjectType.Effect_Attack_Griffin_2));
        Assert.Equal(hero.Transform.Position, Placed(field, PoolObjectType.Effect_Attack_Griffin_1));
        // Placing the strike of pattern 2 uses up the lock, so an old spot cannot serve a later
        // strike.
        Assert.Null(griffin.m_LockPosition);
    }

    /// <summary>
    /// Finds the strike by its scene object's name, which equals the pool type's name. Inactive
    /// pooled objects are searched but filtered out, and Single throws unless exactly one is
    /// active, so a missing or doubled strike fails the test too.
    /// </summary>
    private static Vector3 Placed(BigBossField field, PoolObjectType type) =>
        field.Pools.SceneObject.GetComponentsInChildren<ObjectPool>(true).Single(p => p.SceneObject.Name == type.ToString() && p.SceneObject.ActiveSelf).Transform.Position;

    /// <summary>A melee hit during the run-up of pattern 1 leaves the boss on its target; after the charge it turns on such an attacker again.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_hit_during_the_run_up_of_pattern_1_does_not_turn_the_boss(bool runUp, bool turns)
    {
        using var field = new BigBossField(Stats);
        BossGriffin griffin = Griffin(field);
        BaseCharacter ranged = field.Hero(griffin, 6f), melee = field.Hero(griffin, 2f);
        ranged.attackType = AttackType.Ranger;
        melee.attackType = AttackType.Melee;
        griffin.m_Target = ranged;
        // The flag is set by hand in place of playing the run-up, and the hit below carries no
        // damage, so only the choice of target can change.
        griffin.m_AP1Tracking = runUp;
        griffin.TakeDamage(BigBossField.NoDamage, 1, melee);
        Assert.Same(turns ? melee : ranged, griffin.m_Target);
    }

    /// <summary>A boss that leaves mid-descent takes its fake shadow along; its second descent has one shadow and leaves none.</summary>
    [Fact]
    public void A_second_descent_leaves_no_fake_shadow_behind()
    {
        using var field = new BigBossField(Stats);
        // Spawned at height 13 and left there, so the descent is still under way after the ten
        // frames below.
        BossGriffin griffin = field.Boss<BossGriffin>(MonsterType.Monster_49, 0f, 13f);
        field.Arena.Host.StepFrames(10);
        Assert.Equal(1, Shadows(field));
        griffin.SceneObject.SetActive(false);
        field.Arena.Host.StepFrames(1);
        Assert.Equal(0, Shadows(field));

        // The height is restored before the boss is activated, so that the second entrance again
        // has a descent to make.
        griffin.Transform.Position = new Vector3(0f, 13f, 20f);
        griffin.SceneObject.SetActive(true);
        int most = 0;
        field.Arena.Host.StepUntil(() =>
        {
            // The highest count over the whole descent is kept, because a second shadow that
            // vanished before the end would be missed by a single count afterwards.
            most = Math.Max(most, Shadows(field));
            return griffin.Rules!.dataSet.GetBool(BossGriffin.STAND_IN_CINEMATIC);
        }, 10f);
        field.Arena.Host.StepFrames(2);
        Assert.Equal(1, most);
        Assert.Equal(0, Shadows(field));
        Assert.True(griffin.griffinShadow!.ActiveSelf);
    }

    /// <summary>
    /// Counts the active fake shadows only; those returned to the pool stay in the hierarchy but
    /// are inactive.
    /// </summary>
    private static int Shadows(BigBossField field) =>
        field.Pools.SceneObject.GetComponentsInChildren<ObjectPool>(true).Count(p => p.SceneObject.Name == nameof(PoolObjectType.FakeShadow) && p.SceneObject.ActiveSelf);
}
