namespace Vintrel.Game.Data;

/// <summary>The chest or shop reward elements, found by position.</summary>
public sealed class ChestRewardElementsScriptableObject : ScriptableObjectContainer
{
    public ChestRewardElement[] lstElements = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        IHolderServices services = Services;
        lstElements = BuildRecords(data, row => new ChestRewardElement(row, services));
    }
}

/// <summary>The chest types, found by the chest type's number; cells name rows of the chest elements, so those load first.</summary>
public sealed class ChestRewardsScriptableObject : ScriptableObjectContainer
{
    public ChestRewards[] lstChests = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        ChestRewardElement[] elements = Services.LoadedChestRewardElements;
        lstChests = BuildRecords(data, row => new ChestRewards(row, elements, Services.Random));
    }
}

/// <summary>The fixed packs of the bundle tab.</summary>
public sealed class BundlePackConfigScriptableObject : ScriptableObjectContainer
{
    public BundlePackDetail[] lstBundlePacks = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstBundlePacks = BuildRecords(data, row => new BundlePackDetail(row, Services));
}
