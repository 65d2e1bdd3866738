using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Startup;

/// <summary>
/// Reward granting before the player's record exists: every grant is refused with an error naming
/// it, the whole-record save reports failure, and no prefix gives a rare-drop bonus.
/// </summary>
internal sealed class NoRecordGrants : IRewardGrants, IRareDropBonus
{
    public void AddItem(RewardType rewardType, int amount) => Refuse($"{rewardType} × {amount}");

    public void AddItemLocal(RewardType rewardType, int amount) => Refuse($"{rewardType} × {amount}");

    public void AddMaterialToList(int idMaterial, int amount) => Refuse($"material {idMaterial} × {amount}");

    public void AddPrefixToList(int idPrefix, int amount) => Refuse($"prefix {idPrefix} × {amount}");

    public void AddRuneToList(int idRune, int amount) => Refuse($"rune {idRune} × {amount}");

    public void AddRuneToListHasLevel(int idRune, int amount, int levelIncrease) => Refuse($"rune {idRune} × {amount}");

    public void UpdateRunesInfoOwner() { }

    public void AddWeaponToList(int idWeapon, int amount) => Refuse($"weapon {idWeapon} × {amount}");

    public void UpdateWeaponsInfoOwner() { }

    public void AddDataToLib(LibraryType libType, int id) { }

    public void SyncData(Action<bool> onResult) => onResult(false);

    public float GetValueIncreaseChanceGettingRareItem(PropertyStatsType type) => 0f;

    private static void Refuse(string what) =>
        throw new InvalidOperationException(FormattableString.Invariant($"There is no player record yet: {what} cannot be granted."));
}
