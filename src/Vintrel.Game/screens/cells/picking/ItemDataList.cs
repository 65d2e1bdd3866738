namespace Vintrel.Game.Screens.Cells;

/// <summary>What a recipe asks for: its ingredient cells, its gold and one more cell its owner sets directly (the stones).</summary>
internal sealed class ItemDataList
{
    public List<ItemTransfer> itemList = [];
    public int numberGoldRequire;
    public ItemTransfer otherRequire = new();

    public void SetData(List<ItemTransfer> itemList, int numberGoldRequire)
    {
        this.itemList = itemList;
        this.numberGoldRequire = numberGoldRequire;
    }
}
