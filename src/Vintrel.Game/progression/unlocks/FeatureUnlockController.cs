using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Progression;

/// <summary>
/// Which gated features are open: the unlock table's rows, opened by level, by map won, by the
/// back-fill of continents reached or all at once, and remembered in the record's saved list (an
/// entry per opening, with whether its unlock effect is still to show).
/// </summary>
internal sealed class FeatureUnlockController : PersistentSingleton<FeatureUnlockController>, ILoadDone
{
    public const string HERO_DESCRIPTION = "You need unlock this hero first";

    public FeatureUnlockData[] featureUnlockDataList = [];

    private static UserData Record => UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no local player record.");

    /// <summary>The record's own saved list, read afresh each time so a replaced record is never missed.</summary>
    private static List<FeatureUnlockDataSave> SaveList => Record.featureUnlockSaveList;

    public void LoadDone()
    {
        featureUnlockDataList = CSVLoad.Instance.featureUnlockData?.featureUnlockDataList ?? [];
        SyncDataToLocal();
    }

    /// <summary>Every row closed with no effect pending, then opened by each saved entry of its type (the last one sets the effect).</summary>
    public void SyncDataToLocal()
    {
        foreach (FeatureUnlockData row in featureUnlockDataList)
        {
            row.isUnlocked = false;
            row.isUnbreak = false;
            foreach (FeatureUnlockDataSave saved in SaveList.Where(saved => saved.featureUnlockType == row.featureUnlockType))
            {
                row.isUnlocked = true;
                row.isUnbreak = saved.isUnbreak;
            }
        }
    }

    /// <summary>
    /// Opens, in table order, every closed row with a level of 0 or more that the player has reached,
    /// with its effect pending; then saves. The level is the one given or the record's own, whichever
    /// is higher, so a caller holding an old level never keeps a reached gate shut.
    /// </summary>
    public void UnlockNewFeature(int levelUnlocked)
    {
        int level = Math.Max(levelUnlocked, UserManager.s_Instance?.userData.userInfo.GetLevel() ?? levelUnlocked);
        OpenRows(row => row.levelUnlocked >= 0 && level >= row.levelUnlocked);
    }

    /// <summary>Opens every closed row bound to that won map (its number counted from 1 is the index + 1), with its effect pending; then saves.</summary>
    public void UnlockNewFeature(ContinentType continentUnlocked, int levelMapUnlocked) =>
        OpenRows(row => row.continentUnlocked == continentUnlocked && row.levelMapUnlocked == levelMapUnlocked + 1);

    /// <summary>Opens every row of the type without effect and appends an entry for each, open before or not; then saves.</summary>
    public void UnlockOldFeature(FeatureUnlockType featureUnlockType)
    {
        foreach (FeatureUnlockData row in RowsOf(featureUnlockType))
        {
            row.isUnlocked = true;
            row.isUnbreak = false;
            SaveList.Add(new FeatureUnlockDataSave { featureUnlockType = featureUnlockType, isUnbreak = false });
        }
        SyncDataToServer();
    }

    /// <summary>
    /// The hero features follow the heroes owned; the others are open when the type has a row and
    /// the record holds an opening of it, so a cleared or replaced record never leaves a gate open.
    /// </summary>
    public bool IsUnlocked(FeatureUnlockType featureUnlockType) =>
        IsHeroFeature(featureUnlockType) ? IsHeroUnlocked(featureUnlockType) : FirstRow(featureUnlockType) != null && IsSaved(featureUnlockType);

    public string GetDescription(FeatureUnlockType featureUnlockType) =>
        IsHeroFeature(featureUnlockType) ? HERO_DESCRIPTION : FirstRow(featureUnlockType)?.description ?? string.Empty;

    /// <summary>Whether the unlock effect is still to show; answering true also marks it shown and saves.</summary>
    public bool IsUnbreak(FeatureUnlockType featureUnlockType)
    {
        FeatureUnlockData? row = FirstRow(featureUnlockType);
        if (row == null) return false;
        bool pending = row.isUnbreak;
        row.isUnbreak = false;
        BreakFeature(featureUnlockType);
        return pending;
    }

    /// <summary>The first saved entry of the type no longer has its effect pending; then saves.</summary>
    public void BreakFeature(FeatureUnlockType featureUnlockType)
    {
        FeatureUnlockDataSave? saved = SaveList.Find(entry => entry.featureUnlockType == featureUnlockType);
        if (saved != null) saved.isUnbreak = false;
        SyncDataToServer();
    }

    /// <summary>Every row open with its effect pending, the saved list rebuilt with one entry per row; then saves.</summary>
    public void UnlockAllFeature()
    {
        List<FeatureUnlockDataSave> saved = SaveList;
        saved.Clear();
        foreach (FeatureUnlockData row in featureUnlockDataList)
        {
            row.isUnlocked = true;
            row.isUnbreak = true;
            saved.Add(new FeatureUnlockDataSave { featureUnlockType = row.featureUnlockType, isUnbreak = true });
        }
        SyncDataToServer();
    }

    public void SyncDataToServer() => ServerManager.Save(null, null, false);

    private void OpenRows(Func<FeatureUnlockData, bool> opens)
    {
        foreach (FeatureUnlockData row in featureUnlockDataList.Where(row => !IsSaved(row.featureUnlockType) && opens(row)))
        {
            row.isUnlocked = true;
            row.isUnbreak = true;
            SaveList.Add(new FeatureUnlockDataSave { featureUnlockType = row.featureUnlockType, isUnbreak = true });
        }
        SyncDataToServer();
    }

    private static bool IsSaved(FeatureUnlockType type) => SaveList.Exists(saved => saved.featureUnlockType == type);

    private IEnumerable<FeatureUnlockData> RowsOf(FeatureUnlockType type) => featureUnlockDataList.Where(row => row.featureUnlockType == type);

    private FeatureUnlockData? FirstRow(FeatureUnlockType type) => Array.Find(featureUnlockDataList, row => row.featureUnlockType == type);

    private static bool IsHeroFeature(FeatureUnlockType type) => type is FeatureUnlockType.Cleric or FeatureUnlockType.Archer or FeatureUnlockType.Assassin or FeatureUnlockType.Mage;

    private static bool IsHeroUnlocked(FeatureUnlockType type) => Record.HasHero(type switch
    {
        FeatureUnlockType.Cleric => ClassType.Cleric,
        FeatureUnlockType.Archer => ClassType.Archer,
        FeatureUnlockType.Assassin => ClassType.Assassin,
        _ => ClassType.Mage,
    });
}
