namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// Leaves run one per tick in order: a success moves on at the next tick, a failure starts over at
/// the first leaf, and after the last success the sequence reports success and starts over.
/// </summary>
public sealed class LeafSequence
{
    private readonly Func<ActionState>[] leaves;
    private int current;

    public LeafSequence(params Func<ActionState>[] leaves) => this.leaves = leaves;

    public void Reset() => current = 0;

    public ActionState Tick()
    {
        if (current >= leaves.Length)
        {
            current = 0;
            return ActionState.SUCCESS;
        }
        ActionState state = leaves[current]();
        if (state == ActionState.FAILURE)
        {
            current = 0;
        }
        else if (state == ActionState.SUCCESS)
        {
            current++;
            return ActionState.RUNNING;
        }
        return state;
    }
}
