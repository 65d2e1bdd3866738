using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>Base of every pooled list cell.</summary>
public class ItemList : Component, IActiveSelf
{
    public bool isActive;

    public bool activeSelf => SceneObject.ActiveSelf;

    /// <summary>A copy of this cell beside it, scale 1, active.</summary>
    public virtual ItemList PoolItemList()
    {
        var copy = SceneObject.Clone(this, Transform.Parent, keepWorld: false);
        copy.Transform.LocalScale = Vector3.One;
        copy.SceneObject.SetActive(true);
        return copy;
    }

    public virtual void HideObj() => SceneObject.SetActive(false);

    public virtual void SetActive(bool isActive) => SceneObject.SetActive(isActive);
}
