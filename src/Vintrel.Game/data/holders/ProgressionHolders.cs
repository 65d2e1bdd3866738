using Vintrel.Game.Progression;

namespace Vintrel.Game.Data;

/// <summary>The unlock table; descriptions are filled from the feature-unlock texts, so those load first.</summary>
public sealed class FeatureUnlockScriptableObject : ScriptableObjectContainer
{
    public FeatureUnlockData[] featureUnlockDataList = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        IHolderServices services = Services;
        featureUnlockDataList = BuildRecords(data, row => new FeatureUnlockData(row, services.GetFeatureUnlockName));
    }
}

/// <summary>The level-up table: row p gives what reaching level p + 2 gives.</summary>
public sealed class LevelUpRewardScriptableObject : ScriptableObjectContainer
{
    public LevelUpReward[] levelUpRewardList = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => levelUpRewardList = BuildRecords(data, row => new LevelUpReward(row));
}
