using Vintrel.Game.Items;

namespace Vintrel.Game.Data;

/// <summary>The weapon craft table: row i is the craft of weapon i.</summary>
public sealed class ElementsCraftScriptableObject : ScriptableObjectContainer
{
    public CraftElements[] lstElementsCraft = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstElementsCraft = BuildRecords(data, row => new CraftElements(row));
}

/// <summary>A weapon or rune upgrade table: row i holds the steps of item i.</summary>
public sealed class ElementsUpgradeScriptableObject : ScriptableObjectContainer
{
    public UpgradeElements[] lstElementsUpgrade = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstElementsUpgrade = BuildRecords(data, row => new UpgradeElements(row));
}

/// <summary>A weapon or rune reforge table: row i is the reforge to prefix i.</summary>
public sealed class ElementsReforgeScriptableObject : ScriptableObjectContainer
{
    public ReforceElements[] lstElementsReforge = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstElementsReforge = BuildRecords(data, row => new ReforceElements(row));
}
