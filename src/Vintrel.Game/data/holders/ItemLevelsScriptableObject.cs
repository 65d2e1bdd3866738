namespace Vintrel.Game.Data;

/// <summary>
/// A level table of runes or weapons: rows "ID", "Level1" … "Level5"; the rows of one item give its
/// stats in order, and the items first appear in id order 0, 1, 2, …
/// </summary>
public sealed class ItemLevelsScriptableObject : ScriptableObjectContainer
{
    public const int AMOUNT_LEVEL = 5;

    public List<ItemLevels> lstElements = [];

    /// <summary>Position found by the last successful <see cref="CheckContainID"/>.</summary>
    public int m_IndexTemp;

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        var elements = new List<ItemLevels>();
        var positionById = new Dictionary<int, int>();
        foreach (CsvRow row in data)
        {
            int id = row.GetInt("ID");
            var group = new ValueEachLevelGroup { groupValues = new List<ValueEachLevel>(AMOUNT_LEVEL) };
            for (int level = 1; level <= AMOUNT_LEVEL; level++)
            {
                var entry = new ValueEachLevel();
                entry.SetData(row, level);
                group.groupValues.Add(entry);
            }
            if (!positionById.TryGetValue(id, out int position))
            {
                if (id != elements.Count)
                {
                    throw TableDataException.AtRow(row, "ID", $"item {id} first appears where item {elements.Count} is expected; items must first appear in id order.");
                }
                position = elements.Count;
                positionById.Add(id, position);
                elements.Add(new ItemLevels { id = id });
            }
            elements[position].statsValue.Add(group);
        }
        lstElements = elements;
    }

    public bool CheckContainID(int id)
    {
        int index = lstElements.FindIndex(element => element.id == id);
        if (index < 0)
        {
            return false;
        }
        m_IndexTemp = index;
        return true;
    }

    /// <summary>The value of stat <paramref name="orderPropertyStat"/> of item <paramref name="idItem"/> at a level from 1 to 5.</summary>
    public float GetValue(int idItem, int orderPropertyStat, int level)
    {
        if (level < 1 || level > AMOUNT_LEVEL)
        {
            throw new ArgumentOutOfRangeException(nameof(level), level, "A level is from 1 to 5.");
        }
        if (idItem < 0 || idItem >= lstElements.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(idItem), idItem, $"The level table {linkCsv} has no item {idItem}.");
        }
        List<ValueEachLevelGroup> stats = lstElements[idItem].statsValue;
        if (orderPropertyStat < 0 || orderPropertyStat >= stats.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(orderPropertyStat), orderPropertyStat, $"Item {idItem} of {linkCsv} has {stats.Count} stats.");
        }
        return stats[orderPropertyStat].groupValues[level - 1].value;
    }
}
