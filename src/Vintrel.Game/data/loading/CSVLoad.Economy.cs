namespace Vintrel.Game.Data;

public sealed partial class CSVLoad
{
    private ItemValues[] PriceRows => itemValuesData?.lstItemValues ?? [];

    /// <summary>
    /// The price row of (kind, id): <paramref name="id"/> rows after the first row of that kind
    /// (shared); a new empty row when no row has that kind.
    /// </summary>
    public ItemValues GetItemValues(RewardType rewardType, int id)
    {
        int first = Array.FindIndex(PriceRows, row => row.rewardType == rewardType);
        return first < 0 ? new ItemValues() : PriceRows[first + id];
    }

    /// <summary>The price row at an index (shared); null outside the table.</summary>
    public ItemValues? GetItemValuesByID(int index) => index >= 0 && index < PriceRows.Length ? PriceRows[index] : null;

    public ItemUnlockByLevel GetItemUnlockByLevel(int index) =>
        (itemsUnlockByLevelData ?? throw new InvalidOperationException("The unlock-by-level table is not set.")).lstItems[index];

    /// <summary>The price row of (kind, id) when the table has it where the lookup looks; null otherwise.</summary>
    public ItemValues? FindItemValues(RewardType rewardType, int id)
    {
        int first = Array.FindIndex(PriceRows, row => row.rewardType == rewardType);
        int index = first + id;
        if (first < 0 || id < 0 || index >= PriceRows.Length)
        {
            return null;
        }
        ItemValues row = PriceRows[index];
        return row.rewardType == rewardType && row.idItem == id ? row : null;
    }
}
