using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>
/// Counted stock of one item kind in the local record (id → count, ids ascending): an id is present
/// while some is owned, a count never goes below 0 and a subtraction of more than is held is refused
/// with nothing changed.
/// </summary>
internal abstract class StockManager<TSelf, TItem> : Singleton<TSelf>, ITakesTables
    where TSelf : StockManager<TSelf, TItem>
    where TItem : NormalMaterial
{
    protected static UserData Record =>
        UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no local player record.");

    protected abstract SortedDictionary<int, int> Counts { get; }

    private readonly HandedTables handed = new(typeof(TSelf).Name);

    /// <summary>The tables the start-up handed over once they had loaded.</summary>
    protected CSVLoad Tables => handed.Tables;

    public void TakeTables(CSVLoad tables) => handed.Take(tables);

    protected abstract TItem TableCopy(int id);

    /// <summary>What a stored add reports (collections, quests).</summary>
    protected abstract void OnAddStored(int id, int amount);

    protected int Amount(int id) => Counts.GetValueOrDefault(id);

    /// <summary>An absent id is never enough, not even for 0.</summary>
    protected bool Enough(int id, int amount) => Counts.TryGetValue(id, out int held) && held >= amount;

    protected List<TItem> List() => Counts.Select(entry =>
    {
        var item = TableCopy(entry.Key);
        item.amount = entry.Value;
        return item;
    }).ToList();

    /// <summary>Creates or raises the entry; amounts below 1 change nothing; the count stops at the largest integer.</summary>
    public static void AddTo(SortedDictionary<int, int> counts, int id, int amount)
    {
        if (amount < 1) return;
        counts[id] = (int)Math.Min((long)counts.GetValueOrDefault(id) + amount, int.MaxValue);
    }

    /// <summary>
    /// Adds and saves. When stored the add is reported; when the save fails exactly the amount added
    /// is taken back (the entry goes when that leaves nothing), other changes made since stay.
    /// </summary>
    protected void AddSaving(int id, int amount)
    {
        if (amount < 1) return;
        var counts = Counts;
        int before = counts.GetValueOrDefault(id);
        AddTo(counts, id, amount);
        int added = counts[id] - before;
        ServerManager.Save(ok =>
        {
            if (ok) OnAddStored(id, amount);
            else Take(counts, id, Math.Min(added, counts.GetValueOrDefault(id)));
        }, null, true);
    }

    /// <summary>Takes the amount when that much is held (the entry goes at exactly 0); the result goes once to the callback; saves when asked, whatever the result.</summary>
    protected bool Subtract(int id, int amount, Action<bool>? isEnoughAmount, bool isSyncData)
    {
        bool taken = amount >= 0 && Enough(id, amount);
        if (taken) Take(Counts, id, amount);
        isEnoughAmount?.Invoke(taken);
        if (isSyncData) ServerManager.Save(null, null, true);
        return taken;
    }

    /// <summary>
    /// Sells for the table sell price each: the stock is taken and the gold credited in one save; when the
    /// save fails the gold is taken back and the stock given back. More than is held is refused unsaved.
    /// </summary>
    protected void SellStock(int id, int amount, Action<bool> isSellSuccess)
    {
        int price = TableCopy(id).priceSell;
        if (!Subtract(id, amount, null, false))
        {
            isSellSuccess?.Invoke(false);
            return;
        }
        Record.AddItem(RewardType.Gold, (int)Math.Min((long)price * amount, int.MaxValue), ok =>
        {
            if (!ok) AddTo(Counts, id, amount);
            isSellSuccess?.Invoke(ok);
        });
    }

    private static void Take(SortedDictionary<int, int> counts, int id, int amount)
    {
        if (amount <= 0 || !counts.TryGetValue(id, out int held)) return;
        if (held <= amount) counts.Remove(id);
        else counts[id] = held - amount;
    }
}
