using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>
/// The rarity collections: each received weapon or material id is recorded in every collection of its
/// kind whose range holds it; the progress is the record's own saved list, so it is saved with it.
/// </summary>
internal sealed class RarityCollector : Singleton<RarityCollector>, ILoadDone, ITakesTables
{
    public RarityCollectData[] rarityCollectDataList = [];
    private List<RarityCollectDataSave> dataSaveList = new();
    private readonly HandedTables handed = new(nameof(RarityCollector));

    public void TakeTables(CSVLoad tables) => handed.Take(tables);

    /// <summary>Joins the table's collections with the record's saved progress.</summary>
    public void LoadDone() => SyncServerToLocal();

    /// <summary>Records an id in every collection of its kind that holds it and does not have it yet; each new one is saved.</summary>
    public void CollectNewItem(RarityCollectType rarityCollectType, int itemID)
    {
        for (int i = 0; i < rarityCollectDataList.Length; i++)
        {
            var collection = rarityCollectDataList[i];
            if (collection.IsCorrectItem(rarityCollectType, itemID) && collection.CollectNewItem(itemID)) CollectComplete(i);
        }
    }

    /// <summary>Stores one collection's progress in the record's saved entry of its kind (made when missing) and saves.</summary>
    public void CollectComplete(int indexData)
    {
        var collection = rarityCollectDataList[indexData];
        var save = dataSaveList.Find(entry => entry.rarityCollectType == collection.rarityCollectType);
        if (save == null)
        {
            save = new RarityCollectDataSave { rarityCollectType = collection.rarityCollectType, itemIDCollectedList = collection.itemIDCollectedList };
            dataSaveList.Add(save);
            ShareWithKind(save, collection);
        }
        save.itemIDCollectedList = collection.itemIDCollectedList;
        save.isCompleted = collection.isCompleted;
        ServerManager.Save(null, null, true);
    }

    /// <summary>
    /// The table's collections take the saved list of their kind itself, so every id recorded later is
    /// part of the record at once. Saved entries of one kind that repeat are merged into the first.
    /// </summary>
    public void SyncServerToLocal()
    {
        var record = UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no local player record.");
        rarityCollectDataList = handed.Tables.rarityCollectData?.rarityCollectDataList ?? [];
        foreach (var collection in rarityCollectDataList)
        {
            collection.itemIDCollectedList = new List<int>();
            collection.isCompleted = false;
        }
        dataSaveList = record.rarityCollectDataSaveList;
        MergeRepeatedKinds(dataSaveList);
        foreach (var save in dataSaveList)
        {
            foreach (var collection in rarityCollectDataList.Where(c => c.rarityCollectType == save.rarityCollectType)) collection.SyncData(save);
        }
        ServerManager.Save(null, null, true);
    }

    /// <summary>The other collections of the kind record into the new saved list too, so one kind keeps one list.</summary>
    private void ShareWithKind(RarityCollectDataSave save, RarityCollectData first)
    {
        foreach (var other in rarityCollectDataList)
        {
            if (ReferenceEquals(other, first) || other.rarityCollectType != first.rarityCollectType) continue;
            save.itemIDCollectedList.AddRange(other.itemIDCollectedList.Except(save.itemIDCollectedList));
            other.itemIDCollectedList = save.itemIDCollectedList;
        }
    }

    private static void MergeRepeatedKinds(List<RarityCollectDataSave> saves)
    {
        for (int i = saves.Count - 1; i > 0; i--)
        {
            var first = saves.Find(save => save.rarityCollectType == saves[i].rarityCollectType)!;
            if (ReferenceEquals(first, saves[i])) continue;
            first.itemIDCollectedList.AddRange(saves[i].itemIDCollectedList);
            first.isCompleted |= saves[i].isCompleted;
            saves.RemoveAt(i);
        }
    }
}
