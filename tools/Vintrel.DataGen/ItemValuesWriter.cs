using Vintrel.Game.Data;

namespace Vintrel.DataGen;

/// <summary>The price table, written kind by kind so the rows of one kind stand together in id order.</summary>
internal sealed class ItemValuesWriter
{
    private readonly Dictionary<RewardType, List<int>> m_RowsByKind = [];

    public CsvTable Table { get; } = new(
        "ID", "Type", "IDItem", "Name", "PriceSell1", "CurencySell1", "PriceBuy1", "CurencyBuy1",
        "PriceBuy2", "CurencyBuy2", "Amount", "Bonus", "TimeEnd");

    public IEnumerable<int> RowsOf(RewardType kind) => m_RowsByKind.GetValueOrDefault(kind) ?? [];

    /// <summary>Gold, gem and power packs, then the keys, stones and tickets.</summary>
    public void AddCurrencyPacks()
    {
        int[] goldPacks = [1000, 5000, 20000];
        for (int i = 0; i < goldPacks.Length; i++)
        {
            // Gold rows leave "Type" empty: an absent type reads as Gold.
            AddRow(RewardType.Gold, i, ("Name", $"{goldPacks[i]} Gold"), ("PriceBuy1", 10 * (i + 1) * (i + 1)), ("CurencyBuy1", RewardType.Gem), ("Amount", goldPacks[i]));
        }
        int[] gemPacks = [60, 330, 700];
        for (int i = 0; i < gemPacks.Length; i++)
        {
            AddRow(RewardType.Gem, i, ("Name", $"{gemPacks[i]} Soul Stones"), ("PriceBuy1", 0.99f + 4 * i), ("CurencyBuy1", RewardType.Dollar), ("Amount", gemPacks[i]), ("Bonus", i == 0 ? null : $"+{10 * i}%"));
        }
        int[] powerPacks = [30, 60, 90];
        for (int i = 0; i < powerPacks.Length; i++)
        {
            AddRow(RewardType.Power, i, ("Name", $"{powerPacks[i]} Beer"), ("PriceBuy1", 20 * (i + 1)), ("CurencyBuy1", RewardType.Gem), ("Amount", powerPacks[i]));
        }
        (RewardType kind, string name, int price)[] goods =
        [
            (RewardType.NormalChestKey, "Chest Key", 50),
            (RewardType.ReforgeStone, "Reforge Stone", 30),
            (RewardType.UpgradeStone, "Upgrade Stone", 30),
            (RewardType.RushTicket, "Rush Ticket", 20),
            (RewardType.PreniumChestKey, "Premium Chest Key", 200),
        ];
        foreach ((RewardType kind, string name, int price) in goods)
        {
            AddItem(kind, 0, name, price, price * 4);
        }
    }

    /// <summary>An item sold for gold and bought for gold or league points.</summary>
    public void AddItem(RewardType kind, int idItem, string name, int sell, int buy) =>
        AddRow(kind, idItem, ("Name", name), ("PriceSell1", sell), ("CurencySell1", RewardType.Gold),
            ("PriceBuy1", buy), ("CurencyBuy1", RewardType.Gold), ("PriceBuy2", Math.Max(1, buy / 20)), ("CurencyBuy2", RewardType.LeaguePoint),
            ("Amount", 1));

    private void AddRow(RewardType kind, int idItem, params (string column, object? value)[] cells)
    {
        int rowId = Table.RowCount;
        if (!m_RowsByKind.TryGetValue(kind, out List<int>? rows))
        {
            rows = [];
            m_RowsByKind.Add(kind, rows);
        }
        rows.Add(rowId);
        object? type = kind == RewardType.Gold ? null : kind;
        Table.Add([("ID", rowId), ("Type", type), ("IDItem", idItem), .. cells]);
    }
}
