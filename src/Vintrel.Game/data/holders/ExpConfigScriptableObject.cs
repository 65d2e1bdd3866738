namespace Vintrel.Game.Data;

/// <summary>One level of an experience curve: the total experience at which it begins.</summary>
public sealed class ExpConfig
{
    public int level;
    public double expRequire;

    /// <summary>The empty row: level 0, no experience.</summary>
    public ExpConfig()
    {
    }

    public ExpConfig(CsvRow row)
    {
        level = row.GetInt("Level");
        expRequire = row.GetDouble("ExpRequire");
    }
}

/// <summary>An experience curve: row i is level i + 1, levels and requirements ascending.</summary>
public sealed class ExpConfigScriptableObject : ScriptableObjectContainer
{
    public ExpConfig[] lstExpConfig = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstExpConfig = BuildRecords(data, row => new ExpConfig(row));

    /// <summary>
    /// The level reached with an experience total: walking from the last row back, the first whose
    /// requirement is at or below it; the first row's level when none is.
    /// </summary>
    public int GetLevelByExp(double exp)
    {
        for (int i = lstExpConfig.Length - 1; i >= 0; i--)
        {
            if (lstExpConfig[i].expRequire <= exp)
            {
                return lstExpConfig[i].level;
            }
        }
        return lstExpConfig.Length > 0 ? lstExpConfig[0].level : 0;
    }

    public int LastLevel => lstExpConfig.Length > 0 ? lstExpConfig[^1].level : 0;
}
