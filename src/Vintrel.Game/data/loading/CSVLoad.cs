/*
 * Ties the game's tables to one scene component: each holder field is created with the link of its
 * table but no rows, and the loading methods later read that link and hand the rows to the holder.
 * At the first frame Init is queued and the second batch may start on a worker thread; Init then
 * takes that batch over, loads the first batch and runs the record-building steps. Lookups index
 * straight into the loaded holders, so they depend on this order. Services must be set before the
 * first frame, and m_IndexLang is shared by the text lookups.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Data;

/// <summary>
/// The single access point to every game data table: the 59 holders, the two load batches, the
/// language index and the lookups. Records are found by row index. A scene manager whose object
/// survives every scene change, so the tables stay for the whole run: its services are set when the
/// loading scene is built, and at its first frame it queues <see cref="Init"/> for the end of the
/// start-up loading bar and starts loading the second batch of tables on a worker thread.
/// </summary>
public sealed partial class CSVLoad : PersistentSingleton<CSVLoad>, IHolderServices
{
    /// <summary>
    /// Stays null until the Services setter runs, usually through AddTo; the Services getter turns
    /// that null into an exception.
    /// </summary>
    private DataServices? services;

    /// <summary>
    /// The field initialisers only record links. A field set to null makes LoadData skip its table,
    /// after which text lookups throw, while some others, such as GetLevelCharacterMax, fall back
    /// to 0.
    /// </summary>
    public LangScriptableObject? continentsLang = Lang("ContinentsLang");
    public LangScriptableObject? skillsLang = Lang("SkillsLang");
    public LangScriptableObject? speechesLang = Lang("SpeechesLang");
    public LangScriptableObject? learderBoardRankLang = Lang("LeaderBoardRankLang");
    public LangScriptableObject? questLang = Lang("QuestLang");
    /// <summary>
    /// Row order must follow the enumerations, since GetHeroName casts ClassType or
    /// DialogueCharacterType straight to the row index.
    /// </summary>
    public LangScriptableObject? heroLang = Lang("HeroLang");
    /// <summary>
    /// GetRandomTipName takes its upper bound from this holder's lstNames length.
    /// </summary>
    public LangScriptableObject? tipLang = Lang("TipLang");
    public LangScriptableObject? featureUnlockLang = Lang("FeatureUnlockLang");
    public LangScriptableObject? prefixLang = Lang("PrefixLang");
    public LangScriptableObject? runeLang = Lang("RuneLang");
    public LangScriptableObject? weaponPropertyLang = Lang("WeaponPropertyLang");
    public MaterialScriptableObject? materialData = Linked(new MaterialScriptableObject(), "Materials");
    public RuneScriptableObject? runeData = Linked(new RuneScriptableObject(), "Runes");
    public ElementsUpgradeScriptableObject? upgradeRuneData = Linked(new ElementsUpgradeScriptableObject(), "UpgradeRunes");
    public ElementsReforgeScriptableObject? reforceRuneData = Linked(new ElementsReforgeScriptableObject(), "ReforgeRunes");
    public ItemLevelsScriptableObject? runeLevelsData = Linked(new ItemLevelsScriptableObject(), "RuneLevels");
    public HeroesScriptableObject? heroData = Linked(new HeroesScriptableObject(), "Heroes");
    public EnemiesScriptableObject? enemyData = Linked(new EnemiesScriptableObject(), "Enemies");
    public EnemiesScriptableObject? enemyTutData = Linked(new EnemiesScriptableObject(), "EnemiesTutorial");
    public QuestsScriptableObject? dailyQuestData = Linked(new QuestsScriptableObject(), "DailyQuests");
    /// <summary>
    /// Filled by the first batch, unlike the daily and story quests of the same holder type, so it
    /// has no rows until Init has passed the second batch.
    /// </summary>
    public QuestsScriptableObject? mainQuestData = Linked(new QuestsScriptableObject(), "MainQuests");
    public QuestsScriptableObject? storyQuestData = Linked(new QuestsScriptableObject(), "StoryQuests");
    public RarityCollectorScriptableObject? rarityCollectData = Linked(new RarityCollectorScriptableObject(), "RarityCollect");
    public DialougesScriptableObject? dialogueData = Linked(new DialougesScriptableObject(), "Dialogues");
    public SpeechesScriptableObject? speechData = Linked(new SpeechesScriptableObject(), "Speeches");
    public SkillsScriptableObject? skillData = Linked(new SkillsScriptableObject(), "Skills");
    public WeaponScriptableObject? weaponData = Linked(new WeaponScriptableObject(), "Weapons");
    public ElementsCraftScriptableObject? craftWeaponData = Linked(new ElementsCraftScriptableObject(), "CraftWeapons");
    public ElementsUpgradeScriptableObject? upgradeWeaponData = Linked(new ElementsUpgradeScriptableObject(), "UpgradeWeapons");
    public ElementsReforgeScriptableObject? reforceWeaponData = Linked(new ElementsReforgeScriptableObject(), "ReforgeWeapons");
    public WeaponSetsScriptableObject? weaponSetsData = Linked(new WeaponSetsScriptableObject(), "WeaponSets");
    public ItemLevelsScriptableObject? weaponLevelsData = Linked(new ItemLevelsScriptableObject(), "WeaponLevels");
    public PrefixesScriptableObject? prefixData = Linked(new PrefixesScriptableObject(), "Prefixes");
    /// <summary>
    /// Row order carries meaning: GetFirstContinent reads row 0 and GetNextContinent reads the row
    /// after the matching one.
    /// </summary>
    public ContinentsScriptableObject? continentData = Linked(new ContinentsScriptableObject(), "Continents");
    /// <summary>
    /// Waves, stages and maps are looked up by array position, so inserting or reordering rows
    /// changes what an existing index returns.
    /// </summary>
    public WavesScriptableObject? waveData = Linked(new WavesScriptableObject(), "Waves");
    public StagesScriptableObject? stageData = Linked(new StagesScriptableObject(), "Stages");
    public MapsScriptableObject? mapData = Linked(new MapsScriptableObject(), "Maps");
    public DailyRewardsScriptableObject? dailyRewardData = Linked(new DailyRewardsScriptableObject(), "DailyRewards");
    public LevelUpRewardScriptableObject? levelUpRewardData = Linked(new LevelUpRewardScriptableObject(), "LevelUpRewards");
    public FeatureUnlockScriptableObject? featureUnlockData = Linked(new FeatureUnlockScriptableObject(), "FeatureUnlock");
    public TimerConfigScriptableObject? timerConfig = Linked(new TimerConfigScriptableObject(), "TimerConfig");
    /// <summary>
    /// Levels start at 1 while rows start at 0: GetExpCharacterConfig(1) reads row 0, and level 0
    /// would index -1 and throw.
    /// </summary>
    public ExpConfigScriptableObject? expCharacterConfig = Linked(new ExpConfigScriptableObject(), "ExpCharacter");
    public ExpConfigScriptableObject? expClanConfig = Linked(new ExpConfigScriptableObject(), "ExpClan");
    public LeaderBoardRewardsScriptableObject? leaderboardRewardsData = Linked(new LeaderBoardRewardsScriptableObject(), "LeaderBoardRewards");
    /// <summary>
    /// Loaded ahead of materials, runes, weapons and prefixes, because holders may ask for price
    /// rows while they build their records.
    /// </summary>
    public ItemValuesScriptableObject? itemValuesData = Linked(new ItemValuesScriptableObject(), "ItemValues");
    public ItemsUnlockByLevelScriptableObject? itemsUnlockByLevelData = Linked(new ItemsUnlockByLevelScriptableObject(), "ItemsUnlockByLevel");
    public BundlePackConfigScriptableObject? bundlePacksData = Linked(new BundlePackConfigScriptableObject(), "BundlePacks");
    public MailConfigScriptableObject? mailConfigData = Linked(new MailConfigScriptableObject(), "MailConfig");
    public BossConfigScriptableObject? bossesConfig = Linked(new BossConfigScriptableObject(), "BossesConfig");
    public MasteryScriptableObject? masteryData = Linked(new MasteryScriptableObject(), "Mastery");
    public TOERewardsScriptableObject? tOERewardsData = Linked(new TOERewardsScriptableObject(), "TOERewards");
    public LimitedPromotionScriptableObject? limitedPromotionData = Linked(new LimitedPromotionScriptableObject(), "LimitedPromotions");
    /// <summary>
    /// GetDebuffInfo scans these rows in order and returns the first match, so a second row of the
    /// same kind is never reached.
    /// </summary>
    public DebuffConfigScriptableObject? debuffConfig = Linked(new DebuffConfigScriptableObject(), "DebuffConfig");
    /// <summary>
    /// Must load before chestsRewardsData, just as shopElementsData loads before shopData, so that
    /// the elements are there when the later holder builds its records.
    /// </summary>
    public ChestRewardElementsScriptableObject? chestRewardElements = Linked(new ChestRewardElementsScriptableObject(), "ChestRewardElements");
    public ChestRewardsScriptableObject? chestsRewardsData = Linked(new ChestRewardsScriptableObject(), "ChestRewards");
    public ChestRewardElementsScriptableObject? shopElementsData = Linked(new ChestRewardElementsScriptableObject(), "ShopElements");
    public ShopConfigScriptableObject? shopData = Linked(new ShopConfigScriptableObject(), "ShopConfig");
    public LocalNotificationScriptableObject? localNotifiData = Linked(new LocalNotificationScriptableObject(), "LocalNotifications");
    public XmasRewardScriptableObject? xmasLoginRewards = Linked(new XmasRewardScriptableObject(), "XmasLoginRewards");

    /// <summary>Current language index: the position in every language row's text list.</summary>
    public int m_IndexLang;

    /// <summary>The table loader of the run.</summary>
    public static CSVLoad Instance => s_Instance ?? throw new InvalidOperationException("There is no table loader in the scene.");

    /// <summary>What the loader uses of the rest of the game; set before the first frame.</summary>
    public DataServices Services
    {
        get => services ?? throw new InvalidOperationException("The table loader's services are not set.");
        set => services = value;
    }

    /// <summary>
    /// Within this class the name Random means this property, not System.Random, so
    /// GetRandomTipName draws from the injected source.
    /// </summary>
    public IDataRandom Random => Services.Random;

    public IItemSprites Sprites => Services.Sprites;

    public IRewardGrants Grants => Services.Grants;

    public IRareDropBonus RareDropBonus => Services.RareDropBonus;

    /// <summary>Adds a table loader with its services to a scene object.</summary>
    public static CSVLoad AddTo(SceneObject holder, DataServices services)
    {
        // The component is attached first and given its services second; both must happen before
        // OnFirstFrame, which reads Services.Startup and would throw without them.
        CSVLoad loader = holder.AddComponent<CSVLoad>();
        loader.Services = services;
        return loader;
    }

    /// <summary>
    /// Init is queued before the early load is attempted, so the tables get loaded either way. If
    /// HoldEndLoadingUntil refuses, no worker starts and Init reads the second batch itself. If it
    /// accepts, the end-of-loading actions wait for the worker, which Init needs because taking
    /// over an unfinished load throws.
    /// </summary>
    protected override void OnFirstFrame()
    {
        Services.Startup.AddActionEndLoading(Init);
        LoadSecondBatchAhead();
    }

    /// <summary>The built-in link of a table: "csv\" followed by its name.</summary>
    public static string LinkOf(string tableName) => ScriptableObjectContainer.DEFAULT_LINK + tableName;

    /// <summary>
    /// Language tables share one holder type, so only the link tells them apart.
    /// </summary>
    private static LangScriptableObject Lang(string tableName) => Linked(new LangScriptableObject(), tableName);

    /// <summary>A holder that must be set for a lookup by position.</summary>
    private static T Table<T>(T? holder)
        where T : ScriptableObjectContainer =>
        holder ?? throw new InvalidOperationException($"The table {typeof(T).Name} is not set.");

    /// <summary>
    /// Returns the instance it was given, typed as T, so a field initialiser can create and link a
    /// holder in one expression. It is static because C# field initialisers cannot call instance
    /// methods.
    /// </summary>
    private static T Linked<T>(T holder, string tableName)
        where T : ScriptableObjectContainer
    {
        // Sets the link only; for "Weapons" it is the default link followed by that name. LoadData
        // later passes it to CSVReader.Read and names it in any TableDataException.
        holder.linkCsv = LinkOf(tableName);
        return holder;
    }
}
