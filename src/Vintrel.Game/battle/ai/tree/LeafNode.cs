namespace Vintrel.Game.Battle.Ai;

/// <summary>A step of a fighter's behaviour: returns what its bound action returns.</summary>
internal sealed class LeafNode : TreeNode
{
    public delegate ActionState leafDelegate();

    private leafDelegate? m_LeafAction;

    /// <summary>A leaf calling <paramref name="action"/>.</summary>
    public static LeafNode Of(leafDelegate action) => new LeafNode().SetAction(action);

    public LeafNode SetAction(leafDelegate _action)
    {
        m_LeafAction = _action;
        return this;
    }

    /// <summary>A leaf left without an action fails instead of throwing.</summary>
    public override ActionState Run() => m_LeafAction?.Invoke() ?? ActionState.FAILURE;

    public override string LogNode() => " --> Leaf node " + (m_LeafAction?.Method.Name ?? string.Empty);
}
