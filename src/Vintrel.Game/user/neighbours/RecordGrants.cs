/*
 * Applies rewards to the record UserManager holds at the moment of the call. Balances and counts
 * are changed in place, whereas granted runes and weapons only join the in-memory lists.
 * UpdateRunesInfoOwner and UpdateWeaponsInfoOwner must therefore run before SyncData, or the save
 * carries stored ids that lack the new items.
 */
using Vintrel.Game.Data;

namespace Vintrel.Game.User;

/// <summary>
/// Reward granting into the local player's record: balances through the profile, materials and
/// prefixes into their tables, runes and weapons into the in-memory lists (the stored lists rebuilt
/// on request), saves through the server client.
/// </summary>
public sealed class RecordGrants : IRewardGrants
{
    public void AddItem(RewardType rewardType, int amount) => Record().AddItem(rewardType, amount, null);

    public void AddItemLocal(RewardType rewardType, int amount) => Record().userInfo.AddItemLocal(rewardType, amount);

    public void AddMaterialToList(int idMaterial, int amount) => AddCount(Record().materials, idMaterial, amount);

    public void AddPrefixToList(int idPrefix, int amount) => AddCount(Record().prefixes, idPrefix, amount);

    public void AddRuneToList(int idRune, int amount) => AddRuneToListHasLevel(idRune, amount, 0);

    public void AddRuneToListHasLevel(int idRune, int amount, int levelIncrease)
    {
        var runes = Record().RunesData;
        for (int i = 0; i < amount; i++)
        {
            // Fetched inside the loop so each entry is its own object; one shared rune would take
            // levelIncrease once per pass.
            var rune = CSVLoad.Instance.GetRune(idRune);
            rune.level += levelIncrease;
            runes.Add(rune);
        }
    }

    public void UpdateRunesInfoOwner() => Record().RebuildStoredRunes();

    public void AddWeaponToList(int idWeapon, int amount)
    {
        var weapons = Record().WeaponsData;
        for (int i = 0; i < amount; i++) weapons.Add(CSVLoad.Instance.GetWeapon(idWeapon));
    }

    public void UpdateWeaponsInfoOwner() => RecordNeighbours.Current.UpdateWeaponsInfoOwner();

    public void AddDataToLib(LibraryType libType, int id) => RecordNeighbours.Current.AddDataToLib(libType, id);

    public void SyncData(Action<bool> onResult) => ServerManager.Save(onResult, null, true);

    /// <summary>
    /// A missing id counts as 0. The sum is made in long and clamped, so it cannot wrap or go
    /// negative: 5 held and -8 added leaves an entry of 0.
    /// </summary>
    private static void AddCount(SortedDictionary<int, int> counts, int id, int amount) =>
        counts[id] = (int)Math.Clamp((long)counts.GetValueOrDefault(id) + amount, 0, int.MaxValue);

    private static UserData Record() =>
        UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no player record yet: nothing can be granted.");
}
