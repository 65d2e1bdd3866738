using Vintrel.Engine.Json;
using static Vintrel.Game.User.WireTexts;

namespace Vintrel.Game.User;

/// <summary>Fills a wire record from a user record (25 members; the two never-used ones stay empty). It does not validate.</summary>
public static class WireWriter
{
    public static void Fill(SyncUser sync, UserData record)
    {
        sync.userInfo = Json(record.userInfo);
        sync.userHeroes = GetStringFromListObject(record.usersHeroes);
        sync.userTeamEditors = GetStringFromListObject(record.teamEditors);
        sync.userWeapons = GetStringFromList(record.weapons);
        sync.userWeaponReference = GetStringFromListObject(record.weaponRefs);
        sync.userMaterials = GetStringFromListSorter(record.materials);
        sync.userPrefixes = GetStringFromListSorter(record.prefixes);
        sync.userRunes = GetStringFromList(record.runes);
        sync.userRuneReference = GetStringFromListObject(record.runeRefs);
        sync.continentSave = Json(record.continentSave);
        sync.userQuests = Json(record.questSave);
        sync.userLanguage = record.language.ToString();
        sync.dailyReward = Json(record.dailyReward);
        sync.userClan = Json(record.userClan);
        sync.userMessageReceive = Json(record.userMail);
        sync.userLeague = Json(record.userLeague);
        sync.userTOE = Json(record.userTOE);
        sync.lstDataTimers = GetStringFromListObject(record.lstDataTimers);
        sync.userMastery = GetStringFromListObject(record.userMastery);
        sync.userShop = Json(record.userShop);
        sync.userChest = Json(record.userChest);
        sync.userTutorial = GetStringFromListObject(record.tutorialCompletedList);
        sync.userRariryCollect = GetStringFromListObject(record.rarityCollectDataSaveList);
        sync.userFeatureUnlock = GetStringFromListObject(record.featureUnlockSaveList);
        sync.userIDBackup = Json(record.listIDBackup);
        sync.libItemsUnlocked = string.Empty;
        sync.userHeroAssigList = string.Empty;
    }

    /// <summary>A sub-record's JSON; an absent one is the empty text.</summary>
    public static string Json<T>(T? part) where T : class => part == null ? string.Empty : PlainJson.Serialize(part);
}
