using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Items;

/// <summary>
/// Reward granting into the local player's record through the item managers: balances through the
/// profile, materials and prefixes into their counts, runes and weapons into the owned lists; every
/// weapon and material received is recorded in the rarity collections and every rune in the library.
/// </summary>
internal sealed class ItemGrants : IRewardGrants
{
    public void AddItem(RewardType rewardType, int amount) => Record().AddItem(rewardType, amount, null);

    public void AddItemLocal(RewardType rewardType, int amount) => Record().userInfo.AddItemLocal(rewardType, amount);

    public void AddMaterialToList(int idMaterial, int amount)
    {
        Manager(MaterialManager.s_Instance).AddMaterialToList(idMaterial, amount);
        if (amount > 0) RarityCollector.s_Instance?.CollectNewItem(RarityCollectType.Material, idMaterial);
    }

    public void AddPrefixToList(int idPrefix, int amount) => Manager(PrefixManager.s_Instance).AddPrefixToList(idPrefix, amount);

    public void AddRuneToList(int idRune, int amount) => Manager(RuneManager.s_Instance).AddRuneToList(idRune, amount);

    public void AddRuneToListHasLevel(int idRune, int amount, int levelIncrease) => Manager(RuneManager.s_Instance).AddRuneToListHasLevel(idRune, amount, levelIncrease);

    public void UpdateRunesInfoOwner() => Manager(RuneManager.s_Instance).UpdateRunesInfoOwner();

    public void AddWeaponToList(int idWeapon, int amount)
    {
        Manager(WeaponManager.s_Instance).AddWeaponToList(idWeapon, amount);
        if (amount > 0) RarityCollector.s_Instance?.CollectNewItem(RarityCollectType.Weapon, idWeapon);
    }

    public void UpdateWeaponsInfoOwner() => Manager(WeaponManager.s_Instance).UpdateWeaponsInfoOwner();

    public void AddDataToLib(LibraryType libType, int id) => LibraryUnlockItemsManager.s_Instance?.AddDataToLib(libType, id);

    public void SyncData(Action<bool> onResult) => ServerManager.Save(onResult, null, true);

    private static T Manager<T>(T? manager) where T : class =>
        manager ?? throw new InvalidOperationException($"There is no {typeof(T).Name}: the item managers are made with the loading scene.");

    private static UserData Record() =>
        UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no player record yet: nothing can be granted.");
}
