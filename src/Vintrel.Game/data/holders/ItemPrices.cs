namespace Vintrel.Game.Data;

/// <summary>The sell price an item row reads from the price table while it is built.</summary>
internal static class ItemPrices
{
    /// <summary>
    /// The first sell price of (kind, id) in the price table of the building holder's services, cut to
    /// an integer; a missing price row fails the item row.
    /// </summary>
    public static int FirstSellPrice(CsvRow row, RewardType rewardType, int id, IHolderServices services)
    {
        ItemValues? values = services.FindItemValues(rewardType, id);
        if (values == null || values.priceSell.Length == 0)
        {
            throw TableDataException.AtRow(row, "ID", $"the item values have no row with a sell price for {rewardType} {id}.");
        }
        return (int)values.priceSell[0].price;
    }
}
