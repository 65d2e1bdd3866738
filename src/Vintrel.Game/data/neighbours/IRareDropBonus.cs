using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Data;

/// <summary>The bonus chance, in percent, that the team's prefixes give to rare drops.</summary>
public interface IRareDropBonus
{
    float GetValueIncreaseChanceGettingRareItem(PropertyStatsType type);
}
