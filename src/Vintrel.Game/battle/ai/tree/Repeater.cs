using System.Globalization;

namespace Vintrel.Game.Battle.Ai;

/// <summary>Runs its child until it has succeeded (or failed) a milestone of times; -1 repeats forever.</summary>
internal sealed class Repeater : DecoratorNode
{
    private int m_CountRun;
    private int m_CountFailRun;
    private int m_MileStone;

    public Repeater()
        : this(-1)
    {
    }

    public Repeater(int _mileStone)
    {
        m_MileStone = _mileStone;
    }

    public void SetMileStone(int _mileStone) => m_MileStone = _mileStone;

    /// <summary>How many successes end the repeat; -1 for none.</summary>
    public int MileStone => m_MileStone;

    public override ActionState Run()
    {
        var result = Step();
        nodeState = result;
        return result;
    }

    public override void ResetNode()
    {
        base.ResetNode();
        m_CountRun = 0;
        m_CountFailRun = 0;
    }

    public override void ResetNodeWhenFail()
    {
        nodeState = ActionState.READY;
        childNode?.ResetNodeWhenFail();
        m_CountFailRun = 0;
    }

    public override string LogNode() =>
        " -> Repeater " + m_MileStone.ToString(CultureInfo.InvariantCulture)
        + " times now run success" + m_CountRun.ToString(CultureInfo.InvariantCulture)
        + ", fail " + m_CountFailRun.ToString(CultureInfo.InvariantCulture) + LogChild();

    private ActionState Step()
    {
        if (m_MileStone != -1)
        {
            if (m_CountRun >= m_MileStone)
            {
                return ActionState.SUCCESS;
            }

            if (m_CountFailRun >= m_MileStone)
            {
                return ActionState.FAILURE;
            }
        }

        var child = RunChild();
        if (child == ActionState.FAILURE)
        {
            m_CountFailRun++;
        }
        else if (child == ActionState.SUCCESS)
        {
            m_CountRun++;
            childNode?.ResetNode();
        }

        // A parent waiting for this repeater to finish gets its end once the child's current run is done;
        // otherwise a repeat-forever child would keep that parent running for good.
        return forceSuccess && child != ActionState.RUNNING ? ActionState.SUCCESS : ActionState.RUNNING;
    }
}
