using Vintrel.Game.Items;

namespace Vintrel.Game.Data;

/// <summary>Weighted items: one reward tier's materials or prefixes.</summary>
public sealed class GroupElementDetect
{
    public List<ElementsDetect> lstElement = [];

    public GroupElementDetect()
    {
    }

    /// <summary>A new group holding the same entries.</summary>
    public GroupElementDetect(GroupElementDetect target) => lstElement = [.. target.lstElement];
}

/// <summary>One tower entry: its floor, the power it is meant for, first-clear gold and stones, and one material and prefix group per tier.</summary>
public sealed class TOEReward
{
    public const int MATERIAL_COLUMNS = 31;
    public const int PREFIX_COLUMNS = 15;

    public int id;
    public int floorLevel;
    public int recommencePower;
    public int goldRequire;
    public int reforgeStone;
    public List<GroupElementDetect> lstMaterials = [];
    public List<GroupElementDetect> lstPrefixes = [];
    public string m_TempStr = string.Empty;

    public TOEReward()
    {
    }

    /// <summary>Empty cells read 0; "Material0" to "Material30" and "Prefix0" to "Prefix14" give the row's weighted groups.</summary>
    public TOEReward(CsvRow row)
    {
        id = row.GetInt("ID");
        floorLevel = IntOrZero(row, "FloorLevel");
        recommencePower = IntOrZero(row, "RecommencePower");
        goldRequire = IntOrZero(row, "GoldRequire");
        reforgeStone = IntOrZero(row, "ReforgeStone");
        lstMaterials.Add(Group(row, "Material", MATERIAL_COLUMNS));
        lstPrefixes.Add(Group(row, "Prefix", PREFIX_COLUMNS));
    }

    private static GroupElementDetect Group(CsvRow row, string prefix, int columns)
    {
        var group = new GroupElementDetect();
        for (int item = 0; item < columns; item++)
        {
            string column = prefix + item.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (row.GetText(column).Trim().Length > 0)
            {
                group.lstElement.Add(new ElementsDetect(item, row.GetInt(column)));
            }
        }
        return group;
    }

    private static int IntOrZero(CsvRow row, string column) => row.GetText(column).Trim().Length == 0 ? 0 : row.GetInt(column);
}

/// <summary>
/// The tower rewards: consecutive rows of one id form one entry, each row a tier. The tower takes
/// entries by floor index modulo 100 and divides by the recommended power, so a table with rows
/// must hold 100 entries of three tiers each, every one with a positive recommended power.
/// </summary>
public sealed class TOERewardsScriptableObject : ScriptableObjectContainer
{
    public const int ENTRIES = 100;
    public const int TIERS = 3;

    public List<TOEReward> lstTOEReward = [];
    public int m_Index;
    public int m_Id;

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        TOEReward[] rows = BuildRecords(data, row => new TOEReward(row));
        var entries = new List<TOEReward>();
        var firstRows = new List<CsvRow>();
        for (int i = 0; i < rows.Length; i++)
        {
            TOEReward row = rows[i];
            if (entries.Count > 0 && entries[^1].id == row.id)
            {
                entries[^1].lstMaterials.Add(new GroupElementDetect(row.lstMaterials[0]));
                entries[^1].lstPrefixes.Add(new GroupElementDetect(row.lstPrefixes[0]));
            }
            else
            {
                entries.Add(row);
                firstRows.Add(data[i]);
            }
        }
        Check(entries, firstRows, data);
        lstTOEReward = entries;
        m_Index = entries.Count;
        m_Id = entries.Count > 0 ? entries[^1].id : 0;
    }

    private static void Check(List<TOEReward> entries, List<CsvRow> firstRows, List<CsvRow> data)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].lstMaterials.Count != TIERS)
                throw TableDataException.AtRow(firstRows[i], "ID", $"entry {entries[i].id} has {entries[i].lstMaterials.Count} rows where the tower needs one per tier, {TIERS}.");
            if (entries[i].recommencePower <= 0)
                throw TableDataException.AtRow(firstRows[i], "RecommencePower", $"entry {entries[i].id} needs a positive recommended power.");
        }
        if (entries.Count > 0 && entries.Count < ENTRIES)
            throw TableDataException.AtRow(data[^1], "ID", $"{entries.Count} entries where the tower takes floor indexes modulo {ENTRIES}.");
    }
}
