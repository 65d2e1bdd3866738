using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Items;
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

    public override void LoadDataFromCSV(List<CsvRow> data) => levelUpRewardList = BuildRecords(data, row => new LevelUpReward(row, Services));
}

/// <summary>The talent tree: node i at row i, with the mastery icon at its id.</summary>
public sealed class MasteryScriptableObject : ScriptableObjectContainer
{
    public Mastery[] lstMasteries = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        IItemSprites sprites = Services.Sprites;
        lstMasteries = BuildRecords(data, row => new Mastery(row, sprites.GetSprite(ItemSpriteList.iconMasteries, row.GetInt("ID"))
            ?? throw TableDataException.AtRow(row, "ID", $"the sprite list {ItemSpriteList.iconMasteries} has no icon for this node.")));
    }
}

/// <summary>One quest board's table; step and unlock texts are filled from the quest texts, so those load first.</summary>
public sealed class QuestsScriptableObject : ScriptableObjectContainer
{
    public QuestData[] questDataList = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        IHolderServices services = Services;
        questDataList = BuildRecords(data, row => new QuestData(row, services.GetQuestName, services));
    }
}

/// <summary>The library's rarity collections.</summary>
public sealed class RarityCollectorScriptableObject : ScriptableObjectContainer
{
    public RarityCollectData[] rarityCollectDataList = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => rarityCollectDataList = BuildRecords(data, row => new RarityCollectData(row));
}

/// <summary>The debuff table, one row per debuff kind; descriptions come from the weapon-property texts.</summary>
public sealed class DebuffConfigScriptableObject : ScriptableObjectContainer
{
    public DebuffInfo[] lstDebuffInfo = [];

    public override void LoadDataFromCSV(List<CsvRow> data)
    {
        IHolderServices services = Services;
        lstDebuffInfo = BuildRecords(data, row => new DebuffInfo(row, services.GetWeaponPropertyDescription));
    }
}

/// <summary>The weapon sets in table order.</summary>
public sealed class WeaponSetsScriptableObject : ScriptableObjectContainer
{
    public WeaponSet[] lstWeaponSets = [];

    public override void LoadDataFromCSV(List<CsvRow> data) => lstWeaponSets = BuildRecords(data, row => new WeaponSet(row));
}
