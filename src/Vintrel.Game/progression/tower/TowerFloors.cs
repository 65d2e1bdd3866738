using Vintrel.Game.Data;

namespace Vintrel.Game.Progression;

/// <summary>
/// The tower's arithmetic: which map and level factor a floor index fights on, which reward tier a
/// hero's power earns, and how many stored draws an expedition has made claimable.
/// </summary>
internal static class TowerFloors
{
    public const int FACTOR_PER_LAP = 50;
    public const int DRAWS_PER_EXPEDITION = 24;
    public const int SECONDS_PER_DRAW = 1800;
    public const int REWARD_GROUPS = TOERewardsScriptableObject.ENTRIES;
    public const int TIERS = TOERewardsScriptableObject.TIERS;

    /// <summary>The lap of a floor index: 0 on the first pass over the maps.</summary>
    public static int Lap(int floorIndex, int amountMap) => floorIndex / amountMap;

    public static int MapIndex(int floorIndex, int amountMap) => floorIndex % amountMap;

    /// <summary>0 on the first lap, then 50 more per lap.</summary>
    public static int LevelFactor(int floorIndex, int amountMap) => FACTOR_PER_LAP * Lap(floorIndex, amountMap);

    public static int RewardGroup(int floorIndex) => floorIndex % REWARD_GROUPS;

    /// <summary>Tier 0 below the recommended power, 1 from once to just under twice, 2 from twice on.</summary>
    public static int Tier(int heroPower, int recommendedPower)
    {
        int times = heroPower / recommendedPower;
        return times < 1 ? 0 : times == 1 ? 1 : 2;
    }

    /// <summary>One draw per whole 1800 s since the expedition's timer started, at most 24; none before it started.</summary>
    public static int ClaimableDraws(TimeSpan sinceStart) =>
        sinceStart <= TimeSpan.Zero ? 0 : (int)Math.Min(DRAWS_PER_EXPEDITION, (long)sinceStart.TotalSeconds / SECONDS_PER_DRAW);
}
