namespace Vintrel.Engine.UI;

/// <summary>
/// Fades, disables or lets the pointer through a whole subtree: <see cref="Alpha"/> multiplies the
/// opacity of everything under it, <see cref="Interactable"/> false turns off the widgets under it,
/// and <see cref="BlocksPointer"/> false lets the pointer pass through its graphics.
/// </summary>
public sealed class OpacityGroup : Component, IAlphaTarget
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;
    /// <summary>When set, the groups above do not affect this one.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups above an object let its widgets work.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<OpacityGroup>() is not { IsActiveAndEnabled: true } group) continue;
            if (!group.Interactable) return false;
            if (group.IgnoreParentGroups) return true;
        }
        return true;
    }
}
