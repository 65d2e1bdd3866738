using System.Runtime.ExceptionServices;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Data;

public sealed partial class CSVLoad
{
    private bool tablesLoaded;
    private bool firstBatchLoaded;
    private Task? secondBatchAhead;
    private int secondBatchAheadLanguage;

    /// <summary>
    /// The start-up sequence. Every table is loaded once, before the record is built, in an order in
    /// which each finds the tables it reads already loaded; a later run (the admin tool loading
    /// another player) does not load them again. A bad table raises a <see cref="TableDataException"/>
    /// naming the table, row and column, and the steps after it do not run. The second batch may have
    /// been loaded ahead on a worker thread (<see cref="LoadSecondBatchAhead"/>): it is taken over here,
    /// and loaded again when the language has changed since.
    /// </summary>
    public void Init()
    {
        ILoaderStartup startup = Services.Startup;
        int language = startup.GetRecordLanguage() ?? 0;
        try
        {
            bool aheadInOtherLanguage = TakeOverSecondBatch() && secondBatchAheadLanguage != language;
            m_IndexLang = language;
            if (aheadInOtherLanguage) tablesLoaded = false;
            LoadDataToScriptableObjects();
            LoadFirstBatch();
        }
        catch (TableDataException error)
        {
            CommonDebug.LogError(error.Message);
            throw;
        }
        startup.BuildUserRecord();
        startup.LoadCurrentClan();
        startup.InitWeaponsData();
        startup.RunLoadDone();
        startup.InitRunesData();
        startup.SetNameForWeapon();
        startup.UnlockFirstHero();
        startup.InitDataClan();
        startup.TryGetToken();
        startup.RequestMessagingTokenIfMissing();
        startup.CheckContinentsUnlocked();
        startup.InitUIDAttribution();
    }

    /// <summary>
    /// Starts loading the second batch on a worker thread, in the record's language, when the start-up
    /// can hold its end-of-loading actions until that load is done (and the batch is neither loaded nor
    /// on its way). The batch's holders draw no random numbers and read no clock, so the load gives the
    /// same records as on the main loop; nothing reads them before <see cref="Init"/> takes them over.
    /// A bad table's error is raised at that take-over.
    /// </summary>
    public void LoadSecondBatchAhead()
    {
        if (tablesLoaded || secondBatchAhead != null)
        {
            return;
        }
        int language = Services.Startup.GetRecordLanguage() ?? 0;
        if (!Services.Startup.HoldEndLoadingUntil(() => secondBatchAhead?.IsCompleted != false))
        {
            return;
        }
        secondBatchAheadLanguage = language;
        m_IndexLang = language;
        secondBatchAhead = Task.Run(LoadSecondBatch);
    }

    /// <summary>
    /// The second batch: the language tables first, the item values before the items. Loads only
    /// once; a later call does nothing, so run-time flags kept in shared records survive.
    /// </summary>
    public void LoadDataToScriptableObjects()
    {
        TakeOverSecondBatch();
        LoadSecondBatch();
    }

    /// <summary>Takes over the load started ahead, if any, raising its error; true when there was one.</summary>
    private bool TakeOverSecondBatch()
    {
        if (secondBatchAhead is not { } ahead)
        {
            return false;
        }
        if (!ahead.IsCompleted)
        {
            throw new InvalidOperationException("The second batch of tables is still loading ahead: it is ready at the end of the start-up bar.");
        }
        secondBatchAhead = null;
        if (ahead.Exception?.InnerException is { } error)
        {
            ExceptionDispatchInfo.Throw(error);
        }
        return true;
    }

    private void LoadSecondBatch()
    {
        if (tablesLoaded)
        {
            return;
        }
        LoadData(continentsLang);
        LoadData(skillsLang);
        LoadData(speechesLang);
        LoadData(learderBoardRankLang);
        LoadData(questLang);
        LoadData(heroLang);
        LoadData(tipLang);
        LoadData(featureUnlockLang);
        LoadData(prefixLang);
        LoadData(runeLang);
        LoadData(weaponPropertyLang);
        LoadData(timerConfig);
        LoadData(expCharacterConfig);
        LoadData(expClanConfig);
        LoadData(itemValuesData);
        LoadData(itemsUnlockByLevelData);
        LoadData(materialData);
        LoadData(runeData);
        LoadData(upgradeRuneData);
        LoadData(reforceRuneData);
        LoadData(runeLevelsData);
        LoadData(weaponData);
        LoadData(craftWeaponData, true);
        LoadData(upgradeWeaponData);
        LoadData(reforceWeaponData);
        LoadData(weaponLevelsData);
        LoadData(prefixData);
        LoadData(heroData);
        LoadData(enemyData);
        LoadData(enemyTutData);
        LoadData(dailyQuestData);
        LoadData(storyQuestData);
        LoadData(rarityCollectData);
        LoadData(continentData);
        LoadData(waveData);
        LoadData(stageData);
        LoadData(mapData);
        LoadData(dialogueData);
        LoadData(speechData);
        LoadData(weaponSetsData);
        LoadData(bundlePacksData);
        LoadData(chestRewardElements, true);
        LoadData(chestsRewardsData);
        LoadData(leaderboardRewardsData);
        LoadData(mailConfigData, true);
        LoadData(masteryData);
        LoadData(tOERewardsData, true);
        LoadData(levelUpRewardData);
        LoadData(featureUnlockData);
        LoadData(debuffConfig, true);
        LoadData(shopElementsData, true);
        LoadData(shopData);
        LoadData(localNotifiData);
        tablesLoaded = true;
    }

    public void LoadData(ScriptableObjectContainer? loadCSV) => LoadData(loadCSV, false);

    /// <summary>Reads the holder's table and hands the rows to it; an absent holder is skipped.</summary>
    public void LoadData(ScriptableObjectContainer? loadCSV, bool _canEmptyValue)
    {
        if (loadCSV == null)
        {
            return;
        }
        List<CsvRow> rows = CSVReader.Read(Services.Tables, loadCSV.linkCsv, _canEmptyValue);
        loadCSV.Services = this;
        try
        {
            loadCSV.LoadDataFromCSV(rows);
        }
        catch (TableDataException error)
        {
            throw error.InTable(loadCSV.linkCsv);
        }
        catch (Exception error)
        {
            throw new TableDataException(loadCSV.linkCsv, -1, 0, null, error.Message, error);
        }
    }

    /// <summary>Does nothing: tables come from the game's own files.</summary>
    public void LoadDataFromServer(string textContainer, string dataFromServer)
    {
    }

    public List<CsvRow> GetDataCSV(string link) => CSVReader.Read(Services.Tables, link);

    /// <summary>The tables "link0", "link1", … up to <paramref name="numberFile"/> − 1.</summary>
    public List<List<CsvRow>> GetDataCSV(string link, int numberFile) =>
        Enumerable.Range(0, numberFile).Select(i => GetDataCSV(link + i.ToString(System.Globalization.CultureInfo.InvariantCulture))).ToList();

    /// <summary>The first batch, daily quests aside: they were loaded with the second batch.</summary>
    private void LoadFirstBatch()
    {
        if (firstBatchLoaded)
        {
            return;
        }
        LoadData(bossesConfig);
        LoadData(dailyRewardData);
        LoadData(skillData, true);
        LoadData(mainQuestData);
        LoadData(xmasLoginRewards);
        LoadData(limitedPromotionData);
        firstBatchLoaded = true;
    }

}
