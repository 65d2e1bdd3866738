using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;

namespace Vintrel.Game.Startup;

/// <summary>The reward roll's rare-drop bonus: the battle's prefix effects when a battle runs, else none.</summary>
internal sealed class SheetRareDropBonus : IRareDropBonus
{
    public float GetValueIncreaseChanceGettingRareItem(PropertyStatsType type) =>
        PrefixFunctionManager.s_Instance?.GetValueIncreaseChanceGettingRareItem(type) ?? 0f;
}
