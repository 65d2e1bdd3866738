namespace Vintrel.Game.Data;

/// <summary>What granting rewards asks of the player's record and the item managers.</summary>
public interface IRewardGrants
{
    /// <summary>Adds to a balance, saves, takes the amount back when the save fails, posts the economy notice.</summary>
    void AddItem(RewardType rewardType, int amount);

    /// <summary>Adds to a balance in memory only (quests and economy notice, no save).</summary>
    void AddItemLocal(RewardType rewardType, int amount);

    void AddMaterialToList(int idMaterial, int amount);

    void AddPrefixToList(int idPrefix, int amount);

    void AddRuneToList(int idRune, int amount);

    void AddRuneToListHasLevel(int idRune, int amount, int levelIncrease);

    void UpdateRunesInfoOwner();

    void AddWeaponToList(int idWeapon, int amount);

    void UpdateWeaponsInfoOwner();

    void AddDataToLib(LibraryType libType, int id);

    /// <summary>Saves the whole record with the loading circle; the callback gets the result.</summary>
    void SyncData(Action<bool> onResult);
}
