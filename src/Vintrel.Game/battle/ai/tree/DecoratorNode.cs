namespace Vintrel.Game.Battle.Ai;

/// <summary>A node over one child; only its repeater kinds run.</summary>
internal abstract class DecoratorNode : TreeNode
{
    public TreeNode? childNode;

    public void SetChild(TreeNode _child) => childNode = _child;

    public override void ResetNode()
    {
        base.ResetNode();
        childNode?.ResetNode();
    }

    /// <summary>A decorator left without a child fails instead of throwing.</summary>
    protected ActionState RunChild() => childNode?.Run() ?? ActionState.FAILURE;

    protected string LogChild() => childNode?.LogNode() ?? string.Empty;
}
