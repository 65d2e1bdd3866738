using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The position of a picked item in a list.</summary>
internal class ItemPickedData
{
    public int indexPicked;

    public void SetData(int indexPicked) => this.indexPicked = indexPicked;
}

/// <summary>A picked position in a class's weapon list.</summary>
internal sealed class ItemWeaponPicked : ItemPickedData
{
    public ClassType typePicked;

    public void SetData(ClassType typePicked, int indexPicked)
    {
        this.typePicked = typePicked;
        SetData(indexPicked);
    }
}

/// <summary>A picked position on an inventory tab.</summary>
internal sealed class ItemInventoryPickedData : ItemPickedData
{
    public InventoryType type = InventoryType.Non;

    public void SetData(InventoryType type, int indexPicked)
    {
        this.type = type;
        SetData(indexPicked);
    }
}

/// <summary>A picked position in a blacksmith mode.</summary>
internal sealed class ItemOwnedPicked : ItemPickedData
{
    public BlacksmithMode modePicked = BlacksmithMode.Non;

    public void SetData(BlacksmithMode modePicked, int indexPicked)
    {
        this.modePicked = modePicked;
        SetData(indexPicked);
    }
}
