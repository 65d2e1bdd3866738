namespace Vintrel.Game.Data;

/// <summary>
/// Base of every table holder: a table link and the record builder. A holder keeps one record per
/// row, the record's index being its row index.
/// </summary>
public abstract class ScriptableObjectContainer
{
    public const string DEFAULT_LINK = "csv\\";

    public string linkCsv = DEFAULT_LINK;

    private IHolderServices? services;

    /// <summary>What the holder builds its records with; handed over by the loader before a load.</summary>
    public IHolderServices Services
    {
        get => services ?? throw new InvalidOperationException($"The holder {linkCsv} has no data services.");
        set => services = value;
    }

    /// <summary>Builds the holder's records from the rows of its table, replacing the old ones.</summary>
    public virtual void LoadDataFromCSV(List<CsvRow> data)
    {
    }

    /// <summary>Writes the holder's records back as a table; nothing by default.</summary>
    public virtual void WriteDataToCSV()
    {
    }

    /// <summary>Builds one record per row into a new array; any fault is reported with its row.</summary>
    protected static T[] BuildRecords<T>(List<CsvRow> data, Func<CsvRow, T> build)
    {
        var records = new T[data.Count];
        for (int i = 0; i < data.Count; i++)
        {
            CsvRow row = data[i];
            try
            {
                records[i] = build(row);
            }
            catch (Exception error) when (error is not TableDataException)
            {
                throw TableDataException.AtRow(row, null, error.Message, error);
            }
        }
        return records;
    }
}
