using Vintrel.Engine.Random;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The tree every boss builds once: its opening, one loop per phase from the highest threshold down
/// (each with its time flag when the boss has a phase timer), the transitions between them, and last
/// the death loop over the last phase's moves.
/// </summary>
internal static class BossPhasePattern
{
    /// <param name="timer">The boss's phase timer; none for a boss that changes phase by health in every mode.</param>
    public static ActionTree Build(IEnumerable<TreeNode> opening, IReadOnlyList<BossPhase> phases, DataProperty<bool> deathFlag, TreeNode lastPhase, IBossPhaseTimer? timer)
    {
        var root = new SequenceNode();
        foreach (TreeNode step in opening)
        {
            root.AddChild(step);
        }
        for (int i = 0; i < phases.Count; i++)
        {
            BossPhase phase = phases[i];
            RepeatUntilTrue loop = timer == null
                ? new RepeatUntilTrue(phase.Threshold.Flag)
                : new RepeatUntilTrue(phase.Threshold.Flag, timer.TimeLess(phase.Threshold.Percent / 100f)).UseOtherCondition(timer.useConditionTime);
            loop.SetChild(phase.Moves);
            root.AddChild(loop);
            if (phase.Transition != null)
            {
                root.AddChild(phase.Transition);
            }
        }
        var untilDead = new RepeatUntilTrue(deathFlag);
        untilDead.SetChild(lastPhase);
        root.AddChild(untilDead);
        return new ActionTree { rootNode = root };
    }

    /// <summary>
    /// A big boss's normal attacks: find a target, move to it, attack once, repeated a count drawn now
    /// from <paramref name="min"/> to <paramref name="maxExclusive"/> − 1 and kept for the tree's life.
    /// </summary>
    public static Repeater NormalAttacks(RandomSource random, LeafNode find, LeafNode moveTo, LeafNode attack, int min = 1, int maxExclusive = 4)
    {
        var once = new SequenceNode();
        once.AddChild(find);
        once.AddChild(moveTo);
        once.AddChild(attack);
        var repeater = new Repeater(random.Range(min, maxExclusive));
        repeater.SetChild(once);
        return repeater;
    }
}
