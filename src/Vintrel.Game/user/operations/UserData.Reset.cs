using System.Globalization;
using Vintrel.Engine.Random;
using Vintrel.Game.Data;

namespace Vintrel.Game.User;

/// <summary>Resetting the record and the development fillers of the test panel. Nothing here saves unless it says so.</summary>
public sealed partial class UserData
{
    public const int TEST_GOLD = 100000;
    public const int TEST_DRAWS = 5000;
    public const int TEST_WEAPONS = 95;
    public const int TEST_RUNES = 32;
    public const int TEST_MATERIALS = 33;
    public const int TEST_PREFIXES = 16;

    /// <summary>
    /// Empties items, heroes, teams, progress lists, mails and timers and resets profile (id kept, name
    /// "OV" and the id), league, tower, continents, quests, chest and login calendar. Language, clan,
    /// shop, backup ids and the push-service id stay. Nothing is saved.
    /// </summary>
    public void ClearAllDataServer()
    {
        materials.Clear();
        prefixes.Clear();
        weapons.Clear();
        m_WeaponsData.Clear();
        runes.Clear();
        m_RunesData.Clear();
        weaponRefs.Clear();
        runeRefs.Clear();
        usersHeroes.Clear();
        teamEditors.Clear();
        tutorialCompletedList.Clear();
        featureUnlockSaveList.Clear();
        rarityCollectDataSaveList.Clear();
        userMastery?.Clear();
        userMail.listMail.Clear();
        userLeague.InitDataUserLeague();
        string id = userInfo.id;
        userInfo.InitDataUserInfo();
        userInfo.id = id;
        userInfo.name = string.Format(CultureInfo.InvariantCulture, UserInfo.NAME_FORMAT, id);
        userTOE.InitDataUserTowerOfEternity();
        continentSave.InitDataContinentSave();
        questSave?.ResetData();
        userChest.InitDataUserChest();
        dailyReward.Empty();
        lstDataTimers?.Clear();
    }

    public void ClearAllData() => ClearAllDataServer();

    /// <summary>A table of <see cref="TEST_DRAWS"/> draws of keys from 0 to <paramref name="maxRange"/> − 1, each draw counting 1.</summary>
    public static SortedDictionary<int, int> SetDataTest(int maxRange, RandomSource random)
    {
        var counts = new SortedDictionary<int, int>();
        for (int i = 0; i < TEST_DRAWS; i++)
        {
            int key = random.Range(0, maxRange);
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return counts;
    }

    /// <summary>The weapon ids 94 down to 0; saved with the loading circle.</summary>
    public void WeaponsDataTest()
    {
        weapons.Clear();
        for (int id = TEST_WEAPONS - 1; id >= 0; id--) weapons.Add(id);
        ServerManager.Save(null, this, true);
    }

    public void RunesDataTest(int maxRange)
    {
        runes.Clear();
        for (int id = maxRange - 1; id >= 0; id--) runes.Add(id);
    }

    /// <summary>Reset, then a full test set: gold, materials, prefixes, every weapon and rune, all five heroes.</summary>
    public void SetDataTest(RandomSource random, Action<bool>? saved)
    {
        ClearAllDataServer();
        userInfo.gold = TEST_GOLD;
        materials = SetDataTest(TEST_MATERIALS, random);
        prefixes = SetDataTest(TEST_PREFIXES, random);
        WeaponsDataTest();
        RunesDataTest(TEST_RUNES);
        InitWeaponsData();
        usersHeroes.Clear();
        for (var hero = ClassType.Knight; hero <= ClassType.Mage; hero++) usersHeroes.Add(new UsersHeroes(hero));
        CreateHeroAssignList();
        InitRunesData();
        ServerManager.Save(saved, this, true);
    }

    /// <summary>Reset, gold and every weapon, each hero equipping its class's first weapon; saved.</summary>
    public void SetDataTestWeapon()
    {
        ClearAllDataServer();
        userInfo.gold = TEST_GOLD;
        WeaponsDataTest();
        InitWeaponsData();
        foreach (var hero in usersHeroes) ChooseWeapon(hero.heroType, FindWeaponBest(hero.heroType, -1));
        ServerManager.Save(null, this, true);
    }

    public void SetDataRune()
    {
        ClearAllDataServer();
        userInfo.gold = TEST_GOLD;
        RunesDataTest(TEST_RUNES);
        InitRunesData();
        ServerManager.Save(null, this, true);
    }

    public void SetDataTestMaterialPrefix(RandomSource random)
    {
        userInfo.gold = TEST_GOLD;
        materials = SetDataTest(TEST_MATERIALS, random);
        prefixes = SetDataTest(TEST_PREFIXES, random);
        ServerManager.Save(null, this, true);
    }
}
