/*
 * Turns the texts of a SyncUser into a UserData, each member by the helper that fits its encoding.
 * Lists, tables and JSON are parsed by WireTexts, while the helpers here decide what an absent or
 * empty text means: keep the base record's value, use an empty one, or throw. Once the members are
 * set, a last step fills gaps in two parsed saves. Any WireRecordException leaves InitData before
 * it returns, so a caller never gets a half-read record.
 */
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Framework;
using static Vintrel.Game.User.WireTexts;

namespace Vintrel.Game.User;

/// <summary>
/// Builds a user record from a wire record, whole or not at all (<see cref="WireRecordException"/>).
/// It starts from a shallow copy of a base record (the local player's), so parts the wire does not
/// carry stay shared with it. A list member that is absent gives an empty list.
/// </summary>
internal static class WireReader
{
    public static UserData InitData(SyncUser sync, UserData baseRecord)
    {
        var record = new UserData(baseRecord);

        // Null keeps the base record's backup, but an empty text clears it to null.
        record.listIDBackup = sync.userIDBackup == null ? baseRecord.listIDBackup : Optional<SerialiList<string>>(sync.userIDBackup);
        record.userInfo = GetUserInfo(sync);
        record.usersHeroes = GetListFromString<UsersHeroes>(sync.userHeroes) ?? new();
        // Only a null text falls back to the base record's list; an empty text gives an empty
        // list.
        record.teamEditors = GetListFromString<TeamEditor>(sync.userTeamEditors) ?? baseRecord.teamEditors;
        record.weapons = GetListInteger(Present(sync.userWeapons, nameof(sync.userWeapons)), nameof(sync.userWeapons));
        record.weaponRefs = GetListFromString<ItemReference>(sync.userWeaponReference) ?? new();
        // "3.10|7.-2|3.5" reads as 3 to 10 and 7 to 0: the negative amount is raised to 0 and the
        // second key 3 is dropped.
        record.materials = GetListSortedDictionary(Present(sync.userMaterials, nameof(sync.userMaterials)), nameof(sync.userMaterials));
        record.prefixes = GetListSortedDictionary(Present(sync.userPrefixes, nameof(sync.userPrefixes)), nameof(sync.userPrefixes));
        record.runes = GetListInteger(Present(sync.userRunes, nameof(sync.userRunes)), nameof(sync.userRunes));
        record.runeRefs = GetListFromString<ItemReference>(sync.userRuneReference) ?? new();
        record.continentSave = Required<ContinentSave>(sync.continentSave, nameof(sync.continentSave));
        record.questSave = sync.userQuests == null ? baseRecord.questSave : Optional<QuestSave>(sync.userQuests);
        record.language = Language(sync.userLanguage);
        record.dailyReward = Required<DailyRewardUser>(sync.dailyReward, nameof(sync.dailyReward));
        record.userClan = Optional<UserClan>(sync.userClan);
        record.userMail = Optional<DataUserMail>(sync.userMessageReceive) ?? new DataUserMail();
        record.userLeague = Required<UserLeague>(sync.userLeague, nameof(sync.userLeague));
        record.userTOE = Required<UserTowerOfEternity>(sync.userTOE, nameof(sync.userTOE));
        // Null keeps the base record's shop, while an empty text starts a new one.
        record.userShop = sync.userShop == null ? baseRecord.userShop : Optional<UserShop>(sync.userShop) ?? new UserShop();
        // Null keeps the base record's chest, but an empty text fails the read.
        record.userChest = sync.userChest == null ? baseRecord.userChest : Required<UserChest>(sync.userChest, nameof(sync.userChest));
        record.userMastery = GetListFromString<MasterySave>(sync.userMastery) ?? new();
        record.lstDataTimers = GetListFromString<DataTimer>(sync.lstDataTimers) ?? new();
        record.tutorialCompletedList = GetListFromString<TutorialDataSave>(sync.userTutorial) ?? new();
        record.rarityCollectDataSaveList = GetListFromString<RarityCollectDataSave>(sync.userRariryCollect) ?? new();
        record.featureUnlockSaveList = GetListFromString<FeatureUnlockDataSave>(sync.userFeatureUnlock) ?? new();

        // Must follow the assignments: it changes continentSave and dailyReward in place, and by
        // now both are the objects parsed above, not those shared with the base record.
        Repair(record);
        return record;
    }

    /// <summary>The profile alone, from its member, its amounts and name read into range.</summary>
    public static UserInfo GetUserInfo(SyncUser sync) =>
        StoredProfile.Read(string.IsNullOrEmpty(sync.userInfo) ? throw new WireRecordException("The member 'userInfo' is missing or empty.") : sync.userInfo);

    private static void Repair(UserData record)
    {
        // The pattern also matches null, so a missing state and an empty one are both initialised.
        if (record.continentSave.continentState is not { Count: > 0 }) record.continentSave.InitDataContinentSave();
        if (record.dailyReward.daysLogin is not { Length: >= DailyRewardUser.DAYS_LOGIN }) record.dailyReward.InitDataDailyRewardUser();
        // Checked after the line above, so it also covers a dailyReward that was just initialised.
        // A shorter array that is not empty is kept.
        if (record.dailyReward.daysXmasLogin is not { Length: > 0 }) record.dailyReward.daysXmasLogin = new bool[DailyRewardUser.DAYS_XMAS];
    }

    /// <summary>
    /// Rejects only null; an empty text passes and reads as an empty list or table.
    /// </summary>
    private static string Present(string? text, string member) =>
        text ?? throw new WireRecordException($"The member '{member}' is missing.");

    private static T Required<T>(string? text, string member) where T : class
    {
        if (string.IsNullOrEmpty(text)) throw new WireRecordException($"The member '{member}' is missing or empty.");
        return ReadObject<T>(text);
    }

    /// <summary>None for an absent or empty text.</summary>
    private static T? Optional<T>(string? text) where T : class => string.IsNullOrEmpty(text) ? null : ReadObject<T>(text);

    private static LanguageType Language(string? text)
    {
        // The exact name is checked first because Enum.Parse alone would also accept numeric text
        // such as "1".
        if (text != null && Enum.GetNames<LanguageType>().Contains(text)) return Enum.Parse<LanguageType>(text);
        throw new WireRecordException($"'{text}' is not a language.");
    }
}
