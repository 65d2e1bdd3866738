using Vintrel.Engine.Json;

namespace Vintrel.Game.User;

/// <summary>
/// The wire form of a whole record: 27 text members, each a JSON text of one part of the record or a
/// "|"-joined list. A member missing from stored JSON reads as null (absent), which
/// <see cref="WireReader"/> tells apart from the empty text.
/// </summary>
public sealed class SyncUser
{
    public string? userIDBackup;
    public string? userInfo;
    public string? userHeroes;
    public string? userTeamEditors;
    public string? userWeapons;
    public string? userWeaponReference;
    public string? userMaterials;
    public string? userPrefixes;
    public string? userRunes;
    public string? userRuneReference;
    public string? continentSave;
    public string? userQuests;
    public string? userLanguage;
    public string? dailyReward;
    public string? userClan;
    public string? userMessageReceive;
    public string? userLeague;
    public string? userTOE;
    public string? userShop;
    public string? userChest;
    public string? userMastery;
    public string? libItemsUnlocked = string.Empty;
    public string? lstDataTimers;
    public string? userTutorial;
    public string? userRariryCollect;
    public string? userHeroAssigList = string.Empty;
    public string? userFeatureUnlock;

    public const string MEMBER_MAIL = nameof(userMessageReceive);
    public const string MEMBER_CLAN = nameof(userClan);
    public const string MEMBER_DAILY_REWARD = nameof(dailyReward);

    /// <summary>The record's JSON object, members in order.</summary>
    public string GetStringSync() => PlainJson.Serialize(this);

    public void SetValueUserInfo(string text) => userInfo = text;

    /// <summary>Reads a stored record; throws <see cref="System.Text.Json.JsonException"/> for text that is not a JSON object of texts.</summary>
    public static SyncUser Parse(string json) => PlainJson.Deserialize<SyncUser>(json);
}
