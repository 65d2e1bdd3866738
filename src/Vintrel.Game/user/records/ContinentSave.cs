using Vintrel.Game.Data;
using Vintrel.Game.Progression;

namespace Vintrel.Game.User;

/// <summary>One unlocked continent: the highest unlocked map.</summary>
public sealed class ContinentState
{
    public ContinentType continentType;
    public int idMap;
    private bool m_IsUnlocked;

    public ContinentState()
    {
    }

    public ContinentState(ContinentType continentType, int idMap)
    {
        this.continentType = continentType;
        this.idMap = idMap;
    }

    public bool IsUnlocked
    {
        get => m_IsUnlocked;
        set => m_IsUnlocked = value;
    }
}

/// <summary>Campaign map progress: the unlocked continents and the last map passed (15 maps a continent, 0 to 14).</summary>
public sealed class ContinentSave
{
    public const int LAST_MAP_INDEX = 14;

    public List<ContinentState> continentState = new();
    public ContinentType continentPass = ContinentType.Limit;
    public int mapPass;
    public bool isCheckUnlock;

    /// <summary>A copy of the values; the continent list stays shared.</summary>
    public ContinentSave Clone() => (ContinentSave)MemberwiseClone();

    public void InitDataContinentSave()
    {
        continentState ??= new List<ContinentState>();
        continentState.Clear();
        continentState.Add(new ContinentState(ContinentType.Continent1, 0));
        continentState.Add(new ContinentState(ContinentType.TowerOfEternity, 0));
        continentPass = ContinentType.Limit;
        mapPass = 0;
    }

    public bool IsPassedMap(ContinentType continentType, int idMap) =>
        continentPass != ContinentType.Limit && (continentType < continentPass || (continentType == continentPass && mapPass >= idMap));

    public bool IsPassedContinent(ContinentType continentType) =>
        continentPass != ContinentType.Limit && (continentType < continentPass || (continentType == continentPass && mapPass > LAST_MAP_INDEX - 1));

    public void SetMapPassed(ContinentType continentType, int idMap)
    {
        continentPass = continentType;
        mapPass = idMap;
    }

    /// <summary>The continent of the newest map: the first while nothing is passed, the next one once a continent's last map is passed.</summary>
    public ContinentType GetRecentUnlockContinent() =>
        continentPass == ContinentType.Limit ? ContinentType.Continent1 : mapPass > LAST_MAP_INDEX - 1 ? continentPass + 1 : continentPass;

    /// <summary>
    /// Replays once the feature unlocks of every continent reached. With nothing passed there is nothing
    /// to replay, so the flag is set and no feature is asked for.
    /// </summary>
    public void CheckUnlocked(Action<FeatureUnlockType> unlockOldFeature)
    {
        if (isCheckUnlock) return;
        isCheckUnlock = true;
        if (continentPass == ContinentType.Limit) return;
        int last = (int)GetRecentUnlockContinent();
        for (int i = 0; i <= last; i++) unlockOldFeature(ContinentFeature(i));
    }

    private static FeatureUnlockType ContinentFeature(int index) => index switch
    {
        1 => FeatureUnlockType.Continent2,
        2 => FeatureUnlockType.Continent3,
        3 => FeatureUnlockType.Continent4,
        4 => FeatureUnlockType.Continent5,
        _ => FeatureUnlockType.Non,
    };
}
