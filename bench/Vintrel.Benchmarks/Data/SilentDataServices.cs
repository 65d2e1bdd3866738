/*
 * Stands in for the services that a table load is given, so that the load can run without a player
 * record, a shop or a network. One object fills all the service interfaces. Grants and start-up
 * steps do nothing, and queries return fixed values, so repeated loads get the same answers.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Benchmarks.Data;

/// <summary>Services the load does not call; every icon is one name, since the fixtures outgrow the shipped icon lists.</summary>
internal sealed class SilentDataServices : IDataRandom, IRewardGrants, IRareDropBonus, ILoaderStartup, IItemSprites
{
    public string? GetUnitOnItem(RewardType rewardType) => "icon";

    public string? GetSprite(ItemSpriteList list, int index) => "icon";

    /// <summary>
    /// Returns the lower bound in both overloads, which takes chance out of the load: Range(3, 9)
    /// is 3 each time.
    /// </summary>
    public int Range(int minInclusive, int maxExclusive) => minInclusive;

    public float Range(float minInclusive, float maxInclusive) => minInclusive;

    public void AddItem(RewardType rewardType, int amount) { }

    public void AddItemLocal(RewardType rewardType, int amount) { }

    public void AddMaterialToList(int idMaterial, int amount) { }

    public void AddPrefixToList(int idPrefix, int amount) { }

    public void AddRuneToList(int idRune, int amount) { }

    public void AddRuneToListHasLevel(int idRune, int amount, int levelIncrease) { }

    public void UpdateRunesInfoOwner() { }

    public void AddWeaponToList(int idWeapon, int amount) { }

    public void UpdateWeaponsInfoOwner() { }

    public void AddDataToLib(LibraryType libType, int id) { }

    /// <summary>
    /// Answers at once on the caller's stack, so the callback has finished before this method
    /// returns.
    /// </summary>
    public void SyncData(Action<bool> onResult) => onResult(true);

    public float GetValueIncreaseChanceGettingRareItem(PropertyStatsType type) => 0f;

    /// <summary>
    /// The action is dropped and does not run.
    /// </summary>
    public void AddActionEndLoading(Action action) { }

    public int? GetRecordLanguage() => 0;

    public void BuildUserRecord() { }

    public void LoadCurrentClan() { }

    public void InitWeaponsData() { }

    public void RunLoadDone() { }

    public void InitRunesData() { }

    public void SetNameForWeapon() { }

    public void UnlockFirstHero() { }

    public void InitDataClan() { }

    public void TryGetToken() { }

    public void RequestMessagingTokenIfMissing() { }

    public void CheckContinentsUnlocked() { }

    public void InitUIDAttribution() { }
}
