using System.Numerics;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The floating copy of an item that follows the pointer while it is dragged.</summary>
internal class ItemMovable : ItemBaseElement
{
    /// <summary>Fills the copy, moves it to the given x and y (its own depth stays) and shows it.</summary>
    public void SetData(ItemTransfer item, Vector3 position)
    {
        base.SetData(item);
        var at = Transform.Position;
        Transform.Position = new Vector3(position.X, position.Y, at.Z);
        SceneObject.SetActive(true);
    }
}
