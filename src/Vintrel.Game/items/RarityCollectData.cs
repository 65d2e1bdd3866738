using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>A collection of the library: a range of weapon or material ids and the progress key it reports.</summary>
public sealed class RarityCollectData
{
    public RarityCollectType rarityCollectType;
    public List<int> itemIDList = [];
    public List<int> itemIDCollectedList = [];
    public int[] questConditionList = [];
    public bool isCompleted;

    public RarityCollectData()
    {
    }

    /// <summary>"ID" is the kind; the range runs from "FirstIDCollect" to "LastIDCollect"; "Condition1" filled with "ValueRequire1" is the key.</summary>
    public RarityCollectData(CsvRow row)
    {
        rarityCollectType = (RarityCollectType)row.GetInt("ID");
        SetIDList(row.GetInt("FirstIDCollect"), row.GetInt("LastIDCollect"));
        questConditionList = row.ConditionColumn("Condition1", "ValueRequire1");
    }

    /// <summary>Every id from first to last inclusive, ascending; none when last is below first.</summary>
    public void SetIDList(int firstID, int lastID) =>
        itemIDList = lastID < firstID ? [] : Enumerable.Range(firstID, lastID - firstID + 1).ToList();

    /// <summary>Same kind and an id of the range.</summary>
    public bool IsCorrectItem(RarityCollectType type, int itemID) => type == rarityCollectType && itemIDList.Contains(itemID);

    /// <summary>
    /// Records an id not yet recorded and reports the collection's key; the collection is complete once
    /// every id of its range is recorded, and then records nothing more. True when the id was new.
    /// </summary>
    public bool CollectNewItem(int itemID)
    {
        if (isCompleted || itemIDCollectedList.Contains(itemID)) return false;
        itemIDCollectedList.Add(itemID);
        ProgressKeys.Report(questConditionList);
        isCompleted = itemIDList.Count > 0 && itemIDList.All(itemIDCollectedList.Contains);
        return true;
    }

    /// <summary>Takes the saved list itself (repeats dropped in place) and the completion, which is set again from the ids.</summary>
    public void SyncData(RarityCollectDataSave save)
    {
        var seen = new HashSet<int>();
        save.itemIDCollectedList.RemoveAll(id => !seen.Add(id));
        itemIDCollectedList = save.itemIDCollectedList;
        isCompleted = save.isCompleted || (itemIDList.Count > 0 && itemIDList.All(seen.Contains));
        save.isCompleted = isCompleted;
    }
}
