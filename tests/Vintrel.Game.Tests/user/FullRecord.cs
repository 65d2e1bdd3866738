/*
 * Builds a large player record with predictable content, and turns a record into its wire texts,
 * for tests that need more than the defaults. Make starts from UserData.CreateDefault and fills
 * the members with values computed from loop indexes, so two calls with the same id fill in the
 * same data. Quests supplies the quest boards, and Wire passes a finished record through
 * WireWriter. Positions stored in one list point into another, so the counts and the formulas have
 * to be changed together.
 */
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.User;

/// <summary>A full-size player record: every hero, 100 weapons, 24 runes, quests, calendars, timers and mails.</summary>
internal static class FullRecord
{
    /// <summary>
    /// A weapon position in the record has to stay below this count. Hero weapon positions go up in
    /// steps of 20, so lowering the count can leave a hero pointing past the list.
    /// </summary>
    public const int WEAPONS = 100;
    public const int RUNES = 24;
    public const int MAILS = 30;

    public static UserData Make(string id = "-NfullRecordPlayer01")
    {
        var record = UserData.CreateDefault();
        var info = record.userInfo;
        info.id = id;
        info.name = "Full Player";
        info.exp = 123456;
        info.gold = 987654;
        info.gem = 4321;
        info.power = 72;
        info.maxPower = 80;
        info.lstFrameUnlock.AddRange(["0", "3", "7"]);
        info.pushServiceID = "push-1";
        // The upper bound is inclusive, so the Mage gets an entry too.
        for (var hero = ClassType.Knight; hero <= ClassType.Mage; hero++)
        {
            // Multiplying by 20 gives every hero a different weapon position.
            var owned = new UsersHeroes(hero) { posWeapon = (int)hero * 20 };
            owned.runes[(int)RuneType.Attack] = (int)hero;
            record.usersHeroes.Add(owned);
            // Heroes with an even class number are marked FREE and those with an odd one get 3, so
            // both kinds of assignment occur. The 24 elements repeat ids 0 to 6, carry values 1 to
            // 24 and alternate between two reward types.
            record.userTOE.lstHeroesAssigned.Add(new HeroAssign(hero, (int)hero % 2 == 0 ? HeroAssign.FREE : 3)
            {
                lstElement = Enumerable.Range(0, 24).Select(i => new RewardDetect { id = i % 7, value = i + 1, rewardType = i % 2 == 0 ? 5 : 7 }).ToList(),
            });
        }
        record.teamEditors.Add(new TeamEditor(BattleType.Normal) { heroes = [ClassType.Knight, ClassType.Mage, ClassType.Archer] });
        record.teamEditors.Add(new TeamEditor(BattleType.League) { heroes = [ClassType.Cleric] });
        for (int i = 0; i < WEAPONS; i++)
        {
            // Ids run from 0 to 94 and then start again, so the last five weapons repeat ids 0 to
            // 4 and the list holds duplicates.
            record.weapons.Add(i % 95);
            // Every third weapon gets a reference, 34 in all, tied to it by list position and not
            // by id. Levels lie between 2 and 5. Weapon 3 gets level 5 and prefix 3; weapon 15
            // also gets level 5, but prefix -1, because 15 divides by 5.
            if (i % 3 == 0) record.weaponRefs.Add(new ItemReference { posInList = i, level = 2 + i % 4, idPrefix = i % 5 == 0 ? -1 : i % 16 });
        }
        for (int i = 0; i < RUNES; i++)
        {
            record.runes.Add(i % 32);
            // Half of the runes, those at even positions, get a reference, all with prefix -1.
            if (i % 2 == 0) record.runeRefs.Add(new ItemReference { posInList = i, level = 3, idPrefix = -1 });
        }
        // Amounts rise from 10 to 234, so a value that ends up under the wrong key shows.
        for (int i = 0; i < 33; i++) record.materials[i] = 10 + i * 7;
        for (int i = 0; i < 16; i++) record.prefixes[i] = 1 + i;
        record.questSave = Quests();
        record.continentSave.continentState.Add(new ContinentState(ContinentType.Continent2, 6));
        record.continentSave.SetMapPassed(ContinentType.Continent2, 5);
        record.language = LanguageType.Lang2;
        record.dailyReward.numDailyLogin = 17;
        record.dailyReward.daysLogin[3] = true;
        record.dailyReward.daysXmasLogin[1] = true;
        record.userClan = new UserClan { idClanJoin = "-NclanAbc", pointClan = 140, listUserSend = ["-Na", "-Nb"] };
        for (int i = 0; i < MAILS; i++)
        {
            // The number is padded to three digits, giving -Nmail000 to -Nmail029, and is
            // formatted with the invariant culture so the ids do not depend on the machine.
            var mail = new UserMail { idMail = "-Nmail" + i.ToString("D3", System.Globalization.CultureInfo.InvariantCulture), title = "Gift " + i, content = "A gift for you, keep playing!", userFrom = "Admin", isRead = i % 2 == 0 };
            // Ten of the 30 mails carry gold. The amount is 100 times the index, so mail 0 has a
            // reward of 0 and mail 3 one of 300.
            if (i % 3 == 0) mail.lstRewardMail.Add(new RewardMail { rewardType = RewardType.Gold, amountReward = 100 * i });
            record.userMail.listMail.Add(mail);
        }
        record.userLeague.listOppsLeague.AddRange(["-Nopp1", "-Nopp2", "-Nopp3"]);
        record.userLeague.scoreWar = 1500;
        record.userShop.listShopNormal = Enumerable.Range(0, 8).Select(i => new ShopItem(i, 1 + i, (int)RewardType.Gold, i == 2)).ToList();
        // Numbering starts at 20 here, clear of the 0 to 7 used by the normal shop above.
        record.userShop.listShopLeague = Enumerable.Range(0, 6).Select(i => new ShopItem(20 + i, 1, (int)RewardType.LeaguePoint, false)).ToList();
        record.userShop.listSpecialPackItem.Add(new SpecialPackItem { typeSpecialPack = TypeSpecialPack.StarterPack, numberview = 1, timeEndString = "12/29/2026 10:00:00", listRewardPack = [new ItemRewardSpecialPack { rewardType = RewardType.Gem, numValue = 50 }] });
        record.userChest.amountNormalChestOpened = 2;
        record.userMastery = Enumerable.Range(0, 12).Select(i => new MasterySave { id = i, currAmount = i % 4 }).ToList();
        // Makes one timer for each number below TimerType.Limit, which itself only marks the end.
        record.lstDataTimers = Enumerable.Range(0, (int)TimerType.Limit).Select(i => new DataTimer { timeType = (TimerType)i, stringTimeLast = "12/28/2026 09:00:00", stringTimeNext = "12/29/2026 00:00:00", totalSecond = 86400 }).ToList();
        // The 15 tutorials are all unlocked, but only the first 9 are completed, so both states
        // are present.
        record.tutorialCompletedList = Enumerable.Range(0, 15).Select(i => new TutorialDataSave { tutorialID = (TutorialID)i, isUnlocked = true, isCompleted = i < 9 }).ToList();
        record.rarityCollectDataSaveList = [new RarityCollectDataSave { rarityCollectType = RarityCollectType.Weapon, itemIDCollectedList = [1, 4, 9] }];
        record.featureUnlockSaveList = [new FeatureUnlockDataSave { featureUnlockType = FeatureUnlockType.Blacksmith }, new FeatureUnlockDataSave { featureUnlockType = FeatureUnlockType.Continent2, isUnbreak = true }];
        record.listIDBackup = new SerialiList<string> { listSeriali = ["device-1", "social-2"] };
        return record;
    }

    private static QuestSave Quests()
    {
        var save = new QuestSave { isAddFirstLevel = true };
        // Limit is the exclusive end of the boards and gets no list of its own.
        for (var board = VintrelType.DailyQuest; board < VintrelType.Limit; board++)
        {
            var list = new QuestSaveList { vintreType = board };
            for (int q = 0; q < 15; q++)
            {
                // The required number is s * q, so quest 4 has sub-quests needing 0, 4 and 8, of
                // which only the first is completed. Quests with an even number are unlocked.
                list.questDataSaveList.Add(new QuestDataSave
                {
                    questID = q,
                    subQuestDataSaveList = Enumerable.Range(0, 3).Select(s => new SubQuestDataSave { subQuestID = s, numberRequireCompleted = s * q, isCompleted = s == 0 }).ToList(),
                    conditionUnlockedSaveList = [new ConditionUnlockedSave { id = q, isUnlocked = q % 2 == 0 }],
                });
            }
            save.questSaveList.Add(list);
        }
        return save;
    }

    /// <summary>The wire texts of a record, member by member.</summary>
    public static SyncUser Wire(UserData record)
    {
        // A new SyncUser is filled on each call, so a test can spoil the texts without touching
        // the record or another test's copy.
        var sync = new SyncUser();
        WireWriter.Fill(sync, record);
        return sync;
    }
}
