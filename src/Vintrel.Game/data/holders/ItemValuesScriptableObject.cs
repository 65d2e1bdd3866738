namespace Vintrel.Game.Data;

/// <summary>The price table: the rows of each kind stand together, in item id order from 0.</summary>
public sealed class ItemValuesScriptableObject : ScriptableObjectContainer
{
    public ItemValues[] lstItemValues = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstItemValues = BuildRecords(data, row => new ItemValues(row, Services));
}
