using Vintrel.Game.Data;

namespace Vintrel.DataGen;

/// <summary>
/// The price table, written kind by kind so the rows of one kind stand together in id order: the
/// items (materials, runes, prefixes, weapons), then one row each for the keys, stones, tickets and
/// skill points, then the shop's Power (rows 183–186), Gem (187–194) and Gold (195–200) packs.
/// </summary>
internal sealed class ItemValuesWriter
{
    public const int FIRST_POWER_PACK_ROW = 183;
    public const int FIRST_GEM_PACK_ROW = 187;
    public const int FIRST_GOLD_PACK_ROW = 195;
    public const int ROW_COUNT = 201;

    private readonly Dictionary<RewardType, List<int>> rowsByKind = [];

    public CsvTable Table { get; } = new(
        "ID", "Type", "IDItem", "Name", "PriceSell1", "CurencySell1", "PriceBuy1", "CurencyBuy1",
        "PriceBuy2", "CurencyBuy2", "Amount", "Bonus", "TimeEnd");

    public IEnumerable<int> RowsOf(RewardType kind) => rowsByKind.GetValueOrDefault(kind) ?? [];

    /// <summary>
    /// The goods sold one at a time (bought for gold or league points), then the currency packs at
    /// their fixed rows; checks that the full set lands on those rows.
    /// </summary>
    public void AddGoodsAndPacks()
    {
        (RewardType kind, string name, int price)[] goods =
        [
            (RewardType.NormalChestKey, "Chest Key", 50),
            (RewardType.ReforgeStone, "Reforge Stone", 30),
            (RewardType.UpgradeStone, "Upgrade Stone", 30),
            (RewardType.RushTicket, "Rush Ticket", 20),
            (RewardType.PreniumChestKey, "Premium Chest Key", 200),
            (RewardType.LeagueTicket, "League Ticket", 40),
            (RewardType.SkillPoint, "Skill Point", 150),
        ];
        foreach ((RewardType kind, string name, int price) in goods)
        {
            AddItem(kind, 0, name, price, price * 4);
        }
        bool fullSet = Table.RowCount == FIRST_POWER_PACK_ROW;
        int[] powerPacks = [10, 30, 60, 90];
        for (int i = 0; i < powerPacks.Length; i++)
        {
            AddRow(RewardType.Power, i, ("Name", $"{powerPacks[i]} Beer"), ("PriceBuy1", 5 * powerPacks[i] / 10 + 5), ("CurencyBuy1", RewardType.Gem), ("Amount", powerPacks[i]));
        }
        (int amount, float dollars, string bonus)[] gemPacks =
        [
            (300, 4.99f, "50/1day"), (900, 14.99f, "150/1day"), (60, 0.99f, ""), (330, 4.99f, "10"),
            (700, 9.99f, "15"), (1500, 19.99f, "25"), (4000, 49.99f, "35"), (9000, 99.99f, "50"),
        ];
        for (int i = 0; i < gemPacks.Length; i++)
        {
            AddRow(RewardType.Gem, i, ("Name", $"{gemPacks[i].amount} Soul Stones"), ("PriceBuy1", gemPacks[i].dollars), ("CurencyBuy1", RewardType.Dollar),
                ("Amount", gemPacks[i].amount), ("Bonus", gemPacks[i].bonus.Length == 0 ? null : gemPacks[i].bonus));
        }
        int[] goldPacks = [1000, 5000, 12000, 30000, 80000, 200000];
        for (int i = 0; i < goldPacks.Length; i++)
        {
            AddRow(RewardType.Gold, i, ("Name", $"{goldPacks[i]} Gold"), ("PriceBuy1", goldPacks[i] / 100), ("CurencyBuy1", RewardType.Gem), ("Amount", goldPacks[i]));
        }
        if (fullSet && (RowsOf(RewardType.Gem).First() != FIRST_GEM_PACK_ROW || RowsOf(RewardType.Gold).First() != FIRST_GOLD_PACK_ROW || Table.RowCount != ROW_COUNT))
        {
            throw new InvalidOperationException("The price table's packs are not on their fixed rows.");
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
        if (!rowsByKind.TryGetValue(kind, out List<int>? rows))
        {
            rows = [];
            rowsByKind.Add(kind, rows);
        }
        rows.Add(rowId);
        Table.Add([("ID", rowId), ("Type", kind), ("IDItem", idItem), .. cells]);
    }
}
