/*
 * Each Run takes the stop test, runs the child once and combines both into this node's state.
 * While the test is false, a child that succeeds or fails is reset and the loop reports RUNNING,
 * so neither result reaches the parent. The flags are shared objects that other code sets, and
 * resetting this node writes the main one false.
 */
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Ai;

/// <summary>
/// Repeats its child until a shared flag holds true, letting a running child finish first. With the
/// switch flag on and extra flags given, any extra flag ends it instead of the main one.
/// </summary>
internal sealed class RepeatUntilTrue : DecoratorNode
{
    private DataProperty<bool> m_Condition;
    private DataProperty<bool>? m_UseOtherCondition;
    private List<DataProperty<bool>>? m_LstOtherConditions;

    public RepeatUntilTrue()
    {
        m_Condition = new DataProperty<bool>(false);
        m_LstOtherConditions = new List<DataProperty<bool>>();
    }

    public RepeatUntilTrue(DataProperty<bool> _condition, params DataProperty<bool>[]? _otherCondition)
    {
        m_LstOtherConditions = new List<DataProperty<bool>>(_otherCondition ?? Array.Empty<DataProperty<bool>>());
        m_Condition = _condition;
    }

    public RepeatUntilTrue Or(DataProperty<bool>? _otherCondition)
    {
        m_LstOtherConditions ??= new List<DataProperty<bool>>();
        if (_otherCondition is not null)
        {
            m_LstOtherConditions.Add(_otherCondition);
        }

        return this;
    }

    public RepeatUntilTrue UseOtherCondition(DataProperty<bool>? _IsUseOther)
    {
        m_UseOtherCondition = _IsUseOther;
        return this;
    }

    public void SetCondition(DataProperty<bool> _condition) => m_Condition = _condition;

    public bool OtherConditionTrue()
    {
        if (m_LstOtherConditions is null)
        {
            return false;
        }

        foreach (var condition in m_LstOtherConditions)
        {
            if (condition.Value)
            {
                return true;
            }
        }

        return false;
    }

    public override ActionState Run()
    {
        // Tested before the child runs, so a flag the child raises during this tick is seen only
        // on the next Run, after the child has run again.
        var stop = StopTest();
        var child = RunChild();
        ActionState result;
        if (stop)
        {
            if (child == ActionState.RUNNING)
            {
                if (childNode is not null)
                {
                    // Asks the child to end early: a marked SequenceNode returns SUCCESS after its
                    // current step instead of moving to the next.
                    childNode.forceSuccess = true;
                }

                result = ActionState.RUNNING;
            }
            else
            {
                // Once stopped, even a failed child ends the loop with SUCCESS.
                result = ActionState.SUCCESS;
            }
        }
        else if (child == ActionState.FAILURE)
        {
            // A child sequence with checkPoint set keeps its position here and retries the failed
            // step.
            childNode?.ResetNodeWhenFail();
            result = ActionState.RUNNING;
        }
        else if (child == ActionState.SUCCESS)
        {
            childNode?.ResetNode();
            result = ActionState.RUNNING;
        }
        else
        {
            result = child;
        }

        nodeState = result;
        return result;
    }

    public override void ResetNode()
    {
        base.ResetNode();
        m_Condition.Value = false;
    }

    public override void ResetNodeWhenFail()
    {
        // The child is not reset here, unlike in ResetNode, so it keeps its place.
        nodeState = ActionState.READY;
        m_Condition.Value = false;
    }

    public override string LogNode() => " -> Repeat until condition is true " + LogChild();

    private bool StopTest()
    {
        // With the switch on and one extra flag still false, a true main flag does not stop the
        // loop; with no extras, the main flag decides.
        var useOther = m_UseOtherCondition is not null && m_UseOtherCondition.Value
            && m_LstOtherConditions is not null && m_LstOtherConditions.Count > 0;
        return useOther ? OtherConditionTrue() : m_Condition.Value;
    }
}
