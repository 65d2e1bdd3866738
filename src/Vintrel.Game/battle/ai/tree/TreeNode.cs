namespace Vintrel.Game.Battle.Ai;

/// <summary>A behaviour-tree node. A node runs at most one child per tick and keeps its place until reset.</summary>
public abstract class TreeNode
{
    /// <summary>The result of the node's last run (composites and decorators write it).</summary>
    public ActionState nodeState = ActionState.READY;

    /// <summary>Set by a parent that waits for this node to finish its current step.</summary>
    public bool forceSuccess;

    public abstract ActionState Run();

    /// <summary>Back to the start, after a success.</summary>
    public virtual void ResetNode()
    {
        forceSuccess = false;
        nodeState = ActionState.READY;
    }

    /// <summary>Back to the start after a failure; the force-success mark is kept.</summary>
    public virtual void ResetNodeWhenFail()
    {
        nodeState = ActionState.READY;
    }

    public virtual string LogNode() => " -> ";
}
