/*
 * Gives tests of BossPhasePattern a boss without a scene: every leaf of its tree only writes its
 * name to Log, so the order of the names is the order in which the steps ran. Hit moves the two
 * thresholds, Die is the flag handed to the pattern, and AttackLength stretches an attack over
 * several ticks.
 */
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Framework;
using static Vintrel.Game.Battle.Ai.ActionState;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>A boss with phases at 50 and 20 whose every step writes its name to a log.</summary>
internal sealed class PhasedBoss
{
    public readonly List<string> Log = [];
    public readonly HealthThreshold Half = new(50);
    public readonly HealthThreshold Fifth = new(20);
    public readonly DataProperty<bool> Die = new(false);
    public int AttackLength = 1;
    private int attackTicks;

    public ActionTree Build(BossTimeControl? timer = null) => BossPhasePattern.Build(
        [Step("opening")],
        [new BossPhase(Half, Sequence(Step("find1"), Attack("attack1")), Step("special1")),
         new BossPhase(Fifth, Sequence(Step("find2"), Attack("attack2")), Step("special2"))],
        Die,
        Sequence(Step("find3"), Attack("attack3")),
        timer);

    /// <summary>
    /// The maximum is fixed at 100, so the health passed in reads as a percentage.
    /// </summary>
    public void Hit(float health) { Half.Update(health, 100f); Fifth.Update(health, 100f); }

    private LeafNode Step(string name) => new LeafNode().SetAction(() => { Log.Add(name); return SUCCESS; });

    /// <summary>A move that runs <see cref="AttackLength"/> ticks.</summary>
    private LeafNode Attack(string name) => new LeafNode().SetAction(() =>
    {
        Log.Add(name);
        // With a length of 3 the name is logged three times, for RUNNING, RUNNING and SUCCESS; the
        // count is then cleared for the next attack.
        if (++attackTicks < AttackLength) return RUNNING;
        attackTicks = 0;
        return SUCCESS;
    });

    private static SequenceNode Sequence(params TreeNode[] steps)
    {
        var sequence = new SequenceNode();
        foreach (TreeNode step in steps) sequence.AddChild(step);
        return sequence;
    }
}

