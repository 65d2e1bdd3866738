namespace Vintrel.Game.Battle.Ai;

/// <summary>Runs its children in order, one per tick, and succeeds past the last one.</summary>
internal sealed class SequenceNode : CompositeNode
{
    /// <summary>When set, a failure keeps the position instead of starting over.</summary>
    public bool checkPoint;

    protected override bool KeepsPositionWhenFail => checkPoint;

    /// <summary>A sequence of one leaf per action, in order.</summary>
    public static SequenceNode Of(params LeafNode.leafDelegate[] actions) =>
        new() { childNodes = actions.Select(a => (TreeNode)LeafNode.Of(a)).ToList() };

    public override ActionState Run()
    {
        var result = ActionState.SUCCESS;
        if (m_CurrentNode < childNodes.Count)
        {
            result = childNodes[m_CurrentNode].Run();
            if (result == ActionState.SUCCESS && !forceSuccess)
            {
                m_CurrentNode++;
                result = ActionState.RUNNING;
            }
        }

        nodeState = result;
        return result;
    }

    public override string LogNode() => LogPosition("-> Sequence node with current node is ");
}
