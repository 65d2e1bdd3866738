/*
 * Runs the shared boss tree on a scripted boss whose steps write their names to a log, so the
 * order of phases and transitions can be read as a list. A test ticks the tree, changes health or
 * the death flag between ticks, and compares what was logged next. The health thresholds and the
 * repeated normal attack are also checked on their own, without a tree.
 */
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Battle.Ai;
using static Vintrel.Game.Battle.Ai.ActionState;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The shared boss tree: phases end on their flags, transitions run once, the death loop comes last.</summary>
public class BossPhasePatternTests
{
    /// <summary>
    /// Can be called again on a tree that is already running: starting it once more does not rewind
    /// it, so the next ticks go on from the step reached before.
    /// </summary>
    internal static void Tick(ActionTree tree, int ticks)
    {
        tree.StartTree();
        for (int i = 0; i < ticks; i++) tree.Tick();
    }

    [Fact]
    public void One_hit_from_above_half_to_below_a_fifth_plays_both_transitions_and_a_step_of_the_middle_phase()
    {
        var boss = new PhasedBoss();
        ActionTree tree = boss.Build();
        Tick(tree, 5);
        Assert.Equal(["opening", "find1", "attack1", "find1"], boss.Log);

        // At 15 health both thresholds are passed at once. The current round still finishes with
        // its attack, and the middle phase gets one find and one attack before its own transition.
        boss.Hit(15f);
        boss.Log.Clear();
        Tick(tree, 6);
        Assert.Equal(["attack1", "special1", "find2", "attack2", "special2"], boss.Log);

        boss.Die.Value = true;
        boss.Log.Clear();
        Tick(tree, 3);
        Assert.Equal(["find3", "attack3"], boss.Log);
        Assert.Equal(SUCCESS, tree.rootNode!.Run());
    }

    [Fact]
    public void A_long_move_running_when_the_phase_ends_finishes_before_the_transition()
    {
        var boss = new PhasedBoss { AttackLength = 4 };
        ActionTree tree = boss.Build();
        Tick(tree, 3);
        Assert.Equal(["opening", "find1", "attack1"], boss.Log);

        // The attack lasts four ticks and only one has run. The other three are played before the
        // transition, though the flag is already on.
        boss.Hit(40f);
        Tick(tree, 5);
        Assert.Equal(["opening", "find1", "attack1", "attack1", "attack1", "attack1", "special1", "find2"], boss.Log);
    }

    [Fact]
    public void A_reset_tree_starts_at_the_opening_with_its_health_flags_back_to_false()
    {
        var boss = new PhasedBoss();
        ActionTree tree = boss.Build();
        Tick(tree, 2);
        boss.Hit(40f);
        Tick(tree, 4);
        Assert.Contains("special1", boss.Log);

        // The reset alone must clear the flag, as the test does not restore the boss's health.
        tree.ResetTree();
        boss.Log.Clear();
        Assert.False(boss.Half.Flag.Value);
        Tick(tree, 3);
        Assert.Equal(["opening", "find1", "attack1"], boss.Log);
    }

    public static TheoryData<int, bool, float, bool> Thresholds() => new()
    {
        // percent, at or below, health of 100, flag
        { 50, false, 50.01f, false },
        { 50, false, 50f, false },
        { 50, false, 49.99f, true },
        { 50, true, 50f, true },
        { 20, true, 20.01f, false },
        { 90, false, 0f, true },
    };

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void Health_flags_compare_strictly_unless_the_boss_counts_the_threshold_itself(int percent, bool atOrBelow, float health, bool expected)
    {
        var threshold = new HealthThreshold(percent, atOrBelow);
        threshold.Update(health, 100f);
        Assert.Equal(expected, threshold.Flag.Value);
    }

    [Fact]
    public void Normal_attacks_repeat_a_count_drawn_once_from_one_to_three()
    {
        // The fixed seed gives the same draws on every run, so the 60 rounds either cover all
        // three counts each time or never do.
        var random = new Vintrel.Engine.Random.RandomSource(7);
        var counts = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            var attack = new ScriptedLeaf(SUCCESS);
            Repeater attacks = BossPhasePattern.NormalAttacks(random, new ScriptedLeaf(SUCCESS).Node, new ScriptedLeaf(SUCCESS).Node, attack.Node);
            int ticks = 0;
            while (attacks.Run() != SUCCESS) ticks++;
            // The runs are read before the second pass, which uses the same leaf and would add to
            // them. Equal tick totals in both passes show that a reset keeps the drawn count.
            counts.Add(attack.Runs);
            attacks.ResetNode();
            int again = 0;
            while (attacks.Run() != SUCCESS) again++;
            Assert.Equal(ticks, again);
        }
        Assert.Equal([1, 2, 3], counts.Order());
    }
}
