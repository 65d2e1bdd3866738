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
}
