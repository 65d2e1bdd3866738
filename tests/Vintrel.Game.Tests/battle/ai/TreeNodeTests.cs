/*
 * Ticks behaviour tree nodes one at a time and compares the state each tick returns. Scripted
 * leaves supply the results and count their runs, which shows whether a composite kept its place,
 * moved on or was reset. The table in Cases covers the plain nodes, and the tests after it cover
 * RepeatUntilTrue, whose flag ends a subtree by marking it with forceSuccess. The last ones cover
 * resets, of single nodes after a failure and of a whole ActionTree.
 */
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Framework;
using static Vintrel.Game.Battle.Ai.ActionState;

namespace Vintrel.Game.Tests.Battle.Ai;

public class TreeNodeTests
{
    /// <summary>
    /// One-letter names keep the scripts and expected results in the table short enough to read as
    /// rows.
    /// </summary>
    private const ActionState S = SUCCESS;
    private const ActionState F = FAILURE;
    private const ActionState R = RUNNING;

    private static SequenceNode Sequence(params TreeNode[] children) => new() { childNodes = children.ToList() };

    private static SelectorNode Selector(params TreeNode[] children) => new() { childNodes = children.ToList() };

    /// <summary>
    /// One Run per tick on the same node, so state carries over between calls to Tick. ToArray
    /// makes the runs happen here, in order, rather than when the result is read.
    /// </summary>
    private static ActionState[] Tick(TreeNode node, int ticks) => Enumerable.Range(0, ticks).Select(_ => node.Run()).ToArray();

    /// <summary>
    /// Each tree comes as a function, so its nodes and leaves are new when the case runs.
    /// Composites and repeaters report their end one tick late: two succeeding children give R, R
    /// and then S without another leaf run, and a repeater with milestone 2 gives R, R and then F
    /// after two failures. A selector does not move past a succeeding child, so that leaf runs
    /// again on the next tick, which is why the third leaf of the selector case has 2 runs.
    /// </summary>
    public static TheoryData<string, Func<(TreeNode Node, ScriptedLeaf[] Leaves)>, ActionState[], int[]> Cases() => new()
    {
        // name, tree, results per tick, runs of each leaf afterwards
        { "sequence of successes: one child per tick, then success for good", () =>
            { var a = new ScriptedLeaf(S); var b = new ScriptedLeaf(S); return (Sequence(a.Node, b.Node), new[] { a, b }); },
          new[] { R, R, S, S }, new[] { 1, 1 } },
        { "sequence keeps its place after a failure", () =>
            { var a = new ScriptedLeaf(S); var b = new ScriptedLeaf(F, S); return (Sequence(a.Node, b.Node), new[] { a, b }); },
          new[] { R, F, R, S }, new[] { 1, 2 } },
        { "sequence passes running on", () =>
            { var a = new ScriptedLeaf(R, R, S); return (Sequence(a.Node), new[] { a }); },
          new[] { R, R, R, S }, new[] { 3 } },
        { "empty sequence succeeds", () => (Sequence(), Array.Empty<ScriptedLeaf>()), new[] { S }, Array.Empty<int>() },
        { "selector runs child k+1 on tick k+1 and ends on a success", () =>
            { var a = new ScriptedLeaf(F); var b = new ScriptedLeaf(F); var c = new ScriptedLeaf(S); return (Selector(a.Node, b.Node, c.Node), new[] { a, b, c }); },
          new[] { R, R, S, S }, new[] { 1, 1, 2 } },
        { "selector past its children fails", () =>
            { var a = new ScriptedLeaf(F); return (Selector(a.Node), new[] { a }); },
          new[] { R, F, F }, new[] { 1 } },
        { "empty selector fails", () => (Selector(), Array.Empty<ScriptedLeaf>()), new[] { F }, Array.Empty<int>() },
        { "repeater milestone 0 never runs its child", () =>
            { var a = new ScriptedLeaf(S); return (new Repeater(0) { childNode = a.Node }, new[] { a }); },
          new[] { S }, new[] { 0 } },
        { "repeater milestone 2 succeeds after two successes", () =>
            { var a = new ScriptedLeaf(S, F, S); return (new Repeater(2) { childNode = a.Node }, new[] { a }); },
          new[] { R, R, R, S, S }, new[] { 3 } },
        { "repeater milestone 2 fails after two failures", () =>
            { var a = new ScriptedLeaf(F); return (new Repeater(2) { childNode = a.Node }, new[] { a }); },
          new[] { R, R, F }, new[] { 2 } },
        { "repeater forever keeps running", () =>
            { var a = new ScriptedLeaf(S, F); return (new Repeater() { childNode = a.Node }, new[] { a }); },
          new[] { R, R, R, R, R }, new[] { 5 } },
        { "repeater does not reset a failed sequence child: its third child runs again", () =>
            {
                // Ticks 1 and 2 run a and b, and tick 3 runs c, which fails. The sequence stays on
                // c, so tick 4 runs c again and leaves a and b at one run each.
                var a = new ScriptedLeaf(S); var b = new ScriptedLeaf(S); var c = new ScriptedLeaf(F, S);
                return (new Repeater() { childNode = Sequence(a.Node, b.Node, c.Node) }, new[] { a, b, c });
            },
          new[] { R, R, R, R }, new[] { 1, 1, 2 } },
        { "repeater resets a sequence child after its success", () =>
            { var a = new ScriptedLeaf(S); return (new Repeater(2) { childNode = Sequence(a.Node) }, new[] { a }); },
          new[] { R, R, R, R, S }, new[] { 2 } },
        { "leaf without an action fails", () => (new LeafNode(), Array.Empty<ScriptedLeaf>()), new[] { F }, Array.Empty<int>() },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Node_results_per_tick(string name, Func<(TreeNode Node, ScriptedLeaf[] Leaves)> build, ActionState[] expected, int[] runs)
    {
        var (node, leaves) = build();

        // The ticks have to come before the counts are read below, since the leaves count as they
        // run.
        Assert.True(expected.SequenceEqual(Tick(node, expected.Length)), name);
        Assert.Equal(runs, leaves.Select(l => l.Runs).ToArray());
    }

    [Fact]
    public void Repeat_until_true_lets_a_running_child_finish_then_succeeds()
    {
        var died = new DataProperty<bool>(false);
        var a = new ScriptedLeaf(S);
        var b = new ScriptedLeaf(R, R, S);
        var sequence = Sequence(a.Node, b.Node);
        var node = new RepeatUntilTrue(died) { childNode = sequence };

        // Tick 1 runs a and moves on; tick 2 runs b, which answers running. The flag turns true
        // with b in the middle of its work.
        Assert.Equal(new[] { R, R }, Tick(node, 2));
        died.Value = true;

        // The sequence is marked to end with its current child: running once more, then success without
        // moving past the last child; the child still runs on every later tick.
        Assert.Equal(new[] { R, S, S }, Tick(node, 3));
        Assert.True(sequence.forceSuccess);
        Assert.Equal(1, a.Runs);
        // Once before the flag changed and three times after it: R, then R, S and the last result
        // S repeated.
        Assert.Equal(4, b.Runs);
    }

    [Fact]
    public void Repeat_until_true_already_true_still_runs_its_child_once()
    {
        var leaf = new ScriptedLeaf(F);
        var node = new RepeatUntilTrue(new DataProperty<bool>(true)) { childNode = leaf.Node };

        // A flag that is true from the start does not skip the child, and the child's failure is
        // not passed on: the node answers success.
        Assert.Equal(S, node.Run());
        Assert.Equal(1, leaf.Runs);
    }

    [Fact]
    public void Repeat_until_true_restarts_its_child_while_the_flag_is_false()
    {
        var a = new ScriptedLeaf(S);
        var b = new ScriptedLeaf(F, S);
        var node = new RepeatUntilTrue(new DataProperty<bool>(false)) { childNode = Selector(a.Node, b.Node) };

        // The selector succeeds at once and is reset, so its first child runs every tick.
        Assert.Equal(new[] { R, R, R }, Tick(node, 3));
        // While the flag is false the selector's success is turned into running. The second leaf
        // is never reached, because the restart goes back to the first.
        Assert.Equal((3, 0), (a.Runs, b.Runs));
    }

    [Theory]
    [InlineData(false, true, false, true)] // switch off: the main flag decides
    [InlineData(false, false, true, false)]
    [InlineData(true, true, false, false)] // switch on with extra flags: they decide
    [InlineData(true, false, true, true)]
    public void Repeat_until_true_stop_test(bool useOther, bool main, bool other, bool stops)
    {
        // The second constructor flag is false in each row, so the outcome hangs on the three
        // flags given. In the third row the main flag is true and yet the node goes on, which
        // shows that it is ignored while the switch is on.
        var node = new RepeatUntilTrue(new DataProperty<bool>(main), new DataProperty<bool>(false))
            .Or(new DataProperty<bool>(other))
            .UseOtherCondition(new DataProperty<bool>(useOther));
        node.childNode = new ScriptedLeaf(S).Node;

        Assert.Equal(stops ? S : R, node.Run());
    }

    [Fact]
    public void Switch_on_without_extra_flags_leaves_the_main_flag_deciding()
    {
        // With no extra flags to ask, the switch must not take the decision away from the main
        // flag, or this node would not end.
        var node = new RepeatUntilTrue(new DataProperty<bool>(true)).UseOtherCondition(new DataProperty<bool>(true));
        node.childNode = new ScriptedLeaf(S).Node;

        Assert.Equal(S, node.Run());
    }

    [Fact]
    public void A_repeat_forever_child_ends_once_marked_by_its_repeat_until_true()
    {
        var died = new DataProperty<bool>(false);
        var leaf = new ScriptedLeaf(R, S);
        // A Repeater without a milestone does not end by itself, so only the mark set by its
        // parent can finish it.
        var node = new RepeatUntilTrue(died) { childNode = new Repeater() { childNode = leaf.Node } };

        Assert.Equal(R, node.Run());
        died.Value = true;

        // The first tick after the change still answers running while the repeater gets its mark;
        // the next one ends with success.
        Assert.Equal(new[] { R, S }, Tick(node, 2));
    }

    [Fact]
    public void Forced_composites_end_on_their_current_child()
    {
        var sequence = Sequence(new ScriptedLeaf(S).Node, new ScriptedLeaf(S).Node);
        var selector = Selector(new ScriptedLeaf(F).Node, new ScriptedLeaf(S).Node);
        // Marked before the first tick, so the sequence answers S at once where it would otherwise
        // answer R and move to its second child.
        sequence.forceSuccess = true;
        selector.forceSuccess = true;

        Assert.Equal(new[] { S, S }, Tick(sequence, 2));
        // The selector's first child fails, yet the mark turns that into success. The logs below
        // show that both nodes are still on child 0.
        Assert.Equal(new[] { S, S }, Tick(selector, 2));
        Assert.StartsWith("-> Sequence node with current node is 0", sequence.LogNode());
        Assert.StartsWith(" -> Selector node with current node is 0", selector.LogNode());
    }

    [Fact]
    public void Reset_after_failure_keeps_a_checkpoint_and_the_success_count()
    {
        var checkpoint = Sequence(new ScriptedLeaf(S).Node, new ScriptedLeaf(F).Node);
        checkpoint.checkPoint = true;
        var plain = Sequence(new ScriptedLeaf(S).Node, new ScriptedLeaf(F).Node);
        var repeater = new Repeater(5) { childNode = new ScriptedLeaf(S, F).Node };
        // Two ticks bring both sequences to their second child, which fails there. The repeater
        // has then counted one success and one failure.
        Tick(checkpoint, 2);
        Tick(plain, 2);
        Tick(repeater, 2);

        checkpoint.ResetNodeWhenFail();
        plain.ResetNodeWhenFail();
        repeater.ResetNodeWhenFail();

        // The checkpoint keeps the sequence on child 1, while the plain one returns to child 0.
        // The repeater drops its failure but keeps its success, so progress towards 5 is not lost.
        Assert.StartsWith("-> Sequence node with current node is 1", checkpoint.LogNode());
        Assert.StartsWith("-> Sequence node with current node is 0", plain.LogNode());
        Assert.StartsWith(" -> Repeater 5 times now run success1, fail 0", repeater.LogNode());
    }

    [Fact]
    public void Reset_tree_writes_the_waited_flag_false_and_tells_its_listeners()
    {
        var died = new DataProperty<bool>(true);
        var told = 0;
        died.AssignAction(() => told++);
        var leaf = new ScriptedLeaf(S);
        var sequence = Sequence(leaf.Node);
        var tree = new ActionTree { rootNode = new RepeatUntilTrue(died) { childNode = sequence } };

        // A tree that was not started ignores its ticks, so the leaf has not run.
        tree.Tick();
        Assert.Equal(0, leaf.Runs);
        tree.StartTree();
        tree.Tick();
        // The flag was true during the tick, so the sequence had been marked to end. The reset has
        // to clear that mark along with the flag, or the next run would end early.
        tree.ResetTree();

        Assert.False(died.Value);
        // The flag is written once, by the reset, and through the property, so listeners hear of
        // it.
        Assert.Equal(1, told);
        Assert.False(sequence.forceSuccess);
        Assert.Equal(READY, sequence.nodeState);
        // Already true before StopTree is called: resetting leaves the tree stopped, and it needs
        // StartTree before it ticks again.
        Assert.True(tree.TreeStopped());
        tree.StopTree();
        tree.Tick();
        Assert.Equal(1, leaf.Runs);
    }
}
