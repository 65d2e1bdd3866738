using Vintrel.Game.Data;

namespace Vintrel.Game.Data;

/// <summary>The features that stay closed until a level or a map is reached.</summary>
public enum FeatureUnlockType
{
    Blacksmith = 0,
    LeagueShop = 1,
    TOE = 2,
    Arena = 3,
    Reforge = 4,
    Clan = 5,
    Rush = 6,
    Clan_WorldBoss = 7,
    Clan_Missions = 8,
    Cleric = 9,
    Archer = 10,
    Assassin = 11,
    Mage = 12,
    Continent2 = 13,
    Continent3 = 14,
    Continent4 = 15,
    Continent5 = 16,
    Non = 99,
}

/// <summary>One row of the unlock table: what opens a feature, and whether it is open.</summary>
public sealed class FeatureUnlockData
{
    public FeatureUnlockType featureUnlockType = FeatureUnlockType.Non;
    public ContinentType continentUnlocked = ContinentType.Limit;
    public int levelMapUnlocked;
    public int levelUnlocked;
    public string description = string.Empty;
    public bool isUnlocked;
    public bool isUnbreak;

    public FeatureUnlockData()
    {
    }

    /// <summary>The description is the feature-unlock text of "DescriptionID" filled with "DescriptionValue".</summary>
    public FeatureUnlockData(CsvRow row, Func<int, string> unlockTexts)
    {
        featureUnlockType = (FeatureUnlockType)row.GetInt("ID");
        continentUnlocked = (ContinentType)row.GetInt("ContinentID");
        string format = unlockTexts(row.GetInt("DescriptionID"));
        description = row.Parse("DescriptionValue", values => TableFormats.Fill(format, values));
        levelMapUnlocked = row.GetInt("LevelMap");
        levelUnlocked = row.GetInt("Level");
    }
}
