namespace Vintrel.Game.Battle.Ai;

/// <summary>A behaviour tree, ticked once per frame by its owner while started.</summary>
public class ActionTree
{
    public TreeNode? rootNode;

    private bool m_StartTree;

    public void StartTree() => m_StartTree = true;

    public void StopTree() => m_StartTree = false;

    /// <summary>Every node back to its start; the flags repeat-until nodes wait on are written false.</summary>
    public void ResetTree() => rootNode?.ResetNode();

    public virtual void Tick()
    {
        if (m_StartTree)
        {
            rootNode?.Run();
        }
    }

    /// <summary>True while the tree is started (the name is the design's).</summary>
    public bool TreeStopped() => m_StartTree;
}
