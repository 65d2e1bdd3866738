using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>
/// What the weapon and rune managers share: the local record's three forms of one owned list (the
/// objects, the saved ids, the saved references), inventory order, and the position-based reads.
/// Positions are valid only until the next refresh; work that finishes later keeps the object.
/// </summary>
internal abstract class OwnedItemManager<TSelf, TItem> : Singleton<TSelf>, ITakesTables
    where TSelf : OwnedItemManager<TSelf, TItem>
    where TItem : Stone
{
    public const int MIN_LEVEL = 1;
    public const int MAX_LEVEL = 5;
    public const int PREFIX_LEVELS = 4;

    protected static UserData Record =>
        UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no local player record.");

    /// <summary>The live objects, in inventory order after a refresh.</summary>
    protected abstract List<TItem> Items { get; }

    /// <summary>The saved id list.</summary>
    protected abstract List<int> Ids { get; }

    /// <summary>The saved reference list.</summary>
    protected abstract List<ItemReference> References { get; }

    /// <summary>A fresh table copy of an id: level 1, no prefix.</summary>
    private readonly HandedTables handed = new(typeof(TSelf).Name);

    /// <summary>The tables the start-up handed over once they had loaded.</summary>
    protected CSVLoad Tables => handed.Tables;

    public void TakeTables(CSVLoad tables) => handed.Take(tables);

    protected abstract TItem TableCopy(int id);

    /// <summary>Inventory order: id, level and prefix descending (no prefix last), held before unheld; a stable sort.</summary>
    protected void SortItems()
    {
        var sorted = Items.OrderByDescending(item => item.id)
            .ThenByDescending(item => item.level)
            .ThenByDescending(item => item.idPrefix)
            .ThenByDescending(item => item.isUsed)
            .ToList();
        Items.Clear();
        Items.AddRange(sorted);
    }

    /// <summary>The saved ids made as long as the objects, each position holding its object's id.</summary>
    protected void WriteIds()
    {
        var items = Items;
        var ids = Ids;
        if (ids.Count > items.Count) ids.RemoveRange(items.Count, ids.Count - items.Count);
        while (ids.Count < items.Count) ids.Add(0);
        for (int i = 0; i < items.Count; i++) ids[i] = items[i].id;
    }

    /// <summary>One reference per object above level 1 or with a prefix, in position order; slots reused, the rest dropped.</summary>
    protected void WriteReferences()
    {
        var items = Items;
        var references = References;
        int written = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.level <= MIN_LEVEL && item.idPrefix < 0) continue;
            if (written == references.Count) references.Add(new ItemReference());
            var reference = references[written++];
            reference.posInList = i;
            reference.SetItemReference(item);
        }
        if (references.Count > written) references.RemoveRange(written, references.Count - written);
    }

    /// <summary>A position of the current list.</summary>
    protected bool IsPosition(int position) => position >= 0 && position < Items.Count;

    /// <summary>The object at a position; an error for a position outside the list.</summary>
    protected TItem At(int position) =>
        IsPosition(position) ? Items[position] : throw new ArgumentOutOfRangeException(nameof(position), position, $"There are {Items.Count} owned items.");

    /// <summary>The object still owned (the very same object), not only an equal one.</summary>
    protected bool Owns(TItem item) => Items.Exists(owned => ReferenceEquals(owned, item));

    protected int CurrentLevel(int position) => Math.Max(MIN_LEVEL, At(position).level);

    /// <summary>One level up, never past the last level.</summary>
    protected void RaiseLevel(int position) => At(position).level = Math.Min(MAX_LEVEL, CurrentLevel(position) + 1);

    /// <summary>The next level of the same prefix type; an item without a prefix, or at the last prefix level, keeps it.</summary>
    protected void RaisePrefix(int position)
    {
        var item = At(position);
        if (item.idPrefix >= 0 && item.idPrefix % PREFIX_LEVELS < PREFIX_LEVELS - 1) item.idPrefix++;
    }

    /// <summary>The first level of a prefix type.</summary>
    protected void StartPrefix(int position, PrefixType prefixType) => At(position).idPrefix = PrefixIds.Of(prefixType, 1);

    /// <summary>The saved reference of a position; {0, 0, 0} when it has none.</summary>
    protected ItemReference ReferenceAt(int position) =>
        References.Find(reference => reference.posInList == position) ?? new ItemReference { idPrefix = 0 };

    /// <summary>A fresh copy showing a level and a prefix in its stats and name; its own level and prefix stay the table's.</summary>
    protected TItem Preview(int position, int level, int idPrefix)
    {
        var copy = TableCopy(At(position).id);
        if (level > MIN_LEVEL) copy.UpgradeByLevel(level);
        copy.UpgradeByPrefix(idPrefix);
        return copy;
    }

    /// <summary>
    /// Removes the prefix of the object at a position, refreshes and saves; a failed save gives that
    /// same object its prefix back (wherever the refresh moved it) and refreshes again.
    /// </summary>
    protected void ResetPrefixOf(int position, int[] progressKey)
    {
        var item = At(position);
        int removed = item.idPrefix;
        item.idPrefix = Stone.NO_PREFIX;
        item.SetToOriginalName();
        Refresh();
        ServerManager.Save(ok =>
        {
            if (ok || !Owns(item) || item.idPrefix != Stone.NO_PREFIX) return;
            item.idPrefix = removed;
            Refresh();
        }, null, true);
        ProgressKeys.Report(progressKey);
    }

    /// <summary>The sale: the hero lets go of the item, the item leaves, gold is credited and the record saved. A failed save brings the same object back.</summary>
    protected void Sell(TItem item, Action letGo, Action<TItem> takeBack, Action<bool> callback)
    {
        int price = item.priceSell;
        letGo();
        Items.Remove(item);
        Refresh();
        Record.AddItem(RewardType.Gold, price, null);
        ServerManager.Save(ok =>
        {
            if (!ok)
            {
                Items.Add(item);
                takeBack(item);
                Refresh();
            }
            callback?.Invoke(ok);
        }, null, true);
    }

    /// <summary>The refresh: inventory order, saved ids and references rewritten, stats and held positions derived again.</summary>
    public abstract void Refresh();
}
