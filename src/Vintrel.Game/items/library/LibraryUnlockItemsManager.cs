using System.Collections;
using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>
/// The library's record of what the player has met, per kind (heroes, monsters, runes): filled from
/// the owned heroes and the open maps' monsters and runes a little after the record has loaded, and
/// extended during play; kept in memory only.
/// </summary>
internal sealed class LibraryUnlockItemsManager : Singleton<LibraryUnlockItemsManager>, ILoadDone
{
    public const float GET_DATA_DELAY_SECONDS = 2f;

    private readonly List<ItemUnlocked> libItemsUnlocked = new();
    private int indexLib;

    /// <summary>The met ids per kind, one record per kind in the order the kinds were first met.</summary>
    public IReadOnlyList<ItemUnlocked> LibItemsUnlocked => libItemsUnlocked;

    public void LoadDone() => StartRoutine(WaitToGetData());

    public void AddDataToLib(LibraryType libType, int id) => AddDataToLib(libType, [id]);

    /// <summary>Adds the ids to the kind's record (made when missing); an id already there is not added again.</summary>
    public void AddDataToLib(LibraryType libType, IEnumerable<int> ids)
    {
        if (CheckHasLib(libType)) libItemsUnlocked[indexLib].SetData(libType, ids);
        else AddNewLib(libType, ids);
    }

    public bool CheckHasItemInLib(LibraryType libType, int id) => CheckHasLib(libType) && libItemsUnlocked[indexLib].lstID.Contains(id);

    /// <summary>True when the kind has a record; its position is kept for the caller.</summary>
    public bool CheckHasLib(LibraryType libType)
    {
        for (var index = 0; index < libItemsUnlocked.Count; index++)
        {
            if (!libItemsUnlocked[index].IsLibrary(libType)) continue;
            indexLib = index;
            return true;
        }
        return false;
    }

    /// <summary>Every owned hero of the local record, then the monsters and the rune rewards of every map the player has opened.</summary>
    public void GetData()
    {
        var record = UserManager.s_Instance?.userData;
        if (record != null)
            foreach (var hero in record.usersHeroes) AddDataToLib(LibraryType.Hero, (int)hero.heroType);
        if (SceneObject.FindFirst<IUnlockedMapContents>() is not { } maps) return;
        AddDataToLib(LibraryType.Monster, maps.MonstersOfUnlockedMaps());
        AddDataToLib(LibraryType.Rune, maps.RunesOfUnlockedMaps());
    }

    private void AddNewLib(LibraryType libType, IEnumerable<int> ids)
    {
        var record = new ItemUnlocked();
        record.InitData(libType, ids);
        libItemsUnlocked.Add(record);
    }

    private IEnumerator WaitToGetData()
    {
        yield return Wait.Seconds(GET_DATA_DELAY_SECONDS);
        GetData();
    }
}
