using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.User;

/// <summary>
/// The player's whole record. Public fields are stored (in the wire form of <see cref="SyncUser"/>);
/// <c>m_</c> fields live in memory only. Value parts (profile, continents, calendar, league, tower,
/// chest) are copied by the copy constructor; lists, tables and reference parts are shared.
/// </summary>
public sealed partial class UserData
{
    public UserInfo userInfo = new();
    public List<UsersHeroes> usersHeroes = new();
    public List<TeamEditor> teamEditors = new();
    public List<int> weapons = new();
    public List<ItemReference> weaponRefs = new();
    public List<int> runes = new();
    public List<ItemReference> runeRefs = new();
    public SortedDictionary<int, int> materials = new();
    public SortedDictionary<int, int> prefixes = new();
    public QuestSave? questSave = new();
    public ContinentSave continentSave = new();
    public LanguageType language;
    public DailyRewardUser dailyReward = new();
    public UserClan? userClan = new();
    public DataUserMail userMail = new();
    public UserLeague userLeague = new();
    public UserTowerOfEternity userTOE = new();
    public UserShop userShop = new();
    public UserChest userChest = new();
    public List<MasterySave>? userMastery = new();
    public List<DataTimer>? lstDataTimers = new();
    public List<TutorialDataSave> tutorialCompletedList = new();
    public List<RarityCollectDataSave> rarityCollectDataSaveList = new();
    public List<FeatureUnlockDataSave> featureUnlockSaveList = new();
    public SerialiList<string>? listIDBackup = new();
    private List<Weapon> m_WeaponsData = new();
    private List<Rune> m_RunesData = new();
    private List<ClassType> m_HeroOwnedList = new();
    private UsersHeroes? m_NewHero;

    private UserData()
    {
    }

    /// <summary>A shallow copy: value parts copied, every list, table and reference part shared; no new-hero mark.</summary>
    public UserData(UserData other)
    {
        userInfo = other.userInfo.Clone();
        usersHeroes = other.usersHeroes;
        teamEditors = other.teamEditors;
        weapons = other.weapons;
        weaponRefs = other.weaponRefs;
        runes = other.runes;
        runeRefs = other.runeRefs;
        materials = other.materials;
        prefixes = other.prefixes;
        questSave = other.questSave;
        continentSave = other.continentSave.Clone();
        language = other.language;
        dailyReward = other.dailyReward.Clone();
        userClan = other.userClan;
        userMail = other.userMail;
        userLeague = other.userLeague.Clone();
        userTOE = other.userTOE.Clone();
        userShop = other.userShop;
        userChest = other.userChest.Clone();
        userMastery = other.userMastery;
        lstDataTimers = other.lstDataTimers;
        tutorialCompletedList = other.tutorialCompletedList;
        rarityCollectDataSaveList = other.rarityCollectDataSaveList;
        featureUnlockSaveList = other.featureUnlockSaveList;
        listIDBackup = other.listIDBackup;
        m_WeaponsData = other.m_WeaponsData;
        m_RunesData = other.m_RunesData;
        m_HeroOwnedList = other.m_HeroOwnedList;
    }

    /// <summary>A brand-new player's record: the initialisers' defaults, no heroes, items or progress.</summary>
    public static UserData CreateDefault()
    {
        var record = new UserData();
        record.userInfo.InitDataUserInfo();
        record.continentSave.InitDataContinentSave();
        record.dailyReward.InitDataDailyRewardUser();
        record.userLeague.InitDataUserLeague();
        record.userChest.InitDataUserChest();
        return record;
    }

    public List<Weapon> WeaponsData
    {
        get => m_WeaponsData;
        set => m_WeaponsData = value;
    }

    public List<Rune> RunesData
    {
        get => m_RunesData;
        set => m_RunesData = value;
    }

    /// <summary>The hero record made by the last unlock, if any.</summary>
    public UsersHeroes? NewHero => m_NewHero;
}
