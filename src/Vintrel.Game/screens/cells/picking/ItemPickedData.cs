using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The position of a picked item in a list.</summary>
public class ItemPickedData
{
    public int indexPicked;

    public void SetData(int indexPicked) => this.indexPicked = indexPicked;
}

/// <summary>A picked position in a class's weapon list.</summary>
public sealed class ItemWeaponPicked : ItemPickedData
{
    public ClassType typePicked;

    public void SetData(ClassType typePicked, int indexPicked)
    {
        this.typePicked = typePicked;
        SetData(indexPicked);
    }
}
