namespace Vintrel.Game.Battle.Ai;

/// <summary>Tries its children in order, one per tick, and ends on the first that does not fail.</summary>
internal sealed class SelectorNode : CompositeNode
{
    public override ActionState Run()
    {
        var result = ActionState.FAILURE;
        if (m_CurrentNode < childNodes.Count)
        {
            result = childNodes[m_CurrentNode].Run();
            if (result == ActionState.FAILURE)
            {
                if (forceSuccess)
                {
                    result = ActionState.SUCCESS;
                }
                else
                {
                    m_CurrentNode++;
                    result = ActionState.RUNNING;
                }
            }
        }

        nodeState = result;
        return result;
    }

    public override string LogNode() => LogPosition(" -> Selector node with current node is ");
}
