namespace Vintrel.Game.User;

/// <summary>Fills a wire record from a user record (25 members; the two never-used ones stay empty). It does not validate.</summary>
internal static class WireWriter
{
    public static void Fill(SyncUser sync, UserData record) => Fill(sync, record, new WireMemberTexts());

    /// <summary>
    /// Refills a wire record through its reused member texts: members that did not change keep their
    /// strings. With <paramref name="newMailId"/>, mails without an id of their own get one first.
    /// </summary>
    public static void Fill(SyncUser sync, UserData record, WireMemberTexts texts, Func<string>? newMailId = null)
    {
        texts.Begin();
        try
        {
            FillMembers(sync, record, texts, newMailId);
        }
        catch
        {
            texts.Forget();
            throw;
        }
    }

    private static void FillMembers(SyncUser sync, UserData record, WireMemberTexts texts, Func<string>? newMailId)
    {
        texts.Json(ref sync.userInfo, record.userInfo);
        texts.Objects(ref sync.userHeroes, record.usersHeroes);
        texts.Objects(ref sync.userTeamEditors, record.teamEditors);
        texts.Integers(ref sync.userWeapons, record.weapons);
        texts.References(ref sync.userWeaponReference, record.weaponRefs);
        texts.Table(ref sync.userMaterials, record.materials);
        texts.Table(ref sync.userPrefixes, record.prefixes);
        texts.Integers(ref sync.userRunes, record.runes);
        texts.References(ref sync.userRuneReference, record.runeRefs);
        texts.Json(ref sync.continentSave, record.continentSave);
        texts.Json(ref sync.userQuests, record.questSave);
        texts.Language(ref sync.userLanguage, record.language);
        texts.Json(ref sync.dailyReward, record.dailyReward);
        texts.Json(ref sync.userClan, record.userClan);
        texts.Mailbox(ref sync.userMessageReceive, record.userMail, newMailId);
        texts.Json(ref sync.userLeague, record.userLeague);
        texts.Json(ref sync.userTOE, record.userTOE);
        texts.Objects(ref sync.lstDataTimers, record.lstDataTimers);
        texts.Objects(ref sync.userMastery, record.userMastery);
        texts.Json(ref sync.userShop, record.userShop);
        texts.Json(ref sync.userChest, record.userChest);
        texts.Objects(ref sync.userTutorial, record.tutorialCompletedList);
        texts.Objects(ref sync.userRariryCollect, record.rarityCollectDataSaveList);
        texts.Objects(ref sync.userFeatureUnlock, record.featureUnlockSaveList);
        texts.Json(ref sync.userIDBackup, record.listIDBackup);
        sync.libItemsUnlocked = string.Empty;
        sync.userHeroAssigList = string.Empty;
    }
}
