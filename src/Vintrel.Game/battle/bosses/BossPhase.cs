using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// One phase of a boss: its moves, repeated until its health flag (or, in a timed fight, its time
/// flag) turns true, then an optional transition run once.
/// </summary>
internal sealed class BossPhase
{
    public BossPhase(HealthThreshold threshold, TreeNode moves, TreeNode? transition = null)
    {
        Threshold = threshold;
        Moves = moves;
        Transition = transition;
    }

    public HealthThreshold Threshold { get; }

    public TreeNode Moves { get; }

    public TreeNode? Transition { get; }
}

/// <summary>
/// A health flag of a boss: whether health × 100 / maximum is below the threshold (or at or below it,
/// for the bosses whose comparison includes it). The boss updates it on every normal hit.
/// </summary>
internal sealed class HealthThreshold
{
    public HealthThreshold(int percent, bool atOrBelow = false)
    {
        Percent = percent;
        AtOrBelow = atOrBelow;
    }

    public int Percent { get; }

    public bool AtOrBelow { get; }

    public DataProperty<bool> Flag { get; } = new(false);

    public void Update(float health, float maxHealth)
    {
        float percent = maxHealth > 0f ? health * 100f / maxHealth : 0f;
        Flag.Value = AtOrBelow ? percent <= Percent : percent < Percent;
    }
}
