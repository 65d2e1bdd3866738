using System.Globalization;

namespace Vintrel.Game.Battle.Ai;

/// <summary>
/// A node over an ordered list of children with the position of the child that runs next; only its
/// sequence and selector kinds run.
/// </summary>
internal abstract class CompositeNode : TreeNode
{
    public List<TreeNode> childNodes = new();

    protected int m_CurrentNode;

    /// <summary>Whether a reset after a failure keeps the position.</summary>
    protected virtual bool KeepsPositionWhenFail => false;

    public virtual void AddChild(TreeNode _child)
    {
        if (!childNodes.Contains(_child))
        {
            childNodes.Add(_child);
        }
    }

    public virtual void RemoveChild(TreeNode _child) => childNodes.Remove(_child);

    public override void ResetNode()
    {
        base.ResetNode();
        foreach (var child in childNodes)
        {
            child.ResetNode();
        }

        m_CurrentNode = 0;
    }

    public override void ResetNodeWhenFail()
    {
        base.ResetNodeWhenFail();
        foreach (var child in childNodes)
        {
            child.ResetNodeWhenFail();
        }

        if (!KeepsPositionWhenFail)
        {
            m_CurrentNode = 0;
        }
    }

    /// <summary>The label, the position, then the current child's text (none past the end).</summary>
    protected string LogPosition(string label) =>
        label + m_CurrentNode.ToString(CultureInfo.InvariantCulture)
        + (m_CurrentNode < childNodes.Count ? childNodes[m_CurrentNode].LogNode() : string.Empty);
}
