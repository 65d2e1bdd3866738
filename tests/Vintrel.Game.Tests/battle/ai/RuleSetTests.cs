/*
 * Exercises the rule set of the battle AI: actions with conditions that read values from a
 * blackboard. A write marks the set as changed, OnLateUpdate then recomputes the list of rules
 * that pass, and OnUpdate runs that list. Frame calls the two in game order, so a write made
 * between frames shows its effect one frame later. Rules made by Rule log their label in ran,
 * where the tests read what ran and in which order.
 */
using Vintrel.Game.Battle.Ai;

namespace Vintrel.Game.Tests.Battle.Ai;

public class RuleSetTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the rule set and the log start
    /// out empty.
    /// </summary>
    private readonly SemiAINonMono rules = new(new DataSet());
    private readonly List<string> ran = new();

    private ActionConstruct Rule(string label) => new(() => ran.Add(label));

    /// <summary>
    /// Update comes before late update. The rules run here are those found by the previous late
    /// update, and the list found now serves the next frame.
    /// </summary>
    private void Frame()
    {
        rules.OnUpdate();
        rules.OnLateUpdate();
    }

    /// <summary>
    /// A bool that was never written reads as false, but an integer that was never written fails
    /// each comparison, even equal 0 and less 5. A key written as a bool does not count as an
    /// integer either.
    /// </summary>
    [Theory]
    [InlineData("bool false, never written", true)]
    [InlineData("bool true, never written", false)]
    [InlineData("equal 0, never written", false)]
    [InlineData("greater -5, never written", false)]
    [InlineData("less 5, never written", false)]
    [InlineData("bool true, written true", true)]
    [InlineData("equal 3, written 3", true)]
    [InlineData("greater 3, written 3", false)]
    [InlineData("greater 2, written 3", true)]
    [InlineData("less 4, written 3", true)]
    [InlineData("equal 3, written bool", false)]
    public void Conditions_read_the_blackboard(string test, bool passes)
    {
        var board = new DataSet();
        var parts = test.Split(", ");
        var kind = parts[0].Split(' ');
        ICondition condition = kind[0] switch
        {
            "bool" => new BoolCondition(),
            "equal" => new IntegerEqual(),
            "greater" => new IntegerGreaterThan(),
            _ => new IntegerLessThan(),
        };
        condition.Setup("Key", kind[0] == "bool" ? bool.Parse(kind[1]) : int.Parse(kind[1], System.Globalization.CultureInfo.InvariantCulture), board);
        // The text "never written" matches no case and leaves the board empty.
        switch (parts[1])
        {
            case "written true": board.SetBool("Key", true); break;
            case "written 3": board.SetInteger("Key", 3); break;
            case "written bool": board.SetBool("Key", true); break;
        }

        Assert.Equal(passes, condition.PassCondition());
    }

    [Fact]
    public void Pool_keys_and_shared_conditions()
    {
        // AddCondition returns the rule, so calls can be chained. Given the rule set, it pools
        // conditions under their text: the repeat on the first rule adds nothing, and the second
        // rule gets the same object.
        var first = AIHelperClass.AddCondition<BoolCondition>(Rule("a"), "Have Target", false, rules);
        AIHelperClass.AddCondition<BoolCondition>(first, "Have Target", false, rules);
        var second = AIHelperClass.AddCondition<BoolCondition>(Rule("b"), "Have Target", false, rules);
        AIHelperClass.AddCondition<IntegerEqual>(second, "Count", 2, rules);

        Assert.Single(first.lstCondition);
        Assert.Same(first.lstCondition[0], second.lstCondition[0]);
        // The texts are the pool's keys, so their wording counts to the letter, down to the two
        // spaces before the 2.
        Assert.Equal(new[] { "Have Target is False", "Count equal to  2" }, rules.poolCondition.Keys);
        Assert.Equal(new[] { first, second }, rules.lstAction);
        Assert.Equal("Hp greater than -1", AIHelperClass.SerializeCheck<IntegerGreaterThan>("Hp", -1));
        Assert.Equal("Hp less than 10", AIHelperClass.SerializeCheck<IntegerLessThan>("Hp", 10));
    }

    [Fact]
    public void Rules_run_from_the_list_recomputed_after_a_write()
    {
        AIHelperClass.AddCondition<BoolCondition>(Rule("idle"), "Have Target", false, rules);
        AIHelperClass.AddCondition<BoolCondition>(Rule("attack"), "Have Target", true, rules);
        AIHelperClass.AddCondition<BoolCondition>(Rule("also idle"), "Busy", false, rules);

        // Without a write nothing is recomputed, so no rule runs, although two of them would pass.
        Frame();
        Assert.Empty(ran);

        rules.SetValueBool("Have Target", false);
        // The first frame only builds the list in its late update and the second runs it, hence
        // one entry per rule after two frames.
        Frame();
        Frame();
        Assert.Equal(new[] { "idle", "also idle" }, ran);

        ran.Clear();
        rules.SetValueBool("Have Target", true);
        // Recomputes at once, so the single frame that follows already runs the new list. The rule
        // on Busy passes throughout, as that key is unwritten.
        rules.OnLateUpdate();
        Frame();
        Assert.Equal(new[] { "attack", "also idle" }, ran);
    }

    [Fact]
    public void A_write_after_the_recomputation_stops_a_rule_that_no_longer_passes()
    {
        AIHelperClass.AddCondition<BoolCondition>(Rule("attack"), "Have Target", true, rules);
        AIHelperClass.AddCondition<BoolCondition>(Rule("walk"), "Be Stunted", false, rules);
        rules.SetValueBool("Have Target", true);
        rules.OnLateUpdate();

        // Written in the frame update, before the rules run: the stunned hero does not attack the target it lost.
        rules.SetValueBool("Have Target", false);
        // The list still names the attack rule, so OnUpdate has to check the conditions again
        // before running it. The walk rule passes on its unwritten key.
        rules.OnUpdate();

        Assert.Equal(new[] { "walk" }, ran);
    }

    [Fact]
    public void Same_value_write_recomputes_and_fires_the_pending_callback_once()
    {
        var fired = 0;
        rules.SetValueBool("Flag", true);
        rules.OnLateUpdate();
        // Set after the first recomputation, so the late update without a write must not fire it.
        // The next write fires it, although the value is unchanged, and uses it up: the second
        // write leaves the count at 1.
        rules.onLateUpdateActionIfAnyChange = () => fired++;

        rules.OnLateUpdate();
        Assert.Equal(0, fired);
        rules.SetValueBool("Flag", true);
        rules.OnLateUpdate();
        rules.SetValueBool("Flag", true);
        rules.OnLateUpdate();

        Assert.Equal(1, fired);
    }

    [Fact]
    public void Paused_set_recomputes_but_neither_runs_nor_fires_until_resumed()
    {
        var fired = 0;
        AIHelperClass.AddCondition<BoolCondition>(Rule("rest"), "Have Target", false, rules);
        rules.onLateUpdateActionIfAnyChange = () => fired++;
        rules.PauseAI();
        rules.SetValueBool("Have Target", false);
        // While paused, the late update still builds the list; the second frame would run it if
        // the pause did not hold it back.
        Frame();
        Frame();
        Assert.Equal((0, 0), (ran.Count, fired));

        rules.ResumeAI();
        // No late update is needed after resuming, since the list was built during the pause. The
        // callback is still pending and fires with the next write.
        rules.OnUpdate();
        Assert.Equal(new[] { "rest" }, ran);
        rules.SetValueBool("Have Target", false);
        rules.OnLateUpdate();
        Assert.Equal(1, fired);
    }

    [Fact]
    public void Reset_runs_nothing_until_a_write_and_a_late_update()
    {
        AIHelperClass.AddCondition<BoolCondition>(Rule("rest"), "Have Target", false, rules);
        rules.SetValueBool("Have Target", false);
        rules.OnLateUpdate();
        rules.Reset();

        Frame();
        Assert.Empty(ran);
        // A write to an unrelated key is enough to recompute the whole list. The first frame after
        // it builds the list and the second runs it.
        rules.SetValueBool("Other", true);
        Frame();
        Frame();
        Assert.Equal(new[] { "rest" }, ran);
    }

    [Fact]
    public void Unpooled_conditions_are_appended_as_given()
    {
        var board = new DataSet();
        var rule = Rule("x");
        // Given a bare blackboard instead of a rule set there is no pool, so the same condition is
        // added twice.
        AIHelperClass.AddCondition<IntegerLessThan>(rule, "Hp", 5, board);
        AIHelperClass.AddCondition<IntegerLessThan>(rule, "Hp", 5, board);
        board.SetInteger("Hp", 4);

        Assert.Equal(2, rule.lstCondition.Count);
        Assert.True(rule.Accessable());
        // Writing the key as a bool takes its integer away, so a rule that passed with 4 < 5 now
        // fails. A rule without conditions passes.
        board.SetBool("Hp", true);
        Assert.False(rule.Accessable());
        Assert.True(new ActionConstruct(() => { }).Accessable());
    }
}
